namespace Veskaro;

/// <summary>A candy board cell's value; only the first four occur on the board, the holes are told by their cells.</summary>
public enum ChunkType
{
    ChunkTypeNull = 0,
    ChunkTypeWall = 1,
    ChunkTypeGreen = 2,
    ChunkTypeRed = 3,
    ChunkTypeGreenHole = 4,
    ChunkTypeRedHole = 5,
}
