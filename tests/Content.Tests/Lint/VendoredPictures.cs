using GameContent;

namespace Content.Tests.Lint;

/// <summary>
/// The vendored pictures are exactly what the picture table uses: every SVG under the art folder
/// is a row's icon (tools/art/update-icons removes the rest), and every set keeps its licence.
/// </summary>
public sealed class VendoredPictures(IconTable table, string artFolder) : ILintRule
{
    public string Name => "pictures";

    public void Check(LintContext context)
    {
        var used = table.Pictures.Select(r => r.SvgPath).ToHashSet(StringComparer.Ordinal);
        foreach (var set in IconSet.All)
        {
            var folder = Path.Combine(artFolder, set.Name);
            if (!File.Exists(Path.Combine(folder, "LICENSE.txt"))) context.Problem(Name, $"content/art/{set.Name}", "the set's LICENSE.txt is missing");
            if (!Directory.Exists(folder)) continue;
            foreach (var svg in Directory.GetFiles(folder, "*.svg").Select(Path.GetFileName).Order(StringComparer.Ordinal))
                if (!used.Contains($"{set.Name}/{svg}"))
                    context.Problem(Name, $"content/art/{set.Name}/{svg}", "no row of icons.txt uses it; run tools/art/update-icons");
        }
    }

    /// <summary>The art folder of the repository this test project was built from.</summary>
    public static string RepositoryArtFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.sln"))) return Path.Combine(dir.FullName, "content", "art");
        throw new InvalidOperationException("No Game.sln above " + AppContext.BaseDirectory);
    }
}
