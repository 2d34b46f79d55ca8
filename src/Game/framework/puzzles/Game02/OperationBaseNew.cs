using System.Globalization;

namespace Game02;

/// <summary>A scene operation of the newer kind (minimal stand-in): every one made joins the mission-part registry.</summary>
public class OperationBaseNew : MiddleOperationBase
{
    public OperationBaseNew() => MissionManagerEx.Instance.AddOperationNew(this);

    public override int m_Value
    {
        get => GameDataManager.GetMissionData(m_OperationName, 0);
        set => GameDataManager.SaveMissionData(m_OperationName, value.ToString(CultureInfo.InvariantCulture));
    }
}
