namespace Ostrevik;

/// <summary>A puzzle that opens when the marked triggers are the answer set (see <see cref="SelectLock"/>).</summary>
public class LockSelectBase : LockBase
{
    public SelectLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
