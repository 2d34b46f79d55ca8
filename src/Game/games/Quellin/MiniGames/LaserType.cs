namespace Scrpts.Game01;

/// <summary>The direction of a beam and of a laser piece; <see cref="Receive"/> is the receiver, which sends nothing on.</summary>
public enum LaserType
{
    Down = 0,
    Up = 1,
    Right = 2,
    Left = 3,
    RightUp = 4,
    RightDown = 5,
    LeftUp = 6,
    LeftDown = 7,
    Receive = 8,
}
