/*
 * Public methods turn their arguments into strings and hand them, with their own name as the
 * operation, to Report, which joins them; no state is kept between calls.
 */
using System.Globalization;
using Engine;

/// <summary>An attribution tracker. No tracker service is present, so each report only writes a tracker log line.</summary>
public static class BDTrackAdapter
{
    public static void loginEventByMethod(string method) => Report("loginEventByMethod", method);

    public static void updateLevelEventWithLevel(int level) => Report("updateLevelEventWithLevel", level.ToString(CultureInfo.InvariantCulture));

    public static void questEventWithQuestID(string questId, string questType, string questName, int questNo, string description) =>
        Report("questEventWithQuestID", questId, questType, questName, questNo.ToString(CultureInfo.InvariantCulture), description);

    /// <summary>
    /// Pairs follow the event id as key=value, so id "pay" with a=1 logs "[BDTrack] EventV3 pay,
    /// a=1"; an empty dictionary leaves just the id.
    /// </summary>
    public static void EventV3(string eventId, Dictionary<string, string> parameters) =>
        Report("EventV3", [eventId, .. parameters.Select(p => p.Key + "=" + p.Value)]);

    internal static void Report(string operation, params string[] values) => EngineLog.Info("[BDTrack] " + operation + " " + string.Join(", ", values));
}
