using Engine;

/// <summary>
/// The component side of the hub's and the older sub-games' package managers: packages named
/// by the copy's enumeration, opened asynchronously or at once, assets taken at once or through
/// a waitable operation, and the completion pass once per frame.
/// </summary>
public abstract class PackageManagerBehaviour<TNames, THolder> : Behaviour, IDownloadedPackages, ISubGamePackages, INamedPackages where TNames : struct, Enum where THolder : PackageHolder
{
    private protected PackageManagerBehaviour(PackageProfile profile, Func<ContentPackage?, THolder> hold)
    {
        Core = new PackageManagerCore<THolder>(profile, hold);
    }

    private protected PackageManagerCore<THolder> Core { get; }

    /// <summary>Whether the enumeration's packages come from the download folder when a copy is there.</summary>
    private protected virtual bool DownloadsFirst => false;

    /// <summary>True while at least one package open is pending.</summary>
    public bool IsLoadAseetBundle => Core.IsLoading;

    /// <summary>True and the holder when the package is loaded; false and nothing otherwise.</summary>
    public bool GetLoadedAssetBundle(TNames AssetBundleName, out THolder? bundle) => Core.TryGetLoaded(AssetBundleName.ToString(), out bundle);

    /// <summary>The pending request of a new or pending open; nothing when the package is loaded.</summary>
    public PackageOpenRequest? LoadAssetBundleAsync(TNames assetBundleName) => Core.OpenAsync(assetBundleName.ToString(), downloadFirst: DownloadsFirst);

    /// <summary>Opens at once unless the package is loaded or pending.</summary>
    public void LoadAssetBundle(TNames assetBundleName) => Core.Open(assetBundleName.ToString(), downloadFirst: DownloadsFirst);

    /// <summary>The asset from a loaded package, or nothing; an error line when the package is not loaded.</summary>
    public T? LoadAsset<T>(TNames AssetBundleName, string AssetName) where T : class =>
        Core.LoadAsset<T>(AssetBundleName.ToString(), AssetName, LogKind.Error);

    /// <summary>An operation a routine waits on, calling <paramref name="CallBack"/> with the asset; nothing when the package is not loaded.</summary>
    public LoadAssetOperationBase? LoadAssetAsync<T>(TNames AssetBundleName, string AssetName, LoadFinishCallBack? CallBack = null) where T : class =>
        Core.LoadAssetAsync<T>(AssetBundleName.ToString(), AssetName, CallBack);

    T? INamedPackages.Take<T>(string package, string name) where T : class => Core.LoadAsset<T>(package, name, LogKind.Error);

    LoadAssetOperationBase? INamedPackages.TakeAsync<T>(string package, string name, LoadFinishCallBack? done) where T : class =>
        Core.LoadAssetAsync<T>(package, name, done);

    public IReadOnlyList<string> FailedDownloads(IEnumerable<string> names) => Core.FailedDownloads(names);

    public void Forget(IEnumerable<string> names)
    {
        foreach (var name in names) Core.Unload(name, false);
    }

    /// <summary>Unloads every loaded package; objects already taken stay alive.</summary>
    public void Unload() => Core.UnloadAll(false);

    /// <summary>Unloads every loaded package and destroys every object taken from them.</summary>
    public void UnloadForce() => Core.UnloadAll(true);

    /// <summary>Asks the engine to release every asset nothing refers to.</summary>
    public void UnloadUnusedAssets() => Resources.UnloadUnusedAssets();

    protected override void Update() => Core.CompletionPass();
}
