using Engine;

/// <summary>
/// The configuration tables of a framework copy's game-data package, read with the engine's field
/// mapper (members not named by the record are ignored; missing ones keep their defaults) and
/// indexed by their key. The start of a sub-game never fails on a table: a missing or unreadable
/// required table is logged and read as empty, and a repeated key is logged as the table's name,
/// ":" and the key, and keeps its first row.
/// </summary>
public sealed class TableReader(Func<string, TextAsset?> loadText)
{
    /// <summary>The table; a missing or unreadable one writes an error line and gives an empty table.</summary>
    public T Required<T>(string resource) where T : class, new()
    {
        var asset = loadText(resource);
        if (asset == null) EngineLog.Error(resource + ": the table is missing; it is read as empty");
        return LanguageTable.Read<T>(asset, resource) ?? new T();
    }

    /// <summary>The table; null when the package does not have it; an unreadable one writes an error line and gives null.</summary>
    public T? Optional<T>(string resource) where T : class => LanguageTable.Read<T>(loadText(resource), resource);

    /// <summary>The rows under their text keys; empty keys and null rows are skipped.</summary>
    public static Dictionary<string, TRow> Index<TRow>(string resource, IEnumerable<TRow?>? rows, Func<TRow, string?> key) where TRow : class =>
        Index(resource, rows, row => key(row) ?? "", k => k.Length > 0, StringComparer.Ordinal);

    /// <summary>The rows under their keys, for the rows whose key <paramref name="indexed"/> accepts; null rows are skipped.</summary>
    public static Dictionary<TKey, TRow> Index<TKey, TRow>(string resource, IEnumerable<TRow?>? rows, Func<TRow, TKey> key, Func<TKey, bool> indexed,
        IEqualityComparer<TKey>? comparer = null) where TKey : notnull where TRow : class
    {
        var index = new Dictionary<TKey, TRow>(comparer);
        foreach (var row in rows ?? [])
        {
            if (row is null) continue;
            var k = key(row);
            if (!indexed(k)) continue;
            if (!index.TryAdd(k, row)) EngineLog.Error(resource + ":" + Convert.ToString(k, System.Globalization.CultureInfo.InvariantCulture));
        }
        return index;
    }
}
