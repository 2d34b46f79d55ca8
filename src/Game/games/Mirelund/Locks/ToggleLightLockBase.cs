using Engine;

namespace Mirelund;

/// <summary>The lights a button toggles besides its own.</summary>
[Serializable]
public sealed class ToggleLightInfo
{
    public int[] m_lightIndex = [];
}

/// <summary>
/// Lights on and off: button i toggles light i and each light its <see cref="m_meterBoxInfo"/>
/// entry lists, each fading over a second; the lock opens when every light is at its answer, and
/// first shows every light at once.
/// </summary>
public class ToggleLightLockBase : LockBase
{
    public const float FadeSeconds = 1f;

    public Image?[] m_LightImage = [];

    /// <summary>Per button, the linked lights.</summary>
    public ToggleLightInfo?[] m_meterBoxInfo = [];

    public override void CloseInit()
    {
        base.CloseInit();
        LockInit();
    }

    /// <summary>Every light back on its start state, faded over a second.</summary>
    public void LockInit()
    {
        m_MyKey = [.. m_InitKey];
        for (int i = 0; i < m_MyKey.Length; i++) Fade(i);
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (index < 0 || index >= m_MyKey.Length) return;
        var linked = LockParts.At(m_meterBoxInfo, index)?.m_lightIndex ?? [];
        CycleStep.Toggle(m_MyKey, index, linked);
        Fade(index);
        foreach (int light in linked.Distinct()) Fade(light);
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    /// <summary>Every light shown at once, then the base's success.</summary>
    public override void LockOpen()
    {
        if (!MayOpen()) return;
        foreach (var light in m_LightImage) light.Visiable();
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        LockInit();
    }

    private void Fade(int i)
    {
        if (i < 0 || i >= m_MyKey.Length) return;
        var light = LockParts.At(m_LightImage, i);
        if (m_MyKey[i] == 1) light.Show(FadeSeconds);
        else light.Hide(FadeSeconds);
    }
}
