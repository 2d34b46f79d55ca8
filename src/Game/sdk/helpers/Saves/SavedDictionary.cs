using Engine;

namespace Game.Sdk.Helpers;

/// <summary>
/// A save file's dictionary as the field mapper writes it: {"keys":[...],"values":[...]}, the
/// i-th value belonging to the i-th key, in the dictionary's order. The live dictionary keeps
/// the order in which keys were first added (a removed key leaves the order, a new one goes
/// last) and is never written itself. Reading pairs the two arrays up to the shorter one; a key
/// that occurs twice fails the read and leaves no dictionary behind. Every framework copy's
/// wrapper is a thin subclass.
/// </summary>
public abstract class SavedDictionary<TKey, TValue> : ISerializationCallbacks where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    [NonSerialized]
    public OrderedDictionary<TKey, TValue> target;

    protected SavedDictionary() => target = [];

    /// <summary>Wraps the live dictionary itself, not a copy.</summary>
    protected SavedDictionary(OrderedDictionary<TKey, TValue> target) => this.target = target;

    public OrderedDictionary<TKey, TValue> ToDictionary() => target;

    /// <summary>Refills <see cref="keys"/> and <see cref="values"/> from the dictionary, in its order.</summary>
    public void OnBeforeSerialize()
    {
        keys = [.. target.Keys];
        values = [.. target.Values];
    }

    /// <summary>Builds a new dictionary from the two arrays; surplus entries of the longer one are dropped.</summary>
    public void OnAfterDeserialize()
    {
        int count = Math.Min(keys.Count, values.Count);
        var built = new OrderedDictionary<TKey, TValue>(count);
        for (int i = 0; i < count; i++) built.Add(keys[i], values[i]);
        target = built;
    }
}
