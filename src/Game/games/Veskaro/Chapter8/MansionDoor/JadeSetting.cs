namespace Veskaro;

/// <summary>The jade setting's rule: which jade a selected item is, and whether the end of jade i's setting completes the three.</summary>
public static class JadeSetting
{
    /// <summary>The jade's index, or -1 for another item or none.</summary>
    public static int Jade(string? selected, IReadOnlyList<string> jades) => selected == null ? -1 : jades.ToList().IndexOf(selected);

    /// <summary>Jade i is in: the movement plays when the two others are too; any other index does nothing.</summary>
    public static bool Completes(int index, IReadOnlyList<string> used, Func<string, bool> done) =>
        index >= 0 && index < used.Count && Enumerable.Range(0, used.Count).Where(j => j != index).All(j => done(used[j]));
}
