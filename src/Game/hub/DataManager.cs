using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The hub's settings store and the state the hub and every sub-game share at run time: one
/// ordered text-to-text dictionary, written whole to the save file "Setting" on every change
/// (gold lives here under "Gold"), the game list, the server time, the running sub-game and the
/// daily reset of the lucky-wheel draws. Main thread only.
/// </summary>
public static class DataManager
{
    /// <summary>The save file of the settings, in the persistent data folder.</summary>
    public const string SettingFile = "Setting";

    /// <summary>The built-in text resource of the game list.</summary>
    public const string GameConfigResource = "GameConfig";

    /// <summary>The error line of a damaged settings file, followed by the reason and the file.</summary>
    public const string DamagedSettingLog = "设置存档损坏！";

    /// <summary>Signal raised on both buses by every save.</summary>
    public const string RefreshGlod = nameof(NotificationName.RefreshGlod);

    /// <summary>Which sub-game runs now (each launcher sets it); shared windows branch on it.</summary>
    public static int GameType;

    public const string Ver = "1.1";

    /// <summary>Size of the UI region, stored by a root canvas at initialisation and restored by start windows.</summary>
    public static Vector2 rSize;

    private static OrderedDictionary<string, string>? _settingDic;

    /// <summary>Server time in Unix seconds, set when the hub receives it; the older time helpers count from it.</summary>
    public static long ServerTime;

    /// <summary>The game list; null until <see cref="Init"/>.</summary>
    public static GameConfig? gameConfig;

    /// <summary>Lucky-wheel draws granted per day.</summary>
    public static int BaseLuckyCount;

    public static int ResumeTime = 3600;

    /// <summary>Countdown of the once-a-second tick, in seconds.</summary>
    public static float attackTimer;

    static DataManager() => StaticState.OnReset(Reset);

    private static void Reset()
    {
        GameType = 0;
        rSize = Vector2.Zero;
        _settingDic = null;
        ServerTime = 0;
        gameConfig = null;
        BaseLuckyCount = 0;
        ResumeTime = 3600;
        attackTimer = 0;
    }

    /// <summary>
    /// The hub settings. The settings file is read on first use when <see cref="Init"/> has not
    /// run yet, so a value saved early never overwrites what the file already holds.
    /// </summary>
    public static OrderedDictionary<string, string> m_SettingDic
    {
        get => _settingDic ??= ReadSettings();
        set => _settingDic = value;
    }

    public static void Init()
    {
        BaseLuckyCount = 5;
        ResumeTime = 3600;
        InitSettingData();
    }

    /// <summary>Loads the settings file and the game list.</summary>
    public static void InitSettingData()
    {
        _settingDic = ReadSettings();
        gameConfig = ReadGameConfig();
    }

    /// <summary>The settings file's dictionary; empty when it is missing or damaged (a damaged one is kept as "Setting.bad", with one error line).</summary>
    private static OrderedDictionary<string, string> ReadSettings() =>
        FileManager.Files.ReadSave<SerializationDictionary<string, string>>(SettingFile, DamagedSettingLog)?.ToDictionary() ?? [];

    /// <summary>The built-in game list; an empty list (and an error line) when it is missing or does not parse.</summary>
    public static GameConfig ReadGameConfig()
    {
        var asset = Resources.Load<TextAsset>(GameConfigResource);
        if (asset == null)
        {
            EngineLog.Error("The game list resource '" + GameConfigResource + "' is missing.");
            return new GameConfig();
        }
        try
        {
            return FieldJson.FromJson<GameConfig>(asset.Text) ?? new GameConfig();
        }
        catch (Exception e)
        {
            EngineLog.Error("The game list resource '" + GameConfigResource + "' does not parse: " + e.Message);
            return new GameConfig();
        }
    }

    /// <summary>Sets or adds the key (a new key goes last), rewrites the file whole and raises "RefreshGlod" on both buses.</summary>
    public static void SaveSetting(string Key, string Value)
    {
        var settings = m_SettingDic;
        settings[Key] = Value;
        WriteSettings(settings);
    }

    /// <summary>Removes the key, rewrites the file whole and raises "RefreshGlod" as a save does; nothing when the key is absent.</summary>
    public static void DeleteSetting(string Key)
    {
        var settings = m_SettingDic;
        if (settings.Remove(Key)) WriteSettings(settings);
    }

    private static void WriteSettings(OrderedDictionary<string, string> settings)
    {
        FileManager.WriteFile(SettingFile, Sdk.Helpers.SaveText.Write(new SerializationDictionary<string, string>(settings)));
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshGlod);
        C_SDK.EventCenter.SendEvent(RefreshGlod);
    }

    /// <summary>The stored text, or <paramref name="defaultValue"/> when the key is absent.</summary>
    public static string GetSetttingData(string Key, string defaultValue) => m_SettingDic.GetValueOrDefault(Key, defaultValue);

    /// <summary>Key present: true when its value is not empty; absent: <paramref name="defaultValue"/>.</summary>
    public static bool GetSetttingData(string Key, bool defaultValue) =>
        m_SettingDic.TryGetValue(Key, out var value) ? !string.IsNullOrEmpty(value) : defaultValue;

    /// <summary>The stored text as a decimal int; <paramref name="defaultValue"/> when absent, or (with a warning) when it is not one.</summary>
    public static int GetInt(string Key, int defaultValue)
    {
        if (!m_SettingDic.TryGetValue(Key, out var text)) return defaultValue;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)) return value;
        EngineLog.Warning("The setting " + Key + " is not a whole number: \"" + text + "\"; reading " + defaultValue.ToString(CultureInfo.InvariantCulture) + ".");
        return defaultValue;
    }

    public static void SetInt(string Key, int value) => SaveSetting(Key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>True when the stored value is exactly "1".</summary>
    public static bool GetQuidData(string Key) => GetSetttingData(Key, "") == "1";

    public static void SaveQuidData(string Key)
    {
        EngineLog.Info("SaveQuidData" + Key);
        SaveSetting(Key, "1");
    }

    public static int Gold { get => GetInt("Gold", 0); set => SetInt("Gold", value); }
    public static int AdCount { get => GetInt("AdCount", 0); set => SetInt("AdCount", value); }
    public static int Language { get => GetInt("Language", -1); set => SetInt("Language", value); }
    public static int LastMission { get => GetInt("LastMission", -1); set => SetInt("LastMission", value); }
    public static int LuckyCount { get => GetInt("LuckyCount", 0); set => SetInt("LuckyCount", value); }
    public static int LuckyTime { get => GetInt("LuckyTime", 0); set => SetInt("LuckyTime", value); }

    /// <summary>Sound on: "True"; off: "" (the key stays).</summary>
    public static bool IsOpenSound { get => GetSetttingData("OpenSound", false); set => SaveSetting("OpenSound", value ? "True" : ""); }
    public static bool IsAppraise { get => GetSetttingData("Appraise", false); set => SaveSetting("Appraise", value ? "True" : ""); }

    /// <summary>The per-frame tick, once the hub is ready: <see cref="FunUpdate"/> at once, then about once a second.</summary>
    public static void Update()
    {
        if (DailyStamp.TickDue(ref attackTimer, Time.DeltaTime)) FunUpdate();
    }

    /// <summary>
    /// The daily reset of the lucky-wheel draws. The stored "DayTime" (year#month#day) resets when
    /// today's year, month or day is greater than its own, each compared on its own; an empty or
    /// malformed value resets at once.
    /// </summary>
    public static void FunUpdate()
    {
        var now = Corvane.SDK.Tools.GetDateTime(Corvane.SDK.Tools.Timestamp);
        if (DailyStamp.IsNewDay(GetSetttingData("DayTime", ""), now)) ResetLucky(now);
    }

    private static void ResetLucky(DateTime now)
    {
        LuckyCount = BaseLuckyCount;
        SaveSetting("DayTime", DailyStamp.Format(now));
    }
}
