using Engine;

namespace Game02;

/// <summary>
/// Buttons each tapped an exact number of times (<see cref="m_Key"/>), one run at a time: a run
/// starts on a button's first tap and ends on the tap that reaches its count. A tap on another
/// button while a run is in progress, or one past a count, fails: every button flashes black for
/// 0.4 s without taking taps (the click lock's blink), the counts return to 0 as each flash ends,
/// and the fail dialogue starts. A run of a count of 1 ends only on a later tap of its own, so a
/// key holds at most one 1, on the button tapped last.
/// </summary>
public class LockClickFixedOrder : LockBase
{
    public int[] m_Key = [];
    [NonSerialized] public int[] clickNumber = [];
    [NonSerialized] public bool[] isClick = [];

    /// <summary>The dialogue started on a failure; none when empty.</summary>
    public string m_failChatId = "";

    /// <summary>The fail dialogue's save-once switch.</summary>
    public bool m_isFailChatRepetition;

    public override void CloseInit()
    {
        base.CloseInit();
        isClick = new bool[m_Key.Length];
        clickNumber = new int[m_Key.Length];
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, Math.Min(m_Key.Length, clickNumber.Length), "m_Key")) return;
        if (isClick[index])
        {
            clickNumber[index]++;
            if (clickNumber[index] == m_Key[index]) isClick[index] = false;
        }
        else
        {
            if (isClick.Any(running => running))
            {
                ResetCount();
                return;
            }
            isClick[index] = true;
            clickNumber[index]++;
        }
        if (clickNumber[index] > m_Key[index])
        {
            ResetCount();
            return;
        }
        if (clickNumber.SequenceEqual(m_Key)) LockOpen();
    }

    /// <summary>The failure: every run ends, the buttons flash, each count is 0 again as its flash ends, then the fail dialogue.</summary>
    public void ResetCount()
    {
        Array.Fill(isClick, false);
        ClickLock.Blink(m_Lock, i =>
        {
            if (i < clickNumber.Length) clickNumber[i] = 0;
        });
        if (!string.IsNullOrEmpty(m_failChatId)) Window_Chat.ChargeStartChat(m_failChatId, m_isFailChatRepetition);
    }
}
