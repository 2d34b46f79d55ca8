using Engine;

namespace Ostrevik;

/// <summary>
/// The mission manager (minimal stand-in: it opens pop-ups on the pop layer and closes the top
/// one, and opens and closes panels on a stack, without fades), on the sub-game controller's
/// object; null while there is none.
/// </summary>
public class MissionManager : MissionManagerStandIn<UIRoot>
{
    private readonly Stack<PanelBase> _panels = new();

    public static MissionManager? Instance => HostedInstance<MissionManager>.OnObjectOf(GameManager.Instance);

    /// <summary>Parents the pop-up to the pop layer, shows the layer for it (framed as it asks) and opens it.</summary>
    public void OpenPop(PopBase PopBase)
    {
        var canvas = UIRoot.Instance;
        if (canvas == null || canvas.m_PopPanel == null) return;
        if (PopBase.Transform.Parent != canvas.m_PopPanel) PopBase.Transform.SetParent(canvas.m_PopPanel, false);
        canvas.ShowPops(PopBase.m_ShowFg, PopBase.Transform.SizeDelta, PopBase.Transform.AnchoredPosition);
        PopBase.Open();
    }

    /// <summary>Stacks and opens the panel.</summary>
    public void OpenPanel(PanelBase PanelBase)
    {
        _panels.Push(PanelBase);
        PanelBase.Open();
    }

    /// <summary>Closes the top panel; nothing without one.</summary>
    public void ClosePanel()
    {
        if (_panels.TryPop(out var panel) && panel != null) panel.Close();
    }
}
