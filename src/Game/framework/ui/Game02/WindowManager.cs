namespace Game02;

/// <summary>
/// The Brasko windows by name, from "wd_prefabs" of the hub's package manager onto the root canvas's
/// window layers. It lives on the sub-game controller's object, added on first use of
/// <see cref="Instance"/> (null while there is no controller).
/// </summary>
public sealed class WindowManager() : WindowRegistry<WindowName, WindowBase>(
    WindowProfile.Of(CopyServices.Shared))
{
    public static WindowManager? Instance => HostedInstance<WindowManager>.OnObjectOf(GameManager.Instance);
}
