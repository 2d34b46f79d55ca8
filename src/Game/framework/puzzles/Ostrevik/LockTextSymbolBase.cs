namespace Ostrevik;

/// <summary>An equation lock: symbol wheels between fixed numbers, opened by any true equation; each test logs both sides' values (see <see cref="EquationWheels"/>).</summary>
public class LockTextSymbolBase : LockBase
{
    public EquationWheels m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
