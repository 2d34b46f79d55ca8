/// <summary>
/// The second attribution tracker. No tracker is built in: start-up only checks the channel's ids
/// (alerting about ids set for the switched-off tracker) and every report does nothing.
/// </summary>
public static class BDTrackAdapter
{
    public static void Init() => _ = AnalyzeAsset.CheckBDAction(AnalyzeAsset.GetConfig());

    public static void InitBDTrack(string appId, string appName, bool isDebug) { }

    public static void registerEvent(string method) { }

    public static void loginEventByMethod(string method) { }

    public static void updateLevelEventWithLevel(int level) { }

    public static void questEventWithQuestID(string questId, string questType, string questName, int questNo, string description) { }

    public static void EventV3(string eventId, Dictionary<string, string> parameters) { }
}
