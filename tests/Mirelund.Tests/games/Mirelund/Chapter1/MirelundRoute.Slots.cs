using Engine;
using GameContent;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>Chapter 1's slot close-ups on the road: the sliding box and the suitcase solved by drags and taps where their stand-ins stood.</summary>
public abstract partial class MirelundRoute
{
    /// <summary>Opens and solves the close-up built for <paramref name="operation"/>, then waits for its clue; false for any other operation.</summary>
    private bool SolveSlotLock(string panel, string operation)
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
        else
            foreach (int digit in SlotLocks.SuitcaseCode)
            {
                Tap(InPop(pop, "Button" + SlotLocks.Digit(digit)));
                Play.Wait(0.2);
            }
        Play.WaitUntil(() => Store("Mirelund_Mission1").ContainsKey(operation), "the close-up solved", 8);
        Play.WaitUntil(() => !Shows(PopPanel + "/" + pop), "the close-up closed", 5);
        Play.WaitUntil(() => !Flying, "the clue has flown into the book", 6);
        Play.Wait(0.4);
        return true;
    }
}
