using Engine;

namespace Ostrevik;

/// <summary>A tap-order puzzle checked by its start button (see <see cref="SequenceLock"/>); every opening starts a new entry.</summary>
public class LockSequenceBase : LockBase
{
    public SequenceLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;

    public override void Open()
    {
        m_Puzzle.Opening();
        base.Open();
    }

    /// <summary>Bound to the start button.</summary>
    [Bindable]
    public void Btn_StartClick() => m_Puzzle.Start(m_Lock);
}
