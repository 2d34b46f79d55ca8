using Game.Sdk.Helpers;

namespace KWPT;

/// <summary>The KWPT list wrapper: {"target":[…]}.</summary>
public sealed class SerializationList<T> : SavedList<T>
{
    public SerializationList() { }

    public SerializationList(List<T> target) : base(target) { }
}
