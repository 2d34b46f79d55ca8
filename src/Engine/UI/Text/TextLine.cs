namespace Engine;

/// <summary>
/// A piece of a line in one style, <see cref="X"/> from the text rectangle's left in local units.
/// <see cref="OwnColor"/> marks a colour that comes from markup rather than from the text.
/// </summary>
public sealed record TextRun(string Text, float X, float Width, Color Color, float Size, bool Bold, bool Italic, bool OwnColor);

/// <summary>One laid-out line: its bounds in the text rectangle's local units and its runs.</summary>
public sealed record TextLine(Rect Bounds, IReadOnlyList<TextRun> Runs)
{
    public string Text => string.Concat(Runs.Select(r => r.Text));
}
