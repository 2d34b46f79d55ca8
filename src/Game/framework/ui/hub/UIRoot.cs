using Engine;

namespace Game;

/// <summary>The hub root canvas (minimal: its instance and the window layers).</summary>
public class UIRoot : LiveInstance<UIRoot>
{
    /// <summary>Window layers by depth: a window goes under the layer whose index is its <c>m_Depth</c>.</summary>
    public Transform[] m_WindowPanels = [];
}
