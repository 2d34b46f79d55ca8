using Engine;

namespace Veskaro;

/// <summary>A full-screen panel of a scene (minimal stand-in, see <see cref="MiddlePanelBase"/>); its open button opens it through the mission manager.</summary>
public class PanelBase : MiddlePanelBase
{
    /// <summary>Bound to the button that opens this panel.</summary>
    [Bindable]
    public void Btn_OpenPanel()
    {
        if (MissionManager.Instance != null) MissionManager.Instance.OpenPanel(this);
    }

    /// <summary>Bound to a button that closes this panel by itself (a main panel is opened by its scene, not through the stack).</summary>
    [Bindable]
    public void Btn_Close() => Close();
}
