namespace Veskaro;

/// <summary>A combination lock of digit texts with a blocking rule for players who lack a clue (see <see cref="TextWheelLock"/>).</summary>
public class LockTextBase : LockBase
{
    public TextWheelLock m_Puzzle = new();

    public override void OpenInit()
    {
        m_Puzzle.ShowAnswer();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Puzzle.Restart();
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index) => m_Puzzle.Tap(m_Lock, index);
}
