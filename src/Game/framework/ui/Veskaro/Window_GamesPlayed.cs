using Engine;

namespace Veskaro;

/// <summary>The how-to-play window (minimal: it shows the language text of the id it is given).</summary>
public class Window_GamesPlayed : WindowBase
{
    /// <summary>The rules' label.</summary>
    public Text? m_ContentText;

    public void ShowContent(string info) => m_ContentText.SetText(info);
}
