namespace KWPT;

/// <summary>
/// The KWPT windows by name, from "kwpt_prefabs" onto the root canvas's one window panel: every
/// template is preloaded at start under the cache lock; a window is made once and initialised
/// with this manager and its name. The controller adds and keeps it.
/// </summary>
public sealed class WindowManager() : OldGenWindowManager<WindowManager, CopyServices, WindowName, WindowBase>(Templates)
{
    public static WindowManager? Instance => GameManager.Instance == null ? null : GameManager.Instance.m_WindowManager;
}
