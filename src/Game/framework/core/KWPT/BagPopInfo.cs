namespace KWPT;

/// <summary>One item close-up of a room: the item that opens it and the close-up, which the room's template holds.</summary>
public sealed class BagPopInfo
{
    public string m_ItemName = "";
    public BagPopBase? m_BagPop;
}
