using Engine;

/// <summary>
/// The sliding-block board of 4 columns by 5 rows: a host owns the free/occupied flags
/// (<c>m_Checkerboard</c>, [column, row], row 0 on top, true = free) and each piece reads and writes
/// them directly. A piece's cell is its top-left cell; its shape is one of <see cref="Vertical"/>,
/// <see cref="Block"/>, <see cref="Horizontal"/>, <see cref="Single"/>. The board is solved when
/// the block's cell is (<see cref="GoalX"/>, <see cref="GoalY"/>): it covers the two exit cells of
/// the bottom row.
/// </summary>
public static class HeroBoard
{
    public const int Columns = 4, Rows = 5, GoalX = 1, GoalY = 3;
    public const int Vertical = 0, Block = 1, Horizontal = 2, Single = 3;

    /// <summary>A drag that stays under this on both axes follows freely and goes back at its end.</summary>
    public const float DeadZone = 5f;

    /// <summary>A board with only <paramref name="free"/> free.</summary>
    public static bool[,] New(params (int X, int Y)[] free)
    {
        var board = new bool[Columns, Rows];
        foreach (var (x, y) in free) board[x, y] = true;
        return board;
    }

    /// <summary>The cells a piece of <paramref name="type"/> at (<paramref name="x"/>, <paramref name="y"/>) covers.</summary>
    public static (int X, int Y)[] Cells(int type, int x, int y) => type switch
    {
        Vertical => [(x, y), (x, y + 1)],
        Block => [(x, y), (x + 1, y), (x, y + 1), (x + 1, y + 1)],
        Horizontal => [(x, y), (x + 1, y)],
        _ => [(x, y)],
    };

    /// <summary>Whether the piece may move one cell by (<paramref name="dx"/>, <paramref name="dy"/>), dy +1 being one row down: every cell it would enter is on the board and free.</summary>
    public static bool CanMove(bool[,] board, int type, int x, int y, int dx, int dy)
    {
        var now = Cells(type, x, y);
        foreach (var (cx, cy) in Cells(type, x + dx, y + dy))
        {
            if (cx < 0 || cy < 0 || cx >= Columns || cy >= Rows) return false;
            if (!now.Contains((cx, cy)) && !board[cx, cy]) return false;
        }
        return true;
    }

    /// <summary>The cells left become free, the cells entered occupied.</summary>
    public static void Move(bool[,] board, int type, int x, int y, int dx, int dy)
    {
        foreach (var (cx, cy) in Cells(type, x, y)) board[cx, cy] = true;
        foreach (var (cx, cy) in Cells(type, x + dx, y + dy)) board[cx, cy] = false;
    }

    public static bool IsGoal(int x, int y) => x == GoalX && y == GoalY;
}

/// <summary>What a host of the board offers its pieces: the board and the solved test.</summary>
public interface IHeroHost
{
    bool[,] Board { get; }

    /// <summary>After every drag end of the block that passed the dead zone, whether or not it moved.</summary>
    void ChargeKestorEscape();
}

/// <summary>How one copy of the piece differs: the step of one cell on each axis.</summary>
public readonly record struct HeroCopy(float StepX, float StepY)
{
    public static readonly HeroCopy Tolvann = new(75, 75);
}

/// <summary>
/// One piece's drag on the board: at drag begin the moves allowed now widen the drag range by
/// one step each (up is the panel's positive y, one row up); while dragging, the piece follows the
/// accumulator on both axes within the dead zone, beyond it only on the axis with the larger
/// distance (a tie goes vertical); at drag end it moves at most one cell, by the larger axis's sign
/// or, when refused, the other's.
/// </summary>
[Serializable]
public sealed class HeroMove
{
    public bool Left, Right, Up, Down;

    /// <summary>The shown position when the drag began.</summary>
    public Vector2 Begin;

    /// <summary>Drag begin: the moves allowed and the range, on <paramref name="drag"/>'s limits.</summary>
    public void BeginDrag(MiddleDragBase drag, bool[,] board, int type, int x, int y, HeroCopy copy)
    {
        Begin = drag.Transform.AnchoredPosition;
        drag.m_Max = drag.m_Min = Begin;
        Left = HeroBoard.CanMove(board, type, x, y, -1, 0);
        Right = HeroBoard.CanMove(board, type, x, y, 1, 0);
        Up = HeroBoard.CanMove(board, type, x, y, 0, -1);
        Down = HeroBoard.CanMove(board, type, x, y, 0, 1);
        if (Left) drag.m_Min = new Vector2(Begin.x - copy.StepX, drag.m_Min.y);
        if (Right) drag.m_Max = new Vector2(Begin.x + copy.StepX, drag.m_Max.y);
        if (Up) drag.m_Max = new Vector2(drag.m_Max.x, Begin.y + copy.StepY);
        if (Down) drag.m_Min = new Vector2(drag.m_Min.x, Begin.y - copy.StepY);
    }

    /// <summary>Where the piece shows for the (clamped) accumulator.</summary>
    public Vector2 Shown(Vector2 shownNow, Vector2 accumulator)
    {
        float ax = MathF.Abs(shownNow.x - Begin.x), ay = MathF.Abs(shownNow.y - Begin.y);
        if (ax < HeroBoard.DeadZone && ay < HeroBoard.DeadZone) return accumulator;
        return ay >= ax ? new Vector2(Begin.x, accumulator.y) : new Vector2(accumulator.x, Begin.y);
    }

    /// <summary>
    /// Drag end: null when the piece stayed within the dead zone (it is shown back at
    /// <see cref="Begin"/>); else the move taken, (0, 0) for none, in cells (dy +1 one row down).
    /// </summary>
    public (int Dx, int Dy)? EndDrag(Vector2 shown)
    {
        float dx = shown.x - Begin.x, dy = shown.y - Begin.y;
        if (MathF.Abs(dx) < HeroBoard.DeadZone && MathF.Abs(dy) < HeroBoard.DeadZone) return null;
        var horizontal = dx >= 0 ? (Right ? (1, 0) : ((int, int)?)null) : (Left ? (-1, 0) : null);
        var vertical = dy >= 0 ? (Up ? (0, -1) : ((int, int)?)null) : (Down ? (0, 1) : null);
        bool verticalFirst = MathF.Abs(dy) >= MathF.Abs(dx);
        return (verticalFirst ? vertical ?? horizontal : horizontal ?? vertical) ?? (0, 0);
    }

    /// <summary>
    /// The whole drag end of a piece: back within the dead zone, else the board and the cell
    /// moved by one and the piece shown one step from <see cref="Begin"/>; for the block the host's
    /// solved test follows, once the piece's new cell is stored through <paramref name="store"/>.
    /// </summary>
    public void End(MiddleDragBase drag, IHeroHost host, int type, int x, int y, HeroCopy copy, Action<int, int> store)
    {
        var t = drag.Transform;
        var move = EndDrag(t.AnchoredPosition);
        if (move is not { } m)
        {
            t.AnchoredPosition = Begin;
            return;
        }
        if (m != (0, 0))
        {
            HeroBoard.Move(host.Board, type, x, y, m.Dx, m.Dy);
            store(x + m.Dx, y + m.Dy);
        }
        t.AnchoredPosition = new Vector2(Begin.x + m.Dx * copy.StepX, Begin.y - m.Dy * copy.StepY);
        if (type == HeroBoard.Block) host.ChargeKestorEscape();
    }
}
