using Engine;

namespace Game02;

/// <summary>
/// Offers the HUD's skip beside a puzzle (see <see cref="OfferCore"/>) at the template's price,
/// which the HUD takes before solving; a solved lock (not its saved flag) switches it off.
/// </summary>
public class ComponentSkip : Behaviour
{
    /// <summary>The puzzle this skips: its flag is also its key in the skip table.</summary>
    public LockBase? m_Lock;

    /// <summary>The flag that must be saved before the button shows; empty: none.</summary>
    public string m_NeedPreOperation = "";

    /// <summary>The gold price (set in the template).</summary>
    public int m_Num = 1;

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
        new(GameDataManager.GetOpreationData, () => puzzle.m_LockOpend, () => puzzle.m_LockOpend, _ => Show(puzzle), Hide);

    // Both callbacks only solve: the solve itself hides the button.
    private void Show(LockBase puzzle)
    {
        var hud = Hud();
        if (hud != null) hud.ShowSkipBtn(m_Num, puzzle.LockOpen);
    }

    private static void Hide()
    {
        var hud = Hud();
        if (hud != null) hud.HideSkipBtn();
    }

    private static Window_Common? Hud() => OfferCore.IfOpen(WindowManager.Instance == null ? null : WindowManager.Instance.Existing<Window_Common>(WindowName.Window_Common));
}
