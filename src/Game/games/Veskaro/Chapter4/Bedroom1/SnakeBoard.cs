namespace Veskaro;

/// <summary>
/// The snake of the wardrobe maze as a pure model on a maze's cells (<see cref="MazePointInfo"/>,
/// <c>columns</c> wide, rows downwards): the head and its body (entry 0 beside the head, the last
/// the tail end), the food cells and which are eaten. A move may not leave a cell through a wall
/// nor enter any segment, the tail end included; the body follows the head. Eating a food turns
/// the snake about: the head jumps to the cell the tail end just left and the body, reversed,
/// grows by a segment on the food cell.
/// </summary>
public sealed class SnakeBoard(MazePointInfo[] cells, int columns, int[] food)
{
    /// <summary>The outcome of the check after a move.</summary>
    public enum Verdict { Playing, Restart, Solved }

    private readonly List<int> _body = [];
    private bool[] _eaten = new bool[food.Length];

    public int Head { get; private set; }

    /// <summary>The segments' cells, entry 0 beside the head.</summary>
    public IReadOnlyList<int> Body => _body;

    public IReadOnlyList<int> Food => food;

    public IReadOnlyList<bool> Eaten => _eaten;

    /// <summary>The head's cell after the last move.</summary>
    public int AddBodyIndex { get; private set; } = -1;

    /// <summary>The tail end's cell before the last move.</summary>
    public int HeadIndex { get; private set; } = -1;

    /// <summary>The start: the head on <paramref name="start"/>, two segments straight below it, no food eaten.</summary>
    public void Start(int start)
    {
        Head = start;
        _body.Clear();
        _body.Add(start + columns);
        _body.Add(start + 2 * columns);
        _eaten = new bool[food.Length];
    }

    /// <summary>Restores a state (for a search).</summary>
    internal void Set(int head, IEnumerable<int> body, bool[] eaten)
    {
        Head = head;
        _body.Clear();
        _body.AddRange(body);
        _eaten = (bool[])eaten.Clone();
    }

    /// <summary>The cell a move in <paramref name="direction"/> leads to, or -1 when a wall, a segment or the grid's edge stops it.</summary>
    public int Target(int direction)
    {
        if (!Opens(Head, direction)) return -1;
        int next = GridMath.MazeStep(Head, direction, columns, cells.Length);
        return next < 0 || _body.Contains(next) ? -1 : next;
    }

    /// <summary>Moves the head to <paramref name="target"/> (a cell <see cref="Target"/> gave) with the body following.</summary>
    public void Move(int target)
    {
        AddBodyIndex = target;
        HeadIndex = _body.Count > 0 ? _body[^1] : Head;
        for (int i = _body.Count - 1; i > 0; i--) _body[i] = _body[i - 1];
        if (_body.Count > 0) _body[0] = Head;
        Head = target;
    }

    /// <summary>The food on the head's cell not yet eaten; -1 when there is none.</summary>
    public int FoodHere()
    {
        for (int i = 0; i < food.Length; i++)
            if (food[i] == Head && !_eaten[i]) return i;
        return -1;
    }

    /// <summary>Eats food <paramref name="index"/>: the body reversed, a segment added on the food cell, the head to the cell the tail end left.</summary>
    public void Eat(int index)
    {
        _eaten[index] = true;
        _body.Reverse();
        _body.Add(AddBodyIndex);
        Head = HeadIndex;
    }

    /// <summary>True when every direction of the head's cell is walled, taken by a segment or leads off the grid.</summary>
    public bool IsStuck()
    {
        for (int d = 0; d < 4; d++)
            if (Target(d) >= 0) return false;
        return true;
    }

    /// <summary>The check after a move: stuck away from the finish, or on the finish with food left, restarts; on the finish with all eaten, solved.</summary>
    public Verdict Check(int finish)
    {
        if (IsStuck() && Head != finish) return Verdict.Restart;
        if (Head != finish) return Verdict.Playing;
        return Array.TrueForAll(_eaten, e => e) ? Verdict.Solved : Verdict.Restart;
    }

    /// <summary>One whole move as the lock plays it: the step, the eating; null when the move is refused.</summary>
    public Verdict? Step(int direction, int finish)
    {
        int target = Target(direction);
        if (target < 0) return null;
        Move(target);
        int meal = FoodHere();
        if (meal >= 0) Eat(meal);
        return Check(finish);
    }

    /// <summary>The fewest directions from <paramref name="start"/> that solve the maze, by breadth-first search; null when none does.</summary>
    public static IReadOnlyList<int>? Solve(MazePointInfo[] cells, int columns, int[] food, int start, int finish)
    {
        var board = new SnakeBoard(cells, columns, food);
        board.Start(start);
        string Id() => board.Head + "|" + string.Join(",", board._body) + "|" + string.Join("", board._eaten.Select(e => e ? '1' : '0'));
        var seen = new Dictionary<string, (string? Before, int Direction)> { [Id()] = (null, 0) };
        var queue = new Queue<(int Head, int[] Body, bool[] Eaten, string Id)>([(board.Head, [.. board._body], board._eaten, Id())]);
        while (queue.Count > 0)
        {
            var (head, body, eaten, id) = queue.Dequeue();
            for (int d = 0; d < 4; d++)
            {
                board.Set(head, body, eaten);
                var verdict = board.Step(d, finish);
                if (verdict is null or Verdict.Restart) continue;
                string next = Id();
                if (!seen.TryAdd(next, (id, d))) continue;
                if (verdict == Verdict.Solved) return Path(seen, next);
                queue.Enqueue((board.Head, [.. board._body], board._eaten, next));
            }
        }
        return null;
    }

    private bool Opens(int cell, int direction) =>
        cell >= 0 && cell < cells.Length && cells[cell] is { } info && direction < info.m_CanMove.Length && info.m_CanMove[direction];

    private static List<int> Path(Dictionary<string, (string? Before, int Direction)> seen, string id)
    {
        var moves = new List<int>();
        for (var step = seen[id]; step.Before is { } before; step = seen[before]) moves.Add(step.Direction);
        moves.Reverse();
        return moves;
    }
}
