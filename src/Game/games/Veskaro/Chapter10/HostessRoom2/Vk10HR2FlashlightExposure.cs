using Engine;

namespace Veskaro;

/// <summary>
/// The dark over hostess room 2 with the flashlight's round beam (the guide aperture's hole): the
/// player drags the beam inside the bounds, the light zone <see cref="m_light"/> following it; a
/// press that never became a drag, while the light is off the distribution box, says "1174".
/// </summary>
public class Vk10HR2FlashlightExposure : MoveAperture, IPointerDownHandler, IPointerUpHandler
{
    public VkPHR2Flashlight? m_light;

    /// <summary>A press that has not turned into a drag.</summary>
    public bool m_isTouch;

    public Vk10HR2FlashlightExposure() => m_TargetPos = Vector2.Zero;

    public void OnPointerDown(PointerEventData eventData) => m_isTouch = true;

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        m_isTouch = true;
    }

    public override void OnDrag(PointerEventData eventData)
    {
        m_isTouch = false;
        base.OnDrag(eventData);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (m_isTouch && (m_light == null || !m_light.m_isEnter)) CopyServices.Shared.ShowTop(VkKeys.Chapter10.NoLightOnBox);
        m_isTouch = false;
    }
}
