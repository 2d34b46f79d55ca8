using Engine;

namespace Ostrevik;

/// <summary>A spot that gives its items only while the bag lacks them (see <see cref="GetOneTap"/>).</summary>
public class OperationGetOne : OperationBase, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEventData eventData) => GetOneTap.Tap(this, Services);
}
