using Engine;

namespace KWPT;

/// <summary>Base of the KWPT windows (minimal: the middle window base; the window issue brings its manager field): the close button plays the button sound.</summary>
public class WindowBase : WindowBehaviour<WindowName>
{
    [Bindable]
    public void Btn_CloseWindow() => CloseByButton();

    private protected override void PlayButtonSound() => CopyServices.Shared.PlayButton();
}
