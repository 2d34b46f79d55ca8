using Engine;

namespace tolvann;

/// <summary>
/// Base of the Tolvann windows: made once by the window manager, which initialises it with itself
/// and the window's name (<see cref="Init(WindowManager, WindowName)"/>, the one to override), then
/// opened and closed any number of times; the close button plays <c>effect_button</c>.
/// </summary>
public class WindowBase : ManagedWindowBehaviour<WindowName, WindowManager>
{
    /// <summary>The close button: <c>effect_button</c>, then <see cref="WindowBehaviour{TName}.Close"/>.</summary>
    [Bindable]
    public void Btn_CloseWindow() => CloseByButton();

    private protected override void PlayButtonSound() => CopyServices.Shared.PlayEffect(SoundName.effect_button);
}
