namespace Veskaro;

/// <summary>
/// A jigsaw whose state is the puzzle's own (see <see cref="JigsawBoard{TPart}"/>): one piece
/// brought from the bag shows every piece on later visits, the pieces show locked once the puzzle
/// is solved, nothing else is saved; the reset sends every piece back to its start.
/// </summary>
public class LockJigsawBase : LockBase, IJigsawLock
{
    private static readonly JigsawCopy Rules = new()
    {
        KeysByOperation = true,
        SavesPieces = false,
        KeepsStarts = true,
        Services = CopyServices.Shared,
    };

    public JigsawBoard<JigsawPart> m_Puzzle = new();

    /// <summary>The bag whose selected item <see cref="Btn_SetPart"/> places; fetched when unset.</summary>
    public Window_Bag? m_Bag;

    protected override LockPuzzle Puzzle => m_Puzzle;

    public override void Init(List<string> itemName)
    {
        m_Puzzle.Init(this, Rules, () => m_OpreationName);
        base.Init(itemName);
    }

    public override void LockReset() => m_Puzzle.ResetPieces();

    [Engine.Bindable]
    public virtual void Btn_SetPart()
    {
        if (m_Bag == null) m_Bag = Bag();
        m_Puzzle.SetPart(m_Bag);
    }

    public virtual void ChargeCorrect() => m_Puzzle.ChargeCorrect();
}
