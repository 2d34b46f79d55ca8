using Engine;

namespace Scrpts.Game01;

/// <summary>A close-up pop-up of a scene (minimal stand-in, see <see cref="MiddlePopBase"/>); a scene button opens it through the mission manager.</summary>
public class PopBase : MiddlePopBase
{
    [Bindable]
    public void Btn_OpenPop()
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenPop(this);
    }
}
