namespace Veskaro;

/// <summary>The ball discs' rules: a ball's place id moves one along its disc's cycle, and the lock is solved when the occupied places equal the target set.</summary>
public static class DiscPlaces
{
    /// <summary>The place after <paramref name="place"/> on <paramref name="cycle"/> (the one before when not <paramref name="forward"/>), wrapping; a place not on it stays.</summary>
    public static int Move(IReadOnlyList<int> cycle, int place, bool forward)
    {
        int i = cycle.IndexOf(place);
        if (i < 0) return place;
        return cycle[(i + (forward ? 1 : cycle.Count - 1)) % cycle.Count];
    }

    /// <summary>Both sorted copies equal, entry by entry.</summary>
    public static bool SameSet(IEnumerable<int> places, IEnumerable<int> key) => places.Order().SequenceEqual(key.Order());

    private static int IndexOf(this IReadOnlyList<int> list, int value)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i] == value) return i;
        return -1;
    }
}
