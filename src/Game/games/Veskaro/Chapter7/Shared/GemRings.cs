using Engine;

namespace Veskaro;

/// <summary>
/// Rings of gem positions that share positions with their neighbours: a turn moves the values and
/// the gems of one ring's positions one place along it (<see cref="HexagonRings"/>'s permutation),
/// so a gem on a shared position moves with whichever ring turns. Each ring lists its positions in
/// the order a clockwise turn advances them.
/// </summary>
public sealed class GemRings
{
    private readonly int[][] _rings;
    private readonly HexagonRings _values, _gems;

    /// <summary>Rings of positions over <paramref name="values"/>, one value per position; gem i starts on position i.</summary>
    public GemRings(int[][] rings, int[] values)
    {
        _rings = [.. rings.Select(r => r.ToArray())];
        _values = new HexagonRings { m_myKey = [.. values] };
        _gems = new HexagonRings { m_myKey = [.. Enumerable.Range(0, values.Length)] };
    }

    /// <summary>The value on each position.</summary>
    public int[] Values => _values.m_myKey;

    /// <summary>The gem (by its start position) on each position.</summary>
    public int[] Gems => _gems.m_myKey;

    public int RingCount => _rings.Length;

    /// <summary>Ring <paramref name="ring"/>'s positions in clockwise order.</summary>
    public IReadOnlyList<int> Positions(int ring) => _rings[ring];

    /// <summary>Turns ring <paramref name="ring"/> one place; false for no such ring.</summary>
    public bool Turn(int ring, bool clockwise)
    {
        if (ring < 0 || ring >= _rings.Length) return false;
        foreach (var board in new[] { _values, _gems })
        {
            if (clockwise) board.RightRotate(_rings[ring]);
            else board.LeftRotate(_rings[ring]);
        }
        return true;
    }

    public bool Matches(IReadOnlyList<int> key) => key.Count == Values.Length && Values.SequenceEqual(key);

    /// <summary>
    /// Before a turn of <paramref name="ring"/>: the ring drawn in front (then the loose gems' layer,
    /// when it is the ring's sibling), every gem back under <paramref name="loose"/> in position
    /// order, drawn in front, then the gems on <paramref name="positions"/> under the ring, so they
    /// turn with it. Each keeps where it shows.
    /// </summary>
    public static void Carry(Transform ring, Transform? loose, IReadOnlyList<Transform?> gemsByPosition, IEnumerable<int> positions)
    {
        ring.SetAsLastSibling();
        if (loose != null && loose.Parent == ring.Parent) loose.SetAsLastSibling();
        foreach (var gem in gemsByPosition)
        {
            if (gem == null) continue;
            if (loose != null) gem.SetParent(loose);
            gem.SetAsLastSibling();
        }
        foreach (int p in positions)
        {
            var gem = p >= 0 && p < gemsByPosition.Count ? gemsByPosition[p] : null;
            if (gem != null) gem.SetParent(ring);
        }
    }
}
