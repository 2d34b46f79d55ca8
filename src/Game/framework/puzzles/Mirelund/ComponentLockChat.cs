using Engine;

namespace Mirelund;

/// <summary>Plays <see cref="m_ParagraphId"/> (saved as seen) once its puzzle is solved with the pop-up open (see <see cref="LockChatWatch"/>).</summary>
public class ComponentLockChat : Behaviour
{
    public LockBase? m_Lock;
    public string m_ParagraphId = "";

    protected override void OnEnable()
    {
        var puzzle = m_Lock;
        if (puzzle != null) LockChatWatch.Begin(this, () => puzzle.m_LockOpend, () => Window_Chat.StartChat(m_ParagraphId, null, true, false, false));
    }
}
