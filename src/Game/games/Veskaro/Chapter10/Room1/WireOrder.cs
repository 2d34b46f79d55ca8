namespace Veskaro;

/// <summary>The bomb's cutting order: the wires cut so far must begin the key; the cut ones rebuild that beginning.</summary>
public static class WireOrder
{
    /// <summary>True while <paramref name="entered"/> begins <paramref name="key"/>.</summary>
    public static bool IsPrefix(string key, string entered) => key.StartsWith(entered, StringComparison.Ordinal);

    /// <summary>The first k characters of the key, k the number of wires already cut.</summary>
    public static string Rebuilt(string key, int cutWires) => key[..Math.Clamp(cutWires, 0, key.Length)];
}
