using Engine;

/// <summary>
/// How a root canvas fits the 1136 x 640 design to a screen. A screen narrower than the reference
/// aspect matches width: the design shows whole, with room above and below (a pad-like screen).
/// Any other matches height and the full-screen rectangle grows with the screen:
/// s = width / (height / 640 × 1136). Pixels per unit are the screen pixels per canvas unit
/// vertically (height / 640); the clipping mask is on up to an aspect of 1.8.
/// </summary>
public readonly record struct ScreenFit(
    float Match,
    Vector3 FullScreenScale,
    Vector2 FullScreenSize,
    bool IsPad,
    bool ClipMask,
    float PixelsPerUnit,
    float Aspect)
{
    public const float DesignWidth = 1136f;
    public const float DesignHeight = 640f;

    /// <summary>Widest aspect at which the clipping mask stays on.</summary>
    public const float ClipAspectLimit = 1.8f;

    /// <summary>The fit of a <paramref name="width"/> x <paramref name="height"/> pixel screen to <paramref name="reference"/>; a screen without area counts as the design size.</summary>
    public static ScreenFit For(Vector2 reference, float width, float height)
    {
        if (width <= 0f || height <= 0f) (width, height) = (DesignWidth, DesignHeight);
        float aspect = width / height;
        float pixelsPerUnit = height / DesignHeight;
        bool clip = aspect <= ClipAspectLimit;
        if (reference.x / reference.y > aspect) return new ScreenFit(0f, Vector3.One, reference, true, clip, pixelsPerUnit, aspect);
        float s = width / (height / DesignHeight * DesignWidth);
        return new ScreenFit(1f, new Vector3(s, s, 1f), new Vector2(DesignWidth * s, DesignHeight * s), false, clip, pixelsPerUnit, aspect);
    }

    /// <summary>The fit of the current screen to the reference resolution of <paramref name="scaler"/>.</summary>
    public static ScreenFit For(CanvasScaler scaler)
    {
        var screen = World.Require().Screen;
        return For(scaler.ReferenceResolution, screen.Width, screen.Height);
    }

    /// <summary>Fits <paramref name="scaler"/> to the current screen (sets its match) and gives the fit.</summary>
    public static ScreenFit Apply(CanvasScaler scaler)
    {
        var fit = For(scaler);
        scaler.MatchWidthOrHeight = fit.Match;
        return fit;
    }
}
