using System.Globalization;

namespace Ostrevik;

/// <summary>A scene operation (minimal stand-in, see <see cref="MiddleOperationBase"/>).</summary>
public class OperationBase : MiddleOperationBase
{
    public override int m_Value
    {
        get => GameDataManager.GetMissionData(m_OperationName, 0);
        set => GameDataManager.SaveMissionData(m_OperationName, value.ToString(CultureInfo.InvariantCulture));
    }
}
