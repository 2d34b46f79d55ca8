namespace Engine;

/// <summary>Where content sits in a rectangle: texts, layout groups.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>Bold and italic of a text.</summary>
public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }

/// <summary>Whether lines wrap at the rectangle's width or run on.</summary>
public enum HorizontalWrapMode { Wrap, Overflow }

/// <summary>Whether lines below the rectangle are cut off or shown.</summary>
public enum VerticalWrapMode { Truncate, Overflow }

internal static class AnchorMaths
{
    /// <summary>0, 0.5 or 1 across the rectangle for the anchor's column.</summary>
    public static float Horizontal(TextAnchor a) => (int)a % 3 * 0.5f;

    /// <summary>0 (top), 0.5 or 1 (bottom) down the rectangle for the anchor's row.</summary>
    public static float DownFromTop(TextAnchor a) => (int)a / 3 * 0.5f;
}
