namespace Veskaro;

/// <summary>
/// Four coloured paths on one board (<see cref="PathDrawing"/> each): a press on a cell of a path
/// starts drawing it there (cut back after the cell), the finger entering a neighbouring free cell
/// grows it while its limit allows, and entering its own previous cell shortens it. Blocked cells
/// and other paths are never entered. The board is solved when every cell holds the solution's value.
/// </summary>
public sealed class LimitedPaths
{
    /// <summary>Cell values: a colour's value is its index + <see cref="FirstColour"/>.</summary>
    public const int Empty = 0, Blocked = 1, FirstColour = 2, Colours = 4;

    private readonly int[] _start;

    /// <param name="columns">Board width.</param>
    /// <param name="board">The board drawn on (changed in place), holding the start board.</param>
    /// <param name="solution">The solution board.</param>
    /// <param name="limits">Each colour's cell limit, its start included.</param>
    public LimitedPaths(int columns, int[] board, int[] solution, int[] limits)
    {
        Board = board;
        _start = [.. board];
        Solution = solution;
        int rows = board.Length / columns;
        Paths = [.. Enumerable.Range(0, Colours).Select(c =>
            new PathDrawing(columns, rows, _start, [Array.IndexOf(_start, c + FirstColour)], -1, [], 0, c + FirstColour, board, limits[c]))];
        Reset();
    }

    public int[] Board { get; }

    public int[] Solution { get; }

    /// <summary>The paths by colour index.</summary>
    public PathDrawing[] Paths { get; }

    /// <summary>The value of the colour being drawn; -1 when none.</summary>
    public int Drawing { get; private set; } = -1;

    /// <summary>The drawing end; -1 when none.</summary>
    public int End => Drawing < 0 ? -1 : Paths[Drawing - FirstColour].End;

    public bool Solved => Board.SequenceEqual(Solution);

    /// <summary>A press on a cell of a path starts drawing that colour from it; true when it did.</summary>
    public bool Press(int cell)
    {
        if (cell < 0 || cell >= Board.Length) return false;
        int value = Board[cell];
        if (value < FirstColour || value >= FirstColour + Colours) return false;
        var path = Paths[value - FirstColour];
        // A cell the start board coloured but the path does not hold starts nothing.
        if (!path.Path.Contains(cell)) return false;
        Release();
        path.Press(cell);
        Drawing = value;
        return true;
    }

    /// <summary>The finger enters a cell while drawing; true when the path grew or shortened.</summary>
    public bool Enter(int cell) => Drawing >= 0 && Paths[Drawing - FirstColour].Enter(cell) != PathDrawing.Outcome.Nothing;

    /// <summary>The finger lifted anywhere: drawing ends, the paths stay.</summary>
    public void Release()
    {
        foreach (var path in Paths) path.Release();
        Drawing = -1;
    }

    /// <summary>The start board again, each path its start cell alone.</summary>
    public void Reset()
    {
        Array.Copy(_start, Board, Board.Length);
        foreach (var path in Paths) path.ResetToStart();
    }

    /// <summary>Each path cut back to its start and the board showing the solution: the colours without lines.</summary>
    public void ShowSolution()
    {
        Release();
        foreach (var path in Paths) path.ResetToStart();
        Array.Copy(Solution, Board, Board.Length);
    }
}
