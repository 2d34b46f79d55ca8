namespace Veskaro;

/// <summary>The six sides of a hex gate tile.</summary>
public enum BiologyMoreType
{
    Top = 0,
    Bottom = 1,
    LeftUp = 2,
    RightUp = 3,
    LeftDown = 4,
    RightDown = 5,
}
