using Engine;

namespace Mirelund;

/// <summary>
/// The mail window, part of a template: a mail's body alone (<see cref="m_ContentText"/>), or beside
/// one of the window's pictures (<see cref="m_ImageContentText"/>, <see cref="m_Image"/>). The
/// sub-game opens no mail yet.
/// </summary>
public class Window_Mail : WindowBase
{
    public Text? m_ContentText;
    public Text? m_ImageContentText;
    public Image? m_Image;

    /// <summary>The pictures a mail names by <see cref="MailInfo.ImageType"/>, counted from 1.</summary>
    public Sprite?[] m_MailImageSprite = [];

    /// <summary>Shows the mail: with <see cref="MailInfo.ImageType"/> n > 0 its body beside picture n at its own size, else the body alone.</summary>
    public void SetContent(MailInfo info)
    {
        Show(m_ContentText, false);
        Show(m_ImageContentText, false);
        if (m_Image != null) m_Image.GameObject.SetActive(false);
        string body = MailManager.Instance.GetMailWord(info.Content);
        int picture = info.ImageType - 1;
        if (info.ImageType > 0 && m_Image != null && picture < m_MailImageSprite.Length)
        {
            Show(m_ImageContentText, true, body);
            m_Image.Sprite = m_MailImageSprite[picture];
            m_Image.SetNativeSize();
            m_Image.GameObject.SetActive(true);
            return;
        }
        Show(m_ContentText, true, body);
    }

    private static void Show(Text? text, bool shown, string words = "")
    {
        if (text == null) return;
        if (shown) text.Content = words;
        text.GameObject.SetActive(shown);
    }
}
