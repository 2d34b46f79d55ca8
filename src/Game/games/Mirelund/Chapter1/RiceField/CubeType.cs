namespace Mirelund;

/// <summary>What a cell of the sheep chase's board holds. The four facing sheep kinds are declared and never used.</summary>
public enum CubeType
{
    CubeTypeNull = 0,
    CubeTypeObstacleMiss = 1,
    CubeTypeObstacle = 2,
    CubeTypeSheep = 3,
    CubeTypeSheepUp = 4,
    CubeTypeSheepDown = 5,
    CubeTypeSheepLeft = 6,
    CubeTypeSheepRight = 7,
}
