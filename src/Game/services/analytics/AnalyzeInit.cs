using System.Diagnostics.CodeAnalysis;
using C_SDK;

/// <summary>
/// Starts the analytics, crash-report and attribution services at SDK start-up, in the order
/// TalkingData, Umeng, Beacon, Bugly. Every switch is off in this build, so it only reads the
/// channel's configuration, alerts about ids set for a switched-off service and logs what it skips.
/// </summary>
public static class AnalyzeInit
{
    public const string TalkingDataMissing = "] ===AnalyzeAsset 中未发现 TalkingData 未配置跳过加载";
    public const string BuglyMissing = "] ===AnalyzeAsset 中未发现 [Bugly] ID 跳过加载";
    public const string BuglySwitchOff = "] ===未设置 [Bugly] 宏定义 跳过加载";

    /// <summary>Called once, by the SDK start sequence.</summary>
    public static void Init()
    {
        TalkingDataInit.Init();
        UmengInit.Init();
        BeaconAction.Init();
        InitBugly();
    }

    private static void InitBugly()
    {
        string? id = AnalyzeAsset.GetConfig()?.BuglyAppID;
        if (MayStart(id, Platform.IsBugly, BuglyMissing, BuglySwitchOff)) CSDK_Factory.InitBugly(id, id, false);
    }

    /// <summary>
    /// True when a service has its id and its switch is on; otherwise writes the skip warning
    /// "渠道 [" + channel name + the suffix for the missing id or for the switched-off service.
    /// </summary>
    internal static bool MayStart([NotNullWhen(true)] string? id, bool switchOn, string missingSuffix, string switchOffSuffix)
    {
        if (string.IsNullOrEmpty(id)) Skip(missingSuffix);
        else if (!switchOn) Skip(switchOffSuffix);
        else return true;
        return false;
    }

    private static void Skip(string suffix) => Log.w("渠道 [" + CSDK.ChannelName + suffix);
}
