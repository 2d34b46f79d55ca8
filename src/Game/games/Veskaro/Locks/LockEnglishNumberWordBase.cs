using Engine;

namespace Veskaro;

/// <summary>
/// A typed answer of up to <see cref="m_maxKey"/> letters or digits, one slot per character, with
/// delete and clear keys; it opens as soon as the entry equals the answer without regard to case.
/// With <see cref="isFlicker"/> a full wrong entry flashes behind the touch blocker, empties and
/// starts <see cref="m_failChatId"/> unsaved.
/// </summary>
public class LockEnglishNumberWordBase : LockBase
{
    /// <summary>One step of the wrong entry's flash: on, off, on, 0.3 s apart; 0.9 s in all.</summary>
    public const float FlashStepSeconds = 0.3f;

    /// <summary>One slot per entered character.</summary>
    public Text?[] m_ContentText = [];

    /// <summary>The characters entered so far.</summary>
    public string m_CorrectKeys = "";

    public int m_maxKey = 4;

    /// <summary>The answer.</summary>
    public string m_Key = "";

    /// <summary>A full wrong entry flashes, clears and starts <see cref="m_failChatId"/>.</summary>
    public bool isFlicker;

    /// <summary>The dialogue started (not saved) after the flash; empty: none.</summary>
    public string m_failChatId = "";

    public override void OpenInit()
    {
        m_CorrectKeys = m_Key;
        for (int i = 0; i < m_Key.Length && i < m_ContentText.Length; i++) SetSlot(i, m_Key[i].ToString());
        base.OpenInit();
    }

    /// <summary>A character button, bound with its character.</summary>
    [Bindable]
    public virtual void Btn_TriggerClick(string key)
    {
        PlayTouchSound();
        if (m_CorrectKeys.Length >= m_maxKey) return;
        m_CorrectKeys += key;
        SetSlot(m_CorrectKeys.Length - 1, key);
        if (string.Equals(m_Key.ToLowerInvariant(), m_CorrectKeys.ToLowerInvariant(), StringComparison.Ordinal)) LockOpen();
        else if (isFlicker && m_CorrectKeys.Length == m_maxKey) LightAction();
    }

    [Bindable]
    public void Btn_Delete()
    {
        PlayTouchSound();
        if (m_CorrectKeys.Length == 0) return;
        m_CorrectKeys = m_CorrectKeys[..^1];
        SetSlot(m_CorrectKeys.Length, "");
    }

    [Bindable]
    public void Btn_Clear()
    {
        PlayTouchSound();
        ClearEntry();
    }

    /// <summary>
    /// The wrong entry's flash behind the touch blocker: slots on, off, on, 0.3 s apart; then the
    /// entry empties, the touches are freed and the failure dialogue starts. Cut short (the pop-up
    /// goes away) it still empties the entry and frees the touches.
    /// </summary>
    public void LightAction()
    {
        if (!isFlicker) return;
        var copy = m_Lock.Copy;
        copy.BlockTouches(true);
        var flash = new Sequence()
            .CallAt(0f, () => SetTextActive(true))
            .CallAt(FlashStepSeconds, () => SetTextActive(false))
            .CallAt(2 * FlashStepSeconds, () => SetTextActive(true))
            .Wait(FlashStepSeconds); // a wait lengthens the timeline past its last point: 0.9 s in all
        m_Lock.Run(flash, () =>
        {
            SetTextActive(true);
            ClearEntry();
            copy.BlockTouches(false);
            if (m_failChatId.Length > 0 && IsAlive && GameObject.ActiveInHierarchy) copy.StartFailChat(m_failChatId);
        });
    }

    /// <summary>Every slot's object on or off.</summary>
    public void SetTextActive(bool active)
    {
        foreach (var slot in m_ContentText)
            if (slot != null) slot.GameObject.SetActive(active);
    }

    private void ClearEntry()
    {
        m_CorrectKeys = "";
        for (int i = 0; i < m_ContentText.Length; i++) SetSlot(i, "");
    }

    private void SetSlot(int index, string text)
    {
        var slot = index >= 0 && index < m_ContentText.Length ? m_ContentText[index] : null;
        if (slot != null) slot.Content = text;
    }
}
