namespace Mirelund;

/// <summary>The step of the cycling-value puzzles: a value to its next of a fixed count, and a light with the lights it is linked to.</summary>
public static class CycleStep
{
    /// <summary>The next value, modulo <paramref name="count"/> (0 without values).</summary>
    public static int Next(int value, int count) => GridMath.Next(value, count);

    /// <summary>
    /// Toggles light <paramref name="own"/> and then each listed light once (a light listed twice
    /// still toggles once); a list holding the own light toggles it back.
    /// </summary>
    public static void Toggle(int[] lights, int own, IEnumerable<int> linked)
    {
        Flip(lights, own);
        foreach (int light in linked.Distinct()) Flip(lights, light);
    }

    private static void Flip(int[] lights, int index)
    {
        if (index >= 0 && index < lights.Length) lights[index] = Next(lights[index], 2);
    }
}
