/*
 * Drives the sub-game's controller through scripted sessions. Each test prepares saved data where
 * it needs it, enters the sub-game, chains steps and checks on the script it gets back, and ends
 * the chain with Run. Scene moves are awaited with Play.WaitUntil before the outcome is checked.
 * The checks then compare live state, such as Current and Data, or the text stored in the mission
 * file. Objects made in one step reach later ones through captured locals.
 */
using System.Globalization;
using Engine;
using Game.Tests.Games.Tolvann;
using Tv = global::tolvann;

namespace Game.Tests.Framework.Core.Tolvann;

/// <summary>The Tolvann controller: moving without saving, the scripted chapter changes, a mission list entry, the rewarded advert's music hook and the game speed.</summary>
public sealed class TolvannControllerTests : TolvannRoute
{
    /// <summary>
    /// Gives the enum's number as culture-independent digits, because the saved scene is compared
    /// as text and holds the number, not the name.
    /// </summary>
    private static string Value(Tv.MissionName scene) => ((int)scene).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The walk ends in Mission1, so that is the scene last saved. The false passed to GoTo must
    /// let the move to Mission3 succeed and still leave the saved number at Mission1's.
    /// </summary>
    [Fact]
    public void A_move_without_saving_leaves_the_scene_to_continue_in_where_it_was()
    {
        SeedBedroomSeen();
        var script = Enter(Download());
        Walk(script, Tv.MissionName.Mission2, Tv.MissionName.Mission1)
            .Step("move to the farmyard without saving", () => Assert.True(Controller.GoTo(Tv.MissionName.Mission3, false, null)))
            .Step("wait for the farmyard", () => Play.WaitUntil(() => Current == Tv.MissionName.Mission3, "the farmyard", 5))
            .Step("wait for the cover", WaitForCovers)
            .Check("\"LastScene\" is still the bedchamber", () => SavedValue(MissionFile, Tv.AppConst.LastSceneTag), Value(Tv.MissionName.Mission1));
        // Leaving and entering again shows that the saved value decides where play continues:
        // Mission1, although the player left from Mission3.
        Home(script);
        EnterAgain(script)
            .Check("the cell continues in the bedchamber", () => Current, Tv.MissionName.Mission1)
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// For example, the row 3, 3, Mission5 calls EnterChapter3, waits for Mission5, then expects
    /// "3" as the chapter and Mission5's number as the scene to continue in.
    /// </summary>
    public static TheoryData<int, int, Tv.MissionName> Chapters => new()
    {
        // the chapter change, the chapter saved, the scene it moves to
        { 2, 2, Tv.MissionName.Mission7 },
        { 3, 3, Tv.MissionName.Mission5 },
        { 4, 4, Tv.MissionName.Mission10 },
    };

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_chapter_change_saves_the_chapter_and_moves_on_with_saving(int change, int chapter, Tv.MissionName scene)
    {
        Enter(Download())
            .Step("the story changes the chapter", () =>
            {
                // Any change other than 2 or 3 falls through to chapter 4, so a new row for
                // another chapter needs its own branch here.
                if (change == 2) Controller.EnterChapter2();
                else if (change == 3) Controller.EnterChapter3();
                else Controller.EnterChapter4();
            })
            .Step("wait for the scene", () => Play.WaitUntil(() => Current == scene, scene.ToString(), 5))
            .Check("the chapter and the scene to continue in are saved", () => (SavedValue(MissionFile, "ChapterIndex"), SavedValue(MissionFile, Tv.AppConst.LastSceneTag)),
                (chapter.ToString(CultureInfo.InvariantCulture), Value(scene)))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// Two brooms go down to one, which shows that a single item is taken and not every match. The
    /// row without a broom shows that the bag stays as it is and the move still happens.
    /// </summary>
    public static TheoryData<string[], string[]> BroomBags => new()
    {
        // the bag before chapter 2, the bag after
        { ["Coin", "M3Broom", "M3Broom"], ["Coin", "M3Broom"] },
        { ["Coin"], ["Coin"] },
    };

    [Theory]
    [MemberData(nameof(BroomBags))]
    public void Chapter_two_takes_one_broom_from_the_bag_when_it_holds_one_and_moves_on_either_way(string[] before, string[] after)
    {
        Seed(bag: before);
        Enter(Download())
            .Step("the fall into chapter 2", () => Controller.EnterChapter2())
            .Step("wait for the rainy courtyard", () => Play.WaitUntil(() => Current == Tv.MissionName.Mission7, "the rainy courtyard", 5))
            .Check("the bag", () => Data.m_BagData.ToArray(), after)
            .Check("the bag window shows the broom exactly when it kept one (a name without a row has no slot)", () => Shows(Bag + "/Column/View/Content/M3Broom"), after.Contains("M3Broom"))
            .Check("the fall was heard", () => Effects.Contains(nameof(Tv.SoundName.effect_mandown)), true)
            .Check("chapter 2", () => Data.ChapterIndex, 2)
            .Run();
    }

    /// <summary>
    /// The flag says whether the fifth slot is expected to come up in that scene. The saved values,
    /// the mail marker and the message box are expected in all three rows.
    /// </summary>
    public static TheoryData<Tv.MissionName, bool> ChapterFiveScenes => new()
    {
        { Tv.MissionName.Mission10, true },
        { Tv.MissionName.Mission5, true },
        { Tv.MissionName.Mission7, false },
    };

    [Theory]
    [MemberData(nameof(ChapterFiveScenes))]
    public void Chapter_five_brings_the_slots_of_the_study_up_at_once_and_tells_of_the_change(Tv.MissionName scene, bool bringsUp)
    {
        var notes = new List<string>();
        // Chapter 4 and an OpenM6LeftTable of 1 differ from the expected 5 and 0, so those checks
        // can pass only if the chapter change writes both values.
        Seed(missions: [("ChapterIndex", 4), (Tv.AppConst.LastSceneTag, (int)scene), ("OpenM6LeftTable", 1)]);
        Enter(Download())
            .Step("the scene gets five story slots", () =>
            {
                // The scene's own operations and locks are cleared so that only probes can answer.
                // Both lists are refilled together, keeping each slot's operations and locks at
                // the same index.
                var open = Missions.m_MissionNow!;
                open.m_OperationDatas.Clear();
                open.m_ChapterLocks.Clear();
                for (int i = 0; i < 5; i++)
                {
                    // All probes write to the same list when their Init runs. With names Slot0 to
                    // Slot4, the expected single entry "Slot4" means the slot at index 4, for
                    // chapter 5, came up once and the four earlier ones did not.
                    var (operations, locks, _) = ProbeOperation.Slot("Slot" + i.ToString(CultureInfo.InvariantCulture), notes);
                    open.m_OperationDatas.Add(operations);
                    open.m_ChapterLocks.Add(locks);
                }
            })
            .Step("chapter 5", () => Controller.EnterChapter5())
            .Check("the slots brought up", () => notes.ToArray(), bringsUp ? ["Slot4"] : [])
            .Check("step 50 and the scripts' values", () => new[] { "ChapterIndex", "Step50", "ScriptChapter", "OpenM6LeftTable", "OpenM6RightTable" }.Select(k => SavedValue(MissionFile, k)),
                new[] { "5", "1", "5", "0", "0" })
            .Check("the HUD's mail marker shows", () => Visible(Hud + "/Btn_ShowMail"), true)
            .Check("the box tells of the change with OK", () => (Shows(Box), Shows(BoxOk)), (true, true))
            .Check("the scene stays", () => Current, scene)
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// Covers both sides of the clean-up: the controller's own action is removed with the root,
    /// while an action set by someone else in the meantime survives.
    /// </summary>
    [Fact]
    public void A_closed_rewarded_advert_resumes_the_music_until_the_sub_games_root_is_gone()
    {
        // Kept in a local so that the last check can compare the hook with this very delegate.
        Action? other = () => { };
        Enter(Download())
            .Check("the controller's action is set", () => AdManager.OnRewardClose is not null, true)
            .Step("the root goes, its action still set", () => EngineObject.Destroy(SceneObject.Find(Root)))
            .Wait("a frame", 0.02)
            .Check("the action is taken back", () => AdManager.OnRewardClose, (Action?)null)
            .Run();

        // The first session destroyed its root, so the second case needs a restarted host before
        // its own chain begins.
        RestartHost();
        Restart()
            .Step("another sub-game sets its own action", () => AdManager.OnRewardClose = other)
            .Step("the root goes", () => EngineObject.Destroy(SceneObject.Find(Root)))
            .Wait("a frame", 0.02)
            .Check("the other action stays", () => AdManager.OnRewardClose == other, true)
            .Run();
    }

    [Fact]
    public void A_mission_list_entry_locks_while_the_flag_named_after_its_scene_is_set_and_starts_its_scene()
    {
        // Filled in by the first step and read only inside later lambdas, hence the null-forgiving
        // marks there.
        Tv.MissionItem? entry = null;
        SceneObject? mark = null;
        Enter(Download())
            .Step("an entry for the farmyard", () =>
            {
                // The component is built by hand, so its picture, text and lock mark are assigned
                // before Init.
                entry = new SceneObject("Entry").AddComponent<Tv.MissionItem>();
                entry.m_MissionImage = new SceneObject("Picture").AddComponent<Image>();
                entry.m_Text = new SceneObject("Name").AddComponent<Text>();
                mark = new SceneObject("Locked");
                entry.m_LockedGo = mark;
                entry.Init(new Tv.MissionInfo(Tv.MissionName.Mission3, null));
            })
            .Check("open: no lock mark, the picture takes touches", () => (mark!.ActiveSelf, entry!.m_MissionImage!.RaycastTarget), (false, true))
            .Step("the flag named after the scene", () =>
            {
                // The key is the enum member's name, "Mission3", not its number as in the saved
                // scene. The flag is still set when the click handler is called directly, so the
                // lock shows in the mark and the picture's touches, while the handler itself still
                // starts the scene.
                Data.SaveOperationData(nameof(Tv.MissionName.Mission3));
                entry!.Refresh();
            })
            .Check("locked: the mark shows, the picture takes no touches", () => (mark!.ActiveSelf, entry!.m_MissionImage!.RaycastTarget), (true, false))
            .Step("the entry's click handler", () => entry!.Btn_ItemClick())
            .Step("wait for the farmyard", () => Play.WaitUntil(() => Current == Tv.MissionName.Mission3, "the farmyard", 5))
            .Check("the button sound played", () => Effects.Contains(nameof(Tv.SoundName.effect_button)), true)
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// Both 0.5 and 1 are exact as floats, so the values can be compared without a tolerance. The
    /// last step returns the game to full speed.
    /// </summary>
    [Fact]
    public void The_game_speed_reaches_the_music_the_rain_and_the_effects()
    {
        Enter(Download())
            .Step("half speed", () => Controller.GameTimeScale(0.5f))
            .Check("the time scale and the three sources", () =>
            {
                var sound = Tv.SoundManager.Instance!;
                return (Time.TimeScale, sound.m_ASBGM!.Pitch, sound.m_ASEffect!.Pitch, sound.m_RainBGM!.Pitch);
            }, (0.5f, 0.5f, 0.5f, 0.5f))
            .Step("full speed", () => Controller.GameTimeScale(1f))
            .Run();
    }
}
