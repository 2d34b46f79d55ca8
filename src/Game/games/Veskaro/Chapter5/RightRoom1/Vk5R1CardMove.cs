using Engine;

namespace Veskaro;

/// <summary>
/// The second role's card, dragged inside its area onto its slot: dropped within the tolerance
/// (x bounds inclusive, y bounds exclusive) it snaps onto the slot, stays there and runs the
/// operation's completion.
/// </summary>
public class Vk5R1CardMove : OperationBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [KeptForTemplates("Declared by the templates; not used.")]
    public Image? m_image;

    /// <summary>The drag area, centred on the card's parent.</summary>
    public float width, height;

    public bool dragging;

    /// <summary>The slot's anchored position.</summary>
    public Vector2 m_targetPoint;

    /// <summary>The snap tolerance.</summary>
    public float m_excursion;

    /// <summary>False once the card sits in its slot.</summary>
    public bool isMove = true;

    public override void Init()
    {
        base.Init();
        if (m_Value != 1) return;
        Transform.AnchoredPosition = m_targetPoint;
        isMove = false;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (isMove && Input.TouchCount <= 1) dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || Input.TouchCount > 1) return;
        var canvas = UIRoot.Instance;
        float scale = canvas != null && canvas.m_screenMovescale > 0f ? canvas.m_screenMovescale : 1f;
        var at = Transform.AnchoredPosition + eventData.Delta / scale;
        Transform.AnchoredPosition = new Vector2(Math.Clamp(at.x, -width / 2, width / 2), Math.Clamp(at.y, -height / 2, height / 2));
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        dragging = false;
        if (!isMove || !Snaps(Transform.AnchoredPosition, m_targetPoint, m_excursion)) return;
        Transform.AnchoredPosition = m_targetPoint;
        isMove = false;
        m_Value = 1;
        CompleteTween();
    }

    /// <summary>The drop is within the tolerance: x bounds inclusive, y bounds exclusive.</summary>
    public static bool Snaps(Vector2 at, Vector2 target, float excursion) =>
        at.x >= target.x - excursion && at.x <= target.x + excursion && at.y > target.y - excursion && at.y < target.y + excursion;
}
