using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik save data (minimal, until its copy is built): the sound switch, the language code,
/// the guide steps, the rated flag and the free-gold video count in memory; one continuous save
/// whatever the scene, the mission file "MissionInlet" and the bag "MissionInletBag", each
/// rewritten at once; the bag-item
/// and dialogue tables of "ostrevikgamedata" with the item sprites of "ostreviktextures"; the last
/// scene in the hub's "OVNowMission"; the hint table with its bought marks, saved whole in
/// "OV_TipConsume". Main thread only.
/// </summary>
public class GameDataManager : SettingsStandIn<GameDataManager>
{
    /// <summary>The one mission file: the name of the first scene.</summary>
    public const string MissionFileName = nameof(Ostrevik.MissionName.MissionInlet);

    public const string BagSuffix = "Bag";
    public const string BagItemTable = "BagItem";
    public const string ChatTable = "ChatData";

    /// <summary>The hub setting of the last scene.</summary>
    public const string HubLastMission = "OVNowMission";

    /// <summary>The saved hint table.</summary>
    public const string strTipName = "OV_TipConsume";

    private sealed class State
    {
        public readonly MissionFile Mission = new(FileManager.Files, ShowDamaged);
        public readonly BagFile Bag = new(FileManager.Files, ShowDamaged);
        public Dictionary<string, BagInfo> BagItems = [];
        public Dictionary<string, ChatDataItem>? ChatParagraphs;
        public readonly HashSet<string> GuideSteps = new(StringComparer.Ordinal);
        public bool IsAppraise;
        public int AdCount;
        public TipData? Tips;
    }

    private static State S = Fresh();

    private static State Fresh()
    {
        StaticState.OnReset(() => S = new State());
        return new State();
    }

    private static TableReader Tables { get; } = new(PackageAssets.Of(() => AssetBundleManager.Instance, AssetBundleNames.ostrevikgamedata).Take<TextAsset>);

    /// <summary>A damaged file is announced by the floating message once the root canvas exists.</summary>
    private static void ShowDamaged(string message)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowFloatingText(message, true);
    }

    // ---- state ----

    /// <summary>Bag-item rows by item name.</summary>
    public static Dictionary<string, BagInfo> m_BagItemDic => S.BagItems;

    /// <summary>Dialogue paragraphs by id, read on first use when <see cref="InitChatsData"/> has not run.</summary>
    public static Dictionary<string, ChatDataItem> m_ChatParagraphDic => S.ChatParagraphs ??= ReadChats();

    /// <summary>Operation flags and values; null before the first <see cref="GetMissionDatas"/>.</summary>
    public static OrderedDictionary<string, string>? m_MissionDic => S.Mission.Data;

    /// <summary>The bag: item names in the order they were added; empty before the first load.</summary>
    public static List<string> m_BagData => S.Bag.Items ?? [];

    public static string? m_MissionFileName => S.Mission.FileName;
    public static string? m_BagFileName => S.Bag.FileName;

    // ---- loading ----

    /// <summary>The bag-item table, then the dialogue table (missing: empty, with a warning).</summary>
    public static void Init()
    {
        InitBagItemDic();
        InitChatsData();
    }

    public static void InitBagItemDic() => S.BagItems = TableReader.Index(BagItemTable, Tables.Required<BagData>(BagItemTable).bagItem, r => r.Name);

    public static void InitChatsData()
    {
        S.ChatParagraphs = ReadChats();
        EngineLog.Info("InitChatsData");
    }

    private static Dictionary<string, ChatDataItem> ReadChats()
    {
        var table = Tables.Optional<ChatData>(ChatTable);
        if (table is null) EngineLog.Warning(ChatTable + ": no dialogue table; no dialogue plays.");
        return TableReader.Index(ChatTable, table?.chatData, r => r.ID);
    }

    /// <summary>Loads the one save whatever the scene: the bag, then the mission file.</summary>
    public static void GetMissionDatas(int index)
    {
        S.Bag.Load(MissionFileName + BagSuffix);
        S.Mission.Load(MissionFileName);
    }

    /// <summary>A new empty bag and mission dictionary in memory.</summary>
    public static void ClearData()
    {
        S.Bag.Clear();
        S.Mission.Clear();
    }

    /// <summary>Deletes the mission file and its bag, whatever the index.</summary>
    public static void ClearMissionDatas(int index)
    {
        FileManager.DeleteFile(MissionFileName);
        FileManager.DeleteFile(MissionFileName + BagSuffix);
    }

    // ---- flags and values ----

    /// <summary>Marks the operation done and rewrites the mission file; nothing before the mission data is loaded.</summary>
    public static void SaveOperationData(string key) => S.Mission.MarkDone(key);

    /// <summary>True only when the mission file holds exactly "1" under the key.</summary>
    public static bool GetOpreationData(string key) => S.Mission.IsDone(key);

    public static bool GetWatchChat(string id) => GetOpreationData("WatchChat" + id);

    public static bool GetCombineBagData(string name) => GetOpreationData("Combine_" + name);

    public static void SaveMissionData(string key, string value) => S.Mission.SetValue(key, value);

    public static int GetMissionData(string key, int defaultValue) => S.Mission.GetInt(key, defaultValue);

    public static float GetMissionData(string key, float defaultValue) => S.Mission.GetFloat(key, defaultValue);

    public static string GetMissionData(string key, string defaultValue) => S.Mission.GetText(key, defaultValue);

    /// <summary>The player has rated the game (minimal: in memory).</summary>
    public static bool IsAppraise { get => S.IsAppraise; set => S.IsAppraise = value; }

    /// <summary>Rewarded videos watched for gold (minimal: in memory).</summary>
    public static int AdCount { get => S.AdCount; set => S.AdCount = value; }

    /// <summary>The hint table with its bought marks; null before <see cref="InitTipData"/> and when neither a saved copy nor the package's table exists.</summary>
    public static TipData? tipData { get => S.Tips; set => S.Tips = value; }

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
        tipData = table;
    }

    /// <summary>Rewrites the saved copy with the whole table and keeps it as the current one; nothing for none.</summary>
    public static void SaveTipData(TipData? data)
    {
        if (data is null) return;
        WriteTips(data);
        data.Init();
        tipData = data;
    }

    private static void WriteTips(TipData data) => FileManager.WriteFile(strTipName, FieldJson.ToJson(data));

    /// <summary>Undoes the most recently added done flag: a log line, the top text "删除" + key, and the key set to "0".</summary>
    public static void DeleteLasetData()
    {
        if (S.Mission.LastDoneKey() is not string key) return;
        EngineLog.Info("list =" + key);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowTopStr("删除" + key);
        SaveMissionData(key, "0");
    }

    /// <summary>Logs "SaveQuidData" and the key and marks the guide step done (minimal: in memory).</summary>
    public static void SaveQuidData(string key)
    {
        EngineLog.Info("SaveQuidData" + key);
        S.GuideSteps.Add(key);
    }

    /// <summary>True when the guide step is done.</summary>
    public static bool GetQuidData(string key) => S.GuideSteps.Contains(key);

    /// <summary>The last scene: the hub's whole-number setting "OVNowMission" (absent 0).</summary>
    public static int LastMission { get => Game.DataManager.GetInt(HubLastMission, 0); set => Game.DataManager.SetInt(HubLastMission, value); }

    // ---- bag ----

    /// <summary>Appends the item and rewrites the bag file.</summary>
    public static void SaveGetBagData(string name) => S.Bag.Add(name);

    /// <summary>Removes the first entry of the item (none: unchanged) and rewrites the bag file.</summary>
    public static void SaveUseBagData(string name) => S.Bag.RemoveFirst(name);

    /// <summary>
    /// A fresh record of the bag item, its type the row's whole number (0 when it is not one) and
    /// its sprites from "ostreviktextures"; null, with an error line, for an item the table lacks.
    /// </summary>
    public static ItemInfo? GetItemInfo(string name)
    {
        if (!S.BagItems.TryGetValue(name, out var row))
        {
            EngineLog.Error("没有道具:" + name + "的信息");
            return null;
        }
        int.TryParse(row.Type, NumberStyles.Integer, CultureInfo.InvariantCulture, out int type);
        var packages = AssetBundleManager.Instance;
        Sprite? Load(string sprite) => packages == null || sprite.Length == 0 ? null : packages.LoadAsset<Sprite>(AssetBundleNames.ostreviktextures, sprite);
        return new ItemInfo(name, Load(row.PicName), (ItemType)type, Load(row.BigPicName));
    }
}
