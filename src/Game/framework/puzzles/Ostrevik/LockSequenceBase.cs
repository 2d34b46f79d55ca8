using Engine;

namespace Ostrevik;

/// <summary>A tap-order puzzle checked by its start button (see <see cref="SequenceLock"/>).</summary>
public class LockSequenceBase : LockBase
{
    public SequenceLock m_Puzzle = new();

    public override void Open()
    {
        m_Puzzle.Opening();
        base.Open();
    }

    public override void Btn_TriggerClick(int index) => m_Puzzle.Tap(m_Lock, index, openWhenContains: false);

    /// <summary>Bound to the start button.</summary>
    [Bindable]
    public void Btn_StartClick() => m_Puzzle.Start(m_Lock);
}
