using Engine;

namespace Game.Sdk.Helpers;

/// <summary>
/// A save file's dictionary as the field mapper writes it: {"keys":[...],"values":[...]}, the
/// i-th value belonging to the i-th key, in the dictionary's order. The live dictionary keeps
/// the order in which keys were first added (a removed key leaves the order, a new one goes
/// last) and is never written itself. Two arrays of different lengths, or a key that occurs
/// twice, fail the read (the save is damaged) and leave no dictionary behind. Every framework
/// copy's wrapper is a thin subclass.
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

    /// <summary>Builds a new dictionary from the two arrays; arrays of different lengths raise <see cref="FormatException"/>.</summary>
    public void OnAfterDeserialize()
    {
        int count = keys.Count;
        if (values.Count != count) throw new FormatException($"the save holds {count} keys but {values.Count} values");
        var built = new OrderedDictionary<TKey, TValue>(count);
        for (int i = 0; i < count; i++) built.Add(keys[i], values[i]);
        target = built;
    }
}
