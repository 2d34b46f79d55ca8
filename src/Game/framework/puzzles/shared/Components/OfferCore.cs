using System.Collections;
using Engine;

/// <summary>
/// The offer beside one puzzle (a skip or a reset button), shared by the copies' skip and reset
/// components: the offer check when the component is enabled, the <c>ChargeCondition</c> wait for
/// a prerequisite flag on the component's own object, and the withdrawal when it is disabled.
/// What differs per copy (which button, the price, how "solved" is read) is in <see cref="OfferSide"/>.
/// </summary>
public static class OfferCore
{
    /// <summary>The offer check: the price first; a missing prerequisite waits; a solved puzzle switches the component off; else the button with <c>direct</c> true.</summary>
    public static void Check(Behaviour owner, string needPreOperation, OfferSide side)
    {
        side.ReadPrice?.Invoke();
        if (!PrerequisiteDone(needPreOperation, side))
        {
            owner.StartRoutine(ChargeCondition(needPreOperation, side));
            return;
        }
        if (side.SolvedAtCheck())
        {
            owner.Enabled = false;
            return;
        }
        side.Show(true);
    }

    /// <summary>Waits frame by frame for the prerequisite; then, unless the puzzle was solved meanwhile, the price again and the button with <c>direct</c> false.</summary>
    public static IEnumerator ChargeCondition(string needPreOperation, OfferSide side)
    {
        while (!PrerequisiteDone(needPreOperation, side)) yield return null;
        if (side.Solved()) yield break;
        side.ReadPrice?.Invoke();
        side.Show(false);
    }

    /// <summary>The withdrawal: nothing when solved (the solve hid the buttons) or still waiting (nothing was shown); else the button hides.</summary>
    public static void Withdraw(string needPreOperation, OfferSide side)
    {
        if (side.Solved() || !PrerequisiteDone(needPreOperation, side)) return;
        side.Hide();
    }

    /// <summary>The window when it is open (its object active), else null: a closed HUD shows and hides nothing.</summary>
    public static T? IfOpen<T>(T? window) where T : Component => window != null && window.GameObject.ActiveInHierarchy ? window : null;

    private static bool PrerequisiteDone(string needPreOperation, OfferSide side) =>
        string.IsNullOrEmpty(needPreOperation) || side.IsDone(needPreOperation);
}

/// <summary>One copy's offer for one puzzle: its flags, its solved tests, its price and its button.</summary>
/// <param name="IsDone">Whether a progress flag is saved.</param>
/// <param name="SolvedAtCheck">The check's solved test: the saved flag in some copies, the lock's solved state in others.</param>
/// <param name="Solved">The lock's solved state (<c>m_LockOpend</c>).</param>
/// <param name="Show">Shows the button; true from the check itself, false after the wait.</param>
/// <param name="Hide">Hides the button.</param>
public sealed record OfferSide(Func<string, bool> IsDone, Func<bool> SolvedAtCheck, Func<bool> Solved, Action<bool> Show, Action Hide)
{
    /// <summary>Reads the price into the component; skips only.</summary>
    public Action? ReadPrice { get; init; }
}
