using Engine;

namespace Veskaro;

/// <summary>Stage 4's main panel: the flashlight blinks four times in a second, then goes.</summary>
public class P2L4MainPanel : MPanelBase
{
    public const float BlinkSeconds = 1f;
    public const int Blinks = 4;

    public Image? m_Flashlight;

    [Bindable]
    public void UseFlashlightCall()
    {
        if (m_Flashlight == null) return;
        var light = m_Flashlight;
        light.GameObject.SetActive(true);
        light.RunBlink(BlinkSeconds, Blinks, () => light.GameObject.SetActive(false));
    }
}
