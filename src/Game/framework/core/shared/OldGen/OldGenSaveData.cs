using System.Globalization;
using Engine;
using Game.Sdk.Helpers;

/// <summary>
/// The save data of an oldest copy, whose <c>GameDataManager</c> is this with its own type
/// arguments (so its statics are its own): the settings file of a few keys, written whole at every
/// change and marked "OpenSound" = "1"; the operation flags of one visit, read from the mission file
/// at the start and never written, so a flag lives until the sub-game is left; the dialogue
/// paragraphs of "ChatIDs"; the start of the hint manager. The room to continue in, the gold and the
/// sound switch are the hub's. A missing file starts empty without a word; a damaged one logs its
/// line, is kept aside as NAME.bad and starts empty; without settings the hub's sound is switched on.
/// </summary>
/// <typeparam name="TCopy">The copy: its declarations and services.</typeparam>
/// <typeparam name="TContainer">The copy's dictionary wrapper of the two files.</typeparam>
/// <typeparam name="TParagraph">The copy's dialogue paragraph record.</typeparam>
/// <typeparam name="TParagraphs">The copy's "ChatIDs" root record.</typeparam>
public abstract class OldGenSaveData<TCopy, TContainer, TParagraph, TParagraphs>
    where TCopy : IOldGenCopy
    where TContainer : SavedDictionary<string, string>, new()
    where TParagraph : ChatParagraph
    where TParagraphs : ChatParagraphs<TParagraph>
{
    public const string SettingsDamaged = "设置存档损坏！", MissionDamaged = "关卡存档损坏！";
    public const string ChatTable = OldGenTables.ChatIDs, TipTable = OldGenTables.TipConfig, TipWordsTable = OldGenTables.Tipsword;
    public const string OpenSoundKey = "OpenSound", LastMissionKey = "LastMission", LanguageKey = "Language", AdCountKey = "AdCount";

    private protected OldGenSaveData() { }

    static OldGenSaveData() => StaticState.OnReset(() =>
    {
        m_ChatParagraphDic = new(StringComparer.Ordinal);
        m_ChatManDic = new(StringComparer.Ordinal);
        m_SettingDic = [];
        m_MissionDic = [];
    });

    private static OldGenProfile Profile => TCopy.Profile;

    private static IOldestCopyServices Services => TCopy.Services;

    /// <summary>The dialogue paragraphs by id.</summary>
    public static Dictionary<string, TParagraph> m_ChatParagraphDic { get; private set; } = new(StringComparer.Ordinal);

    /// <summary>The speaker of each dialogue line by line id; empty at <see cref="Init"/>, filled by the language manager.</summary>
    public static Dictionary<string, string> m_ChatManDic { get; private set; } = new(StringComparer.Ordinal);

    /// <summary>The settings, in the order their keys were first stored.</summary>
    public static OrderedDictionary<string, string> m_SettingDic { get; private set; } = [];

    /// <summary>The operation flags of this visit.</summary>
    public static OrderedDictionary<string, string> m_MissionDic { get; private set; } = [];

    /// <summary>The mission file, read at the start.</summary>
    public static string m_MissionFileName => Profile.MissionFile;

    /// <summary>The settings, the flags of the mission file, the dialogue paragraphs, then the hint manager on its tables and its file of bought hints.</summary>
    public static void Init()
    {
        InitSettingData();
        InitMissionData();
        InitChatsManData();
        Services.InitHints(TipTable, TipWordsTable, Profile.TipSaveName);
    }

    /// <summary>Reads the settings file; without one (missing or damaged) the settings start empty and the hub's sound is switched on.</summary>
    public static void InitSettingData()
    {
        var saved = SavedContainer.Read<TContainer>(Services.Files, Profile.SettingFile, SettingsDamaged, _ => { });
        m_SettingDic = saved?.ToDictionary() ?? [];
        if (saved is null) Services.HubSound = true;
    }

    /// <summary>Reads the flags of the mission file (KWPT's settings window reads it again, dropping the flags of the visit); empty without one.</summary>
    public static void InitMissionData() =>
        m_MissionDic = SavedContainer.Read<TContainer>(Services.Files, Profile.MissionFile, MissionDamaged, _ => { })?.ToDictionary() ?? [];

    /// <summary>
    /// Indexes the paragraphs of "ChatIDs" that have lines and an id. A repeated id is a content
    /// error: it is logged ("ChatIDs:" and the id), the first row stays and reading goes on.
    /// </summary>
    public static void InitChatsManData()
    {
        m_ChatParagraphDic = IndexParagraphs(LanguageTable.Read<TParagraphs>(Services.GameData(ChatTable), ChatTable));
        m_ChatManDic = new(StringComparer.Ordinal);
    }

    /// <summary>The paragraphs with lines and an id, by id; a repeated id logs "ChatIDs:" and the id and keeps the first row.</summary>
    public static Dictionary<string, TParagraph> IndexParagraphs(TParagraphs? table) =>
        TableReader.Index(ChatTable, table?.chatIDs.Where(row => row is { ChatID.Length: > 0 }), row => row.ID);

    // ---- the flags of the visit ----

    /// <summary>The flag is done: its value is a whole number above 0.</summary>
    public static bool GetOpreationData(string key) =>
        m_MissionDic.TryGetValue(key, out var value) && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int done) && done > 0;

    /// <summary>Marks the flag done for this visit; no file is written.</summary>
    private protected static void MarkDone(string key) => m_MissionDic[key] = "1";

    /// <summary>Forgets every flag of the visit.</summary>
    public static void RestMissionData() => m_MissionDic = [];

    /// <summary>Rewrites the mission file with the flags held now.</summary>
    private protected static void SaveMissions() => Services.Files.WriteFile(Profile.MissionFile, SaveText.Write(new TContainer { target = m_MissionDic }));

    // ---- settings ----

    public static string GetSetttingData(string key, string defaultValue) => m_SettingDic.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>True when the setting holds a text that is not empty; the default when it is absent.</summary>
    public static bool GetSetttingData_bool(string key, bool defaultValue) => m_SettingDic.TryGetValue(key, out var value) ? value.Length > 0 : defaultValue;

    /// <summary>Stores the setting, adds "OpenSound" = "1" when absent and rewrites the settings file.</summary>
    public static void SaveSetting(string key, string value)
    {
        m_SettingDic[key] = value;
        m_SettingDic.TryAdd(OpenSoundKey, "1");
        Services.Files.WriteFile(Profile.SettingFile, SaveText.Write(new TContainer { target = m_SettingDic }));
    }

    /// <summary>A whole-number setting; the default when absent or no number.</summary>
    private protected static int SettingInt(string key, int defaultValue) =>
        int.TryParse(GetSetttingData(key, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    private protected static void SaveSetting(string key, int value) => SaveSetting(key, value.ToString(CultureInfo.InvariantCulture));

    // ---- values ----

    /// <summary>The room to continue in, the hub's int of the copy (0 before any).</summary>
    public static int NowMission { get => Services.HubInt(Profile.NowMissionKey, 0); set => Services.SaveHubInt(Profile.NowMissionKey, value); }

    /// <summary>The setting "LastMission" (-1 while absent); nothing in these copies writes it.</summary>
    public static int LastMission { get => SettingInt(LastMissionKey, -1); set => SaveSetting(LastMissionKey, value); }

    /// <summary>The hub's gold; a write saves it.</summary>
    public static int Gold { get => Services.Gold; set => Services.Gold = value; }

    /// <summary>The hub's sound switch.</summary>
    public static bool IsOpenSound { get => Services.HubSound; set => Services.HubSound = value; }

    /// <summary>The language code: fixed at 1 in a copy of one language (a write does nothing), else the setting "Language" (-1 until chosen).</summary>
    public static int Language
    {
        get => Profile.FixedLanguage ? 1 : SettingInt(LanguageKey, -1);
        set
        {
            if (!Profile.FixedLanguage) SaveSetting(LanguageKey, value);
        }
    }

    /// <summary>Rewarded adverts watched for gold: the setting "AdCount" in a copy that counts them, else always 0 (a write does nothing).</summary>
    public static int AdCount
    {
        get => Profile.CountsAdverts ? SettingInt(AdCountKey, 0) : 0;
        set
        {
            if (Profile.CountsAdverts) SaveSetting(AdCountKey, value);
        }
    }
}
