using Engine;

namespace Mirelund;

/// <summary>
/// A letter entry: each letter button passes its letter, up to <see cref="m_maxKey"/> of them;
/// the entry that spells <see cref="m_Key1"/>, case aside, opens the lock. Delete and clear pass
/// no touch gate. A solved lock shows the answer and takes no more letters.
/// </summary>
public class PasswordTextLock : LockBase
{
    public Text? m_ContentText;

    /// <summary>The entry so far; its template value is the start entry.</summary>
    public string m_CorrectKeys = "";

    public int m_maxKey = 4;
    public string m_Key1 = "";

    /// <summary>A letter button: its sound, then, past the touch gate and below the longest entry, the letter typed.</summary>
    [Bindable]
    public void Btn_TriggerClick(string key)
    {
        if (Settled) return;
        if (m_TriggersSound.Length > 0) PlayEffect(m_TriggersSound);
        if (!IsTouch() || m_CorrectKeys.Length >= m_maxKey) return;
        m_CorrectKeys += key;
        Show();
        if (CodeEntry.Matches(m_CorrectKeys, m_Key1)) LockOpen();
    }

    /// <summary>The last letter off.</summary>
    [Bindable]
    public void Btn_Delete()
    {
        if (Settled || m_CorrectKeys.Length == 0) return;
        m_CorrectKeys = m_CorrectKeys[..^1];
        Show();
    }

    /// <summary>The entry empty.</summary>
    [Bindable]
    public void Btn_Clear()
    {
        if (Settled) return;
        m_CorrectKeys = "";
        Show();
    }

    public override void OpenInit()
    {
        m_CorrectKeys = m_Key1;
        Show();
        base.OpenInit();
    }

    // A solve runs or is done: the answer stays as shown.
    private bool Settled => IsBusy || m_LockOpend;

    private void Show() => CodeEntry.Show(m_ContentText, m_CorrectKeys);
}
