namespace Engine;

/// <summary>The sizes the layout components of an object ask for (see <see cref="ILayoutElement"/>).</summary>
public static class LayoutUtility
{
    public static float GetMinSize(Transform t, RectAxis axis) =>
        Get(t, axis == RectAxis.Horizontal ? e => e.MinWidth : e => e.MinHeight, 0f);

    /// <summary>The preferred size, never below the minimum.</summary>
    public static float GetPreferredSize(Transform t, RectAxis axis) =>
        MathF.Max(GetMinSize(t, axis), Get(t, axis == RectAxis.Horizontal ? e => e.PreferredWidth : e => e.PreferredHeight, 0f));

    public static float GetFlexibleSize(Transform t, RectAxis axis) =>
        Get(t, axis == RectAxis.Horizontal ? e => e.FlexibleWidth : e => e.FlexibleHeight, 0f);

    /// <summary>Whether the object stays out of its parent's layout (inactive, or ignoring layout).</summary>
    public static bool IsIgnored(Transform t)
    {
        if (!t.GameObject.ActiveInHierarchy) return true;
        if (!t.GameObject.MayHave(ComponentKinds.LayoutElement)) return false;
        var e = t.GameObject.GetComponent<LayoutElement>();
        return e != null && e.IsActiveAndEnabled && e.IgnoreLayout;
    }

    private static float Get(Transform t, Func<ILayoutElement, float> value, float fallback)
    {
        float best = fallback;
        int bestPriority = int.MinValue;
        foreach (var c in t.GameObject.Components)
        {
            if (c is not ILayoutElement e || c is Behaviour { IsActiveAndEnabled: false }) continue;
            float v = value(e);
            if (v < 0f) continue;
            if (e.LayoutPriority > bestPriority) { bestPriority = e.LayoutPriority; best = v; }
            else if (e.LayoutPriority == bestPriority && v > best) best = v;
        }
        return best;
    }
}
