using System.Collections;
using Engine;

/// <summary>
/// A puzzle's how-to-play hook, written once: when its object is enabled and the precondition is
/// not done, a routine tests it once per frame and, once it is, offers the help unless the puzzle
/// is solved in memory by then; when the precondition is done at once, a puzzle whose flag is
/// saved switches the hook off and any other puzzle offers the help. A copy gives its tests and
/// how it offers (the wait may offer an empty text in one copy and not in another).
/// </summary>
public sealed record HowToPlaySteps(Func<bool> PreconditionDone, Func<bool> SolvedSaved, Func<bool> SolvedNow, Action<bool> Offer)
{
    /// <summary>Runs the hook's enable step; the routine it started, if any.</summary>
    public Routine? Enable(Behaviour owner)
    {
        if (!PreconditionDone()) return owner.StartRoutine(ChargeCondition());
        if (SolvedSaved())
        {
            owner.Enabled = false;
            return null;
        }
        Offer(false);
        return null;
    }

    /// <summary>Waits frame by frame for the precondition, then offers the help (<c>true</c>: after a wait) unless the puzzle is solved by then.</summary>
    public IEnumerator ChargeCondition()
    {
        while (!PreconditionDone()) yield return null;
        if (!SolvedNow()) Offer(true);
    }
}
