using System.Globalization;
using C_SDK;
using Engine;
using Game;
using Game.Services.Analytics;

/// <summary>
/// The hub's own analytics calls to the TalkingData service: its start with the hub's
/// application id and the user level; downloads, the lucky wheel, items and tutorial missions
/// are the reports it shares with Veskaro's wrapper (<see cref="AnalyticsReports"/>).
/// </summary>
public static class GameAnalysis
{
    /// <summary>Engine-stored setting of the hub's TalkingData application id (32 upper-case hexadecimal digits).</summary>
    public const string AppIdSetting = "GameAnalysis.AppId";

    /// <summary>The application id used while the setting is absent.</summary>
    public const string PlaceholderAppId = "00000000000000000000000000000000";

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

    public static void DownEvent(string name) => AnalyticsReports.DownEvent(name);

    public static void LuckyEvent(string name) => AnalyticsReports.LuckyEvent(name);

    public static void OnPurchase(string item, int itemNumber, int priceInVirtualCurrency) => AnalyticsReports.OnPurchase(item, itemNumber, priceInVirtualCurrency);

    public static void OnUse(string item, int itemNumber) => AnalyticsReports.OnUse(item, itemNumber);

    public static void OnBegin(string id) => AnalyticsReports.OnBegin(id);

    public static void OnCompleted(string id) => AnalyticsReports.OnCompleted(id);

    public static void MissionEvent(string str) => AnalyticsReports.MissionEvent(str);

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

    [KeptForTemplates("The Tolvann save data calls it with every mission key it saves; it does nothing.")]
    public static void SetTVPoint(string key) { }

    public static void CheckGoldNum() { }
}
