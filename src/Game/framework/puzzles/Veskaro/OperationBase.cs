using System.Globalization;

namespace Veskaro;

/// <summary>A scene operation (minimal stand-in, see <see cref="MiddleOperationBase"/>): its state, and the item lists that surfaces give and remove.</summary>
public class OperationBase : MiddleOperationBase
{
    /// <summary>Items given to the bag when the operation is done.</summary>
    public string[] m_GetItemNames = [];

    /// <summary>Items taken from the bag when the operation is done.</summary>
    public string[] m_DeleteItemNames = [];

    public override int m_Value
    {
        get => GameDataManager.GetMissionData(m_OperationName, 0);
        set => GameDataManager.SaveMissionData(m_OperationName, value.ToString(CultureInfo.InvariantCulture));
    }
}
