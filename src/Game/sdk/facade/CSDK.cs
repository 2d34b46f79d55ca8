using System.Collections;
using System.Globalization;
using C_SDK;
using Engine;

/// <summary>
/// The entry that starts the maker's SDK: a component on the kept-alive root object "C_SDK",
/// made on the first use of any static member of the class. <see cref="Init"/> runs the start
/// sequence once; the component checks the network every 3 seconds for the whole run, turns the
/// back key into <see cref="ExitGame"/> and receives the native layer's messages by method name
/// (through the platform's in-process message dispatch only).
/// </summary>
[NativeReceiver]
public sealed partial class CSDK : Behaviour
{
    public const string ObjectName = "C_SDK";

    /// <summary>Seconds between two network checks.</summary>
    public const float NetworkCheckSeconds = 3f;

    /// <summary>Engine-stored setting written when the player accepts the privacy dialog.</summary>
    public const string PrivacyOkKey = "GamePrivacyOk";

    private static CSDK? m_Instance;
    private static bool _classReady;

    /// <summary>Set when the class is first used; nothing reads it.</summary>
    public static bool IsShowSplashAd;

    static CSDK() => StaticState.OnReset(() =>
    {
        m_Instance = null;
        _classReady = false;
        IsShowSplashAd = false;
    });

    [KeptForTemplates("Callers set it; nothing reads it.")]
    public Canvas? m_RootCanvas;

    [KeptForTemplates("Callers set it; nothing reads it.")]
    public bool m_IsInitAd = true;

    /// <summary>The start sequence has run.</summary>
    public bool IsSdkInit;

    /// <summary>Shows the no-network alert (once per run); nothing sets it, so by default the check only refreshes the network flag.</summary>
    public bool StartNetWorkCheck;

    /// <summary>Receives the number of the native alert button that was tapped.</summary>
    public Action<string>? OnAlertCallBack;

    /// <summary>Called when the player accepts the privacy dialog.</summary>
    public Action? OnPrivacyCall;

    /// <summary>Receives the result of <see cref="UnZip"/>.</summary>
    public Action<bool, string>? OnUnZipCallBack;

    /// <summary>The facade; null, with the warning " CSDK is NUll", when it could not be made.</summary>
    public static CSDK? Instance
    {
        get
        {
            EnsureClassReady();
            if (m_Instance == null) Log.w(" CSDK is NUll");
            return m_Instance;
        }
    }

    /// <summary>The configured channel name of the SDK settings.</summary>
    public static string ChannelName
    {
        get
        {
            EnsureClassReady();
            return CSDKSetting.GetChannelName(false);
        }
    }

    /// <summary>The class's one-time start-up: the facade on its own object, or on the object of one already in the scene.</summary>
    private static void EnsureClassReady()
    {
        if (_classReady) return;
        _classReady = true;
        IsShowSplashAd = true;
        m_Instance = SdkHostObject.Create(ObjectName, () => World.Current?.FindObjectOfType<CSDK>());
    }

    /// <summary>The SDK start sequence; every call after the first returns at once.</summary>
    public void Init()
    {
        if (IsSdkInit) return;
        EngineLog.Info("==CSDK init1");
        Application.TargetFrameRate = 60;
        Loom.Initialize();
        World.Require().Screen.KeepAwake = true;
        C_SDK.DelayCallAction.Create();
        global::C_SDK.GetServerTime.HaveNetWork = CSDK_Factory.IsReachable;
        GetServerTime();
        AnalyzeInit.Init();
        AdManager.Create();
        _ = TimeMgr.Instance;
        if (!Platform.IsEditor)
            Log.i("====渠道: " + Tools.GetChannelStr() + " --渠道ID:" + ((int)Tools.GetChannelID()).ToString(CultureInfo.InvariantCulture));
        Log.w("====版本:" + Tools.GetAppVersion() + "_" + Tools.GetAppVersionCode());
        EventCenter.AddEvent(this, EventCenterName.PlayVideoName, name => Log.i("CSDK====播放激励 " + Text(name) + " 广告"));
        EventCenter.AddEvent(this, EventCenterName.PlayInterstitialName, name => Log.i("CSDK====播放插页 " + Text(name) + " 广告"));
        C_SDK.DelayCallAction.Instance.DelayAction(0.5f, Tools.InitSelfCrash);
        IsSdkInit = true;
    }

    /// <summary>Starts the trusted-time fetch while no server time is held.</summary>
    public static void GetServerTime()
    {
        EnsureClassReady();
        if (global::C_SDK.GetServerTime.NTPServerTime < 1) StartServerTimeFetch();
    }

    /// <summary>Starts the trusted-time fetch; implemented by the trusted-time part of this class.</summary>
    static partial void StartServerTimeFetch();

    public static void InitBugly(string androidAppId, string iosAppId, bool isDebug)
    {
        EnsureClassReady();
        CSDK_Factory.InitBugly(androidAppId, iosAppId, isDebug);
    }

    protected override void Start() => StartRoutine(CheckNetWork());

    /// <summary>The back key (Escape released this frame) leads to <see cref="ExitGame"/>.</summary>
    protected override void Update()
    {
        if (Input.BackPressed) ExitGame();
    }

    /// <summary>Every 3 seconds, for the whole run: the network check.</summary>
    public IEnumerator CheckNetWork()
    {
        while (true)
        {
            yield return new WaitSeconds(NetworkCheckSeconds);
            CSDK_Factory.CheckAndShowNetworkError();
        }
    }

    /// <summary>Lets every registered advert network run its exit handling.</summary>
    public void ExitGame() => AdManager.Instance.ExitGame();

    /// <summary>Native message: the number of the tapped alert button.</summary>
    [Bindable]
    public void AlertCallBack(string str) => OnAlertCallBack?.Invoke(str);

    /// <summary>Native message: the player accepted the privacy dialog.</summary>
    [Bindable]
    public void PrivacyCall(string str)
    {
        Log.i("=====同意了隐私协议========");
        OnPrivacyCall?.Invoke();
        EngineSettings.SetInt(PrivacyOkKey, 1);
    }

    /// <summary>Native message: the advertising identifier.</summary>
    [Bindable]
    public void IdafCallBack(string Idfa)
    {
        Log.i("==IOS IDFA:" + Idfa);
        Tools.IOSADFA = Idfa;
        EventCenter.SendEvent(EventCenterName.IDFA, Idfa);
    }

    /// <summary>Native message: the unzip result; only "1" is success.</summary>
    [Bindable]
    public void UnZipCallBack(string isSuc) => OnUnZipCallBack?.Invoke(isSuc == "1", "");

    /// <summary>Keeps the callback for the native privacy dialog's answer; the dialog itself shows nothing here.</summary>
    public void ShowPrivacy(object? privacyData, Action? onPrivacyCall, bool isAllLanguage)
    {
        OnPrivacyCall = onPrivacyCall;
        CSDK_Factory.ShowPrivacy(privacyData, onPrivacyCall, isAllLanguage);
    }

    public void ShowPrivacyWeb(string Url) => CSDK_Factory.ShowWebView(Url);

    /// <summary>The system browser in the authoring tools, otherwise the in-app web view.</summary>
    public void ShowWeb(string Url)
    {
        if (Platform.IsEditor) Application.OpenUrl(Url);
        else ShowPrivacyWeb(Url);
    }

    /// <summary>Every device counts as supporting ASTC 6x6 textures.</summary>
    public bool CheckSupportASTC() => CSDK_Factory.CheckSupportASTC();

    /// <summary>Unpacks in the background; the callback gets the result on the main thread.</summary>
    public void UnZip(string path, string destination, Action<bool, string>? onUnZipCallBack)
    {
        OnUnZipCallBack = onUnZipCallBack;
        ZipHelper.AsyncUnZip(path, destination, onUnZipCallBack, "");
    }

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
