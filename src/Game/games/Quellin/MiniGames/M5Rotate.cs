using Engine;

namespace Scrpts.Game01;

/// <summary>
/// Disks that turn one step (−360 / <see cref="m_MaxKey"/> degrees) per tap; all at their key,
/// the lights come on, the disks but the last freeze, the lock sounds, and the last light's fade
/// opens the lock. A solved one shows the disks at the key.
/// </summary>
public class M5Rotate : LockBase
{
    public const float TurnSeconds = 0.1f, LightSeconds = 1f;

    public List<Transform?> m_Trans = [];
    public int m_MaxKey;
    public int[] m_Key = [];
    public int[] m_MyKey = [];
    public int m_Power;
    public List<Image?> LightImage = [];

    /// <summary>One step in whole degrees; 0 without positions.</summary>
    public static int Power(int maxKey) => maxKey == 0 ? 0 : -360 / maxKey;

    public override void OpenInit()
    {
        Setup();
        for (int i = 0; i < m_Key.Length; i++)
        {
            var disk = QuellinPlay.At(m_Trans, i);
            if (disk != null) disk.LocalEulerAngles = new Vector3(0, 0, m_Power * m_Key[i]);
        }
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        Setup();
        base.CloseInit();
    }

    private void Setup()
    {
        m_Trans = [.. m_Lock.m_Triggers.Select(t => t == null ? null : t.Transform)];
        m_Power = Power(m_MaxKey);
    }

    public override void Btn_TriggerClick(int index)
    {
        QuellinPlay.Effect(SoundName.Rotatingdisk);
        if (!m_Lock.Within(index, Math.Min(m_MyKey.Length, m_Trans.Count), "m_MyKey") || m_MaxKey <= 0) return;
        m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
        var turned = m_Trans[index];
        if (turned != null) turned.RotateBy(new Vector3(0, 0, m_Power), TurnSeconds).WithTarget(this);
        if (!GridMath.Matches(m_MyKey, m_Key)) return;
        for (int i = 0; i < 7; i++)
        {
            var light = QuellinPlay.At(LightImage, i);
            if (light != null) light.FadeTo(1f, LightSeconds).WithTarget(this);
        }
        for (int i = 0; i < m_Lock.m_Triggers.Length - 1; i++) QuellinPlay.Tappable(m_Lock.m_Triggers[i], false);
        QuellinPlay.Effect(SoundName.Lock);
        var last = QuellinPlay.At(LightImage, 7);
        if (last != null) last.FadeTo(1f, LightSeconds).WithTarget(this).WhenDone(LockOpen);
        else LockOpen();
    }
}
