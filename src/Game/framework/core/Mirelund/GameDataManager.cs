using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund save-data manager: the settings, game, analysis and negotiation stores for the
/// whole run, the mission and bag stores of the open chapter, the configuration tables and the
/// managers started with them; gold is the hub's. All its state is static (reset with the host);
/// the single instance only lets the controller tick and dispose of it, and disposing of it leaves
/// the stores open. Scenes reach progress through <see cref="DataMgr"/>; settings, counters and the
/// bag are reached here. The per-store operations are in the stores part. Main thread only.
/// </summary>
public sealed partial class GameDataManager : Corvane.Core.Singleton<GameDataManager>
{
    private sealed class State
    {
        public INewestCopyServices Services = CopyServices.Shared;
        public Config_ChatData? ConfigChatData;
        public Config_ChatTextData? ConfigChatText;
        public Config_ChatTitleTextData? ConfigChatTitleText;
        public Config_RoleData? ConfigRoleData;
        public Config_BagData? ConfigBagData;
        public Save_MissionData? MissionData;
        public Save_SettingData? SettingData;
        public Save_GameData? GameData;
        public Save_AnalysisData? AnalysisData;
        public Save_NegotiateData? NegotiateData;
        public Save_BagData? BagData;
        public bool ServerBackInfo;
        public bool IsShowAd = true;
        public long ServerTime;
        public string m_MissionFileName = "";
        public string m_BagFileName = "";
        public int m_ClueErrorCount;
        public int BaseLuckyCount = 5;
        public bool IsDubug;
        public bool IsHideUI;
        public int AdMaxCount;
    }

    private static State S = new();

    static GameDataManager() => StaticState.OnReset(() => S = new State());

    private GameDataManager() { }

    /// <summary>What the save layer reaches outside itself: the sub-game's own until <see cref="Init(INewestCopyServices)"/> is given others.</summary>
    public static INewestCopyServices Services => S.Services;

    // ---- state, in the order of the sub-game's declarations ----

    public static Config_ChatData? ConfigChatData { get => S.ConfigChatData; set => S.ConfigChatData = value; }
    public static Config_ChatTextData? ConfigChatText { get => S.ConfigChatText; set => S.ConfigChatText = value; }
    public static Config_ChatTitleTextData? ConfigChatTitleText { get => S.ConfigChatTitleText; set => S.ConfigChatTitleText = value; }
    public static Config_RoleData? ConfigRoleData { get => S.ConfigRoleData; set => S.ConfigRoleData = value; }
    public static Config_BagData? ConfigBagData { get => S.ConfigBagData; set => S.ConfigBagData = value; }

    /// <summary>The mission store of the open chapter; null until a chapter's data is loaded.</summary>
    public static Save_MissionData? MissionData => S.MissionData;

    /// <summary>The settings store; null before <see cref="Init()"/>.</summary>
    public static Save_SettingData? SettingData => S.SettingData;

    public static Save_GameData? GameData => S.GameData;
    public static Save_AnalysisData? AnalysisData => S.AnalysisData;
    public static Save_NegotiateData? NegotiateData => S.NegotiateData;

    /// <summary>The bag store of the open chapter; null until a chapter's data is loaded.</summary>
    public static Save_BagData? BagData => S.BagData;

    /// <summary>The name of the sub-game's namespace, "Mirelund": prefix of every file name and, in lower case, the folder's.</summary>
    public static readonly string m_gameMame = typeof(GameDataManager).Namespace!;

    /// <summary>The server time has arrived.</summary>
    public static bool ServerBackInfo { get => S.ServerBackInfo; set => S.ServerBackInfo = value; }

    /// <summary>Interstitial adverts may show.</summary>
    public static bool IsShowAd { get => S.IsShowAd; set => S.IsShowAd = value; }

    public static long ServerTime { get => S.ServerTime; set => S.ServerTime = value; }

    public static readonly string m_SettingName = m_gameMame + "_Setting";
    public static readonly string m_InitMissionFileName = m_gameMame + "_Mission";
    public static readonly string m_InitBagFileName = m_gameMame + "_Bag";
    public static readonly string m_TipName = m_gameMame + "_TipsInfo";
    public static readonly string m_GameName = m_gameMame + "_Game";
    public static readonly string m_AnalysisName = m_gameMame + "_Analysis";
    public static readonly string m_NegotiateName = m_gameMame + "_Negotiate";

    /// <summary>The open chapter's mission file; empty until one is loaded.</summary>
    public static string m_MissionFileName => S.m_MissionFileName;

    /// <summary>The open chapter's bag file; empty until one is loaded.</summary>
    public static string m_BagFileName => S.m_BagFileName;

    /// <summary>Wrong answers of the clue window's postmark check in this run.</summary>
    public static int m_ClueErrorCount { get => S.m_ClueErrorCount; set => S.m_ClueErrorCount = value; }

    public const string NoviceGuide = "NoviceGuide";
    public const string NoviceGuide2 = "NoviceGuide2";
    public const string GetDuVChild = "GetDuVChild";
    public const string NoviceGuide3 = "NoviceGuide3";

    /// <summary>The advert allowance the controller hands to <see cref="AdMaxCount"/> in one channel variant.</summary>
    public const int m_EveryTimeCount = 5;

    /// <summary>Lucky-wheel spins given on the first run and again each day.</summary>
    public static int BaseLuckyCount { get => S.BaseLuckyCount; set => S.BaseLuckyCount = value; }

    /// <summary>Test mode: debug elements that otherwise show only in the editor show on the device.</summary>
    public static bool IsDubug { get => S.IsDubug; set => S.IsDubug = value; }

    /// <summary>While true the HUD and the bag windows are not opened.</summary>
    public static bool IsHideUI { get => S.IsHideUI; set => S.IsHideUI = value; }

    /// <summary>The most rewarded adverts watched for gold per period: always 10, whatever is set (the setter keeps its value apart, as the sub-game always had it).</summary>
    public static int AdMaxCount { get => 10; set => S.AdMaxCount = value; }

    // ---- start-up ----

    /// <summary>Prepares the save folder, then opens the stores and starts the tables and managers.</summary>
    public static void Init() => Init(CopyServices.Shared);

    /// <summary>As <see cref="Init()"/>, reaching the platform, the save hook and the windows through <paramref name="services"/>.</summary>
    public static void Init(INewestCopyServices services)
    {
        S.Services = services;
        FileManager.InitPath();
        InitConfigData();
    }

    /// <summary>
    /// Released when the player leaves the sub-game: the chapter's mission and bag stores close
    /// with it, so the next start shows nothing of them before its chapter opens them again.
    /// </summary>
    public override void Dispose()
    {
        S.MissionData = null;
        S.BagData = null;
        base.Dispose();
    }

    /// <summary>Opens the settings, game, analysis and negotiation stores, creates the five tables and starts the eight managers, in this order; no chapter store opens here.</summary>
    public static void InitConfigData()
    {
        S.SettingData = TemplateData.Create<Save_SettingData>(m_SettingName);
        S.GameData = TemplateData.Create<Save_GameData>(m_GameName);
        S.AnalysisData = TemplateData.Create<Save_AnalysisData>(m_AnalysisName);
        S.NegotiateData = TemplateData.Create<Save_NegotiateData>(m_NegotiateName);

        ConfigBagData = Config_BagData.Create("BagItem", "BagWord");
        ConfigChatData = Config_ChatData.Create("ChatData");
        ConfigChatText = Config_ChatTextData.Create("ChatWord");
        ConfigChatTitleText = Config_ChatTitleTextData.Create("ChatTitleWord");
        ConfigRoleData = Config_RoleData.Create("RoleData");

        SkipManager.Instance.Init();
        TipManager.Instance.Init("TipConfig", "Tipsword", m_TipName);
        LevelManager.Instance.Init();
        ShowAdManager.Instance.Init();
        TaskManager.Instance.Init();
        ClueManager.Instance.Init();
        PhoneChatManager.Instance.Init();
        MailManager.Instance.Init();
    }

    /// <summary>The controller's tick: nothing to do.</summary>
    public void Update() { }

    // ---- chapters ----

    /// <summary>Opens the stores of the chapter <see cref="NowChapter"/>.</summary>
    public static void GetMissionDatas() => GetMissionDatas(NowChapter);

    /// <summary>Opens the bag store, then the mission store, of the chapter; they replace the previous chapter's.</summary>
    public static void GetMissionDatas(int chapter)
    {
        S.m_MissionFileName = m_InitMissionFileName + StoredText.Of(chapter);
        S.m_BagFileName = m_InitBagFileName + StoredText.Of(chapter);
        S.BagData = Save_BagData.Create(S.m_BagFileName);
        S.MissionData = TemplateData.Create<Save_MissionData>(S.m_MissionFileName);
    }

    /// <summary>Deletes the chapter's mission and bag files; the open stores are not touched.</summary>
    public static void ClearMissionDatas(int index)
    {
        FileManager.DeleteFile(m_InitMissionFileName + StoredText.Of(index));
        FileManager.DeleteFile(m_InitBagFileName + StoredText.Of(index));
    }

    /// <summary>
    /// A fresh record of the bag item: its row's type (0 when not a number), combination fields and
    /// dialogue, and its picture, named after the row's <c>Name</c>, from the current chapter's
    /// texture package; none without the table or a row.
    /// </summary>
    public static ItemInfo? GetItemInfo(string key)
    {
        var row = ConfigBagData?.GetConfig_BagInfo(key);
        if (row is null) return null;
        return new ItemInfo(key, (ItemType)StoredText.Int(row.Type, 0))
        {
            m_SecondaryCompound = row.SecondaryCompound ?? [],
            m_compoundName = row.CompoundName ?? "",
            m_ChatId = row.ChatId ?? "",
            m_TipType = row.TipType,
            m_Sprite = AssetBundleManager.Instance.LoadAsset<Sprite>(MissionManager.LoadNowTexturesAsset(), row.Name),
        };
    }

    // ---- gold and language ----

    /// <summary>The hub's gold; the setter stores it in the hub setting "Gold" and does nothing else.</summary>
    public static int Gold { get => Game.DataManager.Gold; set => Game.DataManager.Gold = value; }

    /// <summary>The hint viewer and the HUD show the gold again, each when it exists.</summary>
    public static void RefreshGold() => Services.RefreshGold();

    /// <summary>The column of the language in four-column tables: 1 gives 0, 3 gives 2, 4 gives 3, any other code 1.</summary>
    public static int GetLanguageIndex() => Language switch
    {
        1 => 0,
        3 => 2,
        4 => 3,
        _ => 1,
    };
}
