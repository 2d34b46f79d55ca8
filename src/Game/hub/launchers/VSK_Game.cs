using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Game;

/// <summary>
/// The Veskaro launcher (minimal: the continue road only): it loads the sub-game's packages
/// through its own package manager under the loading overlay, then adds the controller to
/// "VSK_GameManager" and continues or shows the title with the hub's start callback.
/// </summary>
public sealed class VSK_Game : MinimalLauncher<VSK_Game>
{
    public const int GameType = 7;

    /// <summary>Continue at the last mission (true) or show the title (false).</summary>
    public bool isStartMission;

    /// <summary>The sub-game's root object of the last launch.</summary>
    public SceneObject? magrObject;

    /// <summary>Launches the sub-game hosted by <paramref name="mb"/>; no download is ever needed.</summary>
    public void StartGame(Behaviour mb, GameItemData itemData, bool isStart)
    {
        m_itemData = itemData;
        m_Mb = mb;
        isStartMission = isStart;
        LoadAsset();
    }

    private void LoadAsset()
    {
        DataManager.GameType = GameType;
        var hub = Game.GameManager.Instance;
        if (hub == null) return;
        var root = hub!.GameRootHave(Veskaro.AssetBundleManager.HostName);
        magrObject = root != null ? root : new SceneObject(Veskaro.AssetBundleManager.HostName);
        hub.AddChildToGameRoot(magrObject!);
        Overlay(overlay => { overlay.StartLoading(1f); overlay.ShowLoading(0.85f); });
        var packages = Veskaro.AssetBundleManager.Instance;
        packages.Init();
        foreach (var name in Enum.GetValues<Veskaro.AssetBundleNames>()) packages.LoadAssetBundleAsync(name);
        m_Mb!.StartRoutine(WaitForLoadAllAssetBundles());
    }

    private IEnumerator WaitForLoadAllAssetBundles()
    {
        while (Veskaro.AssetBundleManager.Instance != null && Veskaro.AssetBundleManager.Instance.IsLoadAseetBundle) yield return null;
        Overlay(overlay => overlay.ShowLoading(0.95f));
        GoGame();
    }

    private void GoGame()
    {
        if (magrObject == null) return;
        var watch = Stopwatch.StartNew();
        var controller = magrObject!.GetComponent<Veskaro.GameManager>();
        if (controller == null) controller = magrObject.AddComponent<Veskaro.GameManager>();
        var windows = Game.WindowManager.Instance;
        if (windows != null) windows!.CloseWindow(Game.WindowName.Window_Select);
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "total: {0} ms", watch.ElapsedMilliseconds));
        if (isStartMission) controller!.StartGame();
        else controller!.ShowStartWindow(HubStart);
        Overlay(overlay => overlay.ShowLoading(1.1f));
    }

    /// <summary>The hub's start callback: the game select window instead of play.</summary>
    private static bool HubStart()
    {
        var windows = Game.WindowManager.Instance;
        if (windows != null) windows!.OpenWindow<Game.WindowBase>(Game.WindowName.Window_Select);
        return false;
    }

    private static void Overlay(Action<GameLoading> step)
    {
        var overlay = GameLoading.Instance;
        if (overlay != null) step(overlay!);
    }
}
