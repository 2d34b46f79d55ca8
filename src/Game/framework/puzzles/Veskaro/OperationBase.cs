namespace Veskaro;

/// <summary>A scene operation (minimal stand-in, see <see cref="MiddleOperationBase"/>): it only carries the item lists that surfaces give and remove.</summary>
public class OperationBase : MiddleOperationBase
{
    /// <summary>Items given to the bag when the operation is done.</summary>
    public string[] m_GetItemNames = [];

    /// <summary>Items taken from the bag when the operation is done.</summary>
    public string[] m_DeleteItemNames = [];
}
