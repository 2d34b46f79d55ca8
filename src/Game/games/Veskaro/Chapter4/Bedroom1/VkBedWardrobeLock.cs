using Engine;

namespace Veskaro;

/// <summary>
/// The wardrobe's snake maze on the maze lock's grid (<see cref="SnakeBoard"/>): four direction
/// buttons move the head, the body follows in 0.1 s, eating a food turns the snake about and
/// makes it one longer; the head on the finish with all food eaten opens it, a stuck snake or the
/// finish with food left starts over. Segments are made from the template "VkTailInfo" of the
/// chapter's prefab package under <see cref="m_gridObject"/>. Nothing of a half-played snake is saved.
/// </summary>
public class VkBedWardrobeLock : LockMazeBase
{
    public const string TailTemplate = "VkTailInfo";

    /// <summary>A food's fade when it is eaten.</summary>
    public const float EatFadeSeconds = 1f;

    /// <summary>The segments, entry 0 beside the head, the last the tail end.</summary>
    [NonSerialized] public List<VkTailInfo> bodyList = [];

    /// <summary>Not used.</summary>
    public Vector2 headPos;

    /// <summary>Not used.</summary>
    public Image? m_bodyImage;

    /// <summary>The segments' parent, laid over the grid as the head's.</summary>
    public Transform? m_gridObject;

    /// <summary>The food cells.</summary>
    public int[] m_eatIndex = [];

    /// <summary>Eaten, one per food cell.</summary>
    [NonSerialized] public bool[] m_isEat = [];

    /// <summary>The food pictures, one per food cell.</summary>
    public Image?[] m_eatImage = [];

    /// <summary>The head's cell after the last move.</summary>
    [NonSerialized] public int m_addBodyIndex;

    /// <summary>The tail end's cell before the last move.</summary>
    [NonSerialized] public int m_headIndex;

    private SnakeBoard _board = new([], 1, []);

    /// <summary>The snake as the rules hold it.</summary>
    public SnakeBoard Board => _board;

    public override void CloseInit()
    {
        base.CloseInit();
        Add2Body();
        m_isEat = new bool[m_eatIndex.Length];
    }

    /// <summary>The solved look is the maze's: the head on the finish and no body.</summary>
    public override void OpenInit()
    {
        ClearBody();
        base.OpenInit();
    }

    /// <summary>The starting snake: the head on the start cell and two segments straight below it.</summary>
    public void Add2Body()
    {
        _board = new SnakeBoard(m_Puzzle.m_MazeInfos, m_Puzzle.m_ColDount, m_eatIndex);
        _board.Start(m_Puzzle.m_NowIndex);
        ClearBody();
        foreach (int cell in _board.Body) AddBody(cell);
    }

    /// <summary>A segment on <paramref name="cell"/> at the end of the body.</summary>
    public void AddBody(int cell)
    {
        var template = Template();
        if (template == null || m_gridObject == null) return;
        var made = Instantiate(template, m_gridObject);
        made.Transform.LocalScale = Vector3.One;
        var segment = made.GetComponent<VkTailInfo>();
        if (segment == null) segment = made.AddComponent<VkTailInfo>();
        segment.m_gridIndex = cell;
        segment.Transform.AnchoredPosition = Cell(cell);
        bodyList.Add(segment);
    }

    /// <summary>A direction button (0 up, 1 down, 2 left, 3 right): the sound, then a move when neither a wall nor the body stops it.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (!m_Lock.Within(index, 4, "directions")) return;
        // A press during the last move's 0.1 s lands that move (its eating and check) first.
        foreach (var segment in bodyList.ToArray())
            if (segment != null) segment.Transform.CompleteTweens(withCallbacks: true);
        int target = _board.Target(index);
        if (target < 0) return;
        var head = m_Puzzle.m_ItemImage == null ? null : m_Puzzle.m_ItemImage.Transform;
        var oldHead = head == null ? Cell(_board.Head) : head.AnchoredPosition;
        m_Puzzle.m_NowIndex = target;
        if (head != null)
        {
            head.CompleteTweens(withCallbacks: true);
            head.AnchorMoveTo(Cell(target), MazeLock.SlideSeconds).Eased(Ease.Linear);
        }
        MoveAnim(target, oldHead);
    }

    /// <summary>The body follows the head: each segment to the place of the one before it, segment 0 to the old head's.</summary>
    public void MoveAnim(int target, Vector2 oldHead)
    {
        _board.Move(target);
        m_addBodyIndex = _board.AddBodyIndex;
        m_headIndex = _board.HeadIndex;
        for (int i = bodyList.Count - 1; i >= 0; i--)
        {
            var segment = bodyList[i];
            var to = i > 0 ? bodyList[i - 1].Transform.AnchoredPosition : oldHead;
            segment.m_gridIndex = i < _board.Body.Count ? _board.Body[i] : segment.m_gridIndex;
            var tween = segment.Transform.AnchorMoveTo(to, MazeLock.SlideSeconds).Eased(Ease.Linear);
            if (i == 0) tween.WhenDone(AfterMove);
        }
        if (bodyList.Count == 0) AfterMove();
    }

    /// <summary>Not yet eaten food on the head's cell is eaten; then the check.</summary>
    private void AfterMove()
    {
        int meal = _board.FoodHere();
        if (meal >= 0)
        {
            if (meal < m_isEat.Length) m_isEat[meal] = true;
            UiFade.To(meal < m_eatImage.Length ? m_eatImage[meal] : null, 0f, EatFadeSeconds);
            EatBal(meal);
        }
        switch (_board.Check(m_Puzzle.m_FinishIndex))
        {
            case SnakeBoard.Verdict.Restart: LockReset(); break;
            case SnakeBoard.Verdict.Solved: LockOpen(); break;
        }
    }

    /// <summary>Eating: the body reversed, a segment on the food cell, the head at once on the cell the tail end left.</summary>
    public void EatBal(int meal)
    {
        _board.Eat(meal);
        bodyList.Reverse();
        AddBody(m_addBodyIndex);
        m_Puzzle.m_NowIndex = _board.Head;
        SetItemPoint(_board.Head);
    }

    /// <summary>The snake back at the start with every food uneaten and shown.</summary>
    [Bindable]
    public override void LockReset()
    {
        base.LockReset();
        Add2Body();
        m_isEat = new bool[m_eatIndex.Length];
        foreach (var food in m_eatImage)
        {
            if (food == null) continue;
            food.KillTweens(complete: false);
            UiFade.Set(food, 1f);
        }
    }

    private void ClearBody()
    {
        foreach (var segment in bodyList)
            if (segment != null)
            {
                segment.Transform.KillTweens(complete: false);
                Destroy(segment.GameObject);
            }
        bodyList.Clear();
    }

    private Vector2 Cell(int cell) => GridMath.Cell(m_Puzzle.m_RegionPos, m_Puzzle.m_OffsetDis, m_Puzzle.m_ColDount, cell);

    private SceneObject? _template;

    /// <summary>The segment template of the chapter's prefab package, looked up once.</summary>
    private SceneObject? Template()
    {
        if (_template != null) return _template;
        var game = GameManager.Instance;
        var packages = AssetBundleManager.Instance;
        _template = game == null || packages == null ? null : packages.LoadAsset<SceneObject>(game.GetChapterPrefab(), TailTemplate);
        if (_template == null) EngineLog.Warning("The snake's segment template \"" + TailTemplate + "\" is not in the chapter's prefab package; the body is not drawn");
        return _template;
    }
}
