using Engine;

namespace Veskaro;

/// <summary>
/// A bar of a sliding-block puzzle (<see cref="VkSlideBlockLock"/>): its first cell (its top
/// left), the cells it covers across and down, how it moves (0 across, 1 up and down, anything
/// else never); its drag goes to its lock while at most one touch is down.
/// </summary>
public class VkLockKlotskiDragItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int m_PosX, m_PosY;
    public int m_SizeX = 1, m_SizeY = 1;
    public int m_MoveType;

    /// <summary>The start cell and place, recorded at set-up.</summary>
    [NonSerialized] public int m_initPosX, m_initPosY;
    [NonSerialized] public Vector2 m_initPoint;

    /// <summary>The owning lock, set when it initialises.</summary>
    [NonSerialized] public VkSlideBlockLock? m_Lock;

    /// <summary>Takes its lock and records where it starts.</summary>
    public void Init(VkSlideBlockLock owner)
    {
        m_Lock = owner;
        (m_initPosX, m_initPosY) = (m_PosX, m_PosY);
        m_initPoint = Transform.AnchoredPosition;
    }

    /// <summary>Back on the start cell and place.</summary>
    public void InitPoint()
    {
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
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
