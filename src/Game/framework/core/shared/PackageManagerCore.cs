using Engine;

/// <summary>
/// The bookkeeping of a content-package manager, keyed by package name: pending opens, loaded
/// packages (an empty holder for a failed open), the per-frame completion pass, lookups and
/// unloads. A name is pending or loaded, never opened twice while it stays loaded.
/// </summary>
public sealed class PackageManagerCore<THolder>(PackageProfile profile, Func<ContentPackage?, THolder> hold) where THolder : PackageHolder
{
    private readonly Dictionary<string, THolder> m_LoadedAssetBundles = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PackageOpenRequest> m_AssetBundleRequests = new(StringComparer.Ordinal);
    private readonly List<string> _completed = [];

    public PackageProfile Profile { get; } = profile;

    /// <summary>The built-in package folder, ending in "/".</summary>
    public string LoadingAssetPath { get; private set; } = PackageFolders.BuiltInFolder + "/";

    /// <summary>The platform manifest, when the profile loads one and it was found.</summary>
    public PackageManifest? Manifest { get; private set; }

    public bool IsInit { get; private set; }

    /// <summary>True while at least one asynchronous open is pending.</summary>
    public bool IsLoading => m_AssetBundleRequests.Count > 0;

    public IEnumerable<string> LoadedNames => m_LoadedAssetBundles.Keys;

    /// <summary>Sets the package folder; the first call of a manifest-loading profile opens the platform package.</summary>
    public void Init()
    {
        LoadingAssetPath = PackageFolders.BuiltInFolder + "/";
        if (Profile.LoadsManifest && Manifest == null && !IsInit && PackageFolders.PlatformName is { } platform)
        {
            var package = PackageLoader.Of(World.Require()).Open(LoadingAssetPath + platform);
            if (package != null) Manifest = package.MainAsset as PackageManifest;
        }
        IsInit = true;
    }

    /// <summary>The file to open: the downloaded copy when asked for and present, else the built-in one; null for an unsafe name.</summary>
    public string? FileFor(string name, bool downloadFirst)
    {
        if (PackageName.Check(name) is null) return null;
        string downloaded = PackageFolders.DownloadFile(name);
        return downloadFirst && FileUtils.haveFile(downloaded) ? downloaded : LoadingAssetPath + name;
    }

    public bool TryGetLoaded(string name, out THolder? holder) => m_LoadedAssetBundles.TryGetValue(name, out holder);

    /// <summary>
    /// Starts an asynchronous open: nothing when the package is loaded, the pending request when
    /// it is pending, else a new request for <paramref name="path"/> (or the chosen file).
    /// </summary>
    public PackageOpenRequest? OpenAsync(string name, string? path = null, bool downloadFirst = false)
    {
        if (m_LoadedAssetBundles.ContainsKey(name)) return null;
        if (m_AssetBundleRequests.TryGetValue(name, out var pending)) return pending;
        if ((path ?? FileFor(name, downloadFirst)) is not { } file) return null;
        var request = PackageLoader.Of(World.Require()).OpenAsync(file, IsDownload(name, file));
        m_AssetBundleRequests[name] = request;
        return request;
    }

    /// <summary>Opens at once unless the package is loaded or pending.</summary>
    public void Open(string name, string? path = null, bool downloadFirst = false)
    {
        if (m_LoadedAssetBundles.ContainsKey(name) || m_AssetBundleRequests.ContainsKey(name)) return;
        if ((path ?? FileFor(name, downloadFirst)) is not { } file) return;
        m_LoadedAssetBundles[name] = hold(PackageLoader.Of(World.Require()).Open(file, IsDownload(name, file)));
    }

    /// <summary>
    /// Whether the file is the package's downloaded copy: such a file may have been damaged on disk
    /// since it was unpacked, so its pictures are checked as it opens and a damaged one fails the open.
    /// </summary>
    private static bool IsDownload(string name, string file) =>
        string.Equals(Path.GetFullPath(file), Path.GetFullPath(PackageFolders.DownloadFile(name)), StringComparison.Ordinal);

    /// <summary>Moves every completed open into the loaded map; the pending map changes only after the walk.</summary>
    public void CompletionPass()
    {
        if (m_AssetBundleRequests.Count == 0) return;
        _completed.Clear();
        foreach (var (name, request) in m_AssetBundleRequests)
        {
            if (!request.IsDone) continue;
            m_LoadedAssetBundles[name] = hold(request.Package);
            _completed.Add(name);
        }
        foreach (var name in _completed) m_AssetBundleRequests.Remove(name);
    }

    /// <summary>
    /// The asset from a loaded package, or null (also for an empty holder). When the package is
    /// not loaded, writes "There is no asset with name "…" in loadedAssetBundle …" as <paramref name="missingLine"/>.
    /// </summary>
    public T? LoadAsset<T>(string package, string asset, LogKind missingLine) where T : class
    {
        if (!m_LoadedAssetBundles.TryGetValue(package, out var holder))
        {
            EngineLog.Write(missingLine, $"There is no asset with name \"{asset}\" in loadedAssetBundle {package}");
            return null;
        }
        var bundle = holder.m_AssetBundle;
        return bundle == null ? null : bundle.LoadAsset<T>(asset);
    }

    /// <summary>An asynchronous take; null when the package is not loaded; one without a request (done, nothing found) for an empty holder.</summary>
    public LoadAssetOperation? LoadAssetAsync<T>(string package, string asset, LoadFinishCallBack? callBack) where T : class
    {
        if (!m_LoadedAssetBundles.TryGetValue(package, out var holder)) return null;
        var bundle = holder.m_AssetBundle;
        return new LoadAssetOperation(bundle == null ? null : bundle.LoadAssetAsync<T>(asset), callBack);
    }

    /// <summary>True when every named package has a downloaded copy (or, by the profile, a built-in one); an empty list gives true.</summary>
    public bool HaveABRes(IEnumerable<string>? names)
    {
        foreach (var name in names ?? [])
        {
            if (!PackageName.IsValid(name)) return false;
            if (FileUtils.haveFile(PackageFolders.DownloadFile(name))) continue;
            if (Profile.HaveResCountsBuiltIn && FileUtils.haveFile(LoadingAssetPath + name)) continue;
            return false;
        }
        return true;
    }

    /// <summary>The named packages whose open failed (an empty holder) while a downloaded copy lies in the download folder.</summary>
    public List<string> FailedDownloads(IEnumerable<string> names) =>
        [.. names.Where(name => m_LoadedAssetBundles.TryGetValue(name, out var holder) && holder.m_AssetBundle == null
            && PackageName.IsValid(name) && FileUtils.haveFile(PackageFolders.DownloadFile(name)))];

    /// <summary>Unloads one loaded package (an empty holder is only forgotten).</summary>
    public void Unload(string name, bool destroyTakenObjects)
    {
        if (!m_LoadedAssetBundles.Remove(name, out var holder)) return;
        var bundle = holder.m_AssetBundle;
        if (bundle != null) bundle.Unload(destroyTakenObjects);
    }

    /// <summary>Unloads every loaded package and empties the loaded map; pending opens are not touched.</summary>
    public void UnloadAll(bool destroyTakenObjects)
    {
        foreach (var name in m_LoadedAssetBundles.Keys.ToArray()) Unload(name, destroyTakenObjects);
    }
}
