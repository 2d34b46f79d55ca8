using System.Collections;
using System.Globalization;
using Engine;

namespace Corvane.Asset;

/// <summary>
/// The maker's content-package library: loads packages by name from the built-in content folder
/// (or, in an app-bundle build, from the store's asset pack), keeps them in a table, hands out
/// single assets and unloads them. The component hosts the library's waiting routines and ticks
/// the loader once per frame. Before <see cref="Init"/> has run every query answers false or none.
/// </summary>
public sealed partial class Asset : Core.MonoSingleton<Asset>
{
    /// <summary>Name of the store asset pack that holds the built-in packages of an app-bundle build.</summary>
    public const string PackName = "pack";

    private const string PackFailedFormat = "==Couldn't load google bundle {0} : {1}";

    private static IAssetInterface? _Loader;

    static Asset() => StaticState.OnReset(() => { _Loader = null; playAssetPackRequest = null; });

    /// <summary>The retrieved asset pack; only in an app-bundle build after a successful retrieval.</summary>
    public static IAssetPackRequest? playAssetPackRequest { get; private set; }

    /// <summary>Start-up routine: the component, the asset pack, then a fresh loader; callers wait on it before loading.</summary>
    public static IEnumerator Init()
    {
        _ = Instance;
        yield return LoadGoogleAppBundlePack();
        _Loader = CreateLoaderWithPlatformAndSetting();
        _Loader.Init();
        yield return null;
    }

    /// <summary>In an app-bundle build, retrieves the asset pack "pack"; otherwise waits one frame.</summary>
    public static IEnumerator LoadGoogleAppBundlePack()
    {
        if (C_SDK.Platform.IsAppBundle)
        {
            var service = World.Require().FindService<IAssetPackService>();
            if (service is null)
            {
                Log.e(string.Format(CultureInfo.InvariantCulture, PackFailedFormat, PackName, "no asset delivery service"));
            }
            else
            {
                var request = service.RetrieveAssetPackAsync(PackName);
                while (!request.IsDone) yield return null;
                if (request.Error != 0)
                {
                    Log.e(string.Format(CultureInfo.InvariantCulture, PackFailedFormat, PackName, request.Error));
                }
                else
                {
                    Log.w("====Pack 资源加载成功");
                    playAssetPackRequest = request;
                }
            }
        }
        yield return null;
    }

    /// <summary>A new loader; the same on every platform.</summary>
    public static IAssetInterface CreateLoaderWithPlatformAndSetting() => new AssetMobile();

    public static bool IsAnyLoading() => _Loader is not null && _Loader.IsAnyLoading();

    public static bool IsLoading(string sAbName) => _Loader is not null && _Loader.IsLoading(sAbName);

    public static bool HasAb(string abName) => _Loader is not null && _Loader.HasAb(abName);

    /// <summary>A new list of the loaded packages' names; none without a loader.</summary>
    public static List<string>? GetLoadedABNames() => _Loader?.GetLoadedABNames();

    /// <summary>Loads several packages: <paramref name="callback"/> once all are loaded, or <paramref name="onFiald"/> once at the first failure.</summary>
    public static void LoadABAsync(List<string>? abNames, Action? callback = null, Action? onFiald = null) =>
        new MultipleAbLoad { abNames = abNames, onComplete = callback, onFiald = onFiald }.Load();

    /// <summary>Loads one package; nothing without a loader.</summary>
    public static void LoadABAsync(string sAbName, Action? callback = null, Action? onFiald = null) => _Loader?.LoadABAsync(sAbName, callback, onFiald);

    /// <summary>The asset from a loaded package (the name lower-cased); none and an error line when it is not found.</summary>
    public static T? LoadAsset<T>(string abName, string assetName) where T : EngineObject
    {
        string name = abName.ToLowerInvariant();
        T? asset = _Loader is null ? null : _Loader.LoadAsset<T>(name, assetName);
        if (asset == null) Log.e("AssetBundle加载 " + typeof(T).Name + " [" + assetName + "]  in AB  [" + name + "]  失败");
        return asset;
    }

    /// <summary>Loads the package if needed, then calls back with the asset (a missing sprite comes as "CorvaneMask_a").</summary>
    public static void LoadAssetAsync<T>(string abName, string assetName, Action<T?>? callbanc) where T : EngineObject =>
        AssetAsync<T>.LoadRes(abName, assetName, callbanc);

    public static void Unload(string abName, bool unloadAll = true) => _Loader?.Unload(abName, unloadAll);

    public static void UnloadAll() => _Loader?.UnLoadAll();

    /// <summary>Ticks the loader.</summary>
    public static void update() => _Loader?.Update();

    /// <summary>Enters a package opened elsewhere into the loaded table.</summary>
    public static void RegisterAB(string abName, ContentPackage? bundle) => _Loader?.RegisterAB(abName, bundle);

    protected override void Update() => update();
}
