using Engine;

namespace Veskaro;

/// <summary>
/// The corridor's ball chain (<see cref="BallChain"/>): balls joined like a snake on a maze grid,
/// dragged by either end one cell at a time while the others follow; solved when the balls lie
/// on the target cells of <see cref="m_Key"/>. The grid's picture shows once the button lock of
/// scene 61 is solved. The maze's direction buttons play no part.
/// </summary>
public class VkA2C2BallLock : LockMazeBase
{
    public const float SlideSeconds = 0.1f;

    /// <summary>The balls in chain order.</summary>
    public VkA2C2BallInfo?[] bodyList = [];

    public VkA2C2BallItem? m_headBall, m_tailBall;

    /// <summary>The rectangle a dragged end ball stays in.</summary>
    public Vector2 m_minVector, m_maxVector;

    /// <summary>The target occupancy: 1 under ball 0, 2 under the others, 0 free.</summary>
    public int[] m_Key = [];

    /// <summary>The ropes: entry 0 at ball 0's end, entry 1 at the other.</summary>
    public Image?[] m_lineImage = [];

    public SceneObject? m_gridImage;

    public Image? m_showTipImage;

    [NonSerialized] public int[] m_MyKey = [], m_initKey = [];

    /// <summary>A chain move is being animated: steps asked for meanwhile are dropped.</summary>
    [NonSerialized] public bool m_isMove;

    [NonSerialized] public Vector2 m_rePos;

    [NonSerialized] public int m_headIndex;

    [NonSerialized] public BallChain? m_Chain;

    public override void Open()
    {
        base.Open();
        if (!GameDataManager.GetOpreationData(VkKeys.Chapter7.ButtonLock)) return;
        if (m_showTipImage != null) m_showTipImage.GameObject.SetActive(false);
        if (m_gridImage != null) m_gridImage.SetActive(true);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        var maze = m_Puzzle;
        foreach (var ball in bodyList)
        {
            if (ball == null) continue;
            ball.Init();
            ball.Transform.AnchoredPosition = CellPosition(ball.m_gridIndex);
        }
        if (m_headBall != null) m_headBall.Init(this);
        if (m_tailBall != null) m_tailBall.Init(this);
        m_Chain = new BallChain(maze.m_ColDount, maze.m_MazeInfos, [.. bodyList.Select(b => b == null ? -1 : b.m_gridIndex)]);
        m_MyKey = m_Chain.Occupancy(m_Key.Length);
        m_initKey = [.. m_MyKey];
    }

    [Bindable]
    public override void Btn_TriggerClick(int index) { }

    [Bindable]
    public override void LockReset()
    {
        m_isMove = false;
        foreach (var ball in bodyList)
        {
            if (ball == null) continue;
            ball.Transform.CompleteTweens(withCallbacks: false);
            ball.InitGrid();
            ball.Transform.AnchoredPosition = CellPosition(ball.m_gridIndex);
        }
        m_Chain = new BallChain(m_Puzzle.m_ColDount, m_Puzzle.m_MazeInfos, [.. bodyList.Select(b => b == null ? -1 : b.m_gridIndex)]);
        m_MyKey = [.. m_initKey];
    }

    private int EndOf(VkA2C2BallItem item) => item.IsHead ? 0 : bodyList.Length - 1;

    private VkA2C2BallInfo? Ball(int k) => k >= 0 && k < bodyList.Length ? bodyList[k] : null;

    public void DragBegin(VkA2C2BallItem item)
    {
        int e = EndOf(item);
        var end = Ball(e);
        if (m_LockOpend || end == null) return;
        m_rePos = end.Transform.AnchoredPosition;
        m_Puzzle.m_NowIndex = end.m_gridIndex;
        var rope = e != 0 ? 1 : 0;
        if (rope < m_lineImage.Length && m_lineImage[rope] != null) m_lineImage[rope]!.Transform.SetAsLastSibling();
        var neighbour = Ball(e == 0 ? 1 : e - 1);
        if (neighbour != null) neighbour.Transform.SetAsLastSibling();
        end.Transform.SetAsLastSibling();
    }

    /// <summary>The end ball follows the finger inside its rectangle; over a free cell the step opens to, the chain moves there.</summary>
    public void DragMove(VkA2C2BallItem item, Vector2 delta)
    {
        var end = Ball(EndOf(item));
        if (m_LockOpend || m_Chain == null || end == null) return;
        var canvas = UIRoot.Instance;
        float scale = canvas != null && canvas.m_screenMovescale > 0f ? canvas.m_screenMovescale : 1f;
        var at = end.Transform.AnchoredPosition + delta / scale;
        at = new Vector2(Math.Clamp(at.x, m_minVector.x, m_maxVector.x), Math.Clamp(at.y, m_minVector.y, m_maxVector.y));
        end.Transform.AnchoredPosition = at;
        int target = m_Chain.CellAt(at, m_Puzzle.m_RegionPos, m_Puzzle.m_OffsetDis);
        if (m_Chain.IsCanMove(m_Puzzle.m_NowIndex, target) && !m_Chain.Occupied(target)) MoveAnim(item, target);
    }

    public void DragEnd(VkA2C2BallItem item)
    {
        var end = Ball(EndOf(item));
        if (end != null) end.Transform.AnchorMoveTo(CellPosition(end.m_gridIndex), SlideSeconds);
    }

    /// <summary>One chain move toward <paramref name="target"/>; the completion check when the dragged ball arrives.</summary>
    private void MoveAnim(VkA2C2BallItem item, int target)
    {
        if (m_isMove || m_Chain == null) return;
        m_isMove = true;
        PlayTouchSound();
        bool head = item.IsHead;
        int e = EndOf(item);
        // Each follower slides to its predecessor's cell (the dragged ball is under the finger).
        m_Chain.Shift(head, target);
        for (int k = 0; k < bodyList.Length; k++)
        {
            var ball = bodyList[k];
            if (k == e || ball == null) continue;
            ball.m_gridIndex = m_Chain.Balls[k];
            ball.Transform.AnchorMoveTo(CellPosition(ball.m_gridIndex), SlideSeconds);
        }
        m_headIndex = m_Chain.Balls.Length > 0 ? m_Chain.Balls[^1] : -1;
        m_Puzzle.m_NowIndex = target;
        var end = bodyList[e]!;
        end.m_gridIndex = target;
        end.Transform.AnchorMoveTo(CellPosition(target), SlideSeconds).WhenDone(() =>
        {
            m_isMove = false;
            Completed(item);
        });
    }

    private void Completed(VkA2C2BallItem item)
    {
        if (m_Chain == null || m_LockOpend) return;
        m_MyKey = m_Chain.Occupancy(m_Key.Length);
        if (!m_MyKey.AsSpan().SequenceEqual(m_Key)) return;
        LockOpen();
        DragEnd(item);
    }

    private Vector2 CellPosition(int cell) => GridMath.Cell(m_Puzzle.m_RegionPos, m_Puzzle.m_OffsetDis, Math.Max(1, m_Puzzle.m_ColDount), cell);
}
