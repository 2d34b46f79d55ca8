using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The configuration tables of "ostrevikgamedata", read at every start: bag items, dialogue
/// paragraphs and skip prices, and the bag-item records built from them with their pictures from
/// "ostreviktextures". A missing optional table never stops the start.
/// </summary>
public static partial class GameDataManager
{
    public const string BagItemTable = "BagItem";
    public const string ChatTable = "ChatData";

    private sealed class TableState
    {
        public Dictionary<string, BagInfo> BagItems = [];
        public Dictionary<string, ChatDataItem>? ChatParagraphs;
        public SkipData? Skips;
    }

    private static TableState T = FreshTables();

    private static TableState FreshTables()
    {
        StaticState.OnReset(() => T = new TableState());
        return new TableState();
    }

    private static TableReader Tables { get; } = new(PackageAssets.Of(() => AssetBundleManager.Instance, AssetBundleNames.ostrevikgamedata).Take<TextAsset>);

    /// <summary>Bag-item rows by item name.</summary>
    public static Dictionary<string, BagInfo> m_BagItemDic => T.BagItems;

    /// <summary>Dialogue paragraphs by id, read on first use when <see cref="InitChatsData"/> has not run.</summary>
    public static Dictionary<string, ChatDataItem> m_ChatParagraphDic => T.ChatParagraphs ??= ReadChats();

    /// <summary>Skip prices; an empty table (every puzzle costs 1) when the package has none.</summary>
    public static SkipData? skipData { get => T.Skips; set => T.Skips = value; }

    public static void InitBagItemDic() => T.BagItems = TableReader.Index(BagItemTable, Tables.Required<BagData>(BagItemTable).bagItem, r => r.Name);

    /// <summary>Reads the dialogue paragraphs, then logs "InitChatsData".</summary>
    public static void InitChatsData()
    {
        T.ChatParagraphs = ReadChats();
        EngineLog.Info("InitChatsData");
    }

    private static Dictionary<string, ChatDataItem> ReadChats()
    {
        var table = Tables.Optional<ChatData>(ChatTable);
        if (table is null) EngineLog.Warning(ChatTable + ": no dialogue table; no dialogue plays.");
        return TableReader.Index(ChatTable, table?.chatData, r => r.ID);
    }

    /// <summary>The skip prices; without the table a warning and an empty one, so that a skip offer still has its price.</summary>
    public static void IniSkipData() => T.Skips = SkipData.Load<SkipData>(Tables);

    /// <summary>
    /// A fresh record of the bag item, its type the row's whole number (0 when it is not one) and
    /// its sprites from "ostreviktextures"; null, with an error line, for an item the table lacks.
    /// </summary>
    public static ItemInfo? GetItemInfo(string name)
    {
        if (!T.BagItems.TryGetValue(name, out var row))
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
