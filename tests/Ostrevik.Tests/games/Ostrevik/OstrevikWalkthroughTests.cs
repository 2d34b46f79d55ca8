/*
 * Plays the whole story in one test, to show that the legs fit together when each inherits the
 * save of the one before. The legs append their steps to one shared script, so the order of the
 * calls is the order of play, and nested calls run from the inside out. Walk, Into and Settle join
 * the legs by bringing the player to the scene where the next one starts. The script is run twice,
 * before and after a restart of the host, so the second half depends on what the first left on
 * disk. Its last checks read the save files and enter the game once more.
 */
using Engine;
using Game.Tests.Framework.Ui;
using Ov = global::Ostrevik;
using K = global::Ostrevik.OsKeys;
using S = global::Ostrevik.OsKeys.Superintendent;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// Ostrevik played from its title to its ending on a fresh data folder, by taps, drags, presses and
/// holds only: the road's legs in story order on one save, each starting where the one before left
/// off, with one restart of the program after the workshop; then what the end leaves on disk, and
/// a later launch into the hall without the intro.
/// </summary>
public sealed class OstrevikWalkthroughTests : UpstairsLeg
{
    /// <summary>The scenes the walk goes through.</summary>
    private static class At
    {
        /// <summary>
        /// Hall has the value 0, which is why the hub's "OVNowMission" is expected to be "0" at the
        /// end.
        /// </summary>
        public const Ov.MissionName Hall = Ov.MissionName.MissionInlet, Cell = Ov.MissionName.MissionRoom, Clinic = Ov.MissionName.MissionClinic,
            Dining = Ov.MissionName.MissionDiningRoom, Workshop = Ov.MissionName.MissionWorkshop, Passage1 = Ov.MissionName.SecondFloorPassage1,
            Passage2 = Ov.MissionName.SecondFloorPassage2, Brig = Ov.MissionName.MissionBrigRoom, Office = Ov.MissionName.MissionSuperintendentRoom;
    }

    /// <summary>Each leg's milestone in "MissionInlet", in story order.</summary>
    private static readonly string[] Milestones =
    [
        K.Watched(Ov.MissionInlet.FirstChat), K.KeyFly, K.GetToothbrush, K.HandPanel, K.LadderUp, K.Blade, K.Clinic.Laser, K.Star, K.Watched("10018"),
        K.Dining.OrderLock, K.SewingMachine, K.StoveKey, K.RoomUseWorkshopKey, .. Ov.OsInletPool.Soaks.Select(s => s.Flag), K.PoolCleanCloth, .. K.ChipsUsed,
        K.BloodPaperShow, K.Clinic.GetDrugs, K.UseDrugs, K.Workshop.Locker385, K.UseBone, K.Upstairs.NumberLock, K.Upstairs.Monitor, K.Upstairs.Clock,
        K.Upstairs.GraphLock, K.Brig.Chain, K.Brig.Refrigerator, K.Brig.ExchangeLock, K.Upstairs.Fingerprint, S.Bookrack, S.Secretaire, S.SafeBox, S.Computer,
        S.PlaygroundRadio, S.Radio, K.GameOver,
    ];

    /// <summary>"Download", "Title" and "Intro": the list's cell, the download, Go, the title's Start and the intro into the hall.</summary>
    private StepScript FromTitle() => Intro(Download()
            .Step("Title: tap Go", () => Tap(Go))
            .Step("Title: wait for the title", () => WaitUntil(Title + "/Btn_OpenMissionPanel", 15))
            .Step("Title: wait for the overlay", () => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the hub's overlay", 10))
            .Step("Title: tap Start", () => Tap(Title + "/Btn_OpenMissionPanel")))
        .Step("Intro: wait for the hall", () => Play.WaitUntil(() => Current == At.Hall && Shows(Hud), "the hall", 10));

    /// <summary>The covers run out, then what the scene says as it opens is played out.</summary>
    private StepScript Settle(StepScript script) => script
        .Step("Walk: wait for the covers", WaitForCovers)
        .Step("Walk: play out what the scene says", () =>
        {
            // Gives an entry dialogue time to start: PlayWhilePlaying returns at once when nothing
            // is playing, and a dialogue starting later would be left open over the next leg.
            Play.Ui.Hold(30);
            PlayWhilePlaying();
        });

    /// <summary>Through one door into a scene whose leg hears what it says on entry itself.</summary>
    private StepScript Into(StepScript script, Ov.MissionName from, Ov.MissionName to) => script
        .Step("Walk: tap the door from " + from + " to " + to, () => TapWay(from, to))
        .Step("Walk: wait for " + to, () => Play.WaitUntil(() => Current == to, to.ToString(), 5));

    /// <summary>
    /// Reads the file and not the game's memory; an absent key gives null and so fails a comparison
    /// with "1".
    /// </summary>
    private string? SettingOnDisk(string key) => SavedValue(key, Ov.GameDataManager.settingStr);

    /// <summary>
    /// A Check here returns null when it passes, or else a text showing what was found, such as the
    /// saved file or the missing keys.
    /// </summary>
    [Fact]
    public void Ostrevik_from_its_title_to_its_ending()
    {
        // Legs add to this same object, so their return values can be dropped, as in the calls
        // below.
        var script = FromTitle();
        // SignIn is the argument, so its steps are added before those of KeyAndGate.
        KeyAndGate(SignIn(script));
        Washroom(script);
        PlayNight1(script);
        // Four scenes make three doors: hall to first passage, to second passage, to clinic.
        PlayClinic(Walk(script, At.Hall, At.Passage1, At.Passage2, At.Clinic));
        // The last door is taken with Into because Walk would tap away the cell's entry dialogue,
        // which the night's leg wants to hear itself.
        PlayNight2(Into(Walk(script, At.Passage2, At.Passage1, At.Hall), At.Hall, At.Cell));
        PlayDining(Walk(Settle(script), At.Hall, At.Dining));
        // Run plays everything queued so far; it must finish before the host is restarted, or
        // there would be no save to resume.
        PlayWorkshop(Settle(script)).Run();

        RestartHost();
        // A new script is needed for the restarted host. Landing in the dining room shows that the
        // last scene survived on disk.
        script = Relaunch()
            .Check("Relaunch: on in the dining room, where the workshop's way back led", () => Current == At.Dining ? null : Current?.ToString());
        PlayNight3(Into(Walk(Settle(script), At.Dining, At.Hall), At.Hall, At.Cell));
        PlayPool(Settle(script));
        // Overlook 1 has index 0. It is closed before the next walk, whose first tap is a door of
        // the passage itself.
        PlayOverlooks(Walk(script, At.Hall, At.Passage1)).Step("Overlooks: close overlook 1", () => CloseOverlook(0));
        PlayOpposite(Walk(script, At.Passage1, At.Hall), "10177");
        PlayReagent(Walk(script, At.Hall, At.Passage1, At.Passage2, At.Clinic));
        PlayTradeDrugs(Walk(script, At.Clinic, At.Passage2, At.Passage1, At.Hall));
        PlayLocker385(Walk(script, At.Hall, At.Dining, At.Workshop));
        PlayTradeBone(Walk(script, At.Workshop, At.Dining, At.Hall));
        // The number keypad is solved first and the monitor after it, both from the second passage
        // where this walk ends.
        PlayMonitor(PlayNumberKeypad(Walk(script, At.Hall, At.Passage1, At.Passage2)));
        PlayBrig(PlayPictureKeypad(script));
        // The brig's leg leaves the player in the brig, so the walk back to the second passage
        // comes first.
        Superintendent(Walk(script, At.Brig, At.Passage2));
        Playground(script);
        PlayEscapeTrigger(Settle(script));
        // Into leaves the office's entry dialogue to Escape. The checks that follow read the
        // finished save, then the cell is tapped again: the intro is ruled out once when the first
        // scene or dialogue appears and again after the covers have gone.
        Ending(Escape(Into(Walk(script, At.Hall, At.Passage1, At.Passage2), At.Passage2, At.Office)))
            .Check("\"OV_Setting\": \"FirstAnim\", \"PickupHint\" and \"OsPassMission\" 1", () =>
                SettingOnDisk(Ov.Window_Start.FirstAnim) == "1" && SettingOnDisk(Ov.GameManager.PickupHint) == "1" && SettingOnDisk(Ov.MissionSucceed.PassKey) == "1"
                    ? null : Saved(Ov.GameDataManager.settingStr))
            .Check("\"OV_Setting\": the playground's dials at the answer", () =>
                Enumerable.Range(0, 4).All(i => SavedDial(i) == S.RadioAnswer[i].ToString(System.Globalization.CultureInfo.InvariantCulture)) ? null : Saved(Ov.GameDataManager.settingStr))
            .Check("the hub's \"Setting\": \"OVNowMission\" 0", () => SavedValue("OVNowMission", "Setting") == "0" ? null : Saved("Setting"))
            .Check("\"MissionInlet\": every leg's milestone", () => Missing(MissionFile, Milestones))
            .Check("\"MissionInletBag\": no key strings", () => BagFile.Contains(K.Keystrings, StringComparison.Ordinal) ? BagFile : null)
            .Check("the list shows the Ostrevik cell", () => Shows(Cell) ? null : "no cell")
            .Step("Launch again: wait for the overlay", () => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the hub's overlay", 10))
            .Step("Launch again: tap the Ostrevik cell", TapCell)
            .Step("Launch again: wait for a scene or a dialogue", () => Play.WaitUntil(() => Current is not null || Chat is not null, "a scene or a dialogue", 15))
            .Check("Launch again: no intro plays", () => Chat is not { } first || !FirstStartIntro.Paragraphs.Contains(first) ? null : first)
            .Step("Launch again: wait for the hall", () => Play.WaitUntil(() => Current == At.Hall && Shows(Hud), "the hall", 15))
            .Step("Launch again: wait for the covers", WaitForCovers)
            .Check("Launch again: no intro played", () => Chat is not { } playing || !FirstStartIntro.Paragraphs.Contains(playing) ? null : playing)
            .Run();
        // Catches errors that were logged between checks without stopping a step.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
