namespace Veskaro;

/// <summary>The hexagon lock: select one of four rings of six dots and shift it left or right; rings that share dots move each other (see <see cref="HexagonRings"/>).</summary>
public class LockRotateHexagon : LockBase
{
    public HexagonRings m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
