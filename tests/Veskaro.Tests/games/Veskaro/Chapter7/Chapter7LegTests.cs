/*
 * Plays the chapter's legs in the running game: a test seeds a save, continues from the title into
 * a scene, plays one stretch through the Play helpers and checks flags, bag files, settings and
 * visible objects. Each helper takes the script so far and hands it back longer, so nested calls
 * read from the inside out and the final Run plays the whole. Checks are lambdas because they must
 * read the save and the scene when their turn comes, not while the script is being built.
 */
using K = Veskaro.VkKeys.Chapter7;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>Chapter 7 played by taps and drags from the window script's seed (chapter 6 just over) and from saves of its own, with what the saves keep.</summary>
public sealed class Chapter7LegTests : Chapter7Leg
{
    [Fact]
    public void Start_the_second_role_wakes_in_54_after_its_film()
    {
        // The same seed serves the whole-chapter test, which counts on it holding no chapter flag,
        // so StartFilmSeen has to come from playing the film.
        Seed("veskaro-chapter7");
        NoErrors(PlayStart(Continue(TitleReady(), M.VkApartment2Corridor))
            .Check("Chapter7.Start: saved, the second role at 54", () => (Saved("MissionPolice").Contains(K.StartFilmSeen), Setting("RoleSwitching"), Hub("VSKRDXNowMission")), (true, "1", "54"))
            .Check("Chapter7.Start: the role switch shows", () => Shows(RoleSwitch), true))
            .Run();
    }

    [Fact]
    public void Path_the_knife_and_the_snake_path_open_the_box_and_give_the_knob()
    {
        // The last two arguments are the bags, the first role's and then the second's. The knife
        // goes into the second because scene 54 is played by that role.
        SeedChapter7(Started, 1, 54, [], [K.Knife]);
        NoErrors(PlayPath(Continue(TitleReady(), M.VkApartment2Corridor))
            .Check("Chapter7.Path: the knob is in the second role's bag file", () => Saved(SecondBagFile).Contains(K.Knob), true))
            .Run();
    }

    [Fact]
    public void HandOver_the_battery_ends_the_alternation_and_the_first_role_goes_on_alone()
    {
        // The paper and the tape are seeded together so that the hand-over can be seen to take one
        // and leave the other. Started is spread first and the lock this leg relies on is added to
        // it.
        SeedChapter7([.. Started, K.SlidingLock], 1, 54, [K.Paper, K.Tape], [K.Battery]);
        var script = PlayHandOver(Continue(TitleReady(), M.VkApartment2Corridor))
            .Check("Chapter7.HandOver: both flags, the first role", () => (Done(K.BatteryUsed), Done(K.BatteryChatOver), Setting("RoleSwitching")), (true, true, "0"))
            .Check("Chapter7.HandOver: the battery gone from the second role's bag, the paper from the first's", () =>
                (Saved(SecondBagFile).Contains(K.Battery), Saved(FirstBagFile).Contains(K.Paper), Saved(FirstBagFile).Contains(K.Tape)), (false, false, true))
            .Check("Chapter7.HandOver: the bag shows the first role's items, the role switch is hidden", () => (InBag(K.Tape), InBag(K.Paper), Shows(RoleSwitch)), (true, false, false));
        // The innermost Walk runs first, and each one starts in the scene where the one before it
        // ended: corridors 2 and 3, the washer room, then scenes 61 and 62.
        script = Walk(Walk(Walk(Walk(script, M.VkApartment2Corridor2, M.VkApartment2Corridor3), M.VkApartment2Corridor3, M.VkWasherRoom), M.VkWasherRoom, M.VkApartment3Corridor1),
            M.VkApartment3Corridor1, M.VkApartment3Corridor2);
        // Scene 61 was already crossed on the way to 62, so this checks a second entry: the shade
        // must have alpha 0 when the scene is loaded again.
        script = Walk(script, M.VkApartment3Corridor2, M.VkApartment3Corridor1)
            .Check("Chapter7.HandOver: scene 61 again, its shade lifted", () => SceneScript<Vsk.VkApartment3Corridor1>(M.VkApartment3Corridor1).m_shadowImage!.Color.a, 0f);
        script = Walk(script, M.VkApartment3Corridor1, M.VkApartment3Corridor2);
        NoErrors(script.Check("Chapter7.HandOver: scene 62 shows the battery", () => Shows(In(M.VkApartment3Corridor2, GameContent.Chapter7Scenes.Parts.BatteryPicture)), true)).Run();
    }

    [Fact]
    public void Mazes_the_ball_chain_in_58_and_the_nesting_maze_in_63()
    {
        // This is the state after the hand-over: both battery flags set, the switch argument 0
        // instead of 1, and empty bags, so the mazes must need no item.
        SeedChapter7([.. Started, K.BatteryUsed, K.BatteryChatOver], 0, 58, [], []);
        // The ball chain is played before the sliding door, although the door's name comes first
        // in the line.
        var script = PlaySlidingDoor(PlayBallChain(Continue(TitleReady(), M.VkApartment2Corridor2)));
        script = Walk(Walk(Walk(Walk(Walk(script, M.VkApartment2Corridor2, M.VkApartment2Corridor3), M.VkApartment2Corridor3, M.VkWasherRoom), M.VkWasherRoom, M.VkApartment3Corridor1),
            M.VkApartment3Corridor1, M.VkApartment3Corridor2), M.VkApartment3Corridor2, M.VkApartment3Corridor3);
        // Both flags are looked up in the saved text, so a maze that is solved but not written to
        // the save fails here.
        NoErrors(PlayNestingMaze(script)
            .Check("Chapter7.Mazes: both flags in the save", () => (Saved("MissionPolice").Contains(K.BallLock), Saved("MissionPolice").Contains(K.NestingLock)), (true, true)))
            .Run();
    }

    [Fact]
    public void End_the_door_slots_and_the_last_door_play_the_end_film_and_open_chapter_8_at_65()
    {
        // The light is the only item seeded. The empty bag checked at the end therefore shows that
        // it is gone by the time chapter 8 opens.
        SeedChapter7([.. Started, K.BatteryUsed, K.BatteryChatOver], 0, 64, [K.Light], []);
        NoErrors(PlayEnd7(PlayPegDoor(Continue(TitleReady(), M.VkApartment4Corridor)))
            .Check("Chapter7.End: both flags", () => (Saved("MissionPolice").Contains(K.EndFilmOver), Setting(K.ChapterOver)), (true, "1"))
            .Check("Chapter7.End: an empty bag", () => Vsk.GameDataManager.m_BagData.ToArray(), [])
            .Check("Chapter7.End: chapter 8's music", () => Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, "P8_Bg"))
            .Run();
    }

    [Fact]
    public void Chapter7_plays_from_its_start_film_to_chapter_8_with_no_flag_seeded()
    {
        Seed("veskaro-chapter7");
        // The filter keeps the locks that are missing from the save, so a failure names them. The
        // quotes around each name stop a flag from being found inside a longer one.
        NoErrors(PlayChapter7(Continue(TitleReady(), M.VkApartment2Corridor))
            .Check("Chapter7: every lock saved", () => new[] { K.SlidingLock, K.RingsLock, K.TabletLock, K.ButtonLock, K.RockerLock, K.PathLock, K.KnobLock, K.ChunkLock, K.BallLock, K.NestingLock, K.BoxLock, K.FanSwitch, K.DoorLock }
                .Where(f => !Saved("MissionPolice").Contains("\"" + f + "\"", StringComparison.Ordinal)).ToArray(), [])
            .Check("Chapter7: chapter 8's music, an empty bag", () => (Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, Vsk.GameDataManager.m_BagData.Count), ("P8_Bg", 0)))
            .Run();
    }
}
