/// <summary>
/// A language manager over named-column tables: a text table and a chat table whose lines become
/// <typeparamref name="TChat"/> entries. Rows with an empty id are skipped; a repeated id keeps its
/// first row and logs, so one bad row never stops the sub-game's start-up.
/// </summary>
public abstract class NamedLanguageManager<TSelf, TChat>(LanguageProfile profile) : LanguageManagerBase<TSelf>(profile)
    where TSelf : NamedLanguageManager<TSelf, TChat>, new()
    where TChat : class
{
    /// <summary>Dialogue id to its line in the current language and its speaker data.</summary>
    public readonly Dictionary<string, TChat> m_chatRolelDataDic = new(StringComparer.Ordinal);

    /// <summary>Dialogue id to its line in the current language, as the entries were made from.</summary>
    private readonly Dictionary<string, string> _chatLines = new(StringComparer.Ordinal);

    /// <summary>The dialogue entry built from a chat row and its text in the current language.</summary>
    private protected abstract TChat MakeChat(ChatText row, string text);

    private protected override void ReadTables(int code)
    {
        m_chatRolelDataDic.Clear();
        _chatLines.Clear();
        var texts = LanguageTable.Read<LanguageData>(Profile.LoadText(Profile.TextResource), Profile.TextResource);
        foreach (var row in texts?.languageText ?? [])
        {
            if (row is null || string.IsNullOrEmpty(row.ID)) continue;
            LanguageTable.TryAdd(m_TextDic, row.ID, row.Text(code, Profile.Columns));
        }
        var chats = LanguageTable.Read<ChatTexts>(Profile.LoadText(Profile.ChatResource), Profile.ChatResource);
        if (chats is not null) AnalysisData([.. chats.Rows(Profile.ChatRoot)]);
    }

    /// <summary>Adds a dialogue entry for every chat row with an id, in the current language.</summary>
    public void AnalysisData(ChatText[] ChatsText)
    {
        int code = Profile.GetCode();
        foreach (var row in ChatsText)
        {
            if (row is null || string.IsNullOrEmpty(row.ID)) continue;
            string text = row.Text(code, Profile.Columns);
            if (LanguageTable.TryAdd(m_chatRolelDataDic, row.ID, MakeChat(row, text))) _chatLines[row.ID] = text;
        }
    }

    public override string? LineOf(string id) => base.LineOf(id) ?? _chatLines.GetValueOrDefault(id);

    public override IEnumerable<KeyValuePair<string, string>> Lines => base.Lines.Concat(_chatLines);

    /// <summary>The dialogue entry of the id; an unknown id is logged and gives none.</summary>
    public TChat? GetChatRolelDataForId(string id)
    {
        if (id is not null && m_chatRolelDataDic.TryGetValue(id, out var chat)) return chat;
        NotFound(id);
        return null;
    }
}
