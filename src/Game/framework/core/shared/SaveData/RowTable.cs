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

    /// <summary>The text in that row and column; the empty text when the row has no such cell.</summary>
    public string Cell(int row, int column)
    {
        var cells = Cells(row);
        return column >= 0 && column < cells.Count ? cells[column] ?? "" : "";
    }
}
