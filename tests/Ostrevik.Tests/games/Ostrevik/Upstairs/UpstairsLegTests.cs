using Engine;
using GameContent;
using Ov = global::Ostrevik;
using K = global::Ostrevik.OsKeys.Upstairs;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The legs "Overlooks", "Keypads" and "Monitor" played by taps, holds and waits from the day-3 seed.</summary>
public sealed class UpstairsLegTests : UpstairsLeg
{
    private static readonly Ov.MissionName P1 = Ov.MissionName.SecondFloorPassage1, P2 = Ov.MissionName.SecondFloorPassage2, MonitorRoom = Ov.MissionName.MissionMonitoRoom;

    [Fact]
    public void Leg_Overlooks()
    {
        SeedUpstairs(P1, bag: K.Chips);
        PlayOverlooks(EnterUpstairs(P1)).Run();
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
