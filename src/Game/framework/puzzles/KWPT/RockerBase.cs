namespace KWPT;

/// <summary>A KWPT joystick (see <see cref="OldGenRocker"/>): the knob keeps the KWPT root canvas's camera.</summary>
public class RockerBase : OldGenRocker
{
    protected override OldGenPuzzleProfile Profile => OldGenPuzzleRules.Profile;
}
