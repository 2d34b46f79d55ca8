/*
 * Puts the package manager on the root object and requests its loads; the base routine then polls
 * OwnLoadsPending before entering the controller.
 */
using Engine;
using Game;

/// <summary>The Veskaro launcher: every package of its own manager, which picks the downloaded or the built-in copy.</summary>
public sealed class VSK_Game : RootFirstLauncher<VSK_Game>
{
    public const string ver = "1.0";

    public VSK_Game() : base(GameName.VSK, ver, "50", 7, Veskaro.AssetBundleManager.HostName) { }

    protected override void StartOwnLoads(SceneObject root)
    {
        var manager = HostedInstance<Veskaro.AssetBundleManager>.OnLive(root);
        manager.Init();
        // Requests each enum value with no file check here, leaving the manager to find the copy.
        foreach (var bundle in Enum.GetValues<Veskaro.AssetBundleNames>()) manager.LoadAssetBundleAsync(bundle);
    }

    /// <summary>
    /// A null manager counts as nothing pending, so the wait ends instead of looping.
    /// </summary>
    protected override bool OwnLoadsPending => Veskaro.AssetBundleManager.Instance is var manager && manager != null && manager.IsLoadAseetBundle;

    protected override void EnterController(SceneObject root, bool continueGame)
    {
        var controller = Take<Veskaro.GameManager>(root);
        if (continueGame) controller.StartGame();
        else controller.ShowStartWindow(StartDelegate);
    }
}
