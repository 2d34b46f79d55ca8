using Engine;

/// <summary>
/// A copy's <c>ComponentLockChat</c>, written once: plays <see cref="m_ParagraphId"/> once its
/// lock is solved with the pop-up open (see <see cref="LockChatWatch"/>). A copy gives how its
/// dialogue starts.
/// </summary>
public abstract class LockChatBase<TLock> : Behaviour where TLock : Behaviour, ILockPop
{
    /// <summary>The puzzle watched.</summary>
    public TLock? m_Lock;

    /// <summary>The paragraph started when it is solved.</summary>
    public string m_ParagraphId = "";

    /// <summary>Starts the paragraph, recorded as watched.</summary>
    private protected abstract void StartChat(string paragraph);

    protected override void OnEnable()
    {
        var puzzle = m_Lock;
        if (puzzle != null) LockChatWatch.Begin(this, () => puzzle.Lock.m_LockOpend, () => StartChat(m_ParagraphId));
    }
}
