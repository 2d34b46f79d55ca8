using Engine;

namespace Scrpts.Game01;

/// <summary>
/// A piece dragged freely onto its own place (a gear onto its axle, a jigsaw piece onto its
/// outline): its target anchored position and the bounds of its anchored position. Its drag's
/// begin, raw pointer steps and end go to its lock.
/// </summary>
public abstract class TargetDragItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Vector2 m_TargetPos;
    public Vector2 m_MaxPos = new(265, 265);
    public Vector2 m_MinPos = new(-265, -265);

    /// <summary>The lock the drag goes to.</summary>
    private protected abstract ITargetDragLock? Owner { get; }

    public void OnBeginDrag(PointerEventData eventData) => Owner?.DragBegin(this);

    public void OnDrag(PointerEventData eventData) => Owner?.DragMove(this, eventData.Delta);

    public void OnEndDrag(PointerEventData eventData) => Owner?.DragEnd(this);
}

/// <summary>A lock whose pieces are <see cref="TargetDragItem"/>s.</summary>
public interface ITargetDragLock
{
    void DragBegin(TargetDragItem Item);
    void DragMove(TargetDragItem Item, Vector2 Delta);
    void DragEnd(TargetDragItem Item);
}
