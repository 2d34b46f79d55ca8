using System.Text.Json;
using Engine;
using Game.Tests.Framework.Ui;
using GameContent;
using Ov = global::Ostrevik;
using K = global::Ostrevik.OsKeys.Upstairs;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The upper floor's legs of the Ostrevik road, each from the seed of the script "ostrevik-upper"
/// (day 3: the blade, the workshop key used, the stove key, the tutorial and title seen) with the
/// scene it starts in and what it adds: "Overlooks" (the first passage, the four chips thrown),
/// "Keypads" (the second passage's number keypad into the monitor room and the picture keypad
/// into the brig room) and "Monitor" (the surveillance game and the clock).
/// </summary>
public abstract class UpstairsLeg : WorkshopLeg
{
    public static string In(Ov.MissionName scene, string part) => Scene(scene) + "/" + part;

    /// <summary>A door close-up of the second passage: shown in the scene itself, not in the pop layer.</summary>
    public static string DoorPart(string door, string part) => In(Ov.MissionName.SecondFloorPassage2, door + "/" + part);

    public const string UpperSeedFolder = "ostrevik-upper";

    /// <summary>The seed, started in <paramref name="scene"/>, with <paramref name="moreFlags"/> added, <paramref name="without"/> taken out and <paramref name="bag"/> as the bag.</summary>
    protected void SeedUpstairs(Ov.MissionName scene, string[]? moreFlags = null, string[]? bag = null, string[]? without = null)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Seeds", UpperSeedFolder)))
            File.Copy(file, Path.Combine(DataFolder, Path.GetFileName(file)), true);
        File.WriteAllText(Path.Combine(DataFolder, "Setting"), "{\"keys\":[\"OVNowMission\"],\"values\":[\"" + (int)scene + "\"]}", new System.Text.UTF8Encoding(true));
        using var seeded = JsonDocument.Parse(Saved(Ov.GameDataManager.MissionFileName).TrimStart('\uFEFF'));
        var flags = seeded.RootElement.GetProperty("keys").EnumerateArray().Select(k => k.GetString() ?? "");
        Seed([.. flags.Concat(moreFlags ?? []).Except(without ?? [])], bag ?? []);
    }

    /// <summary>Download, Go, into the seeded scene with every cover gone and what it says on entry played out.</summary>
    protected StepScript EnterUpstairs(Ov.MissionName scene) => Enter(Download())
        .Step("Upstairs: play out what plays on entry", PlayWhilePlaying)
        .Check("the seeded scene shows", () => Current == scene ? null : Current?.ToString());

    /// <summary>Day 1 and day 2 (the blade, no workshop key yet): the stage flags the seed's day 3 takes out.</summary>
    public static readonly string[] Day3Only = [Ov.OsKeys.StoveKey, Ov.OsKeys.UseWorkshopKey, Ov.OsKeys.Watched(K.HallDay3Chat)];
    public static readonly string[] AfterDay1 = [Ov.OsKeys.Blade, .. Day3Only];

    /// <summary>The top bar's message while it shows; null otherwise.</summary>
    protected static string? TopLine()
    {
        var line = SceneObject.Find(Root + "/UIRoot(Clone)/TopMaskBg/TopText");
        var text = line == null ? null : line.GetComponent<Text>();
        return text != null && text.Enabled ? text.Content : null;
    }

    protected static T Part<T>(string path) where T : Component => SceneObject.Find(path)!.GetComponent<T>()!;

    /// <summary>The pop layer's scale-in: a tap while it runs can press one part and lift over another.</summary>
    protected const int PopScaleFrames = 24;

    /// <summary>Taps a spot and waits until the close-up it opens (in the pop layer) has scaled in.</summary>
    protected void OpenCloseUpOf(string spot, string pop)
    {
        Tap(spot);
        WaitUntil(Pop(pop), 3);
        Play.Ui.Hold(PopScaleFrames);
    }

    /// <summary>The scene the settings file names as the last one, on disk.</summary>
    protected string? SavedScene => App.Scripting.SaveFileQuery.Read(Host.World, "Setting", "OVNowMission", out _);

    // ---- the monitors ----

    public static string Monitor(int i) => Pop(K.Monitor) + "/" + MonitorScene.MonitorName(i) + "/" + MonitorScene.Ring;

    /// <summary>The surveillance close-up of the monitor room, found through the scene also while it is closed.</summary>
    protected static Ov.OsComputerMonitor MonitorGame => SceneObject.Find(Scene(Ov.MissionName.MissionMonitoRoom))!.GetComponent<Ov.MissionMonitoRoom>()!.m_Pops.OfType<Ov.OsComputerMonitor>().Single();

    protected static Ov.OsComputerMonitorItem MonitorItem(int i) => MonitorGame.m_monitorItems[i]!;

    /// <summary>The monitors whose countdown ring shows: the lit ones, as the player sees them.</summary>
    protected static int[] Lit() => [.. Enumerable.Range(0, K.MonitorCount).Where(i => MonitorItem(i).Countdown!.Color.a > 0f)];

    /// <summary>Frames a hold takes: the control's interval, then a hundred held frames, and a few more.</summary>
    protected const int HoldFrames = 12 + 100 + 4;

    /// <summary>Presses monitor <paramref name="i"/>, keeps it held for <paramref name="frames"/> and releases it.</summary>
    protected void HoldMonitor(int i, int frames = HoldFrames)
    {
        Play.Ui.Press(Monitor(i));
        Play.Ui.Hold(frames);
        Play.Ui.Release();
    }

    /// <summary>Each overlook's random pick (of 0 .. n − 1) and where its chip lands.</summary>
    protected static readonly (Func<int, int> Pick, int X, int Y)[] Throws =
    [
        (_ => 0, -100, 0),
        (n => n - 1, 87, 99),
        (n => n / 2, -6, 50),
        (n => n / 4, -53, 25),
    ];

    protected static Transform Chip(int i) => SceneObject.Find(Pop(K.Overlooks[i]) + "/" + PassageScenes.Chip)!.Transform;

    protected static string Landed(int i) => Chip(i).LocalPosition.x + "," + Chip(i).LocalPosition.y + " x" + Chip(i).LocalScale.x;

    protected void OpenOverlook(int i) => OpenCloseUpOf(In(Ov.MissionName.SecondFloorPassage1, PassageScenes.OverlookSpot(i)), K.Overlooks[i]);

    protected void CloseOverlook(int i)
    {
        Tap(Pop(K.Overlooks[i]) + "/Btn_Close");
        Play.WaitUntil(() => !Shows(Pop(K.Overlooks[i])), "the overlook is closed", 3);
    }

    /// <summary>"Overlooks": in the first passage with the four chips: each thrown from its overlook (the throw's random picks fixed), "10169" after the fourth.</summary>
    protected StepScript PlayOverlooks(StepScript script)
    {
        for (int i = 0; i < Throws.Length; i++)
        {
            int n = i;
            var (pick, x, y) = Throws[i];
            script = script
                .Step($"Overlooks: open overlook {n + 1}", () => OpenOverlook(n))
                .Check($"Overlooks: its chip waits at (0, -220), not yet shown", () =>
                    Landed(n) == "0,-220 x1" && Part<Image>(Pop(K.Overlooks[n]) + "/" + PassageScenes.Chip).Color.a == 0f ? null : Landed(n))
                .Step($"Overlooks: (the throw's random picks {x}, {y})", () => Part<Ov.SecondFloorPassageOverlook>(Pop(K.Overlooks[n])).Random = pick)
                .Step($"Overlooks: select chip {n + 1}", () => SelectBagItem(K.Chips[n]))
                .Step("Overlooks: tap the railing", () => Tap(Pop(K.Overlooks[n]) + "/" + PassageScenes.Railing))
                .Check("Overlooks: the chip is used and its landing point saved", () =>
                    !Bagged(K.Chips[n]) && Done(Ov.OsKeys.ChipsUsed[n]) && SavedValue(K.Overlooks[n] + "x") == x.ToString(System.Globalization.CultureInfo.InvariantCulture)
                    && SavedValue(K.Overlooks[n] + "y") == y.ToString(System.Globalization.CultureInfo.InvariantCulture) ? null : SavedValue(K.Overlooks[n] + "x"))
                .Wait("Overlooks: the chip jumps down", 2.1)
                .Check("Overlooks: it lies where it fell, small", () => Landed(n) == $"{x},{y} x0.3" ? null : Landed(n));
            if (n < Throws.Length - 1)
                script = script
                    .Wait("Overlooks: a second passes", 1.1)
                    .Check("Overlooks: no remark while chips are left", () => Chat == null && !Done(Ov.OsKeys.Watched(K.ChipsDownChat)))
                    .Step("Overlooks: close it", () => CloseOverlook(n));
        }
        return script
            .Step("Overlooks: play out \"10169\" a second after the fourth throw", () => PlayOut(K.ChipsDownChat))
            .Step("Overlooks: close the fourth", () => CloseOverlook(3))
            .Step("Overlooks: open overlook 1 again", () => OpenOverlook(0))
            .Check("Overlooks: its chip is shown where it fell", () =>
                Landed(0) == "-100,0 x0.3" && Part<Image>(Pop(K.Overlooks[0]) + "/" + PassageScenes.Chip).Color.a == 1f ? null : Landed(0))
            .Check("Overlooks: \"MissionInlet\" holds the four landing points, the chips' flags and \"WatchChat10169\"", () => Missing(MissionFile,
                [.. K.Overlooks.SelectMany(o => new[] { o + "x", o + "y" }), .. Ov.OsKeys.ChipsUsed, "WatchChat" + K.ChipsDownChat]));
    }

    private static readonly Ov.MissionName Passage2 = Ov.MissionName.SecondFloorPassage2, Monitors = Ov.MissionName.MissionMonitoRoom;

    protected static string Display(string door) => Part<Text>(DoorPart(door, UpstairsLocks.Display + "/Entry")).Content;

    protected void Keys(string door, Func<char, string> key, string keys)
    {
        foreach (char c in keys) Tap(DoorPart(door, key(c)));
    }

    protected static string Number(char digit) => UpstairsLocks.NumberKey(digit - '0');

    protected static string Symbol(char index) => UpstairsLocks.SymbolKey(index - '0');

    /// <summary>"Keypads", the number keypad: from the second passage, a wrong code flashing red, the right one into the monitor room, "10170".</summary>
    protected StepScript PlayNumberKeypad(StepScript script) => script
            .Step("Keypads: tap the number keypad door", () => Tap(In(Passage2, PassageScenes.NumberSpot)))
            .Check("Keypads: the keypad shows in the passage, no pop-up behind it", () => Shows(DoorPart(K.NumberLock, "Key1")) && !Shows(Pop(K.NumberLock)))
            .Step("Keypads: type 1 1 1 1", () => Keys(K.NumberLock, Number, "1111"))
            .Wait("Keypads: the red light comes up", 0.3)
            .Check("Keypads: red, the wrong digits still shown, the entry empty", () =>
                Part<Image>(DoorPart(K.NumberLock, UpstairsLocks.Red)).Color.a > 0.9f && Display(K.NumberLock) == "1111"
                && Part<Ov.DoorNumberPasswordLock>(In(Passage2, K.NumberLock)).m_CorrectKeys.Length == 0 ? null : Display(K.NumberLock))
            .Wait("Keypads: the flash runs out", 1.6)
            .Check("Keypads: dark again, the label empty", () => Part<Image>(DoorPart(K.NumberLock, UpstairsLocks.Red)).Color.a == 0f && Display(K.NumberLock) == "")
            .Step("Keypads: type 4 7 1 3", () => Keys(K.NumberLock, Number, K.NumberKey))
            .Step("Keypads: wait for the monitor room", () => Play.WaitUntil(() => Current == Monitors, "the monitor room", 5))
            .Check("Keypads: the keypad is gone, its flag saved, the monitor room the last scene (9)", () =>
                !Shows(In(Passage2, K.NumberLock)) && Done(K.NumberLock) && SavedScene == "9" ? null : SavedScene)
            .Step("Keypads: play out \"10170\"", () => PlayOut(K.MonitorEnterChat))
            .Step("Keypads: wait for the cover", WaitForCovers);

    /// <summary>"Keypads", the picture keypad: from the monitor room back to the second passage, the solved number keypad, the code paper's symbols into the brig room.</summary>
    protected StepScript PlayPictureKeypad(StepScript script) => script
            .Step("Keypads: back to the second passage", () => Tap(Door(Monitors, Passage2)))
            .Step("Keypads: wait for the passage", () => Play.WaitUntil(() => Current == Passage2, "the second passage", 5))
            .Step("Keypads: wait for the cover", WaitForCovers)
           .Step("Keypads: tap the number keypad door again", () => Tap(In(Passage2, PassageScenes.NumberSpot)))
            .Check("Keypads: solved, it shows its key and the Enter control", () =>
                Display(K.NumberLock) == K.NumberKey && Part<Image>(DoorPart(K.NumberLock, PassageScenes.Enter)).Color.a == 1f ? null : Display(K.NumberLock))
            .Check("Keypads: its keys take no taps", () => Covered(DoorPart(K.NumberLock, UpstairsLocks.NumberKey(1))))
            .Step("Keypads: tap Back", () => Tap(DoorPart(K.NumberLock, PassageScenes.Back)))
            .Step("Keypads: tap the picture keypad door", () => Tap(In(Passage2, PassageScenes.GraphSpot)))
            .Step("Keypads: type the code paper's seven symbols", () => Keys(K.GraphLock, Symbol, K.GraphKey))
            .Step("Keypads: wait for the brig room", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionBrigRoom, "the brig room", 5))
            .Check("Keypads: the brig room is the last scene (6)", () => SavedScene == "6" ? null : SavedScene)
            .Check("Keypads: \"MissionInlet\" holds both keypads' flags", () => Missing(MissionFile, K.NumberLock, K.GraphLock));

    /// <summary>"Monitor": in the monitor room: the surveillance game's waves held out, "10157", the clock's 3 and 9: the code paper.</summary>
    protected StepScript PlayMonitor(StepScript script)
    {
        script = script
            .Step("Monitor: open the monitor wall", () => OpenCloseUpOf(In(Monitors, MonitorScene.MonitorsSpot), K.Monitor));
        for (int w = 0; w < K.Waves.Length; w++)
        {
            int wave = w;
            int[] lit = [];
            script = script
                .Check($"Monitor: wave {wave + 1} lights {K.Waves[wave]}", () => (lit = Lit()).Length == K.Waves[wave] ? null : string.Join(" ", lit))
                .Step("Monitor: hold an unlit one", () => HoldMonitor(Enumerable.Range(0, K.MonitorCount).First(i => !lit.Contains(i))))
                .Check("Monitor: nothing cleared", () => Part<Ov.OsComputerMonitor>(Pop(K.Monitor)).m_currMoitorNumber == 0 && Lit().SequenceEqual(lit))
                .Step("Monitor: hold each lit one until its ring fills", () =>
                {
                    foreach (int i in lit) HoldMonitor(i);
                });
        }
        return script
            .Check("Monitor: won, every monitor out", () => Done(K.Monitor) && Lit().Length == 0)
            .Step("Monitor: play out \"10157\"", () => PlayOut(K.WonChat))
            .Step("Monitor: every close-up closes", () => Play.WaitUntil(() => !Shows(Pop(K.Monitor)), "the monitor wall closed", 3))
            .Step("Monitor: open the clock", () => OpenCloseUpOf(In(Monitors, MonitorScene.ClockSpot), K.Clock))
            .Step("Monitor: the hour hand three steps, the minute hand nine", () =>
            {
                for (int hand = 0; hand < 2; hand++)
                    for (int s = 0; s < K.ClockKey[hand]; s++)
                    {
                        Tap(Pop(K.Clock) + "/" + UpstairsLocks.HandButton(hand));
                        Host.StepSeconds(0.15);
                    }
            })
            .Check("Monitor: the code paper is in the bag", () => Bagged(K.CodePaper) && Done(K.Clock))
            .Step("Monitor: the clock closes", () => Play.WaitUntil(() => !Shows(Pop(K.Clock)), "the clock closed", 3))
            .Check("Monitor: \"MissionInlet\" holds the game's and the clock's flags, the bag the code paper", () =>
                Missing(MissionFile, K.Monitor, K.Clock) ?? Missing(BagFile, K.CodePaper));
    }
}
