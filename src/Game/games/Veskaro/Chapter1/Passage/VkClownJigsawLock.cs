namespace Veskaro;

/// <summary>
/// The passage's clown jigsaw (see <see cref="JigsawBoard{TPart}"/>): every piece keeps its own
/// state under the lock object's name + the piece object's name, so a half-done jigsaw looks the
/// same when the player comes back: where each loose piece was dropped, which pieces are in place
/// and, with <c>m_NeedSetAll</c>, which were brought from the bag ("Vk_Clown_Piece" + n, used on
/// the board). Success locks every piece. The lock sets itself up at creation (unless the puzzle's
/// <c>m_Init</c> says its scene does) and again when its scene sets it up.
/// </summary>
public class VkClownJigsawLock : LockBase, IJigsawLock
{
    private static readonly JigsawCopy Rules = new()
    {
        Services = CopyServices.Shared,
    };

    public JigsawBoard<VkJigsawPart> m_Puzzle = new();

    /// <summary>The bag whose selected item <see cref="Btn_SetPart"/> places; fetched when unset.</summary>
    public Window_Bag? m_Bag;

    protected override LockPuzzle Puzzle => m_Puzzle;

    protected override void Awake()
    {
        base.Awake();
        if (!m_Puzzle.m_Init) Init([]);
    }

    /// <summary>Every piece from the save first, then the lock's solved or unsolved look.</summary>
    public override void Init(List<string> itemName)
    {
        m_Puzzle.Init(this, Rules, () => m_OpreationName);
        base.Init(itemName);
    }

    /// <summary>The board, with a piece of the bag selected: that piece shows, fading in on top (a name that is no piece is logged and ignored).</summary>
    [Engine.Bindable]
    public void Btn_SetPart()
    {
        if (m_Bag == null) m_Bag = Bag();
        m_Puzzle.SetPart(m_Bag);
    }

    /// <summary>Opens the lock once every piece is in place.</summary>
    public void ChargeCorrect() => m_Puzzle.ChargeCorrect();

    /// <summary>
    /// Every piece shown before the solve locks them home: a skip completes the pieces never brought
    /// from the bag too, and they show in place at once, as they do when the jigsaw is built again.
    /// </summary>
    [Engine.Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        foreach (var part in m_Puzzle.m_Parts)
        {
            var picture = part == null ? null : part.m_Piece.m_Trigger;
            if (picture != null && picture.Color.a < 1f) UiFade.Set(picture, 1f);
        }
        base.LockOpen();
    }
}
