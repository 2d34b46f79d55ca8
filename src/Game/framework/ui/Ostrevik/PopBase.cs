using Engine;

namespace Ostrevik;

/// <summary>A close-up pop-up of a scene (minimal, see <see cref="MiddlePopBase"/>); its open button opens it through the mission manager.</summary>
public class PopBase : MiddlePopBase
{
    [Bindable]
    public void Btn_OpenPop()
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenPop(this);
    }
}
