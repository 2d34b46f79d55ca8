using Engine;

namespace Veskaro;

/// <summary>
/// The ball chain's rules: the balls' cells in chain order (ball 0 one end, the last ball the
/// other) on a grid of <see cref="Columns"/> columns whose cells open up, down, left and right
/// (<see cref="MazePointInfo"/>). A step moves the dragged end into a free neighbouring cell and
/// every other ball into the cell of the ball before it (toward the dragged end).
/// </summary>
public sealed class BallChain(int columns, MazePointInfo?[] cells, int[] balls)
{
    public const int Up = 0, Down = 1, Left = 2, Right = 3;

    /// <summary>The occupancy codes: no ball, ball 0, any other ball.</summary>
    public const int Empty = 0, HeadBall = 1, OtherBall = 2;

    public int Columns { get; } = Math.Max(1, columns);

    public int CellCount => cells.Length;

    /// <summary>Each ball's cell, in chain order.</summary>
    public int[] Balls { get; } = [.. balls];

    public int Last => Balls.Length - 1;

    /// <summary>
    /// The step from <paramref name="from"/> to <paramref name="to"/> is open: a flag of the cell
    /// allows that neighbour. A target off the grid is refused, whatever the flags say.
    /// </summary>
    public bool IsCanMove(int from, int to)
    {
        if (from < 0 || from >= cells.Length || to < 0 || to >= cells.Length || cells[from] is not { } cell) return false;
        bool Open(int d) => d < cell.m_CanMove.Length && cell.m_CanMove[d];
        return (Open(Up) && from == to + Columns) || (Open(Down) && to == from + Columns)
            || (Open(Left) && from == to + 1) || (Open(Right) && to == from + 1);
    }

    /// <summary>Some ball lies on the cell, either end included.</summary>
    public bool Occupied(int cell) => Array.IndexOf(Balls, cell) >= 0;

    /// <summary>The occupancy per cell: <see cref="HeadBall"/> under ball 0, <see cref="OtherBall"/> under the others.</summary>
    public int[] Occupancy(int length)
    {
        var key = new int[length];
        for (int j = 0; j < Balls.Length; j++)
            if (Balls[j] >= 0 && Balls[j] < length) key[Balls[j]] = j == 0 ? HeadBall : OtherBall;
        return key;
    }

    /// <summary>The end ball dragged: ball 0 for the head, else the last.</summary>
    public int End(bool head) => head ? 0 : Last;

    /// <summary>The dragged end may step onto <paramref name="target"/>: the step is open and the cell free.</summary>
    public bool CanStep(bool head, int target) => Balls.Length > 0 && IsCanMove(Balls[End(head)], target) && !Occupied(target);

    /// <summary>Moves the chain one cell: the dragged end onto <paramref name="target"/>, every other ball into its predecessor's cell.</summary>
    public void Shift(bool head, int target)
    {
        if (head)
        {
            for (int k = Last; k >= 1; k--) Balls[k] = Balls[k - 1];
            Balls[0] = target;
        }
        else
        {
            for (int k = 0; k < Last; k++) Balls[k] = Balls[k + 1];
            Balls[Last] = target;
        }
    }

    public bool Matches(int[] key) => Occupancy(key.Length).AsSpan().SequenceEqual(key);

    /// <summary>The cell under a point (grid origin, pitch; rows go down); the 24-unit offsets assume balls about a cell in size.</summary>
    public int CellAt(Vector2 at, Vector2 origin, Vector2 pitch)
    {
        int column = (int)((at.x - origin.x + 24f) / pitch.x);
        int row = (int)((at.y - origin.y - 24f) / -pitch.y);
        return column + Columns * row;
    }
}
