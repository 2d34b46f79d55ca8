using Engine;

namespace Mirelund;

/// <summary>A close-up whose button shows a long text of the language table in the root canvas's text panel.</summary>
public class ShowTextPop : PopBase
{
    public string m_LanguageKey = "";

    [Bindable]
    public void Btn_ShowText()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowGameText(LanguageManager.Instance.GetLanguageText(m_LanguageKey));
    }
}
