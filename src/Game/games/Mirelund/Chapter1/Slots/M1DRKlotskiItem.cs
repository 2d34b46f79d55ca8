using Engine;

namespace Mirelund;

/// <summary>
/// A straight bar of the duty room's sliding box: its first cell (left-most, or top), its length
/// along its one axis (0 horizontal, 1 vertical) and whether it is the bar to bring out. Its drags
/// go to the lock while at most one finger touches.
/// </summary>
public class M1DRKlotskiItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const int Horizontal = 0, Vertical = 1;

    public int m_PosX, m_PosY;
    public int m_SizeX = 1, m_SizeY = 1;
    public int m_MoveType;
    public bool m_IsOrigin;

    [NonSerialized] public int m_initPosX, m_initPosY;
    [NonSerialized] public Vector2 m_initPoint;
    [NonSerialized] public M1DRKlotskiLock? m_Lock;

    /// <summary>Bound, placed on its cell, its start recorded.</summary>
    public void Init(M1DRKlotskiLock Lock)
    {
        m_Lock = Lock;
        Transform.AnchoredPosition = Lock.CellPosition(this, m_PosX, m_PosY);
        (m_initPosX, m_initPosY, m_initPoint) = (m_PosX, m_PosY, Transform.AnchoredPosition);
    }

    /// <summary>Back on its start cell and place.</summary>
    public void InitPoint()
    {
        Transform.KillTweens(false);
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
        Transform.AnchoredPosition = m_initPoint;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Lock != null && Input.TouchCount <= 1) m_Lock.DragBegin(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_Lock != null && Input.TouchCount <= 1) m_Lock.DragMove(this, eventData.Delta.x, eventData.Delta.y);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_Lock != null && Input.TouchCount <= 1) m_Lock.DragEnd(this);
    }
}
