namespace Game02;

/// <summary>A scene operation of the newer kind (minimal stand-in): every one made joins the mission-part registry.</summary>
public class OperationBaseNew : MiddleOperationBase
{
    public OperationBaseNew() => MissionManagerEx.Instance.AddOperationNew(this);
}
