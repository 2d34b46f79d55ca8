using System.Globalization;
using Engine;

namespace ZFQ7;

/// <summary>
/// The ZFQ7 root canvas (minimal: its room and window panels, the panel-close control and the
/// room's number; the root canvas issue brings the tap effect, the mission extensions and the
/// message box). Its <see cref="Instance"/> is set by <see cref="Init"/>.
/// </summary>
public sealed class UIRoot : InitInstance<UIRoot>, IOldGenManager, IOldGenCanvas
{
    /// <summary>Parent of the rooms.</summary>
    public Transform? m_MissionPanel;

    /// <summary>Parent of the windows.</summary>
    public Transform? m_WindowPanel;

    /// <summary>The control that closes an open panel; hidden as a room shows.</summary>
    public SceneObject? m_PanelCloseGo;

    /// <summary>The number of the room on screen.</summary>
    public Text? m_MissionIndexTxt;

    Transform? IOldGenCanvas.Rooms => m_MissionPanel;

    /// <summary>Once, by the controller: this canvas becomes the instance.</summary>
    public void Init() => BecomeInstance();

    /// <summary>Shows the number of the room just opened.</summary>
    public void SetMissionIndex(int index)
    {
        if (m_MissionIndexTxt != null) m_MissionIndexTxt.Content = index.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Removes the mission extensions of the room before (minimal: there are none yet).</summary>
    public void ClearMissionExtends() { }

    /// <summary>The tap effect at the pointer (minimal: none yet).</summary>
    public void ShowClickEffect() { }
}
