namespace ZFQ7;

/// <summary>A speaker place of the ZFQ7 dialogue window (see <see cref="OldGenChatRole"/>).</summary>
public sealed class ChatRole : OldGenChatRole;
