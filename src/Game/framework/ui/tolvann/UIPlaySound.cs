using Engine;

namespace tolvann;

/// <summary>A click on its object plays <see cref="m_AudioClip"/> once on the effect source (nothing with the sound off or without a clip).</summary>
public class UIPlaySound : Behaviour, IPointerClickHandler
{
    public AudioClip? m_AudioClip;

    public void OnPointerClick(PointerEventData eventData)
    {
        var sound = CopyServices.Shared.Sound;
        if (m_AudioClip != null && sound != null) sound.PlayEffect(m_AudioClip);
    }
}
