/// <summary>One cell of a maze (<see cref="MazeLock"/>): whether the token may leave it up (entry 0), down (1), left (2) or right (3).</summary>
[Serializable]
public class MazePointInfo
{
    public bool[] m_CanMove = new bool[4];
}
