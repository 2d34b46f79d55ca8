using System.Globalization;
using Engine;
using Game.Sdk.Tools;

namespace C_SDK;

/// <summary>
/// The SDK's static helpers: the device's identity (device id, install day, sales channel,
/// versions and build flags), hashing and encoding, forwards to the Java layer, colours,
/// shuffles and file housekeeping. Caches are filled on first use and reset with the SDK.
/// </summary>
public static partial class Tools
{
    /// <summary>Engine-stored setting of the device id.</summary>
    public const string DeviceKey = "corvane_device";

    /// <summary>Engine-stored setting of the first trusted day's number.</summary>
    public const string InstallDayKey = "corvaInstallDay";

    /// <summary>The device id's file, in the data folder and in the app's internal folder.</summary>
    public const string DeviceFile = "device";

    /// <summary>Not read by any operation.</summary>
    public static string channelStr = "";
    public static ChannelID channelID;
    public static string? AppVersion;
    public static string? AppVersionCode;

    /// <summary>The iOS advertising identifier, stored by the SDK facade when it arrives.</summary>
    public static string? IOSADFA;
    public static string? isDevStr;
    public static string? permisions;

    private static readonly ChannelRules<ChannelID> Channels = new(ChannelID.C_Other,
        (".nearme.gamecenter", false, ChannelID.C_OPPO),
        (".vivo", false, ChannelID.C_VIVO),
        (".huawei", false, ChannelID.C_HuaWei),
        (".mi", false, ChannelID.C_MI),
        (".tx", false, ChannelID.C_TX),
        (".uc", false, ChannelID.C_UC),
        (".mz", false, ChannelID.C_MZ),
        (".m4399", false, ChannelID.C_M4399),
        (".m3839", false, ChannelID.C_M3839),
        (".samsung", false, ChannelID.C_Samsung),
        (".baidu", false, ChannelID.C_Baidu),
        (".nubia", false, ChannelID.C_Nubia),
        (".qihoo", false, ChannelID.C_Qihoo360),
        (".yyh", false, ChannelID.C_YYH),
        (".ylh", false, ChannelID.C_YLH),
        (".aibei", false, ChannelID.C_TapTap),
        (".tt", false, ChannelID.C_TapTap),
        (".quick", false, ChannelID.C_TapTap),
        ("taptap", true, ChannelID.C_TapTap),
        ("&ios&", true, ChannelID.C_IOS),
        ("googleplay", true, ChannelID.C_GooglePlay));

    static Tools() => StaticState.OnReset(() =>
    {
        channelStr = "";
        channelID = ChannelID.C_None;
        AppVersion = AppVersionCode = IOSADFA = isDevStr = permisions = null;
        _random = new RandomSource();
    });

    private static AndroidJavaClassMgr Java => AndroidJavaClassMgr.Instance;

    /// <summary>
    /// The persistent device id (32 lower-case hexadecimal digits), kept in the setting and in the
    /// file "device" of the data folder and, on a device, of the app's internal folder. A missing
    /// setting, or a file that disagrees with it, makes a new id; missing files are rewritten.
    /// </summary>
    public static string GetDeviceID()
    {
        string stored = EngineSettings.GetString(DeviceKey, "");
        string internalFile = InternalDeviceFile();
        string fileValue = FileUtil.ReadFile(DeviceFile);
        if (fileValue.Length == 0 && internalFile.Length > 0) fileValue = FileUtil.ReadFileByPath(internalFile);
        if (stored.Length == 0 || (fileValue.Length > 0 && fileValue != stored))
        {
            string made = md5(RandomString(24, true));
            FileUtil.WriteFile(DeviceFile, made);
            EngineSettings.SetString(DeviceKey, made);
            if (internalFile.Length > 0) FileUtil.WriteFileByPath(internalFile, made);
            return made;
        }
        if (fileValue.Length == 0)
        {
            FileUtil.WriteFile(DeviceFile, stored);
            if (internalFile.Length > 0) FileUtil.WriteFileByPath(internalFile, stored);
        }
        return stored;
    }

    /// <summary>The internal folder's device file; "" when the Java layer reports no internal folder (off a device).</summary>
    private static string InternalDeviceFile()
    {
        string folder = Java.GetInternalPath();
        return folder.Length == 0 ? "" : folder + "/" + DeviceFile;
    }

    /// <summary>Local days since the first trusted day (stored the first time this is asked).</summary>
    public static int InstallDay()
    {
        int today = GetTotalDay(true);
        int first = EngineSettings.GetInt(InstallDayKey, 0);
        if (first != 0) return today - first;
        EngineSettings.SetInt(InstallDayKey, today);
        return 0;
    }

    public static ChannelID GetChannelID()
    {
        if (channelID == ChannelID.C_None) GetChannel();
        return channelID;
    }

    /// <summary>
    /// Works out the channel: the configured names "GooglePlay" and "TapTap" decide alone,
    /// otherwise the package name from the Java layer does (empty off a device).
    /// </summary>
    public static void GetChannel()
    {
        string configured = CSDK.ChannelName;
        string source = configured is "GooglePlay" or "TapTap" ? configured : Java.GetPackageName();
        channelID = Channels.Match(source.ToLowerInvariant());
    }

    public static void SetChannelID(ChannelID ID)
    {
        channelID = ID;
        EngineLog.Info("-------Set渠道ID:" + ((int)ID).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The channel's member name ("C_GooglePlay").</summary>
    public static string GetChannelStr() => GetChannelID().ToString();

    public static bool IsGooglePlayOrIOS() => GetChannelID() is ChannelID.C_GooglePlay or ChannelID.C_IOS;

    public static bool IsShowLuckyBtn() => GetChannelID() is not (ChannelID.C_HuaWei or ChannelID.C_MI);

    /// <summary>Chinese or Simplified Chinese; Traditional Chinese does not count.</summary>
    public static bool IsChinese() => Application.SystemLanguage is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified;

    public static string GetAppVersion() => AppVersion ??= Java.GetAppVer();

    public static string GetAppVersionCode() => AppVersionCode ??= Java.GetAppVersionCode();

    /// <summary>The build's development flag, read once.</summary>
    public static bool IsDev
    {
        get
        {
            isDevStr ??= Java.IsDev() ? "1" : "0";
            return isDevStr == "1";
        }
    }

    /// <summary>The Java layer's device UUID (the advertising identifier on Android).</summary>
    public static string GetIdfa() => Java.GetUUID();

    /// <summary>The analytics service's device id; "" while no analytics service provides one.</summary>
    public static string GetTkID()
    {
        string id = "";
        ReadAnalyticsDeviceId(ref id);
        return id;
    }

    /// <summary>Fills in the analytics service's device id; implemented by the analytics part of this class.</summary>
    static partial void ReadAnalyticsDeviceId(ref string id);

    /// <summary>The built player's platform name ("Android" for this edition); null in the authoring tools.</summary>
    public static string? GetPlatformName()
    {
        if (Platform.IsEditor) return null;
        return Application.Platform switch
        {
            RuntimePlatform.Android => "Android",
            RuntimePlatform.IPhonePlayer => "IOS",
            RuntimePlatform.WindowsPlayer => "Windows",
            RuntimePlatform.OSXPlayer => "OSX",
            RuntimePlatform.WebGLPlayer => "WebGL",
            _ => null,
        };
    }

    public static string GetEngineBuildVersion() => "";

    /// <summary>The Java layer's permission text, read once and logged under the tag "GetPermisions".</summary>
    public static string GetPermisions()
    {
        if (permisions is null)
        {
            permisions = Java.GetPermisions();
            Log.i("GetPermisions", permisions);
        }
        return permisions;
    }

    /// <summary>The free internal space the Java layer reports ("100" off a device), as a whole number; 0 when unreadable.</summary>
    public static int GetDiskFreeSpace() => Java.GetFreeSpace().ToInt(0);
}
