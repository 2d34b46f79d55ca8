/*
 * Draws vendored SVG pictures to PNG and applies an icon table to a content set, then reads the
 * results back from the built package. Build prepares one set, runs the art step over it and hands
 * back the counters; the cache test calls it twice on one cache folder, so the second run meets
 * what the first stored. The credits test reads the finished content build from disk instead, so
 * that build must exist.
 */
using Content.Tests.Lint;
using ContentBuilder;
using Engine;
using GameContent;

namespace Content.Tests.Builder;

/// <summary>The pictures of the content build: drawing an SVG, giving the table's sprites their pictures, the cache between builds.</summary>
public class IconArtTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no cache leaks from one test into another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "icon-art-" + Guid.NewGuid().ToString("N"));
    private readonly string _art = VendoredPictures.RepositoryArtFolder();

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, and a test that writes nothing leaves none.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    private byte[] Svg(string path) => File.ReadAllBytes(Path.Combine(_art, path));

    private static Texture2D Decoded(byte[] png) => new(1, 1) { EncodedImage = png };

    /// <summary>The opaque pixels (alpha above 0.9) of a picture.</summary>
    private static Color[] Opaque(Texture2D t) => [.. t.GetPixels().Where(c => c.a > 0.9f)];

    [Theory]
    [InlineData("game-icons/padlock.svg", 48, true)]
    [InlineData("twemoji/1f511.svg", 40, false)]
    public void One_icon_draws_as_a_png_of_the_asked_side_with_transparent_corners_and_its_tint(string svg, int side, bool recolour)
    {
        var red = new Color(1f, 0f, 0f);
        var plain = Decoded(IconRasterizer.Render(Svg(svg), side, null, recolour));
        var tinted = Decoded(IconRasterizer.Render(Svg(svg), side, red, recolour));

        Assert.Equal((side, side), (tinted.Width, tinted.Height));
        foreach (var (x, y) in new[] { (0, 0), (side - 1, 0), (0, side - 1), (side - 1, side - 1) })
            Assert.Equal(0f, tinted.GetPixel(x, y).a);
        var opaque = Opaque(tinted);
        // A floor of 230 pixels at side 48 and 160 at side 40; without it an empty picture would
        // pass the tint check below, since Assert.All accepts an empty list.
        Assert.True(opaque.Length > side * side / 10, $"only {opaque.Length} opaque pixels");
        // A silhouette is painted in the tint; a colour picture is multiplied by it, so green and blue go.
        Assert.All(opaque, c => Assert.True(c.r > 0.9f * (recolour ? 1f : 0f) && c.g < 0.05f && c.b < 0.05f, $"{c} is not the tint's"));
        // A renderer that ignored the tint would return two equal pixel lists.
        Assert.NotEqual(Opaque(plain), opaque);
    }

    [Fact]
    public void A_missing_svg_stops_the_build_naming_the_sprite_and_the_file()
    {
        var set = new ContentSet(ContentCatalog.Types());
        set.Package("px_textures").Sprite("PX_Key", Art.Item("PX_Key"));
        var table = IconTable.Parse("PX_Key twemoji 1f000\n");

        // The art root is the temp folder, which nothing has created, so the lookup must fail. The
        // table is parsed outside the lambda, so a parse error cannot pass for the expected
        // exception.
        var error = Assert.Throws<InvalidOperationException>(() => new IconArt(table, _folder, new IconCache(null)).Apply(set));
        Assert.Contains("'px_textures/PX_Key'", error.Message);
        Assert.Contains("twemoji/1f000.svg (icons.txt line 1)", error.Message);
    }

    /// <summary>A content set of one package with a pictured item, its large picture, a second item of the same picture, a painted bed, a label-only item and an unlisted one.</summary>
    private (ContentSet Set, IconArt Art, IconCache Cache) Build(string cache)
    {
        var set = new ContentSet(ContentCatalog.Types());
        var package = set.Package("wd_textures");
        package.Sprite("WD_Key", Art.Item("WD_Key"));
        package.Sprite("WD_KeyBig", Art.Panel("WD_Key", 600, 400));
        package.Sprite("WD_Note", Art.Item("WD_Note"));
        package.Sprite("WD_Other", Art.Item("WD_Other"));
        package.Sprite("WD_SpareKey", Art.Item("WD_SpareKey"));
        package.Sprite("WD_Bed", Art.Spot("Bed", 300, 120));
        package.Sprite("WD_Room", Art.Scene("WD_Room", ScenePalette.Brasko, 2));
        // WD_KeyBig has no row of its own and gets its picture through WD_Key's, while WD_Other
        // has none at all. WD_Room does have a picture row, but as a scene it is expected to stay
        // without one.
        var table = IconTable.Parse("WD_Key game-icons padlock tint=#e0c060 badge=2 caption\nWD_SpareKey as WD_Key\nWD_Bed painted bed caption\n"
            + "WD_Note label # kept labelled\nWD_Room twemoji 1f511\n");
        var icons = new IconCache(cache);
        var art = new IconArt(table, _art, icons);
        art.Apply(set);
        return (set, art, icons);
    }

    [Fact]
    public void The_table_gives_its_sprites_their_pictures_at_their_size_and_a_second_build_draws_nothing_again()
    {
        string cache = Path.Combine(_folder, "cache");
        var (set, art, icons) = Build(cache);
        // Three sprites are pictured (WD_Key, WD_KeyBig, WD_SpareKey) and the bed is painted. The
        // two key sizes are drawn once each, and the spare key reuses the small one: 2 drawn, 1
        // reused.
        Assert.Equal((3, 1, 2, 1), (art.Pictured, art.Painted, icons.Drawn, icons.Reused));

        var loader = new PackageLoader(ContentCatalog.Types());
        byte[] built = set.Build(set.Packages[0]);
        var package = loader.OpenBytes(built, "wd_textures")!;
        var key = package.LoadAsset<Sprite>("WD_Key")!;
        Assert.Equal(SpriteIcon.PixelSide(key.Placeholder!), key.Picture!.Width);
        Assert.Equal(("2", true, "WD_Key"), (key.Placeholder!.Badge, key.Placeholder.Caption, key.Placeholder.Label));
        var big = package.LoadAsset<Sprite>("WD_KeyBig")!;
        Assert.True(big.Picture!.Width > key.Picture.Width, "the big view draws the item larger");
        foreach (var plain in new[] { "WD_Note", "WD_Other", "WD_Room", "WD_Bed" })
            Assert.Null(package.LoadAsset<Sprite>(plain)!.Picture);
        // A second sprite of the same picture at the same size shares the first one's entry.
        Assert.Equal(key.Placeholder.Picture, package.LoadAsset<Sprite>("WD_SpareKey")!.Placeholder!.Picture);
        using (var zip = new System.IO.Compression.ZipArchive(new MemoryStream(built)))
            Assert.Equal(2, zip.Entries.Count(e => e.Name.EndsWith(".png", StringComparison.Ordinal)));
        // The painted bed fills its rectangle in Brasko's room colours.
        var bed = package.LoadAsset<Sprite>("WD_Bed")!.Placeholder!;
        Assert.Equal(("bed", true, ScenePalette.Brasko.Wall, ScenePalette.Brasko.Floor), (bed.Prop, bed.Caption, bed.Color, bed.Floor));

        // A new IconCache on the same folder starts its own counters, so 0 drawn and 3 reused
        // means that all three pictures came from the first run's files.
        var (again, _, reused) = Build(cache);
        Assert.Equal((0, 3), (reused.Drawn, reused.Reused));
        // Cached pictures must give the same package, byte for byte, as freshly drawn ones.
        Assert.Equal(set.Build(set.Packages[0]), again.Build(again.Packages[0]));
    }

    [Fact]
    public void The_built_content_credits_both_sets_with_their_licences()
    {
        string credits = File.ReadAllText(Path.Combine(BuiltContent.Folder, Credits.FileName));
        // The loop follows IconSet.All, so a set added there is checked here too.
        foreach (var set in IconSet.All)
        {
            Assert.Contains(set.Title, credits);
            Assert.Contains(set.License, credits);
        }
    }
}
