using Engine;

namespace Mirelund;

/// <summary>
/// The letter keypad: trigger i types the letter <see cref="m_KeyWord"/>[i], up to
/// <see cref="LockBase.m_MaxKey"/> letters; the answer word is built at set-up from the letter
/// indexes of <see cref="LockBase.m_Key"/>. The entry opens the lock when it spells the word,
/// case aside, at once or, with <see cref="m_IsTouchOK"/>, only on OK, where a wrong word blinks
/// and clears. Delete and clear pass the touch gate too, and are not counted as taps.
/// </summary>
public class LockEnglishWordBase : LockBase
{
    public Text? m_ContentText;

    /// <summary>A second text mirroring the entry; optional.</summary>
    public Text? m_MainContentText;

    /// <summary>The entry.</summary>
    [NonSerialized] public string m_CorrectMyKeys = "";

    /// <summary>The letter of each trigger, by index.</summary>
    public string[] m_KeyWord = [];

    /// <summary>The answer word, built at set-up.</summary>
    [NonSerialized] public string m_CorrectKeys = "";

    /// <summary>Only the OK button checks the entry.</summary>
    public bool m_IsTouchOK;

    /// <summary>The word from the answer's letter indexes and an empty entry, then the lock's set-up.</summary>
    public override void Init(string[] itemName)
    {
        m_CorrectKeys = string.Concat(m_Key.Where(i => i >= 0 && i < m_KeyWord.Length).Select(i => m_KeyWord[i]));
        m_CorrectMyKeys = "";
        base.Init(itemName);
    }

    public override void OpenInit()
    {
        Show(m_CorrectKeys);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_CorrectMyKeys.Length >= m_MaxKey || index < 0 || index >= m_KeyWord.Length) return;
        m_CorrectMyKeys += m_KeyWord[index];
        Show(m_CorrectMyKeys);
        if (!m_IsTouchOK && Spelled) LockOpen();
    }

    /// <summary>The OK button: the right word opens; a wrong one blinks and is cleared.</summary>
    [Bindable]
    public void Btn_OK()
    {
        if (IsBusy) return;
        if (Spelled) LockOpen();
        else FlickerAction(InitText);
    }

    /// <summary>The delete button: its sound; past the touch gate, the last letter off.</summary>
    [Bindable]
    public void Btn_Delete()
    {
        if (IsBusy) return;
        if (m_TriggersSound.Length > 0) PlayEffect(m_TriggersSound);
        if (!IsTouch() || m_CorrectMyKeys.Length == 0) return;
        m_CorrectMyKeys = m_CorrectMyKeys[..^1];
        Show(m_CorrectMyKeys);
    }

    /// <summary>The clear button: its sound; past the touch gate, the entry empty.</summary>
    [Bindable]
    public virtual void Btn_Clear()
    {
        if (IsBusy) return;
        if (m_TriggersSound.Length > 0) PlayEffect(m_TriggersSound);
        if (IsTouch()) InitText();
    }

    /// <summary>The entry and its texts empty.</summary>
    public void InitText()
    {
        m_CorrectMyKeys = "";
        Show("");
    }

    /// <summary>The entry text blinks.</summary>
    public override void SetLightActive(bool isActive) => UiFade.Set(m_ContentText, isActive ? 1f : 0f);

    /// <summary>A skip types the word first.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            m_CorrectMyKeys = m_CorrectKeys;
            Show(m_CorrectMyKeys);
        }
        base.LockOpen();
    }

    private bool Spelled => CodeEntry.Matches(m_CorrectMyKeys, m_CorrectKeys);

    private void Show(string entry)
    {
        CodeEntry.Show(m_ContentText, entry);
        CodeEntry.Show(m_MainContentText, entry);
    }
}
