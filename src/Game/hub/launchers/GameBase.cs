using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Game;

/// <summary>
/// The launcher core: turns a game-list entry into a running sub-game. It decides whether the
/// sub-game's content must be downloaded first (through the mobile-data prompt and the download
/// window), loads the entry's packages under the loading overlay, tells the hub which sub-game
/// runs, makes the sub-game's root object the game root's one child, takes or adds its
/// controller and either continues at the last mission or shows the start window. Each launcher
/// is one instance for the whole run; a subclass is its profile (names, version, size, controller)
/// and overrides the steps it does differently. Main thread only.
/// </summary>
public abstract class GameBase<T> : Singleton<T>, ILauncher where T : GameBase<T>, new()
{
    /// <summary>The loading overlay's cap while packages load, once they are loaded, and once the sub-game runs.</summary>
    public const float LoadingCap = 0.85f, LoadedCap = 0.95f, StartedCap = 1.1f;

    public const string TotalLog = "total: {0} ms";

    /// <summary>The error line when downloaded packages do not open at launch: the version key and the packages.</summary>
    public const string BrokenDownloadLog = "{0}: the downloaded package(s) {1} cannot be opened; the version key is forgotten and the download is offered again.";

    /// <summary>Host of the launcher's waiting routines (the hub controller or the hub root canvas).</summary>
    public Behaviour? m_Mb;

    /// <summary>The content version of the last launch.</summary>
    public string abVer = "1.0";

    /// <summary>The entry being launched.</summary>
    public GameItemData? m_itemData;

    /// <summary>True: continue at the last mission; false: show the start window.</summary>
    public bool isStartMission;

    public GameName m_GameName;

    /// <summary>Download size in MB, shown in the mobile-data prompt.</summary>
    public string m_AbSize = "0";

    private readonly string _version;

    /// <summary>The hub's <see cref="DataManager.GameType"/> while this sub-game runs.</summary>
    protected readonly int GameType;

    /// <summary>Name of the sub-game's root object under the hub's game root.</summary>
    protected readonly string RootName;

    /// <summary>The launcher's profile: its sub-game, content version (its static <c>ver</c>), mobile-data size text, game type and root object name.</summary>
    protected GameBase(GameName game, string version, string sizeText, int gameType, string rootName)
    {
        m_GameName = game;
        _version = version;
        m_AbSize = sizeText;
        GameType = gameType;
        RootName = rootName;
    }

    /// <summary>Whether <see cref="GoGame"/> writes the stopwatch line.</summary>
    protected virtual bool LogsTotal => true;

    /// <summary>Takes the controller on <paramref name="root"/> (adding it when missing) and continues or shows its start window.</summary>
    protected abstract void EnterController(SceneObject root, bool continueGame);

    /// <summary>The version key: the sub-game's name followed by its version ("Brasko1.2"). The hub setting of that name holds it once the content is downloaded.</summary>
    public string VersionKey => m_GameName + _version;

    /// <summary>The hub's start delegate: opens the game select window and answers false, so a start window leads back to the list.</summary>
    public static bool StartDelegate()
    {
        Window_Select.OpenWindow();
        return false;
    }

    /// <summary>The start window: a launch that does not continue; afterwards <see cref="isStartMission"/> is false.</summary>
    public void ShowStartWindow(Behaviour mb, GameItemData itemData)
    {
        isStartMission = false;
        StartGame(mb, itemData, false);
        isStartMission = false;
    }

    /// <summary>Whether the entry's content must be downloaded first.</summary>
    public virtual bool IsDownRes(GameItemData itemData)
    {
        if (itemData.NeedDown == 0) return false;
        return !HasVersionKey() || (itemData.ID != 1 && !AssetBundleManager.Instance.HaveABRes(itemData.ABNames));
    }

    /// <summary>True when the version setting holds the version key itself.</summary>
    protected bool HasVersionKey() => DataManager.GetSetttingData(VersionKey, "") == VersionKey;

    /// <summary>Launches: loads at once, downloads on Wi-Fi, or asks first on mobile data (or no network).</summary>
    public virtual void StartGame(Behaviour mb, GameItemData itemData, bool isStart)
    {
        Remember(mb, itemData);
        AssetBundleManager.Instance.Init(m_GameName);
        isStartMission = isStart;
        var names = itemData.ABNames;
        if (!IsDownRes(itemData)) LoadAsset(names);
        else if (Application.InternetReachability == NetworkReachability.ViaLocalAreaNetwork) DownRes(names);
        else Window_DownTip.OpenWindow(m_AbSize, () => DownRes(names));
    }

    /// <summary>Stores the host and the entry of a launch and takes the version.</summary>
    protected void Remember(Behaviour mb, GameItemData itemData)
    {
        m_itemData = itemData;
        m_Mb = mb;
        abVer = _version;
    }

    /// <summary>Opens the download window for the version key; a success loads <paramref name="abNames"/>, a failure waits for the window's retry.</summary>
    public void DownRes(List<string> abNames)
    {
        var window = Window_Down.OpenWindow();
        if (window == null) return;
        window.StartDownRes(VersionKey, ok =>
        {
            if (ok) LoadAsset(abNames);
        });
    }

    /// <summary>Starts the overlay and the asynchronous load of each named hub package, then waits on the host.</summary>
    public virtual void LoadAsset(List<string> abNames)
    {
        StartOverlay();
        var packages = AssetBundleManager.Instance;
        foreach (var name in abNames)
        {
            if (Enum.TryParse<AssetBundleNames>(name, false, out var bundle) && Enum.IsDefined(bundle)) packages.LoadAssetBundleAsync(bundle);
            else EngineLog.Warning("Unknown content package \"" + name + "\" in the game list; skipped.");
        }
        RunOnHost(WaitForLoadAllAssetBundles());
    }

    /// <summary>Waits while the hub package manager has a pending load, then raises the cap and enters (or offers the download again).</summary>
    public virtual IEnumerator WaitForLoadAllAssetBundles()
    {
        while (AssetBundleManager.Instance.IsLoadAseetBundle) yield return null;
        if (OfferDownloadAgain()) yield break;
        Cap(LoadedCap);
        GoGame();
    }

    /// <summary>The package manager the sub-game's downloaded packages load through; null when it is gone with its host.</summary>
    protected virtual IDownloadedPackages? DownloadedPackages => AssetBundleManager.Instance;

    /// <summary>
    /// After the loads: when a package of the entry came from the download folder and did not open,
    /// the install is damaged: one error line, the version key forgotten, the failed packages
    /// unloaded, the overlay hidden and the download window opened again instead of an empty
    /// sub-game. True when it did so.
    /// </summary>
    protected bool OfferDownloadAgain()
    {
        var packages = DownloadedPackages;
        if (m_itemData is null || packages == null) return false;
        var failed = packages.FailedDownloads(m_itemData.ABNames);
        if (failed.Count == 0) return false;
        EngineLog.Error(string.Format(CultureInfo.InvariantCulture, BrokenDownloadLog, VersionKey, string.Join(", ", failed)));
        DataManager.DeleteSetting(VersionKey);
        packages.Forget(failed);
        var overlay = GameLoading.Instance;
        if (overlay != null) overlay.HideLoading();
        DownRes(m_itemData.ABNames);
        return true;
    }

    /// <summary>Sets the game type, finds or makes the root and enters the sub-game.</summary>
    public virtual void GoGame()
    {
        var watch = Stopwatch.StartNew();
        DataManager.GameType = GameType;
        Enter(RootObject(), watch);
    }

    /// <summary>Takes the controller, closes the select window, logs, continues or shows the start window, and lets the overlay run out.</summary>
    protected void Enter(SceneObject root, Stopwatch watch)
    {
        Window_Select.CloseWindow();
        if (LogsTotal) LogElapsed(TotalLog, watch);
        EnterController(root, isStartMission);
        Cap(StartedCap);
    }

    /// <summary>The game root's child named <see cref="RootName"/>, made when missing, as the game root's one child.</summary>
    protected SceneObject RootObject()
    {
        var hub = GameManager.Instance;
        var root = hub == null ? null : hub.GameRootHave(RootName);
        if (root == null) root = new SceneObject(RootName);
        if (hub != null) hub.AddChildToGameRoot(root);
        return root;
    }

    /// <summary>The component of type <typeparamref name="TC"/> on <paramref name="root"/>, added when it has none.</summary>
    protected static TC Take<TC>(SceneObject root) where TC : Behaviour, new()
    {
        var existing = root.GetComponent<TC>();
        return existing != null ? existing : root.AddComponent<TC>();
    }

    /// <summary>The overlay in progress mode at full opacity, capped for loading.</summary>
    protected static void StartOverlay()
    {
        var overlay = GameLoading.Instance;
        if (overlay == null) return;
        overlay.StartLoading(1f);
        overlay.ShowLoading(LoadingCap);
    }

    /// <summary>Sets the overlay's cap.</summary>
    protected static void Cap(float value)
    {
        var overlay = GameLoading.Instance;
        if (overlay != null) overlay.ShowLoading(value);
    }

    /// <summary>Runs a waiting routine on the launch's host; an error line when the host is gone.</summary>
    protected void RunOnHost(IEnumerator routine)
    {
        if (m_Mb != null) m_Mb.StartRoutine(routine);
        else EngineLog.Error(GetType().Name + ": the host of the launch is gone; the sub-game does not start.");
    }

    protected static void LogElapsed(string format, Stopwatch watch) =>
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, format, watch.ElapsedMilliseconds));
}
