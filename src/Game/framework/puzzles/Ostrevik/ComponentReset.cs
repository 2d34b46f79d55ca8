namespace Ostrevik;

/// <summary>
/// Offers the free reset beside a puzzle (see <see cref="PuzzleResetBase{TLock}"/>): the root canvas's or the
/// HUD's button by <see cref="isPop"/>; a solved lock (not its saved flag) switches it off.
/// </summary>
public class ComponentReset : PuzzleResetBase<LockBase>
{
    protected override PuzzleOfferRules Rules => LockBase.Offers;

    /// <summary>True: the root canvas's reset button; false: the HUD's.</summary>
    public bool isPop = true;

    protected override bool OnCanvas => isPop;
}
