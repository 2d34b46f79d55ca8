using Engine;

namespace Ostrevik;

/// <summary>
/// The sub-game's save-data manager (minimal: the sound switch and the language code, the
/// operation flags, mission values and guide steps the pop-ups, panels, operations and guide
/// save, the rated flag, the free-gold video count and the bag list, all in memory, and the
/// dialogue paragraphs of "ChatData", until the save data is built).
/// </summary>
public class GameDataManager : SettingsStandIn<GameDataManager>
{
    public const string ChatTable = "ChatData";

    /// <summary>The flags and mission values in the order they were first set.</summary>
    private static readonly OrderedDictionary<string, string> Values = new(StringComparer.Ordinal);
    private static readonly HashSet<string> GuideSteps = new(StringComparer.Ordinal);
    private static readonly List<string> Bag = [];
    private static Dictionary<string, ChatDataItem>? _chats;

    static GameDataManager() => StaticState.OnReset(() =>
    {
        Values.Clear();
        GuideSteps.Clear();
        Bag.Clear();
        _chats = null;
        IsAppraise = false;
        AdCount = 0;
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

    /// <summary>Marks the operation flag done (minimal: in memory).</summary>
    public static void SaveOperationData(string key) => Values[key] = "1";

    /// <summary>True when the operation flag holds exactly "1".</summary>
    public static bool GetOpreationData(string key) => Values.TryGetValue(key, out var value) && value == "1";

    /// <summary>The value under the key as a whole number; the default when absent or not a number (minimal: in memory).</summary>
    public static int GetMissionData(string key, int defaultValue) =>
        Values.TryGetValue(key, out var value) && int.TryParse(value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int number) ? number : defaultValue;

    /// <summary>Stores the value under the key (minimal: in memory).</summary>
    public static void SaveMissionData(string key, string value) => Values[key] = value;

    /// <summary>The test undo of the most recently done flag: a log line, the top text "删除" + key, and the flag undone (minimal: in memory).</summary>
    public static void DeleteLasetData()
    {
        string? key = Values.LastOrDefault(entry => entry.Value == "1").Key;
        if (key is null) return;
        Values.Remove(key);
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

    public static void SaveGetBagData(string name) => Bag.Add(name);

    public static void SaveUseBagData(string name) => Bag.Remove(name);

    /// <summary>The bag item of that key (minimal: there is no bag-item table, so any key is a plain item); an empty key is the error line of an unknown item.</summary>
    public static ItemInfo? GetItemInfo(string key)
    {
        if (!string.IsNullOrEmpty(key)) return new ItemInfo(key);
        EngineLog.Error("没有道具:" + key + "的信息");
        return null;
    }
}
