using Engine;

/// <summary>
/// The window base of the oldest generation (KWPT, ZFQ7): made once by its manager, which
/// initialises it with itself and the window's name. These windows have no layer: every one goes
/// under the root canvas's one window panel. The close button plays the copy's button sound and
/// asks the manager to close the window by its name, so the manager's own close rules apply.
/// </summary>
/// <typeparam name="TName">The copy's window names.</typeparam>
/// <typeparam name="TWindow">The copy's window base.</typeparam>
/// <typeparam name="TManager">The copy's window manager.</typeparam>
public abstract class OldGenWindowBehaviour<TName, TWindow, TManager> : ManagedWindowBehaviour<TName, TManager>, IRegistryWindow<TName>
    where TName : struct, Enum
    where TWindow : OldGenWindowBehaviour<TName, TWindow, TManager>
    where TManager : WindowRegistry<TName, TWindow>
{
    /// <summary>One window panel: a template's depth is never read.</summary>
    int IRegistryWindow<TName>.Depth => 0;

    /// <summary>The close button: the copy's button sound, then the manager's close by the window's name.</summary>
    [Bindable]
    public void Btn_CloseWindow() => CloseByButton();

    /// <summary>The manager closes the window, which runs the virtual <c>Close</c>; a window no manager made closes itself.</summary>
    private protected override void CloseByButton()
    {
        PlayButtonSound();
        if (m_manager != null) m_manager.CloseWindow(m_WindowName);
        else Close();
    }
}
