using Engine;

namespace Mirelund;

/// <summary>
/// The garbage heap's suitcase: buttons pressed in turn, one light per entered digit. The check
/// runs at the last press: the answer opens it, anything else flashes the lights (on, off, on) and
/// clears the entry; no press is taken while they flash.
/// </summary>
public class M1GHSuitcaseLock : LockBase
{
    public const float LightSeconds = 0.5f;

    /// <summary>One light per position of the combination.</summary>
    public Image?[] m_LightImage = [];

    /// <summary>Buttons pressed so far.</summary>
    [NonSerialized] public int m_TouchIndex;

    public override void CloseInit()
    {
        base.CloseInit();
        InitSprite();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var light in m_LightImage) UiFade.Set(light, 1f);
    }

    /// <summary>No presses, the entry back to the start, every light fading out.</summary>
    public void InitSprite()
    {
        m_TouchIndex = 0;
        m_MyKey = [.. m_InitKey];
        foreach (var light in m_LightImage) UiFade.To(light, 0f, LightSeconds);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_TouchIndex >= m_Key.Length || m_TouchIndex >= m_MyKey.Length) return;
        base.Btn_TriggerClick(index);
        m_MyKey[m_TouchIndex] = index;
        if (m_TouchIndex < m_LightImage.Length) UiFade.To(m_LightImage[m_TouchIndex], 1f, LightSeconds);
        m_TouchIndex++;
        if (m_TouchIndex < m_Key.Length) return;
        if (DigitWheels.Matches(m_MyKey, m_Key)) LockOpen();
        else FlickerAction(InitSprite);
    }

    public override void SetLightActive(bool isActive)
    {
        foreach (var light in m_LightImage)
        {
            if (light == null) continue;
            light.CompleteTweens(withCallbacks: false);
            UiFade.Set(light, isActive ? 1f : 0f);
        }
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
    }
}
