namespace Engine;

/// <summary>
/// Walks a canvas in draw order: depth first, siblings in order, inactive objects skipped, nested
/// canvases that sort on their own left to their own walk. Canvas groups multiply the alpha and
/// may stop raycasts; a rect mask clips the children of its object.
/// </summary>
internal static class CanvasWalker
{
    public static void Walk(Canvas group, ICanvasVisitor visitor) => Walk(group.Transform, group.Transform, WalkState.Root, visitor);

    private static void Walk(Transform t, Transform root, WalkState state, ICanvasVisitor visitor)
    {
        var o = t.GameObject;
        if (!o.ActiveInHierarchy) return;
        if (!ReferenceEquals(t, root) && o.GetComponent<Canvas>() is { IsActiveAndEnabled: true, OverrideSorting: true }) return;

        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
            state = g.IgnoreParentGroups
                ? state with { Alpha = g.Alpha, BlocksRaycasts = g.BlocksRaycasts }
                : state with { Alpha = state.Alpha * g.Alpha, BlocksRaycasts = state.BlocksRaycasts && g.BlocksRaycasts };
        }
        visitor.Visit(o, state);

        var mask = o.GetComponent<RectMask>();
        bool clipping = mask != null && mask.IsActiveAndEnabled;
        if (clipping)
        {
            var r = mask!.ScreenRect;
            if (state.Clip is { } outer) r = Intersect(outer, r);
            state = state with { Clip = r };
            visitor.PushClip(r, o);
        }
        var children = t.ChildList;
        for (int i = 0; i < children.Count; i++) Walk(children[i], root, state, visitor);
        if (clipping) visitor.PopClip();
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.XMin, b.XMin), yMin = MathF.Max(a.YMin, b.YMin);
        float xMax = MathF.Max(xMin, MathF.Min(a.XMax, b.XMax)), yMax = MathF.Max(yMin, MathF.Min(a.YMax, b.YMax));
        return Rect.MinMax(xMin, yMin, xMax, yMax);
    }
}
