using Engine;

namespace Scrpts.Game01;

/// <summary>A toggle spot: a tap takes items and shows the done look, the next puts them back and shows the look before (see <see cref="ToggleTap"/>).</summary>
public class OperationGetSet : OperationBase, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEventData eventData) => ToggleTap.Tap(this, Services);
}
