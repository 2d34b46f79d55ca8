using Raylib_cs;
using RFont = Raylib_cs.Font;
using RImage = Raylib_cs.Image;

namespace Engine.Desktop;

/// <summary>
/// The glyph atlases of a font chain, rasterised on a worker while the window opens: for each
/// font the glyphs, their places and the atlas picture, made by the same Raylib steps as
/// LoadFontEx, so the window's thread only uploads the picture (the one step that needs the
/// graphics). <see cref="DesktopFonts"/> takes them for its first atlases when the chain is
/// still as it was when the bake began, and builds them itself otherwise.
/// </summary>
public sealed class FontAtlasBake : IDisposable
{
    /// <summary>Raylib's padding around each glyph of a TrueType atlas (FONT_TTF_DEFAULT_CHARS_PADDING).</summary>
    private const int GlyphPadding = 4;

    private readonly Task<BakedAtlas?[]> _baking;
    private bool _taken;

    private FontAtlasBake(int revision, Task<BakedAtlas?[]> baking) { Revision = revision; _baking = baking; }

    /// <summary>The chain's revision the atlases are for.</summary>
    public int Revision { get; }

    /// <summary>Starts baking the atlases of the chain as it is now (what each font draws is read at once).</summary>
    public static FontAtlasBake Start(FontChain chain)
    {
        var jobs = new (string Path, int[] Codepoints)[chain.Fonts.Count];
        for (int i = 0; i < jobs.Length; i++) jobs[i] = (chain.Fonts[i].Path, DesktopFonts.AtlasCodepoints(chain, i));
        return new FontAtlasBake(chain.Revision, Task.Run(() => Array.ConvertAll(jobs, job => BakedAtlas.Make(job.Path, job.Codepoints))));
    }

    /// <summary>The atlases, one per font (null where the font is built the usual way), when they are for <paramref name="revision"/>; else null.</summary>
    internal BakedAtlas?[]? Take(int revision)
    {
        if (_taken) return null;
        _taken = true;
        var atlases = _baking.GetAwaiter().GetResult();
        if (revision == Revision) return atlases;
        foreach (var a in atlases) a?.Dispose();
        return null;
    }

    /// <summary>Frees atlases nobody took.</summary>
    public void Dispose()
    {
        if (_taken) return;
        _taken = true;
        try { _baking.Wait(); }
        catch (AggregateException) { return; } // a failed bake left nothing to free
        foreach (var a in _baking.Result) a?.Dispose();
    }

    /// <summary>One font's glyphs (each with its own picture cut from the atlas), their places in the atlas and the atlas.</summary>
    internal sealed unsafe class BakedAtlas : IDisposable
    {
        private GlyphInfo* _glyphs;
        private Rectangle* _recs;
        private RImage _atlas;
        private readonly int _count;

        private BakedAtlas(GlyphInfo* glyphs, Rectangle* recs, RImage atlas, int count) { _glyphs = glyphs; _recs = recs; _atlas = atlas; _count = count; }

        /// <summary>The atlas LoadFontEx would build for these codepoints; null when it would not rasterise the file (not a TrueType or OpenType font, unreadable).</summary>
        public static BakedAtlas? Make(string path, int[] codepoints)
        {
            string ext = System.IO.Path.GetExtension(path);
            if (codepoints.Length == 0 || !(ext.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || ext.Equals(".otf", StringComparison.OrdinalIgnoreCase))) return null;
            byte[] data;
            try { data = File.ReadAllBytes(path); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
            GlyphInfo* glyphs;
            fixed (byte* file = data)
            fixed (int* cps = codepoints)
                glyphs = Raylib.LoadFontData(file, data.Length, DesktopFonts.AtlasSize, cps, codepoints.Length, FontType.Default);
            if (glyphs == null) return null;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, DesktopFonts.AtlasSize, GlyphPadding, 0);
            // As LoadFontEx leaves them: each glyph's picture is its part of the atlas.
            for (int i = 0; i < codepoints.Length; i++)
            {
                Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
            }
            return new BakedAtlas(glyphs, recs, atlas, codepoints.Length);
        }

        /// <summary>The font, its atlas uploaded (on the window's thread); the font owns what was baked from now on.</summary>
        public RFont Upload()
        {
            var font = new RFont
            {
                BaseSize = DesktopFonts.AtlasSize,
                GlyphCount = _count,
                GlyphPadding = GlyphPadding,
                Texture = Raylib.LoadTextureFromImage(_atlas),
                Recs = _recs,
                Glyphs = _glyphs,
            };
            Raylib.UnloadImage(_atlas);
            _glyphs = null;
            _recs = null;
            _atlas = default;
            return font;
        }

        public void Dispose()
        {
            if (_glyphs == null) return;
            Raylib.UnloadFontData(_glyphs, _count);
            Raylib.MemFree((void*)_recs);
            Raylib.UnloadImage(_atlas);
            _glyphs = null;
            _recs = null;
        }
    }
}
