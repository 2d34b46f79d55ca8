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

    /// <summary>Shown: enabled, active in the hierarchy and not fully transparent.</summary>
    public bool IsShown => IsActiveAndEnabled && Alpha > 0f && Width > 0 && Height > 0;
}
