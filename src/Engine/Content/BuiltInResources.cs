namespace Engine;

/// <summary>
/// Assets built into the program, taken by path ("CSDK/CSDKSetting", "Prefab/Pop_AgeTip"): one
/// package file named "resources" in the built-in content folder, opened at first use. A path is
/// only a name in that package's index. A missing asset (or a missing file) gives null.
/// </summary>
public sealed class BuiltInResources
{
    public const string FileName = "resources";

    private readonly World _world;
    private ContentPackage? _package;
    private bool _reportedMissing;

    private BuiltInResources(World world) { _world = world; }

    public static BuiltInResources Of(World world) => world.GetService(w => new BuiltInResources(w));

    private string? _contentFolder;

    /// <summary>The built-in content folder: the world's (see <see cref="DataFolders.BuiltInContent"/>) unless set.</summary>
    public string ContentFolder
    {
        get => _contentFolder ?? _world.Folders.BuiltInContent;
        set { _contentFolder = value; _package = null; _reportedMissing = false; }
    }

    /// <summary>The built-in package folder inside <see cref="ContentFolder"/>.</summary>
    public string PackageFolder => Path.Combine(ContentFolder, "AssetBundles", "Android");

    public T? Load<T>(string path) where T : class => Package() is { } p && p != null ? p.LoadAsset<T>(path) : null;

    /// <summary>Loads in the background; the request completes with null when there is no such resource.</summary>
    public AssetLoadRequest LoadAsync<T>(string path) where T : class
    {
        var p = Package();
        if (p != null) return p.LoadAssetAsync<T>(path);
        var empty = new AssetLoadRequest(null, path, typeof(T));
        PackageLoader.Of(_world).Start(empty, static () => { });
        return empty;
    }

    private ContentPackage? Package()
    {
        if (_package != null) return _package;
        var file = Path.Combine(ContentFolder, FileName);
        if (!File.Exists(file))
        {
            if (!_reportedMissing) EngineLog.Warning($"The built-in resources '{file}' do not exist.");
            _reportedMissing = true;
            return null;
        }
        _package = PackageLoader.Of(_world).Open(file);
        return _package;
    }
}
