using System.IO.Compression;
using System.Text;
using Engine;
using GameContent;

namespace ContentBuilder;

/// <summary>
/// One run of the content build: every package of the content set into "AssetBundles/Android",
/// the built-in resources beside it, the platform manifest package "Android", the download zips
/// the content stand-in serves, and the list of codepoints of every text in the packages and in
/// the game's source literals.
/// </summary>
public static class ContentBuild
{
    public const string PackagesFolder = "AssetBundles/Android";

    /// <summary>The files of the build by path relative to the built-in content folder.</summary>
    public static SortedDictionary<string, byte[]> Files(ContentSet set, IEnumerable<string> sourceTexts)
    {
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        var texts = new List<string>(sourceTexts);
        var packaged = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var (name, bytes) in set.BuildAll())
        {
            texts.AddRange(EntryTexts(bytes));
            if (name == BuiltInResources.FileName) { files[name] = bytes; continue; }
            files[$"{PackagesFolder}/{name}"] = bytes;
            packaged[name] = bytes;
        }
        foreach (var (path, bytes) in DownloadZips.Build(GameConfigContent.List(), packaged)) files[path] = bytes;
        var platformSet = new ContentSet(set.Types);
        var platform = platformSet.Package(PackageLocator.PlatformName);
        platform.Data("PackageManifest", new PackageManifest { Packages = [.. packaged.Keys.Order(StringComparer.Ordinal)] });
        platform.Main = "PackageManifest";
        files[$"{PackagesFolder}/{PackageLocator.PlatformName}"] = platformSet.Build(platform);
        files[CodepointList.FileName] = Encoding.UTF8.GetBytes(CodepointList.Format(CodepointList.Collect(texts)));
        return files;
    }

    /// <summary>The texts of a package's JSON and text entries.</summary>
    public static IEnumerable<string> EntryTexts(byte[] package)
    {
        using var zip = new ZipArchive(new MemoryStream(package), ZipArchiveMode.Read);
        var texts = new List<string>();
        foreach (var entry in zip.Entries)
        {
            if (!entry.FullName.EndsWith(".json", StringComparison.Ordinal) && !entry.FullName.EndsWith(".txt", StringComparison.Ordinal)) continue;
            using var reader = new StreamReader(entry.Open(), Encoding.UTF8);
            texts.Add(reader.ReadToEnd());
        }
        return texts;
    }

    /// <summary>The text of every C# file below the given folders (player-visible literals live in game code).</summary>
    public static IEnumerable<string> SourceTexts(IEnumerable<string> folders) =>
        folders.Where(Directory.Exists)
            .SelectMany(f => Directory.EnumerateFiles(f, "*.cs", SearchOption.AllDirectories))
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"))
            .Order(StringComparer.Ordinal)
            .Select(File.ReadAllText);
}
