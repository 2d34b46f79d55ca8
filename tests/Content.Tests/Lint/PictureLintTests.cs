/*
 * Feeds IconTable.Parse either short texts or the repository's icons.txt with one row cut out,
 * then hands the table to a lint rule and compares the messages. Run puts a single rule over the
 * built content. The lint tests pair a failing case with a run on the standard table or limits
 * that must come back empty, so they also guard the repository's own art and packages.
 */
using System.Text.RegularExpressions;
using GameContent;

namespace Content.Tests.Lint;

/// <summary>The picture table as it reads, and the lint rules over the bag tables, the vendored SVGs and the package sizes.</summary>
public partial class PictureLintTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "picture-lint-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Only the vendored SVG test creates the folder, and Directory.Delete throws on a path
        // that does not exist.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    private static string StandardText => File.ReadAllText(Path.Combine(VendoredPictures.RepositoryArtFolder(), "icons.txt"));

    private static string[] Run(ILintRule rule) =>
        [.. new ContentLint(BuiltContent.Folder, BuiltContent.Types).With(rule).Run().Select(p => p.ToString())];

    [Fact]
    public void The_table_reads_rows_label_only_names_and_large_pictures_by_their_item()
    {
        // A '#' inside tint= or badge= belongs to the colour, while the one standing apart starts
        // the row's comment.
        var table = IconTable.Parse("""
            # a comment line
            PX_Key  twemoji 1f511 tint=#ff0000 badge=2 caption  # key
            PX_Map  game-icons treasure-map badge=#00ff00
            PX_Note label  # its digit is what it shows
            PX_Fence painted fence tint=#806040 caption
            PX_Spot_Key as PX_Key
            PX_Plate_Map as PX_Map caption
            """);
        var key = table.Find("PX_Key")!;
        Assert.Equal(("twemoji", "1f511", "2", true, "twemoji/1f511.svg"), (key.Set!.Name, key.Icon, key.Badge, key.Caption, key.SvgPath));
        Assert.Equal(1f, key.Tint!.Value.r);
        Assert.Equal("#00ff00", table.Find("PX_Map")!.Badge);
        // A name ending in Big or _Big falls back to the item's row and returns that same object.
        // A label-only row lends nothing to a large picture, and Big alone leaves no item to look
        // for, so both give null below.
        Assert.Same(table.Find("PX_Map"), table.Find("PX_MapBig"));
        Assert.Same(key, table.Find("PX_Key_Big"));
        Assert.True(table.Find("PX_Note")!.LabelOnly);
        Assert.Equal("its digit is what it shows", table.Find("PX_Note")!.Reason);
        Assert.Null(table.PictureOf("PX_Note"));
        Assert.Null(table.Find("PX_NoteBig"));
        Assert.Null(table.Find("Big"));
        var fence = table.PictureOf("PX_Fence")!;
        Assert.Equal(("fence", true, false, ""), (fence.Painted, fence.Caption, fence.LabelOnly, fence.SvgPath));
        // An 'as' row copies the path, badge and caption of the row it names, and may add a
        // caption of its own, as PX_Plate_Map does to PX_Map.
        Assert.Equal(("twemoji/1f511.svg", "2", true), (table.Find("PX_Spot_Key")!.SvgPath, table.Find("PX_Spot_Key")!.Badge, table.Find("PX_Spot_Key")!.Caption));
        Assert.Equal(("game-icons/treasure-map.svg", true), (table.Find("PX_Plate_Map")!.SvgPath, table.Find("PX_Plate_Map")!.Caption));
        // Pictures holds only rows with an SVG behind them, in the order of the text: the label
        // and painted rows are left out, the 'as' rows stay.
        Assert.Equal(["PX_Key", "PX_Map", "PX_Spot_Key", "PX_Plate_Map"], table.Pictures.Select(r => r.Name));
    }

    [Theory]
    [InlineData("PX_Key", "needs a set and an icon")]
    [InlineData("PX_Key emoji 1f511", "'emoji' is not an icon set")]
    [InlineData("PX_Key twemoji", "needs an icon name")]
    [InlineData("PX_Key twemoji ../x", "needs an icon name")]
    [InlineData("PX_Key twemoji 1f511 tint=red", "'tint=red' is not a colour")]
    [InlineData("PX_Key twemoji 1f511 badge=long", "neither one or two characters")]
    [InlineData("PX_Key twemoji 1f511 shiny", "'shiny' is not")]
    [InlineData("PX_Key label 1f511", "nothing after 'label'")]
    [InlineData("PX_Key label", "the label-only row 'PX_Key' says in its comment why")]
    [InlineData("PX_Key label # a digit\nPX_Key label # a digit", "line 2: 'PX_Key' is listed twice")]
    [InlineData("PX_Fence painted hedge", "'hedge' is not a painted shape")]
    [InlineData("PX_Fence painted fence badge=2", "'badge=2' is not tint=#rrggbb, or caption")]
    [InlineData("PX_Spot as PX_Key", "'PX_Spot' takes the picture of 'PX_Key', which has no picture row")]
    [InlineData("PX_Key twemoji 1f511\nPX_Spot as PX_Key shiny", "needs the name of another row, and at most 'caption'")]
    public void A_malformed_row_is_refused_with_its_line(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => IconTable.Parse(text)).Message);

    [Fact]
    public void The_lint_fails_on_a_bag_item_without_a_picture_unless_it_is_listed_label_only()
    {
        string without = KeyRow().Replace(StandardText, "");
        Assert.Equal(["[pictures] px_gamedata/BagItems PX_Key: the item has no picture in content/art/icons.txt and is not listed there as label-only"],
            Run(new BagItemPictures(IconTable.Parse(without))));
        // The leading line break puts the new row on a line of its own, however the text before it
        // ends.
        Assert.Empty(Run(new BagItemPictures(IconTable.Parse(without + "\nPX_Key label # shown by its name\n"))));
        Assert.Empty(Run(new BagItemPictures(IconTable.Standard)));
    }

    [Fact]
    public void The_lint_fails_on_a_vendored_svg_no_row_uses_and_on_a_set_without_its_licence()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "twemoji"));
        Directory.CreateDirectory(Path.Combine(_folder, "game-icons"));
        File.WriteAllText(Path.Combine(_folder, "twemoji", "LICENSE.txt"), "CC-BY 4.0");
        File.WriteAllText(Path.Combine(_folder, "twemoji", "1f511.svg"), "<svg/>");
        File.WriteAllText(Path.Combine(_folder, "twemoji", "1f600.svg"), "<svg/>");

        // The used 1f511.svg goes unnamed and 1f600.svg does not. The game-icons folder is empty,
        // yet still needs its licence.
        Assert.Equal(
            [
                "[pictures] content/art/twemoji/1f600.svg: no row of icons.txt uses it; run tools/art/update-icons",
                "[pictures] content/art/game-icons: the set's LICENSE.txt is missing",
            ],
            Run(new VendoredPictures(IconTable.Parse("PX_Key twemoji 1f511"), _folder)));
        Assert.Empty(Run(new VendoredPictures(IconTable.Standard, VendoredPictures.RepositoryArtFolder())));
    }

    [Fact]
    public void The_lint_fails_on_packages_over_the_size_budget()
    {
        // The limits are far below the real sizes, so both checks must fire. Contains is used
        // because other packages may also pass 100,000 bytes and exact sizes change with the
        // content. The defaults below are 3,145,728 bytes for one package and 25,165,824 for all.
        var problems = Run(new PackageSizeBudget(total: 1000, each: 100_000));
        Assert.Contains(problems, p => p.StartsWith("[size] artgallery:", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("[size] AssetBundles/Android:", StringComparison.Ordinal) && p.EndsWith("over the budget of 1000", StringComparison.Ordinal));
        Assert.Empty(Run(new PackageSizeBudget()));
    }

    [Fact]
    public void The_lint_fails_on_a_scene_sprite_with_neither_picture_nor_painted_shape_nor_label_row()
    {
        // The sprite must be one that passes by its label-only row alone. ScenePictures accepts a
        // sprite already drawn with a picture or shape without asking the table, so cutting such a
        // sprite's row would change nothing.
        string without = SpotRow().Replace(StandardText, "");
        Assert.Equal(["[pictures] wd_prefabs/WdM17_NoteA (\"A\", 48 x 60): the spot or item has no picture: give it a row in content/art/icons.txt (an icon, a painted shape, or label with the reason)"],
            Run(new ScenePictures(IconTable.Parse(without))));
        Assert.Empty(Run(new ScenePictures(IconTable.Standard)));
    }

    /// <summary>
    /// The space after the name keeps longer names from matching, and the final line break goes
    /// too, so no blank line is left.
    /// </summary>
    [GeneratedRegex(@"^WdM17_NoteA .*$\n", RegexOptions.Multiline)]
    private static partial Regex SpotRow();

    [GeneratedRegex(@"^PX_Key .*$\n", RegexOptions.Multiline)]
    private static partial Regex KeyRow();
}
