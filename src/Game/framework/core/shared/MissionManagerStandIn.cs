using Engine;

/// <summary>
/// The least mission manager of a middle copy (minimal, until the mission manager is built): the
/// open pop-ups are the active children of the root canvas's pop-up panel, the last one on top.
/// </summary>
public abstract class MissionManagerStandIn<TCanvas> : Behaviour where TCanvas : MiddleRootCanvas<TCanvas>
{
    /// <summary>Closes (deactivates) the top pop-up; with none left the pop-up background hides. Nothing without an open pop-up.</summary>
    public void ClosePop()
    {
        var canvas = InitInstance<TCanvas>.Instance;
        if (canvas == null || canvas.m_PopPanel == null) return;
        var open = canvas.m_PopPanel.Children.Where(c => c.GameObject.ActiveSelf).ToArray();
        if (open.Length == 0) return;
        open[^1].GameObject.SetActive(false);
        if (open.Length == 1) canvas.HidePops();
    }
}
