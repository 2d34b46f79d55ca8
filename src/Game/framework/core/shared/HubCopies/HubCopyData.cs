using System.Globalization;
using Engine;
using Game.Sdk.Helpers;

/// <summary>
/// The save data the Brasko and Quellin copies share; each copy's <c>GameDataManager</c> derives
/// with itself as <typeparamref name="TSelf"/> and its callers use the copy's name. It keeps the
/// settings file, the open mission's flag file and bag file, the bag-item and dialogue row tables,
/// the chat speakers and the saved hint table. Everything is static, main thread only, and goes
/// back to its first state when a test host resets static state.
/// </summary>
public abstract class HubCopyData<TSelf, TName, TTip, TItem>
    where TSelf : HubCopyData<TSelf, TName, TTip, TItem>, IHubCopyData<TItem>
    where TName : struct, Enum
    where TTip : class
    where TItem : class
{
    public const string SettingDamaged = "设置存档损坏！";
    public const string BagItemsTable = "BagItems";
    public const string ChatsTable = "Chats";
    public const string TipTable = "TipConsume";

    /// <summary>The live state of the copy.</summary>
    private protected sealed class State
    {
        public readonly SettingsFile Settings;
        public MissionFile Mission;
        public readonly BagFile Bag;
        public Dictionary<string, string[]> BagItems = new(StringComparer.Ordinal);
        public Dictionary<string, string[]> ChatParagraphs = new(StringComparer.Ordinal);
        public Dictionary<string, int> ChatMan = [];
        public TTip? Tips;
        public long ServerTime;
        public string MissionFileName = "";
        public string BagFileName = "";

        public State()
        {
            var setup = TSelf.Setup;
            Settings = new SettingsFile(setup.Copy.SettingFile, SettingDamaged, setup.Copy, setup.Files);
            Mission = NewMissionFile();
            Bag = new BagFile(setup.Files, setup.Services.ShowFloating);
        }
    }

    private static State? _state;

    static HubCopyData() => StaticState.OnReset(() => _state = null);

    private protected static State Data => _state ??= new State();

    private protected static HubDataSetup<TItem> Setup => TSelf.Setup;

    /// <summary>A mission file with nothing loaded, with the copy's notice and its save hook.</summary>
    private protected static MissionFile NewMissionFile() =>
        new(Setup.Files, Setup.Services.ShowFloating) { BeforeMark = _ => Setup.Saved?.Invoke() };

    // ---- fields of the data model ----

    /// <summary>Bag-item table: item key to its whole row.</summary>
    public static Dictionary<string, string[]> m_BagItemDic => Data.BagItems;

    /// <summary>Dialogue table: paragraph id to its line ids.</summary>
    public static Dictionary<string, string[]> m_ChatParagraphDic => Data.ChatParagraphs;

    /// <summary>Line id to speaking character, handed over by the language manager.</summary>
    public static Dictionary<string, int> m_ChatManDic => Data.ChatMan;

    /// <summary>The settings; empty before <see cref="Init"/>.</summary>
    public static OrderedDictionary<string, string> m_SettingDic => Data.Settings.Entries ?? [];

    /// <summary>Flags and values of the open mission; null before a mission was opened.</summary>
    public static OrderedDictionary<string, string>? m_MissionDic => Data.Mission.Data;

    /// <summary>Item keys in the bag; empty before a mission was opened.</summary>
    public static List<string> m_BagData => Data.Bag.Items ?? [];

    /// <summary>The loaded mission's file and its bag file, as the copy's services read them.</summary>
    public static MissionFile MissionSave => Data.Mission;
    public static BagFile BagSave => Data.Bag;

    /// <summary>The hint table with its bought marks; null when neither a saved copy nor the content table exists.</summary>
    public static TTip? tipData { get => Data.Tips; set => Data.Tips = value; }

    /// <summary>Unix seconds set by the controller at start-up.</summary>
    public static long ServerTime { get => Data.ServerTime; set => Data.ServerTime = value; }

    public static string m_MissionFileName { get => Data.MissionFileName; private protected set => Data.MissionFileName = value; }

    public static string m_BagFileName { get => Data.BagFileName; private protected set => Data.BagFileName = value; }

    // ---- start ----

    /// <summary>Settings, bag-item table, dialogue table, hint table, in this order.</summary>
    public static void Init()
    {
        InitSettingData();
        InitBagItemDic();
        InitChatsData();
        InitTipData();
    }

    public static void InitSettingData() => Data.Settings.Load();

    /// <summary>Each row of "BagItems" under its column 0; a repeated key keeps its first row.</summary>
    public static void InitBagItemDic() => Data.BagItems = Rows(BagItemsTable, cells => cells);

    /// <summary>Each row of "Chats": column 0 to column 1 split at ";".</summary>
    public static void InitChatsData() => Data.ChatParagraphs = Rows(ChatsTable, RowTable.ChatLines);

    private static Dictionary<string, string[]> Rows(string resource, Func<string[], string[]> value) =>
        RowTable.Read(Setup.Services.Table(resource), resource).ByKey(resource, value);

    /// <summary>
    /// The saved hint table when the file holds one (a damaged file is kept aside with an error line); otherwise
    /// the content table "TipConsume", saved at once, so from the first start on the saved copy wins.
    /// </summary>
    public static void InitTipData()
    {
        Data.Tips = Setup.Files.ReadSave<TTip>(Setup.TipFile, "");
        if (Data.Tips is not null) return;
        Data.Tips = LanguageTable.Read<TTip>(Setup.Services.Table(TipTable), TipTable);
        if (Data.Tips is not null) SaveTipData(Data.Tips);
    }

    /// <summary>Keeps the language manager's chat speaker table.</summary>
    public static void InitChatsManData(Dictionary<string, int> chatsMan) => Data.ChatMan = chatsMan;

    /// <summary>The settings file itself, for the controller's install record.</summary>
    public static SettingsFile Settings => Data.Settings;

    // ---- missions ----

    /// <summary>Deletes the mission's flag file and bag file.</summary>
    public static void ClearMissionDatas(int index)
    {
        string file = Setup.MissionFileOf(NameOf(index));
        Setup.Files.DeleteFile(file);
        Setup.Files.DeleteFile(file + "Bag");
    }

    /// <summary>The name of the member with that value; the number itself when no member has it.</summary>
    private protected static string NameOf(int index) => Enum.GetName(typeof(TName), index) ?? index.ToString(CultureInfo.InvariantCulture);

    /// <summary>True when the open mission holds exactly "1" for the key.</summary>
    public static bool GetOpreationData(string key) => Data.Mission.IsDone(key);

    /// <summary>Marks the flag done and rewrites the mission file.</summary>
    public static void SaveOperationData(string key) => Data.Mission.MarkDone(key);

    /// <summary>The value as a whole number; the default when absent or not a number.</summary>
    public static int GetMissionData(string key, int defaultValue) => Data.Mission.GetInt(key, defaultValue);

    /// <summary>The stored text; the default when absent.</summary>
    public static string GetMissionData(string key, string defaultValue) => Data.Mission.GetText(key, defaultValue);

    /// <summary>Stores the value and rewrites the mission file.</summary>
    public static void SaveMissionData(string key, string value) => Data.Mission.SetValue(key, value);

    // ---- bag ----

    /// <summary>The item of that key with its pictures; null, with an error line, when the bag-item table has no row for it.</summary>
    public static TItem? GetItemInfo(string key) => BagItemRows.Make(Data.BagItems, key, Setup.Services.Picture, Setup.MakeItem);

    /// <summary>Appends the item and rewrites the bag file.</summary>
    public static void SaveGetBagData(string key)
    {
        Setup.Saved?.Invoke();
        Data.Bag.Add(key);
    }

    /// <summary>Removes the item's first entry and rewrites the bag file.</summary>
    public static void SaveUseBagData(string key)
    {
        Setup.Saved?.Invoke();
        Data.Bag.RemoveFirst(key);
    }

    // ---- settings ----

    /// <summary>The settings value, or the default.</summary>
    public static string GetSetttingData(string key, string defaultValue) => Data.Settings.Get(key, defaultValue);

    /// <summary>True when present with a non-empty value; present but empty by the copy's rule; absent the default.</summary>
    public static bool GetSetttingData(string key, bool defaultValue) => Data.Settings.GetBool(key, defaultValue);

    /// <summary>Sets the pair and rewrites the settings file.</summary>
    public static void SaveSetting(string key, string value) => Data.Settings.Save(key, value);

    /// <summary>Rewrites the hint file with the table and makes it the current one; nothing for none.</summary>
    public static void SaveTipData(TTip? data)
    {
        if (data is null) return;
        Data.Tips = data;
        Setup.Files.WriteFile(Setup.TipFile, SaveText.Write(data));
    }

    private static int SettingInt(string key, int defaultValue) => Data.Settings.GetInt(key, defaultValue);

    private static void SaveInt(string key, int value) => SaveSetting(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Rewarded adverts watched.</summary>
    public static int AdCount { get => SettingInt("AdCount", 0); set => SaveInt("AdCount", value); }

    /// <summary>The chosen language; -1 until one is chosen.</summary>
    public static int Language { get => SettingInt("Language", -1); set => SaveInt("Language", value); }

    /// <summary>The mission to continue; the copy's default (-1) while none is stored.</summary>
    public static int LastMission
    {
        get => SettingInt(Setup.Copy.LastMissionKey, Setup.Copy.LastMissionDefault);
        set => SaveInt(Setup.Copy.LastMissionKey, value);
    }

    /// <summary>The player has rated the game: "Appraise" holds the copy's true text.</summary>
    public static bool IsAppraise
    {
        get => Setup.Copy.AppraiseFalse.Length == 0 ? GetSetttingData("Appraise", "").Length > 0 : GetSetttingData("Appraise", "") == Setup.Copy.AppraiseTrue;
        set => SaveSetting("Appraise", value ? Setup.Copy.AppraiseTrue : Setup.Copy.AppraiseFalse);
    }

    /// <summary>The sound switch: the copy's own "OpenSound" ("True" or "False", on while absent) or the hub's.</summary>
    public static bool IsOpenSound
    {
        get => Setup.Copy.SoundSwitch == SoundSwitchOwner.Hub ? Game.DataManager.IsOpenSound : GetSetttingData("OpenSound", "True") == "True";
        set
        {
            if (Setup.Copy.SoundSwitch == SoundSwitchOwner.Hub) Game.DataManager.IsOpenSound = value;
            else SaveSetting("OpenSound", value ? "True" : "False");
        }
    }

    /// <summary>The hub's gold.</summary>
    public static int Gold { get => Game.DataManager.Gold; set => Game.DataManager.Gold = value; }
}
