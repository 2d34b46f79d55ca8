namespace tolvann;

/// <summary>
/// The Tolvann windows by name, from "tv_prefabs" of the hub's package manager onto the root
/// canvas's window layers, on the controller's object (minimal: the middle registry; the window
/// issue brings its own lines).
/// </summary>
public sealed class WindowManager() : WindowRegistry<WindowName, WindowBase>(
    WindowProfile.Of(() => AssetBundleManager.Instance, AssetBundleNames.tv_prefabs, () => UIRoot.Instance == null ? null : UIRoot.Instance.m_WindowPanels))
{
    public static WindowManager? Instance => HostedInstance<WindowManager>.OnObjectOf(GameManager.Instance);
}
