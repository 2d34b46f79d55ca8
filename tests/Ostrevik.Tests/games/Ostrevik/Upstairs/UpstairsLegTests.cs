using Engine;
using GameContent;
using Ov = global::Ostrevik;
using K = global::Ostrevik.OsKeys.Upstairs;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The legs "Overlooks", "Keypads" and "Monitor" played by taps, holds and waits from the day-3 seed.</summary>
public sealed class UpstairsLegTests : UpstairsLeg
{
    private static readonly Ov.MissionName P1 = Ov.MissionName.SecondFloorPassage1, P2 = Ov.MissionName.SecondFloorPassage2, MonitorRoom = Ov.MissionName.MissionMonitoRoom;

    /// <summary>Each overlook's random pick (of 0 .. n − 1) and where its chip lands.</summary>
    private static readonly (Func<int, int> Pick, int X, int Y)[] Throws =
    [
        (_ => 0, -100, 0),
        (n => n - 1, 87, 99),
        (n => n / 2, -6, 50),
        (n => n / 4, -53, 25),
    ];

    private static Transform Chip(int i) => SceneObject.Find(Pop(K.Overlooks[i]) + "/" + PassageScenes.Chip)!.Transform;

    private static string Landed(int i) => Chip(i).LocalPosition.x + "," + Chip(i).LocalPosition.y + " x" + Chip(i).LocalScale.x;

    private void OpenOverlook(int i) => OpenCloseUpOf(In(P1, PassageScenes.OverlookSpot(i)), K.Overlooks[i]);

    private void CloseOverlook(int i)
    {
        Tap(Pop(K.Overlooks[i]) + "/Btn_Close");
        Play.WaitUntil(() => !Shows(Pop(K.Overlooks[i])), "the overlook is closed", 3);
    }

    [Fact]
    public void Leg_Overlooks()
    {
        SeedUpstairs(P1, bag: K.Chips);
        var script = EnterUpstairs(P1);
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
        script
            .Step("Overlooks: play out \"10169\" a second after the fourth throw", () => PlayOut(K.ChipsDownChat))
            .Step("Overlooks: close the fourth", () => CloseOverlook(3))
            .Step("Overlooks: open overlook 1 again", () => OpenOverlook(0))
            .Check("Overlooks: its chip is shown where it fell", () =>
                Landed(0) == "-100,0 x0.3" && Part<Image>(Pop(K.Overlooks[0]) + "/" + PassageScenes.Chip).Color.a == 1f ? null : Landed(0))
            .Check("Overlooks: \"MissionInlet\" holds the four landing points, the chips' flags and \"WatchChat10169\"", () => Missing(MissionFile,
                [.. K.Overlooks.SelectMany(o => new[] { o + "x", o + "y" }), .. Ov.OsKeys.ChipsUsed, "WatchChat" + K.ChipsDownChat]))
            .Run();
    }

    private static string Display(string door) => Part<Text>(DoorPart(door, UpstairsLocks.Display + "/Entry")).Content;

    private void Keys(string door, Func<char, string> key, string keys)
    {
        foreach (char c in keys) Tap(DoorPart(door, key(c)));
    }

    private static string Number(char digit) => UpstairsLocks.NumberKey(digit - '0');

    private static string Symbol(char index) => UpstairsLocks.SymbolKey(index - '0');

    [Fact]
    public void Leg_Keypads()
    {
        SeedUpstairs(P2);
        EnterUpstairs(P2)
            .Step("Keypads: tap the number keypad door", () => Tap(In(P2, PassageScenes.NumberSpot)))
            .Check("Keypads: the keypad shows in the passage, no pop-up behind it", () => Shows(DoorPart(K.NumberLock, "Key1")) && !Shows(Pop(K.NumberLock)))
            .Step("Keypads: type 1 1 1 1", () => Keys(K.NumberLock, Number, "1111"))
            .Wait("Keypads: the red light comes up", 0.3)
            .Check("Keypads: red, the wrong digits still shown, the entry empty", () =>
                Part<Image>(DoorPart(K.NumberLock, UpstairsLocks.Red)).Color.a > 0.9f && Display(K.NumberLock) == "1111"
                && Part<Ov.DoorNumberPasswordLock>(In(P2, K.NumberLock)).m_CorrectKeys.Length == 0 ? null : Display(K.NumberLock))
            .Wait("Keypads: the flash runs out", 1.6)
            .Check("Keypads: dark again, the label empty", () => Part<Image>(DoorPart(K.NumberLock, UpstairsLocks.Red)).Color.a == 0f && Display(K.NumberLock) == "")
            .Step("Keypads: type 4 7 1 3", () => Keys(K.NumberLock, Number, K.NumberKey))
            .Step("Keypads: wait for the monitor room", () => Play.WaitUntil(() => Current == MonitorRoom, "the monitor room", 5))
            .Check("Keypads: the keypad is gone, its flag saved, the monitor room the last scene (9)", () =>
                !Shows(In(P2, K.NumberLock)) && Done(K.NumberLock) && SavedScene == "9" ? null : SavedScene)
            .Step("Keypads: play out \"10170\"", () => PlayOut(K.MonitorEnterChat))
            .Step("Keypads: wait for the cover", WaitForCovers)
            .Step("Keypads: back to the second passage", () => Tap(Door(MonitorRoom, P2)))
            .Step("Keypads: wait for the passage", () => Play.WaitUntil(() => Current == P2, "the second passage", 5))
            .Step("Keypads: wait for the cover", WaitForCovers)
           .Step("Keypads: tap the number keypad door again", () => Tap(In(P2, PassageScenes.NumberSpot)))
            .Check("Keypads: solved, it shows its key and the Enter control", () =>
                Display(K.NumberLock) == K.NumberKey && Part<Image>(DoorPart(K.NumberLock, PassageScenes.Enter)).Color.a == 1f ? null : Display(K.NumberLock))
            .Check("Keypads: its keys take no taps", () => Covered(DoorPart(K.NumberLock, UpstairsLocks.NumberKey(1))))
            .Step("Keypads: tap Back", () => Tap(DoorPart(K.NumberLock, PassageScenes.Back)))
            .Step("Keypads: tap the picture keypad door", () => Tap(In(P2, PassageScenes.GraphSpot)))
            .Step("Keypads: type the code paper's seven symbols", () => Keys(K.GraphLock, Symbol, K.GraphKey))
            .Step("Keypads: wait for the brig room", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionBrigRoom, "the brig room", 5))
            .Check("Keypads: the brig room is the last scene (6)", () => SavedScene == "6" ? null : SavedScene)
            .Check("Keypads: \"MissionInlet\" holds both keypads' flags", () => Missing(MissionFile, K.NumberLock, K.GraphLock))
            .Run();
    }

    [Fact]
    public void Leg_Monitor()
    {
        SeedUpstairs(MonitorRoom, [Ov.OsKeys.Watched(K.MonitorEnterChat), K.NumberLock]);
        var script = EnterUpstairs(MonitorRoom)
            .Step("Monitor: open the monitor wall", () => OpenCloseUpOf(In(MonitorRoom, MonitorScene.MonitorsSpot), K.Monitor));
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
        script
            .Check("Monitor: won, every monitor out", () => Done(K.Monitor) && Lit().Length == 0)
            .Step("Monitor: play out \"10157\"", () => PlayOut(K.WonChat))
            .Step("Monitor: every close-up closes", () => Play.WaitUntil(() => !Shows(Pop(K.Monitor)), "the monitor wall closed", 3))
            .Step("Monitor: open the clock", () => OpenCloseUpOf(In(MonitorRoom, MonitorScene.ClockSpot), K.Clock))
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
                Missing(MissionFile, K.Monitor, K.Clock) ?? Missing(BagFile, K.CodePaper))
            .Run();
    }
}
