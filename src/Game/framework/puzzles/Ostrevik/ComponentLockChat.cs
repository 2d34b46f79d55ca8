using Engine;

namespace Ostrevik;

/// <summary>Plays <see cref="m_ParagraphId"/> (recorded as watched) once its lock is solved with the pop-up open (see <see cref="LockChatWatch"/>).</summary>
public class ComponentLockChat : Behaviour
{
    /// <summary>The puzzle watched.</summary>
    public LockBase? m_Lock;

    /// <summary>The paragraph started when it is solved.</summary>
    public string m_ParagraphId = "";

    protected override void OnEnable()
    {
        var puzzle = m_Lock;
        if (puzzle != null) LockChatWatch.Begin(this, () => puzzle.m_LockOpend, () => Window_Chat.ChargeStartChat(m_ParagraphId, null, true));
    }
}
