namespace Engine;

/// <summary>
/// The platform manifest: the main asset of the package named after the platform ("Android")
/// in the built-in package folder. It lists the packages the content build wrote.
/// </summary>
public sealed class PackageManifest : DataAsset
{
    /// <summary>Package file names, sorted.</summary>
    public List<string> Packages = [];
}
