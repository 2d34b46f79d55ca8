using Engine;

namespace Veskaro;

/// <summary>
/// The headboard: two buttons enter a code of 0 and 1, each press lighting the lamp at its place in
/// the row of its button (the first half of <see cref="m_nearLightImage"/> for button 0). The press
/// that makes the entry the code solves; an entry that has not by its <see cref="m_MaxKey"/>-th press
/// flashes twice and clears. The success shows the code, slides the halves apart, then opens.
/// </summary>
public class VkCRHeadboardLock : LockBase
{
    public const float FlashStep = 0.3f, SlideSeconds = 1.5f, ShownSeconds = 0.5f;

    public string m_Key = "";

    [NonSerialized] public string m_MyKey = "";

    /// <summary>0 light off, 1 light on.</summary>
    public Sprite?[] m_buttonSprite = [];

    /// <summary>The lamps: the first half for presses of button 0, the second for button 1; position = place in the entry.</summary>
    public Image?[] m_nearLightImage = [];

    /// <summary>The headboard's halves.</summary>
    public Transform?[] m_leftRightTrans = [];

    public int m_MaxKey = 7;

    private int Half => m_nearLightImage.Length / 2;

    public override void Open()
    {
        m_MyKey = "";
        base.Open();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        Light(m_MyKey.Length + (index != 0 ? Half : 0), 1);
        m_MyKey += index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_MyKey == m_Key) LockOpen();
        else if (m_MyKey.Length >= m_MaxKey)
        {
            LightAction();
            m_MyKey = "";
        }
    }

    /// <summary>The wrong entry's flash: the lamps hide and show twice behind the touch blocker, then go off.</summary>
    public void LightAction()
    {
        HoldsTouches = true;
        new Sequence()
            .CallAt(0f, HideLight).CallAt(FlashStep, ShowLight).CallAt(2 * FlashStep, HideLight).CallAt(3 * FlashStep, ShowLight)
            .Wait(FlashStep)
            .ThenCall(() =>
            {
                AllOff();
                m_MyKey = "";
                HoldsTouches = false;
            }).WithTarget(Transform);
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        AllOff();
        for (int i = 0; i < m_Key.Length; i++) Light(i + (m_Key[i] != '0' ? m_Key.Length : 0), 1);
        HoldsTouches = true;
        var seq = new Sequence();
        bool first = true;
        foreach (var half in m_leftRightTrans)
        {
            if (half == null) continue;
            if (first) seq.Then(half.LocalMoveXTo(0f, SlideSeconds));
            else seq.With(half.LocalMoveXTo(0f, SlideSeconds));
            first = false;
        }
        seq.Wait(SlideSeconds).ThenCall(ShowLight).Wait(ShownSeconds).ThenCall(() =>
        {
            base.LockOpen();
            HoldsTouches = false;
        }).WithTarget(Transform);
    }

    [Bindable]
    public override void LockReset()
    {
        AllOff();
        m_MyKey = "";
    }

    public void ShowLight()
    {
        foreach (var light in m_nearLightImage) light.Visiable();
    }

    public void HideLight()
    {
        foreach (var light in m_nearLightImage) light.InVisiable();
    }

    private void AllOff()
    {
        for (int i = 0; i < m_nearLightImage.Length; i++) Light(i, 0);
    }

    private void Light(int index, int look)
    {
        if (index < 0 || index >= m_nearLightImage.Length || look >= m_buttonSprite.Length || m_nearLightImage[index] is not Image light) return;
        light.Sprite = m_buttonSprite[look];
    }
}
