using Engine;

namespace Game;

/// <summary>Base of the hub's windows; the close button plays the hub's button sound.</summary>
public class WindowBase : WindowBehaviour<WindowName>
{
    /// <summary>The close button: the button sound, then <see cref="WindowBehaviour{TName}.Close"/>.</summary>
    [Bindable]
    public void Btn_CloseWindow() => CloseByButton();

    private protected override ICopyServices Services => CopyServices.Shared;
}
