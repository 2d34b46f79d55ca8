namespace Engine;

/// <summary>
/// Finds package files by name: the built-in package folder ("AssetBundles/Android" of the built-in
/// content folder) and the download folder ("DownRes" of the data folder), where a downloaded copy
/// wins when the caller asks for it. Names are checked with <see cref="PackageName"/> before they
/// touch a path. Downloaded packages are data only: they can name registered types and declared
/// handlers, never bring code.
/// </summary>
public sealed class PackageLocator(string builtInFolder, string? downloadFolder)
{
    /// <summary>Name of the platform package that holds the <see cref="PackageManifest"/>.</summary>
    public const string PlatformName = "Android";

    public string BuiltInFolder { get; } = builtInFolder;
    public string? DownloadFolder { get; } = downloadFolder;

    /// <summary>A locator over a world's built-in package folder and its "DownRes" folder.</summary>
    public static PackageLocator For(DataFolders folders) => new(folders.BuiltInPackages, folders.Downloads);

    public string? BuiltInPath(string name) => PackageName.Check(name) is { } n ? Path.Combine(BuiltInFolder, n) : null;

    public string? DownloadPath(string name) =>
        DownloadFolder is not null && PackageName.Check(name) is { } n ? Path.Combine(DownloadFolder, n) : null;

    /// <summary>True when a downloaded copy of the package exists.</summary>
    public bool IsDownloaded(string name) => DownloadPath(name) is { } p && File.Exists(p);

    /// <summary>True when every named package has a downloaded copy (an empty list: true).</summary>
    public bool AllDownloaded(IEnumerable<string> names) => names.All(IsDownloaded);

    /// <summary>The file to open: the downloaded copy when <paramref name="preferDownload"/> and it exists, else the built-in one; null for a refused name.</summary>
    public string? PathFor(string name, bool preferDownload)
    {
        if (!PackageName.IsValid(name)) return PackageName.Check(name);
        if (preferDownload && IsDownloaded(name)) return DownloadPath(name);
        return BuiltInPath(name);
    }
}
