using Engine;

/// <summary>
/// The keypad of the older sub-games' code locks (their <c>PMBase</c> owns one and forwards its
/// buttons): each key appends its text and the display shows the entry; when the whole entry is
/// the code (both lower-cased) the keys lock, and with <see cref="m_IsAutoSuccess"/> the display
/// types "✓" and the owner's success follows. A wrong entry gets no reaction: the player deletes
/// or clears. Nothing is saved.
/// </summary>
[Serializable]
public class Keypad
{
    /// <summary>How long the base success fades the keys, their labels and the display.</summary>
    public const float FadeSeconds = 1f;

    /// <summary>The keys; each carries its label as a text on or below it.</summary>
    public Image?[] m_ClickTriggers = [];

    /// <summary>The display of the entry.</summary>
    public Text? m_ContentText;

    /// <summary>The code.</summary>
    public string m_CorrectKeys = "";

    /// <summary>The lock succeeds by itself once the code is entered; otherwise the confirm key is needed.</summary>
    public bool m_IsAutoSuccess;

    /// <summary>The entry so far.</summary>
    public string m_myKye = "";

    [NonSerialized] private Action? _success;
    [NonSerialized] private KeypadForm _form = KeypadForm.Standard;

    /// <summary>The owner's success step and the copy's form; set before the first key.</summary>
    public void Init(Action success, KeypadForm? form = null)
    {
        _success = success;
        _form = form ?? KeypadForm.Standard;
    }

    public KeypadForm Form => _form;

    /// <summary>A key press: appends, shows, and at the code locks the keys (and succeeds by itself when it does).</summary>
    public void Btn_SetNum(string index)
    {
        m_myKye += index;
        CodeEntry.Show(m_ContentText, m_myKye);
        if (!CodeEntry.Matches(m_myKye, m_CorrectKeys)) return;
        foreach (var key in m_ClickTriggers)
            if (key != null) key.RaycastTarget = false;
        if (m_IsAutoSuccess) Confirmed();
    }

    /// <summary>Deletes the last character; nothing on an empty entry.</summary>
    public void Btn_Back()
    {
        if (m_myKye.Length == 0) return;
        m_myKye = m_myKye[..^1];
        CodeEntry.Show(m_ContentText, m_myKye);
    }

    public void Btn_Clear()
    {
        m_myKye = "";
        CodeEntry.Show(m_ContentText, m_myKye);
    }

    /// <summary>The confirm key (where the copy has one): at the code, "✓" and then the success; the keys stay as they are.</summary>
    public void Btn_Right()
    {
        if (!_form.HasConfirm) return;
        if (CodeEntry.Matches(m_myKye, m_CorrectKeys)) Confirmed();
    }

    /// <summary>The base success: keys (untouchable), their labels and the display fade out over a second.</summary>
    public void FadeOut()
    {
        foreach (var key in m_ClickTriggers)
        {
            if (key == null) continue;
            UiFade.To(key, raycastTarget: false, 0f);
            UiFade.To(key.GetComponentInChildren<Text>(), 0f, FadeSeconds);
        }
        UiFade.To(m_ContentText, 0f, FadeSeconds);
    }

    private void Confirmed()
    {
        var mark = UiFade.PasswordRight(m_ContentText);
        if (mark is null) _success?.Invoke();
        else mark.WhenDone(_success);
    }
}
