/*
 * Plays the office tower from seeded save files and checks what the saves hold afterwards. A test
 * seeds first, then goes through the title or the hub, chains steps onto one script and ends it
 * with Run. The checks take lambdas, so they read the state when their step is reached and not
 * when the script is built. The walks through the rooms (PlayPart1, PlayLaser, PlayEnd and the
 * like) are inherited from Chapter5Leg. Scenes and flags are compared as the strings the saves
 * hold, for example "43" and "46" for the two roles once part 1 is over.
 */
using Engine;
using K = Veskaro.VkKeys.Chapter5;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The office tower played from the seed at scene 39 by taps and drags, with what the saves keep of it.</summary>
public sealed class Chapter5LegTests : Chapter5Leg
{
    /// <summary>
    /// The visit and puzzle flags that part 1 must leave done. The test filters out the done ones
    /// and expects an empty array, so a failure names the missing flags.
    /// </summary>
    private static readonly string[] Part1Flags =
    [
        "VkOpenVkOfficesHall", "VkOpenVkP5Passage", "VkOpenVkP5Eelevator", "VkOpenVk9TowerPassage", "VkOpenVk5LeftRoom1",
        K.OfficesBox, K.DrawLock, K.ElevatorSwitch, K.Ballet, K.TowerBox, K.LiftAtNine, K.TowerDoorOpened, K.HallFilmShown,
    ];

    [Fact]
    public void Part_1_plays_from_the_hall_to_the_first_left_room_with_empty_bags()
    {
        Seed("veskaro-chapter5");
        // The bag check searches the raw text of both bag files for "Vk_" and lists the files that
        // still contain it, so the expected empty array means no such item name is left in either.
        PlayPart1(Continue(TitleReady(), M.VkOfficesHall))
            .Check("part 1 is over", () => Setting(K.Part1Over), "1")
            .Check("the roles' scenes", () => (Hub("VSKNowMission"), Hub("VSKRDXNowMission")), ("43", "46"))
            .Check("the first role plays", () => Setting("RoleSwitching"), "0")
            .Check("the visits, locks and the door are saved", () => Part1Flags.Where(f => !Done(f)).ToArray(), [])
            .Check("both bags are empty", () => new[] { "MissionPoliceBag", "MissionPoliceBagRDZ" }.Where(f => Saved(f).Contains("Vk_", StringComparison.Ordinal)).ToArray(), [])
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void The_second_roles_switch_powers_the_laser_cube_and_the_star_and_the_lights_light_the_projection()
    {
        Seed("veskaro-chapter5");
        PlayLaser(PlayPart1(Continue(TitleReady(), M.VkOfficesHall)))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void Chapter_5_plays_from_the_hall_through_both_roles_rooms_to_chapter_6()
    {
        Seed("veskaro-chapter5");
        PlayChapter5(Continue(TitleReady(), M.VkOfficesHall))
            .Check("the chapter is over: chapter 6's first scene with the first role", () => (Setting(K.Part2Over), Hub("VSKNowMission"), Setting("RoleSwitching")), ("1", "49", "0"))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    /// <summary>
    /// The left door is taken by the first role and the right door by the second. Both must end
    /// alike: role 0 in scene 49 with an empty bag, even when the second role finished.
    /// </summary>
    [Theory]
    [InlineData(M.Vk5LeftRoom3, "Left")]
    [InlineData(M.Vk5RightRoom3, "Right")]
    public void Either_room_3_door_plays_the_end_film_into_chapter_6(M room, string side)
    {
        Seed("veskaro-chapter5");
        bool second = room == M.Vk5RightRoom3;
        // RoleSwitching decides which of the two scenes seeded next is continued: "0" takes 45,
        // the left room 3, and "1" takes 48, the right one.
        SeedFile(Vsk.GameDataManager.settingStr, ("VkUsePoliceWorkPermit", "1"), ("P4_over", "1"), ("P5_1over", "1"), ("RoleSwitching", second ? "1" : "0"));
        SeedFile("Setting", ("VSKNowMission", "45"), ("VSKRDXNowMission", "48"));
        // Both door flags are seeded in either case, so the two cases differ in the playing role
        // and its bag alone.
        SeedFile(Vsk.GameDataManager.MissionFilePolice, (K.LeftDoor, "1"), (K.RightDoor, "1"));
        // The star goes into the playing role's own bag file, written as JSON in UTF-8 with a byte
        // order mark.
        File.WriteAllText(Path.Combine(DataFolder, second ? "MissionPoliceBagRDZ" : "MissionPoliceBag"), "{\"target\":[\"" + K.Star + "\"]}", new System.Text.UTF8Encoding(true));
        PlayEnd(Continue(TitleReady(), room), room, side)
            .Check("the chapter is over, as a flag and a chapter flag", () => (Done(K.Part2Over), Setting(K.Part2Over)), (true, "1"))
            .Check("the first role, chapter 6's first scene", () => (Setting("RoleSwitching"), Hub("VSKNowMission")), ("0", "49"))
            .Check("the bag is empty", () => Vsk.GameDataManager.m_BagData.ToArray(), [])
            .Check("chapter 6's music", () => Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, "p6_P1Bg")
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void A_quit_during_the_part_1_film_continues_in_43_with_the_first_role_and_empty_bags()
    {
        Seed("veskaro-chapter5");
        // The flag and the scene are checked before the restart: they must already be saved while
        // the film runs, or quitting here would lose the end of part 1.
        PlayToFilm(Continue(TitleReady(), M.VkOfficesHall))
            .Check("the saves came first", () => (Setting(K.Part1Over), Hub("VSKNowMission")), ("1", "43"))
            .Step("the program ends during the film", RestartHost)
            .Run();
        // A second script, built after the first has run to its restart, continues from the files
        // that run left behind.
        Continue(TitleReady(), M.Vk5LeftRoom1)
            .Check("the first role, with empty bags", () => (Setting("RoleSwitching"), Vsk.GameDataManager.m_BagData.Count), ("0", 0))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void The_game_lists_continue_without_a_title_opens_the_second_roles_scene()
    {
        Seed("veskaro-chapter5");
        SeedFile(Vsk.GameDataManager.settingStr, ("VkUsePoliceWorkPermit", "1"), ("P4_over", "1"), ("P5_1over", "1"), ("RoleSwitching", "1"));
        // The two scenes differ so that the result tells which was used: opening by VSKNowMission
        // would show 43, while role 1 must open 46, the right room 1.
        SeedFile("Setting", ("VSKNowMission", "43"), ("VSKRDXNowMission", "46"));
        ReadyHub()
            .Step("open the game list", () => Window_Select.OpenWindow())
            .Step("tap the Veskaro cell", () => Window_Select.GetWindow()!.OnItemClick("VSK_Game"))
            .Until("the second role's room opens", () => ShowsScene(M.Vk5RightRoom1), 60 * 60)
            .Check("the first role's scene stays 43", () => Hub("VSKNowMission"), "43")
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }
}
