using Engine;

namespace Veskaro;

/// <summary>A touch-sensitive cell of the pool's path board: a press on it and the finger entering it go to the lock.</summary>
public class Vk8SPLimitButton : Behaviour, IPointerDownHandler, IPointerEnterHandler
{
    public Vk8SPLockLimitDrag? m_Lock;

    public int ItemIndex;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.KeyDown(this);
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.KeyEnter(this);
    }
}
