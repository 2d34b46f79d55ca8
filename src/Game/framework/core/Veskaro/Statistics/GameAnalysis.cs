using Game.Services.Analytics;

namespace Veskaro;

/// <summary>
/// The sub-game's analytics wrapper: downloads, the lucky wheel, items bought and used with gold
/// and guide missions go to the analytics service as the hub's wrapper sends them
/// (<see cref="AnalyticsReports"/>); the gold check, the user level, the points, the page views
/// and the plain events do nothing in this edition.
/// </summary>
public static class GameAnalysis
{
    static GameAnalysis() => Engine.StaticState.OnReset(() => Chinnel = "");

    /// <summary>The channel; not used.</summary>
    public static string Chinnel = "";

    public static void DownEvent(string name) => AnalyticsReports.DownEvent(name);

    public static void LuckyEvent(string name) => AnalyticsReports.LuckyEvent(name);

    public static void OnPurchase(string item, int itemNumber, int priceInVirtualCurrency) => AnalyticsReports.OnPurchase(item, itemNumber, priceInVirtualCurrency);

    public static void OnUse(string item, int itemNumber) => AnalyticsReports.OnUse(item, itemNumber);

    public static void OnBegin(string id) => AnalyticsReports.OnBegin(id);

    public static void OnCompleted(string id) => AnalyticsReports.OnCompleted(id);

    public static void MissionEvent(string str) => AnalyticsReports.MissionEvent(str);

    public static void CheckGoldNum() { }

    public static void SetUserLevel(int level) { }

    public static void SetTVPoint(string key) { }

    public static void beginLogPageView(string pageName) { }

    public static void endLogPageView(string pageName) { }

    public static void EventWithLabel(string eventId, string label) { }

    public static void Event(string eventId) { }
}
