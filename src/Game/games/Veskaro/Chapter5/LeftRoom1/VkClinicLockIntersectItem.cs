using Engine;

namespace Veskaro;

/// <summary>A light point of the laser cube: hands its drags to the lock, which keeps it inside its box.</summary>
public class VkClinicLockIntersectItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [KeptForTemplates("Declared by the templates; not used.")]
    public Vector2 m_TargetPos;

    /// <summary>The point's box, in its parent's units.</summary>
    public Vector2 m_MaxPos = new(240, 200);
    public Vector2 m_MinPos = new(-240, -200);

    public VkClinicLockLaserIntersect? m_Lock;

    public void Init(VkClinicLockLaserIntersect Lock) => m_Lock = Lock;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.DragBegin(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.DragMove(this, eventData.Delta);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.DragEnd(this);
    }
}
