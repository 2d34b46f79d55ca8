using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// KWPT played from its featured title to its ending on a fresh data folder, by taps and drags:
/// the legs Title, List, Room1 to Room10 and Ending in order on one save, a hint bought in room 1
/// with gold from the free-gold video, one restart of the program in room 5 (which then starts
/// from its template), and what the end leaves on disk.
/// </summary>
public sealed class KwptWalkthroughTests : OldGenRoute
{
    private static readonly OldGenCopy Copy = OldGenCopy.Kwpt;

    private static string Viewer => Copy.Windows + "/Window_AlreadyBuyTip(Clone)";

    /// <summary>"Title" and "List": the featured title's start opens the hub's list, whose KWPT cell opens room <paramref name="room"/>.</summary>
    private StepScript FromTitle(int room) => Featured(Copy)
        .Step("Title: wait for the overlay", WaitForOverlay)
        .Step("Title: tap Start", () => Tap(Copy.Windows + "/Window_Start(Clone)/Btn_Start"))
        .Step("List: tap the KWPT cell", () => TapCell(Copy))
        .Step("List: wait for room " + room, () => Play.WaitUntil(() => Current(Copy) == room, "room " + room, 15))
        .Step("List: wait for the overlay", WaitForOverlay);

    /// <summary>The free-gold video's 10 gold, then room 1's first hint bought with them.</summary>
    private StepScript BuyHint(StepScript script) => script
        .Step("Room1: talk through the opening", () => TalkThrough(Copy))
        .Step("Room1: the free-gold video offered and watched", () =>
        {
            KWPT.Window_CW.OpenWindow()!.ShowADConfirm(10);
            Tap(Copy.Windows + "/Window_CW(Clone)/Panel/Btn_Yes");
            Play.WaitUntil(() => Game.DataManager.Gold == 10, "the video's gold", 30);
            Play.Wait(0.6);
        })
        .Step("Room1: the hint button; the first hint bought", () =>
        {
            Play.WaitUntil(() => !Covered(Copy.Canvas + "/CommonPanel/Btn_Tip"), "the hint button", 10);
            Tap(Copy.Canvas + "/CommonPanel/Btn_Tip");
            WaitUntil(Viewer + "/FirstBuyPanel/Btn_Buy", 5);
            Tap(Viewer + "/FirstBuyPanel/Btn_Buy");
            Tap(Viewer + "/TipsPanel/Btn_Close");
        })
        .Check("Room1: the gold spent", () => Game.DataManager.Gold, 0);

    [Fact]
    public void KWPT_from_its_title_through_ten_rooms_to_its_ending()
    {
        var script = KwptLeg4(KwptLeg3(KwptLeg2(KwptLeg1(BuyHint(FromTitle(1))))));
        KwptLeg5Lance(script).Run();

        RestartHost();
        var again = KwptLeg5(FromTitle(5)
            .Check("Room5: back from its template, the lance in its place", () => (Shows(KwptIn(5, "Lance")), KwptItems), (true, "InterPhone")));
        KwptLeg9(KwptLeg8(KwptLeg7(KwptLeg6(again))));
        KwptLeg10(again)
            .Step("Ending: its chat", () =>
            {
                Play.Wait(0.3);
                TalkThrough(Copy);
            })
            .Step("Ending: the hub's end tip", () => WaitUntil(EndTip + "/Panel/Btn_OK", 5))
            .Check("Ending: \"KWPTNowMission\" 10", () => SavedValue("Setting", Copy.NowMissionKey), "10")
            .Check("Ending: \"KWPTMission1\" to \"KWPTMission10\" 1, no \"ZFMission\" beyond the first, \"M3Wood\" 1", () =>
                (Enumerable.Range(1, 10).All(n => SavedValue("engine-settings.json", Copy.UnlockPrefix + n) == "1"), EngineKeys.Count(k => k.StartsWith("ZFMission", StringComparison.Ordinal) && k != "ZFMission1"),
                 SavedValue("engine-settings.json", KWPT.Mission3.WoodKey)), (true, 0, "1"))
            .Check("Ending: \"KWPT_Setting\" \"OpenSound\" 1; the bought hint; the gold spent", () =>
                (SavedValue(Copy.SettingFile, "OpenSound"), File.ReadAllText(Path.Combine(DataFolder, "KWPT_GameTips")).Contains("\"1_1\"", StringComparison.Ordinal), SavedValue("Setting", "Gold")),
                ("1", true, "0"))
            .Step("Ending: OK back to the list", () => Tap(EndTip + "/Panel/Btn_OK"))
            .Step("Ending: the KWPT cell again", () => TapCell(Copy))
            .Step("Ending: the restart prompt", () => WaitUntil(Restart + "/Panel/Btn_Down", 5))
            .Step("Ending: yes", () => Tap(Restart + "/Panel/Btn_Down"))
            .Step("Ending: room 1 again", () => Play.WaitUntil(() => Current(Copy) == 1, "room 1", 15))
            .Run();
        Assert.Empty(Errors);
    }
}
