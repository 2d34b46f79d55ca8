using System.Globalization;
using Engine;

/// <summary>
/// Reading row tables into a language manager's lines: column 0 is the id and column c the text
/// for code c. The text table comes first, then the copy's item-name table, then the chat table,
/// all into the one text dictionary; a row that cannot be added (id taken, no column for the
/// code, no speaker number where one is read) is logged as an error and skipped, the others go
/// on. Chat rows carry the speaker in their extra columns, handed to the profile's receiver once
/// all rows are read: the speaker number of column 8, or (<see cref="LanguageProfile.HandChatInfos"/>)
/// the pair of columns 8 and 9. A picture table, where the copy has one, has no id column: row r
/// is picture r, its column code − 1 the picture's name.
/// </summary>
public static class RowTexts
{
    /// <summary>Column of a chat row that holds the speaker number (or the speaker's name id).</summary>
    public const int SpeakerColumn = 8;

    /// <summary>Column of a chat row that holds the speaker's picture index, where the pair is read.</summary>
    public const int PictureColumn = 9;

    public static void Read(LanguageProfile profile, Dictionary<string, string> texts, Dictionary<string, string> sprites, int code)
    {
        // Every table is parsed before any row is added, so each parse error is logged first.
        var textTable = RowTable.Read(profile.LoadText(profile.TextResource), profile.TextResource);
        var chatTable = RowTable.Read(profile.LoadText(profile.ChatResource), profile.ChatResource);
        var itemTable = profile.ItemNameResource is { } items ? RowTable.Read(profile.LoadText(items), items) : null;

        AddTexts(texts, textTable, profile.TextResource, code);
        if (itemTable is not null) AddTexts(texts, itemTable, profile.ItemNameResource!, code);
        if (profile.HandChatInfos is { } handInfos) handInfos(ChatInfos(texts, chatTable, profile.ChatResource, code));
        else profile.HandSpeakers(Speakers(texts, chatTable, profile.ChatResource, code));
        if (profile.SpriteResource is { } pictures) AddPictures(sprites, RowTable.Read(profile.LoadText(pictures), pictures), pictures, code);
    }

    private static void AddTexts(Dictionary<string, string> texts, RowTable table, string resource, int code)
    {
        foreach (var (id, cells) in Rows(table, resource))
            if (Column(resource, id, cells, code) is string text) LanguageTable.TryAdd(texts, id, text);
    }

    private static Dictionary<string, int> Speakers(Dictionary<string, string> texts, RowTable table, string resource, int code)
    {
        var speakers = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (id, cells) in Rows(table, resource))
        {
            if (Column(resource, id, cells, code) is not string text) continue;
            if (Speaker(resource, id, cells) is not int speaker) continue;
            if (LanguageTable.TryAdd(texts, id, text)) speakers[id] = speaker;
        }
        return speakers;
    }

    private static Dictionary<string, string[]> ChatInfos(Dictionary<string, string> texts, RowTable table, string resource, int code)
    {
        var infos = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach (var (id, cells) in Rows(table, resource))
        {
            if (Column(resource, id, cells, code) is not string text) continue;
            if (LanguageTable.TryAdd(texts, id, text)) infos[id] = [CellAt(cells, SpeakerColumn), CellAt(cells, PictureColumn)];
        }
        return infos;
    }

    /// <summary>The cell of the column; the empty text when the row is shorter.</summary>
    private static string CellAt(IReadOnlyList<string> cells, int column) => column < cells.Count ? cells[column] ?? "" : "";

    private static void AddPictures(Dictionary<string, string> sprites, RowTable table, string resource, int code)
    {
        for (int row = 0; row < table.Count; row++)
        {
            string id = row.ToString(CultureInfo.InvariantCulture);
            if (Column(resource, id, table.Cells(row), code, shift: -1) is string name) sprites[id] = name;
        }
    }

    /// <summary>The rows of a table with their ids; a row without any column is logged and left out.</summary>
    private static IEnumerable<(string Id, IReadOnlyList<string> Cells)> Rows(RowTable table, string resource)
    {
        for (int i = 0; i < table.Count; i++)
        {
            var cells = table.Cells(i);
            if (cells.Count == 0)
            {
                NoId(resource, i);
                continue;
            }
            yield return (table.Cell(i, 0), cells);
        }
    }

    private static void NoId(string resource, int row) =>
        EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "{0}: row {1} has no id; skipped", resource, row));

    /// <summary>The cell of language <paramref name="code"/> (column <paramref name="code"/> + <paramref name="shift"/>); null, logged, when the row has none.</summary>
    private static string? Column(string resource, string id, IReadOnlyList<string> cells, int code, int shift = 0)
    {
        int column = code + shift;
        if (column >= 0 && column < cells.Count && cells[column] is string text) return text;
        EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "{0}: ID = {1} has no text for language {2}; skipped", resource, id, code));
        return null;
    }

    private static int? Speaker(string resource, string id, IReadOnlyList<string> cells)
    {
        if (cells.Count > SpeakerColumn && int.TryParse(cells[SpeakerColumn], NumberStyles.Integer, CultureInfo.InvariantCulture, out int speaker)) return speaker;
        EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "{0}: ID = {1} has no speaker number in column {2}; skipped", resource, id, SpeakerColumn));
        return null;
    }
}
