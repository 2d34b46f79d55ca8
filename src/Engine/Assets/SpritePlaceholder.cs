namespace Engine;

/// <summary>Shape of a placeholder picture.</summary>
public enum PlaceholderShape { Rectangle, RoundedRectangle, Ellipse, Frame }

/// <summary>
/// What a placeholder picture looks like until real art exists: a size, a colour, a shape, a
/// label and an optional icon glyph. The backend draws it; headless it is plain data.
/// </summary>
public sealed class SpritePlaceholder
{
    public int Width = 100;
    public int Height = 100;
    public Color Color = Color.Gray;
    public PlaceholderShape Shape = PlaceholderShape.RoundedRectangle;
    public string Label = "";
    public string Icon = "";
    /// <summary>Kind of thing pictured (background, spot, item, button ...), which picks the palette.</summary>
    public string Kind = "";
}
