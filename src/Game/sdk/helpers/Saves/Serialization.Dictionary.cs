using Game.Sdk.Helpers;

/// <summary>The oldest framework copies' dictionary wrapper: {"keys":[...],"values":[...]}.</summary>
public sealed class Serialization<TKey, TValue> : SavedDictionary<TKey, TValue> where TKey : notnull
{
    public Serialization() { }

    public Serialization(OrderedDictionary<TKey, TValue> target) : base(target) { }
}
