namespace tolvann;

/// <summary>
/// The Tolvann windows by name, from "tv_prefabs" of the hub's package manager onto the root
/// canvas's window layers, on the controller's object. Every template is preloaded at start; a
/// window is made once and initialised with this manager and its name; a template found nowhere
/// logs "Prefabs/Windows/下不存在窗口预制体" + the name and makes nothing.
/// </summary>
public sealed class WindowManager() : WindowRegistry<WindowName, WindowBase>(Profile)
{
    /// <summary>The error line of a missing window template: this + the name.</summary>
    public const string MissingWindow = AppConst.WindowPath + "下不存在窗口预制体";

    private static readonly WindowProfile Profile = WindowProfile.Of(() => AssetBundleManager.Instance, AssetBundleNames.tv_prefabs, WindowLayers) with
    {
        MissingLine = name => MissingWindow + name,
    };

    public static WindowManager? Instance => HostedInstance<WindowManager>.OnObjectOf(GameManager.Instance);

    private static Engine.Transform[]? WindowLayers()
    {
        var root = CopyServices.Shared.Root;
        return root == null ? null : root.m_WindowPanels;
    }

    private protected override void InitWindow(WindowBase window, WindowName name) => window.Init(this, name);

    /// <summary>Closes every window made so far, open or closed, in the order they were made.</summary>
    public void CloseAllWindow()
    {
        foreach (var window in m_WindowDic.Values.ToArray())
            if (window != null) window.Close();
    }
}
