using Engine;

namespace Mirelund;

/// <summary>
/// The stack of the panels the player has entered in the open mission, and every change of panel
/// with its transition: the zoom toward the tap, the black fade of dark panels, the footstep and the
/// closing of the scene's pop-ups. The current panel is the top-most open one. Panels are found by
/// name in the mission's registry (<see cref="MissionManagerEx"/>). One instance, released when the
/// sub-game is left.
/// </summary>
public sealed class PanelMgr : Corvane.Core.Singleton<PanelMgr>
{
    public const string NotFoundLog = "没找到需要打开的Panel";
    public const string MainPanelName = "MainPanel";

    /// <summary>The entered panels, oldest first.</summary>
    public readonly List<PanelBase> m_PanelCloseStacks = [];

    /// <summary>Each half of a black transition.</summary>
    public float delayTime = 0.5f;

    private PanelMgr() { }

    private static Transform? PanelParent => PopMgr.ScenePanelParent;

    /// <summary>Enters the panel: the zoom, then a black transition for dark panels ("MainPanel" always), else at once.</summary>
    public void OpenPanel(PanelBase panel, Action? action, bool isAnim)
    {
        if (isAnim && panel.m_IsMoveScene) PopMgr.Instance.ScaleMoveAction(PanelParent);
        else if (!isAnim) PopMgr.Instance.InitScaleMoveAction(PanelParent);
        bool isMain = panel.GameObject.Name == MainPanelName;
        bool dark = panel.m_IsDrakOpenClose.Length > 0 && panel.m_IsDrakOpenClose[0] || isMain;
        var canvas = UIRoot.Instance;
        if (isAnim && dark && canvas != null)
        {
            PlayFootstep(panel);
            canvas.ShowBlack(delayTime, () =>
            {
                PopMgr.Instance.CloseAllPop();
                BagPopMgr.Instance.CloseAllPop();
                PopMgr.Instance.InitScaleAction();
                CloseOtherPanel();
                if (!m_PanelCloseStacks.Contains(panel)) m_PanelCloseStacks.Add(panel);
                if (!panel.IsOpen || isMain) PanelOpen(panel);
                action?.Invoke();
                canvas.HideBlack(delayTime, null);
            });
            return;
        }
        if (panel.IsOpen) return;
        PlayFootstep(panel);
        if (panel.m_IsMoveScene) PopMgr.Instance.InitScaleAction();
        PopMgr.Instance.CloseAllPop();
        TopPopMgr.Instance.CloseAllPop();
        CloseOtherPanel();
        if (!m_PanelCloseStacks.Contains(panel)) m_PanelCloseStacks.Add(panel);
        PanelOpen(panel);
        action?.Invoke();
    }

    /// <summary>Enters the registered panel of the name with its transition; nothing when none is registered.</summary>
    public void OpenPanelByName(string name)
    {
        var panel = GetPanelByName(name);
        if (panel != null) OpenPanel(panel, null, true);
    }

    /// <summary>Pushes the panel (no duplicate check), opens it and runs <paramref name="action"/>.</summary>
    public void OpenPanelNoAnim(PanelBase panel, Action? action)
    {
        m_PanelCloseStacks.Add(panel);
        PanelOpen(panel);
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

    /// <summary>Takes the panel off the stack wherever it is and closes it (behind a black fade when its close flag is set), then <paramref name="action"/>.</summary>
    public void ClosePanel(PanelBase panel, Action? action)
    {
        // A panel entered twice without the transition is held twice.
        m_PanelCloseStacks.RemoveAll(p => p == panel);
        var canvas = UIRoot.Instance;
        if (panel != null && panel.m_IsDrakOpenClose.Length > 1 && panel.m_IsDrakOpenClose[1] && canvas != null)
        {
            canvas.ShowBlack(delayTime, () =>
            {
                panel.Close();
                canvas.HideBlack(delayTime, null);
                action?.Invoke();
            });
            return;
        }
        if (panel != null) panel.Close();
        action?.Invoke();
    }

    /// <summary>Takes the panel off the stack and closes it at once.</summary>
    public void ClosePanelNoAnim(PanelBase panel)
    {
        m_PanelCloseStacks.RemoveAll(p => p == panel);
        panel.Close();
    }

    /// <summary>Resets the panel parent at once, then closes every stacked panel, the top first.</summary>
    public void CloseAllPanel()
    {
        PopMgr.Instance.InitScaleAction();
        for (int i = m_PanelCloseStacks.Count - 1; i >= 0; i--)
        {
            var panel = m_PanelCloseStacks[i];
            m_PanelCloseStacks.RemoveAt(i);
            if (panel != null) panel.Close();
        }
    }

    /// <summary>Closes and unstacks every panel but "MainPanel", the top first: back buttons return to it.</summary>
    public void CloseOtherPanel()
    {
        MissionManagerEx.Instance.m_PanelDic.TryGetValue(MainPanelName, out var main);
        for (int i = m_PanelCloseStacks.Count - 1; i >= 0; i--)
        {
            var panel = m_PanelCloseStacks[i];
            if (panel == main) continue;
            m_PanelCloseStacks.RemoveAt(i);
            if (panel != null) panel.Close();
        }
    }

    /// <summary>Moves the panel under the panel parent (keeping its layout), at (0, 0), and opens it.</summary>
    public void PanelOpen(PanelBase panel)
    {
        var parent = PanelParent;
        if (parent != null) panel.Transform.SetParent(parent, false);
        panel.Transform.SetAsLastSibling();
        panel.Transform.AnchoredPosition = Vector2.Zero;
        panel.Open();
    }

    /// <summary>Stops the current effect and plays the panel's footstep.</summary>
    public void PlayFootstep(PanelBase panel)
    {
        var sound = SoundManager.Instance;
        if (sound == null) return;
        sound.StopEffect();
        var step = panel is MPanelBase scene ? scene.m_EnterSound : EnterSoundName.EnterSoundNone;
        if (step != EnterSoundName.EnterSoundNone) sound.PlayEffect(step.SoundName());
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
