using Engine;

namespace Corvane.Asset;

/// <summary>
/// One asynchronous asset load with a callback: the package is loaded if needed, then the asset
/// is taken and handed to the callback (a missing sprite as the transparent image). When the
/// package fails to load the callback is not called.
/// </summary>
public sealed class AssetAsync<T> where T : EngineObject
{
    public Action<T?>? callBack;
    public string abName;
    public string fileName;
    /// <summary>Keeps the load alive until its result is delivered.</summary>
    public AssetAsync<T>? self;
    /// <summary>Never used.</summary>
    public Image? image;

    private AssetAsync(string abName, string fileName, Action<T?>? callBack)
    {
        this.abName = abName;
        this.fileName = fileName;
        this.callBack = callBack;
    }

    public static void LoadRes(string abName, string fileName, Action<T?>? callbanc) => ILoadRes(abName, fileName, callbanc);

    public static AssetAsync<T> ILoadRes(string abName, string fileName, Action<T?>? callbanc)
    {
        var load = new AssetAsync<T>(abName, fileName, callbanc);
        load.self = load;
        AssetLoadSteps.LoadPackageWhenFree(abName, load.Loaded, () => load.self = null);
        return load;
    }

    private void Loaded()
    {
        var asset = AssetLoadSteps.OrMask(Asset.LoadAsset<T>(abName, fileName), typeof(T).Name, abName, fileName) as T;
        self = null;
        callBack?.Invoke(asset);
    }
}
