using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The drag item on a piece of the seven-piece jigsaw (<see cref="LockJigsawBase"/>): it passes
/// its drag's begin, every pointer movement (raw screen pixels since the last event) and end to
/// the puzzle, and holds the piece's target and the bounds of its anchored position.
/// </summary>
public class LockJigsawDragItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The target anchored position.</summary>
    public Vector2 m_TargetPos;

    /// <summary>Bounds of the anchored position.</summary>
    public Vector2 m_MaxPos = new(265, 265);
    public Vector2 m_MinPos = new(-265, -265);

    /// <summary>The puzzle the drag goes to; set by <see cref="Init"/>.</summary>
    public LockJigsawBase? m_Lock;

    public void Init(LockJigsawBase Lock) => m_Lock = Lock;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.DragBegin(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.DragMove(this, eventData.Delta);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.DragEnd(this);
    }
}
