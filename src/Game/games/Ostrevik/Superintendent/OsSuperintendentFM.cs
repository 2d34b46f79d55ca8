using Engine;

namespace Ostrevik;

/// <summary>
/// The superintendent's radio: trigger i turns knob i a step forward, <see cref="Btn_TriggerLeftClick"/>
/// a step back, wrapping over <see cref="m_MaxKey"/> positions of <see cref="m_Power"/> degrees; it is
/// tuned when every knob stands at <see cref="m_Key"/>. The knobs live in memory only (the
/// playground's copy, <see cref="OsPlaygroundFM"/>, keeps its dials in the settings).
/// </summary>
public class OsSuperintendentFM : LockBase
{
    /// <summary>The knobs, taken from the triggers.</summary>
    [NonSerialized] public Transform?[] m_Trans = [];

    public int m_MaxKey = 8;
    public int[] m_Key = [];
    [NonSerialized] public int[] m_MyKey = [];
    [NonSerialized] public int m_Power;
    [NonSerialized] public int[] m_initKey = [];

    public const float StepSeconds = 0.1f;

    /// <summary>Degrees per position: a turn split in whole degrees, 0 for a knob without positions (the lint asks for at least 1).</summary>
    public static int PowerOf(int maxKey) => maxKey == 0 ? 0 : -360 / maxKey;

    /// <summary>The position one step on (or back) from <paramref name="value"/>, wrapping over <paramref name="maxKey"/>.</summary>
    public static int Stepped(int value, int delta, int maxKey) => maxKey <= 0 ? 0 : ((value + delta) % maxKey + maxKey) % maxKey;

    /// <summary>The positions the knobs start from: zeros here.</summary>
    protected virtual int[] StartKey() => new int[m_Key.Length];

    /// <summary>After each step: nothing here; the playground stores the dial.</summary>
    protected virtual void KeepStep(int index) { }

    public override void CloseInit()
    {
        m_MyKey = StartKey();
        m_initKey = new int[m_MyKey.Length];
        TakeKnobs();
        for (int i = 0; i < m_Trans.Length && i < m_MyKey.Length; i++)
        {
            var knob = m_Trans[i];
            if (knob != null && m_MyKey[i] != 0) knob.LocalRotationZ += m_MyKey[i] * m_Power;
        }
        base.CloseInit();
    }

    public override void OpenInit()
    {
        TakeKnobs();
        for (int i = 0; i < m_Trans.Length && i < m_Key.Length; i++)
        {
            var knob = m_Trans[i];
            if (knob != null) knob.LocalRotationZ += m_Key[i] * m_Power;
        }
        base.OpenInit();
    }

    private void TakeKnobs()
    {
        m_Trans = [.. m_Lock.m_Triggers.Select(t => t == null ? null : t.Transform)];
        m_Power = PowerOf(m_MaxKey);
    }

    /// <summary>Knob <paramref name="index"/> one step forward.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index) => Turn(index, 1);

    /// <summary>Knob <paramref name="index"/> one step back; bound to the knob's back control.</summary>
    [Bindable]
    public void Btn_TriggerLeftClick(int index) => Turn(index, -1);

    private void Turn(int index, int delta)
    {
        if (m_LockOpend || !m_Lock.Within(index, m_MyKey.Length, "positions (m_MyKey)")) return;
        PlayTouch();
        m_MyKey[index] = Stepped(m_MyKey[index], delta, m_MaxKey);
        var knob = index < m_Trans.Length ? m_Trans[index] : null;
        if (knob != null) knob.RotateBy(new Vector3(0, 0, delta * m_Power), StepSeconds);
        KeepStep(index);
        EngineLog.Info(m_MyKey[index].ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
    }

    /// <summary>A solve or the skip: every knob's turn completed and set on its key, then the base's open.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        for (int i = 0; i < m_Key.Length && i < m_Trans.Length; i++)
        {
            var knob = m_Trans[i];
            if (knob == null) continue;
            knob.CompleteTweens(withCallbacks: true);
            knob.LocalRotationZ = m_Power * m_Key[i];
        }
        base.LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            m_MyKey[i] = i < m_initKey.Length ? m_initKey[i] : 0;
            var knob = i < m_Trans.Length ? m_Trans[i] : null;
            if (knob == null) continue;
            knob.KillTweens(complete: false);
            knob.LocalRotationZ = m_MyKey[i] * m_Power;
        }
    }
}
