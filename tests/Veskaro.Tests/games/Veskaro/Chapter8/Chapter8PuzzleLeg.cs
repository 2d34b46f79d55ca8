using Engine;
using GameContent;
using P = GameContent.Chapter8Scenes.Parts;
using K = Veskaro.VkKeys.Chapter8;
using L = GameContent.Chapter8Locks;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The chapter's larger puzzles played by taps and drags: the steps of "Chapter8.Puzzles".</summary>
public abstract partial class Chapter8Leg
{
    protected static Vsk.VkP8LRShipGame Boat => LockOf<Vsk.VkP8LRShipGame>(L.BoatFlag);

    /// <summary>Person <paramref name="i"/> (angels 0 to 2, demons 3 to 5), wherever it stands.</summary>
    protected static string Person(int i) => Boat.m_man[i]!.Transform.Path;

    protected static string SailButton => PopOf(L.BoatFlag) + "/" + L.Sail;

    /// <summary>Where each person is: "R", "S" (in the boat) or "L".</summary>
    protected static string Layout() => string.Concat(Boat.m_man.Select(m => m!.m_location switch
    {
        Vsk.VkP8LRLRManLocation.VkP8LRLRManLocationRight => "R",
        Vsk.VkP8LRLRManLocation.VkP8LRLRManLocationShip => "S",
        _ => "L",
    }));

    /// <summary>Waits until no jump or crossing runs.</summary>
    protected void Settle()
    {
        for (int i = 0; i < 10 * 60 && Boat.m_isAnimation; i++) Host.StepSeconds(1 / 60.0);
    }

    /// <summary>One crossing: the persons board, the sail, and they step out on the other bank.</summary>
    protected void Cross(params int[] persons)
    {
        foreach (int p in persons)
        {
            Tap(Person(p));
            Settle();
        }
        Tap(SailButton);
        Settle();
        foreach (int p in persons)
        {
            Tap(Person(p));
            Settle();
        }
    }

    /// <summary>The eleven crossings: demons D, angels A, by index.</summary>
    public static readonly int[][] Crossings = [[3, 4], [3], [3, 5], [3], [0, 1], [0, 4], [0, 2], [5], [3, 5], [3], [3, 4]];

    /// <summary>The river crossing in the living room: eleven crossings, clue 1 in the note.</summary>
    protected StepScript PlayBoat(StepScript script) => OpenLock(script, M.VkP8LivingRoom, P.Boat, L.BoatFlag)
        .Step("the eleven crossings", () =>
        {
            foreach (var crossing in Crossings) Cross(crossing);
        })
        .Until("the boat opens and the note shows", () => Done(L.BoatFlag) && OpenNote != null, 5 * 60);

    protected static Vsk.VkP8WoodenBoxLock LampBox => LockOf<Vsk.VkP8WoodenBoxLock>(L.LampBoxFlag);

    protected static string LidCell(int cell) => PopOf(L.LampBoxFlag) + "/" + L.LidCellName(cell);

    /// <summary>The wooden box in the dining room: the two lamps that light the lid; jade 3 in the bag.</summary>
    protected StepScript PlayLampBox(StepScript script) => OpenLock(script, M.VkP8DiningRoom, P.WoodenBox, L.LampBoxFlag)
        .Step("the two lamps", () =>
        {
            foreach (int cell in L.LidLamps) Tap(LidCell(cell));
        })
        .Until("the box opens", () => Done(L.LampBoxFlag) && !PopShown(L.LampBoxFlag), 5 * 60)
        .Check("jade 3 in the bag", () => InBag(K.Jades[2]), true);

    protected static Vsk.VkP8GRGambleLock Gamble => LockOf<Vsk.VkP8GRGambleLock>(L.GambleFlag);

    protected static string GamblePart(string part) => PopOf(L.GambleFlag) + "/" + part;

    /// <summary>The gambling machine in the gamble room: the jetton and the chip in, dials 0 and 1 tapped; clue 2 in the note.</summary>
    protected StepScript PlayGamble(StepScript script) => OpenLock(script, M.VkP8GambleRoom, P.GambleMachine, L.GambleFlag)
        .Step("the jetton into the slot", () => Use(K.Jetton, GamblePart(L.CoinSlot)))
        .Until("the jetton is in", () => Gamble.m_chipText!.Content == "x1", 5 * 60)
        .Step("the chip into the slot", () => Use(K.Chip, GamblePart(L.CoinSlot)))
        .Until("both coins are in", () => Done(Vsk.VkP8GRGambleLock.BothCoins) && Gamble.m_chipText!.Content == "x0", 5 * 60)
        .Check("the coins are gone", () => (InBag(K.Jetton), InBag(K.Chip)), (false, false))
        .Step("dials 1 and 2", () =>
        {
            Tap(GamblePart(L.Dial(1)));
            Tap(GamblePart(L.Dial(2)));
        })
        .Until("the machine opens and the note shows", () => Done(L.GambleFlag) && OpenNote != null, 5 * 60);

    protected static Vsk.VkP8CGrassland Grass => LockOf<Vsk.VkP8CGrassland>(K.Grass);

    /// <summary>Drags the grass tuft from where it stands onto the open close-up's part <paramref name="part"/>.</summary>
    protected void DragTuftTo(string part)
    {
        Play.Ui.Press(PopOf(K.Grass) + "/Field/" + L.GrassTuft);
        Play.Ui.MoveTo(Play.Ui.CenterOf(PopOf(K.Grass) + "/Field/" + part), 20);
        Play.Ui.Release();
    }

    /// <summary>The grass in the corridor: the tuft dragged onto its spot; the five in the bag.</summary>
    protected StepScript PlayGrass(StepScript script) => OpenLock(script, M.VkP8Corridor, P.Grass, K.Grass)
        .Step("drag the tuft onto its spot", () => DragTuftTo("Spot"))
        .Until("the grass closes solved", () => Done(K.Grass) && !PopShown(K.Grass), 5 * 60)
        .Check("the five in the bag", () => InBag(K.Five), true);

    protected static Vsk.VkP8GRMahjongLock Mahjong => LockOf<Vsk.VkP8GRMahjongLock>(L.MahjongFlag);

    protected static string MahjongPart(string part) => PopOf(L.MahjongFlag) + "/" + part;

    protected void Swap(int a, int b)
    {
        Tap(MahjongPart(L.MahjongTile(a + 1)));
        Tap(MahjongPart(L.MahjongTile(b + 1)));
    }

    /// <summary>The mahjong machine in the gamble room: the five and the eight in, two swaps; the knife in the bag.</summary>
    protected StepScript PlayMahjong(StepScript script) => OpenLock(script, M.VkP8GambleRoom, P.Mahjong, L.MahjongFlag)
        .Step("the five into the slot", () => Use(K.Five, MahjongPart(L.TileSlot)))
        .Check("one tile in, the row still covered", () => (Done(K.FiveIn), Done(K.FiveEight), Shows(MahjongPart(L.Marker))), (true, false, true))
        .Step("the eight into the slot", () => Use(K.Eight, MahjongPart(L.TileSlot)))
        .Check("both in, the marker gone, four swaps", () => (Done(K.FiveEight), Shows(MahjongPart(L.Marker)), Mahjong.m_touchCountText!.Content), (true, false, "4"))
        .Step("two swaps", () =>
        {
            Swap(0, 1);
            Swap(3, 4);
        })
        .Until("the machine closes solved", () => Done(L.MahjongFlag) && !PopShown(L.MahjongFlag), 5 * 60)
        .Check("the knife in the bag", () => InBag(K.Knife), true);

    protected static Vsk.Vk8SPLockLimitDrag PoolPaths => LockOf<Vsk.Vk8SPLockLimitDrag>(K.LimitPaths);

    protected static string PoolCell(int n) => PopOf(K.LimitPaths) + "/Board/" + L.PathCell(n);

    /// <summary>Presses the first cell, moves the finger through the others a few frames each, and lifts it.</summary>
    protected void DrawPool(params int[] cells)
    {
        Play.Ui.Press(PoolCell(cells[0]));
        foreach (int cell in cells.Skip(1)) Play.Ui.MoveTo(Play.Ui.CenterOf(PoolCell(cell)), 3);
        Play.Ui.Release();
        Host.Step(1);
    }

    /// <summary>The path board at the pool: the four colours drawn along the solution; the candle in the bag.</summary>
    protected StepScript PlayPaths(StepScript script) => OpenLock(script, M.VkP8SwimmingPool, P.Paths, K.LimitPaths)
        .Check("the first show is saved", () => Done(K.LimitDragLook), true)
        .Step("the four paths", () =>
        {
            foreach (var path in L.PathSolution) DrawPool(path);
        })
        .Until("the board closes solved", () => Done(K.LimitPaths) && !PopShown(K.LimitPaths), 5 * 60)
        .Check("the candle in the bag", () => InBag(K.Candle), true);
}
