using System.Collections.Immutable;

/// <summary>Searches of the read-only tables the game declares (<see cref="ImmutableArray{T}"/> has no predicate search of its own).</summary>
public static class TableSearch
{
    /// <summary>The index of the first entry <paramref name="match"/> accepts; −1 when none does.</summary>
    public static int FindIndex<T>(this ImmutableArray<T> table, Func<T, bool> match)
    {
        for (int i = 0; i < table.Length; i++)
            if (match(table[i])) return i;
        return -1;
    }
}
