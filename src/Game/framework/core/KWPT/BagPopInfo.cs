namespace KWPT;

/// <summary>One row of a room's bag close-up list (minimal: the bag issue brings the close-up it opens): the item that opens it.</summary>
public sealed class BagPopInfo
{
    public string m_ItemName = "";
}
