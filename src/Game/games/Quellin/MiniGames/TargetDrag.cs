using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The drag-to-target steps of the gear and jigsaw locks: the piece comes to the front, follows
/// the raw pointer delta clamped to its bounds, and a release within the tolerance on both axes
/// (edges included) stops its touches and glides it onto its target in <see cref="GlideSeconds"/>;
/// when a glide ends with no trigger taking touches, the lock opens. A farther release leaves the
/// piece where it was dropped.
/// </summary>
public static class TargetDrag
{
    public const float GlideSeconds = 0.25f;

    public static void Begin(TargetDragItem item) => item.Transform.SetAsLastSibling();

    public static void Move(TargetDragItem item, Vector2 delta)
    {
        var at = item.Transform.AnchoredPosition + delta;
        item.Transform.AnchoredPosition = new Vector2(
            Math.Clamp(at.x, item.m_MinPos.x, Math.Max(item.m_MinPos.x, item.m_MaxPos.x)),
            Math.Clamp(at.y, item.m_MinPos.y, Math.Max(item.m_MinPos.y, item.m_MaxPos.y)));
    }

    public static bool Within(Vector2 at, Vector2 target, float tolerance) =>
        MathF.Abs(at.x - target.x) <= tolerance && MathF.Abs(at.y - target.y) <= tolerance;

    /// <summary>Snaps a release within <paramref name="tolerance"/>; <paramref name="open"/> runs at the end of a glide that finds every trigger untouchable (the lock's solve guard keeps it to once).</summary>
    public static void End(TargetDragItem item, float tolerance, MiddleLock contract, Action open)
    {
        if (!Within(item.Transform.AnchoredPosition, item.m_TargetPos, tolerance)) return;
        var image = item.GetComponent<Image>();
        if (image != null) image.RaycastTarget = false;
        item.Transform.AnchorMoveTo(item.m_TargetPos, GlideSeconds).Eased(Ease.Linear).WhenDone(() =>
        {
            if (contract.m_Triggers.All(t => t == null || !t.RaycastTarget)) open();
        });
    }
}
