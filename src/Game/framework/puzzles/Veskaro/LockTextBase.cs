namespace Veskaro;

/// <summary>A combination lock of digit texts with a blocking rule for players who lack a clue (see <see cref="TextWheelLock"/>).</summary>
public class LockTextBase : LockBase
{
    public TextWheelLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
