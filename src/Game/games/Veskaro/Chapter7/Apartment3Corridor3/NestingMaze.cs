namespace Veskaro;

/// <summary>
/// The nesting ball maze's rules on one map: a marker stepped through a grid (directions 0 up,
/// 1 down, 2 left, 3 right) among hollow balls (type 1 small, 2 big), each with one opening. The
/// marker enters a ball only through its opening and carries it; a small ball rides inside a big
/// one. Carrying a correct small and a correct big ball at once opens the map's barrier, the
/// "right" side of its gate cell.
/// </summary>
public sealed class NestingMaze
{
    public const int Up = 0, Down = 1, Left = 2, Right = 3;
    public const int Small = 1, Big = 2;

    /// <summary>One ball: its type, whether it opens the barrier, its opening's side and its cell.</summary>
    public sealed record Ball(int Type, bool Correct, int Exit)
    {
        public int Cell { get; set; }
    }

    /// <summary>What a step did.</summary>
    public enum StepResult
    {
        /// <summary>A wall, or a ball entered from a side without its opening: nothing moved.</summary>
        Refused,
        Moved,
    }

    private readonly MazePointInfo[] _cells;

    public NestingMaze(int columns, MazePointInfo[] cells, IReadOnlyList<Ball> balls, int start, int gate)
    {
        Columns = Math.Max(1, columns);
        _cells = cells;
        Balls = balls;
        Gate = gate;
        Marker = start;
    }

    public int Columns { get; }

    /// <summary>The map's balls in list order (content lists the small ball first).</summary>
    public IReadOnlyList<Ball> Balls { get; }

    public int Gate { get; }

    public int Marker { get; set; }

    /// <summary>List positions of the carried small and big ball; -1 for none.</summary>
    public int SmallIndex { get; set; } = -1;

    public int BigIndex { get; set; } = -1;

    public bool BarrierOpen => CanMove(Gate, Right);

    public bool CanMove(int cell, int direction) =>
        cell >= 0 && cell < _cells.Length && direction is >= 0 and < 4 && _cells[cell] is { } info && direction < info.m_CanMove.Length && info.m_CanMove[direction];

    /// <summary>Entering through the opening: down into an opening on top, up into one below, right into one on the left, left into one on the right.</summary>
    public static bool IsInput(int step, int exit) => (step, exit) is (Down, Up) or (Up, Down) or (Right, Left) or (Left, Right);

    public int FirstOn(int cell)
    {
        for (int i = 0; i < Balls.Count; i++)
            if (Balls[i].Cell == cell) return i;
        return -1;
    }

    private int FirstOn(int cell, int type)
    {
        for (int i = 0; i < Balls.Count; i++)
            if (Balls[i].Cell == cell && Balls[i].Type == type) return i;
        return -1;
    }

    private int CountOn(int cell) => Balls.Count(b => b.Cell == cell);

    private Ball? Carried(int index) => index >= 0 && index < Balls.Count ? Balls[index] : null;

    /// <summary>The marker may enter <paramref name="cell"/> stepping <paramref name="direction"/>: a ball there takes it only through its opening, and a carried big ball only leaves through its own.</summary>
    public bool MayEnter(int cell, int direction)
    {
        int first = FirstOn(cell);
        if (first < 0) return true;
        if (!IsInput(direction, Balls[first].Exit)) return false;
        return Carried(BigIndex) is not { } big || direction == big.Exit;
    }

    /// <summary>A step: refused by a wall, the grid's edge or a ball's closed side; otherwise the marker and its carried balls move, and the barrier may open.</summary>
    public StepResult Step(int direction)
    {
        if (!CanMove(Marker, direction)) return StepResult.Refused;
        int next = GridMath.MazeStep(Marker, direction, Columns, _cells.Length);
        if (next < 0 || !MayEnter(next, direction)) return StepResult.Refused;
        int old = Marker;
        Marker = next;
        UpdateCarried(direction, old, next);
        MoveCarried(direction, next);
        if (Carried(SmallIndex) is { Correct: true } && Carried(BigIndex) is { Correct: true }) OpenBarrier();
        return StepResult.Moved;
    }

    public void OpenBarrier()
    {
        if (Gate >= 0 && Gate < _cells.Length && _cells[Gate] is { } gate) gate.m_CanMove[Right] = true;
    }

    private void UpdateCarried(int d, int old, int next)
    {
        if (CountOn(next) >= 2)
        {
            // Two balls on the target: the first two of the list, whatever lies there.
            (SmallIndex, BigIndex) = (0, 1);
        }
        else
        {
            int s = FirstOn(old, Small), b = FirstOn(old, Big);
            if (s >= 0 && b >= 0)
            {
                if (d == Balls[b].Exit)
                {
                    BigIndex = -1;
                    if (d == Balls[s].Exit) SmallIndex = -1;
                }
            }
            else if (b >= 0 && d == Balls[b].Exit) BigIndex = -1;
            else if (s >= 0 && d == Balls[s].Exit) SmallIndex = -1;
            int a = FirstOn(next);
            if (a >= 0 && IsInput(d, Balls[a].Exit))
            {
                if (Balls[a].Type == Small)
                {
                    if (Carried(BigIndex) is not { } big || d == big.Exit) SmallIndex = a;
                }
                else BigIndex = a;
            }
        }
        if (Carried(BigIndex) is { } carried && d == carried.Exit) BigIndex = -1;
    }

    private void MoveCarried(int d, int next)
    {
        if (Carried(SmallIndex) is { } small)
        {
            if (d != small.Exit || BigIndex >= 0) small.Cell = next;
            else SmallIndex = -1;
        }
        if (Carried(BigIndex) is { } big)
        {
            if (d != big.Exit) big.Cell = next;
            else BigIndex = -1;
        }
    }
}
