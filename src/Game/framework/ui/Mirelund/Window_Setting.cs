using Engine;

namespace Mirelund;

/// <summary>The Mirelund settings window (minimal: its home button, which the bag's settings control shows).</summary>
public class Window_Setting : WindowBase
{
    /// <summary>The button back to the game list, shown when the window is opened from a chapter.</summary>
    public SceneObject? m_HomeGo;
}
