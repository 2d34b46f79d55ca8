using Engine;

namespace tolvann;

/// <summary>Base of the Tolvann windows (minimal: the middle window base; the window issue brings its own fields): the close button plays <c>effect_button</c>.</summary>
public class WindowBase : WindowBehaviour<WindowName>
{
    /// <summary>The close button: the button sound, then <see cref="WindowBehaviour{TName}.Close"/>.</summary>
    [Bindable]
    public void Btn_CloseWindow() => CloseByButton();

    private protected override void PlayButtonSound() => CopyServices.Shared.PlayEffect(SoundName.effect_button);
}
