using Engine;

namespace Veskaro;

/// <summary>A breakout block: when the ball leaves it, it vanishes and is counted; the block of <see cref="m_index"/> 1 solves the puzzle.</summary>
public class VkCRBlockScript : Behaviour, ICollisionExit2D
{
    /// <summary>1 marks the block that solves the puzzle.</summary>
    public int m_index;

    public VkBreakTheBricksLock? m_lock;

    public void OnCollisionExit2D(Collision2D collision)
    {
        // Exits are also reported when the close-up hides: a hidden block breaks nothing.
        if (!GameObject.ActiveInHierarchy) return;
        GameObject.SetActive(false);
        if (m_lock == null) return;
        m_lock.BlocksAlive++;
        if (m_lock.Ball != null) m_lock.Ball.SpeedY = VkCRBallScript.PlaySpeed;
        if (m_index == 1) m_lock.LockOpen();
    }

    public void InitializeColor()
    {
    }
}
