using Engine;

namespace Veskaro;

/// <summary>A drag handle at one end of the ball chain (<see cref="m_itemkey"/> 0: ball 0's end, else the last ball's); one finger only.</summary>
public class VkA2C2BallItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int m_itemkey;

    [NonSerialized] public VkA2C2BallLock? m_Lock;

    [NonSerialized] public Vector2 m_initPoint;

    public int m_PosX, m_PosY, m_initPosX, m_initPosY;

    public bool IsHead => m_itemkey == 0;

    public void Init(VkA2C2BallLock Lock)
    {
        m_Lock = Lock;
        m_initPoint = Transform.AnchoredPosition;
        (m_initPosX, m_initPosY) = (m_PosX, m_PosY);
    }

    public void InitPoint() => Transform.AnchoredPosition = m_initPoint;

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
