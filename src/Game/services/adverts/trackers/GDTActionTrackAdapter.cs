/// <summary>
/// The GDT attribution tracker. No tracker is built in: start-up only checks the channel's ids
/// (alerting about ids set for the switched-off tracker) and every report does nothing.
/// </summary>
public static class GDTActionTrackAdapter
{
    public static void Init() => _ = AnalyzeAsset.CheckGDTAction(AnalyzeAsset.GetConfig());

    public static void initGDTAction(string appId, string secretKey, string channel, bool isDebug) { }

    public static void registerEventByMethod(string method) { }

    public static void loginEventByMethod(string method) { }

    public static void reportBindSocialAccountEventByMethod(string type) { }

    public static void reportFinishQuestActionWithQuestID(string questId, string questType, string questName, int questNo, string description) { }

    public static void reportCreateRoleActionWithRole(string role) { }

    public static void reportUpgradeLevelActionWithLevel(int level) { }

    public static void reportViewContentActionWithContentType(string type, string name, string contentId) { }

    public static void reportRateActionWithRate(float rate) { }

    public static void reportShareActionWithChannel(string channel) { }
}
