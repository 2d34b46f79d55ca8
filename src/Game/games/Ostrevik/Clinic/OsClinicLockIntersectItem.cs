using Engine;

namespace Ostrevik;

/// <summary>A node of the laser cube: hands its drags to the lock, which keeps it inside its box.</summary>
public class OsClinicLockIntersectItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Kept from the template; not used.</summary>
    public Vector2 m_TargetPos;

    /// <summary>The node's box, in its parent's units.</summary>
    public Vector2 m_MaxPos = new(240, 200);
    public Vector2 m_MinPos = new(-240, -200);

    public OsClinicLockLaserIntersect? m_Lock;

    public void Init(OsClinicLockLaserIntersect owner) => m_Lock = owner;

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
