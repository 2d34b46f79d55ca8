using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The pay-to-skip button of a puzzle or pop-up: hidden from creation when its puzzle is already
/// solved, otherwise showing its price; its tap asks through the gold check, and the confirmed
/// skip opens the puzzle as if solved (<see cref="m_Lock"/>, else <see cref="m_Pop"/>), hides the
/// button and then pays.
/// </summary>
public class SkipItem : Behaviour
{
    public Text? m_SkipText;
    public Text? m_GoldText;

    /// <summary>The puzzle; its solved state hides the button at creation.</summary>
    public LockBase? m_Lock;

    public PopBase? m_Pop;

    /// <summary>The price in gold.</summary>
    public int m_Consume;

    protected override void Awake()
    {
        if (m_Lock != null && m_Lock.m_LockOpen)
        {
            GameObject.SetActive(false);
            return;
        }
        if (m_GoldText != null) m_GoldText.Content = m_Consume.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable() => m_SkipText.SetText(TextID.BtnSkipPuzzles);

    [Bindable]
    public void Btn_Skip()
    {
        var data = CopyServices.Shared.SaveData;
        if (data != null) data.ChargeGoldSkip(m_Consume, Skip);
    }

    private void Skip()
    {
        PopBase? target = m_Lock != null ? m_Lock : m_Pop;
        if (target != null) target.MakeLockOpen();
        GameObject.SetActive(false);
    }
}
