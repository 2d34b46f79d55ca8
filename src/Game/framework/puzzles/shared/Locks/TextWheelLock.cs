using Engine;

/// <summary>
/// The text lock's puzzle (<c>LockTextBase</c>): a combination lock whose wheels are digit texts.
/// Veskaro's blocking rule: with <see cref="m_failCount"/> 1 or more, once the taps outnumber it
/// and while the flag <see cref="m_failCondition"/> is not done, a tap only starts the dialogue
/// <see cref="m_failChatID"/> (not saved as watched); the other copies leave its fields unset.
/// </summary>
[Serializable]
public class TextWheelLock : LockPuzzle
{
    /// <summary>One text per wheel.</summary>
    public Text?[] m_Texts = [];

    /// <summary>The answer, a digit per wheel.</summary>
    public int[] m_Key = [];

    /// <summary>Steps per wheel: digits run 0 .. <see cref="m_MaxKey"/> - 1.</summary>
    public int m_MaxKey = 10;

    /// <summary>The wheels' digits; zeros after the wiring.</summary>
    public int[] m_MyKey = [];

    /// <summary>False: a wheel at 0 shows an empty text.</summary>
    public bool m_isShowZero = true;

    /// <summary>Taps so far, every tap counted.</summary>
    public int m_inputCount;

    public int m_failCount;
    public string m_failCondition = "";
    public string m_failChatID = "";

    /// <summary>The solved look's part: each text shows the answer's digit.</summary>
    public override void BeforeSolvedLook(MiddleLock puzzle)
    {
        for (int i = 0; i < m_Texts.Length && i < m_Key.Length; i++)
        {
            var text = m_Texts[i];
            if (text != null) text.Content = DigitWheels.Digit(m_Key[i]);
        }
    }

    /// <summary>The wiring's part: the entry at zeros (the texts keep what the template shows).</summary>
    public override void BeforeWiring(MiddleLock puzzle) => m_MyKey = DigitWheels.Zeros(m_Key);

    /// <summary>
    /// A tap: the sound, the count, then (unless blocked) wheel <paramref name="index"/> turns and
    /// shows its digit and the entry is tested. A tap past the entry or the texts is ignored.
    /// </summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.Text);
        m_inputCount++;
        if (Blocked(puzzle.Copy))
        {
            puzzle.Copy.StartFailChat(m_failChatID);
            return;
        }
        if (!puzzle.Within(index, m_MyKey.Length, "m_MyKey") || !puzzle.Within(index, m_Texts.Length, "m_Texts")) return;
        int digit = m_MyKey[index] = DigitWheels.Step(m_MyKey[index], m_MaxKey);
        var text = m_Texts[index];
        if (text != null) text.Content = digit == 0 && !m_isShowZero ? "" : DigitWheels.Digit(digit);
        if (DigitWheels.Matches(m_MyKey, m_Key)) puzzle.Host.LockOpen();
    }

    private bool Blocked(MiddleLockCopy copy) => m_failCount >= 1 && m_inputCount > m_failCount && m_failCondition.Length > 0
        && !copy.IsDone(m_failCondition) && m_failChatID.Length > 0;
}
