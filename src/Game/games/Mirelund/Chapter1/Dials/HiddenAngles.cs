using Engine;

namespace Mirelund;

/// <summary>
/// The electric box's secrets: three hidden dial angles, one per third of the turn and kept
/// 2 × excursion apart; a group of one to four of the lamps 4g … 4g + 3 for each; the angle a dial
/// stands at; and the lamps the three groups light together, which the bedside table wants on.
/// </summary>
public static class HiddenAngles
{
    public const int Count = 3, LampsPerGroup = 4;

    /// <summary>The whole degrees angle <paramref name="i"/> is drawn from (an empty range holds its lower end).</summary>
    public static (int Low, int High) Range(int i, int excursion)
    {
        int low = (2 * excursion + 120) * i, high = 120 * (i + 1) - 1;
        return (low, Math.Max(low, high));
    }

    public static int[] DrawAngles(int excursion, RandomSource random) =>
        [.. Enumerable.Range(0, Count).Select(i => Range(i, excursion)).Select(r => random.Range(r.Low, r.High + 1))];

    /// <summary>Group <paramref name="g"/>: 1 to 4 of its four lamps in shuffled order.</summary>
    public static int[] DrawGroup(int g, RandomSource random)
    {
        int size = random.Range(1, LampsPerGroup + 1);
        var lamps = C_SDK.Tools.RandomSort(Enumerable.Range(LampsPerGroup * g, LampsPerGroup).ToArray(), random);
        return [.. lamps.Take(size)];
    }

    /// <summary>The first hidden angle within <paramref name="excursion"/> of the dial angle <paramref name="z"/> (0 to 360), or −1.</summary>
    public static int Match(IReadOnlyList<int> angles, float z, int excursion)
    {
        for (int i = 0; i < angles.Count; i++)
            if (Math.Abs(angles[i] - z) <= excursion) return i;
        return -1;
    }

    /// <summary>The bedside table's answer: 1 for every one of <paramref name="lamps"/> lamps some group lists.</summary>
    public static int[] Union(IEnumerable<int[]> groups, int lamps)
    {
        var answer = new int[lamps];
        foreach (var lamp in groups.SelectMany(g => g))
            if (lamp >= 0 && lamp < lamps) answer[lamp] = 1;
        return answer;
    }

    /// <summary>A local z angle in 0 to 360.</summary>
    public static float Normal(float z) => ((z % 360f) + 360f) % 360f;
}
