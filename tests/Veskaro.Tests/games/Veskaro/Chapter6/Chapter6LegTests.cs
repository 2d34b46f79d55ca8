/*
 * Plays chapter 6 as a whole and in separate legs, checking both what shows and what the saves
 * keep. A test first seeds the data folder, because Continue then opens the scene which that save
 * points to. The inherited Play methods append their steps to the script, and Run at its end plays
 * them. Tests that reach scene 54 share AtChapter7, so a straight run and a run broken off before
 * the end film must meet the same end state.
 */
using Engine;
using K = Veskaro.VkKeys.Chapter6;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The apartment block played by taps, drags and shakes: the chat from the seed at scene 49, the kitchen and the chapter's end on saves of their own, with what the saves keep.</summary>
public sealed class Chapter6LegTests : Chapter6Leg
{
    /// <summary>
    /// Both cases must end in the same state. With true the shade goes within 20 shakes; with false
    /// nobody shakes and the countdown has to clear it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Part_1_the_chat_and_the_photograph_shaken_or_waited_out_open_scene_50(bool shake)
    {
        Seed("veskaro-chapter6");
        PlayPart1(Continue(TitleReady(), M.VkChatPuzzle), shake)
            .Check("the film and part 1 are saved", () => (Done(K.ChatFilmShown), Done(K.Part1OverFlag), Setting(K.Part1Over)), (true, true, "1"))
            .Check("HUD and bag show again", () => Vsk.UIRoot.Instance!.m_isShowUi, true)
            .Check("the bag is empty", () => Vsk.GameDataManager.m_BagData.ToArray(), [])
            .Check("part 2's music", () => Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, "p6_P2Bg")
            .Step("the corridor's remark", () => Hear(K.CorridorChat))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    /// <summary>
    /// The first script ends in a host restart and the second continues on the same data folder,
    /// with no new seed between them. The film's flag survives that restart, while the placed
    /// pieces do not.
    /// </summary>
    [Fact]
    public void Re_entering_the_chat_skips_its_film_and_nothing_of_the_chat_is_kept()
    {
        Seed("veskaro-chapter6");
        PlayToPhotograph(Continue(TitleReady(), M.VkChatPuzzle))
            .Step("the program ends under the shade", RestartHost)
            .Run();
        Continue(TitleReady(), M.VkChatPuzzle)
            .Check("no film this time", () => Shows(In(M.VkChatPuzzle, GameContent.Chapter6Scenes.Parts.StartFilm)), false)
            .Step("the child greets again at once", () => Hear(K.ChildChat, 5))
            .Until("message 0 again, its pieces at their starts", () => Shows(Chat + "/" + GameContent.Chapter6Locks.Message(0)), 10 * 60)
            .Check("no piece is placed", () => ChatLock.m_Parts1.Count(p => p!.m_Complete), 0)
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    /// <summary>
    /// The bag holds all four items from the start: the kettle and knob serve the boiling, the milk
    /// pan and ice tray the thaw. The walk to the common room and back lies between the two halves.
    /// </summary>
    [Fact]
    public void The_kitchen_fills_and_boils_the_kettle_steams_the_common_room_and_thaws_the_diamond()
    {
        SeedPart2(52, [K.Part1OverFlag], [K.Kettle, K.Knob, K.MilkPan, K.IceTray]);
        PlayKitchen(Continue(TitleReady(), M.VkCommonRooKitchen))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    /// <summary>
    /// Appends the checks for the handover to the second role. The flag and bag checks filter for
    /// offenders and expect an empty list, so a failure names the flags not done or the bag files
    /// still holding an item.
    /// </summary>
    private StepScript AtChapter7(StepScript script) => script
        .Check("the chapter is over, the second role plays", () => (Setting(K.Part2Over), Setting("RoleSwitching")), ("1", "1"))
        .Check("the roles' scenes", () => (Hub("VSKRDXNowMission"), Hub("VSKNowMission")), ("54", "58"))
        .Check("chapter 6's operations are marked done", () => Chapter7Flags.Where(f => !Done(f)).ToArray(), [])
        .Check("both bags are empty", () => new[] { "MissionPoliceBag", "MissionPoliceBagRDZ" }.Where(f => Saved(f).Contains("Vk_", StringComparison.Ordinal)).ToArray(), [])
        .Check("HUD hidden, chapter 7's start film open", () => (Vsk.UIRoot.Instance!.m_isShowUi, SceneObject.Find(SceneOf(M.VkApartment2Corridor))!.GetComponent<Vsk.VkApartment2Corridor>()!.m_startAnim!.GameObject.ActiveInHierarchy), (false, true))
        .Check("chapter 7's music", () => Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, "P7_P1Bg")
        .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), []);

    /// <summary>
    /// Starts in the device room with the end button already in the bag, so the ending is tested
    /// without playing the puzzles before it.
    /// </summary>
    [Fact]
    public void The_computers_end_button_plays_the_end_film_into_chapter_7s_second_role()
    {
        SeedPart2(56, [K.Part1OverFlag, K.ControllerUsed, K.ReticleLock], [K.EndButton]);
        AtChapter7(PlayEnd(PlayToEndFilm(Continue(TitleReady(), M.VkCleanlinessDeviceRoom)))).Run();
    }

    [Fact]
    public void The_chapter_plays_from_its_seed_through_its_puzzles_into_chapter_7()
    {
        Seed("veskaro-chapter6");
        AtChapter7(PlayChapter6(Continue(TitleReady(), M.VkChatPuzzle))).Run();
    }

    [Fact]
    public void Part_2_plays_the_puzzles_from_scene_50_to_the_computers_button()
    {
        // The corridor's remark is seeded as watched because PlayPart2 follows it. In the full run
        // PlayChapter6 hears the remark itself before part 2 begins.
        SeedPart2(50, [K.Part1OverFlag, K.ChatFilmShown, Vsk.VkKeys.Watched(K.CorridorChat)], []);
        PlayPart2(Continue(TitleReady(), M.VkApartment1Corridor))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    /// <summary>
    /// The end is saved when the button is used, before the film shows. Quitting after the remark
    /// must therefore continue in scene 54, not back in 56 where the save began.
    /// </summary>
    [Fact]
    public void A_quit_before_the_end_film_continues_in_54_the_same_way()
    {
        SeedPart2(56, [K.Part1OverFlag, K.ControllerUsed, K.ReticleLock], [K.EndButton]);
        PlayToEndFilm(Continue(TitleReady(), M.VkCleanlinessDeviceRoom))
            .Step("the program ends before the film", RestartHost)
            .Run();
        AtChapter7(Continue(TitleReady(), M.VkApartment2Corridor)).Run();
    }
}
