using Engine;

namespace Game02;

/// <summary>
/// The message box (minimal stand-in: only the delete-save question, a yes/no box whose yes runs
/// the asking title's <see cref="Window_Start.DeleteSave"/>).
/// </summary>
public class Window_CW : WindowBase
{
    public Text? m_CWTitleText, m_CWContent;

    /// <summary>What yes runs; cleared by every answer.</summary>
    private Action? _yes;

    /// <summary>An empty title and text 125; yes deletes the save of the title's shown mission.</summary>
    public void ShowDeleteSave(Window_Start Window)
    {
        if (m_CWTitleText != null) m_CWTitleText.Content = "";
        if (m_CWContent != null) m_CWContent.Content = LanguageManager.Instance.GetText("125");
        _yes = Window.DeleteSave;
    }

    /// <summary>The button sound, the box closes, then the question's yes runs once.</summary>
    [Bindable]
    public void Btn_Yes()
    {
        var yes = _yes;
        _yes = null;
        Btn_CloseWindow();
        yes?.Invoke();
    }

    /// <summary>The button sound and the box closes; nothing else runs.</summary>
    [Bindable]
    public void Btn_No()
    {
        _yes = null;
        Btn_CloseWindow();
    }
}
