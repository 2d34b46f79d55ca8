using System.Collections;
using Engine;
using Library = Corvane.Asset.Asset;

namespace Mirelund;

/// <summary>
/// The Mirelund sub-game's package manager: a component singleton with no tables of its own;
/// every operation goes to the maker's content-package library. Disposed when the player returns
/// to the hub, so the next launch builds a fresh one.
/// </summary>
public sealed class AssetBundleManager : Corvane.Core.MonoSingleton<AssetBundleManager>
{
    /// <summary>Runs the library's start-up and ends with it.</summary>
    public IEnumerator Init()
    {
        yield return Library.Init();
    }

    /// <summary>Loads the packages: <paramref name="callback"/> once all are loaded, <paramref name="onFiald"/> at the first failure.</summary>
    public void LoadAssetBundleAsync(List<string> assetBundleNames, Action? callback, Action? onFiald = null) =>
        Library.LoadABAsync(assetBundleNames, callback, onFiald);

    /// <summary>Loads one package by the value's name.</summary>
    public void LoadAssetBundleAsync(AssetBundleNames assetBundleName, Action? callback = null, Action? onFiald = null) =>
        Library.LoadABAsync(assetBundleName.ToString(), callback, onFiald);

    public T? LoadAsset<T>(AssetBundleNames AssetBundleName, string AssetName) where T : EngineObject => LoadAsset<T>(AssetBundleName.ToString(), AssetName);

    /// <summary>The library's lookup: the named package first, then any loaded one.</summary>
    public T? LoadAsset<T>(string AssetBundleName, string AssetName) where T : EngineObject => Library.LoadAsset<T>(AssetBundleName, AssetName);

    /// <summary>Calls back with the asset once its package is loaded; returns nothing.</summary>
    public void LoadAssetAsync<T>(string AssetBundleName, string AssetName, Action<T?>? CallBack) where T : EngineObject =>
        Library.LoadAssetAsync(AssetBundleName, AssetName, CallBack);

    public static AudioClip? GetAudioClip(string soundName) => Instance.LoadAsset<AudioClip>(AssetBundleNames.dv_sounds, soundName);

    public static SceneObject? GetPrefabs(string prefabsName) => Instance.LoadAsset<SceneObject>(AssetBundleNames.dv_prefabs, prefabsName);

    public static Sprite? GetSprite(string spriteName) => Instance.LoadAsset<Sprite>(AssetBundleNames.dv_textures, spriteName);

    /// <summary>Unloads, with their objects, the loaded chapter packages (names containing "chapter"); always releases unreferenced assets.</summary>
    public void UnloadMission()
    {
        var names = Library.GetLoadedABNames();
        if (names is not null)
        {
            EngineLog.Info("UnloadMission");
            var chapters = new List<string>();
            foreach (var name in names)
            {
                if (!name.Contains("chapter", StringComparison.Ordinal)) continue;
                EngineLog.Info("add======" + name);
                chapters.Add(name);
            }
            foreach (var name in chapters) Library.Unload(name, true);
        }
        Resources.UnloadUnusedAssets();
    }
}
