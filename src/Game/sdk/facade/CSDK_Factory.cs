using C_SDK;
using Engine;

/// <summary>The platform half of the SDK facade: the no-network alert, the web view, the crash-report start and the language code.</summary>
public static class CSDK_Factory
{
    /// <summary>The no-network alert has been shown in this run (never reset during a run).</summary>
    public static bool alertIsShow;

    static CSDK_Factory() => StaticState.OnReset(() => alertIsShow = false);

    private sealed record AlertTexts(string Title, string Message, string Button);

    private static readonly AlertTexts ChineseAlert = new(
        "网络错误", "请打开网络后重启游戏，独立游戏不易，广告是我们唯一的收入来源，还请支持与理解，谢谢！", "退出游戏");

    private static readonly AlertTexts JapaneseAlert = new(
        "ネットワークエラー", "ネットを開けってゲームを再開してください、ゲームの開発をサポートしてありがとうございます。", "クローズ");

    private static readonly AlertTexts EnglishAlert = new(
        "Network error", "Please enable network and try again, indie game development is not easy, please understand and support us!", "Exit");

    /// <summary>The engine reports any internet reachability (carrier data or local network).</summary>
    internal static bool IsReachable => Application.InternetReachability != NetworkReachability.NotReachable;

    /// <summary>The crash-report start: it only reads the device id; the arguments are not used.</summary>
    public static void InitBugly(string androidAppId, string iosAppId, bool isDebug) => _ = Tools.GetDeviceID();

    /// <summary>The native privacy dialog: nothing is shown in this build.</summary>
    public static void ShowPrivacy(object? privacyData, Action? onPrivacyCall, bool isAllLanguage) { }

    public static void ShowWebView(string Url) => AndroidJavaClassMgr.Instance.ShowPrivacyWeb(Url);

    public static bool CheckSupportASTC() => true;

    /// <summary>
    /// Refreshes the network flag; with the facade's alert switch on and no network, shows the
    /// native alert once per run, whose button quits.
    /// </summary>
    public static void CheckAndShowNetworkError()
    {
        bool reachable = IsReachable;
        global::C_SDK.GetServerTime.HaveNetWork = reachable;
        var sdk = CSDK.Instance;
        if (sdk == null || !sdk.StartNetWorkCheck || reachable) return;
        var texts = GetNowLanguage() switch { 1 => ChineseAlert, 6 => JapaneseAlert, _ => EnglishAlert };
        if (alertIsShow) return;
        alertIsShow = true;
        Tools.ShowNativeAlert(texts.Title, texts.Message, texts.Button, "", Application.Quit, null);
    }

    /// <summary>The sub-games' language code of the system language: 1 Chinese (any script), 6 Japanese, 2 anything else.</summary>
    public static int GetNowLanguage() => Application.SystemLanguage switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => 1,
        SystemLanguage.Japanese => 6,
        _ => 2,
    };
}
