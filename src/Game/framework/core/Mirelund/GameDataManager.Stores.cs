using Engine;

namespace Mirelund;

/// <summary>The per-store reads and writes; a store that is not open reads its defaults and takes no writes.</summary>
public sealed partial class GameDataManager
{
    private const string NoBag = "--BagData is NULL--";

    // ---- mission store ----

    /// <summary>Stores the pair in the mission store, then runs the save hook with the key, also when nothing changed or no store is open.</summary>
    public static void SaveData(string key, string value)
    {
        S.MissionData?.SaveData(key, value);
        Services.MissionSaved(key);
    }

    /// <summary>Stores the pair in the mission store without the save hook.</summary>
    public static void SaveDoMissionData(string key, string value) => S.MissionData?.SaveData(key, value);

    /// <summary>The mission value; the default when no store is open, the key is missing or it holds no text.</summary>
    public static string GetData(string key, string defaultValue) => Read(S.MissionData, key, defaultValue);

    /// <summary>Removes the key from the mission store and rewrites it.</summary>
    public static void DeleteData(string key) => S.MissionData?.RemoveData(key, true);

    /// <summary>Removes the key the mission store lists last (the HUD's debug delete button).</summary>
    public static void DeleteLastMissionData() => S.MissionData?.DeleteLastData();

    // ---- bag store ----

    public static void SaveGetBagData(string key)
    {
        if (S.BagData is null) EngineLog.Warning(NoBag);
        else S.BagData.AddBagData(key);
    }

    /// <summary>Removes the key's first occurrence from the bag store.</summary>
    public static void SaveUseBagData(string key)
    {
        if (S.BagData is null) EngineLog.Warning(NoBag);
        else S.BagData.RemoveBagData(key);
    }

    /// <summary>Empties the bag store, then has the bag window, when it exists, rebuild its slots.</summary>
    public static void ClearBagData()
    {
        if (S.BagData is null) EngineLog.Warning(NoBag);
        else S.BagData.ClearData();
        Services.RefreshBag();
    }

    /// <summary>The bag store's items in the order got; empty while no bag store is open.</summary>
    public static IReadOnlyList<string> BagItems => S.BagData is null ? [] : S.BagData.GetBagItems();

    public static bool HaveBagItem(string key) => S.BagData is not null && S.BagData.HaveBagData(key);

    // ---- settings store ----

    public static string GetSetttingData(string key, string defaultValue) => Read(S.SettingData, key, defaultValue);

    /// <summary>True when the setting holds any text ("0" and "False" too); the default only without a settings store.</summary>
    public static bool GetSetttingData(string key, bool defaultValue) => Filled(S.SettingData, key, defaultValue);

    public static void SaveSetting(string key, string value)
    {
        if (string.IsNullOrEmpty(key)) EngineLog.Warning("---保存的设置数据 key 不能为空----");
        else S.SettingData?.SaveData(key, value);
    }

    // ---- game store ----

    public static string GetGameData(string key, string defaultValue) => Read(S.GameData, key, defaultValue);

    public static bool GetGameData(string key, bool defaultValue) => Filled(S.GameData, key, defaultValue);

    public static void SaveGame(string key, string value)
    {
        if (S.GameData is null) Log.report("-----SaveGame is NULL---Key:" + key + ",Value:" + value);
        else if (string.IsNullOrEmpty(key)) EngineLog.Warning("---保存的游戏数据 key 不能为空----");
        else S.GameData.SaveData(key, value);
    }

    public static void DeleteGameData(string key) => S.GameData?.RemoveData(key, true);

    // ---- analysis store ----

    public static string GetAnalysisData(string key, string defaultValue) => Read(S.AnalysisData, key, defaultValue);

    public static void SaveAnalysisData(string key, string value)
    {
        if (S.AnalysisData is null) Log.report("-----SaveAnalysisData is NULL---Key:" + key + ",Value:" + value);
        else if (string.IsNullOrEmpty(key)) EngineLog.Warning("---保存统计等级任务数据 key 不能为空----");
        else S.AnalysisData.SaveData(key, value);
    }

    // ---- negotiation store ----

    public static string GetNegotiateData(string key, string defaultValue) => Read(S.NegotiateData, key, defaultValue);

    public static bool GetNegotiateData(string key, bool defaultValue) => Filled(S.NegotiateData, key, defaultValue);

    public static void SaveNegotiate(string key, string value)
    {
        if (string.IsNullOrEmpty(key)) EngineLog.Warning("---保存的谈判 key 不能为空----");
        else S.NegotiateData?.SaveData(key, value);
    }

    /// <summary>Deletes "Mirelund_Negotiate" and opens a fresh, empty negotiation store in place of the open one.</summary>
    public static void ClearNegotiateData()
    {
        FileManager.DeleteFile(m_NegotiateName);
        S.NegotiateData = TemplateData.Create<Save_NegotiateData>(m_NegotiateName);
    }

    private static string Read(TemplateData? store, string key, string defaultValue) =>
        store is null ? defaultValue : store.GetData(key, defaultValue) ?? defaultValue;

    private static bool Filled(TemplateData? store, string key, bool defaultValue) =>
        store is null ? defaultValue : !string.IsNullOrEmpty(store.GetData(key, ""));
}
