using Engine;

namespace Ostrevik;

/// <summary>
/// Base of the Ostrevik windows: the title, dialogue, settings, pause and hint windows stop the
/// idle finger hint when they open and start it again when their close button closes them, and
/// every close also hides the banner advert.
/// </summary>
public class WindowBase : FingerWindowBehaviour<WindowName>
{
    /// <summary>The close button: the button sound, <see cref="WindowBehaviour{TName}.Close"/>, then the finger hint for the windows that paused it.</summary>
    [Bindable]
    public void Btn_CloseWindow() => CloseByButton();

    /// <summary>Every close also hides the banner advert.</summary>
    private protected override void Closed() => CopyServices.Shared.HideBanner();

    private protected override ICopyServices Services => CopyServices.Shared;
}
