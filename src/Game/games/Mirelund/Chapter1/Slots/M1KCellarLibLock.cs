namespace Mirelund;

/// <summary>The library cellar's slot puzzle: solved when every slot holds the answer's piece.</summary>
public class M1KCellarLibLock : SlotSlideLock
{
    protected override bool Solved() => GridMath.Matches(m_MyKey, m_Key);

    protected override void SolvedByTaps()
    {
        m_IsSkip = false;
        LockOpen();
    }
}
