using Engine;

namespace Veskaro;

/// <summary>The how-to-play window: the language text of a puzzle's help id; its close button is the base's.</summary>
public class Window_GamesPlayed : WindowBase
{
    /// <summary>The help text's label.</summary>
    public Text? m_contentText;

    /// <summary>Shows the language text of <paramref name="info"/>.</summary>
    public void ShowContent(string info) => m_contentText.SetText(info);
}
