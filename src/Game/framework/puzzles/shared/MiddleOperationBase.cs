using Engine;

/// <summary>The least scene operation of a middle copy (minimal, until the operations are built): it only remembers that it was initialised.</summary>
public abstract class MiddleOperationBase : Behaviour
{
    /// <summary>True once <see cref="Init"/> ran.</summary>
    [NonSerialized] public bool isInit;

    public virtual void Init() => isInit = true;
}
