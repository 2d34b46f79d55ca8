using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik save data: one continuous save for every scene. The settings "OV_Setting" and the
/// settings-backed properties live here; the mission file "MissionInlet", its bag, the hint-use file
/// and the undo and restart in the missions part; the tables and bag-item records in the tables
/// part. The last scene is the hub's "OVNowMission" only. Main thread only; the state sits in
/// holders that a new host resets.
/// </summary>
public static partial class GameDataManager
{
    public const string settingStr = "OV_Setting";
    public const string SettingDamaged = "设置存档损坏！";

    /// <summary>The hub setting of the last scene.</summary>
    public const string HubLastMission = "OVNowMission";

    /// <summary>What the Ostrevik copy differs in from the other middle copies.</summary>
    public static readonly MiddleCopyProfile Profile = new()
    {
        RootName = AssetBundleManager.HostName,
        WindowPackage = nameof(AssetBundleNames.ostrevikprefabs),
        SettingFile = settingStr,
        EmptyBool = EmptyBoolRule.False,
        DamagedNotice = DamagedFileNotice.FloatingRestart,
        ShowFloating = MiddleCopyProfile.FloatingOf(CopyServices.Shared),
        SoundSwitch = SoundSwitchOwner.Own,
        AppraiseTrue = "True",
        AppraiseFalse = "False",
        LastMissionPlace = LastMissionPlace.Hub,
        LastMissionKey = HubLastMission,
        LastMissionDefault = 0,
    };

    private sealed class SettingsState
    {
        public readonly SettingsFile Setting = SettingsFile.Of<FileManager>(settingStr, SettingDamaged, Profile);
        public bool IsShowAd = true;
        public bool ServerBackInfo;
        public long ServerTime;
    }

    private static SettingsState S = new();

    static GameDataManager() => StaticState.OnReset(() => S = new SettingsState());

    // ---- state ----

    /// <summary>The settings file "OV_Setting".</summary>
    public static SettingsFile SettingFile => S.Setting;

    /// <summary>Settings ("OV_Setting"); null before <see cref="Init"/>.</summary>
    public static OrderedDictionary<string, string>? m_SettingDic => S.Setting.Entries;

    /// <summary>The settings window shows its more-games entry.</summary>
    public static bool IsShowAd { get => S.IsShowAd; set => S.IsShowAd = value; }

    /// <summary>True once the controller has taken its time base (the device clock).</summary>
    public static bool ServerBackInfo { get => S.ServerBackInfo; set => S.ServerBackInfo = value; }

    /// <summary>The time base in Unix seconds as the controller took it; 0 until then.</summary>
    public static long ServerTime { get => S.ServerTime; set => S.ServerTime = value; }

    // ---- start-up ----

    /// <summary>Loads the settings, the bag-item table, the dialogue table, the hint table with its saved copy and the skip table, in this order.</summary>
    public static void Init()
    {
        InitSettingData();
        InitBagItemDic();
        InitChatsData();
        InitTipData();
        IniSkipData();
    }

    public static void InitSettingData() => S.Setting.Load();

    // ---- settings access ----

    public static string GetSetttingData(string Key, string defaultValue) => S.Setting.Get(Key, defaultValue);

    /// <summary>Present with any non-empty value ("0" too) is true, present but empty false, absent the default.</summary>
    public static bool GetSetttingData(string Key, bool defaultValue) => S.Setting.GetBool(Key, defaultValue);

    public static void SaveSetting(string Key, string Value) => S.Setting.Save(Key, Value);

    /// <summary>True only for exactly "1".</summary>
    public static bool GetQuidData(string Key) => GetSetttingData(Key, "") == "1";

    /// <summary>Logs "SaveQuidData" and the key, then marks the guide step done.</summary>
    public static void SaveQuidData(string Key)
    {
        EngineLog.Info("SaveQuidData" + Key);
        SaveSetting(Key, "1");
    }

    public static int GetMissionMyKey(string Key, int defaultValue) => S.Setting.GetInt(Key, defaultValue);

    public static void SaveMissionMyKey(string Key, int Value) => S.Setting.Save(Key, Value);

    /// <summary>The game has been finished ("OsPassMission", default false).</summary>
    public static bool IsPassMission() => GetSetttingData("OsPassMission", false);

    // ---- properties ----

    /// <summary>Rewarded videos watched for gold.</summary>
    public static int AdCount { get => S.Setting.GetInt("AdCount", 0); set => S.Setting.Save("AdCount", value); }

    public static bool IsAppraise { get => S.Setting.GetFlag("Appraise", false); set => S.Setting.SaveFlag("Appraise", value); }

    /// <summary>Sound on; on while nothing is stored.</summary>
    public static bool IsOpenSound { get => S.Setting.IsOpenSound; set => S.Setting.IsOpenSound = value; }

    public static bool IsCompleteTwoMission { get => S.Setting.GetFlag("IsCompleteTwoMission", false); set => S.Setting.SaveFlag("IsCompleteTwoMission", value); }

    /// <summary>The language code; -1 until one is chosen.</summary>
    public static int Language { get => S.Setting.GetInt("Language", -1); set => S.Setting.Save("Language", value); }

    /// <summary>The last scene: the hub's whole-number setting "OVNowMission" (absent 0), with no copy here.</summary>
    public static int LastMission { get => S.Setting.LastMission; set => S.Setting.LastMission = value; }

    /// <summary>The hub's gold.</summary>
    public static int Gold { get => Game.DataManager.Gold; set => Game.DataManager.Gold = value; }
}
