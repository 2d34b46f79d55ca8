using Engine;
using Game;

/// <summary>The Ostrevik launcher: its packages load only from the download folder, through its own manager.</summary>
public sealed class OV_Game : RootFirstLauncher<OV_Game>
{
    public const string ver = "1.0";

    public const string MissingLog = "ABRes is NULL!";

    public OV_Game() : base(GameName.OV, ver, "50", 6, Ostrevik.AssetBundleManager.HostName) { }

    /// <summary>Every package with a file in the download folder; the others are skipped with a warning.</summary>
    protected override void StartOwnLoads(SceneObject root)
    {
        var manager = HostedInstance<Ostrevik.AssetBundleManager>.OnLive(root);
        manager.Init();
        foreach (var bundle in Enum.GetValues<Ostrevik.AssetBundleNames>())
        {
            string path = PackageFolders.DownloadFile(bundle.ToString());
            if (File.Exists(path)) manager.LoadAssetBundleAsync(bundle, path);
            else EngineLog.Warning(MissingLog);
        }
    }

    protected override bool OwnLoadsPending => Ostrevik.AssetBundleManager.Instance is var manager && manager != null && manager.IsLoadAseetBundle;

    protected override IDownloadedPackages? DownloadedPackages => Ostrevik.AssetBundleManager.Instance;

    protected override void EnterController(SceneObject root, bool continueGame)
    {
        var controller = Take<Ostrevik.GameManager>(root);
        if (continueGame) controller.StartGame();
        else controller.ShowStartWindow(StartDelegate);
    }
}
