using Engine;

namespace Veskaro;

/// <summary>A hollow ball of the nesting maze: its type (1 small, 2 big), whether it opens the barrier, its opening's side and its cell (column, row).</summary>
public class VkA3C3BallItem : Behaviour
{
    public int m_ballType = NestingMaze.Small;

    public bool m_isCorrect;

    /// <summary>The side of its opening: 0 up, 1 down, 2 left, 3 right.</summary>
    public int m_exitIndex;

    /// <summary>Its starting column and row in the template; then the current ones.</summary>
    public int m_PosX, m_PosY;

    [NonSerialized] public int m_initPosX, m_initPosY;

    public Transform m_trans => Transform;

    public void Init(int x, int y) => (m_initPosX, m_initPosY) = (x, y);

    public Image? GetBallImage() => GetComponent<Image>();

    public Transform GetBallRectTransform() => Transform;

    /// <summary>Back on its starting cell.</summary>
    public void RestBall() => (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
}
