using Engine;

namespace Mirelund;

/// <summary>
/// The arrow puzzle's letters: arrows stand straight (0), tilted one way (1) or the other (2); pair
/// k of arrows (a, b) lights letter k when a is at 1 and b at 2, and letter k + n (n pairs) in the
/// mirrored case. Five targets are drawn once: three letters of the first kind, two of the mirrored.
/// </summary>
public static class ArrowLetters
{
    /// <summary>Targets of the first kind and of the mirrored kind.</summary>
    public const int FirstKind = 3, MirroredKind = 2;

    /// <summary>The lit letters, in pair order (letter k before letter k + n).</summary>
    public static int[] Lit(int[] positions, IReadOnlyList<(int A, int B)> pairs)
    {
        var lit = new List<int>();
        int At(int arrow) => arrow >= 0 && arrow < positions.Length ? positions[arrow] : 0;
        for (int k = 0; k < pairs.Count; k++)
        {
            var (a, b) = (At(pairs[k].A), At(pairs[k].B));
            if (a == 1 && b == 2) lit.Add(k);
            else if (a == 2 && b == 1) lit.Add(k + pairs.Count);
        }
        return [.. lit];
    }

    /// <summary>Three of 0 .. n - 1 and then two of n .. 2n - 1, each set shuffled and its first taken.</summary>
    public static int[] DrawTargets(int pairs, RandomSource random)
    {
        var first = C_SDK.Tools.RandomSort(Enumerable.Range(0, pairs).ToArray(), random);
        var mirrored = C_SDK.Tools.RandomSort(Enumerable.Range(pairs, pairs).ToArray(), random);
        return [.. first.Take(FirstKind), .. mirrored.Take(MirroredKind)];
    }
}
