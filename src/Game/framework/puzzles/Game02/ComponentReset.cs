namespace Game02;

/// <summary>
/// Offers the HUD's free reset beside a puzzle (see <see cref="PuzzleResetBase{TLock}"/>), with a log line when
/// offered at once; a solved lock (not its saved flag) switches it off.
/// </summary>
public class ComponentReset : PuzzleResetBase<LockBase>
{
    protected override PuzzleOfferRules Rules => LockBase.Offers;
}
