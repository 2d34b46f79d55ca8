using Engine;

namespace Veskaro;

/// <summary>On the maze's token: a trigger enter of an object named exactly <see cref="EnemyName"/> catches the token.</summary>
public class VkMazePlayer : Behaviour, ITriggerEnter2D
{
    public const string EnemyName = "迷宫敌人";

    /// <summary>The maze lock the token belongs to.</summary>
    public VkMazeLockBase? m_base;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name != EnemyName || m_base == null) return;
        m_base.GameOver();
    }
}
