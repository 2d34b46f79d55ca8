namespace Veskaro;

/// <summary>A puzzle of numbered tiles swapped two at a time (see <see cref="SwapLock"/>).</summary>
public class LockSwapBase : LockBase
{
    public SwapLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
