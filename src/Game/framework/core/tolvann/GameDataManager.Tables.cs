namespace tolvann;

/// <summary>The tables of "tv_gamedatas" (row tables {"Infos":[{"Texts":[...]}, ...]}, column 0 the key) and the bag-item records built from them.</summary>
public partial class GameDataManager
{
    public const string BagItemsTable = "BagItems";
    public const string ChatsTable = "Chats";

    private static RowTable Table(string resource) => RowTable.Read(CopyServices.Shared.GameData(resource), resource);

    /// <summary>Reads "BagItems": each row under its item key.</summary>
    public void InitBagItemData() => m_BagItemDic = Table(BagItemsTable).ByKey(BagItemsTable, cells => cells);

    /// <summary>Reads "Chats": each paragraph id to its line ids (column 1 split at ";").</summary>
    public void InitChatsData() => m_ChatParagraphDic = Table(ChatsTable).ByKey(ChatsTable, RowTable.ChatLines);

    /// <summary>Keeps the dialogue line table the language manager read.</summary>
    public void InitChatInfoData(Dictionary<string, string[]> chatInfos) => m_ChatInfoDic = chatInfos;

    /// <summary>
    /// A fresh record of the bag item, its type column 2 and its sprites from "tv_textures"; false,
    /// with the error line "没有道具:" + key + "的信息", for a key the table lacks.
    /// </summary>
    public bool GetItemInfo(string key, out ItemInfo? info)
    {
        info = BagItemRows.Make(m_BagItemDic, key, CopyServices.Shared.Picture, (name, sprite, type, big) => new ItemInfo(name, sprite, (ItemType)type, big));
        return info != null;
    }
}
