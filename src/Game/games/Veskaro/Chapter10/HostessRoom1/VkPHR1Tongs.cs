using Engine;

namespace Veskaro;

/// <summary>Sits on the claw's trigger collider and reports each new contact to the claw machine.</summary>
public class VkPHR1Tongs : Behaviour, ITriggerEnter2D
{
    public VkPHR1PrizeClaw? m_lock;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (m_lock != null) m_lock.OnTongsContact(other);
    }
}
