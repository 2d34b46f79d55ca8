using Engine;

namespace Mirelund;

/// <summary>A ring of the ring window: its index and lock; its drag's begin, steps and end go to the lock.</summary>
public class M3WindowCoffinCircleItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int ID;
    public M3WindowCoffinRotateLock? m_Lock;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.OnBeginDrag(ID, eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.OnDrag(ID, eventData);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.OnEndDrag(ID, eventData);
    }
}
