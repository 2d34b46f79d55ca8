/*
 * Callers request a package by name, wait for a callback, then take assets from it with LoadAsset
 * until it is unloaded.
 */
using Engine;

namespace Corvane.Asset;

/// <summary>The library's package loader: pending loads, loaded packages, single assets and unloads.</summary>
public interface IAssetInterface
{
    void Init();
    bool IsAnyLoading();
    bool IsLoading(string sAbName);
    bool HasAb(string abName);
    void LoadABAsync(string sAbName, Action? onComplete, Action? onFiald);
    void LoadAB(string sAbName, Action? onComplete, Action? onFiald);
    T? LoadAsset<T>(string sAbName, string assetName) where T : EngineObject;
    void Unload(string sAbName, bool unloadAll);
    void UnLoadAll();
    /// <summary>
    /// AssetMobile finishes pending loads only here, so their callbacks wait for the next call.
    /// </summary>
    void Update();
    List<string>? GetLoadedABNames();
    void RegisterAB(string abName, ContentPackage? bundle);
}
