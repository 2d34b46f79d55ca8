namespace Mirelund;

/// <summary>One mail: its number, story day, title and body text ids, and the window picture it shows (0: none; n: picture n, from 1).</summary>
public sealed class MailInfo
{
    public int ID;
    public int Day;
    public string Title = "";
    public string Content = "";
    public int ImageType;
}

/// <summary>The mails "MailData": {"mailData":[…]} indexed by ID; a repeated ID keeps its first row, with an error line.</summary>
public sealed class MailData : ConfigData
{
    public const string Resource = "MailData";

    public List<MailInfo> mailData = [];

    private Dictionary<string, MailInfo>? m_Dic;

    /// <summary>The table from "dv_gamedatas"; a missing or unreadable one is logged and gives an empty table.</summary>
    public static MailData Create() => ReadTable<MailData>(Resource) ?? new MailData();

    private protected override void BuildIndex(string name) => m_Dic = Index(mailData, row => StoredText.Of(row.ID), skipEmpty: false, repeatError: name + ": repeated ID ");

    public MailInfo? Get(int id) => Find(m_Dic, StoredText.Of(id));
}

/// <summary>One row of the mail texts "MailWord".</summary>
public sealed class MailWordInfo : LanguageInfo;

/// <summary>The mail texts "MailWord": {"mailWord":[…]}.</summary>
public sealed class MailWordData
{
    public List<MailWordInfo> mailWord = [];

    /// <summary>The first row's text of that id in the current language; "" when no row has it.</summary>
    public string GetWord(string id) => mailWord.Find(row => row is not null && row.ID == id)?.GetText() ?? "";
}
