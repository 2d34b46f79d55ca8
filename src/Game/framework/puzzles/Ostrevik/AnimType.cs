namespace Ostrevik;

/// <summary>The step types of an animation operation; each value is the step's type number.</summary>
public enum AnimType
{
    Move,
    PunchRotate,
    Rotate,
    Jump,
    Fade,
}
