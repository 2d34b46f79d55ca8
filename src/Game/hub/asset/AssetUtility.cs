using Engine;

namespace Corvane.Asset;

/// <summary>Where the library finds package files.</summary>
public static class AssetUtility
{
    public const string AssetBundlesFodlerName = PackageFolders.AssetBundlesFodlerName;

    static AssetUtility() => StaticState.OnReset(() => IsAssetBundles = false);

    /// <summary>Packages lie in "AssetBundles/" + platform of the built-in content folder (set by the Mirelund launcher), else in the platform folder itself.</summary>
    public static bool IsAssetBundles { get; set; }

    /// <summary>The package folder, followed by "/" and <paramref name="fileName"/> when that is not empty.</summary>
    public static string GetAbPath(string fileName)
    {
        string platform = GetPlatformName() ?? "";
        string folder = IsAssetBundles
            ? Path.Combine(Application.BuiltInContentPath, AssetBundlesFodlerName, platform)
            : Path.Combine(Application.BuiltInContentPath, platform);
        return string.IsNullOrEmpty(fileName) ? folder : folder + "/" + fileName;
    }

    /// <summary>"Android" in the Android edition; nothing on any other platform.</summary>
    public static string? GetPlatformName() => PackageFolders.PlatformName;
}
