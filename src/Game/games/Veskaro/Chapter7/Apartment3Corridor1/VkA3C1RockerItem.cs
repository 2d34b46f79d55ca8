using Engine;

namespace Veskaro;

/// <summary>
/// The knob of <see cref="VkA3C1RockerLock"/>: dragged with one finger along the axis its first
/// movement picks, within [<see cref="m_minVector"/>, <see cref="m_maxVector"/>]; reaching an end
/// stop (<see cref="KnobStops"/>) enters it, and the knob slides back to the centre and lets go.
/// </summary>
public class VkA3C1RockerItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public enum RockerDirection { RockerDirectionNone, RockerDirectionUp, RockerDirectionDown, RockerDirectionLeft, RockerDirectionRight }

    public const float BackSeconds = 0.2f;

    /// <summary>The knob's own transform.</summary>
    public Transform? m_trans;

    /// <summary>The knob's travel from the centre.</summary>
    public Vector2 m_minVector, m_maxVector;

    /// <summary>How far off the centre line a stop still counts.</summary>
    public float m_px = 5;

    [NonSerialized] public Vector2 m_initPoint;
    [NonSerialized] public VkA3C1RockerLock? m_Lock;

    /// <summary>The knob follows the finger.</summary>
    [NonSerialized] public bool m_isTouch;

    /// <summary>The last stop reached, and the axis of this drag.</summary>
    [NonSerialized] public RockerDirection m_direction, m_currDirection;

    private Transform Knob => m_trans != null ? m_trans : Transform;

    public void Init(VkA3C1RockerLock owner)
    {
        m_Lock = owner;
        m_initPoint = Knob.AnchoredPosition;
        (m_direction, m_currDirection) = (RockerDirection.RockerDirectionNone, RockerDirection.RockerDirectionNone);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Input.TouchCount <= 1) m_isTouch = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Input.TouchCount > 1 || !m_isTouch || m_Lock == null) return;
        if (m_currDirection == RockerDirection.RockerDirectionNone)
        {
            m_currDirection = KnobStops.Axis(eventData.Delta);
            if (m_currDirection == RockerDirection.RockerDirectionNone) return;
        }
        var root = UIRoot.Instance;
        float scale = root != null && root.m_screenMovescale > 0 ? root.m_screenMovescale : 1f;
        var move = KnobStops.Along(m_currDirection, eventData.Delta) / scale;
        var at = Knob.AnchoredPosition + move;
        at = new Vector2(Math.Clamp(at.x, m_minVector.x, m_maxVector.x), Math.Clamp(at.y, m_minVector.y, m_maxVector.y));
        Knob.AnchoredPosition = at;
        var stop = KnobStops.Stop(at, m_minVector, m_maxVector, m_px);
        if (stop == m_direction) return;
        m_direction = stop;
        if (stop == RockerDirection.RockerDirectionNone) return;
        m_currDirection = RockerDirection.RockerDirectionNone;
        Knob.AnchorMoveTo(Vector2.Zero, BackSeconds);
        m_isTouch = false;
        m_Lock.AddArrows((int)stop);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (Input.TouchCount > 1) return;
        Knob.CompleteTweens(withCallbacks: false);
        Knob.AnchoredPosition = m_initPoint;
        m_currDirection = RockerDirection.RockerDirectionNone;
        Knob.AnchorMoveTo(Vector2.Zero, BackSeconds);
        m_isTouch = false;
    }
}
