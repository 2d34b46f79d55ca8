using Engine;

namespace Mirelund;

/// <summary>
/// The music box's pieces in three groups by place (0 … 3, 4 … 7, 8 to the last), shuffled within
/// their group and swapped only within it. A drawn start is never the answer; the draws are
/// bounded, so an answer nothing can differ from keeps the last draw.
/// </summary>
public static class MusicBoxGroups
{
    public const int MaxDraws = 100;

    public static int GroupOf(int place) => place < 4 ? 0 : place < 8 ? 1 : 2;

    public static bool SameGroup(int a, int b) => GroupOf(a) == GroupOf(b);

    /// <summary>A start arrangement for <paramref name="answer"/>; <paramref name="gaveUp"/> when every draw equalled it.</summary>
    public static int[] Draw(int[] answer, RandomSource random, out bool gaveUp)
    {
        int[] drawn = [];
        for (int i = 0; i < MaxDraws; i++)
        {
            drawn = DrawOnce(answer.Length, random);
            if (!drawn.SequenceEqual(answer))
            {
                gaveUp = false;
                return drawn;
            }
        }
        gaveUp = true;
        return drawn;
    }

    private static int[] DrawOnce(int count, RandomSource random)
    {
        var key = new int[count];
        foreach (var (from, to) in new[] { (0, 4), (4, 8), (8, count) })
        {
            if (from >= count) break;
            int end = Math.Min(to, count);
            var part = C_SDK.Tools.RandomSort(Enumerable.Range(from, end - from).ToArray(), random);
            part.CopyTo(key, from);
        }
        return key;
    }

    /// <summary>The two places' pieces exchanged.</summary>
    public static void Swap(int[] key, int a, int b) => (key[a], key[b]) = (key[b], key[a]);

    public static bool Solved(int[] key, int[] answer) => key.SequenceEqual(answer);
}
