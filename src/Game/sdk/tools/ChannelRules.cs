namespace Game.Sdk.Tools;

/// <summary>
/// An ordered table that names a channel from a lower-cased package name: the first rule whose
/// text the name contains (or, for a whole-text rule, equals) wins; otherwise the fallback.
/// </summary>
internal sealed class ChannelRules<T>(T fallback, params (string Text, bool Whole, T Result)[] rules)
{
    public T Match(string lowerName)
    {
        foreach (var (text, whole, result) in rules)
            if (whole ? lowerName == text : lowerName.Contains(text, StringComparison.Ordinal)) return result;
        return fallback;
    }
}
