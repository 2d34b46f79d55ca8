using Engine;

namespace Veskaro;

/// <summary>
/// The passage's light sequence: five lamps flash a random sequence of seven (<see cref="LightSequence"/>),
/// which the player repeats on five buttons before the 12 s cycle ends in a new sequence. Closing
/// the close-up stops the lamps; opening starts a new sequence.
/// </summary>
public class VkP5DrawLock : LockBase
{
    /// <summary>The current sequence, digits 0 to 4.</summary>
    public string m_Key = "";

    /// <summary>The digits entered.</summary>
    public string m_MyKey = "";

    /// <summary>The entry slots.</summary>
    public Image?[] m_buttonImage = new Image?[LightSequence.Length];

    /// <summary>One picture per button.</summary>
    public Sprite?[] m_buttonSprite = new Sprite?[LightSequence.Lamps];

    /// <summary>The lamps.</summary>
    public Image?[] m_nearLightImage = new Image?[LightSequence.Lamps];

    /// <summary>The running lamp cycle.</summary>
    public Sequence? lightSeq;

    public int m_MaxKey = LightSequence.Length;

    public override void Open()
    {
        m_MyKey = "";
        base.Open();
        if (GameDataManager.GetOpreationData(m_OpreationName)) return;
        RandomKey();
        NearLightAction();
    }

    public override void Close()
    {
        StopLamps();
        base.Close();
    }

    public void RandomKey() => m_Key = LightSequence.RandomKey(RandomSource.Shared);

    /// <summary>A new lamp cycle: a pause, each digit's lamp faded in and out, a pause, then a reset with a new sequence.</summary>
    public void NearLightAction()
    {
        if (GameDataManager.GetOpreationData(m_OpreationName)) return;
        StopLamps();
        lightSeq = new Sequence().Wait(LightSequence.PauseBefore);
        foreach (char digit in m_Key) LightIndex(digit - '0', LightSequence.FlashHalf);
        lightSeq.Wait(LightSequence.PauseAfter).ThenCall(LockReset);
        lightSeq.WithTarget(Transform);
    }

    public void LightIndex(int index, float times)
    {
        var lamp = index >= 0 && index < m_nearLightImage.Length ? m_nearLightImage[index] : null;
        if (lightSeq == null || lamp == null) return;
        lightSeq.Then(lamp.FadeTo(1f, times)).Then(lamp.FadeTo(0f, times));
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index >= LightSequence.Lamps) return;
        PlayTouchSound();
        SetButtonImage(m_MyKey.Length, index);
        m_MyKey += (char)('0' + index);
        switch (LightSequence.After(m_MyKey, m_Key, m_MaxKey))
        {
            case LightSequence.Entry.Open:
                LockOpen();
                break;
            case LightSequence.Entry.Cleared:
                m_MyKey = "";
                InitButtonImage();
                break;
        }
    }

    public void SetButtonImage(int slot, int index)
    {
        var image = slot >= 0 && slot < m_buttonImage.Length ? m_buttonImage[slot] : null;
        if (image == null) return;
        image.GameObject.SetActive(true);
        if (index < m_buttonSprite.Length) image.Sprite = m_buttonSprite[index];
    }

    public void InitButtonImage()
    {
        foreach (var image in m_buttonImage)
            if (image != null) image.GameObject.SetActive(false);
    }

    [Bindable]
    public override void LockReset()
    {
        HideLamps();
        m_MyKey = "";
        RandomKey();
        NearLightAction();
        InitButtonImage();
    }

    [Bindable]
    public override void LockOpen()
    {
        base.LockOpen();
        StopLamps();
    }

    private void StopLamps()
    {
        lightSeq?.Kill();
        lightSeq = null;
        HideLamps();
    }

    private void HideLamps()
    {
        foreach (var lamp in m_nearLightImage) lamp.InVisiable();
    }
}
