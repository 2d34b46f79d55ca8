using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The mission-bound half of the Ostrevik save data: the one mission file "MissionInlet" and its
/// bag "MissionInletBag" whatever the scene, the hint-use file "OV_TipConsume", the undo and the
/// restart of the whole game. Every change is written at once.
/// </summary>
public static partial class GameDataManager
{
    /// <summary>The one mission file: the name of the first scene.</summary>
    public const string MissionFileName = nameof(Ostrevik.MissionName.MissionInlet);

    public const string BagSuffix = "Bag";

    /// <summary>The saved hint table.</summary>
    public const string strTipName = "OV_TipConsume";

    private sealed class MissionState
    {
        public readonly MissionFile Mission = new(FileManager.Files, CopyServices.Shared.ShowFloating);
        public readonly BagFile Bag = new(FileManager.Files, CopyServices.Shared.ShowFloating);
        public TipData? Tips;
    }

    private static MissionState M = FreshMissions();

    private static MissionState FreshMissions()
    {
        StaticState.OnReset(() => M = new MissionState());
        return new MissionState();
    }

    // ---- state ----

    /// <summary>Operation flags and values; null before the first <see cref="GetMissionDatas"/>.</summary>
    public static OrderedDictionary<string, string>? m_MissionDic => M.Mission.Data;

    /// <summary>The bag: item names in the order they were added; empty before the first load.</summary>
    public static List<string> m_BagData => M.Bag.Items ?? [];

    /// <summary>The loaded mission's file and its bag file, as the copy's services read them.</summary>
    public static MissionFile MissionSave => M.Mission;
    public static BagFile BagSave => M.Bag;

    /// <summary>"MissionInlet" once loaded.</summary>
    public static string? m_MissionFileName => M.Mission.FileName;

    /// <summary>"MissionInletBag" once loaded.</summary>
    public static string? m_BagFileName => M.Bag.FileName;

    // ---- loading ----

    /// <summary>Loads the one save whatever the scene: the bag, then the mission file.</summary>
    public static void GetMissionDatas(int index)
    {
        M.Bag.Load(MissionFileName + BagSuffix);
        M.Mission.Load(MissionFileName);
    }

    /// <summary>A new empty bag and mission dictionary in memory; the hint table is kept as it is.</summary>
    public static void ClearData()
    {
        M.Bag.Clear();
        M.Mission.Clear();
    }

    /// <summary>Deletes the mission file and its bag, whatever the index.</summary>
    public static void ClearMissionDatas(int index)
    {
        FileManager.DeleteFile(MissionFileName);
        FileManager.DeleteFile(MissionFileName + BagSuffix);
    }

    // ---- flags and values ----

    /// <summary>Marks the operation done and rewrites the mission file; nothing before the mission data is loaded.</summary>
    public static void SaveOperationData(string key) => M.Mission.MarkDone(key);

    /// <summary>True only when the mission file holds exactly "1" under the key.</summary>
    public static bool GetOpreationData(string key) => M.Mission.IsDone(key);

    public static bool GetWatchChat(string id) => GetOpreationData("WatchChat" + id);

    public static bool GetCombineBagData(string name) => GetOpreationData("Combine_" + name);

    /// <summary>Stores the value and rewrites the mission file; nothing before the mission data is loaded.</summary>
    public static void SaveMissionData(string key, string value) => M.Mission.SetValue(key, value);

    public static int GetMissionData(string key, int defaultValue) => M.Mission.GetInt(key, defaultValue);

    public static float GetMissionData(string key, float defaultValue) => M.Mission.GetFloat(key, defaultValue);

    public static string GetMissionData(string key, string defaultValue) => M.Mission.GetText(key, defaultValue);

    /// <summary>Mission key "Chapter" (absent 1).</summary>
    public static int ChapterIndex
    {
        get => GetMissionData("Chapter", 1);
        set => SaveMissionData("Chapter", value.ToString(CultureInfo.InvariantCulture));
    }

    // ---- bag ----

    /// <summary>Appends the item and rewrites the bag file.</summary>
    public static void SaveGetBagData(string name) => M.Bag.Add(name);

    /// <summary>Removes the first entry of the item (none: unchanged) and rewrites the bag file.</summary>
    public static void SaveUseBagData(string name) => M.Bag.RemoveFirst(name);

    // ---- undo and restart ----

    /// <summary>
    /// Undoes the most recently added done flag: "key = " + key logged for every key walked, then
    /// "list =" + the key, the top text "删除" + key, and the key set to "0".
    /// </summary>
    public static void DeleteLasetData()
    {
        foreach (var key in M.Mission.Data?.Keys ?? Enumerable.Empty<string>()) EngineLog.Info("key = " + key);
        if (M.Mission.LastDoneKey() is not string last) return;
        EngineLog.Info("list =" + last);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowTopStr("删除" + last);
        SaveMissionData(last, "0");
    }

    /// <summary>
    /// Restarts the game: the settings, the hint-use file and the one save go; the scenes are
    /// forgotten; the settings start again holding only the sound switch; no scene is recorded;
    /// the bag and flags in memory are emptied. The hint table in memory stays as it was.
    /// </summary>
    public static void DeleteSave()
    {
        bool sound = IsOpenSound;
        FileManager.DeleteFile(settingStr);
        FileManager.DeleteFile(strTipName);
        ClearMissionDatas(0);
        m_SettingDic?.Clear();
        var missions = MissionManager.Instance;
        if (missions != null) missions.ClearAll();
        IsOpenSound = sound;
        LastMission = -1;
        ClearData();
    }

    // ---- hint-use file ----

    /// <summary>The hint table with its bought marks; null before <see cref="InitTipData"/> and when neither a saved copy nor the package's table exists.</summary>
    public static TipData? tipData { get => M.Tips; set => M.Tips = value; }

    /// <summary>
    /// The saved copy when it reads (a damaged one is kept aside with an error line); otherwise the
    /// package's "TipConsume", saved at once. Unlike Veskaro the two are never merged.
    /// </summary>
    public static void InitTipData()
    {
        var table = FileManager.Files.ReadSave<TipData>(strTipName, "");
        if (table is null)
        {
            table = Tables.Optional<TipData>(TipData.Resource);
            if (table is not null) WriteTips(table);
        }
        table?.Init();
        M.Tips = table;
    }

    /// <summary>Rewrites the saved copy with the whole table and keeps it as the current one; nothing for none.</summary>
    public static void SaveTipData(TipData? data)
    {
        if (data is null) return;
        WriteTips(data);
        data.Init();
        M.Tips = data;
    }

    private static void WriteTips(TipData data) => FileManager.WriteFile(strTipName, FieldJson.ToJson(data));
}
