using System.Text;
using Engine;

namespace GameContent;

/// <summary>
/// The package the art gallery ("--gallery art") shows: a sprite for every distinct icon of the
/// picture table (named like its first row, so the content build draws it), a backdrop of every
/// sub-game's palette, and the index "ArtIndex" the gallery lays them out by: tab-separated lines
/// "icon NAME SET ICON", "backdrop SPRITE GAME" and "credits TEXT".
/// </summary>
public static class ArtGalleryPackage
{
    public const string Package = "artgallery", Index = "ArtIndex";
    // Drawn at 48 px (the gallery scales them into its cells): every distinct picture fits the package budget.
    public const int IconSide = 48, BackdropWidth = 240, BackdropHeight = 135;

    public static void Build(ContentSet set) => Build(set, IconTable.Standard);

    public static void Build(ContentSet set, IconTable table)
    {
        var package = set.Package(Package);
        var index = new StringBuilder();
        // One sprite per distinct picture: rows that share an icon, tint and badge show once.
        foreach (var row in table.Pictures.DistinctBy(r => (r.SvgPath, r.Tint, r.Badge)))
        {
            var art = Art.Item(row.Name);
            (art.Width, art.Height) = (IconSide, IconSide);
            package.Sprite(row.Name, art);
            index.Append("icon\t").Append(row.Name).Append('\t').Append(row.SetTitle).Append('\t').Append(row.Icon).Append('\n');
        }
        var games = ScenePalette.Games;
        for (int i = 0; i < games.Count; i++)
        {
            string sprite = "Backdrop_" + games[i].Game;
            package.Sprite(sprite, Art.Scene(games[i].Game, games[i], i + 1, BackdropWidth, BackdropHeight));
            index.Append("backdrop\t").Append(sprite).Append('\t').Append(games[i].Game).Append('\n');
        }
        index.Append("credits\t").Append(CreditLine).Append('\n');
        package.Text(Index, index.ToString());
    }

    /// <summary>The sets and their licences in one line, as the gallery and the README name them.</summary>
    public static string CreditLine => "Pictures: " + string.Join(", ", IconSet.All.Select(s => $"{s.Title} ({s.License})"));
}
