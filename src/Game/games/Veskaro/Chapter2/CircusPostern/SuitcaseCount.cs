using Engine;

namespace Veskaro;

/// <summary>The circus suitcase's rules: a question drawn, and what an answer does to the run of right answers.</summary>
public static class SuitcaseCount
{
    /// <summary>Right answers in a row that open the suitcase.</summary>
    public const int ToOpen = 3;

    /// <summary>
    /// A question of 1 to <paramref name="max"/> figures: the count, then that many different kinds
    /// and that many different places (the k-th kind stands on the k-th place).
    /// </summary>
    public static int Draw(RandomSource random, int max, List<int> kinds, List<int> places)
    {
        int count = random.Range(1, max + 1);
        kinds.Clear();
        places.Clear();
        kinds.AddRange(Pick(random, max, count));
        places.AddRange(Pick(random, max, count));
        return count;
    }

    /// <summary>Whether tapping button <paramref name="button"/> (answer button + 1) is right for a question of <paramref name="count"/> figures; 0 before any question.</summary>
    public static bool IsRight(int count, int button) => count > 0 && count == button + 1;

    /// <summary>The run after an answer: one more when right, none when wrong.</summary>
    public static int After(int run, bool right) => right ? run + 1 : 0;

    /// <summary><paramref name="count"/> different values of 0 to <paramref name="max"/> − 1, in drawn order.</summary>
    private static IEnumerable<int> Pick(RandomSource random, int max, int count)
    {
        var left = Enumerable.Range(0, max).ToList();
        for (int k = 0; k < count; k++)
        {
            int at = random.Range(0, left.Count);
            yield return left[at];
            left.RemoveAt(at);
        }
    }
}
