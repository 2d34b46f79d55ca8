using Game.Sdk.Helpers;

/// <summary>The oldest framework copies' list wrapper: {"target":[...]}.</summary>
public sealed class Serialization<T> : SavedList<T>
{
    public Serialization() { }

    public Serialization(List<T> target) : base(target) { }
}
