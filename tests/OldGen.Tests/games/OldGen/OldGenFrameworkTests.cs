using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// Both oldest copies as a player meets them, by taps only: from the game list through the ten
/// doors of the placeholder rooms. Each ends on the hub's end tip (ZFQ7's after its ending's
/// words), whose OK goes back to the list. The room to continue in is stored as 10, and a
/// later tap on the cell asks the hub's restart question, whose yes starts room 1 again. Each
/// copy unlocks its rooms under its own keys only.
/// </summary>
public sealed class OldGenFrameworkTests : OldGenRoute
{
    [Theory]
    [InlineData("KWPT", "ZFMission")]
    [InlineData("ZFQ7", "KWPTMission")]
    public void From_the_list_through_ten_doors_to_the_copy_s_ending_and_back_to_room_1_after_the_restart_question(string cell, string otherPrefix)
    {
        var copy = OldGenCopy.Of(cell);
        var script = Walk(Enter(copy), copy, 1, 10)
            .Check("rooms 1 to 10 are unlocked under the copy's keys", () => Enumerable.Range(1, 10).Count(n => SavedValue("engine-settings.json", copy.UnlockPrefix + n) == "1"), 10)
            .Check("room 10 is the room to continue in", () => SavedValue("Setting", copy.NowMissionKey), "9");
        LastDoor(script, copy);
        if (copy.EndsOnTip)
            script.Step("wait for the hub's end tip", () => WaitUntil(EndTip + "/Panel/Btn_OK", 5))
                .Check("the room is still there behind it", () => Current(copy), (int?)10)
                .Step("tap OK", () => Tap(EndTip + "/Panel/Btn_OK"));
        script.Step("wait for the list", () => WaitUntil(Cell(copy), 5))
            .Check("the sub-game's root is gone and no end tip shows", () => SceneObject.Find("GameRoot/" + copy.Root) is null && !Shows(EndTip))
            .Check("the room to continue in is past the last", () => SavedValue("Setting", copy.NowMissionKey), "10")
            .Check("no room of the other copy is unlocked", () => EngineKeys.Where(k => k.StartsWith(otherPrefix, StringComparison.Ordinal)).ToArray(), Array.Empty<string>())
            .Check("the settings file is marked \"OpenSound\"", () => SavedValue(copy.SettingFile, "OpenSound"), "1")
            .Step("tap the cell again", () => TapCell(copy))
            .Step("wait for the restart question", () => WaitUntil(Restart + "/Panel/Btn_Down", 5))
            .Step("tap yes", () => Tap(Restart + "/Panel/Btn_Down"))
            .Step("wait for room 1", () => Play.WaitUntil(() => Current(copy) == 1, copy + " room 1", 15))
            .Check("the room to continue in is room 1 again", () => SavedValue("Setting", copy.NowMissionKey), "0")
            .Check("no error lines", () => Errors, Array.Empty<string>())
            .Run();
    }

    [Fact]
    public void ZFQ7_stores_language_1_at_its_start_and_its_corner_shows_the_room_s_number()
    {
        var copy = OldGenCopy.Zfq7;
        var script = Enter(copy)
            .Check("the setting \"Language\" is 1", () => SavedValue(copy.SettingFile, "Language"), "1")
            .Check("the corner shows 1", () => SceneObject.Find(copy.Canvas + "/CommonPanel/RoomNumber/MissionIndex")!.GetComponent<Text>()!.Content, "1");
        Walk(script, copy, 1, 3)
            .Check("the corner shows 3", () => SceneObject.Find(copy.Canvas + "/CommonPanel/RoomNumber/MissionIndex")!.GetComponent<Text>()!.Content, "3")
            .Check("only the open room is built", () => SceneObject.Find(copy.Rooms)!.Transform.ChildCount, 1)
            .Run();
    }

    [Theory]
    [InlineData("KWPT", 4)]
    [InlineData("ZFQ7", 7)]
    public void A_seeded_room_to_continue_in_opens_from_the_list_and_Home_keeps_it(string cell, int room)
    {
        var copy = OldGenCopy.Of(cell);
        Seed(copy, hubInts: [(copy.NowMissionKey, room - 1)]);
        var script = Enter(copy, room);
        Home(script, copy, room)
            .Check("the sub-game's root is gone", () => SceneObject.Find("GameRoot/" + copy.Root) is null);
        EnterAgain(script, copy, room)
            .Check("no error lines", () => Errors, Array.Empty<string>())
            .Run();
    }
}
