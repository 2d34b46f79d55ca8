using Engine;

/// <summary>
/// The least mission manager of a middle copy (minimal, until the mission manager is built): the
/// open pop-ups are the active children of the root canvas's pop-up panel, the last one on top.
/// </summary>
public abstract class MissionManagerStandIn<TCanvas> : Behaviour, IPopStack where TCanvas : MiddleRootCanvas<TCanvas>
{
    /// <summary>True when <paramref name="pop"/> is the last active child of the pop-up panel, that is the top pop-up.</summary>
    public bool IsTopPop(Component pop)
    {
        var canvas = InitInstance<TCanvas>.Instance;
        if (canvas == null || canvas.m_PopPanel == null) return false;
        var open = canvas.m_PopPanel.Children.Where(c => c.GameObject.ActiveSelf).ToArray();
        return open.Length > 0 && open[^1] == pop.Transform;
    }

    /// <summary>Closes the top pop-up (its own close, or a deactivation for an object without one); with none left the pop-up background hides. Nothing without an open pop-up.</summary>
    public void ClosePop()
    {
        var canvas = InitInstance<TCanvas>.Instance;
        if (canvas == null || canvas.m_PopPanel == null) return;
        var open = canvas.m_PopPanel.Children.Where(c => c.GameObject.ActiveSelf).ToArray();
        if (open.Length == 0) return;
        var top = open[^1].GameObject;
        var pop = top.GetComponents<Component>().OfType<IMissionPop>().FirstOrDefault();
        if (pop is not null) pop.Close();
        else top.SetActive(false);
        if (open.Length == 1) canvas.HidePops();
    }
}
