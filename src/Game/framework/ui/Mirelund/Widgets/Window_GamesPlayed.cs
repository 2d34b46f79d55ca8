using Engine;

namespace Mirelund;

/// <summary>The how-to-play window the HUD's help button opens: one text of the language table.</summary>
public class Window_GamesPlayed : WindowBase
{
    public Text? m_contentText;

    /// <summary>Shows the language text of <paramref name="id"/>.</summary>
    public void ShowContent(string id)
    {
        if (m_contentText != null) m_contentText.SetText(id);
    }
}
