using Engine;

namespace Ostrevik;

/// <summary>
/// The sub-game's save-data manager (minimal: the sound switch and the language code, the
/// operation flags and guide steps the pop-ups, panels and guide save, the rated flag, the
/// free-gold video count and the bag list, all in memory, and the dialogue paragraphs of
/// "ChatData", until the save data is built), and the hint table with its bought marks, saved
/// whole in "OV_TipConsume".
/// </summary>
public class GameDataManager : SettingsStandIn<GameDataManager>
{
    public const string ChatTable = "ChatData";

    /// <summary>The saved hint table.</summary>
    public const string strTipName = "OV_TipConsume";

    /// <summary>The done flags in the order they were done.</summary>
    private static readonly List<string> DoneFlags = [];
    private static readonly HashSet<string> GuideSteps = new(StringComparer.Ordinal);
    private static readonly List<string> Bag = [];
    private static Dictionary<string, ChatDataItem>? _chats;

    static GameDataManager() => StaticState.OnReset(() =>
    {
        DoneFlags.Clear();
        GuideSteps.Clear();
        Bag.Clear();
        _chats = null;
        IsAppraise = false;
        AdCount = 0;
        tipData = null;
    });

    private static TableReader Tables { get; } = new(PackageAssets.Of(() => AssetBundleManager.Instance, AssetBundleNames.ostrevikgamedata).Take<TextAsset>);

    /// <summary>The player has rated the game (minimal: in memory).</summary>
    public static bool IsAppraise { get; set; }

    /// <summary>Rewarded videos watched for gold (minimal: in memory).</summary>
    public static int AdCount { get; set; }

    /// <summary>Dialogue paragraphs by id, read from "ChatData" on first use.</summary>
    public static Dictionary<string, ChatDataItem> m_ChatParagraphDic => _chats ??= ReadChats();

    /// <summary>Reads "ChatData" again.</summary>
    public static void InitChatsData() => _chats = ReadChats();

    private static Dictionary<string, ChatDataItem> ReadChats() => TableReader.Index(ChatTable, Tables.Required<ChatData>(ChatTable).chatData, r => r.ID);

    /// <summary>The hint table with its bought marks; null before <see cref="InitTipData"/> and when neither a saved copy nor the package's table exists.</summary>
    public static TipData? tipData { get; set; }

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

    /// <summary>Marks the operation flag done (minimal: in memory).</summary>
    public static void SaveOperationData(string key)
    {
        if (!DoneFlags.Contains(key)) DoneFlags.Add(key);
    }

    /// <summary>True when the operation flag is done.</summary>
    public static bool GetOpreationData(string key) => DoneFlags.Contains(key);

    /// <summary>The test undo of the most recently done flag: a log line, the top text "删除" + key, and the flag undone (minimal: in memory).</summary>
    public static void DeleteLasetData()
    {
        if (DoneFlags.Count == 0) return;
        string key = DoneFlags[^1];
        DoneFlags.RemoveAt(DoneFlags.Count - 1);
        EngineLog.Info("list =" + key);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowTopStr("删除" + key);
    }

    /// <summary>Logs "SaveQuidData" and the key and marks the guide step done (minimal: in memory).</summary>
    public static void SaveQuidData(string key)
    {
        EngineLog.Info("SaveQuidData" + key);
        GuideSteps.Add(key);
    }

    /// <summary>True when the guide step is done.</summary>
    public static bool GetQuidData(string key) => GuideSteps.Contains(key);

    /// <summary>Item keys in the bag, in order (minimal: in memory).</summary>
    public static List<string> m_BagData => Bag;

    /// <summary>The bag item of that key; none yet (minimal: there is no bag-item table), with the error line of an unknown item.</summary>
    public static ItemInfo? GetItemInfo(string key)
    {
        EngineLog.Error("没有道具:" + key + "的信息");
        return null;
    }
}
