namespace Engine;

/// <summary>An asynchronous asset load from a package: done, progress, and the asset (null when there is none).</summary>
public sealed class AssetLoadRequest : ContentOperation
{
    private readonly ContentPackage? _package;
    private readonly Type _type;

    internal AssetLoadRequest(ContentPackage? package, string name, Type type)
    {
        _package = package;
        AssetName = name;
        _type = type;
    }

    public string AssetName { get; }

    /// <summary>The loaded asset once done; null when the package has no asset of that name and type or was unloaded.</summary>
    public EngineObject? Asset { get; private set; }

    public T? GetAsset<T>() where T : class => Asset as T;

    /// <summary>Reads and decodes the entry's bytes off the main thread.</summary>
    internal void Prepare()
    {
        if (_package != null) _package.Prefetch(AssetName, _type);
        SetProgress(0.9f);
    }

    internal override void Finish()
    {
        if (IsDone) return;
        Asset = _package == null ? null : _package.LoadAsset(AssetName, _type);
        Complete();
    }

    internal void FinishEmpty() { if (!IsDone) Complete(); }
}
