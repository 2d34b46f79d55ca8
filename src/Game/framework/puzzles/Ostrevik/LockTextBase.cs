namespace Ostrevik;

/// <summary>A combination lock of digit texts (see <see cref="TextWheelLock"/>).</summary>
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
