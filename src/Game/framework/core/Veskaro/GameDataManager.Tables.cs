using Engine;

namespace Veskaro;

/// <summary>
/// The configuration tables of "veskarogamedata", read at every start: bag items, dialogue
/// paragraphs, hints, skip prices and the analytics and advert tables, and the bag-item records
/// built from them. A missing or faulty table never stops the start.
/// </summary>
public static partial class GameDataManager
{
    public const string BagItemTable = "BagItem";
    public const string ChatTable = "ChatIDs";
    public const string LevelTable = "statisticsLevel";
    public const string TaskTable = "statisticsMission";
    public const string ShowAdTable = "showAdData";

    private static TableReader Tables { get; } = new(PackageAssets.Of(() => AssetBundleManager.Instance, AssetBundleNames.veskarogamedata).Take<TextAsset>);

    /// <summary>Bag-item rows by item name.</summary>
    public static Dictionary<string, BagInfo> m_BagItemDic => M.m_BagItemDic;

    /// <summary>Dialogue paragraphs by id.</summary>
    public static Dictionary<string, ChatDataItem> m_ChatParagraphDic => M.m_ChatParagraphDic;

    /// <summary>Skip prices; an empty table (every puzzle costs 1) when the package has none.</summary>
    public static SkipData? skipData { get => M.skipData; set => M.skipData = value; }

    static partial void InitTables()
    {
        InitBagItemDic();
        InitChatsData();
        InitTipData();
        IniSkipData();
        InitLevelData();
        InitTaskData();
    }

    static partial void InitShowAdTable() => InitShowAdData();

    public static void InitBagItemDic() => M.m_BagItemDic = TableReader.Index(BagItemTable, Tables.Required<BagData>(BagItemTable).bagItem, r => r.Name);

    public static void InitChatsData() => M.m_ChatParagraphDic = TableReader.Index(ChatTable, Tables.Required<ChatData>(ChatTable).chatIDs, r => r.ID);

    /// <summary>The skip prices; without the table a warning and an empty one, so that a skip offer still has its price.</summary>
    public static void IniSkipData() => M.skipData = SkipData.Load<SkipData>(Tables);

    public static void InitLevelData()
    {
        statisticsLevelData = Tables.Required<LevelData>(LevelTable);
        statisticsLevelData.Init();
    }

    public static void InitTaskData()
    {
        statisticsMissionData = Tables.Required<StatisticsMissionData>(TaskTable);
        statisticsMissionData.Init();
    }

    public static void InitShowAdData()
    {
        showAdData = Tables.Required<ShowAdData>(ShowAdTable);
        showAdData.Init();
    }

    /// <summary>
    /// A fresh record of the bag item, its sprites from the current chapter's texture package;
    /// null, with an error line, for an item the table lacks.
    /// </summary>
    public static ItemInfo? GetItemInfo(string name)
    {
        if (!M.m_BagItemDic.TryGetValue(name, out var row))
        {
            EngineLog.Error("没有道具:" + name + "的信息");
            return null;
        }
        string[] products = (row.CompoundName ?? "").Split(',');
        var info = new ItemInfo(name, (ItemType)row.Type)
        {
            m_HostCompound = row.Type == 3,
            m_SecondaryCompound = [.. row.SecondaryCompound ?? []],
            m_compoundName = products[0],
            m_GetItemName = products,
            m_GetRetainName = [.. row.GetRetainName ?? []],
        };
        var controller = GameManager.Instance;
        var packages = AssetBundleManager.Instance;
        if (controller == null || packages == null) return info;
        string textures = controller.GetChapterTexture();
        info.m_Sprite = packages.LoadAsset<Sprite>(textures, row.PicName);
        if (!string.IsNullOrEmpty(row.BigPicName)) info.m_BigSprite = packages.LoadAsset<Sprite>(textures, row.BigPicName);
        return info;
    }
}
