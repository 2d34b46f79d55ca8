namespace Mirelund;

/// <summary>One advert point: the progress key that calls for an interstitial, and its play state.</summary>
public sealed class ShowAdInfo
{
    public int ID;
    public string condition = "";
    public int isPay;
}

/// <summary>The advert points "ShowAdData": {"showAdData":[…]} indexed by condition; empty conditions are left out.</summary>
public sealed class ShowAdData : ConfigData
{
    public const string Resource = "ShowAdData";

    public List<ShowAdInfo> showAdData = [];

    private Dictionary<string, ShowAdInfo>? m_Dic;

    /// <summary>The table from "dv_gamedatas"; a missing or unreadable one is logged and gives an empty table.</summary>
    public static ShowAdData Create() => ReadTable<ShowAdData>(Resource) ?? new ShowAdData();

    private protected override void BuildIndex(string name) => m_Dic = Index(showAdData, row => row.condition, skipEmpty: true, repeatError: name + ": repeated condition ");

    public ShowAdInfo? Get(string condition) => Find(m_Dic, condition);
}
