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

        // One look at the components finds what the walk needs of them: the first live canvas and
        // rect mask (as GetComponent finds them) and whether there are canvas groups.
        var components = o.Components;
        Canvas? canvas = null;
        RectMask? mask = null;
        bool grouped = false;
        int count = o.MayHave(ComponentKinds.Canvas | ComponentKinds.CanvasGroup | ComponentKinds.RectMask) ? components.Count : 0;
        for (int i = 0; i < count; i++)
        {
            var c = components[i];
            if (c is Canvas cv) { if (canvas is null && cv.IsAlive) canvas = cv; }
            else if (c is CanvasGroup) grouped = true;
            else if (c is RectMask m && mask is null && m.IsAlive) mask = m;
        }
        if (canvas is not null)
        {
            if (!ReferenceEquals(t, root) && canvas.IsActiveAndEnabled && canvas.OverrideSorting) return;
            state = state with { Canvas = canvas };
        }
        if (grouped)
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
                state = g.IgnoreParentGroups
                    ? state with { Alpha = g.Alpha, BlocksRaycasts = g.BlocksRaycasts }
                    : state with { Alpha = state.Alpha * g.Alpha, BlocksRaycasts = state.BlocksRaycasts && g.BlocksRaycasts };
            }
        }
        visitor.Visit(o, state);

        var clip = mask is not null && mask.IsActiveAndEnabled ? mask : null;
        if (clip is not null)
        {
            var r = clip.ScreenRect;
            if (state.Clip is { } outer) r = Intersect(outer, r);
            state = state with { Clip = r };
            visitor.PushClip(r, o);
        }
        var children = t.ChildList;
        for (int i = 0; i < children.Count; i++) Walk(children[i], root, state, visitor);
        if (clip is not null) visitor.PopClip();
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.XMin, b.XMin), yMin = MathF.Max(a.YMin, b.YMin);
        float xMax = MathF.Max(xMin, MathF.Min(a.XMax, b.XMax)), yMax = MathF.Max(yMin, MathF.Min(a.YMax, b.YMax));
        return Rect.MinMax(xMin, yMin, xMax, yMax);
    }
}
