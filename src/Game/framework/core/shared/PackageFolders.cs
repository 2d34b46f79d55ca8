using Engine;

/// <summary>
/// Where the package managers find package files: the platform's built-in package folder and the
/// download folder "DownRes" of the persistent data folder.
/// </summary>
public static class PackageFolders
{
    /// <summary>Name of the packages folder inside the built-in content folder.</summary>
    public const string AssetBundlesFodlerName = "AssetBundles";

    /// <summary>The platform's folder name: "Android" in the Android edition, null elsewhere.</summary>
    public static string? PlatformName => C_SDK.Platform.IsAndroid ? "Android" : null;

    /// <summary>The built-in package folder: built-in content folder, "AssetBundles", platform name.</summary>
    public static string BuiltInFolder => Path.Combine(Application.BuiltInContentPath, AssetBundlesFodlerName, PlatformName ?? "");

    /// <summary>The downloaded copy of a package: persistent data folder + "/DownRes/" + name.</summary>
    public static string DownloadFile(string name) => Application.PersistentDataPath + "/" + DataFolders.DownloadFolderName + "/" + name;
}
