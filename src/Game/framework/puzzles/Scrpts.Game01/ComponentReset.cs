namespace Scrpts.Game01;

/// <summary>
/// Offers the HUD's free reset beside a puzzle (see <see cref="PuzzleResetBase{TLock}"/>); a solved lock (not
/// its saved flag) switches it off.
/// </summary>
public class ComponentReset : PuzzleResetBase<LockBase>
{
    protected override PuzzleOfferRules Rules => LockBase.Offers;
}
