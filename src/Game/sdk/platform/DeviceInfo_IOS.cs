/// <summary>The entry points of the maker's iOS plug-in. This is the Android edition: they do nothing and answer fixed values.</summary>
public static class DeviceInfo_IOS
{
    /// <summary>The fixed advertising identifier the inert plug-in reports.</summary>
    public const string FixedIdfa = "dh7vtx8iw040ycj42bc59";

    public static void hideLoading() { }

    public static void showLoading(string title, string msg) { }

    public static void ShowPrivacy(string sTitle, string sContent, string sProtocol, string sBtnText) { }

    public static void ShowPrivacyWeb(string sUrl) { }

    public static void OpenNotification() { }

    public static void C_ShowAlert(string sTitle, string sMsg, string sOneBtn, string sTwoBtn) { }

    public static void C_UnZip(string sPath, string sDestination) { }

    public static void C_CopyTextToClipboard(string str) { }

    public static void c_CallCrash() { }

    public static void c_exit() { }

    public static void c_Rater() { }

    public static bool IsMessageNotificationServiceOpen() => true;

    public static string GetBundleVersion_IOS() => "";

    public static string GetAppInfo() => "";

    public static string C_GetIdfa() => FixedIdfa;

    public static bool c_IsDev() => true;
}
