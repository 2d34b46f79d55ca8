using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro save data: the settings files, the chapter flags, the settings-backed properties
/// and the once-a-second daily and advert tick. The mission, bag and table half lives in the
/// other parts of this class. Everything runs on the main thread; the state sits in one holder
/// that a new host resets.
/// </summary>
public static partial class GameDataManager
{
    /// <summary>What the Veskaro copy differs in from the other middle copies.</summary>
    public static readonly MiddleCopyProfile Profile = new()
    {
        RootName = AssetBundleManager.HostName,
        WindowPackage = nameof(AssetBundleNames.veskaroprefabs),
        SettingFile = settingStr,
        EmptyBool = EmptyBoolRule.False,
        DamagedNotice = DamagedFileNotice.FloatingAtSize50,
        ShowFloating = MiddleCopyProfile.FloatingOf(CopyServices.Shared),
        SoundSwitch = SoundSwitchOwner.Own,
        AppraiseTrue = "True",
        AppraiseFalse = "False",
        LastMissionPlace = LastMissionPlace.HubMirrored,
        LastMissionKey = HubLastMission,
        LastMissionDefault = 0,
    };

    public const string settingStr = "VSK_Setting";
    public const string reviewSettingStr = "VSK_ReviewSetting";
    public const string showAdSettingStr = "VSK_ShowAdSetting";
    public const string reviewShowAdSettingStr = "VSK_ReviewShowAdSetting";
    public const string strTipName = "VSK_TipConsume";

    public const string SaveVkScene1 = "SaveVkScene1";
    public const string SaveVkScene1Bag = "SaveVkScene1Bag";
    public const string DeleteVkScene1 = "DeleteVkScene1";
    public const string SaveVk10P1 = "SaveVk10P1";

    /// <summary>Rewarded adverts for gold per advert window.</summary>
    public const int AdMaxCount = 10;

    /// <summary>Start of the chapter-10 bomb countdown, seconds.</summary>
    public const int MaxBombTime = 480;

    /// <summary>Lucky-wheel spins granted per day.</summary>
    public const int BaseLuckyCount = 15;

    /// <summary>Length of an advert window and of a gift offer, seconds.</summary>
    public const long HalfDaySeconds = 43200;

    public const string SettingDamaged = "设置存档损坏！";
    public const string ShowAdSettingDamaged = "广告显示设置存档损坏！";
    public const string ReviewShowAdSettingDamaged = "回顾广告显示设置存档损坏！";

    /// <summary>The hub settings of the two roles' last scenes.</summary>
    public const string HubLastMission = "VSKNowMission";
    public const string HubLastRDXMission = "VSKRDXNowMission";

    private sealed class SettingsState
    {
        public readonly SettingsFile Setting = SettingsFile.Of<FileManager>(settingStr, SettingDamaged, Profile);
        public readonly SettingsFile Review = SettingsFile.Of<FileManager>(reviewSettingStr, SettingDamaged, Profile);
        public readonly SettingsFile ShowAd = SettingsFile.Of<FileManager>(showAdSettingStr, ShowAdSettingDamaged, Profile);
        public readonly SettingsFile ReviewShowAd = SettingsFile.Of<FileManager>(reviewShowAdSettingStr, ReviewShowAdSettingDamaged, Profile);
        public bool IsBomb;
        public bool IsShowAd = true;
        public bool ServerBackInfo;
        public long ServerTime;
        public float attackTimer;
        public LevelData? statisticsLevelData;
        public StatisticsMissionData? statisticsMissionData;
        public ShowAdData? showAdData;
    }

    private static SettingsState S = new();

    static GameDataManager() => StaticState.OnReset(() => S = new SettingsState());

    // ---- state ----

    /// <summary>The settings file "VSK_Setting".</summary>
    public static SettingsFile SettingFile => S.Setting;

    /// <summary>Settings ("VSK_Setting"); null before <see cref="Init"/>.</summary>
    public static OrderedDictionary<string, string>? m_SettingDic => S.Setting.Entries;
    public static OrderedDictionary<string, string>? m_SettingReviewDic => S.Review.Entries;
    public static OrderedDictionary<string, string>? m_ShowAdSettingDic => S.ShowAd.Entries;

    /// <summary>Review advert settings, loaded with each mission load.</summary>
    public static OrderedDictionary<string, string>? m_ShowAdSettingReviewDic => S.ReviewShowAd.Entries;

    /// <summary>The chapter-10 bomb countdown is running.</summary>
    public static bool IsBomb { get => S.IsBomb; set => S.IsBomb = value; }

    /// <summary>The settings window shows its more-games entry.</summary>
    public static bool IsShowAd { get => S.IsShowAd; set => S.IsShowAd = value; }

    /// <summary>True once the controller has taken its time base (the first non-zero server time).</summary>
    public static bool ServerBackInfo { get => S.ServerBackInfo; set => S.ServerBackInfo = value; }

    /// <summary>Trusted server time in Unix seconds as the controller received it; 0 until then.</summary>
    public static long ServerTime { get => S.ServerTime; set => S.ServerTime = value; }

    /// <summary>Seconds until the next tick.</summary>
    public static float attackTimer { get => S.attackTimer; set => S.attackTimer = value; }

    public static LevelData? statisticsLevelData { get => S.statisticsLevelData; set => S.statisticsLevelData = value; }
    public static StatisticsMissionData? statisticsMissionData { get => S.statisticsMissionData; set => S.statisticsMissionData = value; }
    public static ShowAdData? showAdData { get => S.showAdData; set => S.showAdData = value; }

    // ---- start-up and tick ----

    /// <summary>Loads the review settings, the settings, the tables, the advert settings and the advert table, in this order.</summary>
    public static void Init()
    {
        InitSettingReviewData();
        InitSettingData();
        InitTables();
        InitShowAdSettingData();
        InitShowAdTable();
    }

    /// <summary>The configuration tables and the hint-use file, between the settings and the advert settings.</summary>
    static partial void InitTables();

    /// <summary>The advert placement table, last.</summary>
    static partial void InitShowAdTable();

    public static void InitSettingReviewData() => S.Review.Load();
    public static void InitSettingData() => S.Setting.Load();
    public static void InitShowAdSettingData() => S.ShowAd.Load();
    public static void InitShowAdSettingReviewDicData() => S.ReviewShowAd.Load();

    /// <summary>Every frame: <see cref="FunUpdate"/> on the first call and then on the first frame after each second.</summary>
    public static void Update()
    {
        if (DailyStamp.TickDue(ref S.attackTimer, Time.DeltaTime)) FunUpdate();
    }

    /// <summary>The daily spins on a new calendar day, and a new advert window once the old one has ended.</summary>
    public static void FunUpdate()
    {
        long now = Corvane.SDK.Tools.Timestamp;
        var today = Corvane.SDK.Tools.GetDateTime(now);
        if (DailyStamp.IsNewDay(GetSetttingData("DayTime", ""), today))
        {
            LuckyCount = BaseLuckyCount;
            SaveSetting("DayTime", DailyStamp.Format(today));
        }
        if (AdRefenshTime < now)
        {
            AdCount = 0;
            AdRefenshTime = now + HalfDaySeconds;
        }
    }

    // ---- settings access ----

    public static string GetSetttingData(string Key, string defaultValue) => S.Setting.Get(Key, defaultValue);

    /// <summary>Present with any non-empty value ("0" too) is true, present but empty false, absent the default.</summary>
    public static bool GetSetttingData(string Key, bool defaultValue) => S.Setting.GetBool(Key, defaultValue);

    public static void SaveSetting(string Key, string Value) => S.Setting.Save(Key, Value);

    /// <summary>Removes the key (from the review settings while a chapter is replayed) without rewriting the file.</summary>
    public static void DeleteSettingData(string Key) => (IsReview ? S.Review : S.Setting).Remove(Key);

    public static string GetReviewSetttingData(string Key, string defaultValue) => S.Review.Get(Key, defaultValue);
    public static bool GetReviewSetttingData(string Key, bool defaultValue) => S.Review.GetBool(Key, defaultValue);
    public static void SaveReviewSetting(string Key, string Value) => S.Review.Save(Key, Value);

    public static void SaveShowAdSetting(string Key, string Value) => S.ShowAd.Save(Key, Value);
    public static bool GetShowAdSettting(string Key, bool defaultValue) => S.ShowAd.GetBool(Key, defaultValue);
    public static void SaveShowAdSettingReview(string Key, string Value) => S.ReviewShowAd.Save(Key, Value);
    public static bool GetShowAdSetttingReview(string Key, bool defaultValue) => S.ReviewShowAd.GetBool(Key, defaultValue);

    /// <summary>True only for exactly "1".</summary>
    public static bool GetQuidData(string Key) => GetSetttingData(Key, "") == "1";

    public static void SaveQuidData(string Key) => SaveSetting(Key, "1");

    public static int GetMissionMyKey(string Key, int defaultValue) => S.Setting.GetInt(Key, defaultValue);

    public static void SaveMissionMyKey(string Key, int Value) => S.Setting.Save(Key, Value);

    /// <summary>The device clock's Unix time plus 12 hours under "GiftBagTime".</summary>
    public static void SaveGiftBagTime() => S.Setting.Save("GiftBagTime", MiddleController.DeviceSeconds() + HalfDaySeconds);

    public static bool IsPassMission() => GetSetttingData("OsPassMission", false);

    // ---- chapter flags ----

    /// <summary>A chapter is being replayed: its flags live in the review settings.</summary>
    private static bool IsReview => ReviewChapterIndex >= 1;

    /// <summary>Stores "1" under the flag: in the review settings while a chapter is replayed, else in the settings.</summary>
    public static void SaveOverForChapter(string Key) => (IsReview ? S.Review : S.Setting).Save(Key, "1");

    /// <summary>The bool form (default false) over the review settings while a chapter is replayed, else over the settings.</summary>
    public static bool IsOverForChapter(string Key) => (IsReview ? S.Review : S.Setting).GetBool(Key, false);

    public static void SeveP2_2Over() => SaveOverForChapter("P2_2Over");
    public static void SeveP5_1Over() => SaveOverForChapter("P5_1over");
    public static void SeveP5_2Over() => SaveOverForChapter("P5_2over");
    public static void SeveP6_1Over() => SaveOverForChapter("P6_1over");
    public static void SeveP6_2Over() => SaveOverForChapter("P6_2over");
    public static void SeveP7Over() => SaveOverForChapter("P7over");
    public static void SeveP8Over() => SaveOverForChapter("P8over");
    public static void SeveP9Over() => SaveOverForChapter("P9over");
    public static void SeveP10_P1Over() => SaveOverForChapter("P10_P1Over");
    public static void SeveP10_P2Over() => SaveOverForChapter("P10_P2Over");

    public static bool IsP2_2Over() => IsOverForChapter("P2_2Over");
    public static bool IsP5_1Over() => IsOverForChapter("P5_1over");
    public static bool IsP5_2Over() => IsOverForChapter("P5_2over");
    public static bool IsP6_1Over() => IsOverForChapter("P6_1over");
    public static bool IsP6_2Over() => IsOverForChapter("P6_2over");
    public static bool IsP7Over() => IsOverForChapter("P7over");
    public static bool IsP8Over() => IsOverForChapter("P8over");
    public static bool IsP9Over() => IsOverForChapter("P9over");
    public static bool IsP10_P1Over() => IsOverForChapter("P10_P1Over");
    public static bool IsP10_P2Over() => IsOverForChapter("P10_P2Over");

    public static bool InP5_2Chapter() => IsP5_1Over() && !IsP5_2Over();

    public static bool InP7Chapter() => IsP6_2Over() && !IsP7Over() && !GetOperationData("VkUse27ZL32_Battery");

    public static bool InP10Chapter() => IsP10_P1Over();

    // ---- properties ----

    public static int AdCount { get => S.Setting.GetInt("AdCount", 0); set => S.Setting.Save("AdCount", value); }

    /// <summary>End of the current advert window, Unix seconds.</summary>
    public static long AdRefenshTime { get => S.Setting.GetLong("AdRefenshTime", 0); set => S.Setting.Save("AdRefenshTime", value); }

    public static int LuckyCount { get => S.Setting.GetInt("LuckyCount", 0); set => S.Setting.Save("LuckyCount", value); }
    public static int LuckyTime { get => S.Setting.GetInt("LuckyTime", 0); set => S.Setting.Save("LuckyTime", value); }

    public static bool IsAppraise { get => S.Setting.GetFlag("Appraise", false); set => S.Setting.SaveFlag("Appraise", value); }

    /// <summary>Sound on; on while nothing is stored.</summary>
    public static bool IsOpenSound { get => S.Setting.IsOpenSound; set => S.Setting.IsOpenSound = value; }

    public static bool IsCompleteTwoMission { get => S.Setting.GetFlag("IsCompleteTwoMission", false); set => S.Setting.SaveFlag("IsCompleteTwoMission", value); }

    public static int Language { get => S.Setting.GetInt("Language", -1); set => S.Setting.Save("Language", value); }
    public static int NowChapter { get => S.Setting.GetInt("NowChapter", -1); set => S.Setting.Save("NowChapter", value); }
    public static int NowSceneChapter { get => S.Setting.GetInt("NowSceneChapter", 1); set => S.Setting.Save("NowSceneChapter", value); }
    public static int ChapterOver { get => S.Setting.GetInt("ChapterOver", 0); set => S.Setting.Save("ChapterOver", value); }

    /// <summary>The playable role: outside a replay "RoleSwitching", during one "RoleSwitching" + the replayed chapter in the review settings.</summary>
    public static int RoleSwitching
    {
        get => IsReview ? S.Review.GetInt(ReviewRoleKey, 0) : S.Setting.GetInt("RoleSwitching", 0);
        set
        {
            if (IsReview) S.Review.Save(ReviewRoleKey, value);
            else S.Setting.Save("RoleSwitching", value);
        }
    }

    private static string ReviewRoleKey => "RoleSwitching" + ReviewChapterIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The chapter being replayed; 0 in normal play.</summary>
    public static int ReviewChapterIndex { get => S.Review.GetInt("ReviewChapterIndex", 0); set => S.Review.Save("ReviewChapterIndex", value); }

    /// <summary>The first role's last scene: the hub's "VSKNowMission" (0 while absent); a change goes to the hub, then to "LastMission".</summary>
    public static int LastMission { get => S.Setting.LastMission; set => S.Setting.LastMission = value; }

    /// <summary>The second role's last scene: the hub's "VSKRDXNowMission", mirrored into "LastRDXMission".</summary>
    public static int LastRDXMission { get => Game.DataManager.GetInt(HubLastRDXMission, 0); set => S.Setting.SaveMirrored(HubLastRDXMission, "LastRDXMission", value); }

    /// <summary>The active role's last scene, where a continue starts: <see cref="LastRDXMission"/> while <see cref="RoleSwitching"/> is 1, else <see cref="LastMission"/>.</summary>
    public static int ActiveRoleLastMission => RoleSwitching == 1 ? LastRDXMission : LastMission;

    /// <summary>The hub's gold.</summary>
    public static int Gold { get => Game.DataManager.Gold; set => Game.DataManager.Gold = value; }
}
