using Engine;

namespace Veskaro;

/// <summary>
/// The prompt before a chapter download on mobile data: <c>OpenWindow(num, downCall)</c> shows the
/// size <c>num</c> (MB) in the prompt; download (<c>Btn_Down</c>) runs the action, cancel only closes.
/// </summary>
public class Window_DownTip : WindowBase
{
    public Text? m_Text;

    /// <summary>The prompt; {0} is the size.</summary>
    [NonSerialized] public string str = MobileDataTip.Format;

    /// <summary>The download button's action.</summary>
    [NonSerialized] public Action? OnDownCall;

    /// <summary>Opens the tip through the sub-game's window manager and hands it the size and the action; null without a manager.</summary>
    public static Window_DownTip? OpenWindow(string num, Action? downCall)
    {
        var tip = CopyServices.Shared.OpenWindow<Window_DownTip>(WindowName.Window_DownTip);
        if (tip != null) tip.SetContent(num, downCall);
        return tip;
    }

    /// <summary>Stores the action and shows the prompt with <paramref name="num"/> in it.</summary>
    public void SetContent(string num, Action? downCall)
    {
        OnDownCall = downCall;
        if (m_Text != null) m_Text.Content = MobileDataTip.Text(str, num);
    }

    /// <summary>Runs the action, then closes with the button sound.</summary>
    [Bindable]
    public void Btn_Down()
    {
        OnDownCall?.Invoke();
        CloseByButton();
    }

    [Bindable]
    public void Btn_Cancel() => CloseByButton();
}
