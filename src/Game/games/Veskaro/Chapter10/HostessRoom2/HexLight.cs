namespace Veskaro;

/// <summary>
/// How light runs through the hex gate: a tile's pattern holds, per side (<see cref="BiologyMoreType"/>),
/// 0 for no opening or the opening's kind; light travelling in direction d enters a tile on the side
/// opposite d and leaves by every other opening. Each tile marks the exits it has already sent
/// light out of, by their place in its exit list, so the spreading ends.
/// </summary>
public static class HexLight
{
    public const int Sides = 6;

    /// <summary>The light's source: it leaves tile 19 towards its upper right.</summary>
    public const int Source = 19;

    public const BiologyMoreType SourceSide = BiologyMoreType.RightUp;

    public static BiologyMoreType Opposite(BiologyMoreType side) => side switch
    {
        BiologyMoreType.Top => BiologyMoreType.Bottom,
        BiologyMoreType.Bottom => BiologyMoreType.Top,
        BiologyMoreType.LeftUp => BiologyMoreType.RightDown,
        BiologyMoreType.RightDown => BiologyMoreType.LeftUp,
        BiologyMoreType.RightUp => BiologyMoreType.LeftDown,
        _ => BiologyMoreType.RightUp,
    };

    /// <summary>The sides light travelling <paramref name="travel"/> leaves a tile by: none unless it has an opening where the light enters, else its other openings in side order.</summary>
    public static List<BiologyMoreType> Exits(IReadOnlyList<int> pattern, BiologyMoreType travel)
    {
        int enter = (int)Opposite(travel);
        if (enter >= pattern.Count || pattern[enter] == 0) return [];
        return [.. Enumerable.Range(0, Math.Min(Sides, pattern.Count)).Where(s => s != enter && pattern[s] != 0).Select(s => (BiologyMoreType)s)];
    }

    /// <summary>
    /// Light leaving <paramref name="tile"/> towards <paramref name="travel"/>: into that side's
    /// neighbour (none: it stops), whose exits (<paramref name="exits"/>, which may light the tile)
    /// each carry it on once, by the mark <paramref name="markOnce"/> sets (false when already set).
    /// </summary>
    public static void Spread(BiologyMoreType travel, int tile, Func<int, BiologyMoreType, int> neighbour,
        Func<int, BiologyMoreType, IReadOnlyList<BiologyMoreType>> exits, Func<int, int, bool> markOnce)
    {
        int next = neighbour(tile, travel);
        if (next < 0) return;
        var ways = exits(next, travel);
        for (int k = 0; k < ways.Count; k++)
            if (markOnce(next, k)) Spread(ways[k], next, neighbour, exits, markOnce);
    }

    /// <summary>The tiles the source's light reaches (their entry side open) on this arrangement.</summary>
    public static SortedSet<int> Lit(IReadOnlyList<int[]> patterns, IReadOnlyList<int[]> neighbours)
    {
        var lit = new SortedSet<int>();
        var marks = patterns.Select(_ => new bool[Sides]).ToArray();
        Spread(SourceSide, Source, (t, side) => t < neighbours.Count ? neighbours[t][(int)side] : -1, (t, travel) =>
        {
            var ways = Exits(patterns[t], travel);
            if (patterns[t][(int)Opposite(travel)] != 0) lit.Add(t);
            return ways;
        }, (t, k) => !marks[t][k] && (marks[t][k] = true));
        return lit;
    }
}
