namespace Mirelund;

/// <summary>
/// The gold-priced skip of one puzzle: the price is read once at each check (the skip table,
/// 1 when unlisted); a paid skip marks the puzzle skipped ("UseSkip") and runs its success path.
/// The root canvas's button takes the gold first, the HUD's after. A puzzle whose completion would
/// be refused now is offered no skip, so no gold is taken for nothing.
/// </summary>
public sealed class ComponentSkip : PuzzleOffer
{
    /// <summary>The price in gold.</summary>
    public int m_Num = 1;

    protected override void BeforeCheck(LockBase puzzle)
    {
        m_Num = SkipManager.Instance.GetSkipInfoByNameForGold(puzzle.m_OpreationName);
    }

    protected override void Show(LockBase puzzle)
    {
        if (puzzle.CompletionRefused) return;
        void skip()
        {
            puzzle.SetIsSkip(true);
            puzzle.LockOpen();
        }
        OnButton(canvas => canvas.ShowSkipBtn(m_Num, skip), hud => hud.ShowSkipBtn(m_Num, skip));
    }

    protected override void Hide() => OnButton(canvas => canvas.HideSkipBtn(), hud => hud.HideSkipBtn());
}
