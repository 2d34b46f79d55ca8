namespace KWPT;

/// <summary>The KWPT windows by name, from "kwpt_prefabs" onto the root canvas's one window panel; the controller adds and keeps it (minimal: the middle registry; the window issue brings its own lines).</summary>
public sealed class WindowManager() : WindowRegistry<WindowName, WindowBase>(
    WindowProfile.Of(() => AssetBundleManager.Instance, AssetBundleNames.kwpt_prefabs, () => UIRoot.Instance is { m_WindowPanel: { } panel } ? [panel] : null)), IOldGenManager
{
    public static WindowManager? Instance => GameManager.Instance is { } game ? game.m_WindowManager : null;
}
