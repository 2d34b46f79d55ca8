namespace Veskaro;

/// <summary>A swap lock: pick a piece, tap another, and their pictures change places (see <see cref="ExchangeCore"/>).</summary>
public class ExchangeLock : LockBase
{
    public ExchangeCore m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
