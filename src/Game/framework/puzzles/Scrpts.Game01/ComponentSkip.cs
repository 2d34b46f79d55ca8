namespace Scrpts.Game01;

/// <summary>
/// Offers the HUD's skip beside a puzzle (see <see cref="PuzzleSkipBase{TLock}"/>) at the template's price;
/// the HUD asks first. A solved lock (not its saved flag) switches it off.
/// </summary>
public class ComponentSkip : PuzzleSkipBase<LockBase>
{
    protected override PuzzleOfferRules Rules => LockBase.Offers;
}
