namespace Mirelund;

/// <summary>A hole of the rabbit warren: a door (an ordinary hole, some leading down), a wall at a floor's end, a
/// jump over a gap, the box, the switch.</summary>
public enum RabbitHoleType
{
    RabbitHoleType_Door = 0,
    RabbitHoleType_Wall = 1,
    RabbitHoleType_Jump = 2,
    RabbitHoleType_Box = 3,
    RabbitHoleType_Switch = 4,
}
