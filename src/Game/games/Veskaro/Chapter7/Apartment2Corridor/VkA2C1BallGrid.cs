namespace Veskaro;

/// <summary>A special edge of the path board, between two neighbouring cells.</summary>
[Serializable]
public class VkA2C1BallGrid
{
    public int origin;

    public int destination;
}
