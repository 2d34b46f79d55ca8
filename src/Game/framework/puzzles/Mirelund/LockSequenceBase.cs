namespace Mirelund;

/// <summary>
/// The tap-order lock: each accepted tap writes the trigger's index into the next position of the
/// entry; the tap that fills the last position checks it. Right: the success run; wrong: the
/// failure flicker, after which the entry starts again from its start values.
/// </summary>
public class LockSequenceBase : LockBase
{
    /// <summary>The next position to fill.</summary>
    [NonSerialized] public int m_TouchIndex;

    /// <summary>The entry back at its start values; the next tap fills position 0.</summary>
    public void InitSprite()
    {
        m_TouchIndex = 0;
        for (int i = 0; i < m_MyKey.Length && i < m_InitKey.Length; i++) m_MyKey[i] = m_InitKey[i];
    }

    public override void CloseInit()
    {
        base.CloseInit();
        InitSprite();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_TouchIndex < m_MyKey.Length) m_MyKey[m_TouchIndex] = index;
        m_TouchIndex++;
        if (m_TouchIndex < m_Key.Length) return;
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
        else FlickerAction(InitSprite);
    }

    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen()) MyKeyEqualKey();
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
    }
}
