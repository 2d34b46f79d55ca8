using Engine;

namespace Mirelund;

/// <summary>
/// A bar of the sliding-bars close-up: its first cell (columns from the left, rows from the top),
/// its length in cells across and down, and how it moves (0 across, 1 up and down, 2 both ways, a
/// single cell); its drag's begin, raw pointer steps and end go to its lock.
/// </summary>
public class LockKlotskiDragItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const int Horizontal = 0, Vertical = 1, BothWays = 2;

    public int m_PosX, m_PosY;
    public int m_SizeX = 1, m_SizeY = 1;
    public int m_MoveType;

    /// <summary>Set in the template; nothing reads it.</summary>
    public Vector2 m_TargetPos;

    /// <summary>The owning lock, set when it builds its board.</summary>
    [NonSerialized] public LockKlotskiBase? m_Lock;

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
