using Engine;

namespace Veskaro;

/// <summary>A tap-order puzzle checked by its start button that also opens as soon as the taps hold the answer (see <see cref="SequenceLock"/>).</summary>
public class LockSequenceBase : LockBase
{
    public SequenceLock m_Puzzle = new();

    public override void Open()
    {
        m_Puzzle.Opening();
        base.Open();
    }

    public override void Btn_TriggerClick(int index) => m_Puzzle.Tap(m_Lock, index, openWhenContains: true);

    /// <summary>Bound to the start button.</summary>
    [Bindable]
    public void Btn_StartClick() => m_Puzzle.Start(m_Lock);
}
