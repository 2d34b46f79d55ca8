using Engine;

namespace ZFQ7;

/// <summary>Base of the ZFQ7 windows (minimal: the middle window base; the window issue brings its manager field): the close button plays no sound.</summary>
public class WindowBase : WindowBehaviour<WindowName>
{
    [Bindable]
    public void Btn_CloseWindow() => CloseByButton();

    private protected override void PlayButtonSound() { }
}
