using Engine;

namespace Game02;

/// <summary>
/// The card dragged onto its reader: while dragged it sits under the pointer as long as the
/// pointer stays within the area (<see cref="width"/> × <see cref="height"/>, centred on its
/// parent's origin), else where it last was. Dropped within <see cref="m_excursion"/> of the
/// target (x inclusive, y strict) it saves its flag and stays put where it was dropped; the
/// next build of the scene draws it on the target, where it no longer moves.
/// </summary>
public class M16CardMove : OperationBaseNew, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public float width, height;

    /// <summary>The drop target in the parent's layout coordinates.</summary>
    public Vector2 m_targetPoint;

    public float m_excursion;

    [NonSerialized] public bool dragging;

    /// <summary>The card may still be moved.</summary>
    [NonSerialized] public bool isMove = true;

    /// <summary>A placed card stands on the target and no longer moves; the base's done look is not applied.</summary>
    public override void Init()
    {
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
        var parent = Transform.Parent;
        if (!dragging || parent == null) return;
        var root = CopyServices.Shared.Root;
        var camera = root == null || root.m_Canvas == null ? null : root.m_Canvas.EventCamera;
        RectUtility.ScreenPointToLocalPointInRectangle(parent, eventData.Position, camera, out var local);
        if (Within(local, width, height)) Transform.AnchoredPosition = local;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        dragging = false;
        if (!isMove || !Placed(Transform.AnchoredPosition, m_targetPoint, m_excursion)) return;
        GameDataManager.SaveOperationData(m_OperationName);
        isMove = false;
    }

    /// <summary>Inside the area centred on the origin, edges included.</summary>
    public static bool Within(Vector2 point, float width, float height) => MathF.Abs(point.x) <= width / 2 && MathF.Abs(point.y) <= height / 2;

    /// <summary>On the target: x within the tolerance inclusive, y strictly within it.</summary>
    public static bool Placed(Vector2 at, Vector2 target, float excursion) =>
        at.x >= target.x - excursion && at.x <= target.x + excursion && at.y > target.y - excursion && at.y < target.y + excursion;
}
