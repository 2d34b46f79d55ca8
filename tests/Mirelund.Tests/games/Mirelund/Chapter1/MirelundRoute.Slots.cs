using Engine;
using GameContent;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// Chapter 1's slot close-ups on the road, solved by drags and taps: the sliding box and the
/// suitcase where their stand-ins stood, and the spots of <see cref="SlotLocks.Spots"/> (the duty
/// room's wall buttons, roster gap and tiles, the library's cellar ring and torn map, the doll
/// shop's glasses).
/// </summary>
public abstract partial class MirelundRoute
{
    /// <summary>Opens and solves the close-up built for <paramref name="operation"/>, then waits for its clue; false for any other operation.</summary>
    protected bool SolveSlotLock(string panel, string operation)
    {
        if (!SlotLocks.OnRoad.Contains(operation)) return false;
        Play.WaitUntilTappable(Road(panel, operation), 5);
        Tap(Road(panel, operation));
        string pop = operation + "_Pop";
        Play.WaitUntil(() => Shows(InPop(pop, MirelundCloseUps.CloseButton)), "the close-up opens", 5);
        Play.Wait(0.6);
        if (operation == SlotLocks.Klotski)
        {
            var box = Host.World.Find(PopPanel + "/" + pop)!.GetComponent<Mir.M1DRKlotskiLock>()!;
            int arrangement = int.Parse(Store("Mirelund_Mission1")[operation + Mir.M1DRKlotskiLock.RandomIndexSuffix], System.Globalization.CultureInfo.InvariantCulture);
            if (arrangement != box.m_RandomIndex) throw new InvalidOperationException("The box plays arrangement " + box.m_RandomIndex + ", the save says " + arrangement);
            foreach (var (bar, cells) in SlotLocks.KlotskiSolutions[arrangement])
            {
                bool across = SlotLocks.KlotskiArrangements[arrangement][bar].MoveType == Mir.M1DRKlotskiItem.Horizontal;
                float by = cells * SlotLocks.RoadCell;
                Play.Ui.DragBy(InPop(pop, SlotLocks.BarName(arrangement, bar)), new Vector2(across ? by : 0, across ? 0 : -by));
                Play.Wait(0.1);
            }
        }
        else if (operation == SlotLocks.Suitcase)
            foreach (int digit in SlotLocks.SuitcaseCode)
            {
                Tap(InPop(pop, "Button" + SlotLocks.Digit(digit)));
                Play.Wait(0.2);
            }
        else PlaySlotSpot(pop, operation);
        Play.WaitUntil(() => Store("Mirelund_Mission1").ContainsKey(operation), "the close-up solved", 8);
        Play.WaitUntil(() => !Shows(PopPanel + "/" + pop), "the close-up closed", 5);
        Play.WaitUntil(() => !Flying, "the clue has flown into the book", 6);
        Play.Wait(0.4);
        return true;
    }

    /// <summary>The panel's slot spots not yet done, in the table's order; the roster's gap takes the tile from the bag.</summary>
    protected void SolveSlotSpots(string panel)
    {
        foreach (var spot in SlotLocks.Spots.Where(s => s.Panel == panel && !Store("Mirelund_Mission1").ContainsKey(s.Operation)))
        {
            if (spot.Needs.Length == 0)
            {
                SolveSlotLock(panel, spot.Operation);
                continue;
            }
            ChooseInBag(spot.Needs);
            TakeSpot(panel, spot.Operation);
            Play.WaitUntil(() => Store("Mirelund_Mission1").ContainsKey(spot.Operation), spot.Operation, 5);
        }
    }

    // Taps and drags through one of the spots' close-ups.
    private void PlaySlotSpot(string pop, string operation)
    {
        void TapAll(string taps, double wait)
        {
            foreach (var part in taps.Split(' '))
            {
                Tap(InPop(pop, part));
                Play.Wait(wait);
            }
        }
        switch (operation)
        {
            case SlotLocks.Wall: TapAll(SlotLocks.WallTaps, 0.35); break;
            case SlotLocks.Cellar: TapAll(SlotLocks.CellarTaps, 0.35); break;
            case SlotLocks.Glasses:
                // The second glass of a pair sets both walking.
                foreach (var pair in SlotLocks.GlassTaps.Split(' ').Chunk(2))
                {
                    TapAll(pair[0], 0.35);
                    TapAll(pair[1], 2);
                }
                break;
            case SlotLocks.Tiles:
                var tiles = Host.World.Find(PopPanel + "/" + pop)!.GetComponent<Mir.M1DRLibLock>()!;
                for (int i = 0; i < tiles.m_Key.Length; i++)
                    if (tiles.m_MyKey[i] != tiles.m_Key[i]) TapAll(SlotLocks.Tile(i) + " " + SlotLocks.Tile(Array.IndexOf(tiles.m_MyKey, tiles.m_Key[i])), 0.35);
                break;
            case SlotLocks.Jigsaw:
                for (int i = 0; i < SlotLocks.JigsawStarts.Length; i++)
                {
                    var by = SlotLocks.JigsawPlaces[i] - SlotLocks.JigsawStarts[i];
                    Play.Ui.DragBy(InPop(pop, "Piece" + SlotLocks.Digit(i)), by);
                    Play.Wait(0.1);
                    var (up, degrees) = SlotLocks.JigsawTurns[i];
                    for (int k = 0; k < degrees; k++)
                    {
                        Tap(InPop(pop, "RotateButtons/" + (up ? "Btn_TurnUp" : "Btn_TurnDown")));
                        Play.Wait(0.05);
                    }
                }
                break;
        }
    }
}
