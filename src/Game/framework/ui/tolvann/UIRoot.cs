using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann root canvas (minimal: its layers, the black loading cover and the one open
/// pop-up and the panel stack without their fades; the root canvas issue brings the rest). It
/// keeps the open pop-ups and panels itself; the mission manager opens scenes under
/// <see cref="m_MissionPanel"/>. Its <see cref="Instance"/> is set by <see cref="Init"/>.
/// </summary>
public sealed class UIRoot : InitInstance<UIRoot>
{
    /// <summary>Seconds of the cover's fade from opaque to clear.</summary>
    public const float LoadFadeSeconds = 2f;

    /// <summary>The full-screen black cover of fades and loading; while it catches touches nothing else takes them.</summary>
    public Image? m_LoadImage;

    /// <summary>Parent of the scenes.</summary>
    public Transform? m_MissionPanel;

    /// <summary>Window layers by depth.</summary>
    public Transform[] m_WindowPanels = [];

    /// <summary>Parent of the pop-ups.</summary>
    public Transform? m_PopPanel;

    /// <summary>The pop-up layer; active while a pop-up is open.</summary>
    public SceneObject? m_PopsGo;

    /// <summary>The loading sign.</summary>
    public SceneObject? m_LoadIconGo;

    /// <summary>Open panels; the top was opened last.</summary>
    public readonly Stack<PanelBase> m_PanelCloseStacks = new();

    /// <summary>Open pop-ups in opening order.</summary>
    public readonly List<PopBase> m_OpenedPops = [];

    /// <summary>Once, by the controller: this canvas becomes the instance.</summary>
    public void Init() => BecomeInstance();

    /// <summary>The cover opaque black, catching touches, with the loading sign.</summary>
    public void ShowBlackLoading()
    {
        if (m_LoadImage != null)
        {
            m_LoadImage.KillTweens(false);
            m_LoadImage.Color = Color.Black;
            m_LoadImage.RaycastTarget = true;
        }
        if (m_LoadIconGo != null) m_LoadIconGo.SetActive(true);
    }

    /// <summary>The cover stops catching touches and the sign hides; it clears over 2 s with <paramref name="Fade"/>, else at once.</summary>
    public void CloseLoading(bool Fade)
    {
        if (m_LoadIconGo != null) m_LoadIconGo.SetActive(false);
        if (m_LoadImage == null) return;
        m_LoadImage.KillTweens(false);
        m_LoadImage.RaycastTarget = false;
        if (Fade) m_LoadImage.FadeTo(0f, LoadFadeSeconds);
        else m_LoadImage.Color = Color.Black.WithAlpha(0f);
    }

    /// <summary>Closes every other open pop-up, then lists <paramref name="PopBase"/> as the open one and shows the layer; the caller opens it.</summary>
    public void OpenPop(PopBase PopBase)
    {
        foreach (var open in m_OpenedPops.ToArray())
            if (open != null && open != PopBase) open.Close();
        m_OpenedPops.Clear();
        m_OpenedPops.Add(PopBase);
        if (m_PopsGo != null) m_PopsGo.SetActive(true);
    }

    /// <summary>Closes the last open pop-up; the layer hides with none left. Nothing without one.</summary>
    public void ClosePop()
    {
        m_OpenedPops.RemoveAll(p => p == null);
        if (m_OpenedPops.Count == 0) return;
        var last = m_OpenedPops[^1];
        m_OpenedPops.RemoveAt(m_OpenedPops.Count - 1);
        last.Close();
        if (m_OpenedPops.Count == 0 && m_PopsGo != null) m_PopsGo.SetActive(false);
    }

    /// <summary>Closes every open pop-up and hides the layer.</summary>
    public void CloseAllPop()
    {
        while (m_OpenedPops.Count > 0) ClosePop();
        if (m_PopsGo != null) m_PopsGo.SetActive(false);
    }

    /// <summary>The pop-up opened last; null with none open.</summary>
    public PopBase? GetLastPop()
    {
        m_OpenedPops.RemoveAll(p => p == null);
        return m_OpenedPops.Count > 0 ? m_OpenedPops[^1] : null;
    }

    /// <summary>Pushes the panel and opens it.</summary>
    public void OpenPanel(PanelBase PanelBase)
    {
        m_PanelCloseStacks.Push(PanelBase);
        PanelBase.Open();
    }

    /// <summary>Closes the top panel; nothing without one.</summary>
    public void ClosePanel()
    {
        if (m_PanelCloseStacks.TryPop(out var panel) && panel != null) panel.Close();
    }

    /// <summary>Closes every open panel.</summary>
    public void CloseAllPanel()
    {
        while (m_PanelCloseStacks.Count > 0) ClosePanel();
    }
}
