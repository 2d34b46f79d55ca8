using Engine;

/// <summary>
/// A copy's <c>ComponentReset</c>, written once: offers the free reset beside a puzzle (see
/// <see cref="OfferCore"/>) on the root canvas's or the HUD's button; each press resets the puzzle.
/// What the copies do differently is their <see cref="PuzzleOfferRules"/>.
/// </summary>
public abstract class PuzzleResetBase<TLock> : Behaviour where TLock : Behaviour, ILockPop
{
    /// <summary>The puzzle this resets.</summary>
    public TLock? m_Lock;

    /// <summary>The flag that must be saved before the button shows; empty: none.</summary>
    public string m_NeedPreOperation = "";

    protected abstract PuzzleOfferRules Rules { get; }

    /// <summary>The root canvas's button rather than the HUD's.</summary>
    protected virtual bool OnCanvas => false;

    protected override void OnEnable() => Check();

    protected override void OnDisable()
    {
        if (m_Lock != null) OfferCore.Withdraw(m_NeedPreOperation, Side(m_Lock));
    }

    /// <summary>The offer check.</summary>
    protected void Check()
    {
        if (m_Lock != null) OfferCore.Check(this, m_NeedPreOperation, Side(m_Lock));
    }

    private OfferSide Side(TLock puzzle)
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
