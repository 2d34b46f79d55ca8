using Engine;

namespace Ostrevik;

/// <summary>
/// Offers the gold-priced skip beside a puzzle (see <see cref="OfferCore"/>): the price from the
/// skip table, the root canvas's or the HUD's button by <see cref="isPop"/>; no purchase report.
/// </summary>
public class ComponentSkip : Behaviour
{
    /// <summary>The puzzle this skips: its flag is also its key in the skip table.</summary>
    public LockBase? m_Lock;

    /// <summary>The flag that must be saved before the button shows; empty: none.</summary>
    public string m_NeedPreOperation = "";

    /// <summary>The gold price (read from the skip table at every offer).</summary>
    public int m_Num = 1;

    /// <summary>True: the root canvas's skip button; false: the HUD's.</summary>
    public bool isPop = true;

    protected override void OnEnable() => Check();

    protected override void OnDisable()
    {
        if (m_Lock != null) OfferCore.Withdraw(m_NeedPreOperation, Side(m_Lock));
    }

    private void Check()
    {
        if (m_Lock != null) OfferCore.Check(this, m_NeedPreOperation, Side(m_Lock));
    }

    private OfferSide Side(LockBase puzzle) =>
        new(GameDataManager.GetOpreationData, () => GameDataManager.GetOpreationData(puzzle.m_OpreationName), () => puzzle.m_LockOpend, direct => Show(puzzle, direct), Hide)
        { ReadPrice = () => m_Num = Price(puzzle) };

    private void Show(LockBase puzzle, bool direct)
    {
        Action skip = direct ? () =>
            {
                puzzle.LockOpen();
                Hide();
            } : puzzle.LockOpen;
        if (isPop)
        {
            var canvas = UIRoot.Instance;
            if (canvas != null) canvas.ShowSkipBtn(m_Num, skip);
            return;
        }
        var hud = Hud();
        if (hud != null) hud.ShowSkipBtn(m_Num, skip);
    }

    private void Hide()
    {
        if (isPop)
        {
            var canvas = UIRoot.Instance;
            if (canvas != null) canvas.HideSkipBtn();
            return;
        }
        var hud = Hud();
        if (hud != null) hud.HideSkipBtn();
    }

    private static int Price(LockBase puzzle)
    {
        var table = GameDataManager.skipData;
        return table == null ? SkipPriceTable<SkipInfo>.UnlistedPrice : table.GetSkipInfoByNameForGold(puzzle.m_OpreationName);
    }

    private static Window_Common? Hud() => OfferCore.IfOpen(WindowManager.Instance == null ? null : WindowManager.Instance.Existing<Window_Common>(WindowName.Window_Common));
}
