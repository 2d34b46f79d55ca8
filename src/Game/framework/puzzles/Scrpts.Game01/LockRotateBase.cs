namespace Scrpts.Game01;

/// <summary>Dials turned by a fixed step (see <see cref="RotateLock"/>).</summary>
public class LockRotateBase : LockBase
{
    public RotateLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
