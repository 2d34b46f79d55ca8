using Engine;

namespace Veskaro;

/// <summary>A balloon of the stall: reports its <see cref="index"/> when the shot's impact marker lands on it.</summary>
public class VkBalloon : Behaviour, ITriggerEnter2D
{
    /// <summary>The impact marker's object name; nothing else counts as a hit.</summary>
    public const string LaserName = "激光";

    /// <summary>The balloon's place in the stall's list.</summary>
    public int index;

    /// <summary>Set by the stall: what a hit calls.</summary>
    [NonSerialized] public Action<int>? m_action;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name == LaserName && m_action != null) m_action(index);
    }
}
