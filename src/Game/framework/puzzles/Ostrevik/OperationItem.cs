using Engine;

namespace Ostrevik;

/// <summary>An item spot: every tap sounds the button; the refused item's text, or the failure text and dialogue, or with the prerequisite done the items, the state and the completion (see <see cref="ItemTap"/>).</summary>
public class OperationItem : OperationBase, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEventData eventData) => ItemTap.Tap(this, Copy, null, null);
}
