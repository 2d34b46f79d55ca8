namespace Mirelund;

/// <summary>The cargo tank's order: a full row of presses opens when each position holds either answer's value there.</summary>
public static class PressOrder
{
    public static bool Opens(IReadOnlyList<int> presses, int[] key, int[] key2)
    {
        if (presses.Count != key.Length) return false;
        for (int i = 0; i < presses.Count; i++)
            if (presses[i] != key[i] && (i >= key2.Length || presses[i] != key2[i])) return false;
        return true;
    }
}
