/*
 * Keeps no state: a load request runs its completion inside the call, the failure callback is
 * never used, and asset lookups give null.
 */
using Engine;

namespace Corvane.Asset;

/// <summary>The browser loader, with fixed answers; the loader factory never chooses it.</summary>
public sealed class AssetWebGL : IAssetInterface
{
    public void Init() { }
    public bool IsAnyLoading() => true;
    public bool IsLoading(string sAbName) => false;
    public bool HasAb(string abName) => true;
    /// <summary>
    /// No try/catch surrounds the callback, so its exception reaches the requester, whereas
    /// AssetMobile logs it.
    /// </summary>
    public void LoadABAsync(string sAbName, Action? onComplete, Action? onFiald) => onComplete?.Invoke();
    public void LoadAB(string sAbName, Action? onComplete, Action? onFiald) => onComplete?.Invoke();
    public T? LoadAsset<T>(string sAbName, string assetName) where T : EngineObject => null;
    public void Unload(string sAbName, bool unloadAll) { }
    public void UnLoadAll() { }
    public void Update() { }
    /// <summary>
    /// Null rather than an empty list, so check before enumerating.
    /// </summary>
    public List<string>? GetLoadedABNames() => null;
    public void RegisterAB(string abName, ContentPackage? bundle) { }
}
