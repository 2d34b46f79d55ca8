namespace C_SDK;

/// <summary>Forwards to the Java layer and the native alert.</summary>
public static partial class Tools
{
    public static bool IsNotificationOpen() => Java.IsMessageNotificationServiceOpen();

    public static void OpenNotificationSetting() => Java.OpenNotification();

    public static void CopyToClipboard(string input) => Java.CopyTextToClipboard(input);

    /// <summary>Starts the Java layer's native crash catcher.</summary>
    public static void InitSelfCrash() => Java.InitSelfCrash();

    public static void TestCrash() => Java.TestCrash();

    public static void ExitGame() => Java.ExitGame();

    public static void ReStart() => Java.ReStart();

    /// <summary>Asks the system for the comma-separated permissions; nothing answers off a device.</summary>
    public static void RequestPermissions(string permissions) => PermissionGrants.Request(permissions);

    public static void OpenRater() { }

    public static void C_UnZip(string sPath, string sDestination) { }

    /// <summary>
    /// Shows the native two-button dialog; its answer "1" runs <paramref name="btnOneCall"/>, "2"
    /// runs <paramref name="btnTwoCall"/>, anything else nothing. Only the latest alert's handler
    /// is kept (in the SDK facade's alert callback).
    /// </summary>
    public static void ShowNativeAlert(string sTitle, string sMsg, string sOneBtn, string? sTwoBtn, Action? btnOneCall, Action? btnTwoCall)
    {
        var sdk = CSDK.Instance;
        if (sdk != null)
            sdk.OnAlertCallBack = answer =>
            {
                if (answer == "1") btnOneCall?.Invoke();
                else if (answer == "2") btnTwoCall?.Invoke();
            };
        Java.ShowAlert(sTitle, sMsg, sOneBtn, sTwoBtn ?? "");
    }
}
