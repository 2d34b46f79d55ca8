namespace ZFQ7;

/// <summary>The ZFQ7 windows by name, from "zfq7_prefabs" onto the root canvas's one window panel; the controller adds and keeps it (minimal: the middle registry; the window issue brings its own lines).</summary>
public sealed class WindowManager() : WindowRegistry<WindowName, WindowBase>(
    WindowProfile.Of(() => AssetBundleManager.Instance, AssetBundleNames.zfq7_prefabs, () => UIRoot.Instance == null || UIRoot.Instance.m_WindowPanel == null ? null : [UIRoot.Instance.m_WindowPanel])), IOldGenManager
{
    public static WindowManager? Instance => GameManager.Instance == null ? null : GameManager.Instance.m_WindowManager;
}
