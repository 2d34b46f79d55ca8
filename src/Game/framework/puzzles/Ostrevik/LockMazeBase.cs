namespace Ostrevik;

/// <summary>A token walked through a maze by four direction buttons (see <see cref="MazeLock"/>).</summary>
public class LockMazeBase : LockBase
{
    public MazeLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;

    /// <summary>A press on the set place (wired by the unsolved look while the item stage is pending).</summary>
    public void Btn_SetItem() => m_Puzzle.SetItem(m_Lock);
}
