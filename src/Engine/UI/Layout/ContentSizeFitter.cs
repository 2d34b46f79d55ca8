namespace Engine;

/// <summary>What a content size fitter sizes an axis to.</summary>
public enum FitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>
/// Sizes its own rectangle to what its components ask for (a layout group's children, a text's
/// lines), in the frame's layout phase: a scroll list's content grows with its rows.
/// </summary>
public sealed class ContentSizeFitter : Behaviour
{
    public FitMode HorizontalFit = FitMode.Unconstrained;
    public FitMode VerticalFit = FitMode.Unconstrained;

    internal void Apply()
    {
        Fit(RectAxis.Horizontal, HorizontalFit);
        Fit(RectAxis.Vertical, VerticalFit);
    }

    private void Fit(RectAxis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(Transform, axis) : LayoutUtility.GetPreferredSize(Transform, axis);
        var current = Transform.Rect.Size;
        if (MathF.Abs((axis == RectAxis.Horizontal ? current.x : current.y) - size) > 0.001f) Transform.SetSizeWithCurrentAnchors(axis, size);
    }
}
