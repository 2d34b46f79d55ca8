using Engine;

namespace KWPT;

/// <summary>Room 7's roof, lit once the torch burns in its holder: looking up while it shows is a step the hints know.</summary>
public class Panel7_Roof : PanelBase
{
    public SceneObject? m_LightImage;

    /// <summary>Bound to the spot that opens the roof: the panel opens, and the flag when its light shows.</summary>
    [Bindable]
    public new void Open()
    {
        base.Open();
        if (m_LightImage != null && m_LightImage.ActiveSelf) GameDataManager.SaveOperationData("7002");
    }
}
