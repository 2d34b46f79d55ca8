using Engine;

namespace Corvane.Asset;

/// <summary>
/// The library's loader: pending loads by name, loaded packages by name, polled once per frame.
/// A repeated request for a pending package is dropped (only the first requester's callbacks
/// run); a failed load is reported once and frees the name for a new attempt.
/// </summary>
public sealed class AssetMobile : IAssetInterface
{
    private readonly Dictionary<string, AssetRequest> _AssetRequests = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ContentPackage?> _ABLoaded = new(StringComparer.Ordinal);
    private readonly List<string> removeTempList = [];

    public void Init() { }

    public bool IsAnyLoading() => _AssetRequests.Count > 0;

    public bool IsLoading(string sAbName) => _AssetRequests.ContainsKey(sAbName);

    public bool HasAb(string abName) => _ABLoaded.ContainsKey(abName);

    public List<string>? GetLoadedABNames() => [.. _ABLoaded.Keys];

    public void RegisterAB(string abName, ContentPackage? bundle) => _ABLoaded[abName] = bundle;

    /// <summary>Loaded: the completion at once. Pending: an information line, and the new callbacks are dropped. Else a new request.</summary>
    public void LoadABAsync(string sAbName, Action? onComplete, Action? onFiald) => Request(sAbName, onComplete, onFiald, failWhenPending: false);

    /// <summary>As <see cref="LoadABAsync"/>, except that a pending package runs <paramref name="onFiald"/> at once.</summary>
    public void LoadAB(string sAbName, Action? onComplete, Action? onFiald) => Request(sAbName, onComplete, onFiald, failWhenPending: true);

    private void Request(string sAbName, Action? onComplete, Action? onFiald, bool failWhenPending)
    {
        if (_ABLoaded.ContainsKey(sAbName))
        {
            AssetRequest.Run(onComplete, sAbName, "completion");
            return;
        }
        if (_AssetRequests.ContainsKey(sAbName))
        {
            Log.i("==" + sAbName + " 正在加载中...");
            if (failWhenPending) AssetRequest.Run(onFiald, sAbName, "failure");
            return;
        }
        _AssetRequests[sAbName] = new AssetRequest(sAbName, onComplete, onFiald);
    }

    /// <summary>Moves finished loads into the loaded table and runs their callbacks; a name stays pending during its callback.</summary>
    public void Update()
    {
        if (_AssetRequests.Count == 0) return;
        removeTempList.Clear();
        foreach (var (name, request) in _AssetRequests)
            if (request.isDone) removeTempList.Add(name);
        foreach (var name in removeTempList.ToArray())
        {
            if (!_AssetRequests.TryGetValue(name, out var request)) continue;
            var bundle = request.assetBundle;
            if (bundle != null)
            {
                _ABLoaded[name] = bundle;
                request.OnComplete();
            }
            else
            {
                Log.e("==AssetBundle [" + name + "] 未能加载成功!");
                request.OnFiald();
            }
            _AssetRequests.Remove(name);
        }
    }

    /// <summary>The asset from the named package, or else from any loaded package; none (and an error line) when nothing has it.</summary>
    public T? LoadAsset<T>(string sAbName, string assetName) where T : EngineObject
    {
        try
        {
            if (string.IsNullOrEmpty(assetName))
            {
                Log.e("==加载的资源名称为[空]");
                return null;
            }
            if (_ABLoaded.TryGetValue(sAbName, out var bundle))
            {
                if (bundle == null)
                {
                    Log.e("==缓存的AB资源[" + sAbName + "]为空");
                    return null;
                }
                var found = bundle.LoadAsset<T>(assetName);
                return found != null ? found : FromAnyLoaded<T>(assetName);
            }
            var elsewhere = FromAnyLoaded<T>(assetName);
            if (elsewhere == null) Log.e("==AB 资源[" + sAbName + "]还未加载!");
            return elsewhere;
        }
        catch (Exception ex)
        {
            Log.e("==LoadAsset ABName:[" + sAbName + "] AssetName:[" + assetName + "]  Error:" + ex.Message);
            return null;
        }
    }

    private T? FromAnyLoaded<T>(string assetName) where T : EngineObject
    {
        foreach (var bundle in _ABLoaded.Values)
        {
            if (bundle == null) continue;
            var hit = bundle.LoadAsset<T>(assetName);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Unloads a loaded package (with <paramref name="unloadAll"/> also what was taken from it) and forgets it.</summary>
    public void Unload(string sAbName, bool unloadAll)
    {
        if (!_ABLoaded.Remove(sAbName, out var bundle)) return;
        if (bundle != null) bundle.Unload(unloadAll);
    }

    /// <summary>Unloads every loaded package with what was taken from it; pending loads are not touched.</summary>
    public void UnLoadAll()
    {
        foreach (var name in _ABLoaded.Keys.ToArray()) Unload(name, true);
        _ABLoaded.Clear();
    }

    [KeptForTemplates("Callers name it; it does nothing in the game.")]
    public void EditorReLoadShader(ContentPackage? bundle) { }
}
