namespace Engine;

/// <summary>
/// A laid-out text: its lines and runs are in the rectangle's local units (origin at the pivot),
/// <see cref="LocalToScreen"/> takes them to the screen, and each run keeps its own colour, size
/// and style. <see cref="Corners"/> is the text's rectangle on the screen.
/// </summary>
public sealed class TextCommand : DrawCommand
{
    public required Vector2[] Corners { get; init; }
    public required Affine2D LocalToScreen { get; init; }
    public required Rect LocalRect { get; init; }
    public required IReadOnlyList<TextLine> Lines { get; init; }
    /// <summary>The whole text as shown (markup removed), for readers and tests.</summary>
    public required string Shown { get; init; }
    public string Font { get; init; } = "";
    public float FontSize { get; init; }
    public TextAnchor Alignment { get; init; }
    public Color Color { get; init; } = Color.White;
    public Material? Material { get; init; }
    public OutlineStyle? Outline { get; init; }
}
