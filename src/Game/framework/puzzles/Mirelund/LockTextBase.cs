using Engine;

namespace Mirelund;

/// <summary>
/// The digit-wheel lock shown as texts: trigger i turns wheel i a step (wrapping at
/// <see cref="LockBase.m_MaxKey"/>) and shows its digit in text i and, where there is one, in main
/// text i (a mirror on the scene behind); the tap that makes every wheel right opens it.
/// </summary>
public class LockTextBase : LockBase
{
    public Text?[] m_Texts = [];

    /// <summary>A second set mirroring the wheels; may be shorter.</summary>
    public Text?[] m_MainTexts = [];

    public override void OpenInit()
    {
        for (int i = 0; i < m_Key.Length; i++) ShowDigit(i, m_Key[i]);
        base.OpenInit();
    }

    /// <summary>The entry at zeros (the texts keep what the template shows), then the wiring.</summary>
    public override void CloseInit()
    {
        m_MyKey = DigitWheels.Zeros(m_Key);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (index < 0 || index >= m_MyKey.Length || !DigitWheels.HasPositions(m_MaxKey, GameObject.Name)) return;
        ShowDigit(index, m_MyKey[index] = DigitWheels.Step(m_MyKey[index], m_MaxKey));
        if (DigitWheels.Matches(m_MyKey, m_Key)) LockOpen();
    }

    /// <summary>A skip shows the answer on the wheels first.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            MyKeyEqualKey();
            ShowEntry();
        }
        base.LockOpen();
    }

    /// <summary>The tap count cleared, then every wheel back at 0.</summary>
    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = DigitWheels.Zeros(m_Key);
        ShowEntry();
    }

    private void ShowEntry()
    {
        for (int i = 0; i < m_MyKey.Length; i++) ShowDigit(i, m_MyKey[i]);
    }

    private void ShowDigit(int index, int digit)
    {
        string shown = DigitWheels.Digit(digit);
        CodeEntry.Show(index < m_Texts.Length ? m_Texts[index] : null, shown);
        CodeEntry.Show(index < m_MainTexts.Length ? m_MainTexts[index] : null, shown);
    }
}
