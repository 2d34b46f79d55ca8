using Engine;

namespace Veskaro;

/// <summary>A piece (or fixed block) of the bed's board (<see cref="VkCommonRoomBedLock"/>): its anchor cell, size, move type (0 across, 1 up and down, else both) and key; single-finger drags go to its lock.</summary>
public class VkCommonRoomBedItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, AnchorBoard.IPiece
{
    public int m_PosX, m_PosY;
    public int m_SizeX = 1, m_SizeY = 1;
    public int m_MoveType;

    /// <summary>The key written on the board.</summary>
    public int m_itemkey;

    [NonSerialized] public int m_initPosX, m_initPosY;
    [NonSerialized] public Vector2 m_initPoint, m_point;
    [NonSerialized] public VkCommonRoomBedLock? m_Lock;

    int AnchorBoard.IPiece.X { get => m_PosX; set => m_PosX = value; }
    int AnchorBoard.IPiece.Y { get => m_PosY; set => m_PosY = value; }
    int AnchorBoard.IPiece.W => m_SizeX;
    int AnchorBoard.IPiece.H => m_SizeY;
    int AnchorBoard.IPiece.Key => m_itemkey;
    Vector2 AnchorBoard.IPiece.Point { get => m_point; set => m_point = value; }

    public void Init(VkCommonRoomBedLock owner)
    {
        m_Lock = owner;
        m_initPoint = m_point = Transform.AnchoredPosition;
        (m_initPosX, m_initPosY) = (m_PosX, m_PosY);
    }

    /// <summary>Back on the start cell and place.</summary>
    public void InitPoint()
    {
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
        m_point = m_initPoint;
        Transform.AnchoredPosition = m_initPoint;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Lock != null && Input.TouchCount <= 1) m_Lock.DragBegin(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_Lock != null && Input.TouchCount <= 1) m_Lock.DragMove(this, eventData.Delta);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_Lock != null && Input.TouchCount <= 1) m_Lock.DragEnd(this);
    }
}
