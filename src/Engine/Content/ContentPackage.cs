using System.Collections.Concurrent;
using System.Text;

namespace Engine;

/// <summary>
/// An open content package: assets taken by name and type, at once or asynchronously. An asset is
/// built once and handed out again on every later take. Unloading closes the package (it then
/// equals null) and either leaves the taken objects alive or destroys them.
/// </summary>
public sealed class ContentPackage : EngineObject
{
    private readonly PackageArchive _archive;
    private readonly PackageLoader _loader;
    private readonly Dictionary<PackageIndex.Entry, EngineObject> _taken = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentDictionary<PackageIndex.Entry, object> _prefetched = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<PackageIndex.Entry> _failed = new(ReferenceEqualityComparer.Instance);

    internal ContentPackage(PackageArchive archive, PackageLoader loader, string? filePath)
    {
        _archive = archive;
        _loader = loader;
        FilePath = filePath;
    }

    /// <summary>The package's name from its manifest (normally its file name).</summary>
    public override string Name { get => _archive.Index.Package; set { } }

    /// <summary>The file it was opened from; null for a package opened from bytes.</summary>
    public string? FilePath { get; }

    public PackageIndex Index => _archive.Index;

    /// <summary>Names of every asset, each once, in manifest order.</summary>
    public IEnumerable<string> AssetNames => _archive.Index.Entries.Select(e => e.Name).Distinct(StringComparer.Ordinal);

    public bool Contains(string name) => _archive.Index.Named(name).Count > 0;

    /// <summary>True when an asset of that name loads as <paramref name="type"/>.</summary>
    public bool Contains(string name, Type type) => _archive.Index.Named(name).Any(e => Fits(e, type));

    /// <summary>The stored bytes of an asset's entry, as the package holds them (tools and the content lint read them).</summary>
    public byte[] ReadEntry(PackageIndex.Entry entry) => CheckAlive() ? _archive.Read(entry.EntryName) : [];

    /// <summary>The objects taken from this package so far.</summary>
    public IReadOnlyCollection<EngineObject> TakenObjects => _taken.Values;

    /// <summary>Where a taken object came from in this package; null for anything else.</summary>
    public AssetAddress? AddressOf(EngineObject asset)
    {
        foreach (var (entry, taken) in _taken)
            if (ReferenceEquals(taken, asset)) return new AssetAddress(Name, entry.Name, entry.Kind);
        return null;
    }

    /// <summary>The asset of that name loading as T (a component type takes the template's root component), or null.</summary>
    public T? LoadAsset<T>(string name) where T : class => LoadAsset(name, typeof(T)) as T;

    public EngineObject? LoadAsset(string name, Type type)
    {
        if (!CheckAlive()) return null;
        foreach (var entry in _archive.Index.Named(name))
        {
            if (!Fits(entry, type)) continue;
            var asset = Take(entry);
            if (asset == null) continue;
            if (typeof(Component).IsAssignableFrom(type))
            {
                var component = ((SceneObject)asset).GetComponent(type);
                if (component != null) return component;
            }
            else if (type.IsInstanceOfType(asset)) return asset;
        }
        return null;
    }

    /// <summary>The asset of the given kind, as templates refer to it; null when missing.</summary>
    internal EngineObject? LoadAsset(string name, AssetKind kind, Type wanted)
    {
        if (!IsAlive) return null;
        foreach (var entry in _archive.Index.Named(name))
            if (entry.Kind == kind && Fits(entry, wanted) && Take(entry) is { } asset && asset != null && wanted.IsInstanceOfType(asset)) return asset;
        return null;
    }

    /// <summary>Loads in the background; the request completes on the main thread (the next frame on the headless host).</summary>
    public AssetLoadRequest LoadAssetAsync<T>(string name) where T : class => LoadAssetAsync(name, typeof(T));

    public AssetLoadRequest LoadAssetAsync(string name, Type type)
    {
        var request = new AssetLoadRequest(CheckAlive() ? this : null, name, type);
        _loader.Start(request, request.Prepare);
        return request;
    }

    /// <summary>The manifest's main asset (the platform manifest of the platform package), or null.</summary>
    public EngineObject? MainAsset => _archive.Index.Main is { } main ? LoadAsset(main, typeof(EngineObject)) : null;

    /// <summary>
    /// Closes the package. With <paramref name="destroyTakenObjects"/> every object taken from it
    /// (sprites, clips, template prototypes ...) is destroyed as well; without, they stay usable.
    /// Instances made from its templates are never destroyed by this.
    /// </summary>
    public void Unload(bool destroyTakenObjects)
    {
        if (!IsAlive) return;
        if (destroyTakenObjects)
            foreach (var taken in _taken.Values) DestroyImmediate(taken);
        _taken.Clear();
        _prefetched.Clear();
        MarkDestroyed();
        _loader.Forget(this);
        _archive.Dispose();
    }

    /// <summary>Opens a package file at once through the current world's loader.</summary>
    public static ContentPackage? Open(string path) => PackageLoader.Of(World.Require()).Open(path);

    /// <summary>Opens a package file in the background through the current world's loader.</summary>
    public static PackageOpenRequest OpenAsync(string path) => PackageLoader.Of(World.Require()).OpenAsync(path);

    // ---- building assets ----

    private bool Fits(PackageIndex.Entry entry, Type type)
    {
        if (entry.Kind == AssetKind.Template && typeof(Component).IsAssignableFrom(type)) return true;
        var loaded = AssetKinds.LoadedType(entry.Kind);
        if (entry.Kind == AssetKind.Data && entry.Class is not null && _loader.Types.Find(entry.Class) is { } cls) loaded = cls;
        return type.IsAssignableFrom(loaded) || (entry.Kind == AssetKind.Data && entry.Class is null && loaded.IsAssignableFrom(type));
    }

    private EngineObject? Take(PackageIndex.Entry entry)
    {
        if (_taken.TryGetValue(entry, out var known)) return known;
        if (_failed.Contains(entry)) return null;
        EngineObject? made = null;
        // Content may come from a download: a fault in one asset is logged and that asset is missing, nothing more.
        if (!Safe.TryRun(() => made = Build(entry), this, $"loading '{entry.Name}'") || made is null)
        {
            _taken.Remove(entry);
            _failed.Add(entry);
            return null;
        }
        _taken[entry] = made;
        return made;
    }

    private EngineObject? Build(PackageIndex.Entry entry)
    {
        _prefetched.TryRemove(entry, out var early);
        if (early is EngineObject ready) return ready;
        byte[] bytes;
        try { bytes = early as byte[] ?? _archive.Read(entry.EntryName); }
        catch (InvalidDataException ex) { _loader.Report($"{Name}: {ex.Message}"); return null; }
        switch (entry.Kind)
        {
            case AssetKind.Template:
                return TemplateReader.ReadTemplate(Encoding.UTF8.GetString(bytes), entry.Name, new TemplateReadContext(Name, _loader.Types, Resolve, _loader.Report)
                {
                    OnStructure = root => { root.Name = entry.Name; _taken[entry] = root; },
                });
            case AssetKind.Data:
                return TemplateReader.ReadData(Encoding.UTF8.GetString(bytes), entry.Name, new TemplateReadContext(Name, _loader.Types, Resolve, _loader.Report));
            case AssetKind.Clip or AssetKind.Animator or AssetKind.Skeleton:
                return AnimationCodec.Read(entry.Kind, entry.Name, bytes, new TemplateReadContext(Name, _loader.Types, Resolve, _loader.Report));
            default:
                return AssetCodec.Read(entry.Kind, entry.Name, bytes, _archive.Read, _loader.Report);
        }
    }

    private EngineObject? Resolve(string package, string name, AssetKind kind, Type wanted)
    {
        var source = package == Name ? this : _loader.FindOpen(package);
        if (source == null)
        {
            _loader.Report($"{Name}: the package '{package}' is not open, so '{name}' cannot be found");
            return null;
        }
        return source.LoadAsset(name, kind, wanted);
    }

    /// <summary>Off the main thread: reads the entry and, for kinds that need no scene objects, builds the asset.</summary>
    internal void Prefetch(string name, Type type)
    {
        if (!IsAlive) return;
        try
        {
            foreach (var entry in _archive.Index.Named(name))
            {
                if (!Fits(entry, type)) continue;
                var bytes = _archive.Read(entry.EntryName);
                // Kinds that refer to other assets are built on the main thread, which owns the taken assets.
                object early = entry.Kind is AssetKind.Template or AssetKind.Data or AssetKind.Clip or AssetKind.Animator or AssetKind.Skeleton
                    ? bytes
                    : (object?)AssetCodec.Read(entry.Kind, entry.Name, bytes, _archive.Read, _loader.Report) ?? bytes;
                _prefetched.TryAdd(entry, early);
                return;
            }
        }
        catch (Exception ex) when (ex is InvalidDataException or ObjectDisposedException) { /* the main-thread load reports it */ }
    }
}
