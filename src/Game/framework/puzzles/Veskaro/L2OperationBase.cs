using Engine;

namespace Veskaro;

/// <summary>An operation of the six-stage level kit (minimal stand-in: <see cref="Init"/> does nothing).</summary>
public class L2OperationBase : Behaviour
{
    public virtual void Init() { }
}
