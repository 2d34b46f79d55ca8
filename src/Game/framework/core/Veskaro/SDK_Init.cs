using C_SDK;
using Engine;
using Game.Services.Analytics;

namespace Veskaro;

/// <summary>
/// The sub-game's analytics relay: it remembers the channel, reports a player level once per
/// level id of the level table and forwards progress keys to the task table.
/// </summary>
public static class SDK_Init
{
    static SDK_Init() => StaticState.OnReset(() => channel = "");

    /// <summary>The SDK's channel name; empty until <see cref="Init"/>.</summary>
    public static string channel = "";

    private static IAnalyticsService? Service => AnalyticsServices.Current;

    /// <summary>Remembers the channel; the canvas is not used.</summary>
    public static void Init(Canvas? _canvas) => channel = Tools.GetChannelStr();

    /// <summary>The anonymous account of the analytics device id, its game server the application version.</summary>
    public static void SetAccount()
    {
        Service?.SetAccount(Tools.GetTkID(), AnalyticsAccountType.Anonymous);
        Service?.SetGameServer(Tools.GetAppVersion());
    }

    /// <summary>Reports the level of <paramref name="condition"/> once: only a key the level table has, and only while its setting is not set.</summary>
    public static void SetLevel(string condition)
    {
        if (GameDataManager.GetSetttingData(condition, false)) return;
        var row = GameDataManager.statisticsLevelData?.GetLevelInfoByID(condition);
        if (row is null) return;
        GameDataManager.SaveSetting(condition, "1");
        Service?.SetAccount(Tools.GetTkID(), AnalyticsAccountType.Anonymous);
        Service?.SetLevel(row.ID);
    }

    public static void StatisticsTaskGuideBegin(string begin) => GameDataManager.statisticsMissionData?.StatisticsTaskGuidForBegin(begin);

    public static void StatisticsTaskGuideFinish(string finish) => GameDataManager.statisticsMissionData?.StatisticsTaskGuidForFinish(finish);

    public static void StatisticsTaskBegin(string begin) => GameDataManager.statisticsMissionData?.StatisticsTaskBeginForBegin(begin);

    public static void StatisticsTaskFinish(string finish) => GameDataManager.statisticsMissionData?.StatisticsTaskFinishForFinish(finish);

    /// <summary>The tutorial's end.</summary>
    public static void customStatisticsTask1() => Service?.OnEvent("引导完成", new Dictionary<string, object> { ["引导完成"] = "1" });

    /// <summary>A lucky-wheel prize.</summary>
    public static void customStatisticsTask2(int type) =>
        Service?.OnEvent("转盘次数", new Dictionary<string, object> { ["抽的奖品"] = type.ToString(System.Globalization.CultureInfo.InvariantCulture) });

    /// <summary>Empty hook, called with every first save of a flag or value.</summary>
    public static void ShowAd(string condition) { }
}
