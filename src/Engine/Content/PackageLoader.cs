namespace Engine;

/// <summary>
/// Opens package files and tracks the open ones of a world. Asynchronous opens and loads do their
/// file work on the thread pool and finish on the main thread in the Completions phase: by
/// default in the next frame, waiting for the work if it is not done yet (deterministic, as the
/// headless host needs); with <see cref="CompleteOnNextFrame"/> off, in the first frame after the
/// work is done. A loader made without a world (tools, lint) completes asynchronous calls at once.
/// </summary>
public sealed class PackageLoader
{
    private readonly World? _world;
    private readonly List<ContentPackage> _open = [];
    private readonly Dictionary<string, PackageOpenRequest> _opening = new(StringComparer.Ordinal);
    private readonly List<ContentOperation> _inFlight = [];
    private readonly object _typesGate = new();
    private ContentTypes? _types;
    private Task<ContentTypes>? _collectingTypes;

    /// <summary>A loader outside any world; asynchronous calls complete before they return.</summary>
    public PackageLoader(ContentTypes? types = null) { _types = types; }

    private PackageLoader(World world) : this()
    {
        _world = world;
        world.AddPhaseHandler(FramePhase.Completions, CompletionPass);
    }

    /// <summary>The world's loader.</summary>
    public static PackageLoader Of(World world) => world.GetService(w => new PackageLoader(w));

    /// <summary>
    /// Component and data-asset types templates may name; the program sets it once at start-up (or
    /// has it collected, <see cref="CollectTypes"/>). The engine's own types until then.
    /// </summary>
    public ContentTypes Types
    {
        get
        {
            lock (_typesGate)
            {
                if (_types is not null) return _types;
                if (_collectingTypes is { } collecting)
                {
                    _types = collecting.GetAwaiter().GetResult();
                    _collectingTypes = null;
                }
                else _types = new ContentTypes();
                return _types;
            }
        }
        set
        {
            lock (_typesGate)
            {
                _types = value;
                _collectingTypes = null;
            }
        }
    }

    /// <summary>
    /// Has <paramref name="collect"/> make the types on a worker from now on: a scan of the program's
    /// assemblies that start-up need not wait for; the first use of <see cref="Types"/> does.
    /// </summary>
    public void CollectTypes(Func<ContentTypes> collect)
    {
        lock (_typesGate)
        {
            _types = null;
            _collectingTypes = Task.Run(collect);
        }
    }

    /// <summary>Finish every asynchronous operation in the frame after it started (on by default).</summary>
    public bool CompleteOnNextFrame { get; set; } = true;

    /// <summary>Receives content problems (a missing reference, an unknown field ...); logs warnings by default.</summary>
    public Action<string> Report { get; set; } = line => EngineLog.Warning(line);

    public IReadOnlyList<ContentPackage> OpenPackages => _open;

    /// <summary>True while an asynchronous open or load has not finished.</summary>
    public bool IsBusy => _inFlight.Count > 0;

    /// <summary>The open package of that name, or null.</summary>
    public ContentPackage? FindOpen(string name)
    {
        foreach (var p in _open) if (p.Name == name) return p;
        return null;
    }

    /// <summary>
    /// Opens a package file at once; null (and an error line) when it is missing, broken or refused.
    /// With <paramref name="checkPictures"/> (a file that lay on disk outside the program's own
    /// content, such as a download) every picture is checked first, and one that fails refuses it.
    /// </summary>
    public ContentPackage? Open(string path, bool checkPictures = false)
    {
        var full = Path.GetFullPath(path);
        if (FindOpenFile(full) is { } open) return open;
        if (_opening.TryGetValue(full, out var pending))
        {
            pending.Work?.Wait();
            _inFlight.Remove(pending);
            pending.Finish();
            return pending.Package;
        }
        var request = new PackageOpenRequest(this, full, checkPictures);
        request.ReadFile();
        request.Finish();
        return request.Package;
    }

    /// <summary>Opens package bytes at once (fixtures, downloads checked in memory).</summary>
    public ContentPackage? OpenBytes(byte[] bytes, string label)
    {
        try { return Adopt(null, PackageArchive.Open(bytes, label, Report), null); }
        catch (InvalidDataException ex) { return Adopt(null, null, ex); }
    }

    /// <summary>
    /// Opens a package file in the background (checking its pictures as <see cref="Open"/> does).
    /// While that open is pending, asking again returns the same request; once the package is open
    /// the answer is an already completed request.
    /// </summary>
    public PackageOpenRequest OpenAsync(string path, bool checkPictures = false)
    {
        var full = Path.GetFullPath(path);
        if (FindOpenFile(full) is { } open) return new PackageOpenRequest(this, open);
        if (_opening.TryGetValue(full, out var pending)) return pending;
        var request = new PackageOpenRequest(this, full, checkPictures);
        _opening[full] = request;
        Start(request, request.ReadFile);
        return request;
    }

    /// <summary>Unloads every open package, with or without destroying what was taken from them.</summary>
    public void UnloadAll(bool destroyTakenObjects)
    {
        foreach (var p in _open.ToArray()) p.Unload(destroyTakenObjects);
    }

    /// <summary>Releases assets nothing refers to any more. Taken assets stay cached by their package, so there is nothing to release: it completes next frame.</summary>
    public AsyncOperation ReleaseUnused()
    {
        var op = new ReleaseOperation();
        Start(op, static () => { });
        return op;
    }

    private sealed class ReleaseOperation : ContentOperation
    {
        internal override void Finish() => Complete();
    }

    private ContentPackage? FindOpenFile(string fullPath)
    {
        foreach (var p in _open) if (p.FilePath == fullPath) return p;
        return null;
    }

    internal void Start(ContentOperation op, Action work)
    {
        if (_world is null)
        {
            work();
            op.Finish();
            return;
        }
        op.StartFrame = _world.Clock.FrameCount;
        op.Work = Task.Run(work);
        _inFlight.Add(op);
    }

    /// <summary>Takes the result of an open: a new open package, or null with the reason logged.</summary>
    internal ContentPackage? Adopt(PackageOpenRequest? request, PackageArchive? archive, Exception? error)
    {
        if (request is not null) _opening.Remove(request.FilePath);
        string label = request?.FilePath ?? "package bytes";
        if (archive is null)
        {
            EngineLog.Error($"Unable to open the package '{label}': {error?.Message ?? "unknown error"}");
            return null;
        }
        if (FindOpen(archive.Index.Package) is { } same)
        {
            archive.Dispose();
            EngineLog.Error($"The package '{archive.Index.Package}' cannot be opened from '{label}': it is already open from '{same.FilePath}'.");
            return null;
        }
        var package = new ContentPackage(archive, this, request?.FilePath);
        _open.Add(package);
        return package;
    }

    internal void Forget(ContentPackage package) => _open.Remove(package);

    private void CompletionPass()
    {
        if (_inFlight.Count == 0) return;
        int frame = _world!.Clock.FrameCount;
        foreach (var op in _inFlight.ToArray())
        {
            if (op.StartFrame >= frame) continue;
            if (CompleteOnNextFrame) op.Work?.Wait();
            if (op.Work is { IsCompleted: false }) continue;
            _inFlight.Remove(op);
            Safe.Run(op.Finish, null, "content completion");
        }
    }
}
