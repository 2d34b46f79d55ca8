using System.Globalization;
using Engine;

/// <summary>
/// A stack root canvas's fit of the 1136 x 640 design to the screen by its copy's rule
/// (<see cref="StackFitRule"/>). Under <see cref="StackFitRule.WholeAspect"/> a fit that matches
/// height carries the scales and the full-screen size (a canvas keeps its template values
/// otherwise); under <see cref="StackFitRule.LoggedAspect"/> only <see cref="Match"/> counts.
/// </summary>
public readonly record struct StackFit(bool MatchHeight, float MatchWidthScale, float MatchHeightScale, Vector3 FullScreenScale, Vector2 FullScreenSize)
{
    /// <summary>The scaler's match: 0 width, 1 height.</summary>
    public float Match => MatchHeight ? 1f : 0f;

    /// <summary>The fit of a <paramref name="width"/> x <paramref name="height"/> pixel screen to <paramref name="reference"/>; a screen without area counts as the design size.</summary>
    public static StackFit For(StackFitRule rule, Vector2 reference, int width, int height)
    {
        if (width <= 0 || height <= 0) (width, height) = ((int)ScreenFit.DesignWidth, (int)ScreenFit.DesignHeight);
        float referenceAspect = reference.x / reference.y;
        if (rule == StackFitRule.LoggedAspect)
        {
            float aspect = width / (float)height;
            EngineLog.Info("屏幕宽度:" + width.ToString(CultureInfo.InvariantCulture));
            EngineLog.Info("屏幕高度:" + height.ToString(CultureInfo.InvariantCulture));
            EngineLog.Info("屏幕宽高比:" + aspect.ToString(CultureInfo.InvariantCulture));
            return aspect < referenceAspect ? default : new StackFit(true, 0f, 0f, Vector3.One, reference);
        }
        if (referenceAspect > width / height) return default;
        float widthScale = width / ScreenFit.DesignWidth, heightScale = height / ScreenFit.DesignHeight;
        float s = width / (heightScale * ScreenFit.DesignWidth);
        return new StackFit(true, widthScale, heightScale, new Vector3(s, s, 1f), new Vector2(ScreenFit.DesignWidth * s, ScreenFit.DesignHeight * s));
    }
}
