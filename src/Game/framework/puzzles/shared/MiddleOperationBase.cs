using Engine;

/// <summary>
/// The least scene operation of a middle copy (minimal, until the operations are built): it
/// remembers that it was initialised, and its state is the whole number its mission save keeps
/// under its operation name (1 done).
/// </summary>
public abstract class MiddleOperationBase : Behaviour
{
    /// <summary>True once <see cref="Init"/> ran.</summary>
    [NonSerialized] public bool isInit;

    /// <summary>The key of the operation's state in the mission save.</summary>
    public string m_OperationName = "";

    /// <summary>The state under <see cref="m_OperationName"/>: 0 while absent, 1 once done.</summary>
    public abstract int m_Value { get; set; }

    public virtual void Init() => isInit = true;
}
