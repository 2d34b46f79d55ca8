using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// A six-digit dial code: up and down turn the current digit, next moves to the following one,
/// and the sixth next compares the code. A wrong code sets every digit back to 0 and plays
/// "PCM13_1282" each time. The current digit blinks once a second for as long as the pop-up
/// exists, solved or not.
/// </summary>
public class LockClickSwitchNumber : LockBase
{
    /// <summary>The code is six digits whatever the length of the key.</summary>
    public const int Digits = 6;
    public const string FailChat = "PCM13_1282";

    /// <summary>The trigger indexes of the three buttons.</summary>
    public const int Next = 0, Up = 1, Down = 2;

    public Text?[] m_Texts = [];
    public int m_MaxKey = 10;
    public int[] m_Key = [];
    [NonSerialized] public int[] m_MyKey = [];
    [NonSerialized] public int number;
    [NonSerialized] public float timer;

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    /// <summary>The blink: the clock runs at twice the frame time, and the digit is clear in the second half of each second.</summary>
    protected override void Update()
    {
        timer += 2 * Time.DeltaTime;
        SetAlpha(number, timer % 2 > 1 ? 0f : 1f);
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        SetAlpha(number, 1f);
        switch (index)
        {
            case Up:
                Turn(d => (d + 1) % m_MaxKey);
                break;
            case Down:
                // 0 goes to 9 whatever the dial's range.
                Turn(d => d == 0 ? 9 : (d - 1) % m_MaxKey);
                break;
            case Next:
                if (number <= Digits - 1) number++;
                if (number < Digits) return;
                Compare();
                break;
        }
    }

    private void Compare()
    {
        if (m_MyKey.SequenceEqual(m_Key))
        {
            LockOpen();
            number = Digits - 1;
            return;
        }
        for (int i = 0; i < m_MyKey.Length; i++) m_MyKey[i] = 0;
        foreach (var label in m_Texts)
            if (label != null) label.Content = "0";
        number = 0;
        Window_Chat.ChargeStartChat(FailChat, false);
    }

    private void Turn(Func<int, int> step)
    {
        if (!m_Lock.Within(number, m_MyKey.Length, "m_Key")) return;
        m_MyKey[number] = step(m_MyKey[number]);
        var label = Label(number);
        if (label != null) label.Content = m_MyKey[number].ToString(CultureInfo.InvariantCulture);
    }

    private Text? Label(int digit) => digit >= 0 && digit < m_Texts.Length ? m_Texts[digit] : null;

    private void SetAlpha(int digit, float alpha)
    {
        var label = Label(digit);
        if (label != null) label.Color = label.Color.WithAlpha(alpha);
    }
}
