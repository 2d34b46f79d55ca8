using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// The jewels maze's board: the 6 × 6 cells made from <see cref="jewelPrefab"/> under
/// <see cref="gamePlayPanel"/>, their jewels drawn from <see cref="jewelSprites"/>, and the
/// removal, fall and top-up that follow each line (<see cref="JewelBoard"/> holds the rules).
/// While a removal runs the lock's shield takes every tap. Found by its object's name
/// "JewelsMazeManager".
/// </summary>
public class JewelsMazeManager : Behaviour
{
    public const string ObjectName = "JewelsMazeManager";

    /// <summary>The wait after a removal before the fall, and before the head walks when it does.</summary>
    public const float HeadPauseSeconds = 1.1f;

    /// <summary>Steps of a new board's counter; one is taken per swap that makes a line (nothing shows it).</summary>
    public const int StartSteps = 20;

    private static JewelsMazeManager? _found;

    static JewelsMazeManager() => StaticState.OnReset(() => _found = null);

    public int rowSize = JewelBoard.Size, colSize = JewelBoard.Size;

    /// <summary>The cell spacing.</summary>
    public float xOffset = 88, yOffset = -88;

    /// <summary>Where cell (0, 0) stands in the board panel.</summary>
    public Vector2 jewelVector = new(-232.5f, 226.5f);

    public float moveDownTime = Jewel.SlideSeconds;

    public float animationPlayTime = 0.71f;

    [NonSerialized] public bool canSelect = true;

    /// <summary>One cell: a <see cref="Jewel"/> with the children "JewelPicture" and "Select".</summary>
    public SceneObject? jewelPrefab;

    /// <summary>The parent of the cells.</summary>
    public Transform? gamePlayPanel;

    /// <summary>One picture per jewel kind (at least three).</summary>
    public Sprite?[] jewelSprites = [];

    public JewelsMazeLock? m_jewelsMazeLock;

    [NonSerialized] public Jewel?[,] jewelObjects = new Jewel?[JewelBoard.Size, JewelBoard.Size];

    /// <summary>The cells whose jewels the current removal takes, and the path cells the head steps onto.</summary>
    [NonSerialized] public List<int> needRemoveJewels = [], removeHandJewel = [];

    /// <summary>The counters kept and never shown: there is no move limit.</summary>
    [NonSerialized] public int m_steps = StartSteps, m_score;

    [NonSerialized] private JewelBoard? _board;

    /// <summary>The board's rules and kinds; made with the lock's path on first use.</summary>
    public JewelBoard Board => _board ??= new JewelBoard(KindCount(), m_jewelsMazeLock != null ? m_jewelsMazeLock.m_key : []);

    /// <summary>The board, found by name on first use.</summary>
    public static JewelsMazeManager? Find()
    {
        if (_found == null)
        {
            var found = SceneObject.Find(ObjectName);
            _found = found == null ? null : found.GetComponent<JewelsMazeManager>();
        }
        return _found;
    }

    protected override void Start() => InitializedGame();

    /// <summary>Kinds by picture name: two pictures of one name are one kind.</summary>
    private int KindCount() => jewelSprites.Select(s => s == null ? "" : s.Name).Distinct().Count();

    /// <summary>A new board without a line of three.</summary>
    public void InitializedGame()
    {
        Board.Build(RandomSource.Shared);
        for (int r = 0; r < rowSize; r++)
            for (int c = 0; c < colSize; c++)
            {
                var cell = MakeCell(r, c);
                if (cell == null) continue;
                cell.jewelChild = MakePicture(cell, Board[JewelBoard.Cell(r, c)], Vector2.Zero);
            }
    }

    /// <summary>A board built again: every cell destroyed, then <see cref="InitializedGame"/>.</summary>
    public void Restart()
    {
        StopAllRoutines();
        CancelInvoke();
        foreach (var cell in jewelObjects)
            if (cell != null && cell.IsAlive)
            {
                cell.Transform.SetParent(null);
                Destroy(cell.GameObject);
            }
        jewelObjects = new Jewel?[rowSize, colSize];
        needRemoveJewels.Clear();
        removeHandJewel.Clear();
        canSelect = true;
        Shield(false);
        InitializedGame();
    }

    /// <summary>Builds a board (no caller: the board builds itself when it starts).</summary>
    public void GameStart() => InitializedGame();

    public Vector2 CellPosition(int row, int column) => new(jewelVector.x + xOffset * column, jewelVector.y + yOffset * row);

    private Jewel? MakeCell(int row, int column)
    {
        if (jewelPrefab == null || gamePlayPanel == null) return null;
        var made = Instantiate(jewelPrefab, gamePlayPanel);
        made.Name = "Jewel" + (row * rowSize + column).ToString(System.Globalization.CultureInfo.InvariantCulture);
        made.SetActive(true);
        var cell = made.GetComponent<Jewel>()!;
        cell.index = row * rowSize + column;
        made.Transform.AnchoredPosition = CellPosition(row, column);
        // The template's own picture is a pattern; each jewel is made from it.
        var own = made.Transform.Find("JewelPicture");
        if (own != null) Destroy(own.GameObject);
        var frame = made.Transform.Find("Select");
        cell.m_selectImage = frame == null ? null : frame.GameObject.GetComponent<Image>();
        cell.ShowFrame(false);
        jewelObjects[row, column] = cell;
        return cell;
    }

    private JewelPicture? MakePicture(Jewel cell, int kind, Vector2 at)
    {
        var pattern = jewelPrefab == null ? null : jewelPrefab.Transform.Find("JewelPicture");
        if (pattern == null) return null;
        var made = Instantiate(pattern.GameObject, cell.Transform);
        made.Name = "JewelPicture";
        made.Transform.AnchoredPosition = at;
        made.Transform.LocalScale = Vector3.One;
        // Behind the frame.
        made.Transform.SetAsFirstSibling();
        var picture = made.GetComponent<JewelPicture>()!;
        picture.spriteId = kind;
        var image = made.GetComponent<Image>();
        if (image != null) image.Sprite = jewelSprites[kind];
        return picture;
    }

    public Jewel? CellAt(int index) => index >= 0 && index < rowSize * colSize ? jewelObjects[index / rowSize, index % rowSize] : null;

    /// <summary>The (row, column) of a cell object; (0, 0) when it is none.</summary>
    public (int Row, int Column) GetJewelPosition(SceneObject cell)
    {
        for (int r = 0; r < rowSize; r++)
            for (int c = 0; c < colSize; c++)
            {
                var at = jewelObjects[r, c];
                if (at != null && at.GameObject == cell) return (r, c);
            }
        return (0, 0);
    }

    /// <summary>A cell's place beside the board panel: its position plus the panel's; (0, 0) when no cell has the index.</summary>
    public Vector2 GetMapJewelPosition(int index)
    {
        var cell = CellAt(index);
        if (cell == null || gamePlayPanel == null) return Vector2.Zero;
        return cell.Transform.AnchoredPosition + gamePlayPanel.AnchoredPosition;
    }

    // ---- selecting and swapping ----

    /// <summary>A tap on a cell: ignored while taps are off or on the head's cell; a second tap on a selected cell clears the selection.</summary>
    public void Select(Jewel cell)
    {
        if (!canSelect || cell.m_noMove) return;
        CopyServices.Shared.PlayEffect(SoundName.button);
        var swap = JewelsManager.Find();
        if (swap == null) return;
        if (cell.isSelected)
        {
            swap.ResetAllJewelSelected();
            return;
        }
        cell.isSelected = true;
        cell.ShowFrame(true);
        if (swap.lastSelected == null) swap.lastSelected = cell;
        else if (swap.currentSeleted == null)
        {
            swap.currentSeleted = cell;
            swap.CallExchangeJewel();
        }
    }

    /// <summary>Each cell's jewel into the other, in the view and in the rules.</summary>
    public void Exchange(Jewel a, Jewel b)
    {
        var (pa, pb) = (a.jewelChild, b.jewelChild);
        a.jewelChild = b.jewelChild = null;
        if (pa != null) b.Take(pa);
        if (pb != null) a.Take(pb);
        Board.Swap(a.index, b.index);
    }

    /// <summary>Lines through the first and the second selected cell (both looked at); none swaps back.</summary>
    public void MatchRule()
    {
        var swap = JewelsManager.Find();
        if (swap == null || swap.lastSelected == null || swap.currentSeleted == null) return;
        bool first = MatchJewel(swap.lastSelected);
        bool second = MatchJewel(swap.currentSeleted);
        if (!first && !second)
        {
            swap.ResetOriginJewel();
            return;
        }
        RemoveJewel();
    }

    /// <summary>True when a line of three or more passes through the cell; its jewels are listed for removal.</summary>
    public bool MatchJewel(Jewel cell) => Board.MatchJewel(cell.index, needRemoveJewels, removeHandJewel);

    public void SetAllJewelSelectedIsFalse()
    {
        foreach (var cell in jewelObjects)
        {
            if (cell == null) continue;
            cell.isSelected = false;
            cell.ShowFrame(false);
        }
    }

    /// <summary>The head's cell, <paramref name="index"/>, is the one cell that cannot be selected.</summary>
    public void SetNoMove(int index)
    {
        foreach (var cell in jewelObjects)
            if (cell != null) cell.m_noMove = cell.index == index;
    }

    // ---- removing and refilling ----

    /// <summary>
    /// The listed jewels vanish under the shield; when the head steps, its new cell is marked and
    /// 1.1 s later it walks (<see cref="JewelsMazeLock.RemoveJewel"/>) before the refill starts.
    /// </summary>
    public void RemoveJewel()
    {
        Shield(true);
        CopyServices.Shared.PlayEffect(SoundName.clear_jewel);
        bool headSteps = removeHandJewel.Count > 0;
        if (headSteps) SetNoMove(Board.HeadCell);
        foreach (int index in needRemoveJewels.Distinct().ToArray())
        {
            var cell = CellAt(index);
            Board[index] = -1;
            if (cell == null || cell.jewelChild == null) continue;
            var picture = cell.jewelChild;
            cell.jewelChild = null;
            picture.Fade();
        }
        needRemoveJewels.Clear();
        if (!headSteps) StartRoutine(FillJewels());
        else Invoke(() =>
        {
            if (m_jewelsMazeLock != null) m_jewelsMazeLock.RemoveJewel(removeHandJewel, () => StartRoutine(FillJewels()));
        }, HeadPauseSeconds);
        var swap = JewelsManager.Find();
        if (swap != null) swap.ResetAllJewelSelected();
    }

    /// <summary>0.71 s; the fall past the head's cell; the top-up from above the board; 0.3 s; the lines the fall made.</summary>
    public IEnumerator FillJewels()
    {
        yield return new WaitSeconds(animationPlayTime);
        foreach (var (from, to) in Board.Fall())
        {
            var (source, target) = (CellAt(from), CellAt(to));
            if (source != null && target != null) source.Move(target);
        }
        foreach (var (index, above) in Board.TopUp(RandomSource.Shared))
        {
            var cell = CellAt(index);
            if (cell == null) continue;
            // Made k cells above row 0, then it slides down into its cell.
            var start = CellPosition(-above, index % rowSize) - cell.Transform.AnchoredPosition;
            var picture = MakePicture(cell, Board[index], start);
            if (picture != null) cell.Take(picture);
        }
        yield return new WaitSeconds(moveDownTime + 0.1f);
        ReMatchGameBorad();
    }

    /// <summary>The shield off; every line on the board listed; a removal again when there is one.</summary>
    public void ReMatchGameBorad()
    {
        Shield(false);
        Board.ReMatch(needRemoveJewels, removeHandJewel);
        if (needRemoveJewels.Count > 0) RemoveJewel();
    }

    private void Shield(bool catches)
    {
        var shield = m_jewelsMazeLock == null ? null : m_jewelsMazeLock.m_shieldImage;
        if (shield != null) shield.RaycastTarget = catches;
    }

    /// <summary>A swap that made a line takes a step (nothing reads it).</summary>
    public void CountingSteps() => m_steps--;

    public void CountingScore(int score) => m_score += score;

    public void SetMarkDownFalse()
    {
        foreach (var cell in jewelObjects)
            if (cell != null) cell.m_markDown = false;
    }
}
