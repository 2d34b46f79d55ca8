namespace Ostrevik;

/// <summary>One dialogue paragraph of "ChatData": its line ids in order and its end bag effect ("G_" / "S_" + item, or empty).</summary>
public sealed class ChatDataItem
{
    public string ID = "";
    public List<string> ChatIDS = [];
    public string EndGetSetBagItem = "";
}
