namespace Veskaro;

/// <summary>
/// Offers the free reset beside a puzzle (see <see cref="PuzzleResetBase{TLock}"/>): the root canvas's or the
/// HUD's button by <see cref="isPop"/>; each press resets the puzzle, nothing is paid or saved.
/// </summary>
public class ComponentReset : PuzzleResetBase<LockBase>
{
    protected override PuzzleOfferRules Rules => LockBase.Offers;

    /// <summary>True: the root canvas's reset button; false: the HUD's.</summary>
    public bool isPop = true;

    protected override bool OnCanvas => isPop;

    /// <summary>The offer check again, on demand.</summary>
    public void ShowReset() => Check();
}
