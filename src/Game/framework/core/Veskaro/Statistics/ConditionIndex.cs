using Engine;

namespace Veskaro;

/// <summary>Rows of a table by their non-empty condition; a repeated condition keeps its first row, with a warning.</summary>
public static class ConditionIndex
{
    public static Dictionary<string, T> Build<T>(IEnumerable<T>? rows, Func<T, string> condition, string table)
    {
        var index = new Dictionary<string, T>(StringComparer.Ordinal);
        foreach (var row in rows ?? [])
        {
            string key = condition(row);
            if (string.IsNullOrEmpty(key)) continue;
            if (!index.TryAdd(key, row)) EngineLog.Warning($"The table {table} repeats the condition \"{key}\"; its first row is kept.");
        }
        return index;
    }
}
