/*
 * Public methods name their own operation and pass their arguments as strings to Report, which
 * builds the line; numbers are formatted culture-independently first, and no state is kept, so
 * calls need no order.
 */
using System.Globalization;
using Engine;

/// <summary>An attribution tracker. No tracker service is present, so each report only writes a tracker log line.</summary>
public static class GDTActionTrackAdapter
{
    /// <summary>
    /// With no values the join is empty, so the line ends in "Init" and a space; no setup happens
    /// here.
    /// </summary>
    public static void Init() => Report("Init");

    public static void registerEventByMethod(string method) => Report("registerEventByMethod", method);

    public static void loginEventByMethod(string method) => Report("loginEventByMethod", method);

    public static void reportBindSocialAccountEventByMethod(string type) => Report("reportBindSocialAccountEventByMethod", type);

    public static void reportFinishQuestActionWithQuestID(string questId, string questType, string questName, int questNo, string description) =>
        Report("reportFinishQuestActionWithQuestID", questId, questType, questName, Number(questNo), description);

    public static void reportCreateRoleActionWithRole(string role) => Report("reportCreateRoleActionWithRole", role);

    public static void reportUpgradeLevelActionWithLevel(int level) => Report("reportUpgradeLevelActionWithLevel", Number(level));

    public static void reportViewContentActionWithContentType(string type, string name, string contentId) =>
        Report("reportViewContentActionWithContentType", type, name, contentId);

    /// <summary>
    /// The invariant culture keeps 4.5 as "4.5"; a decimal comma would read like the separator
    /// between two values.
    /// </summary>
    public static void reportRateActionWithRate(float rate) => Report("reportRateActionWithRate", rate.ToString(CultureInfo.InvariantCulture));

    public static void reportShareActionWithChannel(string channel) => Report("reportShareActionWithChannel", channel);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Values are joined unescaped, so a comma inside one looks like a separator; a null value
    /// leaves an empty place and the later ones keep their position.
    /// </summary>
    private static void Report(string operation, params string[] values) => EngineLog.Info("[GDTAction] " + operation + " " + string.Join(", ", values));
}
