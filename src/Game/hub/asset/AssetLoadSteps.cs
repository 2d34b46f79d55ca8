using Engine;

namespace Corvane.Asset;

/// <summary>Steps the library's asynchronous asset loads share.</summary>
internal static class AssetLoadSteps
{
    /// <summary>The built-in transparent image that stands in for a missing sprite.</summary>
    public const string MaskImage = "CorvaneMask_a";

    /// <summary>Requests the package, waiting first (on the library's component) while another load of it is pending.</summary>
    public static void LoadPackageWhenFree(string abName, Action onComplete, Action onFiald)
    {
        if (!Asset.IsLoading(abName))
        {
            Asset.LoadABAsync(abName, onComplete, onFiald);
            return;
        }
        Asset.Instance.StartRoutine(LoadWhenFree(abName, onComplete, onFiald));
    }

    private static IEnumerator<object> LoadWhenFree(string abName, Action onComplete, Action onFiald)
    {
        yield return new WaitWhile(() => Asset.IsLoading(abName));
        Asset.LoadABAsync(abName, onComplete, onFiald);
    }

    /// <summary>The found asset; for a missing sprite the transparent image instead, with an information line.</summary>
    public static EngineObject? OrMask(EngineObject? found, string typeName, string abName, string fileName)
    {
        if (found != null || typeName != nameof(Sprite)) return found;
        Log.i("===未找到资源[" + fileName + "] int ABName[" + abName + "] 默认使用透明图片代替");
        return Resources.Load<Sprite>(MaskImage);
    }
}
