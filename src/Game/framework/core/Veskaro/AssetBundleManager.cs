using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro sub-game's package manager, on the hub game-root child "VSK_GameManager" and gone
/// with it; null while that child does not exist. Its own packages come from the built-in folder;
/// chapter packages ("mission" + number + "textures" / "prefabs") open at once, a downloaded copy first.
/// </summary>
public sealed class AssetBundleManager : PackageManagerBehaviour<AssetBundleNames, LoadedAssetBundle>, INamedPackages
{
    /// <summary>Name of the sub-game's root object under the hub's game root.</summary>
    public const string HostName = "VSK_GameManager";

    public AssetBundleManager() : base(new PackageProfile { HaveResCountsBuiltIn = true }, bundle => new LoadedAssetBundle(bundle)) { }

    public static AssetBundleManager? Instance => HostedInstance<AssetBundleManager>.On(SubGameRoot.Find(HostName));

    /// <summary>Sets the built-in package folder.</summary>
    public void Init() => Core.Init();

    /// <summary>Opens a chapter package at once; see <see cref="LoadAssetBundleFile"/>.</summary>
    public void LoadAssetBundleName(string assetBundleName) => LoadAssetBundleFile(assetBundleName);

    /// <summary>Nothing when the package is loaded or pending; else opens the downloaded copy or the built-in file at once, under the name as given.</summary>
    public void LoadAssetBundleFile(string abName) => Core.Open(abName, downloadFirst: true);

    /// <summary>The asset from a loaded package named as text (lower-cased first); an information line when it is not loaded.</summary>
    public T? LoadAsset<T>(string AssetBundleName, string AssetName) where T : class =>
        Core.LoadAsset<T>(AssetBundleName.ToLowerInvariant(), AssetName, LogKind.Message);

    /// <summary>Chapter packages are named as text: taken as <see cref="LoadAsset{T}(string, string)"/>.</summary>
    T? INamedPackages.Take<T>(string package, string name) where T : class => LoadAsset<T>(package, name);

    /// <summary>Unloads, with their objects, every loaded package whose name contains "mission", then releases unreferenced assets.</summary>
    public void UnloadMission()
    {
        foreach (var name in Core.LoadedNames.Where(n => n.Contains("mission", StringComparison.Ordinal)).ToArray()) Core.Unload(name, true);
        Resources.UnloadUnusedAssets();
    }

    /// <summary>True when every named package is in the download folder or the built-in folder (an empty list: true).</summary>
    public bool HaveABRes(List<string>? ABNames) => Core.HaveABRes(ABNames);

    /// <summary>True when a file exists at exactly that path.</summary>
    public bool haveFile(string filepath) => FileUtils.haveFile(filepath);
}
