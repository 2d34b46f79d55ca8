using Engine;

namespace Veskaro;

/// <summary>The flashlight's light zone: whether it lies on the distribution box. Minimal: the beam that moves it is not built yet.</summary>
public class VkPHR2Flashlight : Behaviour
{
    /// <summary>Set while the light zone overlaps the box.</summary>
    public bool m_isEnter;
}
