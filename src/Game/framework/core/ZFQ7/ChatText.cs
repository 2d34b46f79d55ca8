namespace ZFQ7;

/// <summary>One line of "ChatsText" (see <see cref="OldGenChatLine"/>).</summary>
public sealed class ChatText : OldGenChatLine;
