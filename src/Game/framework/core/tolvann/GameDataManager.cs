using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann save data, a component on the sub-game's root: the settings record
/// ("Settings_tolvann"), the mission values ("Missions_tolvann", whole numbers), the bag
/// ("Bags", or "Bags2" for the stretch of mission 13) and the unlock store ("Purchases_tolvann"),
/// each read at <see cref="Init"/> and rewritten whole at each change; the story's step flags and
/// chapter; the bag-item and dialogue tables of "tv_gamedatas"; the gold checks before a payment.
/// Gold and the sound switch are the hub's. The settings are in the settings part, the mission
/// values, steps and unlocks in the missions part, the bag in the bags part, the tables in the
/// tables part and gold in the gold part. Main thread only.
/// </summary>
public partial class GameDataManager : Behaviour
{
    public const string SettingDamaged = "设置存档损坏";
    public const string MissionDamaged = "关卡存档损坏！";
    public const string BagDamaged = "道具存档信息损坏！";
    public const string PurchaseDamaged = "购买损坏！";

    private static GameDataManager? _instance;

    static GameDataManager() => StaticState.OnReset(() => _instance = null);

    /// <summary>The live manager, set by <see cref="Init"/>; null before it and once the sub-game's root is gone.</summary>
    public static GameDataManager? Instance => _instance;

    private readonly KeyedFile<bool> _purchases = new(PurchaseDamaged);
    private readonly KeyedFile<int> _missions = new(MissionDamaged);
    private readonly BagFile _bag = new(FileManager.Files, _ => { }, BagDamaged);

    /// <summary>Bag-item table: column 0 to the whole row.</summary>
    public Dictionary<string, string[]> m_BagItemDic { get; private set; } = new(StringComparer.Ordinal);

    /// <summary>The unlock store, in the file <see cref="AppConst.PurchaseFile"/>.</summary>
    public OrderedDictionary<string, bool> m_PurchaseDic => _purchases.Data;

    /// <summary>Operation flags and story values, in the file <see cref="m_MissionFileName"/>.</summary>
    public OrderedDictionary<string, int> m_MissionDic => _missions.Data;

    /// <summary>Dialogue table: paragraph id to its line ids.</summary>
    public Dictionary<string, string[]> m_ChatParagraphDic { get; private set; } = new(StringComparer.Ordinal);

    /// <summary>Dialogue line table, handed over by the language manager.</summary>
    public Dictionary<string, string[]> m_ChatInfoDic { get; private set; } = new(StringComparer.Ordinal);

    /// <summary>Item keys in the current bag, in the order gotten.</summary>
    public List<string> m_BagData => _bag.Items ?? [];

    /// <summary>Story step flags; entries 1 to 113 are read back from the file.</summary>
    public readonly bool[] m_Steps = new bool[StepCount];

    /// <summary>An ending is being replayed (the HUD's hint button rests meanwhile); not saved.</summary>
    public bool m_IsEndTime;

    /// <summary>The ending being shown or replayed; not saved.</summary>
    public int m_EndIndex;

    /// <summary>The settings record.</summary>
    public SetttingData m_SettingData { get; private set; } = new();

    /// <summary>The current story chapter.</summary>
    public int m_ChapterIndex { get; private set; } = 1;

    /// <summary>The mission file's name.</summary>
    public string m_MissionFileName { get; private set; } = "";

    /// <summary>The current bag file's name: <see cref="AppConst.BagFile"/>, or <see cref="AppConst.BagFile2"/> while mission 13's stretch is played.</summary>
    public string m_BagFileName { get; set; } = AppConst.BagFile;

    /// <summary>True once <see cref="Init"/> has finished.</summary>
    public bool m_Init { get; private set; }

    /// <summary>Becomes the instance and reads the bag-item table, the settings, the mission values, the bag, the dialogue table and the unlock store, in this order.</summary>
    public void Init()
    {
        _instance = this;
        m_MissionFileName = AppConst.MissionFile;
        m_BagFileName = AppConst.BagFile;
        InitBagItemData();
        InitSettingData();
        InitMissionData();
        InitBagData();
        InitChatsData();
        _purchases.Load(AppConst.PurchaseFile);
        m_Init = true;
    }

    /// <summary>
    /// The per-frame check: once ten adverts of the network <c>A_TTAd</c> are counted and the trusted
    /// time has reached their reset time, the count starts again at 0.
    /// </summary>
    public void update()
    {
        if (!m_Init) return;
        if (m_SettingData.TTAdLockCount >= TTAdLockLimit && C_SDK.Tools.GetNowTimeStamp() >= m_SettingData.TTAdLockCountResetTime)
            TTAdLockCount = 0;
    }

    /// <summary>Adverts of <c>A_TTAd</c> before that network waits for its reset time.</summary>
    public const int TTAdLockLimit = 10;
}
