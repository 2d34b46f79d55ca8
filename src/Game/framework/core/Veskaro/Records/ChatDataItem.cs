namespace Veskaro;

/// <summary>One dialogue paragraph: its line ids in order and what the bag gains ("G_" + item) or loses ("S_" + item) when it ends.</summary>
public sealed class ChatDataItem
{
    public string ID = "";
    public List<string> ChatID = [];
    public string EndGetSetBagItem = "";
}
