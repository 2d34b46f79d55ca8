namespace Ostrevik;

/// <summary>The dialogue-paragraph table ("ChatData").</summary>
public sealed class ChatData
{
    public List<ChatDataItem> chatData = [];
}
