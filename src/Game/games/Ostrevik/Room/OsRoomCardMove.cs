using Engine;

namespace Ostrevik;

/// <summary>
/// The notebook's stencil card: the finger drags it inside its parent (the card follows the
/// pointer's point there, clamped to the limits); dropped over its outline on the notebook's fourth
/// page it snaps into place, stays there and completes (value 1, its flag saved).
/// </summary>
public class OsRoomCardMove : OperationBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The only page on which the card finds its outline.</summary>
    public const int TargetPage = 3;

    public Image? m_image;
    public Vector2 m_MaxPos = new(240, 200);
    public Vector2 m_MinPos = new(-240, -200);

    /// <summary>Where the card snaps, and how far from it on each axis a drop still snaps.</summary>
    public Vector2 m_targetPoint;
    public float m_excursion;

    public bool isMove = true;

    /// <summary>The notebook page on show, told by the notebook.</summary>
    public int page;

    [NonSerialized] public bool dragging;

    /// <summary>A card already laid sits on its outline and no longer moves.</summary>
    public override void Init()
    {
        base.Init();
        if (m_Value != 1) return;
        Transform.AnchoredPosition = m_targetPoint;
        isMove = false;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (isMove) dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging) return;
        var parent = Transform.Parent;
        if (parent == null) return;
        var canvas = CopyServices.Shared.Root;
        var camera = canvas == null || canvas.m_Canvas == null ? null : canvas.m_Canvas.EventCamera;
        if (!RectUtility.ScreenPointToLocalPointInRectangle(parent, eventData.Position, camera, out var local)) return;
        Transform.AnchoredPosition = Clamp(local);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        dragging = false;
        if (!isMove || !Snaps(Transform.AnchoredPosition, page)) return;
        Transform.AnchoredPosition = m_targetPoint;
        isMove = false;
        m_Value = 1;
        CompleteTween();
    }

    /// <summary>x, then y, into [<see cref="m_MinPos"/>, <see cref="m_MaxPos"/>].</summary>
    public Vector2 Clamp(Vector2 point) =>
        new(Math.Clamp(point.x, m_MinPos.x, m_MaxPos.x), Math.Clamp(point.y, m_MinPos.y, m_MaxPos.y));

    /// <summary>On the target page, x within the tolerance (bounds included) and y strictly within it.</summary>
    public bool Snaps(Vector2 drop, int shownPage) =>
        shownPage == TargetPage
        && drop.x >= m_targetPoint.x - m_excursion && drop.x <= m_targetPoint.x + m_excursion
        && drop.y > m_targetPoint.y - m_excursion && drop.y < m_targetPoint.y + m_excursion;
}
