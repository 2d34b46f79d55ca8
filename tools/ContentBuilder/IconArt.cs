using Engine;
using GameContent;

namespace ContentBuilder;

/// <summary>
/// Gives every placeholder sprite of the content set that the picture table names its picture:
/// the row's SVG from the art folder, drawn at the side the sprite's icon form shows it
/// (<see cref="SpriteIcon.PixelSide"/>) into the sprite's own package, with the row's badge and
/// caption; a painted row gives the sprite its painted shape in the room colours of the package's
/// sub-game. Backdrops and names the table does not list keep their shapes. A row whose SVG is
/// missing or unreadable stops the build with the sprite's name.
/// </summary>
public sealed class IconArt(IconTable table, string artFolder, IconCache cache)
{
    /// <summary>The folder of the vendored sets, the picture table and the credits, below the repository root.</summary>
    public static string FolderIn(string repositoryRoot) => Path.Combine(repositoryRoot, "content", "art");

    /// <summary>Sprites given a picture by the last <see cref="Apply"/>.</summary>
    public int Pictured { get; private set; }

    /// <summary>Sprites given a painted shape (in the colours of their package's sub-game) by the last <see cref="Apply"/>.</summary>
    public int Painted { get; private set; }

    public void Apply(ContentSet set)
    {
        var sources = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var package in set.Packages)
            foreach (var (name, kind, asset) in package.Contents.ToArray())
            {
                var placeholder = kind == AssetKind.Sprite && asset is Sprite sprite ? sprite.Placeholder : null;
                if (placeholder is null || placeholder.Backdrop != 0) continue;
                if (table.PictureOf(name) is not { } row) continue;
                if (row.Painted.Length > 0)
                {
                    var palette = ScenePalette.OfPackage(package.Name);
                    package.Describe(name, d => (d.Prop, d.Color, d.Floor, d.Light, d.Caption) =
                        (row.Painted, row.Tint ?? palette.Wall, palette.Floor, palette.Light, row.Caption));
                    Painted++;
                    continue;
                }
                var svg = Source(row, $"{package.Name}/{name}", sources);
                var shown = placeholder.Copy();
                shown.Caption = row.Caption;
                byte[] png;
                try { png = cache.Get(svg, SpriteIcon.PixelSide(shown), row.EffectiveTint, row.Recolours); }
                catch (InvalidDataException e) { throw new InvalidOperationException($"The picture of '{package.Name}/{name}' ({row.SvgPath}) cannot be drawn: {e.Message}.", e); }
                package.SetPicture(name, png, d => (d.Badge, d.Caption) = (row.Badge, row.Caption));
                Pictured++;
            }
    }

    private byte[] Source(IconRow row, string sprite, Dictionary<string, byte[]> sources)
    {
        if (sources.TryGetValue(row.SvgPath, out var known)) return known;
        var path = Path.Combine(artFolder, row.SvgPath.Replace('/', Path.DirectorySeparatorChar));
        if (!File.Exists(path))
            throw new InvalidOperationException($"The picture of '{sprite}' needs {row.SvgPath} (icons.txt line {row.Line}), which is not in {artFolder}; run tools/art/update-icons.");
        return sources[row.SvgPath] = File.ReadAllBytes(path);
    }
}
