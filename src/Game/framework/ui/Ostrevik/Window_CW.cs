using Engine;

namespace Ostrevik;

/// <summary>The message box (minimal stand-in: the not-enough-gold notice, whose one confirm button is the window's close button).</summary>
public class Window_CW : WindowBase
{
    public Text? m_CWTitleText, m_CWContent, m_CWOKText;

    public void ShowGoldNotEnough() => GoldNotice.Fill(m_CWTitleText, m_CWContent, m_CWOKText, Extension.SetText, TextID.GoldNotEnough, TextID.BtnGetGold);
}
