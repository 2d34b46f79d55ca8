using Engine;

namespace Mirelund;

/// <summary>
/// The stack of the panels the player has entered in the open mission (minimal: panels open and
/// close at once where the mission holds them, without the move under the root canvas's panel
/// parent, the zoom, the fade and the footsteps). The current panel is the top-most open one. Panels are found by
/// name in the mission's registry (<see cref="MissionManagerEx"/>). One instance, released when the
/// sub-game is left.
/// </summary>
public sealed class PanelMgr : Corvane.Core.Singleton<PanelMgr>
{
    public const string NotFoundLog = "没找到需要打开的Panel";

    /// <summary>The entered panels, oldest first.</summary>
    public readonly List<PanelBase> m_PanelCloseStacks = [];

    private PanelMgr() { }

    /// <summary>Enters the panel: stacked, opened, then <paramref name="action"/>.</summary>
    public void OpenPanel(PanelBase panel, Action? action, bool isAnim) => OpenPanelNoAnim(panel, action);

    /// <summary>The same without the transition; no duplicate check.</summary>
    public void OpenPanelNoAnim(PanelBase panel, Action? action)
    {
        m_PanelCloseStacks.Add(panel);
        // In front of the panel it opens over, as the panel layer above the mission would draw it.
        panel.Transform.SetAsLastSibling();
        panel.Open();
        action?.Invoke();
    }

    /// <summary>Closes the top panel, then opens the registered panel of the name (the first registered one for an unknown name) at once.</summary>
    public void OpenPanelByNameNoAnim(string name)
    {
        ClosePanel();
        var panel = GetPanelByName(name);
        if (panel == null) EngineLog.Error(NotFoundLog + name);
        else OpenPanelNoAnim(panel, null);
    }

    /// <summary>Takes the top panel off the stack and closes it; an empty stack does nothing.</summary>
    public void ClosePanel()
    {
        if (m_PanelCloseStacks.Count == 0) return;
        ClosePanel(m_PanelCloseStacks[^1], null);
    }

    /// <summary>Takes the panel off the stack wherever it is and closes it, then <paramref name="action"/>.</summary>
    public void ClosePanel(PanelBase panel, Action? action)
    {
        m_PanelCloseStacks.Remove(panel);
        if (panel != null) panel.Close();
        action?.Invoke();
    }

    /// <summary>Puts the panel parent back at scale 1 and (0, 0), then closes every stacked panel, the top first.</summary>
    public void CloseAllPanel()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ResetPanelParent();
        for (int i = m_PanelCloseStacks.Count - 1; i >= 0; i--)
        {
            var panel = m_PanelCloseStacks[i];
            m_PanelCloseStacks.RemoveAt(i);
            if (panel != null) panel.Close();
        }
    }

    /// <summary>The top-most open panel of the stack, or none.</summary>
    public PanelBase? GetCurrentPanel()
    {
        for (int i = m_PanelCloseStacks.Count - 1; i >= 0; i--)
        {
            var panel = m_PanelCloseStacks[i];
            if (panel != null && panel.IsOpen) return panel;
        }
        return null;
    }

    /// <summary>The registered panel of the name; for a name not registered (the empty one too) the first registered panel; none only when none is.</summary>
    public PanelBase? GetPanelByName(string name)
    {
        var panels = MissionManagerEx.Instance.m_PanelDic;
        if (panels.TryGetValue(name, out var panel)) return panel;
        foreach (var first in panels.Values) return first;
        return null;
    }
}
