using System.Globalization;

/// <summary>
/// The sequence lock's puzzle (<c>LockSequenceBase</c>): the taps only collect the order, in
/// decimal one after the other, and the start button checks it (a wrong check clears it without a
/// sign); each opening of the pop-up starts a new entry. Veskaro's also opens as soon as the entry
/// holds the answer anywhere.
/// </summary>
[Serializable]
public class SequenceLock : LockPuzzle
{
    public string m_Key = "";
    public string m_MyKey = "";

    /// <summary>The pop-up opens: a new entry.</summary>
    public void Opening() => m_MyKey = "";

    /// <summary>A tap: the sound and the index appended; where the copy says so, the containing test.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.SequenceTap);
        m_MyKey += index.ToString(CultureInfo.InvariantCulture);
        if (puzzle.Copy.SequenceOpensOnContains && m_MyKey.Contains(m_Key, StringComparison.Ordinal)) puzzle.Host.LockOpen();
    }

    /// <summary>
    /// The start button: the sound; the right entry opens the lock and, with <c>m_CompleteClose</c>,
    /// closes the pop-up at once (its delayed close still follows); a wrong one is cleared. True
    /// when this tap solved the lock.
    /// </summary>
    public bool Start(MiddleLock puzzle)
    {
        puzzle.Play(LockTap.SequenceStart);
        if (!string.Equals(m_MyKey, m_Key, StringComparison.Ordinal))
        {
            m_MyKey = "";
            return false;
        }
        bool wasSolved = puzzle.m_LockOpend;
        puzzle.Host.LockOpen();
        if (wasSolved || !puzzle.m_LockOpend) return false;
        if (puzzle.m_CompleteClose) puzzle.Host.Close();
        return true;
    }
}
