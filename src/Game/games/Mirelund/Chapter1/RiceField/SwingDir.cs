namespace Mirelund;

/// <summary>The shearing pointer's swing: stopped, angle rising, angle falling.</summary>
public enum SwingDir
{
    NONE = 0,
    RIGHT = 1,
    LEFT = 2,
}
