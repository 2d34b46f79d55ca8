/// <summary>The trigger switches of one story step.</summary>
public abstract class MiddleChapterLocks<TLock> where TLock : MiddleChapterLock
{
    public List<TLock> m_Locks = [];
}
