namespace Ostrevik;

/// <summary>Slots that take bag items (see <see cref="SetItemLock"/>).</summary>
public class LockSetItemBase : LockBase
{
    public SetItemLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
