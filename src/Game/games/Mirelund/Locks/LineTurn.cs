namespace Mirelund;

/// <summary>
/// Turns the values standing at a list of indices by one place, the value pushed off one end
/// coming back at the other. Indices outside the array are skipped, so a short line turns what
/// it holds.
/// </summary>
public static class LineTurn
{
    /// <summary>Each index takes the old value of the one before it in the list; the first takes the last's.</summary>
    public static void Forward<T>(T[] values, IReadOnlyList<int> line)
    {
        var at = Inside(values, line);
        if (at.Length < 2) return;
        var last = values[at[^1]];
        for (int k = at.Length - 1; k > 0; k--) values[at[k]] = values[at[k - 1]];
        values[at[0]] = last;
    }

    /// <summary>Each index takes the old value of the one after it in the list; the last takes the first's.</summary>
    public static void Backward<T>(T[] values, IReadOnlyList<int> line)
    {
        var at = Inside(values, line);
        if (at.Length < 2) return;
        var first = values[at[0]];
        for (int k = 0; k < at.Length - 1; k++) values[at[k]] = values[at[k + 1]];
        values[at[^1]] = first;
    }

    /// <summary>The whole array one place forward: the last entry becomes the first.</summary>
    public static void Forward<T>(T[] values) => Forward(values, All(values));

    /// <summary>The whole array one place backward: the first entry becomes the last.</summary>
    public static void Backward<T>(T[] values) => Backward(values, All(values));

    /// <summary><paramref name="count"/> cells from <paramref name="first"/>, <paramref name="step"/> apart: a row or a column of a grid.</summary>
    public static int[] Line(int first, int count, int step) => [.. Enumerable.Range(0, Math.Max(0, count)).Select(k => first + k * step)];

    private static int[] All<T>(T[] values) => [.. Enumerable.Range(0, values.Length)];

    private static int[] Inside<T>(T[] values, IReadOnlyList<int> line) => [.. line.Where(i => i >= 0 && i < values.Length)];
}
