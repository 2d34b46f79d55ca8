namespace Veskaro;

/// <summary>
/// Offers the gold-priced skip beside a puzzle (see <see cref="PuzzleSkipBase{TLock}"/>): the price from the
/// skip table, the root canvas's or the HUD's button by <see cref="isPop"/>. A skip offered at once
/// reports the purchase ("谜题跳过" and the puzzle's flag); one offered after the wait reports nothing.
/// </summary>
public class ComponentSkip : PuzzleSkipBase<LockBase>
{
    protected override PuzzleOfferRules Rules => LockBase.Offers;

    /// <summary>True: the root canvas's skip button; false: the HUD's.</summary>
    public bool isPop = true;

    protected override bool OnCanvas => isPop;

    /// <summary>The offer check again, on demand (some puzzles call it after opening).</summary>
    public void ShowSkip() => Check();
}
