using Engine;

namespace Veskaro;

/// <summary>
/// The sewer end's iron gate: a code of up to four characters, typed on keys bound to the string
/// form of <see cref="Btn_TriggerClick(string)"/> and compared ignoring case as each is typed (the
/// code may be shorter). Until the learning machine is solved a third character is refused with
/// "S10759". A wrong full entry flashes the warning light and clears.
/// </summary>
public class VkSewerEndIronGateLock : LockBase
{
    /// <summary>Each look of the warning light's flash.</summary>
    public const float FlashSeconds = 0.3f;

    /// <summary>Characters taken before the learning machine is solved.</summary>
    public const int KeysBeforeMachine = 2;

    /// <summary>The code.</summary>
    public string m_Key = "";

    /// <summary>The characters entered.</summary>
    [NonSerialized] public string m_CorrectKeys = "";

    public int m_maxKey = 4;

    /// <summary>The display, one text per character.</summary>
    public Text?[] m_ContentText = [];

    /// <summary>The warning light.</summary>
    public Image? m_lightImage;

    /// <summary>The opening; after the learning machine, "S10257" once.</summary>
    [Bindable]
    public override void Open()
    {
        base.Open();
        if (m_Lock.Copy.IsDone(VkKeys.Chapter3.LearningMachineLock)) Window_Chat.ChargeStartChat(VkKeys.Chapter3.GateOpenChat);
    }

    /// <summary>A key with its character.</summary>
    [Bindable]
    public void Btn_TriggerClick(string key)
    {
        PlayTouchSound();
        int entered = m_CorrectKeys.Length;
        if (entered >= m_maxKey) return;
        if (entered >= KeysBeforeMachine && !m_Lock.Copy.IsDone(VkKeys.Chapter3.LearningMachineLock))
        {
            Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter3.GateLockedChat);
            return;
        }
        m_CorrectKeys += key;
        Show(entered, key);
        if (string.Equals(m_CorrectKeys, m_Key, StringComparison.OrdinalIgnoreCase)) LockOpen();
        else if (m_CorrectKeys.Length >= m_maxKey) LightAction();
    }

    /// <summary>The clear key.</summary>
    [Bindable]
    public void Btn_Clear()
    {
        PlayTouchSound();
        ClearEntry();
    }

    /// <summary>The wrong entry's flash: on, off, on, 0.3 s each, then off and the entry cleared (at once when the pop-up goes away first).</summary>
    public void LightAction()
    {
        var flash = new Sequence()
            .ThenCall(() => SetLight(true)).Wait(FlashSeconds)
            .ThenCall(() => SetLight(false)).Wait(FlashSeconds)
            .ThenCall(() => SetLight(true)).Wait(FlashSeconds);
        m_Lock.Run(flash, () =>
        {
            SetLight(false);
            ClearEntry();
        });
    }

    /// <summary>The code in the display, then the solved look.</summary>
    public override void OpenInit()
    {
        m_CorrectKeys = m_Key;
        for (int i = 0; i < m_ContentText.Length; i++) Show(i, i < m_Key.Length ? m_Key[i].ToString() : "");
        base.OpenInit();
    }

    private void ClearEntry()
    {
        m_CorrectKeys = "";
        for (int i = 0; i < m_ContentText.Length; i++) Show(i, "");
    }

    private void Show(int at, string text)
    {
        var slot = at < m_ContentText.Length ? m_ContentText[at] : null;
        if (slot != null) slot.Content = text;
    }

    private void SetLight(bool on)
    {
        if (m_lightImage != null) m_lightImage.Color = m_lightImage.Color.WithAlpha(on ? 1f : 0f);
    }
}
