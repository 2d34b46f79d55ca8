namespace Ostrevik;

/// <summary>
/// Offers the gold-priced skip beside a puzzle (see <see cref="PuzzleSkipBase{TLock}"/>): the price from the
/// skip table, the root canvas's or the HUD's button by <see cref="isPop"/>; no purchase report.
/// </summary>
public class ComponentSkip : PuzzleSkipBase<LockBase>
{
    protected override PuzzleOfferRules Rules => LockBase.Offers;

    /// <summary>True: the root canvas's skip button; false: the HUD's.</summary>
    public bool isPop = true;

    protected override bool OnCanvas => isPop;
}
