namespace KWPT;

/// <summary>The root of "ChatsText" (see <see cref="OldGenChatLines{TLine}"/>).</summary>
public sealed class ChatsData : OldGenChatLines<ChatText>;
