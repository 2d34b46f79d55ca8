namespace Engine;

/// <summary>
/// Base of every engine-owned object (scene objects, components, assets). A destroyed object
/// compares equal to null, so game code tests engine objects with == null / != null only.
/// </summary>
public abstract partial class EngineObject
{
    private bool _destroyed;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive => !_destroyed;

    public abstract string Name { get; set; }

    internal void MarkDestroyed() => _destroyed = true;

    /// <summary>Logs and answers false when the object is already destroyed; guards every mutator.</summary>
    protected internal bool CheckAlive()
    {
        if (!_destroyed) return true;
        EngineLog.Warning($"The object of type '{GetType().Name}' has been destroyed but you are still trying to access it.");
        return false;
    }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a._destroyed;
        bool bNull = b is null || b._destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    /// <summary>True for a live object: <c>if (obj)</c>.</summary>
    public static implicit operator bool(EngineObject? o) => !(o is null || o._destroyed);

    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && _destroyed;
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    public override string ToString() => _destroyed ? "null" : $"{Name} ({GetType().Name})";
}
