using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik sub-game's package manager, on the hub game-root child "OV_GameManager" and gone
/// with it; null while that child does not exist. Packages come from the built-in folder or from
/// a file the launcher names.
/// </summary>
public sealed class AssetBundleManager : PackageManagerBehaviour<AssetBundleNames, LoadedAssetBundle>
{
    /// <summary>Name of the sub-game's root object under the hub's game root.</summary>
    public const string HostName = "OV_GameManager";

    public AssetBundleManager() : base(new PackageProfile(), bundle => new LoadedAssetBundle(bundle)) { }

    public static AssetBundleManager? Instance => HostedInstance<AssetBundleManager>.On(SubGameRoot.Find(HostName));

    /// <summary>Sets the built-in package folder.</summary>
    public void Init() => Core.Init();

    /// <summary>As the overload by name, opening the file at <paramref name="path"/>.</summary>
    public PackageOpenRequest? LoadAssetBundleAsync(AssetBundleNames assetBundleName, string path) => Core.OpenAsync(assetBundleName.ToString(), path);

    /// <summary>As the overload by name, opening the file at <paramref name="path"/> at once.</summary>
    public void LoadAssetBundle(AssetBundleNames assetBundleName, string path) => Core.Open(assetBundleName.ToString(), path);
}
