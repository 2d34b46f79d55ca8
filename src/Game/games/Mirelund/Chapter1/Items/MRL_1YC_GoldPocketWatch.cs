using Engine;

namespace Mirelund;

/// <summary>
/// The gold pocket watch's close-up: opening its lid (<see cref="m_UseItem"/>) turns hand i by
/// <see cref="m_Power"/> × key[i] degrees, over key[i] × <see cref="SecondsPerUnit"/>, so the
/// hands read the answer of the puzzle mission 1 names in <see cref="Mission1.m_GoldPocketWatch"/>.
/// An open watch shows them at once. Outside mission 1 (or with no puzzle named) the hands stay
/// at 0 and a warning is logged.
/// </summary>
public class MRL_1YC_GoldPocketWatch : BagPopBase
{
    public const float SecondsPerUnit = 0.2f;
    public const int DegreesPerUnit = -30;
    public const string NoKeyLog = "The gold pocket watch has no puzzle to read outside mission 1; its hands stay at 0";

    public OperationBase? m_UseItem;
    public Transform?[] m_Pointer = [];
    [NonSerialized] public int m_Power;
    [NonSerialized] public int[] m_Key = [];

    public override void Init(string[] strs)
    {
        m_Key = ReadKey();
        base.Init(strs);
        m_Power = DegreesPerUnit;
        if (m_UseItem == null || m_UseItem.m_Value < 1) return;
        for (int i = 0; i < m_Pointer.Length && i < m_Key.Length; i++)
        {
            var hand = m_Pointer[i];
            if (hand != null) hand.LocalRotationZ += m_Power * m_Key[i];
        }
    }

    /// <summary>Bound to the lid's opening: every hand turns on by its digit, one unit per <see cref="SecondsPerUnit"/>.</summary>
    [Bindable]
    public void MovePointer()
    {
        for (int i = 0; i < m_Pointer.Length && i < m_Key.Length; i++)
        {
            var hand = m_Pointer[i];
            if (hand != null && m_Key[i] != 0) hand.RotateBy(new Vector3(0f, 0f, m_Power * m_Key[i]), m_Key[i] * SecondsPerUnit);
        }
    }

    private int[] ReadKey()
    {
        var missions = MissionManager.Instance;
        var mission = missions == null ? null : missions.m_MissionNow as Mission1;
        var clock = mission == null ? null : mission.m_GoldPocketWatch;
        if (clock != null) return [.. clock.m_Key];
        EngineLog.Warning(NoKeyLog);
        return new int[m_Pointer.Length];
    }
}
