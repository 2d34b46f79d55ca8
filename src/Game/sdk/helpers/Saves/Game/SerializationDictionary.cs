using Game.Sdk.Helpers;

namespace Game;

/// <summary>The hub's dictionary wrapper (settings and the moved mission file).</summary>
public sealed class SerializationDictionary<TKey, TValue> : SavedDictionary<TKey, TValue> where TKey : notnull
{
    public SerializationDictionary() { }

    public SerializationDictionary(OrderedDictionary<TKey, TValue> target) : base(target) { }
}
