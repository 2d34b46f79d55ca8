namespace Mirelund;

/// <summary>
/// Values on a small graph of slots, −1 for an empty slot, each slot's neighbours a string of
/// single digits tried in order: the slide rules the cellar and the wall buttons share.
/// </summary>
public static class SlotGraph
{
    public const int Empty = -1;

    /// <summary>The first slot of <paramref name="slot"/>'s neighbour string that is empty; −1 none.</summary>
    public static int FreeNeighbour(int[] values, string[] neighbours, int slot)
    {
        if (slot < 0 || slot >= neighbours.Length) return -1;
        foreach (char digit in neighbours[slot] ?? "")
        {
            int to = digit - '0';
            if (to >= 0 && to <= 9 && to < values.Length && values[to] == Empty) return to;
        }
        return -1;
    }

    /// <summary>The first start slot holding <paramref name="value"/>; 0 when none does.</summary>
    public static int StartSlotOf(int[] start, int value) => Math.Max(0, Array.IndexOf(start, value));

    public static void Exchange(int[] values, int a, int b) => (values[a], values[b]) = (values[b], values[a]);

    /// <summary>The partner each wall button's value must touch, by value (4 a 0, 2 a 3, 0 a 1); 1 and 3 set no rule.</summary>
    public static int PartnerOf(int value) => value switch { 4 => 0, 2 => 3, 0 => 1, _ => Empty };

    /// <summary>The wall's win: every neighbour of a ruled value holds its partner or is empty.</summary>
    public static bool WallComplete(int[] values, string[] neighbours)
    {
        for (int s = 0; s < values.Length && s < neighbours.Length; s++)
        {
            int partner = PartnerOf(values[s]);
            if (partner == Empty) continue;
            foreach (char digit in neighbours[s] ?? "")
            {
                int t = digit - '0';
                if (t < 0 || t >= values.Length) continue;
                if (values[t] != Empty && values[t] != partner) return false;
            }
        }
        return true;
    }
}
