namespace Engine;

/// <summary>
/// Brings the layouts of a tree up to date, top down: on each active object its own fitters
/// (aspect, content size) size it, then its layout group places its children, then the children
/// are done the same way.
/// </summary>
public static class LayoutPass
{
    /// <summary>Re-places every layout in <paramref name="root"/>'s tree now, whether or not anything changed.</summary>
    public static void ForceRebuild(Transform root) => Run(root, force: true);

    internal static void Run(Transform t, bool force)
    {
        var o = t.GameObject;
        if (!o.ActiveInHierarchy) return;
        if (o.MayHave(ComponentKinds.Fitter))
        {
            foreach (var c in o.Components)
            {
                if (c is AspectFitter a && a.IsActiveAndEnabled) a.Apply();
                else if (c is ContentSizeFitter f && f.IsActiveAndEnabled) f.Apply();
            }
        }
        if (o.MayHave(ComponentKinds.LayoutGroup))
        {
            foreach (var c in o.Components)
                if (c is LayoutGroup g && g.IsActiveAndEnabled) g.Apply(force);
        }
        var children = t.ChildList;
        for (int i = 0; i < children.Count; i++) Run(children[i], force);
    }
}
