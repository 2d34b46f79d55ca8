namespace Veskaro;

/// <summary>
/// A finger-drawn path on a board of cells numbered row by row (row 0 at the top): pressed on a
/// start cell it begins there, pressed on one of its own cells it is cut back to it; while the
/// finger is down it grows into each neighbouring free cell the finger enters and is cut back
/// when the finger comes back onto it. Arriving at the destination checks it: as many cells as
/// <see cref="Needed"/> and every special edge run along solve the board; anything less wipes it.
/// The drawing colour and the start cells are parameters; several paths can share one board
/// (<c>board</c>), each growing only into free cells and up to its <see cref="Limit"/>.
/// </summary>
public sealed class PathDrawing
{
    /// <summary>What a press or an entered cell did.</summary>
    public enum Outcome
    {
        Nothing,
        Started,
        Grown,
        CutBack,

        /// <summary>The destination reached with the path complete.</summary>
        Solved,

        /// <summary>The destination reached too early or without a special edge: the path is wiped.</summary>
        Wiped,
    }

    private readonly int[] _types;
    private readonly List<int>[] _neighbours;
    private readonly List<int> _path = [];

    /// <param name="columns">Board width.</param>
    /// <param name="rows">Board height.</param>
    /// <param name="types">Each cell's type: 0 free, else the colour whose start it is.</param>
    /// <param name="starts">The start cells of the drawing colour.</param>
    /// <param name="destination">Where the path is checked.</param>
    /// <param name="edges">The special edges, each a pair of neighbouring cells.</param>
    /// <param name="needed">How many cells (the start included) a complete path covers.</param>
    /// <param name="colour">The drawing colour's code on <see cref="Key"/>.</param>
    /// <param name="board">The board the path draws on, shared with other paths; a board of its own when null.</param>
    /// <param name="limit">How many cells (the start included) the path may cover.</param>
    public PathDrawing(int columns, int rows, int[] types, int[] starts, int destination, (int Origin, int Destination)[] edges, int needed, int colour = 1,
        int[]? board = null, int limit = int.MaxValue)
    {
        Columns = columns;
        Rows = rows;
        _types = types;
        Starts = starts;
        Destination = destination;
        Edges = edges;
        Needed = needed;
        Colour = colour;
        Limit = limit;
        Key = board ?? new int[columns * rows];
        _neighbours = [.. Enumerable.Range(0, columns * rows).Select(Neighbours)];
    }

    public int Columns { get; }

    public int Rows { get; }

    public int[] Starts { get; }

    public int Destination { get; }

    public (int Origin, int Destination)[] Edges { get; }

    public int Needed { get; }

    public int Colour { get; }

    public int Limit { get; }

    /// <summary>How many more cells the path may take.</summary>
    public int Remaining => Limit - _path.Count;

    /// <summary>The colour covering each cell: 0 none.</summary>
    public int[] Key { get; }

    /// <summary>The path's cells in order, start first.</summary>
    public IReadOnlyList<int> Path => _path;

    /// <summary>A drag is in progress.</summary>
    public bool Dragging { get; private set; }

    /// <summary>The path's end during a drag; -1 when none.</summary>
    public int End { get; private set; } = -1;

    /// <summary>The cells right, left, below and above that lie on the board.</summary>
    public List<int> Neighbours(int cell)
    {
        int row = cell / Columns, column = cell % Columns;
        var list = new List<int>(4);
        if (column < Columns - 1) list.Add(cell + 1);
        if (column > 0) list.Add(cell - 1);
        if (row < Rows - 1) list.Add(cell + Columns);
        if (row > 0) list.Add(cell - Columns);
        return list;
    }

    private bool OnBoard(int cell) => cell >= 0 && cell < Key.Length;

    /// <summary>A press: on a start cell the path begins anew there; on a free cell of the path it is cut back to it; elsewhere nothing.</summary>
    public Outcome Press(int cell)
    {
        if (!OnBoard(cell)) return Outcome.Nothing;
        if (_types[cell] == Colour && Starts.Contains(cell))
        {
            Wipe();
            _path.Add(cell);
            Key[cell] = Colour;
            (Dragging, End) = (true, cell);
            return Outcome.Started;
        }
        if (_types[cell] == 0 && Key[cell] == Colour && _path.Contains(cell))
        {
            CutBack(cell);
            (Dragging, End) = (true, cell);
            return Outcome.CutBack;
        }
        return Outcome.Nothing;
    }

    /// <summary>The finger enters a cell: while drawing, a neighbour of the end grows the path or, when on it, cuts it back.</summary>
    public Outcome Enter(int cell)
    {
        // A wiped path has no end to grow from until the next press.
        if (!Dragging || _path.Count == 0 || !OnBoard(cell) || !_neighbours[End].Contains(cell)) return Outcome.Nothing;
        if (Key[cell] == Colour && _path.Contains(cell))
        {
            End = cell;
            CutBack(cell);
            return Outcome.CutBack;
        }
        // Another path's cell, a blocked or foreign start cell, or no cells left.
        if (Key[cell] != 0 || (_types[cell] != 0 && _types[cell] != Colour) || _path.Count >= Limit) return Outcome.Nothing;
        End = cell;
        Key[cell] = Colour;
        _path.Add(cell);
        return Check();
    }

    /// <summary>The finger lifted: the drag ends, the path stays.</summary>
    public void Release() => (Dragging, End) = (false, -1);

    /// <summary>The path wiped; the drag state stays.</summary>
    public void Reset() => Wipe();

    /// <summary>The path cut back to its first start cell alone; the drag state stays.</summary>
    public void ResetToStart()
    {
        Wipe();
        _path.Add(Starts[0]);
        Key[Starts[0]] = Colour;
    }

    /// <summary>The special edges the path runs along.</summary>
    public bool[] Traversed() => [.. Edges.Select(e => Runs(e.Origin, e.Destination))];

    public int TraversedCount => Traversed().Count(t => t);

    /// <summary>The path runs along the edge: <paramref name="origin"/> is a path cell whose predecessor or successor is <paramref name="destination"/>.</summary>
    public bool Runs(int origin, int destination)
    {
        for (int i = 0; i < _path.Count; i++)
        {
            if (_path[i] != origin) continue;
            if ((i > 0 && _path[i - 1] == destination) || (i + 1 < _path.Count && _path[i + 1] == destination)) return true;
        }
        return false;
    }

    /// <summary>The turn of a segment drawn from <paramref name="from"/> to its neighbour <paramref name="to"/>, about the viewing axis (the segment points right unturned).</summary>
    public float Angle(int from, int to) =>
        to == from + 1 ? 0f : to == from - 1 ? -180f : to == from + Columns ? -90f : to == from - Columns ? 90f : 0f;

    private Outcome Check()
    {
        if (End != Destination) return Outcome.Grown;
        if (_path.Count == Needed && TraversedCount == Edges.Length) return Outcome.Solved;
        Wipe();
        return Outcome.Wiped;
    }

    /// <summary>Everything after <paramref name="cell"/> removed; the start entry is never matched, so cutting to the start leaves the start alone.</summary>
    private void CutBack(int cell)
    {
        int match = 0;
        for (int i = _path.Count - 1; i >= 1; i--)
            if (_path[i] == cell)
            {
                match = i;
                break;
            }
        for (int i = _path.Count - 1; i > match; i--)
        {
            Key[_path[i]] = 0;
            _path.RemoveAt(i);
        }
    }

    private void Wipe()
    {
        foreach (int cell in _path) Key[cell] = 0;
        _path.Clear();
    }
}
