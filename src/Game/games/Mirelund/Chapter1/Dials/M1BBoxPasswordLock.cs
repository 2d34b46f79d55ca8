using Engine;

namespace Mirelund;

/// <summary>
/// A box with number wheels: each tap steps one wheel (<see cref="WheelStep"/>), turning it
/// <see cref="m_Power"/> degrees over 0.1 s; the start is the template's or drawn once and stored.
/// Solved when every wheel shows the answer's value.
/// </summary>
public class M1BBoxPasswordLock : LockBase
{
    public const float StepSeconds = 0.1f;

    /// <summary>The wheels in the close-up.</summary>
    public Transform?[] m_moveTrans = [];

    /// <summary>Copies of the first wheels in the scene (may be shorter).</summary>
    public Transform?[] m_MainMoveTrans = [];

    /// <summary>The wheels turn clockwise.</summary>
    public bool m_IsObey = true;

    /// <summary>Degrees per step.</summary>
    [NonSerialized] public int m_Power;

    [NonSerialized] public int m_KeyLenght;

    public override void Init(string[] itemName)
    {
        m_Power = WheelStep.Power(m_MaxKey, m_IsObey);
        m_KeyLenght = m_Key.Length;
        base.Init(itemName);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        SetWheels(m_Key);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        InitRotate();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index >= m_MyKey.Length) return;
        base.Btn_TriggerClick(index);
        m_MyKey[index] = WheelStep.Next(m_MyKey[index], m_MaxKey);
        foreach (var wheel in Wheels(index))
        {
            wheel.CompleteTweens(withCallbacks: true);
            wheel.RotateBy(new Vector3(0f, 0f, m_Power), StepSeconds);
        }
        if (m_MyKey.Length == m_Key.Length && m_MyKey.SequenceEqual(m_Key)) LockOpen();
    }

    /// <summary>Every wheel back to its start value, set at once.</summary>
    public void InitRotate()
    {
        for (int i = 0; i < m_MyKey.Length && i < m_InitKey.Length; i++) m_MyKey[i] = m_InitKey[i];
        SetWheels(m_MyKey);
    }

    public override void LockOpen()
    {
        if (MayOpen()) SetWheels(m_Key);
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitRotate();
    }

    // Each wheel and its scene copy set at once to the rotation of its value.
    private void SetWheels(int[] values)
    {
        for (int i = 0; i < values.Length; i++)
            foreach (var wheel in Wheels(i))
            {
                wheel.CompleteTweens(withCallbacks: true);
                wheel.LocalRotationZ = m_Power * values[i];
            }
    }

    private IEnumerable<Transform> Wheels(int i)
    {
        if (i < m_moveTrans.Length && m_moveTrans[i] != null) yield return m_moveTrans[i]!;
        if (i < m_MainMoveTrans.Length && m_MainMoveTrans[i] != null) yield return m_MainMoveTrans[i]!;
    }
}
