using Engine;

namespace Veskaro;

/// <summary>
/// The lunch box's lid (its bag close-up): its lights play a show (<see cref="m_lightKey"/>), and
/// the player repeats it backwards (<see cref="LunchBoxKey"/>), the show's last light counting as
/// the first tap. A wrong tap turns red and blinks (the trigger's <see cref="BlinkAction"/>), then
/// the entry restarts from the show's last light. Taps wait while lights play or blink.
/// </summary>
public class Vk_6PTFJCF_LunchBox : LockBase
{
    public const float ShowWait = 1f, LightFade = 0.5f;

    /// <summary>The triggers that light up, in order.</summary>
    public int[] m_lightKey = [];

    /// <summary><see cref="m_lightKey"/> reversed.</summary>
    [NonSerialized] public int[] m_Key = [];

    [NonSerialized] public List<int> m_MyKey = [];

    /// <summary>0 the normal light, 1 the red one.</summary>
    public Sprite?[] m_lightSprite = [];

    [NonSerialized] public Sequence? lightSeq;

    /// <summary>Lights play or blink: taps wait.</summary>
    [NonSerialized] public bool m_isLight;

    private Image?[] Lights => m_Lock.m_Triggers;

    private Image? LightAt(int i) => i >= 0 && i < Lights.Length ? Lights[i] : null;

    public override void CloseInit()
    {
        base.CloseInit();
        m_Key = LunchBoxKey.Reverse(m_lightKey);
    }

    public override void Open()
    {
        base.Open();
        NearLightAction();
    }

    [Bindable]
    public override void LockReset() => NearLightAction();

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_isLight) return;
        PlayTouchSound();
        if (LightAt(index) is Image light) light.FadeTo(1f, LightFade);
        m_MyKey.Add(index);
        switch (LunchBoxKey.Check(m_MyKey, m_Key))
        {
            case LunchBoxKey.Result.Wrong:
                if (LightAt(index) is Image red && m_lightSprite.Length > 1) red.Sprite = m_lightSprite[1];
                TwinkleRed(index);
                break;
            case LunchBoxKey.Result.Whole: LockOpen(); break;
        }
    }

    /// <summary>The wrong light blinks; then the entry restarts from the show's last light.</summary>
    public void TwinkleRed(int index)
    {
        m_isLight = true;
        void Restart()
        {
            m_MyKey.Clear();
            HideLight();
            if (m_lightKey.Length > 0)
            {
                LightAt(m_lightKey[^1]).Visiable();
                m_MyKey.Add(m_lightKey[^1]);
            }
            m_isLight = false;
        }
        var blink = LightAt(index) is Image light ? light.GetComponent<BlinkAction>() : null;
        if (blink != null) blink.StartBlink(Restart);
        else Restart();
    }

    public void HideLight()
    {
        foreach (var light in Lights)
        {
            if (light == null) continue;
            if (m_lightSprite.Length > 0) light.Sprite = m_lightSprite[0];
            light.InVisiable();
        }
    }

    /// <summary>The show: after a second each light of <see cref="m_lightKey"/> in turn, the one before going out; the last one stays as the entry's first place.</summary>
    public void NearLightAction()
    {
        m_isLight = true;
        HideLight();
        m_MyKey.Clear();
        lightSeq?.Kill();
        var seq = new Sequence().Wait(ShowWait);
        for (int k = 0; k < m_lightKey.Length; k++)
        {
            if (LightAt(m_lightKey[k]) is Image on) seq.Then(on.FadeTo(1f, LightFade));
            else seq.Wait(LightFade);
            if (k > 0 && LightAt(m_lightKey[k - 1]) is Image off) seq.With(off.FadeTo(0f, LightFade));
            seq.Wait(LightFade);
        }
        seq.ThenCall(() =>
        {
            if (m_lightKey.Length > 0)
            {
                m_MyKey.Add(m_lightKey[^1]);
                if (LightAt(m_lightKey[^1]) is Image last) last.FadeTo(1f, LightFade);
            }
            m_isLight = false;
        });
        lightSeq = seq.WithTarget(Transform);
    }
}
