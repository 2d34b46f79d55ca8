namespace Ostrevik;

/// <summary>A scene operation of this copy: the contract's Ostrevik subset (see <see cref="MiddleOperationBase"/>).</summary>
public class OperationBase : MiddleOperationBase
{
    private protected override OperationCopy Copy => SceneOperations.Copy;
}
