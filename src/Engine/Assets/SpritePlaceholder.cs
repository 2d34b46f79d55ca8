namespace Engine;

/// <summary>Shape of a placeholder picture.</summary>
public enum PlaceholderShape { Rectangle, RoundedRectangle, Ellipse, Frame }

/// <summary>
/// What a placeholder picture looks like until real art exists: a size, a colour, a shape, a
/// label and an optional icon glyph. The backend draws it; headless it is plain data. Its icon
/// form also names a picture of its package (a PNG drawn inside the shape, see <see cref="SpriteIcon"/>)
/// with an optional badge and caption; its backdrop form paints a room from layered shapes, its
/// painted form a large thing of the room (a fence, a bed) over its whole rectangle.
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
    /// <summary>The package entry of the PNG drawn as the picture (the icon form); empty for a plain shape.</summary>
    public string Picture = "";
    /// <summary>A small mark on the picture's corner: one or two characters, or "#rrggbb" for a colour dot.</summary>
    public string Badge = "";
    /// <summary>Draws the label small under the picture (icon form).</summary>
    public bool Caption = false;
    /// <summary>The room layout of a backdrop (0: a flat fill); <see cref="Color"/> is the wall.</summary>
    public int Backdrop = 0;
    /// <summary>A backdrop's floor colour.</summary>
    public Color Floor = Color.Clear;
    /// <summary>A backdrop's window or lamp light.</summary>
    public Color Light = Color.Clear;
    /// <summary>The painted shape of a large area (<see cref="PaintedShapes"/>): drawn over the whole rectangle in <see cref="Color"/>, shaded with <see cref="Floor"/> and <see cref="Light"/>; empty for none.</summary>
    public string Prop = "";

    /// <summary>A copy whose fields can change without touching this one.</summary>
    public SpritePlaceholder Copy() => (SpritePlaceholder)MemberwiseClone();
}
