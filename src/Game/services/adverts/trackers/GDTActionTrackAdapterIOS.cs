/// <summary>The iOS build's native entry points of the GDT tracker's reports; they do nothing in this build.</summary>
public static class GDTActionTrackAdapterIOS
{
    /// <summary>
    /// appId, secretKey and channel are adjacent strings, so a swapped call still compiles; the
    /// order matches GDTActionTrackAdapter.initGDTAction. The secret is neither stored nor logged
    /// here.
    /// </summary>
    public static void p_gdt_initGDTAction(string appId, string secretKey, string channel, bool isDebug) { }

    public static void p_gdt_registerEventByMethod(string method) { }

    public static void p_gdt_loginEventByMethod(string method) { }

    public static void p_gdt_reportBindSocialAccountEventByMethod(string type) { }

    /// <summary>
    /// Same parameter order as the adapter's reportFinishQuestActionWithQuestID: three texts, the
    /// number questNo, then the description.
    /// </summary>
    public static void p_gdt_reportFinishQuestActionWithQuestID(string questId, string questType, string questName, int questNo, string description) { }

    public static void p_gdt_reportCreateRoleActionWithRole(string role) { }

    public static void p_gdt_reportUpgradeLevelActionWithLevel(int level) { }

    public static void p_gdt_reportViewContentActionWithContentType(string type, string name, string contentId) { }

    /// <summary>
    /// Accepts any float, NaN included, because the value is never read.
    /// </summary>
    public static void p_gdt_reportRateActionWithRate(float rate) { }

    public static void p_gdt_reportShareActionWithChannel(string channel) { }
}
