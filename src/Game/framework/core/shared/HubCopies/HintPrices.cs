using System.Globalization;

/// <summary>The hints of one mission as the hint list reads them: their prices and their text ids, in order.</summary>
public abstract class HintPrices
{
    public int[] m_TipConsumes = [];
    public string[] m_TipNamesID = [];

    /// <summary>
    /// One record per row, row i for mission i: column 1 the prices, column 2 the name ids, each
    /// split at ";". An empty column holds no hint; a price that is not a number reads 0.
    /// </summary>
    public static List<T> Read<T>(RowTable table) where T : HintPrices, new() =>
        [.. Enumerable.Range(0, table.Count).Select(row => new T
        {
            m_TipConsumes = [.. Parts(table.Cell(row, 1)).Select(p => int.TryParse(p, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int price) ? price : 0)],
            m_TipNamesID = Parts(table.Cell(row, 2)),
        })];

    private static string[] Parts(string cell) => cell.Length == 0 ? [] : cell.Split(';');
}
