namespace Veskaro;

/// <summary>Discs stacked on columns, dragged top disc by top disc (see <see cref="HanoiTower{TPart}"/>).</summary>
public class LockHanoiTowerBase : LockBase
{
    public HanoiTower<HanoiTowerPart> m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;

    /// <summary>A disc's drag ended: applies the drop.</summary>
    public void ChargeMove(HanoiTowerPart Item) => m_Puzzle.ChargeMove(Item);

    /// <summary>Opens the lock when every column holds its target stack.</summary>
    public void ChargeCorrect() => m_Puzzle.ChargeCorrect();
}
