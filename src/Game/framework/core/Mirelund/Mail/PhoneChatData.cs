namespace Mirelund;

/// <summary>One phone call of a story day: whether a new patient calls, what is said, the dialogue paragraph and the caller's role.</summary>
public sealed class PhoneChatInfo
{
    public int ID;
    public int Day;
    public int IsNewPatient;
    public string Say = "";
    public string ChatId = "";
    public string RoleId = "";
}

/// <summary>
/// The phone calls "phoneChat": {"phoneChat":[…]} indexed by day; rows without a dialogue
/// (<see cref="PhoneChatInfo.ChatId"/>) are not indexed, and a day repeated among the rest keeps
/// its first row, with an error line.
/// </summary>
public sealed class PhoneChatData : ConfigData
{
    public const string Resource = "phoneChat";

    public List<PhoneChatInfo> phoneChat = [];

    private Dictionary<string, PhoneChatInfo>? m_Dic;

    /// <summary>The table from "dv_gamedatas"; a missing or unreadable one is logged and gives an empty table.</summary>
    public static PhoneChatData Create() => ReadTable<PhoneChatData>(Resource) ?? new PhoneChatData();

    private protected override void BuildIndex(string name) =>
        m_Dic = Index(phoneChat.Where(row => row is not null && !string.IsNullOrEmpty(row.ChatId)), row => StoredText.Of(row.Day), skipEmpty: false, repeatError: name + ": repeated Day ");

    public PhoneChatInfo? Get(int day) => Find(m_Dic, StoredText.Of(day));
}
