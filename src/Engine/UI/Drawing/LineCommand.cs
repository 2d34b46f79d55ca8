namespace Engine;

/// <summary>
/// A polyline through screen points, its width going from start to end. Widths are in screen
/// pixels; the backend draws a line at least one pixel wide.
/// </summary>
public sealed class LineCommand : DrawCommand
{
    public required Vector2[] Points { get; init; }
    public float StartWidth { get; init; } = 1f;
    public float EndWidth { get; init; } = 1f;
    public Color StartColor { get; init; } = Color.White;
    public Color EndColor { get; init; } = Color.White;
    public bool Loop { get; init; }
    public Material? Material { get; init; }
}
