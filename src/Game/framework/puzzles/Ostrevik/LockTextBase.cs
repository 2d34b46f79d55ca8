namespace Ostrevik;

/// <summary>A combination lock of digit texts (see <see cref="TextWheelLock"/>).</summary>
public class LockTextBase : LockBase
{
    public TextWheelLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
