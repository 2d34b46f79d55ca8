namespace Engine;

/// <summary>
/// The headless approximation of a font: every East Asian wide or full-width character (CJK
/// ideographs, kana, hangul, CJK punctuation, full-width forms) advances one em (the font size),
/// every other visible character half an em, control characters nothing; bold and italic change
/// nothing; a line is 1.2 em high. So "你好" at size 30 is 60 x 36 and "Hello" is 75 x 36.
/// </summary>
public sealed class FixedAdvanceMetrics : IFontMetrics
{
    public static readonly FixedAdvanceMetrics Instance = new();

    public const float LineHeightEm = 1.2f;

    public float Advance(int codePoint, float size, bool bold, bool italic)
    {
        if (codePoint < 0x20 || codePoint == 0x7F) return 0f;
        return IsWide(codePoint) ? size : size * 0.5f;
    }

    public float LineHeight(float size) => size * LineHeightEm;

    /// <summary>East Asian wide and full-width ranges.</summary>
    public static bool IsWide(int cp) =>
        cp is >= 0x1100 and <= 0x115F
        or >= 0x2E80 and <= 0x303E
        or >= 0x3041 and <= 0x33FF
        or >= 0x3400 and <= 0x4DBF
        or >= 0x4E00 and <= 0x9FFF
        or >= 0xA000 and <= 0xA4CF
        or >= 0xAC00 and <= 0xD7A3
        or >= 0xF900 and <= 0xFAFF
        or >= 0xFE30 and <= 0xFE4F
        or >= 0xFF00 and <= 0xFF60
        or >= 0xFFE0 and <= 0xFFE6
        or >= 0x20000 and <= 0x3FFFD;
}
