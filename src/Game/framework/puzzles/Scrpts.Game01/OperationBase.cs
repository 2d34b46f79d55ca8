namespace Scrpts.Game01;

/// <summary>A scene operation of this copy: the contract's six image lists only (see <see cref="MiddleOperationBase"/>); its done look takes no type and raises nothing.</summary>
public class OperationBase : MiddleOperationBase
{
    private protected override OperationCopy Copy => SceneOperations.Copy;

    /// <summary>The done look at once.</summary>
    public virtual void Complete() => Complete(1);
}
