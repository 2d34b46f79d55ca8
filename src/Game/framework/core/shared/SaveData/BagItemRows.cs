using System.Globalization;
using Engine;

/// <summary>
/// The bag-item rows of a row table (column 0 the item key, 1 its sprite, 2 its type as a whole
/// number, 3 its large sprite or empty) made into a copy's item records.
/// </summary>
public static class BagItemRows
{
    /// <summary>
    /// A fresh record of the item: its type the row's whole number (0 when it is not one), its
    /// sprite and, when named, its large sprite; null, with an error line, for a key without a row.
    /// </summary>
    public static TItem? Make<TItem>(IReadOnlyDictionary<string, string[]> rows, string key, Func<string, Sprite?> loadSprite,
        Func<string, Sprite?, int, Sprite?, TItem> make) where TItem : class
    {
        if (!rows.TryGetValue(key, out var row))
        {
            EngineLog.Error("没有道具:" + key + "的信息");
            return null;
        }
        string Cell(int column) => column < row.Length ? row[column] ?? "" : "";
        int.TryParse(Cell(2), NumberStyles.Integer, CultureInfo.InvariantCulture, out int type);
        var big = Cell(3).Length > 0 ? loadSprite(Cell(3)) : null;
        return make(key, loadSprite(Cell(1)), type, big);
    }
}
