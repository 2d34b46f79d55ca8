using Engine;

namespace Scrpts.Game01;

/// <summary>The hint window (minimal stand-in: its gold label, which the message box refreshes).</summary>
public class Window_Tips : WindowBase
{
    /// <summary>The gold counter.</summary>
    public Text? m_GoldCountText;
}
