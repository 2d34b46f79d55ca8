using Engine;

namespace Scrpts.Game01;

/// <summary>A full-screen close-up panel of a scene (minimal stand-in, see <see cref="MiddlePanelBase"/>); a scene button opens it on the mission manager's panel stack.</summary>
public class PanelBase : MiddlePanelBase
{
    [Bindable]
    public void Btn_OpenPanel()
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenPanel(this);
    }
}
