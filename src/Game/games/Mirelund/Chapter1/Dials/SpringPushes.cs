using Engine;

namespace Mirelund;

/// <summary>
/// The spring cabinet's rules: a push at a position steps every plunger linked to it to its next
/// height; the start is built from all up by a few distinct pushes, so the same pushes undo it;
/// the plungers step earlier in the hook's swing when the pushed one was down.
/// </summary>
public static class SpringPushes
{
    public const float DownStepSeconds = 0.55f, UpStepSeconds = 0.8f;

    /// <summary>Steps the plungers <paramref name="linked"/> names, each wrapping at <paramref name="max"/>.</summary>
    public static void Push(int[] steps, IEnumerable<int> linked, int max)
    {
        foreach (int p in linked)
            if (p >= 0 && p < steps.Length && max > 0) steps[p] = (steps[p] + 1) % max;
    }

    /// <summary>How many pushes build a start: 4 to n − 1, never more than the positions there are.</summary>
    public static (int Low, int High) PushCount(int positions)
    {
        int low = Math.Min(4, positions);
        return (low, Math.Max(low, positions - 1));
    }

    /// <summary>
    /// A start drawn from all up by distinct pushes, again until it differs from <paramref name="answer"/>;
    /// after <see cref="LockBase.MaxDraws"/> draws the last is kept and <paramref name="gaveUp"/> is true.
    /// </summary>
    public static int[] Start(int[][] links, int plungers, int max, int[] answer, RandomSource random, out bool gaveUp)
    {
        int[] steps = [];
        for (int draw = 0; draw < LockBase.MaxDraws; draw++)
        {
            steps = new int[plungers];
            var (low, high) = PushCount(links.Length);
            int count = random.Range(low, high + 1);
            foreach (int position in C_SDK.Tools.RandomSort(Enumerable.Range(0, links.Length).ToArray(), random).Take(count)) Push(steps, links[position], max);
            if (!steps.SequenceEqual(answer))
            {
                gaveUp = false;
                return steps;
            }
        }
        gaveUp = true;
        return steps;
    }

    /// <summary>When in the push the plungers step: earlier when the pushed plunger was down.</summary>
    public static float StepSeconds(int pushedStep) => pushedStep != 0 ? DownStepSeconds : UpStepSeconds;
}
