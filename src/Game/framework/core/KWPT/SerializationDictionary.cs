using Game.Sdk.Helpers;

namespace KWPT;

/// <summary>The KWPT dictionary wrapper of its settings and mission files: {"keys":[…],"values":[…]}.</summary>
public sealed class SerializationDictionary<TKey, TValue> : SavedDictionary<TKey, TValue> where TKey : notnull
{
    public SerializationDictionary() { }

    public SerializationDictionary(OrderedDictionary<TKey, TValue> target) : base(target) { }
}
