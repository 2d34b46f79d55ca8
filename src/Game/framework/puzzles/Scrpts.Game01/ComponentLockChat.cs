namespace Scrpts.Game01;

/// <summary>Plays <see cref="LockChatBase{TLock}.m_ParagraphId"/> (recorded as watched) once its lock is solved with the pop-up open (see <see cref="LockChatWatch"/>).</summary>
public class ComponentLockChat : LockChatBase<LockBase>
{
    private protected override void StartChat(string paragraph)
    {
        var chat = Window_Chat.GetWindow();
        if (chat != null) chat.StartChat(paragraph, null, true);
    }
}
