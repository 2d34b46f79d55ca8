namespace Veskaro;

/// <summary>A dial lock that finishes each turn before the next and leaves its dials as drawn when built unsolved (see <see cref="FinishingDials"/>).</summary>
public class LockRotateNewBase : LockBase
{
    public FinishingDials m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
