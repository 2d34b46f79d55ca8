namespace Scrpts.Game01;

/// <summary>
/// The older form of the laser grid (pieces <see cref="LaserDragItem"/>): the same beam, with no
/// lit cells and no receiver test, so it never opens; no flag depends on it.
/// </summary>
public class LaserBase : LaserLockBase
{
    private protected override bool KeepsLit => false;
}
