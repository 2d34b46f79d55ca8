namespace Mirelund;

/// <summary>One player level: the level reported and the progress key that reaches it.</summary>
public sealed class LevelInfo
{
    public int ID;
    public string say = "";
    public string condition = "";
}

/// <summary>The player levels "statisticsLevel": {"statisticsLevel":[…]} indexed by condition; empty conditions are left out.</summary>
public sealed class LevelData : ConfigData
{
    public const string Resource = "statisticsLevel";

    public List<LevelInfo> statisticsLevel = [];

    private Dictionary<string, LevelInfo>? m_Dic;

    /// <summary>The table from "dv_gamedatas"; a missing or unreadable one is logged and gives an empty table.</summary>
    public static LevelData Create() => ReadTable<LevelData>(Resource) ?? new LevelData();

    private protected override void BuildIndex(string name) => m_Dic = Index(statisticsLevel, row => row.condition, skipEmpty: true, repeatError: name + ": repeated condition ");

    public LevelInfo? Get(string condition) => Find(m_Dic, condition);
}
