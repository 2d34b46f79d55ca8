/*
 * Plays the chapter's step scripts from one seeded save and ends each run by checking that no
 * error was logged. Each leg method appends its steps to the script it is given, so nested calls
 * read inside out: the innermost leg plays first.
 */
using Engine;
using K = Veskaro.VkKeys.Chapter10;
using M = Veskaro.MissionName;

namespace Game.Tests.Games.Veskaro;

/// <summary>The bomb rooms played from the seed at the end of chapter 9 by taps and drags, with what the saves keep of it.</summary>
public sealed class Chapter10LegTests : Chapter10Leg
{
    /// <summary>
    /// Handed to Check uncalled, so the log is read when that check is reached.
    /// </summary>
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    [Fact]
    public void Part_1_plays_from_room_1s_opening_into_the_second_part()
    {
        // The closing check expects the wires' flag in the part's record but not the passage's.
        Seed("veskaro-chapter10");
        PlayBombPart(Continue(TitleReady(), M.VkP10Room1))
            .Check("the record keeps the part's writes", () => (Saved(global::Veskaro.GameDataManager.SaveVk10P1).Contains(K.Wires, StringComparison.Ordinal),
                Saved(global::Veskaro.GameDataManager.SaveVk10P1).Contains(K.Passage, StringComparison.Ordinal)), (true, false))
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void The_rooms_of_both_roles_play_from_the_passage_to_both_inner_doors()
    {
        Seed("veskaro-chapter10");
        PlayRoleRooms(PlayBombPart(Continue(TitleReady(), M.VkP10Room1)))
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void Part_2_plays_from_the_cellar_button_through_both_roles_puzzles_and_the_chase_into_the_ending()
    {
        // The slot machine and claw legs must precede part 2, whose steps 5 and 6 expect the
        // pulley and glasses in the bags.
        Seed("veskaro-chapter10");
        PlayChapter10Part2(PlayClaw(PlayCellar(PlayCabins(PlaySlot(PlayRoleSwitch(PlayBombPart(Continue(TitleReady(), M.VkP10Room1))))))))
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void The_ending_plays_from_the_inner_door_once_the_chase_is_won_into_the_credits()
    {
        Seed("veskaro-chapter10");
        // 84 is the master's room 3, where Continue must land, and 87 the hostess's.
        SetSaved("Setting", "VSKNowMission", "84");
        SetSaved("Setting", "VSKRDXNowMission", "87");
        SetSaved(global::Veskaro.GameDataManager.settingStr, K.Part1Over, "1");
        SetSaved(global::Veskaro.GameDataManager.settingStr, "LastMission", "84");
        foreach (var flag in new[] { K.MasterKeyUsed, K.HostessKeyUsed, K.Chase, K.CloseDoor, K.Wires, K.Passage })
            SetSaved(global::Veskaro.GameDataManager.MissionFilePolice, flag, "1");
        // Replaces the whole bag file, byte order mark included; index 0 is the master's, 1 the
        // hostess's.
        File.WriteAllText(Path.Combine(DataFolder, BagFile(0)), "{\"target\":[\"" + K.Gun + "\"]}", new System.Text.UTF8Encoding(true));
        File.WriteAllText(Path.Combine(DataFolder, BagFile(1)), "{\"target\":[\"" + K.Tweezers + "\"]}", new System.Text.UTF8Encoding(true));
        PlayFinalEnding(Continue(TitleReady(), M.VkPMasterRoom3))
            .Check("no error line", Errors, [])
            .Run();
    }
}
