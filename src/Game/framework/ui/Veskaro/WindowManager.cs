namespace Veskaro;

/// <summary>
/// The Veskaro windows by name, from its own "veskaroprefabs" onto the root canvas's window
/// layers; a window can also be closed for good. It lives on the sub-game controller's object,
/// added on first use of <see cref="Instance"/> (null while there is no controller).
/// </summary>
public sealed class WindowManager() : WindowRegistry<WindowName, WindowBase>(
    WindowProfile.Of(CopyServices.Shared))
{
    public static WindowManager? Instance => HostedInstance<WindowManager>.OnObjectOf(GameManager.Instance);

    /// <summary>Closes the window and, with <paramref name="isDestroy"/>, destroys it: the next open makes a fresh one from the cached template.</summary>
    public void CloseWindow(WindowName name, bool isDestroy = false) => Close(name, isDestroy);
}
