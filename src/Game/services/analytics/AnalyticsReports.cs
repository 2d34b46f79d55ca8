using Engine;

namespace Game.Services.Analytics;

/// <summary>
/// The analytics reports that the hub's <c>GameAnalysis</c> and Veskaro's send alike: downloads,
/// the lucky wheel, items bought and used with gold, and guide missions, each with its event
/// name and parameters written once here. Dropped when no analytics service is installed.
/// </summary>
public static class AnalyticsReports
{
    public const string LuckyEventId = "抽奖";
    public const string MissionEventId = "新手引导任务";
    public const string BeginPrefix = "开始任务:";
    public const string EndPrefix = "结束任务:";

    private static IAnalyticsService? Service => AnalyticsServices.Current;

    /// <summary>A download event: the whole name is the event id and its key, with the value 1.</summary>
    public static void DownEvent(string name) => Service?.OnEvent(name, new Dictionary<string, object> { [name] = 1 });

    /// <summary>A lucky-wheel prize.</summary>
    public static void LuckyEvent(string name) => Service?.OnEvent(LuckyEventId, new Dictionary<string, object> { [LuckyEventId] = name });

    /// <summary>An item bought with in-game gold.</summary>
    public static void OnPurchase(string item, int itemNumber, int priceInVirtualCurrency) => Service?.OnPurchase(item, itemNumber, priceInVirtualCurrency);

    public static void OnUse(string item, int itemNumber) => Service?.OnUse(item, itemNumber);

    /// <summary>A guide mission begun: a log line, the mission and its custom event.</summary>
    public static void OnBegin(string id)
    {
        EngineLog.Info(BeginPrefix + id);
        Service?.OnBegin(id);
        MissionEvent(BeginPrefix + id);
    }

    /// <summary>A guide mission completed: a log line, the mission and its custom event.</summary>
    public static void OnCompleted(string id)
    {
        EngineLog.Info(EndPrefix + id);
        Service?.OnCompleted(id);
        MissionEvent(EndPrefix + id);
    }

    public static void MissionEvent(string str) => Service?.OnEvent(MissionEventId, new Dictionary<string, object> { [MissionEventId] = str });
}
