using Engine;

namespace Corvane.Asset;

/// <summary>
/// One asynchronous asset load a routine yields on: the wait ends once <see cref="isLoadOk"/> is
/// set, with <see cref="assetObj"/> holding the asset (a missing sprite as the transparent image),
/// or none when the package failed to load.
/// </summary>
public sealed class AssetAsyncYieid<T> : CustomWait where T : EngineObject
{
    public string abName;
    public string fileName;
    /// <summary>Keeps the load alive until it is done.</summary>
    public AssetAsyncYieid<T>? self;
    /// <summary>Name of the requested type.</summary>
    public string tType = "";
    public bool isLoadOk;

    private AssetAsyncYieid(string abName, string fileName)
    {
        this.abName = abName;
        this.fileName = fileName;
    }

    public EngineObject? assetObj { get; private set; }

    public override bool KeepWaiting => !isLoadOk;

    public static AssetAsyncYieid<T> LoadRes(string abName, string fileName)
    {
        var load = new AssetAsyncYieid<T>(abName, fileName) { tType = typeof(T).Name };
        load.self = load;
        AssetLoadSteps.LoadPackageWhenFree(abName, load.Loaded, load.Failed);
        return load;
    }

    private void Loaded() => Done(AssetLoadSteps.OrMask(Asset.LoadAsset<EngineObject>(abName, fileName), tType, abName, fileName));

    private void Failed() => Done(null);

    private void Done(EngineObject? asset)
    {
        assetObj = asset;
        isLoadOk = true;
        self = null;
    }
}
