namespace Mirelund;

/// <summary>
/// The locker's two rings of tiles: a turn moves a ring's values and tiles one position on, the
/// value of the last position coming round to the first; the exchange swaps the values of the two
/// slots where the rings meet.
/// </summary>
public static class TwoRings
{
    /// <summary>The values on a ring's slots (listed by position) one position on: slot k takes slot k − 1's, slot 0 the last's.</summary>
    public static void RightRotate(int[] values, IReadOnlyList<int> slots) => LineTurn.Forward(values, slots);

    /// <summary>Where each tile of a ring's tile list glides: tile k to the place of tile k + 1, the last to the first's.</summary>
    public static (int Tile, int To)[] GlideTargets(IReadOnlyList<int> tiles) =>
        [.. tiles.Select((tile, k) => (tile, tiles[(k + 1) % tiles.Count]))];

    /// <summary>The tile list after a turn: each tile one position on, the last first.</summary>
    public static void TurnTiles(int[] tiles) => LineTurn.Forward(tiles);

    /// <summary>The values of the two meeting slots swapped.</summary>
    public static void Exchange(int[] values, int r, int t)
    {
        if (r < 0 || t < 0 || r >= values.Length || t >= values.Length) return;
        (values[r], values[t]) = (values[t], values[r]);
    }
}
