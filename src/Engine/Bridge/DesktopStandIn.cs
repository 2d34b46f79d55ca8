namespace Engine;

/// <summary>
/// The desktop's answers for the device's Java layer: those a phone-less install gives. The maker's
/// helper class answers "" for version, ids, package and permissions, "100" for free space and
/// true for notifications being on; the device key-value store answers empty; notifications and
/// adverts are stubs whose readiness is false. Every other call is a no-op.
/// </summary>
public static class DesktopStandIn
{
    public const string AppUtils = "com.corvane.sdk.AppUtils";
    public const string KeyValueStore = "com.corvane.sdk.mmkv.Corvane_MMKV";
    public const string Notifications = "com.corvane.sdk.LocalNotification";

    /// <summary>The readiness questions every advert network's Java class answers.</summary>
    public static readonly IReadOnlyList<string> AdvertReadiness =
        ["isBannerReady", "isCubeReady", "isInterstitialReady", "isRewardVideoReady", "isFullScreenVideoReady", "isExpressFeedReady"];

    private static readonly string[] AdvertActions =
        ["init", "retryInitSdk", "showBanner", "hideBanner", "showCube", "hideCube", "showInterteristal", "showRewardVideo",
         "showFullScreenVideo", "showExpressFeedAd", "hideExpressFeedAd", "OnExit"];

    public static void Register(AndroidBridge bridge)
    {
        foreach (var m in new[] { "getPackageName", "packageName", "appVer", "versionCode", "GetUUID", "getIMEI", "getAndroidID", "getPermisions", "GetInternalPath" })
            bridge.Register(AppUtils, m, "");
        bridge.Register(AppUtils, "getInternalFreeSpace", "100");
        bridge.Register(AppUtils, "IsNotificationOpen", true);
        foreach (var m in new[] { "getCurApplication", "showProgressDialog", "hideProgressDialog", "ShowAlert", "ShowPrivacyDialog", "ShowWeb",
                                  "OpenNotificationSetting", "requestPermissions", "CopyTextToClipboard", "InitSelfCrash", "TestCrash", "exitGame", "reStart" })
            bridge.RegisterNoOp(AppUtils, m);

        bridge.Register(KeyValueStore, "GetData", "");
        foreach (var m in new[] { "Init", "SetData", "ClearData" }) bridge.RegisterNoOp(KeyValueStore, m);

        foreach (var m in new[] { "SendNotification", "CancelNotification", "CancelAllNotifications" }) bridge.RegisterNoOp(Notifications, m);
    }

    /// <summary>Registers an advert network's Java class: never ready, and showing does nothing.</summary>
    public static void RegisterAdvertClass(AndroidBridge bridge, string className)
    {
        foreach (var m in AdvertReadiness) bridge.Register(className, m, false);
        foreach (var m in AdvertActions) bridge.RegisterNoOp(className, m);
    }
}
