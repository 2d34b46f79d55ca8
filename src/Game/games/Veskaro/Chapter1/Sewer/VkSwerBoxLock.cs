using Engine;

namespace Veskaro;

/// <summary>
/// The sewer's gear box: seven meshing gears, each tap turning one a step (<see cref="GearRules"/>:
/// a blocked step turns it the other way, or not at all); open when all stand on the solution.
/// </summary>
public class VkSwerBoxLock : LockBase
{
    /// <summary>Seconds of a gear's step.</summary>
    public const float TurnSeconds = 0.1f;

    public Transform?[] m_Trans = [];

    /// <summary>Steps per turn.</summary>
    public int m_MaxKey;

    public int[] m_Key = [];

    /// <summary>The current positions; the content's value is the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>Degrees per step (<see cref="GearRules.Power"/>).</summary>
    public int m_Power;

    public int[] m_initKey = [];

    /// <summary>Per gear: true while it turns backwards.</summary>
    public bool[] m_isDirection = [];

    public bool isInit;

    /// <summary>Positions blocked for the small gears (0, 2), the middle ones (3, 4) and the big ones (5, 6).</summary>
    public int[] m_moveSmall = [], m_moveMiddle = [], m_moveBig = [];

    private GearRules Rules => new(m_moveSmall, m_moveMiddle, m_moveBig);

    public override void CloseInit()
    {
        m_isDirection = new bool[m_MyKey.Length];
        m_initKey = [.. m_MyKey];
        m_Power = GearRules.Power(m_MaxKey);
        LockReset();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_Power = GearRules.Power(m_MaxKey);
        StepTurns.TurnFromContent(m_Trans, m_Power, m_Key);
        base.OpenInit();
    }

    public bool IsPass(int key, int index) => Rules.IsPass(m_MyKey, key, index);

    public int getType(int index) => GearRules.getType(index);

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, Math.Min(m_MyKey.Length, m_isDirection.Length), "gears (m_MyKey)") || m_MyKey.Length < 7 || m_MaxKey <= 0) return;
        PlayTouchSound();
        Window_Chat.ChargeStartChat(VkKeys.Chapter1.GearsChat);
        int turn = Rules.Turn(m_MyKey, m_isDirection, index, m_MaxKey);
        if (turn != 0 && index < m_Trans.Length && m_Trans[index] != null) m_Trans[index]!.RotateBy(new Vector3(0, 0, turn * m_Power), TurnSeconds);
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
