using Engine;

namespace Veskaro;

/// <summary>The flashlight's light zone: <see cref="m_isEnter"/> while its trigger overlaps another collider (the distribution box).</summary>
public class VkPHR2Flashlight : Behaviour, ITriggerEnter2D, ITriggerExit2D
{
    public bool m_isEnter;

    public void OnTriggerEnter2D(Collider2D other) => m_isEnter = true;

    public void OnTriggerExit2D(Collider2D other) => m_isEnter = false;
}
