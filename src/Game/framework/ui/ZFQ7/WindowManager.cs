namespace ZFQ7;

/// <summary>
/// The ZFQ7 windows by name, from "zfq7_prefabs" onto the root canvas's one window panel. Nothing
/// is preloaded or cached: each creation loads its template at once. A close of a window never
/// made is an error line; a close that keeps the window deactivates it once more, and one with
/// destruction removes it, so the next open makes a fresh window and initialises it again.
/// </summary>
public sealed class WindowManager() : OldGenWindowManager<WindowManager, CopyServices, WindowName, WindowBase>(
    Templates with { CachesTemplates = false, MissingCloseIsError = true, DeactivatesAfterClose = true })
{
    public static WindowManager? Instance => GameManager.Instance == null ? null : GameManager.Instance.m_WindowManager;

    /// <summary>Closes the window and, with <paramref name="isDestroy"/>, destroys it.</summary>
    public void CloseWindow(WindowName name, bool isDestroy) => Close(name, isDestroy);
}
