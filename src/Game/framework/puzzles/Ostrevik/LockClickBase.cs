namespace Ostrevik;

/// <summary>A tap-order puzzle that tests the order itself (see <see cref="ClickLock"/>).</summary>
public class LockClickBase : LockBase
{
    public ClickLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
