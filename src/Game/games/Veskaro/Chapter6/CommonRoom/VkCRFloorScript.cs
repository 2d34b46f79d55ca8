using Engine;

namespace Veskaro;

/// <summary>The breakout's floor: the ball touching it ends the game.</summary>
public class VkCRFloorScript : Behaviour, ICollisionEnter2D
{
    public const string BallName = "Ball";

    public VkBreakTheBricksLock? m_lock;

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (m_lock != null && collision.GameObject.Name == BallName) m_lock.GameOver();
    }
}
