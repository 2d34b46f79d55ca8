using System.Globalization;
using Engine;

namespace KWPT;

/// <summary>
/// The KWPT save data (see <see cref="OldGenSaveData{TCopy, TContainer, TParagraph, TParagraphs}"/>):
/// "KWPT_Setting" and "KWPT_Mission" in the hub's store, language fixed at 1, the rewarded adverts
/// counted in "AdCount". Besides the shared members it keeps the time record of the controller, the
/// rating mark and the account id, and the bag members this copy has but never uses (its bag lives
/// in its bag window): the item table, the bag list without a file, the per-room files.
/// </summary>
public sealed class GameDataManager : OldGenSaveData<CopyServices, SerializationDictionary<string, string>, ChatIdData, JsonChatIDs>
{
    private GameDataManager() { }

    static GameDataManager() => StaticState.OnReset(() =>
    {
        m_BagItemDic = new(StringComparer.Ordinal);
        m_BagData = [];
        (ServerBackInfo, IsShowAd, ServerTime, m_BagFileName) = (true, true, 0, "");
    });

    /// <summary>Present, never filled.</summary>
    public static Dictionary<string, string[]> m_BagItemDic { get; private set; } = new(StringComparer.Ordinal);

    /// <summary>Present: the bag of this copy is kept by its bag window.</summary>
    public static List<string> m_BagData { get; private set; } = [];

    /// <summary>Time information is available; the controller sets it again at boot.</summary>
    public static bool ServerBackInfo = true;

    /// <summary>Interstitial adverts may show.</summary>
    public static bool IsShowAd = true;

    /// <summary>The time the controller recorded at boot, Unix seconds.</summary>
    public static long ServerTime;

    /// <summary>Never set: the bag list has no file.</summary>
    public static string m_BagFileName = "";

    // ---- settings of this copy ----

    /// <summary>Rated: the setting "Appraise" holds a text.</summary>
    public static bool IsAppraise { get => GetSetttingData_bool("Appraise", false); set => SaveSetting("Appraise", value ? "True" : ""); }

    /// <summary>The account id, "0" while absent; not used by the game.</summary>
    public static string UserID { get => GetSetttingData("UserID", "0"); set => SaveSetting("UserID", value); }

    /// <summary>The first start's time, Unix seconds (0 while absent).</summary>
    public static long InstallTime
    {
        get => long.TryParse(GetSetttingData(MiddleController.InstallTimeKey, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out long time) ? time : 0;
        set => SaveSetting(MiddleController.InstallTimeKey, value.ToString(CultureInfo.InvariantCulture));
    }

    // ---- the flags of the visit and the mission file ----

    /// <summary>Marks the flag done for this visit; no file is written.</summary>
    public static void SaveOperationData(string key) => MarkDone(key);

    /// <summary>The value parsed as a whole number; the default when absent or no number.</summary>
    public static int GetMissionData(string key, int defaultValue) =>
        m_MissionDic.TryGetValue(key, out var value) && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : defaultValue;

    /// <summary>The value parsed as a number; the default when absent or no number.</summary>
    public static float GetMissionData(string key, float defaultValue) =>
        m_MissionDic.TryGetValue(key, out var value) && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : defaultValue;

    /// <summary>Stores the value and rewrites "KWPT_Mission" (nothing in the game calls it).</summary>
    public static void SaveMissionData(string key, string value)
    {
        m_MissionDic[key] = value;
        SaveMissions();
    }

    // ---- what this copy has and never uses ----

    public static void InitBagItemDic() { }

    public static void GetMissionDatas(int index) { }

    public static void ClearMissionDatas(int index) { }

    /// <summary>Always none: the rooms make their items with their pictures.</summary>
    public static ItemInfo? GetItemInfo(string name) => null;

    /// <summary>Starts the bag list empty: it has no file.</summary>
    public static void InitBagData() => m_BagData = [];

    /// <summary>Adds the item to the bag list; no file is written, as it has none.</summary>
    public static void SaveGetBagData(string name) => m_BagData.Add(name);

    /// <summary>Removes the item's first entry from the bag list; no file is written.</summary>
    public static void SaveUseBagData(string name) => m_BagData.Remove(name);
}
