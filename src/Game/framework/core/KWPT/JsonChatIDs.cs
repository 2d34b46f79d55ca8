namespace KWPT;

/// <summary>The root of "ChatIDs" (see <see cref="ChatParagraphs{TRow}"/>).</summary>
public sealed class JsonChatIDs : ChatParagraphs<ChatIdData>;
