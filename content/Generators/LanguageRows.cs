using Engine;

namespace GameContent;

/// <summary>
/// Placeholder language tables: every language column of a row holds the English line alone (a
/// player never sees a text id; scripts and tests find a line by its id through the game's
/// language managers). Both table shapes the sub-games read are made: named columns (one object
/// per row) and plain rows (one list of strings per row).
/// </summary>
public static class LanguageRows
{
    /// <summary>The named language columns, in code order 1 to 7.</summary>
    public static readonly string[] NamedColumns = ["Ch", "En", "Ge", "Ru", "Fr", "Ja", "Rok"];

    /// <summary>A named-column table: { rootField: [ { "ID": id, "Ch": text, …, "Rok": text }, … ] }, with extra fields per row.</summary>
    public static string Named(IEnumerable<(string Id, string Text)> rows, string rootField = "languageText",
        Func<string, IReadOnlyDictionary<string, object?>>? extra = null)
    {
        var list = new List<object?>();
        foreach (var (id, text) in rows)
        {
            var row = new Dictionary<string, object?> { ["ID"] = id };
            foreach (var column in NamedColumns) row[column] = text;
            if (extra is not null) foreach (var kv in extra(id)) row[kv.Key] = kv.Value;
            list.Add(row);
        }
        return PlainJson.Serialize(new Dictionary<string, object?> { [rootField] = list });
    }

    /// <summary>A row of the newest generation's columns (ID, Ch, En, Ja, Ch_TW), or of a row kind built on it, every language column the English line alone.</summary>
    public static T FourColumn<T>(string id, string text) where T : Mirelund.LanguageInfo, new() =>
        new() { ID = id, Ch = text, En = text, Ja = text, Ch_TW = text };

    /// <summary>
    /// A plain-row table: { "Infos": [ { "Texts": [id, col1 … col7, extra …] }, … ] }; column c is
    /// language code c. A row listed in <paramref name="byCode"/> has a line of its own in each
    /// language (entry c − 1 for code c).
    /// </summary>
    public static string Plain(IEnumerable<(string Id, string Text)> rows, Func<string, IEnumerable<string>>? extraColumns = null,
        IReadOnlyDictionary<string, string[]>? byCode = null)
    {
        var list = new List<object?>();
        foreach (var (id, text) in rows)
        {
            var texts = new List<object?> { id };
            var own = byCode is not null && byCode.TryGetValue(id, out var lines) ? lines : null;
            for (int code = 1; code <= NamedColumns.Length; code++) texts.Add(own is not null ? own[code - 1] : text);
            if (extraColumns is not null) texts.AddRange(extraColumns(id));
            list.Add(new Dictionary<string, object?> { ["Texts"] = texts });
        }
        return PlainJson.Serialize(new Dictionary<string, object?> { ["Infos"] = list });
    }

    /// <summary>A plain-row table of the rows' cells as they stand: { "Infos": [ { "Texts": cells }, … ] }.</summary>
    public static string Cells(IEnumerable<IEnumerable<string>> rows) =>
        PlainJson.Serialize(new Dictionary<string, object?> { ["Infos"] = rows.Select(r => (object?)new Dictionary<string, object?> { ["Texts"] = r.Cast<object?>().ToList() }).ToList() });
}
