using Engine;

/// <summary>
/// The hub's content-package manager, also serving the Quellin, Brasko, Tolvann, ZFQ7 and KWPT
/// sub-games. It lives on its own kept-alive object for the whole run and never unloads during
/// play. Once a sub-game owns the loads, a downloaded copy of a package wins over the built-in one.
/// </summary>
public sealed class AssetBundleManager : PackageManagerBehaviour<AssetBundleNames, LoadedAssetBundle>
{
    public const string AssetBundlesFodlerName = PackageFolders.AssetBundlesFodlerName;

    private static AssetBundleManager? m_Instance;

    static AssetBundleManager() => StaticState.OnReset(() => m_Instance = null);

    private GameName m_GameName = GameName.None;

    public AssetBundleManager() : base(new PackageProfile { LoadsManifest = true }, bundle => new LoadedAssetBundle(bundle)) { }

    /// <summary>The one manager, made on first use on the kept-alive object "AssetBundleManager".</summary>
    public static AssetBundleManager Instance
    {
        get
        {
            if (m_Instance == null)
            {
                var host = new SceneObject("AssetBundleManager");
                KeepAcrossScenes(host);
                m_Instance = host.AddComponent<AssetBundleManager>();
            }
            return m_Instance;
        }
    }

    /// <summary>Set by every <see cref="Init"/>.</summary>
    public bool IsInit => Core.IsInit;

    /// <summary>The platform manifest, once the first <see cref="Init"/> found it.</summary>
    public PackageManifest? m_AssetBundleManifest => Core.Manifest;

    /// <summary>The built-in package folder, ending in "/".</summary>
    public string m_LoadingAssetPath => Core.LoadingAssetPath;

    private protected override bool DownloadsFirst => m_GameName != GameName.None;

    /// <summary>"Android" in the Android edition; nothing on any other platform.</summary>
    public static string? GetPlatformName() => PackageFolders.PlatformName;

    /// <summary>Records who owns the loads from now on and sets the package folder; only the first call opens the manifest.</summary>
    public void Init(GameName gameName)
    {
        m_GameName = gameName;
        Core.Init();
    }

    /// <summary>True when every named package has a downloaded copy (an empty list: true); the built-in folder does not count.</summary>
    public bool HaveABRes(List<string>? ABNames) => Core.HaveABRes(ABNames);

    [KeptForTemplates("Callers name it; taken assets belong to the engine.")]
    public void UnloadAsset() { }
}
