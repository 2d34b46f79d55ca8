namespace tolvann;

/// <summary>A Tolvann joystick (see <see cref="OldGenRocker"/>): the knob keeps the Tolvann root canvas's camera.</summary>
public class RockerBase : OldGenRocker
{
    protected override OldGenPuzzleProfile Profile => OldGenPuzzleRules.Profile;
}
