using Engine;

namespace KWPT;

/// <summary>
/// The KWPT root canvas (minimal: its room, window and top panels and the dark mask of a room
/// change; the root canvas issue brings the tap effect, the tip bar, the panel and pop-up stacks
/// and the message box). Its <see cref="Instance"/> is set by <see cref="Init"/>.
/// </summary>
public sealed class UIRoot : InitInstance<UIRoot>, IOldGenManager, IOldGenCanvas
{
    /// <summary>Seconds of a room change's fade from black.</summary>
    public const float MissionDarkSeconds = 2f;

    /// <summary>The full-screen black mask of room changes; clear and letting touches through at rest.</summary>
    public Image? m_DarkMaskImage;

    /// <summary>Parent of the rooms.</summary>
    public Transform? m_MissionPanel;

    /// <summary>Parent of the windows.</summary>
    public Transform? m_WindowPanel;

    Transform? IOldGenCanvas.Rooms => m_MissionPanel;

    /// <summary>Once, by the controller: this canvas becomes the instance.</summary>
    public void Init() => BecomeInstance();

    /// <summary>The canvas's reset for a new room (minimal: nothing to reset yet).</summary>
    public void MissionStart() { }

    /// <summary>The reset, the current room closed at once, the next opened, and the screen fading in from black over 2 s.</summary>
    public void NewMission(MissionName mission)
    {
        MissionStart();
        var missions = CopyServices.Shared.Missions;
        if (missions != null)
        {
            missions.CloseMissionNow();
            missions.OpenMission<MissionBase>(mission);
        }
        if (m_DarkMaskImage == null) return;
        m_DarkMaskImage.KillTweens(false);
        m_DarkMaskImage.Color = Color.Black;
        m_DarkMaskImage.FadeTo(0f, MissionDarkSeconds).Eased(Ease.Linear);
    }

    /// <summary>The tap effect at the pointer (minimal: none yet).</summary>
    public void ShowClickEffect() { }

    /// <summary>The top tip bar with the text of <paramref name="ID"/> (minimal: none yet).</summary>
    public void ShowTop(string ID) { }
}
