using System.Globalization;
using Engine;

namespace Content.Tests.Layout;

/// <summary>
/// A rectangle in design pixels: origin at the top left of the 1136 x 640 design area, y down, as
/// scripts and screenshots count them, so a failure's rectangle can be looked up on a screenshot.
/// </summary>
public readonly record struct DesignBox(float X, float Y, float Width, float Height)
{
    /// <summary>Overlaps under this many pixels are rounding, not a fault.</summary>
    public const float Slack = 0.5f;

    public float Right => X + Width;
    public float Bottom => Y + Height;

    /// <summary>The axis-aligned bounds of an object's rectangle on the headless screen (1136 x 640, y up).</summary>
    public static DesignBox Of(Transform transform)
    {
        var r = transform.WorldRect;
        return new DesignBox(r.XMin, Screen.Height - r.YMax, r.width, r.height);
    }

    public static readonly DesignBox Screen = new(0, 0, 1136, 640);

    public bool Inside(DesignBox outer) =>
        X >= outer.X - Slack && Y >= outer.Y - Slack && Right <= outer.Right + Slack && Bottom <= outer.Bottom + Slack;

    public bool Overlaps(DesignBox other) =>
        other.Right > X + Slack && other.X < Right - Slack && other.Bottom > Y + Slack && other.Y < Bottom - Slack;

    /// <summary>Covers the whole area: a full-screen cover or tap catcher rather than a spot.</summary>
    public bool Covers(DesignBox area) => area.Inside(this);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "({0:0.#}, {1:0.#}, {2:0.#} x {3:0.#})", X, Y, Width, Height);
}
