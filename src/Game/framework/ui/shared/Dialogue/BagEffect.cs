/// <summary>
/// The bag effect a dialogue applies when it ends: "S_" + item key takes the item out of the bag,
/// "G_" + item key puts it in. The whole string is one entry; a string of 2 characters or fewer,
/// or one with any other start, does nothing.
/// </summary>
public static class BagEffect
{
    public const string GivePrefix = "G_", TakePrefix = "S_";

    /// <summary>Between the entries of a string that holds several.</summary>
    public const char Separator = ';';

    /// <summary>Applies each ";"-separated entry of <paramref name="effects"/> in order, by <see cref="Apply"/>.</summary>
    public static void ApplyEach(string? effects, Action<string> take, Action<string> give)
    {
        if (effects is null) return;
        foreach (string entry in effects.Split(Separator)) Apply(entry, take, give);
    }

    /// <summary>Hands the item key to <paramref name="take"/> or <paramref name="give"/>, by the entry's start.</summary>
    public static void Apply(string? effect, Action<string> take, Action<string> give)
    {
        if (effect is null || effect.Length <= GivePrefix.Length) return;
        string key = effect[GivePrefix.Length..];
        if (effect.StartsWith(TakePrefix, StringComparison.Ordinal)) take(key);
        else if (effect.StartsWith(GivePrefix, StringComparison.Ordinal)) give(key);
    }
}
