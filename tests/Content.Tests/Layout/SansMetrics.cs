using Engine;

namespace Content.Tests.Layout;

/// <summary>
/// Text measured as the window's Latin font draws it (DejaVu Sans advances, in em), not the
/// headless half-em guess: Latin captions run about a tenth wider in the window, so a caption
/// that fits here fits there. Wide East Asian characters take an em, other symbols 0.8 em.
/// </summary>
public sealed class SansMetrics : IFontMetrics
{
    public static readonly SansMetrics Instance = new();

    /// <summary>Advances of ' ' to '~' in 1/2048 em.</summary>
    private static readonly int[] Ascii =
    [
        651, 821, 942, 1716, 1303, 1946, 1597, 563, 799, 799, 1024, 1716, 651, 739, 651, 690,
        1303, 1303, 1303, 1303, 1303, 1303, 1303, 1303, 1303, 1303, 690, 690, 1716, 1716, 1716, 1087,
        2048, 1401, 1405, 1430, 1577, 1294, 1178, 1587, 1540, 604, 604, 1343, 1141, 1767, 1532, 1612,
        1235, 1612, 1423, 1300, 1251, 1499, 1401, 2025, 1403, 1251, 1403, 799, 690, 799, 1716, 1024,
        1024, 1255, 1300, 1126, 1300, 1260, 721, 1300, 1298, 569, 569, 1186, 569, 1995, 1298, 1253,
        1300, 1300, 842, 1067, 803, 1298, 1212, 1675, 1212, 1212, 1075, 1303, 690, 1303, 1716,
    ];

    public float Advance(int codePoint, float size, bool bold, bool italic)
    {
        if (codePoint < 0x20 || codePoint == 0x7F) return 0f;
        if (codePoint < 0x7F) return size * Ascii[codePoint - 0x20] / 2048f * (bold ? 1.1f : 1f);
        if (FixedAdvanceMetrics.IsWide(codePoint)) return size;
        return size * (codePoint < 0x250 ? 0.62f : 0.8f);
    }

    public float LineHeight(float size) => size * FixedAdvanceMetrics.LineHeightEm;

    public float Width(string text, float size) => text.EnumerateRunes().Sum(r => Advance(r.Value, size, false, false));
}
