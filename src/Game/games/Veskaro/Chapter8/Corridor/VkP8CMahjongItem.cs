using Engine;

namespace Veskaro;

/// <summary>The grass search's dragged piece: it passes one-finger drags to the lock; begin and end do nothing.</summary>
public class VkP8CMahjongItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [NonSerialized] public Vector2 m_initPoint;
    [NonSerialized] public VkP8CGrassland? m_lock;

    public void Init(VkP8CGrassland grass)
    {
        m_lock = grass;
        m_initPoint = Transform.AnchoredPosition;
    }

    public void InitPoint() => Transform.AnchoredPosition = m_initPoint;

    public void ResetPoint() => InitPoint();

    public void SetPoint() => InitPoint();

    public void OnBeginDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_lock != null && Input.TouchCount <= 1) m_lock.DragMove(this, eventData.Delta);
    }

    public void OnEndDrag(PointerEventData eventData) { }
}
