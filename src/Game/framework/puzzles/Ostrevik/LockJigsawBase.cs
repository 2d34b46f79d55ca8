namespace Ostrevik;

/// <summary>
/// A jigsaw whose pieces keep their places and states across visits (see <see cref="JigsawBoard{TPart}"/>):
/// a locked piece shows on its target below the loose ones; the puzzle sets itself up at creation
/// unless <c>m_Init</c>, and success locks every piece.
/// </summary>
public class LockJigsawBase : LockBase, IJigsawLock
{
    private static readonly JigsawCopy Rules = new()
    {
        Services = CopyServices.Shared,
    };

    public JigsawBoard<JigsawPart> m_Puzzle = new();

    /// <summary>The bag whose selected item <see cref="Btn_SetPart"/> places; fetched when unset.</summary>
    public Window_Bag? m_Bag;

    protected override LockPuzzle Puzzle => m_Puzzle;

    protected override void Awake()
    {
        base.Awake();
        if (!m_Puzzle.m_Init) Init([]);
    }

    public override void Init(List<string> paramter)
    {
        m_Puzzle.Init(this, Rules, () => m_OpreationName);
        base.Init(paramter);
    }

    [Engine.Bindable]
    public void Btn_SetPart()
    {
        if (m_Bag == null) m_Bag = Bag();
        m_Puzzle.SetPart(m_Bag);
    }

    public void ChargeCorrect() => m_Puzzle.ChargeCorrect();
}
