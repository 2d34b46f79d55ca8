using System.Text.RegularExpressions;
using GameContent;

namespace Content.Tests.Lint;

/// <summary>The picture table as it reads, and the lint rules over the bag tables, the vendored SVGs and the package sizes.</summary>
public partial class PictureLintTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "picture-lint-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    private static string StandardText => File.ReadAllText(Path.Combine(VendoredPictures.RepositoryArtFolder(), "icons.txt"));

    private static string[] Run(ILintRule rule) =>
        [.. new ContentLint(BuiltContent.Folder, BuiltContent.Types).With(rule).Run().Select(p => p.ToString())];

    [Fact]
    public void The_table_reads_rows_label_only_names_and_large_pictures_by_their_item()
    {
        var table = IconTable.Parse("""
            # a comment line
            PX_Key  twemoji 1f511 tint=#ff0000 badge=2 caption  # key
            PX_Map  game-icons treasure-map badge=#00ff00
            PX_Note label
            """);
        var key = table.Find("PX_Key")!;
        Assert.Equal(("twemoji", "1f511", "2", true, "twemoji/1f511.svg"), (key.Set!.Name, key.Icon, key.Badge, key.Caption, key.SvgPath));
        Assert.Equal(1f, key.Tint!.Value.r);
        Assert.Equal("#00ff00", table.Find("PX_Map")!.Badge);
        Assert.Same(table.Find("PX_Map"), table.Find("PX_MapBig"));
        Assert.Same(key, table.Find("PX_Key_Big"));
        Assert.True(table.Find("PX_Note")!.LabelOnly);
        Assert.Null(table.PictureOf("PX_Note"));
        Assert.Null(table.Find("PX_NoteBig"));
        Assert.Null(table.Find("Big"));
        Assert.Equal(2, table.Pictures.Count());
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
    [InlineData("PX_Key label\nPX_Key label", "line 2: 'PX_Key' is listed twice")]
    public void A_malformed_row_is_refused_with_its_line(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => IconTable.Parse(text)).Message);

    [Fact]
    public void The_lint_fails_on_a_bag_item_without_a_picture_unless_it_is_listed_label_only()
    {
        string without = KeyRow().Replace(StandardText, "");
        Assert.Equal(["[pictures] px_gamedata/BagItems PX_Key: the item has no picture in content/art/icons.txt and is not listed there as label-only"],
            Run(new BagItemPictures(IconTable.Parse(without))));
        Assert.Empty(Run(new BagItemPictures(IconTable.Parse(without + "\nPX_Key label\n"))));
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
        var problems = Run(new PackageSizeBudget(total: 1000, each: 100_000));
        Assert.Contains(problems, p => p.StartsWith("[size] artgallery:", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("[size] AssetBundles/Android:", StringComparison.Ordinal) && p.EndsWith("over the budget of 1000", StringComparison.Ordinal));
        Assert.Empty(Run(new PackageSizeBudget()));
    }

    [GeneratedRegex(@"^PX_Key .*$\n", RegexOptions.Multiline)]
    private static partial Regex KeyRow();
}
