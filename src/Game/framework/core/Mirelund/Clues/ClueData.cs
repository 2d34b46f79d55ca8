namespace Mirelund;

/// <summary>The clue table "ClueData": {"clueData":[…]} indexed by a non-empty <see cref="ClueInfo.CompleteName"/>; a repeated one keeps its first row, with an error line.</summary>
public sealed class ClueData : ConfigData
{
    public const string Resource = "ClueData";

    public List<ClueInfo> clueData = [];

    private Dictionary<string, ClueInfo>? m_Dic;

    /// <summary>The table from "dv_gamedatas"; a missing or unreadable one is logged and gives an empty table.</summary>
    public static ClueData Create() => ReadTable<ClueData>(Resource) ?? new ClueData();

    private protected override void BuildIndex(string name)
    {
        clueData.RemoveAll(row => row is null);
        m_Dic = Index(clueData, row => row.CompleteName, skipEmpty: true, repeatError: name + ": repeated CompleteName ");
    }

    public ClueInfo? GetForCompleteName(string completeName) => Find(m_Dic, completeName);
}

/// <summary>One row of the clue texts "ClueWord".</summary>
public sealed class ClueWordInfo : LanguageInfo;

/// <summary>The clue texts "ClueWord": {"clueWord":[…]}.</summary>
public sealed class ClueWordData
{
    public List<ClueWordInfo> clueWord = [];

    /// <summary>The first row's text of that id in the current language; "" when no row has it.</summary>
    public string GetWord(string id) => clueWord.Find(row => row is not null && row.ID == id)?.GetText() ?? "";
}
