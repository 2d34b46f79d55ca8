using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The mission-bound half of the Veskaro save data: the one mission file "MissionPolice" of every
/// scene (or the replay's, <see cref="ReviewMissionFile"/>), the bag of the active role, the
/// checkpoint records and the hint-use file. Every change is written at once.
/// </summary>
public static partial class GameDataManager
{
    public const string MissionFilePolice = "MissionPolice";
    public const string BagSuffix = "Bag";
    public const string SecondRoleBagSuffix = "BagRDZ";

    public const string DeleteVkScene1Damaged = "4P2删除关卡存档损坏！";
    public const string SaveVkScene1Damaged = "4P2关卡存档损坏！";
    public const string SaveVk10P1Damaged = "10P1关卡存档损坏！";

    private sealed class MissionState
    {
        public readonly MissionFile Mission = new(FileManager.Files, ShowDamaged)
        {
            BeforeMark = ReportFirstMark,
            BeforeSet = ReportFirstValue,
            AfterWrite = RecordCheckpoints,
        };

        public readonly BagFile Bag = new(FileManager.Files, ShowDamaged);
        public readonly MissionFile DeleteLog = new(FileManager.Files, ShowDamaged, DeleteVkScene1Damaged);
        public readonly MissionFile Checkpoint = new(FileManager.Files, ShowDamaged, SaveVkScene1Damaged);
        public readonly MissionFile P10Log = new(FileManager.Files, ShowDamaged, SaveVk10P1Damaged);
        public bool m_isSave4P2;
        public TipData? tipData;
        public SkipData? skipData;
        public Dictionary<string, BagInfo> m_BagItemDic = [];
        public Dictionary<string, ChatDataItem> m_ChatParagraphDic = [];
    }

    private static MissionState M = FreshMissions();

    private static MissionState FreshMissions()
    {
        StaticState.OnReset(ResetMissions);
        return new MissionState();
    }

    private static void ResetMissions() => M = new MissionState();

    /// <summary>A damaged mission-bound file is announced at size 50 once the root canvas exists.</summary>
    private static void ShowDamaged(string message) => CopyServices.Shared.ShowFloating(message);

    // ---- state ----

    /// <summary>Operation flags and values; null before the first <see cref="GetMissionDatas"/>.</summary>
    public static OrderedDictionary<string, string>? m_MissionDic => M.Mission.Data;

    /// <summary>The bag: item names in the order they were added; empty before the first load.</summary>
    public static List<string> m_BagData => M.Bag.Items ?? [];

    /// <summary>The loaded mission's file and its bag file, as the copy's services read them.</summary>
    public static MissionFile MissionSave => M.Mission;
    public static BagFile BagSave => M.Bag;

    public static string? m_MissionFileName => M.Mission.FileName;
    public static string? m_BagFileName => M.Bag.FileName;

    public static OrderedDictionary<string, string>? m_saveVkScene1Dic => M.Checkpoint.Data;
    public static OrderedDictionary<string, string>? m_deleteVkScene1Dic => M.DeleteLog.Data;
    public static OrderedDictionary<string, string>? m_saveVk10P1DotDic => M.P10Log.Data;

    /// <summary>Every flag and value write is also recorded in "DeleteVkScene1"; on while the scene <c>VkScene1</c> is open.</summary>
    public static bool m_isSave4P2 { get => M.m_isSave4P2; set => M.m_isSave4P2 = value; }

    /// <summary>The hint table with the bought state; built by <see cref="InitTipData"/>.</summary>
    public static TipData? tipData { get => M.tipData; set => M.tipData = value; }

    // ---- loading ----

    /// <summary>Selects the mission and bag files for the scene and loads the bag, the mission file, the three checkpoint records and the review advert settings.</summary>
    public static void GetMissionDatas(int index)
    {
        string mission = MissionFileOf(ChapterTable.StoryChapter(index, IsP2_2Over(), IsP6_2Over()));
        M.Bag.Load(mission + (RoleSwitching == 1 ? SecondRoleBagSuffix : BagSuffix));
        M.Mission.Load(mission);
        M.DeleteLog.Load(DeleteVkScene1);
        M.Checkpoint.Load(SaveVkScene1);
        M.P10Log.Load(SaveVk10P1);
        InitShowAdSettingReviewDicData();
    }

    /// <summary>Empty bag, mission and checkpoint records in memory, then the hint table afresh.</summary>
    public static void ClearData()
    {
        M.Bag.Clear();
        M.Mission.Clear();
        M.DeleteLog.Clear();
        M.Checkpoint.Clear();
        M.P10Log.Clear();
        InitTipData();
    }

    /// <summary>A new empty bag in memory only.</summary>
    public static void ClearBag() => M.Bag.Clear();

    /// <summary>A new empty bag in memory, and both roles' bag files of the save in use deleted (a replay's are named after the replayed chapter).</summary>
    public static void EmptyBag()
    {
        ClearBag();
        string mission = MissionFileOf(ReviewChapterIndex);
        FileManager.DeleteFile(mission + BagSuffix);
        FileManager.DeleteFile(mission + SecondRoleBagSuffix);
    }

    /// <summary>Deletes the files named after the scene's member and that name + "Bag" (for 0 "VkPolice", which is never written).</summary>
    public static void ClearMissionDatas(int index)
    {
        string name = ((MissionName)index).ToString();
        FileManager.DeleteFile(name);
        FileManager.DeleteFile(name + BagSuffix);
    }

    // ---- flags and values ----

    /// <summary>Marks the operation done and rewrites the mission file; the first time it also reports the analytics task and level.</summary>
    public static void SaveOperationData(string key) => M.Mission.MarkDone(key);

    /// <summary>True only when the mission file holds exactly "1" under the key.</summary>
    public static bool GetOpreationData(string key) => M.Mission.IsDone(key);

    public static bool GetOperationData(string key) => GetOpreationData(key);

    public static bool GetWatchChat(string id) => GetOpreationData("WatchChat" + id);

    public static bool GetCombineBagData(string name) => GetOpreationData("Combine_" + name);

    /// <summary>Stores a value and rewrites the mission file; while the old value cuts to 0 it also reports the analytics task and level.</summary>
    public static void SaveMissionData(string key, string value) => M.Mission.SetValue(key, value);

    public static int GetMissionData(string key, int defaultValue) => M.Mission.GetInt(key, defaultValue);

    public static float GetMissionData(string key, float defaultValue) => M.Mission.GetFloat(key, defaultValue);

    public static string GetMissionData(string key, string defaultValue) => M.Mission.GetText(key, defaultValue);

    /// <summary>The stored text; null when absent.</summary>
    public static string? GetData(string key) => M.Mission.Get(key);

    /// <summary>Seconds left of the chapter-10 bomb ("P10BombTime", absent 0).</summary>
    public static int P10BombTime { get => GetMissionData("P10BombTime", 0); set => SaveMissionData("P10BombTime", Number(value)); }

    /// <summary>Mission key "Chapter" (absent 1).</summary>
    public static int ChapterIndex { get => GetMissionData("Chapter", 1); set => SaveMissionData("Chapter", Number(value)); }

    private static void ReportFirstMark(string key)
    {
        if (M.Mission.Data is not null && !M.Mission.IsDone(key)) ReportTask(key);
        SDK_Init.ShowAd(key);
    }

    private static void ReportFirstValue(string key)
    {
        if (M.Mission.IsZero(key)) ReportTask(key);
        SDK_Init.ShowAd(key);
    }

    private static void ReportTask(string key)
    {
        SDK_Init.StatisticsTaskBegin(key);
        SDK_Init.StatisticsTaskFinish(key);
        SDK_Init.SetLevel(key);
    }

    private static void RecordCheckpoints(string key, string value)
    {
        if (M.m_isSave4P2) SaveDelete4P2Data(key, value);
        if (IsP9Over() && !IsP10_P1Over() && !GetOpreationData("VkP10Room3")) SaveVk10P1DotData(key, value);
    }

    // ---- bag ----

    /// <summary>Appends the item and rewrites the bag file.</summary>
    public static void SaveGetBagData(string name) => M.Bag.Add(name);

    /// <summary>Removes the first entry of the item (none: unchanged) and rewrites the bag file.</summary>
    public static void SaveUseBagData(string name) => M.Bag.RemoveFirst(name);

    public static bool IsContainBagItem(string name) => M.Bag.Contains(name);

    // ---- undo and restart ----

    /// <summary>Undoes the most recently added done flag: a log line, the top text "删除" + key, and the key set to "0".</summary>
    public static void DeleteLasetData()
    {
        if (M.Mission.LastDoneKey() is not string key) return;
        EngineLog.Info("list =" + key);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowTopStr("删除" + key);
        SaveMissionData(key, "0");
    }

    /// <summary>
    /// Restarts the progress after the prologue: the settings and the police files go, the
    /// settings start again with the prologue done and the first role, the scenes close, and the
    /// first scene's files begin with the police key used and the pistol combined. The review
    /// settings, the advert settings and the hint-use file stay.
    /// </summary>
    public static void DeleteSave()
    {
        bool sound = IsOpenSound;
        foreach (var file in new[] { settingStr, MissionFilePolice + BagSuffix, MissionFilePolice, MissionFilePolice + SecondRoleBagSuffix })
            FileManager.DeleteFile(file);
        m_SettingDic?.Clear();
        SaveSetting("VkUsePoliceWorkPermit", "1");
        RoleSwitching = 0;
        ClearMissionDatas(0);
        LastMission = 1;
        var missions = MissionManager.Instance;
        if (missions != null) missions.ClearAll();
        IsOpenSound = sound;
        ClearData();
        GetMissionDatas(LastMission);
        SaveOperationData("Vk_UsePoliceKey");
        SaveOperationData("Combine_Vk_Police_Pistol");
    }

    // ---- hint-use file ----

    /// <summary>
    /// The hint table with the bought state: the hint-use file merged into the package's table, or
    /// (no file, or one that does not read, which is logged) the package's table written out as is.
    /// </summary>
    public static void InitTipData()
    {
        TipData? table = FileManager.Files.ReadSave<TipData>(strTipName, "") is { } saved ? ResetSave(saved) : null;
        if (table is null)
        {
            table = Tables.Required<TipData>(TipData.Resource);
            WriteTips(table);
        }
        table.Init();
        M.tipData = table;
    }

    /// <summary>The package's hint table with the saved price and bought state of every hint both have, written to the hint-use file; the saved table itself when the package has none.</summary>
    public static TipData ResetSave(TipData save)
    {
        save.Init();
        var fresh = Tables.Optional<TipData>(TipData.Resource);
        if (fresh is null) return save;
        foreach (var row in fresh.tipConsume)
        {
            if (row is null || row.ID <= 0 || save.GetTipInfoByID(row.ID) is not TipsInfo saved) continue;
            row.useGold = saved.useGold;
            row.unlock = saved.unlock;
        }
        WriteTips(fresh);
        return fresh;
    }

    /// <summary>Writes the hint table to the hint-use file and makes it current; nothing for none.</summary>
    public static void SaveTipData(TipData? data)
    {
        if (data is null) return;
        WriteTips(data);
        data.Init();
        M.tipData = data;
    }

    private static void WriteTips(TipData data) => FileManager.WriteFile(strTipName, FieldJson.ToJson(data));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
