namespace Veskaro;

/// <summary>The dialogue-paragraph table ("ChatIDs").</summary>
public sealed class ChatData
{
    public List<ChatDataItem> chatIDs = [];
}
