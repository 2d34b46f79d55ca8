using Engine;

namespace Veskaro;

/// <summary>
/// The star box of scene 63: each symbol button (a trigger; trigger i enters symbol i) fills the
/// next entry slot. It opens once the entry holds <see cref="m_Key"/>; after <see cref="m_maxKey"/>
/// wrong symbols the failure light blinks behind the touch blocker and the entry clears.
/// </summary>
public class VkA3C3BoxLock : LockBase
{
    /// <summary>Blink step of the failure light.</summary>
    public const float LightStepSeconds = 0.3f;

    /// <summary>The symbol sequence, one digit per symbol.</summary>
    public string m_Key = "";

    /// <summary>Entries before a failure.</summary>
    public int m_maxKey = 4;

    /// <summary>The symbols' pictures; 0 is the blank.</summary>
    public Sprite?[] m_Sprites = [];

    /// <summary>The entry slots.</summary>
    public Image?[] m_spriteTrigger = [];

    /// <summary>The failure light.</summary>
    public SceneObject? m_lightObject;

    /// <summary>The tip shown until the light and the button are both in place.</summary>
    public Text? m_tipsText;

    /// <summary>The symbols entered so far.</summary>
    public string m_CorrectKeys = "";

    public override void CloseInit()
    {
        base.CloseInit();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter7.LightUsed) && GameDataManager.GetOpreationData(VkKeys.Chapter7.BoxButtonUsed))
        {
            GameDataManager.SaveOperationData(VkKeys.Chapter7.LightAndButton);
            if (m_tipsText != null) m_tipsText.GameObject.SetActive(false);
        }
    }

    public override void OpenInit()
    {
        ShowKey();
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || !m_Lock.Within(index, m_Sprites.Length, "symbols")) return;
        PlayTouchSound();
        int slot = m_CorrectKeys.Length;
        if (slot < m_spriteTrigger.Length) SpriteLock.Draw(m_Sprites, m_spriteTrigger[slot], index);
        m_CorrectKeys += index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_Key.Length > 0 && m_CorrectKeys.Contains(m_Key, StringComparison.Ordinal)) LockOpen();
        else if (m_CorrectKeys.Length >= m_maxKey) LightAction();
    }

    /// <summary>The failure light on, off, on, 0.3 s apart; then the entry clears and the touches are freed, also when cut short. The light stays on.</summary>
    public void LightAction()
    {
        var copy = m_Lock.Copy;
        copy.BlockTouches(true);
        var blink = new Sequence()
            .CallAt(0f, () => Light(true))
            .CallAt(LightStepSeconds, () => Light(false))
            .CallAt(2 * LightStepSeconds, () => Light(true))
            .Wait(LightStepSeconds);
        m_Lock.Run(blink, () =>
        {
            Light(true);
            Clear();
            copy.BlockTouches(false);
        });
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        ShowKey();
    }

    [Bindable]
    public override void LockReset()
    {
        PlayTouchSound();
        Clear();
    }

    /// <summary>Slot j shows the j-th symbol of the key.</summary>
    public void ShowStarLock() => ShowKey();

    private void ShowKey()
    {
        for (int j = 0; j < m_Key.Length && j < m_spriteTrigger.Length; j++)
            if (char.IsAsciiDigit(m_Key[j])) SpriteLock.Draw(m_Sprites, m_spriteTrigger[j], m_Key[j] - '0');
    }

    private void Clear()
    {
        m_CorrectKeys = "";
        foreach (var slot in m_spriteTrigger) SpriteLock.Draw(m_Sprites, slot, 0);
    }

    private void Light(bool on)
    {
        if (m_lightObject != null) m_lightObject.SetActive(on);
    }
}
