using Engine;

namespace Game02;

/// <summary>
/// Offers the HUD's free reset beside a puzzle (see <see cref="OfferCore"/>), with a log line when
/// offered at once; a solved lock (not its saved flag) switches it off.
/// </summary>
public class ComponentReset : Behaviour
{
    /// <summary>The puzzle this resets.</summary>
    public LockBase? m_Lock;

    /// <summary>The flag that must be saved before the button shows; empty: none.</summary>
    public string m_NeedPreOperation = "";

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
        new(GameDataManager.GetOpreationData, () => puzzle.m_LockOpend, () => puzzle.m_LockOpend, direct => Show(puzzle, direct), Hide);

    private static void Show(LockBase puzzle, bool direct)
    {
        if (direct) EngineLog.Info("emmmmmmmmmmmmmmm");
        var hud = Hud();
        if (hud != null) hud.ShowResetBtn(puzzle.LockReset);
    }

    private static void Hide()
    {
        var hud = Hud();
        if (hud != null) hud.HideResetBtn();
    }

    private static Window_Common? Hud() => OfferCore.IfOpen(WindowManager.Instance == null ? null : WindowManager.Instance.Existing<Window_Common>(WindowName.Window_Common));
}
