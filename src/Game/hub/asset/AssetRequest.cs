using Engine;

namespace Corvane.Asset;

/// <summary>
/// One pending package load of the library: from the built-in package folder, or in an app-bundle
/// build from the retrieved asset pack. Without a load operation it counts as finished and failed.
/// </summary>
public sealed class AssetRequest
{
    public PackageOpenRequest? abRequest;
    /// <summary>Never set: the library loads no package over the web.</summary>
    public WebRequest? webRequest;
    public Action? onComplete;
    public Action? onFiald;
    public string abName;

    public AssetRequest(string abName, Action? onComplete, Action? onFiald)
    {
        this.abName = abName;
        this.onComplete = onComplete;
        this.onFiald = onFiald;
        if (PackageName.Check(abName) is null) return;
        if (!isGoogleAppBundle) abRequest = PackageLoader.Of(World.Require()).OpenAsync(AssetUtility.GetAbPath(abName));
        else if (Asset.playAssetPackRequest is { } pack) abRequest = pack.LoadAssetBundleAsync(abName);
    }

    public bool isDone => abRequest is null || abRequest.IsDone;

    /// <summary>The loaded package once done; null when the load failed or never started.</summary>
    public ContentPackage? assetBundle => abRequest is null ? null : abRequest.Package;

    public bool isWeb => false;

    public bool isGoogleAppBundle => C_SDK.Platform.IsAppBundle;

    public void OnComplete() => Run(onComplete, abName, "completion");

    public void OnFiald() => Run(onFiald, abName, "failure");

    public void ReLoad() { }

    /// <summary>Runs a caller's callback; an error it raises is logged and the library carries on.</summary>
    internal static void Run(Action? callback, string abName, string which)
    {
        if (callback is null) return;
        try
        {
            callback();
        }
        catch (Exception ex)
        {
            Log.e("==AssetBundle [" + abName + "] " + which + " callback failed: " + ex);
        }
    }
}
