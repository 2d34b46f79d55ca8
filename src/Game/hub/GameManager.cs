using System.Collections.Immutable;
using System.Collections;
using System.Globalization;
using C_SDK;
using Engine;

namespace Game;

/// <summary>
/// The hub controller, on the main object of "GameScene": it boots the program (frame settings,
/// the SDK, the four start packages), initialises the hub's services in order once the packages
/// are in, hands the featured entry of the game list to its launcher, asks for the server time that makes
/// the hub ready, owns the game root of the running sub-game and takes control back when a
/// sub-game ends or the channel logs the player out. Main thread only.
/// </summary>
public class GameManager : LiveInstance<GameManager>
{
    /// <summary>The start packages, loaded in this order.</summary>
    public static readonly ImmutableArray<AssetBundleNames> StartBundles =
        [AssetBundleNames.starttextures, AssetBundleNames.startprefabs, AssetBundleNames.startsounds, AssetBundleNames.startgamedatas];

    public const string UIRootName = "UIRoot";
    public const string EventSystemName = "EventSystem", EventSystemPath = UIRootName + "/" + EventSystemName;

    /// <summary>Seconds between <see cref="BackToStart"/> and the select window.</summary>
    public const float BackToStartDelay = 0.1f;

    /// <summary>The old Tolvann files the hub moves once, and the setting that marks the move done.</summary>
    public const string OldTolvannSettings = "Settings";
    public const string OldTolvannMissions = "Missions";
    public const string TolvannMoveKey = "TV_Move";

    /// <summary>Parent of the running sub-game's root object.</summary>
    public Transform? m_GameRoot;

    /// <summary>Holds the hub root canvas as the child "UIRoot".</summary>
    public Transform? m_PlatformRoot;

    /// <summary>True once a server time has arrived; never cleared.</summary>
    public bool IsGameManagerInit;

    /// <summary>The sub-game last launched from the game select window.</summary>
    public static GameName NowGame;

    /// <summary>This controller started the start packages' loads and waits for them.</summary>
    private bool _loadsStarted;

    static GameManager() => StaticState.OnReset(() => NowGame = GameName.None);

    /// <summary>
    /// The boot; a controller made after the package manager was initialised stops after the SDK.
    /// The wait for the start packages starts with the first frame (a routine cannot start while
    /// its owner wakes), before any of the loads can have finished.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        Application.TargetFrameRate = 60;
        Application.BackgroundLoadingPriority = LoadingPriority.High;
        Application.RunInBackground = true;
        var sdk = CSDK.Instance;
        if (sdk != null) sdk.Init();
        var packages = AssetBundleManager.Instance;
        if (packages.IsInit) return;
        packages.Init(GameName.None);
        foreach (var bundle in StartBundles) packages.LoadAssetBundleAsync(bundle);
        _loadsStarted = true;
    }

    protected override void Start()
    {
        if (_loadsStarted) StartRoutine(WaitForLoadAllAssetBundles());
    }

    public IEnumerator WaitForLoadAllAssetBundles()
    {
        while (AssetBundleManager.Instance.IsLoadAseetBundle) yield return null;
        Init();
    }

    /// <summary>Initialises the hub's services in order and shows the featured entry's start window (under a compliance run, once the player is verified).</summary>
    public void Init()
    {
        DataManager.Init();
        RequestServerTime();
        HostedInstance<SoundManager>.OnLive(this).Init();
        InitCanvas();
        HostedInstance<WindowManager>.OnLive(this).Init();
        GameAnalysis.Init();
        var hub = UIRoot.Instance;
        if (ComplianceRun.IsOn && hub != null) ComplianceRun.Start(hub.Transform, hub.ShowFloatingTextInFront, StartGame);
        else StartGame();
        EventCenter.AddEvent(this, EventCenterName.LoginOut, _ => BackToStart());
        EventCenter.AddEvent(this, EventCenterName.SwitchAccount, _ => BackToStart());
    }

    /// <summary>The hub canvas under the platform root initialised, its own event system off (the scene's routes the taps).</summary>
    public void InitCanvas()
    {
        var canvas = HubCanvasObject();
        if (canvas == null)
        {
            EngineLog.Error("The hub controller has no \"" + UIRootName + "\" under its platform root.");
            return;
        }
        var root = canvas.GetComponent<UIRoot>();
        if (root != null) root.Init();
        else EngineLog.Error("The hub root canvas object has no " + nameof(UIRoot) + ".");
        var events = canvas.Transform.Find(EventSystemName);
        if (events != null) events.GameObject.SetActive(false);
    }

    /// <summary>Asks for the server time; the answer arrives in a later frame, or never.</summary>
    public void RequestServerTime() => HttpRequestManager.Instance.GetServerTime(ServerTimeBack);

    /// <summary>A non-zero time makes the hub ready; 0 changes nothing.</summary>
    internal void ServerTimeBack(long time)
    {
        if (time == 0) return;
        EngineLog.Info("Time:" + time.ToString(CultureInfo.InvariantCulture));
        DataManager.ServerTime = time;
        ServerBackInfo();
        IsGameManagerInit = true;
    }

    /// <summary>First-run settings, once per installation.</summary>
    public void ServerBackInfo()
    {
        if (DataManager.GetSetttingData("SaveInstallTime", "").Length > 0) return;
        DataManager.SaveSetting("InstallTime", DataManager.ServerTime.ToString(CultureInfo.InvariantCulture));
        DataManager.SaveSetting("SaveInstallTime", "1");
        DataManager.IsOpenSound = true;
        DataManager.LuckyCount = DataManager.BaseLuckyCount;
    }

    /// <summary>
    /// Shows the age badge and hands the featured entry (the entry with ID 1 unless the run chose
    /// one) to its launcher's start window. Of the entry with ID 1 only Quellin, KWPT, Ostrevik,
    /// Veskaro and Tolvann show one; a chosen featured entry always goes to its launcher.
    /// </summary>
    public void StartGame()
    {
        ShowAgeBadge();
        var config = DataManager.gameConfig;
        var item = config is null ? null : FeaturedGame.EntryOf(config);
        if (item is null) return;
        if (FeaturedGame.Chosen is null && item.GameID is not ("PX_Game" or "KWPT_Game" or "OV_Game" or "VSK_Game" or "TV_Game")) return;
        if (item.GameID == "TV_Game" && DataManager.GetSetttingData(TolvannMoveKey, "").Length == 0) TolvannSaveMove.Run();
        Launchers.ByGameId(item.GameID)?.ShowStartWindow(this, item);
    }

    /// <summary>Back from a sub-game: the hub canvas shows, and 0.1 s later the featured entry's start window and the select window.</summary>
    public virtual void BackToStart()
    {
        var canvas = HubCanvasObject();
        if (canvas != null) canvas.SetActive(true);
        DelayCallAction.Instance.DelayAction(BackToStartDelay, () =>
        {
            StartGame();
            var windows = WindowManager.Instance;
            if (windows != null) windows.OpenWindow<WindowBase>(WindowName.Window_Select);
        });
        ShowAgeBadge();
    }

    /// <summary>Makes <paramref name="go"/> the game root's one child; a child of the same name stays.</summary>
    public void AddChildToGameRoot(SceneObject go)
    {
        var root = m_GameRoot;
        if (root == null) return;
        for (int i = root.ChildCount - 1; i >= 0; i--)
        {
            var child = root.GetChild(i).GameObject;
            if (child.Name != go.Name) Destroy(child);
        }
        go.Transform.SetParent(root, false);
    }

    /// <summary>The game root's child of that name, looked for from the last child to the first; null when there is none.</summary>
    public SceneObject? GameRootHave(string name)
    {
        var root = m_GameRoot;
        if (root == null) return null;
        for (int i = root.ChildCount - 1; i >= 0; i--)
        {
            var child = root.GetChild(i);
            if (child.Name == name) return child.GameObject;
        }
        return null;
    }

    public void GameTimeScale(float Scale) => Time.TimeScale = Scale;

    /// <summary>The data store ticks only once the server time has arrived.</summary>
    protected override void Update()
    {
        if (IsGameManagerInit) DataManager.Update();
    }

    private SceneObject? HubCanvasObject()
    {
        if (m_PlatformRoot == null) return null;
        var canvas = m_PlatformRoot.Find(UIRootName);
        return canvas != null ? canvas.GameObject : null;
    }

    private static void ShowAgeBadge() => CopyServices.Shared.ShowAgeBadge(true);
}
