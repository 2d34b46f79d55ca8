namespace Mirelund;

/// <summary>
/// Discs stacked on columns, dragged top disc by top disc (see <see cref="HanoiTower{TPart}"/>) on
/// the Mirelund lock model, which runs the success sequence and the looks. The unsolved set-up
/// measures the drop zones and sets the listed discs up; the solved look stacks every disc by its
/// column's target; a skip stacks them so before the solve.
/// </summary>
public class LockHanoiTowerBase : LockBase
{
    public HanoiTower<HanoiTowerPart> m_Puzzle = new();

    public override void OpenInit()
    {
        m_Puzzle.ShowSolved(GameObject, LockOpen);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Puzzle.SetUp(GameObject, LockOpen);
        base.CloseInit();
    }

    /// <summary>No disc takes touches any more (a skip stacks the answer first), then the model's success path.</summary>
    public override void LockOpen()
    {
        if (!MayOpen()) return;
        if (m_IsSkip) m_Puzzle.StackAnswer();
        else m_Puzzle.Freeze();
        base.LockOpen();
    }

    /// <summary>A disc's drag ended: applies the drop.</summary>
    public void ChargeMove(HanoiTowerPart Item) => m_Puzzle.ChargeMove(Item);

    /// <summary>Opens the lock when every column holds its target stack.</summary>
    public void ChargeCorrect() => m_Puzzle.ChargeCorrect();
}
