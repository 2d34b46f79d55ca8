namespace Engine;

/// <summary>How an aspect fitter keeps its rectangle's width / height ratio.</summary>
public enum AspectMode { None, WidthControlsHeight, HeightControlsWidth, FitInParent, EnvelopeParent }

/// <summary>
/// Keeps its rectangle at <see cref="AspectRatio"/> (width / height, such as a sprite's), in the
/// frame's layout phase: from its width, from its height, inside its parent or covering it.
/// </summary>
public sealed class AspectFitter : Behaviour
{
    public AspectMode Mode = AspectMode.None;
    public float AspectRatio = 1f;

    internal void Apply()
    {
        if (Mode == AspectMode.None || AspectRatio <= 0f) return;
        var t = Transform;
        var size = t.Rect.Size;
        switch (Mode)
        {
            case AspectMode.WidthControlsHeight: SetIfChanged(RectAxis.Vertical, size.y, size.x / AspectRatio); break;
            case AspectMode.HeightControlsWidth: SetIfChanged(RectAxis.Horizontal, size.x, size.y * AspectRatio); break;
            default:
                if (t.Parent is null) return;
                var parent = t.Parent.Rect.Size;
                bool widthLimits = parent.y * AspectRatio > parent.x;
                if (Mode == AspectMode.EnvelopeParent) widthLimits = !widthLimits;
                var want = widthLimits ? new Vector2(parent.x, parent.x / AspectRatio) : new Vector2(parent.y * AspectRatio, parent.y);
                var sizeDelta = want - parent;
                if (t.AnchorMin != Vector2.Zero || t.AnchorMax != Vector2.One || t.AnchoredPosition != Vector2.Zero || t.SizeDelta != sizeDelta)
                {
                    t.AnchorMin = Vector2.Zero;
                    t.AnchorMax = Vector2.One;
                    t.AnchoredPosition = Vector2.Zero;
                    t.SizeDelta = sizeDelta;
                }
                break;
        }
    }

    private void SetIfChanged(RectAxis axis, float current, float want)
    {
        if (MathF.Abs(current - want) > 0.001f) Transform.SetSizeWithCurrentAnchors(axis, want);
    }
}
