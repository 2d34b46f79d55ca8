/// <summary>
/// The dials of <c>LockRotateNewBase</c> (see <see cref="DialCore"/>): each tap first finishes
/// the dial's running turn, and the unsolved look leaves the dials as the scene draws them.
/// </summary>
[Serializable]
public class FinishingDials : DialCore
{
    protected override bool FinishesTurnFirst => true;

    protected override bool SetsStartAtWiring => false;
}
