namespace Veskaro;

/// <summary>A scene operation of this copy: the whole contract (see <see cref="MiddleOperationBase"/>).</summary>
public class OperationBase : MiddleOperationBase
{
    private protected override OperationCopy Copy => SceneOperations.Copy;
}
