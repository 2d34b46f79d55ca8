using Game.Sdk.Helpers;

namespace tolvann;

/// <summary>The Tolvann dictionary wrapper: the mission values (text to whole number) and the unlock store (text to bool).</summary>
public sealed class SerializationDictionary<TKey, TValue> : SavedDictionary<TKey, TValue> where TKey : notnull
{
    public SerializationDictionary() { }

    public SerializationDictionary(OrderedDictionary<TKey, TValue> target) : base(target) { }
}
