namespace Game;

/// <summary>
/// The prompt before a download on mobile data: <c>OpenWindow(num, downCall)</c> shows the
/// launcher's size text <c>num</c> (MB) in the prompt; download (<c>Btn_Down</c>) or cancel.
/// </summary>
public class Window_DownTip : TipWindow<Window_DownTip>
{
    public Window_DownTip() => str = MobileDataTip.Format;

    /// <summary>Stores the action and shows the prompt with <paramref name="num"/> in it.</summary>
    public override void SetContent(string num, Action? downCall)
    {
        base.SetContent(num, downCall);
        if (m_Text != null) m_Text.Content = MobileDataTip.Text(str, num);
    }

    /// <summary>No download: the launch is given up, so the game list shows.</summary>
    protected override void Cancelled() => Window_Select.ShowAfterAbandonedLaunch();
}
