/*
 * Checks how text is shared out among several fonts and whether the fonts in use have a glyph for
 * what the program shows. The first test builds two tiny font files, so its result does not depend
 * on the machine. The second cuts off the font search, and the last one deliberately uses the
 * fonts installed here.
 */
using Engine;
using Engine.Desktop;
using GalleryScenes;

namespace Game.Tests.EngineDesktop.Fonts;

public class FontChainTests
{
    /// <summary>
    /// Only the character map is real; there are no outlines, which is enough for reading coverage.
    /// </summary>
    private static string WriteFont(string dir, string name, byte[] subtable)
    {
        string path = Path.Combine(dir, name);
        File.WriteAllBytes(path, FontCoverageTests.FontWithCmap(subtable, 3, 10));
        return path;
    }

    [Fact]
    public void Each_character_is_drawn_with_the_first_font_that_has_it()
    {
        string dir = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // A CJK font without Latin letters (like Droid Sans Fallback) and a Latin font with "✓".
            var cjk = FontCoverage.TryRead(WriteFont(dir, "cjk.ttf", FontCoverageTests.Format12((0x3040, 0x30FF, 1), (0x4E00, 0x9FFF, 500))), out _)!;
            var latin = FontCoverage.TryRead(WriteFont(dir, "latin.ttf", FontCoverageTests.Format12((0x20, 0x7E, 1), (0x2713, 0x2713, 100))), out _)!;
            // The order is the priority: index 0 is the CJK font, index 1 the Latin one, and the
            // runs below carry these indexes.
            var chain = new FontChain([cjk, latin]);

            // The space exists only in the Latin font, so the one after the Chinese word opens the
            // third run and does not extend the second.
            Assert.Equal([(1, "Key "), (0, "钥匙"), (1, " ✓")], chain.SplitRuns("Key 钥匙 ✓"));
            // A character no font has stays with the run before it.
            Assert.Equal([(1, "a\u0400b")], chain.SplitRuns("a\u0400b"));

            chain.Collect("开始 ✓");
            // U+5F00 is the first character of the collected text and lies in the CJK font's
            // second range.
            Assert.Contains(0x5F00, chain.CodepointsFor(0));
            Assert.DoesNotContain('A', chain.CodepointsFor(0));
            Assert.Contains(FontChain.CheckMark, chain.CodepointsFor(1));
            // The collected text has no ellipsis, so the chain asks for it by itself, and neither
            // test font has it.
            Assert.Contains(FontChain.Ellipsis, chain.Uncovered());
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void An_unreadable_override_is_skipped_with_a_warning()
    {
        using var host = new HeadlessHost();
        // Empty candidate lists keep the machine's own fonts out, so the chain must end up empty
        // after the bad override.
        var chain = FontSearch.Find("/nonexistent/font.ttf", cjkCandidates: [], latinCandidates: []);
        Assert.Empty(chain.Fonts);
        Assert.True(host.Log.Contains("Font '/nonexistent/font.ttf' cannot be used"));
        Assert.True(host.Log.Contains("No font with Chinese and Japanese glyphs was found"));
    }

    /// <summary>The lint: every codepoint the content build lists and the program's own screens show has a glyph in the fonts found here.</summary>
    [Fact]
    public void The_system_fonts_cover_every_built_codepoint()
    {
        using var host = new HeadlessHost();
        var chain = FontSearch.Find();
        Assert.True(chain.CollectBuilt(host.World.Folders.BuiltInContent), "the content build wrote no character list");
        void CollectShown()
        {
            host.Step();
            foreach (var c in UiSystem.Of(host.World).DrawList.Commands)
            {
                // A sprite with a placeholder is drawn with words, its label and icon, so these
                // need glyphs as much as ordinary text does.
                if (c is TextCommand t) chain.Collect(t.Shown);
                else if (c is SpriteCommand { Sprite: var sprite } && sprite != null && sprite.Placeholder is { } p) { chain.Collect(p.Label); chain.Collect(p.Icon); }
            }
        }
        // Each gallery is loaded and stepped in turn, because its texts can be collected only once
        // they are in the draw list.
        foreach (var name in Galleries.Builders.Keys)
        {
            Galleries.TryRegister(host.World, name);
            host.World.Scenes.LoadNow(Galleries.SceneName(name));
            CollectShown();
        }
        StartScene.Register(host.World);
        host.World.Scenes.LoadNow(StartScene.Name);
        CollectShown();

        var missing = chain.Uncovered();
        // The strict check applies only where a font with Chinese and Japanese was found;
        // otherwise the test would fail on machines that simply lack one.
        if (chain.Fonts.Any(f => f.HasChineseAndJapanese))
            Assert.True(missing.Length == 0, "no glyph for " + string.Join(" ", missing.Select(c => $"U+{c:X4}")));
        else
        {
            // Without a CJK font (a fresh machine) only Chinese and Japanese may be missing, and the user was told.
            Assert.All(missing, c => Assert.True(c >= 0x3000, $"no glyph for U+{c:X4}"));
            Assert.True(host.Log.Contains("No font with Chinese and Japanese glyphs"));
        }
        // Checked apart from the list above, as a negative index means that no font has the
        // character.
        Assert.True(chain.FontFor(FontChain.CheckMark) >= 0, "no font has \"✓\"");
    }
}
