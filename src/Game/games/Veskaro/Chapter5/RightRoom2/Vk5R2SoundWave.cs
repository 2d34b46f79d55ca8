using Engine;

namespace Veskaro;

/// <summary>A clock's sound wave: its circle trigger grows with its scale; the clocks it reaches react.</summary>
public class Vk5R2SoundWave : Behaviour, ITriggerEnter2D
{
    /// <summary>The clock that sends it.</summary>
    public Vk5R2Clock? m_clock;

    public void OnTriggerEnter2D(Collider2D other) { }
}
