using Engine;

/// <summary>
/// The word lock's puzzle (<c>LockEnglishWordBase</c>): letter keys (bound to the lock's
/// <c>Btn_TriggerClick</c> with their letter) type an entry of at most <see cref="m_maxKey"/>
/// letters, delete and clear mend it, and the lock opens when the entry spells the answer without
/// regard to case. Veskaro's options (the other copies leave them unset) add a containing match
/// (case kept, no length limit), a hint, or a blink behind the root canvas's touch blocker on a
/// full wrong entry.
/// </summary>
[Serializable]
public class WordLock : LockPuzzle
{
    /// <summary>One step of the wrong entry's blink: shown, hidden, shown, then cleared.</summary>
    public const float BlinkStepSeconds = 0.3f;

    /// <summary>Shows the entry.</summary>
    public Text? m_ContentText;

    /// <summary>The entry typed so far.</summary>
    public string m_CorrectKeys = "";

    /// <summary>The entry's length limit (not with <see cref="isContains"/>).</summary>
    public int m_maxKey = 4;

    /// <summary>The answer word.</summary>
    public string m_Key = "";

    /// <summary>A full wrong entry blinks and is cleared.</summary>
    public bool isErrorDelete;

    /// <summary>The blink of <see cref="isErrorDelete"/> is on.</summary>
    public bool isFlicker = true;

    /// <summary>Open once the entry holds the answer anywhere, case kept; no length limit.</summary>
    public bool isContains;

    /// <summary>A full wrong entry shows <see cref="tipsId"/> and is cleared.</summary>
    public bool isShowTips;

    public string tipsId = "";

    /// <summary>Not read by the lock.</summary>
    public bool isClear;

    /// <summary>The solved look's part: the entry is the answer.</summary>
    public override void BeforeSolvedLook(MiddleLock puzzle)
    {
        m_CorrectKeys = m_Key;
        Show();
    }

    /// <summary>A letter key: the sound, then the letter typed and the entry tested as the options say.</summary>
    public void Letter(MiddleLock puzzle, string key)
    {
        puzzle.Play(LockTap.Letter);
        if (isContains)
        {
            Type(key);
            if (m_CorrectKeys.Contains(m_Key, StringComparison.Ordinal))
            {
                puzzle.Host.LockOpen();
                return;
            }
        }
        else
        {
            if (m_CorrectKeys.Length >= m_maxKey) return;
            Type(key);
            if (CodeEntry.Matches(m_CorrectKeys, m_Key))
            {
                puzzle.Host.LockOpen();
                return;
            }
            if (isShowTips)
            {
                if (m_CorrectKeys.Length != m_maxKey) return;
                puzzle.Copy.ShowTop(tipsId);
                ClearEntry();
                return;
            }
        }
        if (isErrorDelete && m_CorrectKeys.Length == m_maxKey) LightAction(puzzle);
    }

    /// <summary>
    /// The wrong entry's blink, when <see cref="isFlicker"/> allows it: the touch blocker goes up,
    /// the text shows, hides and shows 0.3 s apart, then the entry empties and the blocker goes
    /// down, also when the blink is cut short.
    /// </summary>
    public void LightAction(MiddleLock puzzle)
    {
        if (!isFlicker) return;
        var copy = puzzle.Copy;
        copy.BlockTouches(true);
        var text = m_ContentText;
        var blink = new Sequence()
            .CallAt(0f, () => UiFade.Set(text, 1f))
            .CallAt(BlinkStepSeconds, () => UiFade.Set(text, 0f))
            .CallAt(2 * BlinkStepSeconds, () => UiFade.Set(text, 1f))
            .Wait(BlinkStepSeconds); // a wait lengthens the timeline past its last point: 0.9 s in all
        puzzle.Run(blink, () =>
        {
            UiFade.Set(text, 1f);
            ClearEntry();
            copy.BlockTouches(false);
        });
    }

    /// <summary>The delete key: its sound (with <paramref name="soundOnEmpty"/> also on an empty entry), then the last letter removed.</summary>
    public void Delete(MiddleLock puzzle, bool soundOnEmpty)
    {
        if (m_CorrectKeys.Length == 0)
        {
            if (soundOnEmpty) puzzle.Play(LockTap.Delete);
            return;
        }
        puzzle.Play(LockTap.Delete);
        m_CorrectKeys = m_CorrectKeys[..^1];
        Show();
    }

    /// <summary>The clear key: its sound, then the entry empty.</summary>
    public void Clear(MiddleLock puzzle)
    {
        puzzle.Play(LockTap.Clear);
        ClearEntry();
    }

    private void Type(string key)
    {
        m_CorrectKeys += key;
        Show();
    }

    private void ClearEntry()
    {
        m_CorrectKeys = "";
        Show();
    }

    private void Show() => CodeEntry.Show(m_ContentText, m_CorrectKeys);
}
