namespace Engine;

/// <summary>How wide characters are and how tall lines are, at a font size in canvas units.</summary>
public interface IFontMetrics
{
    /// <summary>Advance of one character (a Unicode scalar value) at <paramref name="size"/>.</summary>
    float Advance(int codePoint, float size, bool bold, bool italic);

    /// <summary>Distance from one line to the next at <paramref name="size"/> (line spacing 1).</summary>
    float LineHeight(float size);
}
