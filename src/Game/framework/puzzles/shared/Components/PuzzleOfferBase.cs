using Engine;

/// <summary>
/// The part a copy's <c>ComponentSkip</c> and <c>ComponentReset</c> share: the puzzle, the
/// prerequisite flag, the offer check when enabled (see <see cref="OfferCore"/>) and the withdrawal
/// when disabled, on the root canvas's button or the HUD's. What is offered is the subclass's
/// <see cref="Side"/>.
/// </summary>
public abstract class PuzzleOfferBase<TLock> : Behaviour where TLock : Behaviour, ILockPop
{
    /// <summary>The puzzle this offer is for.</summary>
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

    /// <summary>The offer for that puzzle: its flags, solved tests, price and button.</summary>
    private protected abstract OfferSide Side(TLock puzzle);
}
