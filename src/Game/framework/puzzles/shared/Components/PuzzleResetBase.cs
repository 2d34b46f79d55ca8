using Engine;

/// <summary>
/// A copy's <c>ComponentReset</c>, written once: offers the free reset beside a puzzle (see
/// <see cref="PuzzleOfferBase{TLock}"/>) on the root canvas's or the HUD's button; each press resets the puzzle.
/// What the copies do differently is their <see cref="PuzzleOfferRules"/>.
/// </summary>
public abstract class PuzzleResetBase<TLock> : PuzzleOfferBase<TLock> where TLock : Behaviour, ILockPop
{
    private protected override OfferSide Side(TLock puzzle)
    {
        var rules = Rules;
        var services = rules.Services;
        Func<bool> solvedAtCheck = rules.ResetSolvedBySave ? () => services.IsFlag(puzzle.Lock.m_OpreationName) : () => puzzle.Lock.m_LockOpend;
        return new OfferSide(services.IsFlag, solvedAtCheck, () => puzzle.Lock.m_LockOpend, direct => Show(puzzle, direct), () => services.HideReset(OnCanvas));
    }

    private void Show(TLock puzzle, bool direct)
    {
        if (direct && Rules.LogsDirectReset) EngineLog.Info(PuzzleOfferRules.DirectResetLog);
        Rules.Services.ShowReset(OnCanvas, puzzle.LockReset);
    }
}
