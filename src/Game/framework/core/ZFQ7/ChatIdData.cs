namespace ZFQ7;

/// <summary>One dialogue paragraph of "ChatIDs" (see <see cref="ChatParagraph"/>).</summary>
public sealed class ChatIdData : ChatParagraph;
