using Engine;

namespace Ostrevik;

/// <summary>
/// The monitor room's clock: trigger i steps hand i one way, <see cref="m_Power"/> degrees a
/// step (−360 / <see cref="m_MaxKey"/>, integer division), wrapping after the last step; when
/// every hand stands on its step of <see cref="m_Key"/> the lock opens.
/// </summary>
public class OsMonitoClockLock : LockBase
{
    /// <summary>The hands; hand i is stepped by trigger i. Their template rotation is step 0.</summary>
    public Transform?[] m_Trans = [];

    public int m_MaxKey = 12;
    public int[] m_Key = [];
    public int[] m_initKey = [];
    public int[] m_MyKey = [];
    public int m_Power;

    public const float StepSeconds = 0.1f;

    private int Power => -360 / Math.Max(1, m_MaxKey);

    public override void CloseInit()
    {
        m_MyKey = [.. m_initKey];
        m_Power = Power;
        for (int i = 0; i < m_Trans.Length; i++)
        {
            var hand = m_Trans[i];
            if (hand != null) hand.LocalRotationZ = m_Power * Step(m_MyKey, i);
        }
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_Power = Power;
        for (int i = 0; i < m_Trans.Length && i < m_Key.Length; i++)
        {
            var hand = m_Trans[i];
            if (hand != null) hand.LocalRotationZ += m_Key[i] * m_Power;
        }
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_MyKey.Length) return;
        if (m_touchSoundName != SoundName.nullbgm) CopyServices.Shared.PlayEffect(m_touchSoundName);
        m_MyKey[index] = (m_MyKey[index] + 1) % Math.Max(1, m_MaxKey);
        var turned = index < m_Trans.Length ? m_Trans[index] : null;
        if (turned != null) turned.RotateBy(new Vector3(0, 0, m_Power), StepSeconds);
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
    }

    /// <summary>A solve or the skip: every hand set on its key step at once, then the base's open.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        for (int i = 0; i < m_Trans.Length; i++)
        {
            var hand = m_Trans[i];
            if (hand == null) continue;
            hand.CompleteTweens(withCallbacks: true);
            hand.LocalRotationZ = m_Power * Step(m_Key, i);
        }
        m_MyKey = [.. m_Key];
        base.LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        m_MyKey = [.. m_initKey];
        for (int i = 0; i < m_Trans.Length; i++)
        {
            var hand = m_Trans[i];
            if (hand == null) continue;
            hand.KillTweens(complete: false);
            hand.LocalRotationZ = m_Power * Step(m_MyKey, i);
        }
    }

    private static int Step(int[] steps, int i) => i < steps.Length ? steps[i] : 0;
}
