namespace Ostrevik;

/// <summary>The dialogue table ("ChatData").</summary>
public sealed class ChatData
{
    public List<ChatDataItem> chatData = [];
}
