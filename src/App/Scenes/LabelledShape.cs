using Engine;

namespace App.Scenes;

/// <summary>
/// A labelled placeholder shape placed by its transform in design units (origin lower-left, y up):
/// what the program's own scenes are made of until the game's UI draws itself.
/// </summary>
public sealed class LabelledShape : Behaviour
{
    public string Label = "";
    public string Icon = "";
    /// <summary>Picks the palette: "background", "spot", "item", "button" or plain.</summary>
    public string Kind = "";
    public Color Color = new(0.45f, 0.5f, 0.6f);
    public PlaceholderShape Shape = PlaceholderShape.RoundedRectangle;
    public float Width = 160;
    public float Height = 60;
    public float Alpha = 1f;
    /// <summary>When set, only this share of the shape is filled, growing the given way.</summary>
    public Engine.Desktop.FillKind? Fill;
    public float FillAmount = 1f;
    public int FillOrigin;
    public bool FillClockwise = true;

    /// <summary>The shape's box in design units (rotation ignored), centred on the transform.</summary>
    public Rect DesignRect
    {
        get
        {
            var p = Transform.Position;
            var s = Transform.LossyScale;
            float w = Width * Math.Abs(s.x), h = Height * Math.Abs(s.y);
            return new Rect(p.x - w / 2, p.y - h / 2, w, h);
        }
    }

    /// <summary>The box's corners in design units (lower-left, upper-left, upper-right, lower-right), turned with the transform.</summary>
    public Vector2[] DesignCorners
    {
        get
        {
            var r = DesignRect;
            var c = r.Center;
            float rad = Transform.EulerAngles.z * MathF.PI / 180f;
            float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
            Vector2 Turn(float x, float y) => new(c.x + (x - c.x) * cos - (y - c.y) * sin, c.y + (x - c.x) * sin + (y - c.y) * cos);
            return [Turn(r.XMin, r.YMin), Turn(r.XMin, r.YMax), Turn(r.XMax, r.YMax), Turn(r.XMax, r.YMin)];
        }
    }

    /// <summary>Shown: enabled, active in the hierarchy and not fully transparent.</summary>
    public bool IsShown => IsActiveAndEnabled && Alpha > 0f && Width > 0 && Height > 0;
}
