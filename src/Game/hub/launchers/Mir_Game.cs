using System.Collections;
using Engine;
using Game;
using Corvane.Asset;

/// <summary>
/// The Mirelund launcher: after the content-package library's start-up it loads every package
/// of its own manager in one call. A failed load logs an error and hides the overlay, so the
/// list stays usable.
/// </summary>
public sealed class Mir_Game : RootFirstLauncher<Mir_Game>
{
    public const string ver = "1.0";

    public const string FailedLog = "Mir_Game: the Mirelund packages did not load; the sub-game does not start.";

    public Mir_Game() : base(GameName.Mir, ver, "50", 8, "Mir_GameManager") { }

    /// <summary>Nothing here: the waiting routine runs the library's start-up first.</summary>
    protected override void StartOwnLoads(SceneObject root) { }

    protected override bool OwnLoadsPending => false;

    public override IEnumerator WaitForLoadAllAssetBundles()
    {
        var manager = Mirelund.AssetBundleManager.Instance;
        yield return manager.Init();
        AssetUtility.IsAssetBundles = true;
        bool loaded = false, failed = false;
        manager.LoadAssetBundleAsync([.. Enum.GetNames<Mirelund.AssetBundleNames>()], () => loaded = true, () => failed = true);
        while (!loaded && !failed) yield return null;
        if (!loaded)
        {
            EngineLog.Error(FailedLog);
            var overlay = GameLoading.Instance;
            if (overlay != null) overlay.HideLoading();
            yield break;
        }
        Cap(LoadedCap);
        GoGame();
    }

    protected override void EnterController(SceneObject root, bool continueGame)
    {
        var controller = root.GetComponent<Mirelund.GameManager>();
        if (controller == null)
        {
            controller = root.AddComponent<Mirelund.GameManager>();
            controller.Init();
        }
        if (continueGame) controller.StartGame();
        else controller.ShowStartWindow(StartDelegate);
    }
}
