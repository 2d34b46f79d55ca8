using Engine;

namespace Veskaro;

/// <summary>The lift's swinging dials: each tap a step in the dial's direction (<see cref="LiftSwing"/>); open when every dial shows its key step.</summary>
public class VkP5EelevatorBallet : LockBase
{
    /// <summary>Seconds of a dial's step.</summary>
    public const float TurnSeconds = 0.1f;

    public Transform?[] m_Trans = [];

    /// <summary>Steps per full turn.</summary>
    public int m_MaxKey;

    public int[] m_Key = [];

    /// <summary>The current steps; the content's values are the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>Whole degrees per step.</summary>
    public int m_Power;

    public int[] m_initKey = [];

    /// <summary>Each dial's two turning steps.</summary>
    public int[] m_minAngle = [], m_maxAngle = [];

    /// <summary>Per dial: true while it steps downwards.</summary>
    public bool[] is_rightMove = [];

    public override void CloseInit()
    {
        is_rightMove = new bool[m_Key.Length];
        m_initKey = [.. m_MyKey];
        m_Power = GearRules.Power(m_MaxKey);
        StepTurns.TurnFromContent(m_Trans, m_Power, m_MyKey);
        CollectDials();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        CollectDials();
        m_Power = GearRules.Power(m_MaxKey);
        StepTurns.TurnFromContent(m_Trans, m_Power, m_Key);
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        int dials = new[] { m_MyKey.Length, is_rightMove.Length, m_minAngle.Length, m_maxAngle.Length }.Min();
        if (!m_Lock.Within(index, dials, "dials (m_MyKey)") || m_MaxKey <= 0) return;
        PlayTouchSound();
        LiftSwing.Tap(ref m_MyKey[index], ref is_rightMove[index], m_minAngle[index], m_maxAngle[index], m_MaxKey);
        var dial = index < m_Trans.Length ? m_Trans[index] : null;
        if (dial != null)
            dial.RotateBy(new Vector3(0, 0, is_rightMove[index] ? -m_Power : m_Power), TurnSeconds);
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        StepTurns.Set(m_Trans, m_Power, m_Key);
        base.LockOpen();
    }

    /// <summary>Steps back to the start; the swing directions stay.</summary>
    [Bindable]
    public override void LockReset()
    {
        if (m_initKey.Length == m_MyKey.Length) m_MyKey = [.. m_initKey];
        StepTurns.Set(m_Trans, m_Power, m_MyKey);
    }

    private void CollectDials()
    {
        if (m_Trans.Length == 0) m_Trans = [.. m_Lock.m_Triggers.Select(t => t == null ? null : t.Transform)];
    }
}
