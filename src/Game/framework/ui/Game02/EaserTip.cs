using Engine;

namespace Game02;

/// <summary>
/// An erase-and-reveal surface that takes presses only once "PCM5UseDecontaminate" is done
/// (before that a press does nothing at all) and whose completion, in place of the surface's
/// own, fades its hidden and shown pictures over a second and switches which pictures catch
/// taps; the surface itself stays on.
/// </summary>
public class EaserTip : UIDETB
{
    /// <summary>The flag that opens the surface to presses.</summary>
    public const string GateFlag = "PCM5UseDecontaminate";

    public Image?[] m_HideImages = [];
    public Image?[] m_RayCastFalseImages = [];
    public Image?[] m_ShowImages = [];
    public Image?[] m_RayCastTrueImages = [];

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (GameDataManager.GetOpreationData(GateFlag)) base.OnPointerDown(eventData);
    }

    public override void Complete() =>
        new MissionPanelLook(m_HideImages, m_RayCastFalseImages, m_ShowImages, m_RayCastTrueImages, null, null, null, null, null, null).Animate();
}
