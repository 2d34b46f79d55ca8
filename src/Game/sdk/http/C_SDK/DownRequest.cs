using Engine;

namespace C_SDK;

/// <summary>
/// The SDK's whole-file download queue, on the kept-alive object "[CSDK_DownRequest]": addresses
/// are downloaded one at a time in the order they were queued. When a model ends its
/// <c>FinishCallBack</c> hears whether the file was written, the model leaves the queue (so the
/// address may be queued again) and the next one starts.
/// </summary>
[MonoSingleton("[CSDK_DownRequest]")]
public sealed class DownRequest : MonoSingleton<DownRequest>
{
    /// <summary>Queued models by address, in queue order.</summary>
    public readonly OrderedDictionary<string, DownModel> dic = new(StringComparer.Ordinal);

    /// <summary>The model being downloaded; null when the queue is idle.</summary>
    [NonSerialized] public DownModel? nowDowning;

    /// <summary>Queues <paramref name="url"/> for <paramref name="savePath"/>; an address already queued is ignored.</summary>
    public void Down(string url, string savePath, Action<bool, DownModel>? FinishCallBack = null)
    {
        if (dic.ContainsKey(url)) return;
        dic[url] = new DownModel(url, savePath) { FinishCallBack = FinishCallBack };
        if (nowDowning is null) NextDown();
    }

    /// <summary>The progress of the model being downloaded; 0 when there is none.</summary>
    public float GetProcess() => nowDowning?.process ?? 0f;

    /// <summary>Starts the first queued model; the queue goes idle when there is none.</summary>
    public void NextDown()
    {
        nowDowning = null;
        if (dic.Count == 0) return;
        var (url, model) = dic.GetAt(0);
        nowDowning = model;
        if (StartRoutine(model.DownLoad(ok => Finish(url, model, ok))) is null) nowDowning = null;
    }

    /// <summary>The model leaves the queue under the address it was queued with (a stopped model has forgotten it).</summary>
    private void Finish(string url, DownModel model, bool ok)
    {
        dic.Remove(url);
        nowDowning = null;
        var callback = model.FinishCallBack;
        if (callback is not null) Safe.Run(() => callback(ok, model), this, "FinishCallBack");
        if (nowDowning is null) NextDown();
    }
}
