namespace Scrpts.Game01;

/// <summary>Sliders stepped notch by notch (see <see cref="MoveLock"/>).</summary>
public class LockMoveBase : LockBase
{
    public MoveLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
