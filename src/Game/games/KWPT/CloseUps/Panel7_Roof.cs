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
        if (Lit) GameDataManager.SaveOperationData("7002");
    }

    /// <summary>The light is switched on and, when it is a picture, not faded out: the room's torch shows it at once.</summary>
    private bool Lit
    {
        get
        {
            if (m_LightImage == null || !m_LightImage.ActiveSelf) return false;
            var image = m_LightImage.GetComponent<Image>();
            return image == null || image.Color.a > 0f;
        }
    }
}
