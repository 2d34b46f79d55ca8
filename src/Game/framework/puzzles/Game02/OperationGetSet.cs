using Engine;

namespace Game02;

/// <summary>A toggle spot on the newer base (see <see cref="ToggleTap"/>).</summary>
public class OperationGetSet : OperationBaseNew, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEventData eventData) => ToggleTap.Tap(this, Services);
}
