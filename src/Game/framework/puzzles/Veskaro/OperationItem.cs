using Engine;

namespace Veskaro;

/// <summary>An item spot: a tap with the right item gives and takes items, records itself and completes; otherwise it explains the refusal (see <see cref="ItemTap"/>).</summary>
public class OperationItem : OperationBase, IPointerClickHandler
{
    /// <summary>Further refused items.</summary>
    public List<string> m_assignFailedSelectOtherItemName = [];

    /// <summary>Entry i is the top message for item i of <see cref="m_assignFailedSelectOtherItemName"/>; a missing entry counts as empty.</summary>
    public List<string> m_assignFailedSelectOtherTopId = [];

    public virtual void OnPointerClick(PointerEventData eventData) => ItemTap.Tap(this, Copy, m_assignFailedSelectOtherItemName, m_assignFailedSelectOtherTopId);

    /// <summary>The tap as content calls it from another part's event (a hidden operation that saves its flag after that part's own steps).</summary>
    [Bindable]
    public void OnPointerClick() => OnPointerClick(new PointerEventData(EventSystem.Current));
}
