namespace KWPT;

/// <summary>A speaker place of the KWPT dialogue window (see <see cref="OldGenChatRole"/>).</summary>
public sealed class ChatRole : OldGenChatRole;
