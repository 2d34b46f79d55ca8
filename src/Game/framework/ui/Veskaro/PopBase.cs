using Engine;

namespace Veskaro;

/// <summary>A close-up pop-up of a scene (minimal stand-in, see <see cref="MiddlePopBase"/>); its open button opens it through the mission manager.</summary>
public class PopBase : MiddlePopBase
{
    /// <summary>Bound to the button that opens this pop-up.</summary>
    [Bindable]
    public void Btn_OpenPop()
    {
        if (MissionManager.Instance != null) MissionManager.Instance.OpenPop(this);
    }
}
