using Engine;

/// <summary>
/// A copy's <c>ComponentSkip</c>, written once: offers the gold-priced skip beside a puzzle (see
/// <see cref="PuzzleOfferBase{TLock}"/>) on the root canvas's or the HUD's button, at the skip table's price
/// where the copy has one (read at every offer), else at the template's. What the copies do
/// differently is their <see cref="PuzzleOfferRules"/>.
/// </summary>
public abstract class PuzzleSkipBase<TLock> : PuzzleOfferBase<TLock> where TLock : Behaviour, ILockPop
{
    /// <summary>The gold price.</summary>
    public int m_Num = 1;

    private protected override OfferSide Side(TLock puzzle)
    {
        var rules = Rules;
        var services = rules.Services;
        string flag = puzzle.Lock.m_OpreationName;
        Func<bool> solvedAtCheck = rules.SkipSolvedBySave ? () => services.IsFlag(flag) : () => puzzle.Lock.m_LockOpend;
        return new OfferSide(services.IsFlag, solvedAtCheck, () => puzzle.Lock.m_LockOpend, direct => Show(puzzle, direct), Hide)
        {
            ReadPrice = () =>
            {
                if (services.SkipPrice(flag) is int price) m_Num = price;
            },
        };
    }

    private void Show(TLock puzzle, bool direct)
    {
        var rules = Rules;
        Action skip = direct && rules.SkipHidesAfterDirect ? () =>
            {
                if (rules.ReportsDirectSkip) rules.Services.ReportPurchase(PuzzleOfferRules.SkipReport + puzzle.Lock.m_OpreationName, 1, m_Num);
                puzzle.LockOpen();
                Hide();
            }
        : puzzle.LockOpen;
        rules.Services.ShowSkip(OnCanvas, m_Num, skip);
    }

    private void Hide() => Rules.Services.HideSkip(OnCanvas);
}
