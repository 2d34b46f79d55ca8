namespace Mirelund;

/// <summary>
/// A dialogue text table by id (the lines, the answer titles): a row without an id is not
/// entered, and a repeated id keeps the first row, with an error line, while the rest still load.
/// </summary>
public abstract class ChatWordTable<TRow> : ConfigData where TRow : LanguageInfo
{
    private Dictionary<string, TRow>? _byId;

    /// <summary>The table's one member.</summary>
    private protected abstract List<TRow>? Rows { get; }

    private protected override void BuildIndex(string name) =>
        _byId = Index(Rows, row => row.ID, skipEmpty: true, repeatError: "------>对话多语言配置表有相同的ID: ");

    public TRow? GetChatTextById(string id) => Find(_byId, id);
}
