using Engine;

namespace Veskaro;

/// <summary>
/// The nesting ball maze of scene 63 (<see cref="NestingMaze"/>) over three maps: the marker,
/// moved by the four direction buttons, carries hollow balls entered through their openings;
/// a correct small ball inside a correct big one opens the map's barrier (the right side of
/// cell 3, 6 or 10); each finish lights its lamp and brings the next map; the third solves it.
/// </summary>
public class VkA3C3BallGameLock : LockMazeBase
{
    public const float SlideSeconds = 0.1f, BarrierSeconds = 1f, LampSeconds = 0.5f;

    /// <summary>The gate cell of each map.</summary>
    public static readonly int[] GateCells = [3, 6, 10];

    public int m_ballLevel;

    /// <summary>The balls of maps 0, 1 and 2.</summary>
    public List<VkA3C3BallItem?> m_allBallItem = [], m_allBallItem2 = [], m_allBallItem3 = [];

    /// <summary>The movement flags of maps 0, 1 and 2.</summary>
    public MazePointInfo[] m_MazeInfos1 = [], m_MazeInfos2 = [], m_MazeInfos3 = [];

    /// <summary>Per map: the marker's start, the finish, the grid's origin, the columns, the map, the barrier, the lamp.</summary>
    public int[] m_ballInitIndex = [], m_finishIndexs = [], m_ColDounts = [];

    public Vector2[] m_ballDeflectionPoint = [];

    public SceneObject?[] m_mapImages = [];

    public Image?[] lineImage = [], m_lightImage = [];

    [NonSerialized] public int currIndex;

    [NonSerialized] public NestingMaze? m_Maze;

    public int smallBallIndex => m_Maze?.SmallIndex ?? -1;

    public int bigBallIndex => m_Maze?.BigIndex ?? -1;

    public List<VkA3C3BallItem?> getCurrAllBallItem() => m_ballLevel switch { 0 => m_allBallItem, 1 => m_allBallItem2, _ => m_allBallItem3 };

    private MazePointInfo[] CurrentInfos => m_ballLevel switch { 0 => m_MazeInfos1, 1 => m_MazeInfos2, _ => m_MazeInfos3 };

    private static T At<T>(T[] values, int level, T fallback) => level >= 0 && level < values.Length ? values[level] : fallback;

    private int Columns => Math.Max(1, At(m_ColDounts, m_ballLevel, 1));

    public override void CloseInit()
    {
        m_ballLevel = 0;
        InitMap();
        base.CloseInit();
    }

    /// <summary>Map <see cref="m_ballLevel"/> set up: shown alone, its flags and geometry in the maze, its balls and the marker on their starts.</summary>
    public void InitMap()
    {
        var maze = m_Puzzle;
        for (int i = 0; i < m_mapImages.Length; i++)
            if (m_mapImages[i] != null) m_mapImages[i]!.SetActive(i == m_ballLevel);
        maze.m_RegionPos = At(m_ballDeflectionPoint, m_ballLevel, maze.m_RegionPos);
        maze.m_initIndex = At(m_ballInitIndex, m_ballLevel, 0);
        maze.m_ColDount = Columns;
        maze.m_MazeInfos = CurrentInfos;
        foreach (var ball in getCurrAllBallItem())
        {
            if (ball == null) continue;
            ball.Init(ball.m_PosX, ball.m_PosY);
            ball.Transform.AnchoredPosition = CellPosition(ball.m_PosX + Columns * ball.m_PosY);
        }
        BuildModel();
        maze.m_NowIndex = maze.m_initIndex;
        SetItemPoint(maze.m_NowIndex);
    }

    private void BuildModel()
    {
        var balls = getCurrAllBallItem()
            .Select(b => b == null ? new NestingMaze.Ball(0, false, -1) { Cell = -1 } : new NestingMaze.Ball(b.m_ballType, b.m_isCorrect, b.m_exitIndex) { Cell = b.m_PosX + Columns * b.m_PosY })
            .ToList();
        int gate = At(GateCells, m_ballLevel, -1);
        m_Maze = new NestingMaze(Columns, CurrentInfos, balls, m_Puzzle.m_initIndex, gate);
    }

    /// <summary>A direction button: one step of the marker and the balls it carries.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (m_LockOpend) return;
        // A new step first ends the last slide, so a finish reached by it is counted before this step.
        var marker = m_Puzzle.m_ItemImage == null ? null : m_Puzzle.m_ItemImage.Transform;
        if (marker != null) marker.CompleteTweens(withCallbacks: true);
        if (m_LockOpend || m_Maze == null) return;
        currIndex = m_Maze.Marker;
        bool wasOpen = m_Maze.BarrierOpen;
        if (m_Maze.Step(index) == NestingMaze.StepResult.Refused) return;
        int next = m_Maze.Marker;
        m_Puzzle.m_NowIndex = next;
        if (marker != null) marker.AnchorMoveTo(CellPosition(next), SlideSeconds).Eased(Ease.Linear).WhenDone(FinishCheck);
        else FinishCheck();
        MoveBalls();
        if (!wasOpen && m_Maze.BarrierOpen) OpenBarrier();
    }

    private void MoveBalls()
    {
        var items = getCurrAllBallItem();
        for (int i = 0; i < items.Count && i < m_Maze!.Balls.Count; i++)
        {
            var item = items[i];
            if (item == null) continue;
            int cell = m_Maze.Balls[i].Cell;
            if (cell == item.m_PosX + Columns * item.m_PosY) continue;
            (item.m_PosX, item.m_PosY) = (cell % Columns, cell / Columns);
            item.Transform.AnchorMoveTo(CellPosition(cell), SlideSeconds);
        }
    }

    private void OpenBarrier()
    {
        var barrier = At(lineImage, m_ballLevel, null);
        if (barrier != null) barrier.FadeTo(0f, BarrierSeconds);
    }

    private void FinishCheck()
    {
        if (m_LockOpend || m_Puzzle.m_NowIndex != At(m_finishIndexs, m_ballLevel, -1)) return;
        var lamp = At(m_lightImage, m_ballLevel, null);
        if (lamp != null) lamp.FadeTo(1f, LampSeconds);
        m_ballLevel++;
        if (m_ballLevel < 3) InitMap();
        else LockOpen();
    }

    /// <summary>The current map's balls back on their starts, the marker on its start, nothing carried; the map, opened barriers and lit lamps stay.</summary>
    [Bindable]
    public override void LockReset()
    {
        foreach (var ball in getCurrAllBallItem())
        {
            if (ball == null) continue;
            ball.Transform.CompleteTweens(withCallbacks: false);
            ball.RestBall();
            ball.Transform.AnchoredPosition = CellPosition(ball.m_PosX + Columns * ball.m_PosY);
        }
        base.LockReset();
        BuildModel();
    }

    /// <summary>The first ball of the current map on <paramref name="cell"/>; -1 for none.</summary>
    public int GetFollowForIndex(int cell) => m_Maze?.FirstOn(cell) ?? -1;

    public bool IsInput(int step, int exit) => NestingMaze.IsInput(step, exit);

    public bool IsOut(int step, int exit) => step == exit;

    private Vector2 CellPosition(int cell) => GridMath.Cell(m_Puzzle.m_RegionPos, m_Puzzle.m_OffsetDis, Columns, cell);
}
