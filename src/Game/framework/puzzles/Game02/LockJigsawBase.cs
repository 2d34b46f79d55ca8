namespace Game02;

/// <summary>
/// A jigsaw whose pieces keep their places and states across visits (see <see cref="JigsawBoard{TPart}"/>):
/// a locked piece comes back at its saved drop spot; the last lock saves the flag, then opens it.
/// </summary>
public class LockJigsawBase : LockBase, IJigsawLock
{
    private static readonly JigsawCopy Rules = new()
    {
        LockedAtSavedSpot = true,
        LocksAllOnOpen = false,
        SavesFlagFirst = true,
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

    [Engine.Bindable]
    public void Btn_SetPart()
    {
        if (m_Bag == null) m_Bag = Bag();
        m_Puzzle.SetPart(m_Bag);
    }

    public void ChargeCorrect() => m_Puzzle.ChargeCorrect();
}
