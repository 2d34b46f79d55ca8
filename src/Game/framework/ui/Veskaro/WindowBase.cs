using Engine;

namespace Veskaro;

/// <summary>
/// Base of the Veskaro windows: the title, dialogue, settings, pause and hint windows stop the
/// idle finger hint when they open and start it again when their close button closes them.
/// </summary>
public class WindowBase : FingerWindowBehaviour<WindowName>
{
    /// <summary>The close button: the button sound, <see cref="WindowBehaviour{TName}.Close"/>, then the finger hint for the windows that paused it.</summary>
    [Bindable]
    public void Btn_CloseWindow() => CloseByButton();

    private protected override ICopyServices Services => CopyServices.Shared;
}
