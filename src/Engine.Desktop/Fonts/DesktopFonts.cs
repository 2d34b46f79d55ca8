using NVector2 = System.Numerics.Vector2;
using Raylib_cs;
using RColor = Raylib_cs.Color;
using RFont = Raylib_cs.Font;

namespace Engine.Desktop;

/// <summary>
/// The Raylib fonts of a <see cref="FontChain"/>: one glyph atlas per font holding the codepoints
/// that font draws. Texts are collected before a frame is drawn; when new characters appeared the
/// atlases are rebuilt before drawing starts.
/// </summary>
public sealed class DesktopFonts : IDisposable
{
    /// <summary>Pixel size the atlases are rendered at; texts scale from it.</summary>
    public const int AtlasSize = 48;

    private readonly FontChain _chain;
    /// <summary>Atlases of very few glyphs overrun Raylib's atlas sizing; each one gets at least this many.</summary>
    private const int MinGlyphs = 32;

    private RFont[] _fonts = [];
    private bool[] _owned = [];
    private int _loadedRevision;
    private FontAtlasBake? _bake;

    /// <param name="bake">Atlases baked for the chain while the window opened, taken by the first <see cref="Refresh"/> when they still fit.</param>
    public DesktopFonts(FontChain chain, FontAtlasBake? bake = null) { _chain = chain; _bake = bake; }

    public FontChain Chain => _chain;

    /// <summary>Notes the characters of a text that will be drawn this frame.</summary>
    public void Collect(string text) => _chain.Collect(text);

    /// <summary>Rebuilds the atlases when the character set grew; call outside BeginDrawing/EndDrawing.</summary>
    public void Refresh()
    {
        if (_loadedRevision == _chain.Revision && _fonts.Length > 0) return;
        Unload();
        var baked = _bake?.Take(_chain.Revision);
        _bake = null;
        var fonts = new RFont[Math.Max(1, _chain.Fonts.Count)];
        var owned = new bool[fonts.Length];
        for (int i = 0; i < fonts.Length; i++) fonts[i] = Raylib.GetFontDefault();
        for (int i = 0; i < _chain.Fonts.Count; i++)
        {
            if (baked?[i] is { } atlas) { fonts[i] = atlas.Upload(); }
            else
            {
                int[] codepoints = AtlasCodepoints(_chain, i);
                if (codepoints.Length == 0) continue; // nothing is drawn with it
                fonts[i] = Raylib.LoadFontEx(_chain.Fonts[i].Path, AtlasSize, codepoints, codepoints.Length);
            }
            Raylib.SetTextureFilter(fonts[i].Texture, TextureFilter.Bilinear);
            owned[i] = true;
        }
        _fonts = fonts;
        _owned = owned;
        _loadedRevision = _chain.Revision;
    }

    /// <summary>Width and height of a one-line text at a size, in the same pixels as the size.</summary>
    public NVector2 Measure(string text, float size)
    {
        if (_fonts.Length == 0) Refresh();
        float width = 0;
        foreach (var (font, run) in _chain.SplitRuns(text))
            width += Raylib.MeasureTextEx(FontAt(font), run, size, Spacing(size)).X + Spacing(size);
        return new NVector2(Math.Max(0, width - Spacing(size)), size);
    }

    /// <summary>Draws a one-line text with its top-left corner at <paramref name="topLeft"/> (window pixels).</summary>
    public void Draw(string text, NVector2 topLeft, float size, RColor color)
    {
        if (_fonts.Length == 0) Refresh();
        float x = topLeft.X;
        foreach (var (font, run) in _chain.SplitRuns(text))
        {
            var f = FontAt(font);
            DrawCalls.Text(f, run, new NVector2(x, topLeft.Y), size, Spacing(size), color);
            x += Raylib.MeasureTextEx(f, run, size, Spacing(size)).X + Spacing(size);
        }
    }

    /// <summary>Draws a one-line text rotated by <paramref name="degrees"/> about <paramref name="origin"/> (window pixels).</summary>
    public void DrawRotated(string text, NVector2 origin, NVector2 offset, float size, float degrees, RColor color)
    {
        if (degrees == 0f) { Draw(text, origin + offset, size, color); return; }
        if (_fonts.Length == 0) Refresh();
        float x = offset.X;
        foreach (var (font, run) in _chain.SplitRuns(text))
        {
            var f = FontAt(font);
            DrawCalls.TextRotated(f, run, origin, new NVector2(-x, -offset.Y), degrees, size, Spacing(size), color);
            x += Raylib.MeasureTextEx(f, run, size, Spacing(size)).X + Spacing(size);
        }
    }

    /// <summary>The codepoints font <paramref name="index"/> of the chain gets an atlas for (none when it draws none of the chain's characters).</summary>
    internal static int[] AtlasCodepoints(FontChain chain, int index)
    {
        int[] codepoints = chain.CodepointsFor(index);
        return codepoints.Length == 0 ? codepoints : Padded(codepoints, chain.Fonts[index]);
    }

    /// <summary>The codepoints plus further ones the font has, up to <see cref="MinGlyphs"/>.</summary>
    private static int[] Padded(int[] codepoints, FontCoverage font)
    {
        if (codepoints.Length >= MinGlyphs) return codepoints;
        var set = new SortedSet<int>(codepoints);
        foreach (var (first, last) in font.Ranges)
            for (int c = Math.Max(first, 0x20); c <= last && set.Count < MinGlyphs; c++) set.Add(c);
        return [.. set];
    }

    /// <summary>How far one character moves the pen at a size, as <see cref="Draw"/> moves it (spacing included).</summary>
    public float Advance(int codepoint, float size)
    {
        if (_fonts.Length == 0) Refresh();
        var font = FontAt(_chain.FontFor(codepoint));
        var glyph = Raylib.GetGlyphInfo(font, codepoint);
        float advance = glyph.AdvanceX;
        if (advance == 0f)
        {
            int index = Raylib.GetGlyphIndex(font, codepoint);
            unsafe { advance = font.Recs[index].Width; }
        }
        return advance * size / Math.Max(1, font.BaseSize) + Spacing(size);
    }

    private static float Spacing(float size) => size / 24f;

    private RFont FontAt(int index) => _fonts[Math.Clamp(index, 0, _fonts.Length - 1)];

    private void Unload()
    {
        for (int i = 0; i < _fonts.Length; i++) if (_owned[i]) Raylib.UnloadFont(_fonts[i]);
        _fonts = [];
        _owned = [];
    }

    public void Dispose()
    {
        _bake?.Dispose();
        _bake = null;
        Unload();
    }
}
