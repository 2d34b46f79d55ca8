using System.Globalization;
using Engine;

/// <summary>
/// A language manager over row tables: column 0 is the id and column c the text for code c. Chat
/// rows also carry the speaker number in column 8; the id-to-speaker table goes to the profile's
/// receiver once all rows are read. A row that cannot be added (id taken, no column for the code,
/// no speaker number) is logged as an error and skipped; the others go on.
/// </summary>
public abstract class RowLanguageManager<TSelf>(LanguageProfile profile) : LanguageManagerBase<TSelf>(profile) where TSelf : RowLanguageManager<TSelf>, new()
{
    /// <summary>Column of a chat row that holds the speaker number.</summary>
    public const int SpeakerColumn = 8;

    private protected override void ReadTables(int code)
    {
        foreach (var (id, texts) in Rows(Profile.TextResource))
            if (Column(Profile.TextResource, id, texts, code) is string text) LanguageTable.TryAdd(m_TextDic, id, text);

        var speakers = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (id, texts) in Rows(Profile.ChatResource))
        {
            if (Column(Profile.ChatResource, id, texts, code) is not string text) continue;
            if (Speaker(id, texts) is not int speaker) continue;
            if (LanguageTable.TryAdd(m_TextDic, id, text)) speakers[id] = speaker;
        }
        Profile.HandSpeakers(speakers);
    }

    /// <summary>The rows of a table with their ids; a row without any column is logged and left out.</summary>
    private IEnumerable<(string Id, IReadOnlyList<string> Texts)> Rows(string resource)
    {
        var table = RowTable.Read(Profile.LoadText(resource), resource);
        for (int i = 0; i < table.Count; i++)
        {
            var texts = table.Cells(i);
            if (texts.Count == 0)
            {
                EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "{0}: row {1} has no id; skipped", resource, i));
                continue;
            }
            yield return (table.Cell(i, 0), texts);
        }
    }

    private static string? Column(string resource, string id, IReadOnlyList<string> texts, int code)
    {
        if (code >= 0 && code < texts.Count && texts[code] is string text) return text;
        EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "{0}: ID = {1} has no text for language {2}; skipped", resource, id, code));
        return null;
    }

    private int? Speaker(string id, IReadOnlyList<string> texts)
    {
        if (texts.Count > SpeakerColumn && int.TryParse(texts[SpeakerColumn], NumberStyles.Integer, CultureInfo.InvariantCulture, out int speaker)) return speaker;
        EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "{0}: ID = {1} has no speaker number in column {2}; skipped", Profile.ChatResource, id, SpeakerColumn));
        return null;
    }
}
