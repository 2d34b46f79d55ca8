using Engine;

namespace Ostrevik;

/// <summary>
/// Offers the free reset beside a puzzle (see <see cref="OfferCore"/>): the root canvas's or the
/// HUD's button by <see cref="isPop"/>; a solved lock (not its saved flag) switches it off.
/// </summary>
public class ComponentReset : Behaviour
{
    /// <summary>The puzzle this resets.</summary>
    public LockBase? m_Lock;

    /// <summary>The flag that must be saved before the button shows; empty: none.</summary>
    public string m_NeedPreOperation = "";

    /// <summary>True: the root canvas's reset button; false: the HUD's.</summary>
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
        new(GameDataManager.GetOpreationData, () => puzzle.m_LockOpend, () => puzzle.m_LockOpend, _ => Show(puzzle), Hide);

    private void Show(LockBase puzzle)
    {
        if (isPop)
        {
            var canvas = UIRoot.Instance;
            if (canvas != null) canvas.ShowResetBtn(puzzle.LockReset);
            return;
        }
        var hud = Hud();
        if (hud != null) hud.ShowResetBtn(puzzle.LockReset);
    }

    private void Hide()
    {
        if (isPop)
        {
            var canvas = UIRoot.Instance;
            if (canvas != null) canvas.HideReset();
            return;
        }
        var hud = Hud();
        if (hud != null) hud.HideReset();
    }

    private static Window_Common? Hud() => OfferCore.IfOpen(WindowManager.Instance == null ? null : WindowManager.Instance.Existing<Window_Common>(WindowName.Window_Common));
}
