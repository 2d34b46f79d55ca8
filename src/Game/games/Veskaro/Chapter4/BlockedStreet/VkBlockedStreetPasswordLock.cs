using Engine;

namespace Veskaro;

/// <summary>
/// The blocked street's code lock: digit keys typed into the displays and compared with the code
/// ignoring case; a full wrong entry flickers the lamp (off, on, off), then the lamp is on again
/// and the entry cleared. Keys typed while the entry is full are taken by nothing.
/// </summary>
public class VkBlockedStreetPasswordLock : LockBase
{
    /// <summary>Each look of the lamp's flicker.</summary>
    public const float FlickerSeconds = 0.3f;

    /// <summary>The displays, one text per digit.</summary>
    public Text?[] m_ContentText = [];

    /// <summary>The digits entered.</summary>
    [NonSerialized] public string m_CorrectKeys = "";

    public int m_maxKey = 4;

    /// <summary>The code.</summary>
    public string m_Key = "";

    /// <summary>The lamp.</summary>
    public SceneObject? m_lightImage;

    /// <summary>Digit key <paramref name="index"/>.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (m_CorrectKeys.Length >= m_maxKey) return;
        m_CorrectKeys += index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Show(m_CorrectKeys.Length - 1, m_CorrectKeys[^1].ToString());
        if (string.Equals(m_CorrectKeys, m_Key, StringComparison.OrdinalIgnoreCase)) LockOpen();
        else if (m_CorrectKeys.Length >= m_maxKey) LightAction();
    }

    /// <summary>The clear key: the entry emptied, no flicker.</summary>
    [Bindable]
    public void Btn_Clear()
    {
        PlayTouchSound();
        ClearEntry();
    }

    /// <summary>The wrong entry's flicker, touches blocked meanwhile (cut short when the pop-up goes first).</summary>
    public void LightAction()
    {
        var flicker = new Sequence()
            .ThenCall(() => SetLamp(false)).Wait(FlickerSeconds)
            .ThenCall(() => SetLamp(true)).Wait(FlickerSeconds)
            .ThenCall(() => SetLamp(false)).Wait(FlickerSeconds);
        m_Lock.Run(flicker, () =>
        {
            SetLamp(true);
            ClearEntry();
        });
    }

    /// <summary>The code in the displays, then the solved look.</summary>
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

    private void SetLamp(bool on)
    {
        if (m_lightImage != null) m_lightImage.SetActive(on);
    }
}
