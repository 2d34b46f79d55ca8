using Engine;

namespace Scrpts.Game01;

/// <summary>
/// A bar of the sliding-block puzzle: its first cell (columns from the left, rows from the top),
/// its size in cells and how it moves (0 across, 1 up and down, anything else never); its drag's
/// begin, raw pointer steps and end go to its lock.
/// </summary>
public class LockKlotskiDragItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const int Horizontal = 0, Vertical = 1;

    public int m_PosX, m_PosY;
    public int m_SizeX = 1, m_SizeY = 1;
    public int m_MoveType;

    /// <summary>The owning lock, set when it initialises.</summary>
    public LockKlotskiBase? m_Lock;

    public void Init(LockKlotskiBase Lock) => m_Lock = Lock;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.DragBegin(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.DragMove(this, eventData.Delta.x, eventData.Delta.y);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.DragEnd(this);
    }
}
