using System.Collections.Immutable;

namespace Engine.Desktop;

/// <summary>
/// Finds the fonts text is drawn with: an override given by the user, the first system font with
/// Chinese and Japanese glyphs from a list of usual paths, and a Latin font as the fallback for
/// what that font lacks (Droid Sans Fallback has no Latin letters and no "✓").
/// </summary>
public static class FontSearch
{
    /// <summary>Fonts with Chinese and Japanese glyphs, in order of preference.</summary>
    public static readonly ImmutableArray<string> CjkCandidates =
    [
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts-droid-fallback/truetype/DroidSansFallback.ttf",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/google-noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansCJKsc-Regular.otf",
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
        "/usr/share/fonts/truetype/wqy/wqy-zenhei.ttc",
        "/usr/share/fonts/wenquanyi/wqy-microhei/wqy-microhei.ttc",
        "/usr/share/fonts/wenquanyi/wqy-zenhei/wqy-zenhei.ttc",
        "/System/Library/Fonts/PingFang.ttc",
        "/System/Library/Fonts/Hiragino Sans GB.ttc",
        "/Library/Fonts/Arial Unicode.ttf",
        @"C:\Windows\Fonts\msyh.ttc",
        @"C:\Windows\Fonts\msgothic.ttc",
        @"C:\Windows\Fonts\simsun.ttc",
    ];

    /// <summary>Latin fonts (letters, digits and "✓"), in order of preference.</summary>
    public static readonly ImmutableArray<string> LatinCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSans.ttf",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
        @"C:\Windows\Fonts\arial.ttf",
    ];

    /// <summary>
    /// Builds the chain: the override (when it can be read), the first CJK font, the first Latin
    /// font. Problems (an unreadable override, no CJK font, no font at all) are logged as warnings.
    /// </summary>
    public static FontChain Find(string? overridePath = null, IEnumerable<string>? cjkCandidates = null, IEnumerable<string>? latinCandidates = null)
    {
        var fonts = new List<FontCoverage>();
        if (!string.IsNullOrWhiteSpace(overridePath))
        {
            var own = FontCoverage.TryRead(overridePath, out string? problem);
            if (own is not null) fonts.Add(own);
            else EngineLog.Warning($"Font '{overridePath}' cannot be used ({problem}); searching the system fonts.");
        }
        bool haveCjk = fonts.Any(f => f.HasChineseAndJapanese);
        if (!haveCjk)
        {
            var cjk = FirstReadable(cjkCandidates ?? CjkCandidates, f => f.HasChineseAndJapanese);
            if (cjk is not null) { fonts.Add(cjk); haveCjk = true; }
        }
        var latin = FirstReadable(latinCandidates ?? LatinCandidates, f => f.Covers('A') && f.Covers(FontChain.CheckMark));
        if (latin is not null && !fonts.Any(f => f.Path == latin.Path)) fonts.Add(latin);

        if (!haveCjk)
            EngineLog.Warning("No font with Chinese and Japanese glyphs was found; such texts show empty glyphs. Install fonts-droid-fallback or pass --font FILE.");
        if (fonts.Count == 0)
            EngineLog.Warning("No usable font was found; texts are drawn with the built-in bitmap font.");
        return new FontChain(fonts);
    }

    private static FontCoverage? FirstReadable(IEnumerable<string> paths, Func<FontCoverage, bool> fits)
    {
        foreach (var path in paths)
        {
            if (!File.Exists(path)) continue;
            var font = FontCoverage.TryRead(path, out _);
            if (font is not null && fits(font)) return font;
        }
        return null;
    }
}
