namespace Engine;

/// <summary>
/// Packages of one owner by name: pending opens, loaded packages (a failed open is kept as an
/// empty entry), takes by package and asset name, and unloading. The game's package managers
/// build on it and add their own rules (which folder wins, which names they use).
/// </summary>
public sealed class PackageShelf(PackageLoader loader, PackageLocator locator)
{
    private readonly Dictionary<string, ContentPackage?> _loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PackageOpenRequest> _pending = new(StringComparer.Ordinal);

    public PackageLocator Locator { get; } = locator;

    /// <summary>When set, a downloaded copy of a package wins over the built-in one.</summary>
    public bool PreferDownloads { get; set; }

    /// <summary>True while an asynchronous open is pending.</summary>
    public bool IsLoading => _pending.Count > 0;

    public IEnumerable<string> LoadedNames => _loaded.Keys;
    public bool IsLoaded(string name) => _loaded.ContainsKey(name);
    public bool IsPending(string name) => _pending.ContainsKey(name);

    /// <summary>True and the package (null when its open failed) when the name is loaded.</summary>
    public bool TryGetLoaded(string name, out ContentPackage? package)
    {
        if (_loaded.TryGetValue(name, out package)) return true;
        package = null;
        return false;
    }

    /// <summary>
    /// Starts opening the package: null when it is already loaded (or the name is refused); the
    /// same request while it is pending; otherwise a new request for the chosen file.
    /// </summary>
    public PackageOpenRequest? OpenAsync(string name) => OpenAsync(name, null);

    /// <summary>As <see cref="OpenAsync(string)"/>, from a given file.</summary>
    public PackageOpenRequest? OpenAsync(string name, string? filePath)
    {
        if (_loaded.ContainsKey(name)) return null;
        if (_pending.TryGetValue(name, out var pending)) return pending;
        var path = filePath ?? Locator.PathFor(name, PreferDownloads);
        if (path is null) return null;
        var request = loader.OpenAsync(path);
        _pending[name] = request;
        request.Completed += _ =>
        {
            if (!_pending.Remove(name)) return;
            _loaded[name] = request.Package;
        };
        return request;
    }

    /// <summary>Opens at once unless the package is loaded or pending.</summary>
    public void Open(string name, string? filePath = null)
    {
        if (_loaded.ContainsKey(name) || _pending.ContainsKey(name)) return;
        var path = filePath ?? Locator.PathFor(name, PreferDownloads);
        if (path is null) return;
        _loaded[name] = loader.Open(path);
    }

    /// <summary>
    /// The asset from a loaded package, or null. When the package is not loaded, logs
    /// "There is no asset with name "…" in loadedAssetBundle …" as an error.
    /// </summary>
    public T? LoadAsset<T>(string package, string asset) where T : class
    {
        if (!_loaded.TryGetValue(package, out var p))
        {
            EngineLog.Error($"There is no asset with name \"{asset}\" in loadedAssetBundle {package}");
            return null;
        }
        return p == null ? null : p.LoadAsset<T>(asset);
    }

    /// <summary>An asynchronous take from a loaded package; null, without a message, when it is not loaded.</summary>
    public AssetLoadRequest? LoadAssetAsync<T>(string package, string asset) where T : class =>
        _loaded.TryGetValue(package, out var p) && p != null ? p.LoadAssetAsync<T>(asset) : null;

    /// <summary>Unloads one loaded package and forgets it.</summary>
    public void Unload(string name, bool destroyTakenObjects)
    {
        if (!_loaded.Remove(name, out var p)) return;
        if (p != null) p.Unload(destroyTakenObjects);
    }

    /// <summary>Unloads every loaded package (pending opens are left alone) and forgets them.</summary>
    public void UnloadAll(bool destroyTakenObjects)
    {
        foreach (var name in _loaded.Keys.ToArray()) Unload(name, destroyTakenObjects);
    }
}
