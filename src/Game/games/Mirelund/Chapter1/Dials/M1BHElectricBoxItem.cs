using Engine;

namespace Mirelund;

/// <summary>The electric box's dial: its drag's begin, steps and end go to the box.</summary>
public class M1BHElectricBoxItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int ID;
    public M1BHElectricBoxLock? m_Lock;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.m_IsMove = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.OnDrag(0, eventData);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.m_IsMove = false;
    }
}
