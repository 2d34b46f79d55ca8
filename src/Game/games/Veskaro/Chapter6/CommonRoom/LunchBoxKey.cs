namespace Veskaro;

/// <summary>The lunch box's code: the light show repeated backwards, checked place by place as it is tapped.</summary>
public static class LunchBoxKey
{
    /// <summary>What an entry is against the key.</summary>
    public enum Result { Wrong, Going, Whole }

    public static int[] Reverse(int[] show) => [.. show.Reverse()];

    public static Result Check(IReadOnlyList<int> entry, int[] key)
    {
        for (int i = 0; i < entry.Count; i++)
            if (i >= key.Length || entry[i] != key[i]) return Result.Wrong;
        return entry.Count == key.Length ? Result.Whole : Result.Going;
    }
}
