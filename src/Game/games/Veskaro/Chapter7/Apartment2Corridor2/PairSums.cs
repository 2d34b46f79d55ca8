namespace Veskaro;

/// <summary>The sliding door's rule: tiles (0, 4), (1, 5) and (2, 3) are the pairs, and each pair must add up to the same total.</summary>
public static class PairSums
{
    /// <summary>The three pairs' totals, in the order (0, 4), (1, 5), (2, 3).</summary>
    public static (int A, int B, int C) Sums(IReadOnlyList<int> k) => (k[0] + k[4], k[1] + k[5], k[2] + k[3]);

    /// <summary>The door's test: pairs (1, 5) and (2, 3) add up to 10 together and alike, and pair (0, 4) matches them.</summary>
    public static bool Opens(IReadOnlyList<int> k) =>
        k.Count >= 6 && k[1] + k[5] + k[2] + k[3] == 10 && k[1] + k[5] == k[2] + k[3] && k[0] + k[4] == k[1] + k[5];
}
