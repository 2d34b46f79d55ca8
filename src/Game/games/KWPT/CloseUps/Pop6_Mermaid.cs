/*
 * Runs a chain of three taps: pour the oil, light it, take the key. Each stage makes the next
 * image clickable, so the order is kept by clickability and held items rather than by a state
 * field. Pouring and taking the key are saved as steps.
 */
using Engine;

namespace KWPT;

/// <summary>Room 6's mermaid: oil poured in her bowl and lit with the burning stick opens her box on the first key.</summary>
public class Pop6_Mermaid : PopBase
{
    /// <summary>
    /// The item names must equal those used elsewhere in the room: Pop6_Chains gives "Oil" and
    /// Pop6_Door asks for "Key1".
    /// </summary>
    public const string Oil = "Oil", FireStick = "FireStick", Key1 = "Key1", NeedsOil = "T1018", NeedsFire = "T1019", OilPoured = "6002_1", KeyTaken = "6003";

    public Image?[] m_OilImages = [];
    public Image? m_BoxOpenImage;
    public Image? m_KeyImage;
    public Image? m_KeyImage2;
    public Image? m_OilTrigger;
    public Image? m_FireTrigger;
    public Sprite? m_KeySprite;
    public SceneObject? m_FireEffect;
    public Mission6? m_Mission;

    [Bindable]
    public void Btn_SetOil()
    {
        // Without the oil nothing below runs, so the item is used up only when the bowl is really
        // filled.
        if (!CloseUpSteps.Requires(m_Mission, Oil, NeedsOil)) return;
        CloseUpSteps.Use(m_Mission);
        foreach (var image in m_OilImages) image.ShowImage();
        m_OilTrigger.Clickable(false);
        m_FireTrigger.Clickable(true);
        GameDataManager.SaveOperationData(OilPoured);
    }

    [Bindable]
    public void Btn_FireOil()
    {
        if (!CloseUpSteps.Requires(m_Mission, FireStick, NeedsFire)) return;
        CloseUpSteps.Use(m_Mission);
        if (m_Mission != null) m_Mission.m_MermainOpenImage.ShowImage();
        if (m_FireEffect != null) m_FireEffect.SetActive(true);
        m_BoxOpenImage.ShowImage();
        m_KeyImage.Clickable(true);
        // Turned off once lit, so a further tap cannot ask for the stick again.
        m_FireTrigger.Clickable(false);
        m_KeyImage2.ShowImage();
    }

    [Bindable]
    public void Btn_GetKey()
    {
        m_KeyImage.HideImage(false);
        CloseUpSteps.Give(m_Mission, Key1, m_KeySprite);
        GameDataManager.SaveOperationData(KeyTaken);
    }
}
