namespace ZFQ7;

/// <summary>A character dialogue carried by a scene's template (see <see cref="OldGenChatDatas{TData}"/>).</summary>
public sealed class ChatDatas : OldGenChatDatas<ChatData>;
