namespace Scrpts.Game01;

/// <summary>The step types of <see cref="OperationAnim"/>; each value is the step's type number.</summary>
public enum AnimType1
{
    Move,
    PunchRotate,
    Rotate,
    Alpha,
}
