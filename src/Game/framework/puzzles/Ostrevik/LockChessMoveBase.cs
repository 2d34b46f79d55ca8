namespace Ostrevik;

/// <summary>A grid of numbered pieces, each tap sliding one into a free neighbour (see <see cref="ChessLock"/>).</summary>
public class LockChessMoveBase : LockBase
{
    public ChessLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
