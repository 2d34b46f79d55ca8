using System.Globalization;
using C_SDK;
using Engine;
using Game;
using Game.Services.Analytics;

/// <summary>
/// The hub's own analytics calls to the TalkingData service: its start with the hub's
/// application id, downloads, the lucky wheel, items, tutorial missions and the user level.
/// </summary>
public static class GameAnalysis
{
    /// <summary>Engine-stored setting of the hub's TalkingData application id (32 upper-case hexadecimal digits).</summary>
    public const string AppIdSetting = "GameAnalysis.AppId";

    /// <summary>The application id used while the setting is absent.</summary>
    public const string PlaceholderAppId = "00000000000000000000000000000000";

    public const string LuckyEventId = "抽奖";
    public const string MissionEventId = "新手引导任务";

    /// <summary>Hub setting of the highest level reported.</summary>
    public const string UserLevelKey = "TVUserLv";

    private static IAnalyticsService? Service => AnalyticsServices.Current;

    public static string AppId => EngineSettings.GetString(AppIdSetting, PlaceholderAppId);

    /// <summary>Starts TalkingData for the hub under the channel's display name, then registers the account.</summary>
    public static void Init()
    {
        string channel = Corvane.SDK.Tools.GetChannelID();
        EngineLog.Info("------------渠道----------" + channel);
        Service?.Start(AnalyticsServiceName.TalkingData, AppId, channel);
        SetAccount();
    }

    /// <summary>The anonymous account of TalkingData's device id, its game server the application version.</summary>
    public static void SetAccount()
    {
        Service?.SetAccount(Tools.GetTkID(), AnalyticsAccountType.Anonymous);
        Service?.SetGameServer(AndroidJavaClassMgr.Instance.GetAppVer());
    }

    /// <summary>A download event: the whole name is the event id and its key, with the value 1.</summary>
    public static void DownEvent(string name) => Service?.OnEvent(name, new Dictionary<string, object> { [name] = 1 });

    public static void LuckyEvent(string name) => Service?.OnEvent(LuckyEventId, new Dictionary<string, object> { [LuckyEventId] = name });

    public static void OnPurchase(string item, int itemNumber, int priceInVirtualCurrency) => Service?.OnPurchase(item, itemNumber, priceInVirtualCurrency);

    public static void OnUse(string item, int itemNumber) => Service?.OnUse(item, itemNumber);

    public static void OnBegin(string id)
    {
        EngineLog.Info("开始任务:" + id);
        Service?.OnBegin(id);
        MissionEvent("开始任务:" + id);
    }

    public static void OnCompleted(string id)
    {
        EngineLog.Info("结束任务:" + id);
        Service?.OnCompleted(id);
        MissionEvent("结束任务:" + id);
    }

    public static void MissionEvent(string str) => Service?.OnEvent(MissionEventId, new Dictionary<string, object> { [MissionEventId] = str });

    /// <summary>
    /// Reports each level once per installation (hub setting "TV_" + level): a level at or above
    /// the highest reported becomes the account's level; a lower one is only marked as reported.
    /// </summary>
    public static void SetUserLevel(int level)
    {
        string onceKey = "TV_" + level.ToString(CultureInfo.InvariantCulture);
        if (DataManager.GetSetttingData(onceKey, "").Length > 0) return;
        if (level >= DataManager.GetInt(UserLevelKey, 0))
        {
            Service?.SetAccount(Tools.GetTkID(), AnalyticsAccountType.Anonymous);
            Service?.SetLevel(level);
            DataManager.SetInt(UserLevelKey, level);
        }
        DataManager.SaveSetting(onceKey, "1");
    }

    /// <summary>No effect: the Tolvann save data calls it with every mission key it saves.</summary>
    public static void SetTVPoint(string key) { }

    public static void CheckGoldNum() { }
}
