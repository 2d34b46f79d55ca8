namespace Game;

/// <summary>
/// The hub's windows by name, from "startprefabs" onto the hub root canvas's window layers. It
/// lives on the hub controller's object, added on first use of <see cref="Instance"/> (null while
/// there is no hub controller).
/// </summary>
public sealed class WindowManager() : WindowRegistry<WindowName, WindowBase>(
    WindowProfile.Of(CopyServices.Shared))
{
    public static WindowManager? Instance => HostedInstance<WindowManager>.OnObjectOf(GameManager.Instance);
}
