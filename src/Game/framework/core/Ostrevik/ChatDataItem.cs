namespace Ostrevik;

/// <summary>One dialogue paragraph: its id, its line ids in order, and what it gives or takes when it ends.</summary>
public sealed class ChatDataItem
{
    public string ID = "";
    public string[] ChatIDS = [];
    public string EndGetSetBagItem = "";
}
