using System.Globalization;
using Engine;

/// <summary>
/// The bridge to the maker's Android helper class "com.corvane.sdk.AppUtils". Every Java name the
/// SDK uses is here. On a device each operation calls the helper through the platform's Android
/// bridge (the activity goes first where the helper takes it); off a device
/// (<see cref="C_SDK.Platform.IsRuntimeAndroid"/> false, as on the desktop) it answers the fixed
/// off-device value without calling anything.
/// </summary>
public sealed class AndroidJavaClassMgr
{
    public const string AppUtilsClass = "com.corvane.sdk.AppUtils";

    /// <summary>The engine's player class in the Java layer, whose static field holds the activity.</summary>
    public const string PlayerClass = "com.corvane.engine.Player";

    public const string CurrentActivityField = "currentActivity";

    /// <summary>Free space reported off a device.</summary>
    public const string OffDeviceFreeSpace = "100";

    private static AndroidJavaClassMgr? m_Instance;

    static AndroidJavaClassMgr() => StaticState.OnReset(() => m_Instance = null);

    private object? currentActivity;
    private bool _hasAppUtils;
    private string _internalPath = "";

    private AndroidJavaClassMgr() { }

    /// <summary>The bridge, created on first use.</summary>
    public static AndroidJavaClassMgr Instance
    {
        get
        {
            if (m_Instance is null)
            {
                m_Instance = new AndroidJavaClassMgr();
                m_Instance.InitAndroidClass();
            }
            return m_Instance;
        }
    }

    private static bool OnDevice => C_SDK.Platform.IsRuntimeAndroid;

    private static AndroidBridge Bridge => AndroidBridge.Current;

    /// <summary>On a device: takes the player class and reads its current activity once.</summary>
    public void InitAndroidClass()
    {
        if (!OnDevice) return;
        currentActivity = Bridge.CallStatic<object?>(PlayerClass, CurrentActivityField);
    }

    /// <summary>The activity the player class holds; nothing off a device.</summary>
    public object? GetCurrentActivity() => currentActivity;

    /// <summary>The helper's static application object; nothing off a device.</summary>
    public object? GetCurApplication() => OnDevice ? Bridge.CallStatic<object?>(AppUtilsClass, "getCurApplication") : null;

    public string GetPackageName() => Text("getPackageName");

    public string GetPackageName2() => Text("packageName", currentActivity);

    public string GetAppVer() => Text("appVer", currentActivity);

    /// <summary>The version code (a 32-bit number) as decimal text; "" off a device.</summary>
    public string GetAppVersionCode() =>
        OnDevice ? Helper<int>("versionCode", currentActivity).ToString(CultureInfo.InvariantCulture) : "";

    public void ShowLoading(string title, string msg) => Call("showProgressDialog", title, msg);

    public void HideLoading() => Call("hideProgressDialog");

    public void ShowAlert(string sTitle, string sMsg, string sOneBtn, string sTwoBtn) => Call("ShowAlert", currentActivity, sTitle, sMsg, sOneBtn, sTwoBtn);

    public void ShowPrivacy(string sTitle, string sContent, string sProtocol, string sBtnText) => Call("ShowPrivacyDialog", sTitle, sContent, sProtocol, sBtnText);

    /// <summary>The helper's in-app web view. Off a device there is none: the address is only logged.</summary>
    public void ShowPrivacyWeb(string sUrl)
    {
        if (!OnDevice)
        {
            EngineLog.Info("ShowWeb (no web view off a device): " + sUrl);
            return;
        }
        Call("ShowWeb", sUrl);
    }

    /// <summary>Whether notifications are on for the app; true off a device.</summary>
    public bool IsMessageNotificationServiceOpen() => !OnDevice || Helper<bool>("IsNotificationOpen", currentActivity);

    public void OpenNotification() => Call("OpenNotificationSetting", currentActivity);

    public void RequestPermissions(string permissions) => Call("requestPermissions", permissions);

    public string GetUUID() => Text("GetUUID");

    /// <summary>The app's internal storage folder, asked once and then kept; "" off a device.</summary>
    public string GetInternalPath()
    {
        if (!OnDevice) return "";
        if (_internalPath.Length == 0) _internalPath = Helper<string>("GetInternalPath", currentActivity) ?? "";
        return _internalPath;
    }

    public void CopyTextToClipboard(string str) => Call("CopyTextToClipboard", currentActivity, str);

    /// <summary>The build's debug flag (no Java call).</summary>
    public bool IsDev() => Corvane.Core.BuildSetting.IsDB;

    public void InitSelfCrash() => Call("InitSelfCrash");

    public void TestCrash() => Call("TestCrash");

    public string GetPermisions() => Text("getPermisions");

    public void ExitGame() => Call("exitGame");

    public void ReStart() => Call("reStart");

    public string GetFreeSpace() => OnDevice ? Helper<string>("getInternalFreeSpace") ?? "" : OffDeviceFreeSpace;

    public string GetIMEI() => Text("getIMEI");

    public string GetAndroidID() => Text("getAndroidID");

    private string Text(string method, params object?[] args) => OnDevice ? Helper<string>(method, args) ?? "" : "";

    private void Call(string method, params object?[] args)
    {
        if (!OnDevice) return;
        EnsureAppUtils();
        Bridge.CallStatic(AppUtilsClass, method, args);
    }

    private T Helper<T>(string method, params object?[] args)
    {
        EnsureAppUtils();
        return Bridge.CallStatic<T>(AppUtilsClass, method, args);
    }

    /// <summary>The helper is constructed (without arguments, the Java constructor "&lt;init&gt;") on first need and kept.</summary>
    private void EnsureAppUtils()
    {
        if (_hasAppUtils) return;
        _hasAppUtils = true;
        Bridge.CallStatic(AppUtilsClass, "<init>");
    }
}
