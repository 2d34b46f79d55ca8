using Engine;

namespace Veskaro;

/// <summary>
/// The dining room's melody box: its keys play notes into lamps (<see cref="MelodyEntry"/>); notes
/// past the fifth need the clockwork, else "S10757". A wrong melody flashes and resets, the right
/// one lights every lamp and opens a second later.
/// </summary>
public class Vk8DRBoxLock : LockBase
{
    /// <summary>Lamp pictures: off, entered, wrong, right.</summary>
    public const int Off = 0, Entered = 1, Wrong = 2, Right = 3;

    /// <summary>The wrong melody's three flash steps, and the pause before the right one opens.</summary>
    public const float FlashStep = 0.3f, OpenDelay = 1f;

    public Image?[] m_keyImage = [];
    public SceneObject? m_lightObject;
    public Image?[] m_lightsImage = [];
    public Sprite?[] m_lightSprite = [];
    public Image? m_touch1Image;
    public int[] m_keySound = [];
    public string m_Key = "";
    public string m_MyKey = "";

    public override void CloseInit()
    {
        base.CloseInit();
        m_MyKey = "";
    }

    /// <summary>A key pressed: its look, its lamp, its note; then the entry's rule.</summary>
    [Bindable]
    public void OnClickTouchKey(int index)
    {
        if (index < 0 || index >= m_keyImage.Length) return;
        m_keyImage[index].Visiable();
        if (index == 0) m_touch1Image.Visiable();
        Lamp(m_MyKey.Length, Entered);
        if (index < m_keySound.Length) CopyServices.Shared.PlayEffect(m_keySound[index]);
        switch (MelodyEntry.Press(ref m_MyKey, index, m_Key, GameDataManager.GetOpreationData(VkKeys.Chapter8.ClockworkUsed)))
        {
            case MelodyEntry.Result.Refused:
                Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter8.NeedsClockwork);
                break;
            case MelodyEntry.Result.Right:
                Lamps(Right);
                DelayStart(OpenDelay, base.LockOpen);
                break;
            case MelodyEntry.Result.Wrong:
                Failed();
                break;
        }
    }

    [Bindable]
    public void OnClickUpKey()
    {
        foreach (var key in m_keyImage) key.InVisiable();
        m_touch1Image.InVisiable();
    }

    /// <summary>Bound to the keys' own click: nothing.</summary>
    [Bindable]
    public void OnClickKey() { }

    [Bindable]
    public override void LockReset()
    {
        Lamps(Off);
        m_MyKey = "";
        foreach (var key in m_keyImage) key.InVisiable();
    }

    [Bindable]
    public override void LockOpen() => base.LockOpen();

    /// <summary>Every lamp wrong, the flash shown, hidden and shown 0.3 s apart, then the reset; the flash stays shown.</summary>
    private void Failed()
    {
        Lamps(Wrong);
        HoldsTouches = true;
        if (m_lightObject != null) m_lightObject.SetActive(true);
        DelayStart(FlashStep, () =>
        {
            if (m_lightObject != null) m_lightObject.SetActive(false);
            DelayStart(FlashStep, () =>
            {
                if (m_lightObject != null) m_lightObject.SetActive(true);
                DelayStart(FlashStep, () =>
                {
                    LockReset();
                    HoldsTouches = false;
                });
            });
        });
    }

    private void Lamps(int picture)
    {
        for (int i = 0; i < m_lightsImage.Length; i++) Lamp(i, picture);
    }

    private void Lamp(int lamp, int picture)
    {
        var image = lamp >= 0 && lamp < m_lightsImage.Length ? m_lightsImage[lamp] : null;
        if (image != null && picture < m_lightSprite.Length) image.Sprite = m_lightSprite[picture];
    }
}
