using Engine;

namespace Scrpts.Game01;

/// <summary>An item spot: a tap with the needed item (or none needed) gives items, each named at the top, takes items, records itself and completes; otherwise the failure text (see <see cref="ItemTap"/>).</summary>
public class OperationItem : OperationBase, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEventData eventData) => ItemTap.Tap(this, Copy, null, null);
}
