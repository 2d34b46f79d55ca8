using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// ZFQ7 played from its featured title to its ending on a fresh data folder, by taps and drags,
/// typing only the computer's and the cash machine's passwords: a hint bought in room 1 with gold
/// from the free video, each room's puzzles and its door as the route table says, one restart of
/// the program in room 6 (the title then opens on room 6), the ending left by a tap on its picture
/// once the end tip is cancelled, what is saved at the end, and the restart prompt of the game list that starts room 1 again.
/// </summary>
public sealed class ZfqWalkthroughTests : ZfqPlayTests
{
    private const string Viewer = "Window_AlreadyBuyTip(Clone)";

    private static string Title => Copy.Windows + "/Window_Start(Clone)";

    private static string End => Copy.Canvas + "/MissionExtendsPanel/ME10_End(Clone)";

    /// <summary>"Title": the featured title on the page of <paramref name="room"/> (its sound switch tapped off and on with <paramref name="sound"/>), its Start into that room.</summary>
    private StepScript FromTitle(int room, bool sound = false)
    {
        var script = Featured(Copy)
            .Step("Title: wait for the overlay", WaitForOverlay)
            .Check("Title: the page shows room " + room, () => ZFQ7.GameManager.Instance!.m_WindowStart!.m_index, room - 1);
        if (sound)
            script.Step("Title: the sound switched off and on again", () =>
            {
                Tap(Title + "/Btn_Sound");
                Tap(Title + "/Btn_Sound");
            });
        return script.Step("Title: tap Start", () => Tap(Title + "/Btn_Start"))
            .Step("Title: wait for room " + room, () => Play.WaitUntil(() => Current(Copy) == room, "ZFQ7 room " + room, 10));
    }

    /// <summary>Through the door of room <paramref name="room"/>; the hub stores the next as the room to continue in.</summary>
    private StepScript Door(StepScript script, int room) =>
        Walk(script, Copy, room, room + 1).Check($"Room{room}: the room to continue in is {room + 1}", () => SavedValue("Setting", Copy.NowMissionKey), room.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Room <paramref name="room"/>'s opening talked through, then its leg <paramref name="leg"/>.</summary>
    private StepScript Leg(StepScript script, int room, Func<StepScript, StepScript> leg) =>
        leg(script.Step($"Room{room}: talk through the opening", () => TalkThrough(Copy)));

    /// <summary>Room 1's first hint, bought with the gold of the free video: the viewer first finds no gold.</summary>
    private StepScript BuyHint(StepScript script) => script
        .Step("Room1: talk through the opening", () => TalkThrough(Copy))
        .Step("Room1: the hint button, buy", () =>
        {
            Tap(Copy.Canvas + "/CommonPanel/Btn_Tip");
            WaitUntil(Copy.Windows + "/" + Viewer, 5);
            Tap(Copy.Windows + "/" + Viewer + "/FirstBuyPanel/Btn_Buy");
        })
        .Check("Room1: not enough gold; the viewer closed", () => (Game.DataManager.Gold, Shows(Copy.Windows + "/" + Viewer)), (0, false))
        .Step("Room1: the box's OK; the free video, watched to its end", () =>
        {
            Tap(Copy.Windows + "/Window_CW(Clone)/Panel/Btn_Yes");
            ZFQ7.Window_CW.OpenWindow()!.ShowADConfirm(20);
            Tap(Copy.Windows + "/Window_CW(Clone)/Panel/Btn_Yes");
            Play.WaitUntil(() => Game.DataManager.Gold == 20, "the video's gold", 30);
            Play.Wait(0.6);
        })
        .Step("Room1: the hint bought", () =>
        {
            Tap(Copy.Canvas + "/CommonPanel/Btn_Tip");
            WaitUntil(Copy.Windows + "/" + Viewer, 5);
            Tap(Copy.Windows + "/" + Viewer + "/FirstBuyPanel/Btn_Buy");
            Tap(Copy.Windows + "/" + Viewer + "/TipsPanel/Btn_Close");
        })
        .Check("Room1: the advert was closed, the bought hint saved", () => (Adverts.Closed > 0, Exists("ZF_GameTips") && File.ReadAllText(Path.Combine(DataFolder, "ZF_GameTips")).Contains("\"1_1\"", StringComparison.Ordinal)), (true, true));

    /// <summary>The bank hall's exit, the ending's words and blood, the end tip; cancelled, the picture's tap leaves.</summary>
    private StepScript Ending(StepScript script) => script
        .Step("Ending: talk through the opening of room 10", () => TalkThrough(Copy))
        .Step("Ending: the bank hall's door opened", () => ZfqOpenDoor(10))
        .Step("Ending: the exit", () => Tap(Copy.Door(10)))
        .Check("Ending: 10 stored at once; the bag closed", () => (SavedValue("Setting", Copy.NowMissionKey), Shows(Copy.Windows + "/Window_Bag(Clone)")), ("10", false))
        .Step("Ending: the clip runs out, the blood comes in, chat 24", () =>
        {
            Play.WaitUntil(() => SceneObject.Find(End)!.GetComponent<ZFQ7.ME10_End>()!.IsFinished, "the blood", GameContent.ZfqPuzzles.EndClipSeconds + 6);
            Assert.Contains("Fresh air", Line(Copy), StringComparison.Ordinal);
        })
        .Step("Ending: talk through", () => TalkThrough(Copy))
        .Step("Ending: the hub's end tip", () => WaitUntil(EndTip + "/Panel/Btn_OK", 3))
        .Step("Ending: the end tip cancelled; the picture then leads out", () =>
        {
            Tap(EndTip + "/Panel/Btn_Cancel");
            Tap(End + "/EndImage");
        })
        .Step("Ending: wait for the list", () => WaitUntil(Cell(Copy), 5));

    [Fact]
    public void ZFQ7_from_its_featured_title_through_ten_rooms_to_its_ending_and_back_to_room_1()
    {
        var script = BuyHint(FromTitle(1, sound: true));
        Door(ZfqRoom1(script), 1);
        Door(Leg(script, 2, ZfqRoom2), 2);
        Door(Leg(script, 3, ZfqRoom3), 3);
        Door(Leg(script, 4, ZfqRoom4), 4);
        Door(Leg(script, 5, ZfqRoom5), 5).Run();

        RestartHost();
        script = FromTitle(6);
        Door(Leg(script, 6, ZfqRoom6), 6);
        Door(script, 7);
        Door(Leg(script, 8, ZfqRoom8), 8);
        Door(script, 9);
        Ending(Leg(script, 10, ZfqRoom10))
            .Check("no room and no end tip; the featured title shows again over the hub", () => (Current(Copy), Shows(EndTip), Shows(Title)), ((int?)null, false, true))
            .Check("the room to continue in is 10", () => SavedValue("Setting", Copy.NowMissionKey), "10")
            .Check("rooms 1 to 10 unlocked, no KWPT key, the sound on", () =>
                (Enumerable.Range(1, 10).All(n => SavedValue("engine-settings.json", "ZFMission" + n) == "1"), EngineKeys.Any(k => k.StartsWith("KWPT", StringComparison.Ordinal)), SavedValue("engine-settings.json", "Sound")),
                (true, false, "1"))
            .Check("the settings file: Language 1, OpenSound 1", () => (SavedValue(Copy.SettingFile, "Language"), SavedValue(Copy.SettingFile, "OpenSound")), ("1", "1"))
            .Check("no error line", () => Errors, Array.Empty<string>())
            .Step("the ZFQ7 cell again", () => TapCell(Copy))
            .Step("the restart prompt", () => WaitUntil(Restart + "/Panel/Btn_Down", 5))
            .Step("yes", () => Tap(Restart + "/Panel/Btn_Down"))
            .Step("room 1", () => Play.WaitUntil(() => Current(Copy) == 1, "ZFQ7 room 1", 15))
            .Check("room 1 is the room to continue in again", () => SavedValue("Setting", Copy.NowMissionKey), "0")
            .Run();
    }
}
