using Engine;

namespace Veskaro;

/// <summary>
/// The Ferris wheel's control dials: a tap turns every dial but the tapped one a step on. Dead until
/// the meter box is solved (its power lines show then).
/// </summary>
public class VkFerrisWheelControlLock : LockBase
{
    /// <summary>Seconds of a dial's step.</summary>
    public const float TurnSeconds = 0.1f;

    public Transform?[] m_Trans = [];

    /// <summary>Steps per turn.</summary>
    public int m_MaxKey;

    public int[] m_Key = [];

    /// <summary>The current positions; the content's value is the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>Degrees per step, negative for clockwise (<see cref="GearRules.Power"/>).</summary>
    public int m_Power;

    public int[] m_initKey = [];

    /// <summary>The power lines, shown once the meter box is solved.</summary>
    public Image?[] m_lineImage = [];

    public override void Open()
    {
        base.Open();
        bool powered = GameDataManager.GetOperationData(VkKeys.Chapter1.MeterBoxSolved);
        foreach (var line in m_lineImage)
            if (line != null) line.GameObject.SetActive(powered);
    }

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        m_Power = GearRules.Power(m_MaxKey);
        LockReset();
        base.CloseInit();
    }

    /// <summary>The solved look: each dial turned from its content rotation by the solution.</summary>
    public override void OpenInit()
    {
        m_Power = GearRules.Power(m_MaxKey);
        StepTurns.TurnFromContent(m_Trans, m_Power, m_Key);
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!GameDataManager.GetOperationData(VkKeys.Chapter1.MeterBoxSolved))
        {
            ShowTop(VkKeys.Chapter1.NoPowerText);
            return;
        }
        PlayTouchSound();
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            if (i == index) continue;
            m_MyKey[i] = (m_MyKey[i] + 1) % m_MaxKey;
            if (i < m_Trans.Length && m_Trans[i] != null) m_Trans[i]!.RotateBy(new Vector3(0, 0, m_Power), TurnSeconds);
        }
        if (index >= 0 && index < m_MyKey.Length) EngineLog.Info("VkFerrisWheelControlLock dial " + index + " = " + m_MyKey[index]);
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        StepTurns.Set(m_Trans, m_Power, m_Key);
        base.LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        if (m_initKey.Length == m_MyKey.Length) m_MyKey = [.. m_initKey];
        StepTurns.Set(m_Trans, m_Power, m_MyKey);
    }
}
