using Engine;

namespace Veskaro;

/// <summary>
/// The rules of the jewels maze (<see cref="JewelsMazeManager"/>), without a scene: a square board
/// of jewel kinds (-1 = no jewel) and the path the head walks. A removal whose jewels lie on the
/// next path cells carries the head along; the fall passes over the head's cell, and the top-up
/// drops new jewels into the empty top of each column. Cell index = row × size + column, row 0 on top.
/// </summary>
public sealed class JewelBoard
{
    /// <summary>Rows and columns.</summary>
    public const int Size = 6;

    /// <summary>The shortest line that vanishes.</summary>
    public const int Line = 3;

    private readonly int[] _cells = new int[Size * Size];
    private readonly int[] _path;

    public JewelBoard(int kinds, int[] path)
    {
        // With fewer than three kinds a cell can have no kind left that makes no line.
        if (kinds < 3) throw new ArgumentOutOfRangeException(nameof(kinds), kinds, "a jewel board needs at least three kinds");
        Kinds = kinds;
        _path = [.. path];
        Array.Fill(_cells, -1);
    }

    public int Kinds { get; }

    /// <summary>The path's cells in walking order.</summary>
    public IReadOnlyList<int> Path => _path;

    /// <summary>Position in the path of the head's cell; -1 = not yet on the board.</summary>
    public int KeyIndex { get; set; } = -1;

    /// <summary>The kind in a cell, -1 when it holds no jewel.</summary>
    public int this[int cell]
    {
        get => _cells[cell];
        set => _cells[cell] = value;
    }

    public static int Cell(int row, int column) => row * Size + column;

    /// <summary>The next path cell, -1 when the head stands on the last one.</summary>
    public int NextPathCell => KeyIndex + 1 < _path.Length ? _path[KeyIndex + 1] : -1;

    /// <summary>The head's cell, -1 when it is not on the board.</summary>
    public int HeadCell => KeyIndex >= 0 && KeyIndex < _path.Length ? _path[KeyIndex] : -1;

    /// <summary>True once the head stands on the last path cell.</summary>
    public bool HeadAtEnd => KeyIndex >= _path.Length - 1;

    /// <summary>True when the two cells share a side.</summary>
    public static bool IsConnected(int a, int b)
    {
        var (ra, ca, rb, cb) = (a / Size, a % Size, b / Size, b % Size);
        return (ra == rb && Math.Abs(ca - cb) == 1) || (ca == cb && Math.Abs(ra - rb) == 1);
    }

    /// <summary>Fills every cell, row by row, with a kind drawn from those that make no line of three with the two before it.</summary>
    public void Build(RandomSource random)
    {
        Array.Fill(_cells, -1);
        var candidates = new List<int>(Kinds);
        for (int r = 0; r < Size; r++)
            for (int c = 0; c < Size; c++)
            {
                candidates.Clear();
                for (int k = 0; k < Kinds; k++) candidates.Add(k);
                if (c >= 2 && _cells[Cell(r, c - 2)] == _cells[Cell(r, c - 1)]) candidates.Remove(_cells[Cell(r, c - 1)]);
                if (r >= 2 && _cells[Cell(r - 2, c)] == _cells[Cell(r - 1, c)]) candidates.Remove(_cells[Cell(r - 1, c)]);
                _cells[Cell(r, c)] = candidates[random.Range(0, candidates.Count)];
            }
    }

    /// <summary>Exchanges the contents of two cells.</summary>
    public void Swap(int a, int b) => (_cells[a], _cells[b]) = (_cells[b], _cells[a]);

    /// <summary>
    /// The lines through <paramref name="cell"/>: a run of three or more in its column or row goes to
    /// <paramref name="remove"/> and may step the head (<see cref="AddMoveJewel"/>); with both,
    /// the column's run without the cell itself, then the whole row's. False when neither.
    /// </summary>
    public bool MatchJewel(int cell, List<int> remove, List<int> headSteps)
    {
        int kind = _cells[cell];
        if (kind < 0) return false;
        int r = cell / Size, c = cell % Size;
        var vertical = new List<int> { cell };
        for (int i = r + 1; i < Size && _cells[Cell(i, c)] == kind; i++) vertical.Add(Cell(i, c));
        for (int i = r - 1; i >= 0 && _cells[Cell(i, c)] == kind; i--) vertical.Add(Cell(i, c));
        var horizontal = new List<int> { cell };
        for (int i = c - 1; i >= 0 && _cells[Cell(r, i)] == kind; i--) horizontal.Add(Cell(r, i));
        for (int i = c + 1; i < Size && _cells[Cell(r, i)] == kind; i++) horizontal.Add(Cell(r, i));
        bool down = vertical.Count >= Line, across = horizontal.Count >= Line;
        if (!down && !across) return false;
        if (down && across)
        {
            vertical.RemoveAt(0);
            remove.AddRange(vertical);
            remove.AddRange(horizontal);
            AddMoveJewel(vertical, headSteps);
            AddMoveJewel(horizontal, headSteps);
        }
        else
        {
            var run = down ? vertical : horizontal;
            remove.AddRange(run);
            AddMoveJewel(run, headSteps);
        }
        return true;
    }

    /// <summary>
    /// Walks the run's cells in index order (descending while the head stands on the fourth or sixth
    /// path cell): each that is the next path cell is a head step, noted in <paramref name="headSteps"/>.
    /// </summary>
    public void AddMoveJewel(List<int> run, List<int> headSteps)
    {
        // The path turns back on itself there, so the later cells come first.
        bool descending = KeyIndex is 3 or 5;
        var sorted = descending ? run.OrderByDescending(i => i) : run.OrderBy(i => i);
        foreach (int cell in sorted.ToArray())
        {
            if (cell != NextPathCell) continue;
            headSteps.Add(cell);
            KeyIndex++;
        }
    }

    /// <summary>
    /// Drops jewels into the empty cells from row 5 up to 1: each takes the nearest jewel above it in
    /// its column. The head's cell stays empty; jewels fall past it. Returns the moves (from, to).
    /// </summary>
    public List<(int From, int To)> Fall()
    {
        int head = HeadCell;
        var moves = new List<(int, int)>();
        for (int r = Size - 1; r >= 1; r--)
            for (int c = 0; c < Size; c++)
            {
                int cell = Cell(r, c);
                if (_cells[cell] >= 0 || cell == head) continue;
                for (int above = r - 1; above >= 0; above--)
                {
                    int from = Cell(above, c);
                    if (_cells[from] < 0) continue;
                    _cells[cell] = _cells[from];
                    _cells[from] = -1;
                    moves.Add((from, cell));
                    break;
                }
            }
        return moves;
    }

    /// <summary>
    /// New jewels for the empty top of each column (row 0 empty; down to the first jewel from row 1,
    /// the head's cell filled like the others), made from the lowest up; the k-th of a column starts
    /// k cells above row 0. Returns (cell, k) in that order.
    /// </summary>
    public List<(int Cell, int Above)> TopUp(RandomSource random)
    {
        var made = new List<(int, int)>();
        for (int c = 0; c < Size; c++)
        {
            if (_cells[Cell(0, c)] >= 0) continue;
            int first = 1;
            while (first < Size && _cells[Cell(first, c)] < 0) first++;
            int k = 0;
            for (int r = first - 1; r >= 0; r--)
            {
                _cells[Cell(r, c)] = random.Range(0, Kinds);
                made.Add((Cell(r, c), ++k));
            }
        }
        return made;
    }

    /// <summary>Every line on the board, each cell matched once in row order unless already listed.</summary>
    public void ReMatch(List<int> remove, List<int> headSteps)
    {
        for (int cell = 0; cell < _cells.Length; cell++)
            if (_cells[cell] >= 0 && !remove.Contains(cell)) MatchJewel(cell, remove, headSteps);
    }

    /// <summary>True when some row or column holds three of a kind in a row.</summary>
    public bool HasLine()
    {
        for (int r = 0; r < Size; r++)
            for (int c = 0; c < Size; c++)
            {
                int k = _cells[Cell(r, c)];
                if (k < 0) continue;
                if (c + 2 < Size && _cells[Cell(r, c + 1)] == k && _cells[Cell(r, c + 2)] == k) return true;
                if (r + 2 < Size && _cells[Cell(r + 1, c)] == k && _cells[Cell(r + 2, c)] == k) return true;
            }
        return false;
    }
}
