using Engine;

namespace Veskaro;

/// <summary>
/// The drag base of Veskaro's draggable pieces (minimal, until the drag toolkit is built: the
/// clamp rectangle, the drag position and an overridable drag step that does nothing).
/// </summary>
public class DragBase : Behaviour, IDragHandler
{
    /// <summary>Upper and lower limits of the anchored position; ±9999 leaves them inactive.</summary>
    public Vector2 m_Max = new(9999f, 9999f);
    public Vector2 m_Min = new(-9999f, -9999f);

    /// <summary>The last position a drag step computed, after clamping.</summary>
    public Vector2 m_NowPos;

    /// <summary>One step of a drag.</summary>
    public virtual void OnDrag(PointerEventData eventData) { }
}
