using Engine;

namespace Game02;

/// <summary>Base of the Brasko windows; the close button plays the sub-game's button sound.</summary>
public class WindowBase : WindowBehaviour<WindowName>
{
    /// <summary>The close button: the button sound, then <see cref="WindowBehaviour{TName}.Close"/>.</summary>
    [Bindable]
    public virtual void Btn_CloseWindow() => CloseByButton();

    private protected override ICopyServices Services => CopyServices.Shared;
}
