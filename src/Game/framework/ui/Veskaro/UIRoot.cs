using Engine;

namespace Veskaro;

/// <summary>The Veskaro root canvas (minimal: its instance, the window layers and the idle finger hint).</summary>
public class UIRoot : LiveInstance<UIRoot>
{
    /// <summary>Window layers by depth: a window goes under the layer whose index is its <c>m_Depth</c>.</summary>
    public Transform[] m_WindowPanels = [];

    /// <summary>The idle finger hint that windows stop and start.</summary>
    public FingerHint? m_fingerHint;
}
