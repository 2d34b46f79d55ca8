using Engine;

/// <summary>
/// A table in row form ({"Infos":[{"Texts":[...]}, ...]}): rows in order, each a list of cells
/// in column order. A cell a row does not have reads as the empty text.
/// </summary>
public sealed class RowTable
{
    private static readonly List<string> NoCells = [];
    private readonly List<GameData> _rows;

    public RowTable(GameDatas? table) => _rows = table?.Infos ?? [];

    /// <summary>The table of the resource; empty when there is none or (with an error line) when it does not parse.</summary>
    public static RowTable Read(TextAsset? asset, string resource) => new(LanguageTable.Read<GameDatas>(asset, resource));

    public int Count => _rows.Count;

    /// <summary>The cells of row <paramref name="row"/>; none for a row without cells.</summary>
    public IReadOnlyList<string> Cells(int row) => _rows[row]?.Texts ?? NoCells;

    /// <summary>
    /// The rows under their column 0, each as <paramref name="value"/> makes of its cells; rows
    /// without a key are skipped and a repeated key keeps its first row (logged as the table's name,
    /// ":" and the key).
    /// </summary>
    public Dictionary<string, string[]> ByKey(string resource, Func<string[], string[]> value)
    {
        var rows = Enumerable.Range(0, Count).Select(i => Cells(i).ToArray());
        return TableReader.Index(resource, rows, cells => cells.Length > 0 ? cells[0] : null)
            .ToDictionary(pair => pair.Key, pair => value(pair.Value), StringComparer.Ordinal);
    }

    /// <summary>The line ids of a "Chats" row: column 1 split at ";".</summary>
    public static string[] ChatLines(string[] cells) => (cells.Length > 1 ? cells[1] : "").Split(';');

    /// <summary>The text in that row and column; the empty text when the row has no such cell.</summary>
    public string Cell(int row, int column)
    {
        var cells = Cells(row);
        return column >= 0 && column < cells.Count ? cells[column] ?? "" : "";
    }
}
