using System.Collections;
using C_SDK;
using Engine;
using Library = Corvane.Asset.Asset;

namespace Mirelund;

/// <summary>
/// The Mirelund sub-game controller on its root object "Mir_GameManager". Its launcher loads every
/// package first and then calls <see cref="Init"/>, which boots the save data, the root canvas and
/// the managers and takes the trusted time. It enters chapters through a black fade, resets the
/// daily advert counters and lucky-wheel spins once the trusted time passes the stored reset time,
/// and on the way back to the hub releases the layer managers and the save-data manager so the
/// next launch starts clean. Main thread only.
/// </summary>
public class GameManager : LiveInstance<GameManager>
{
    public const string UIRootTemplate = "UIRoot";
    public const string AdResetLog = "___广告时间重置___";
    public const string LoadFailedLog = "==初始加载AB失败！";

    /// <summary>Each half of the black fade into a chapter and out to the hub.</summary>
    public const float FadeSeconds = 1f;

    /// <summary>The setting that, above 0, lets the daily reset refill the advert allowance in the <see cref="IsOrlan"/> edition.</summary>
    public const string OneAdMaxCount = "OneAdMaxCount";

    /// <summary>Read by nothing.</summary>
    public bool LoadAssetBundlOk;

    /// <summary>Never set in this edition; when set, each frame makes sure the save-data manager exists.</summary>
    public bool IsGameStart;

    /// <summary>The distribution flag: false in the publisher-store edition and in Google Play builds.</summary>
    public static bool IsOrlan = true;

    /// <summary>True once <see cref="GetServerTime"/> has run.</summary>
    public bool IsGetServerTime;

    static GameManager() => StaticState.OnReset(() => IsOrlan = true);

    /// <summary>Flags and engine settings only; the launcher boots the controller with <see cref="Init"/>.</summary>
    protected override void Awake()
    {
        base.Awake();
        if (Platform.IsTsk || Platform.IsGooglePlay) IsOrlan = false;
        MiddleController.BootFlags();
    }

    /// <summary>Boots, in order: the analytics hook, the save data, the root canvas, the window, mission, sound and language managers; then the server time.</summary>
    public void Init()
    {
        SDK_Init.Init();
        GameDataManager.Init();
        var template = AssetBundleManager.GetPrefabs(UIRootTemplate);
        if (template == null) EngineLog.Error($"No template \"{UIRootTemplate}\" in package {AssetBundleNames.dv_prefabs}");
        else
        {
            var canvas = EngineObject.Instantiate(template, Transform).GetComponent<UIRoot>();
            if (canvas == null) EngineLog.Error($"The template \"{UIRootTemplate}\" has no {typeof(UIRoot).FullName}");
            else canvas.Init();
        }
        HostedInstance<WindowManager>.OnLive(this).Init();
        HostedInstance<MissionManager>.OnLive(this).Init();
        HostedInstance<SoundManager>.OnLive(this).Init();
        LanguageManager.Instance.Init();
        GetServerTime();
    }

    /// <summary>The SDK's time is the server time; the first-run record.</summary>
    public void GetServerTime()
    {
        GameDataManager.ServerTime = Tools.GetNowTimeStamp();
        ServerBackInfo(GameDataManager.ServerTime);
        IsGetServerTime = true;
    }

    /// <summary>The first run records the install and switches sound, music and adverts on with the day's lucky-wheel spins.</summary>
    public void ServerBackInfo(long nowTime)
    {
        GameDataManager.ServerBackInfo = true;
        MiddleController.RecordInstall(nowTime, GameDataManager.GetSetttingData, GameDataManager.SaveSetting, () =>
        {
            GameDataManager.IsOpenSound = true;
            GameDataManager.IsOpenBgSound = true;
            GameDataManager.IsShowAd = true;
            GameDataManager.LuckyCount = GameDataManager.BaseLuckyCount;
        });
    }

    protected override void Update()
    {
        if (IsGameStart) _ = GameDataManager.Instance;
        FunUpdate();
    }

    /// <summary>
    /// Once the trusted time has passed the stored reset time: the next reset at the start of the
    /// next day, the lucky-wheel spins back, and the advert counter reset (in the <see cref="IsOrlan"/>
    /// edition only when <see cref="OneAdMaxCount"/> asks for it).
    /// </summary>
    public void FunUpdate()
    {
        if (!Tools.IsGetServerTime() || Tools.GetNowTimeStamp() <= GameDataManager.AdRefenshTime) return;
        GameDataManager.AdRefenshTime = Tools.GetNow24TimeStamp(true);
        GameDataManager.LuckyCount = GameDataManager.BaseLuckyCount;
        if (IsOrlan) InitAdMaxCount();
        else
        {
            GameDataManager.AdCount = 0;
            EngineLog.Info(AdResetLog);
        }
    }

    /// <summary>With "OneAdMaxCount" above 0: the advert counter to 0 and the allowance to the per-period count.</summary>
    public void InitAdMaxCount()
    {
        if (!DataMgr.IsDoSetting(OneAdMaxCount)) return;
        GameDataManager.AdCount = 0;
        GameDataManager.AdMaxCount = GameDataManager.m_EveryTimeCount;
    }

    // ---- the hub's entries ----

    /// <summary>Hub entry 1: the start window, whose start asks <paramref name="startDelegate"/> first.</summary>
    public void ShowStartWindow(StartDelegate? startDelegate)
    {
        var clinic = HostedInstance<WindowManager>.OnLive(this).OpenWindow<Window_Clinic>(WindowName.Window_Clinic);
        if (clinic != null) clinic.onStartCall = startDelegate;
    }

    /// <summary>Hub entry 2: continue, into the chapter the player left.</summary>
    public void StartGame()
    {
        var clinic = HostedInstance<WindowManager>.OnLive(this).OpenWindow<Window_Clinic>(WindowName.Window_Clinic);
        if (clinic != null) clinic.GoStartGame();
    }

    /// <summary>
    /// A 1 s fade to black; when black, <paramref name="blackAction"/>, the break button hidden, the
    /// fade back begun, the start window closed, the bag opened and the mission opened.
    /// </summary>
    public void StartMission(MissionName name, Action? blackAction = null)
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlack(FadeSeconds, () =>
        {
            blackAction?.Invoke();
            canvas.CloseBreakButton();
            canvas.HideBlack(FadeSeconds, null);
            var windows = HostedInstance<WindowManager>.OnLive(this);
            if (windows.Existing<Window_Clinic>(WindowName.Window_Clinic) != null) windows.CloseWindow(WindowName.Window_Clinic);
            Window_Bag.OpenWindow();
            HostedInstance<MissionManager>.OnLive(this).OpenMission(name);
        }, "");
    }

    /// <summary>
    /// Leaves to the hub: the HUD's skip, how-to-play and reset buttons hidden; the chapter closed
    /// at once with the HUD and the bag; the start window opened over a reset panel parent; every
    /// package unloaded; the package, layer, save-data and panel managers released; the root destroyed.
    /// </summary>
    public void BackToStart()
    {
        var windows = HostedInstance<WindowManager>.OnLive(this);
        var hud = windows.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null)
        {
            hud.HideSkipBtn();
            hud.HideGamesArePlayed();
            hud.HideReset();
        }
        HostedInstance<MissionManager>.OnLive(this).CloseMissionNow();
        if (hud != null) windows.CloseWindow(WindowName.Window_Common);
        if (windows.Existing<Window_Bag>(WindowName.Window_Bag) != null) windows.CloseWindow(WindowName.Window_Bag);
        windows.OpenWindow<Window_Clinic>(WindowName.Window_Clinic);
        var canvas = UIRoot.Instance;
        if (canvas != null)
        {
            canvas.CloseBreakButton();
            canvas.ResetPanelParent();
        }
        MiddleController.Teardown(GameObject, () =>
        {
            Library.UnloadAll();
            Resources.UnloadUnusedAssets();
            AssetBundleManager.Instance.Dispose();
            PopMgr.Instance.Dispose();
            TopPopMgr.Instance.Dispose();
            BagPopMgr.Instance.Dispose();
            ItemPopMgr.Instance.Dispose();
            GameDataManager.Instance.Dispose();
            PanelMgr.Instance.Dispose();
        });
    }

    /// <summary><see cref="BackToStart"/> in event-handler form.</summary>
    public void BackGame(object? obj) => BackToStart();

    /// <summary>The controller's own package loader (the launcher loads instead): the library's start-up, every package of <see cref="AssetBundleNames"/>, then <see cref="Init"/>.</summary>
    public IEnumerator InitAssetBundle()
    {
        var packages = AssetBundleManager.Instance;
        yield return packages.Init();
        bool loaded = false, failed = false;
        packages.LoadAssetBundleAsync([.. Enum.GetNames<AssetBundleNames>()], () => loaded = true, () => failed = true);
        while (!loaded && !failed) yield return null;
        if (failed)
        {
            EngineLog.Error(LoadFailedLog);
            yield break;
        }
        LoadAssetBundlOk = true;
        Init();
    }

    /// <summary>The game and its music and effects at <paramref name="Scale"/>.</summary>
    public void GameTimeScale(float Scale) => HubCopyController.GameTimeScale(Scale, SoundManager.Instance);
}
