using Engine;

namespace tolvann;

/// <summary>
/// Base of the Tolvann windows: made once by the window manager, which initialises it with itself
/// and the window's name (<see cref="Init(WindowManager, WindowName)"/>, the one to override), then
/// opened and closed any number of times; the close button plays <c>effect_button</c>.
/// </summary>
public class WindowBase : WindowBehaviour<WindowName>
{
    /// <summary>The window manager that made the window; set by <see cref="Init(WindowManager, WindowName)"/>.</summary>
    public WindowManager? m_manager { get; set; }

    /// <summary>Stores the name; Tolvann's windows are initialised through <see cref="Init(WindowManager, WindowName)"/>.</summary>
    public sealed override void Init(WindowName Name) => base.Init(Name);

    /// <summary>Once, by the manager, right after the window was made and placed on its layer: stores the manager and the name.</summary>
    public virtual void Init(WindowManager manager, WindowName name)
    {
        m_manager = manager;
        Init(name);
    }

    /// <summary>The close button: <c>effect_button</c>, then <see cref="WindowBehaviour{TName}.Close"/>.</summary>
    [Bindable]
    public void Btn_CloseWindow() => CloseByButton();

    private protected override void PlayButtonSound() => CopyServices.Shared.PlayEffect(SoundName.effect_button);
}
