using System.Globalization;
using Engine;

/// <summary>
/// The maze puzzle (<c>LockMazeBase</c>): a token on a grid of <see cref="m_ColDount"/> columns,
/// moved one cell a press by four direction triggers (0 up, 1 down, 2 left, 3 right) through the
/// openings of each cell (<see cref="MazePointInfo"/>); the lock opens when it reaches
/// <see cref="m_FinishIndex"/>. With <see cref="m_NeedToSet"/> the token shows only once the bag
/// item <see cref="m_SetItemName"/> is used on <see cref="m_SetTrigger"/> (saved under the flag +
/// "SetItem"). The copies that keep the cell save it under the flag + "Pos" after every move and
/// start there; Veskaro's starts on <see cref="m_initIndex"/> and resets to it.
/// </summary>
[Serializable]
public class MazeLock : LockPuzzle
{
    /// <summary>A move's slide to the next cell.</summary>
    public const float SlideSeconds = 0.1f;

    public const string PosSuffix = "Pos", SetItemSuffix = "SetItem";

    /// <summary>The token.</summary>
    public Image? m_ItemImage;

    /// <summary>The token's rectangle, cached when the unsolved look is set up.</summary>
    [NonSerialized] public Transform? m_ItemTrans;

    /// <summary>One entry per cell, in cell order.</summary>
    public MazePointInfo[] m_MazeInfos = [];

    /// <summary>C, the number of columns.</summary>
    public int m_ColDount = 1;

    public int m_FinishIndex;

    /// <summary>The token's cell.</summary>
    public int m_NowIndex;

    /// <summary>The starting cell (Veskaro's).</summary>
    public int m_initIndex;

    /// <summary>The anchored position of cell 0.</summary>
    public Vector2 m_RegionPos;

    /// <summary>The distance between neighbouring columns (x) and rows (y, downwards).</summary>
    public Vector2 m_OffsetDis;

    /// <summary>The token must first be placed with a bag item.</summary>
    public bool m_NeedToSet;

    /// <summary>The place on which the item is used.</summary>
    public Image? m_SetTrigger;

    public string m_SetItemName = "";

    /// <summary>The floating hint shown when another item, or none, is used on the place; empty: none.</summary>
    public string m_SetFloatingTextId = "";

    /// <summary>The bag, found when the item stage is set up (or at the tap when it was not open then).</summary>
    [NonSerialized] public ILockBag? m_Bag;

    [NonSerialized] private (Button Button, Action Listener)? _setWiring;

    private static string Key(MiddleLock puzzle, string suffix) => puzzle.m_OpreationName + suffix;

    /// <summary>The unsolved look: the item stage, the token on its cell at once.</summary>
    public override void BeforeWiring(MiddleLock puzzle)
    {
        var copy = puzzle.Copy;
        if (m_NeedToSet)
        {
            if (copy.IsDone(Key(puzzle, SetItemSuffix)))
            {
                if (m_SetTrigger != null) m_SetTrigger.RaycastTarget = false;
                UiFade.Set(m_ItemImage, 1f);
            }
            else
            {
                WireSetPlace(puzzle);
                m_Bag = copy.Bag();
            }
        }
        m_NowIndex = copy.Grid.MazeKeepsCell ? SavedCell(puzzle) : Checked(m_initIndex, "m_initIndex");
        m_ItemTrans = m_ItemImage == null ? null : m_ItemImage.Transform;
        SetItemPoint(m_NowIndex);
    }

    /// <summary>The solved look: the set place dead, the token on the goal, shown at once.</summary>
    public override void BeforeSolvedLook(MiddleLock puzzle)
    {
        // Veskaro's solved look leaves the set place alone when the maze has no item stage.
        bool setPlace = puzzle.Copy.Grid.MazeKeepsCell || m_NeedToSet;
        if (setPlace && m_SetTrigger != null) m_SetTrigger.RaycastTarget = false;
        m_ItemTrans = m_ItemImage == null ? null : m_ItemImage.Transform;
        SetItemPoint(m_FinishIndex);
        UiFade.Set(m_ItemImage, 1f);
    }

    /// <summary>A press of direction <paramref name="index"/>: the sound (walls too), then one step where the cell opens that way.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.Maze);
        if (!puzzle.Within(index, 4, "directions") || !puzzle.Within(m_NowIndex, m_MazeInfos.Length, "m_MazeInfos")) return;
        var cell = m_MazeInfos[m_NowIndex];
        if (cell == null || index >= cell.m_CanMove.Length || !cell.m_CanMove[index]) return;
        int next = GridMath.MazeStep(m_NowIndex, index, m_ColDount, m_MazeInfos.Length);
        if (next < 0)
        {
            EngineLog.Warning("The maze's cell " + Number(m_NowIndex) + " opens off the grid; the move is ignored");
            return;
        }
        m_NowIndex = next;
        var token = m_ItemTrans;
        if (token != null)
        {
            // A new move first finishes the last one, so fast presses never leave the token between cells.
            token.CompleteTweens(withCallbacks: true);
            token.AnchorMoveTo(Position(next), SlideSeconds).Eased(Ease.Linear);
        }
        if (puzzle.Copy.Grid.MazeKeepsCell) puzzle.Copy.SaveValue(Key(puzzle, PosSuffix), Number(next));
        if (m_NowIndex == m_FinishIndex) puzzle.Host.LockOpen();
    }

    /// <summary>Veskaro's reset: the token back on <see cref="m_initIndex"/> at once.</summary>
    public override void Reset(MiddleLock puzzle)
    {
        if (puzzle.Copy.Grid.MazeKeepsCell) return;
        m_NowIndex = Checked(m_initIndex, "m_initIndex");
        SetItemPoint(m_NowIndex);
    }

    /// <summary>The token at once on cell <paramref name="index"/>, its cell unchanged (for derived puzzles).</summary>
    public void SetItemPoint(int index)
    {
        var token = m_ItemTrans != null ? m_ItemTrans : m_ItemImage == null ? null : m_ItemImage.Transform;
        if (token == null) return;
        token.CompleteTweens(withCallbacks: false);
        token.AnchoredPosition = Position(index);
    }

    /// <summary>
    /// A press on the set place: with the right item selected the flag is saved, the item used up,
    /// the token fades in and the place goes dead; otherwise the floating hint, when there is one.
    /// </summary>
    public void SetItem(MiddleLock puzzle)
    {
        var copy = puzzle.Copy;
        var bag = m_Bag ??= copy.Bag();
        if (bag == null || !bag.IsSelect(m_SetItemName))
        {
            if (m_SetFloatingTextId.Length > 0) copy.ShowTop(m_SetFloatingTextId);
            return;
        }
        copy.Save(Key(puzzle, SetItemSuffix));
        bag.UseItem(true);
        UiFade.To(m_ItemImage, 1f);
        if (m_SetTrigger != null) m_SetTrigger.RaycastTarget = false;
        Unwire();
    }

    private Vector2 Position(int cell) => GridMath.Cell(m_RegionPos, m_OffsetDis, m_ColDount, cell);

    private int SavedCell(MiddleLock puzzle)
    {
        int cell = puzzle.Copy.ReadNumber(Key(puzzle, PosSuffix), 0);
        return Checked(cell, "saved cell");
    }

    /// <summary>The cell when it is on the grid; else cell 0, logged.</summary>
    private int Checked(int cell, string what)
    {
        if (cell >= 0 && cell < Math.Max(1, m_MazeInfos.Length)) return cell;
        EngineLog.Warning("The maze's " + what + " " + Number(cell) + " is off its " + Number(m_MazeInfos.Length) + " cells; it starts on cell 0");
        return 0;
    }

    private void WireSetPlace(MiddleLock puzzle)
    {
        Unwire();
        var button = m_SetTrigger == null ? null : m_SetTrigger.GetComponent<Button>();
        if (button == null) return;
        Action listener = () => SetItem(puzzle);
        button.OnClick.AddListener(listener);
        _setWiring = (button, listener);
    }

    private void Unwire()
    {
        if (_setWiring is not { } wiring) return;
        if (wiring.Button != null) wiring.Button.OnClick.RemoveListener(wiring.Listener);
        _setWiring = null;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
