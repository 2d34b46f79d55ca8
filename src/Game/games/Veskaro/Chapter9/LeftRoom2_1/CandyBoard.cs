namespace Veskaro;

/// <summary>
/// The candy slide board's rules: a fixed 7 x 7 board (cell i in row i / 7, column i % 7) of free
/// cells, walls and candies; red holes 0 and 40, green holes 6 and 36; a candy entering cell 20
/// turns left, one entering 21 turns right. Directions: 0 up, 1 down, 2 left, 3 right.
/// </summary>
public static class CandyBoard
{
    public const int Row = 7, List = 7, Cells = Row * List;
    public const int TurnLeftCell = 20, TurnRightCell = 21;
    public const int Up = 0, Down = 1, Left = 2, Right = 3;

    /// <summary>The start board by rows.</summary>
    public static readonly int[] Start =
    [
        0, 1, 1, 1, 1, 1, 0,
        0, 0, 1, 1, 1, 0, 0,
        0, 0, 0, 2, 2, 0, 0,
        0, 0, 0, 3, 3, 0, 0,
        0, 0, 0, 0, 0, 0, 0,
        0, 0, 1, 1, 1, 0, 0,
        0, 1, 1, 1, 1, 1, 0,
    ];

    public static readonly int[] RedHoles = [0, 40], GreenHoles = [6, 36];

    public static bool IsHole(int cell) => RedHoles.Contains(cell) || GreenHoles.Contains(cell);

    /// <summary>The cell after <paramref name="cell"/> in direction <paramref name="direction"/>, or −1 off the board.</summary>
    public static int Next(int cell, int direction) => direction switch
    {
        Up when cell >= Row => cell - Row,
        Down when cell < Cells - Row => cell + Row,
        Left when cell % Row != 0 => cell - 1,
        Right when cell % Row != Row - 1 => cell + 1,
        _ => -1,
    };

    /// <summary>The arrows shown round <paramref name="cell"/>: each direction whose neighbour is free.</summary>
    public static bool[] Arrows(int[] board, int cell) =>
        [.. Enumerable.Range(0, 4).Select(d => Next(cell, d) is var n && n >= 0 && board[n] == (int)ChunkType.ChunkTypeNull)];

    /// <summary>The direction a slide goes on in after arriving at <paramref name="cell"/>.</summary>
    public static int Continue(int cell, int direction) => cell switch
    {
        TurnLeftCell => Left,
        TurnRightCell => Right,
        _ => direction,
    };

    public enum Verdict { Slides, Solved, WrongHole }

    /// <summary>After a step: solved with both reds in the red holes and both greens in the green ones; a wrong hole when any candy lies in the other colour's hole.</summary>
    public static Verdict Judge(IReadOnlyList<int> cells, IReadOnlyList<bool> red)
    {
        bool Holds(int hole, bool isRed) => Enumerable.Range(0, cells.Count).Any(k => cells[k] == hole && red[k] == isRed);
        if (RedHoles.All(h => Holds(h, true)) && GreenHoles.All(h => Holds(h, false))) return Verdict.Solved;
        if (RedHoles.Any(h => Holds(h, false)) || GreenHoles.Any(h => Holds(h, true))) return Verdict.WrongHole;
        return Verdict.Slides;
    }

    /// <summary>One candy's whole slide on <paramref name="board"/> (changed in place with <paramref name="cells"/>): the cells it enters and how it ends.</summary>
    public static (List<int> Path, Verdict End) Slide(int[] board, int[] cells, IReadOnlyList<bool> red, int candy, int direction)
    {
        var path = new List<int>();
        int at = cells[candy];
        while (true)
        {
            int next = Next(at, direction);
            if (next < 0 || board[next] != (int)ChunkType.ChunkTypeNull) return (path, Verdict.Slides);
            board[at] = (int)ChunkType.ChunkTypeNull;
            board[next] = (int)(red[candy] ? ChunkType.ChunkTypeRed : ChunkType.ChunkTypeGreen);
            cells[candy] = at = next;
            path.Add(next);
            var verdict = Judge(cells, red);
            if (verdict != Verdict.Slides) return (path, verdict);
            direction = Continue(next, direction);
        }
    }
}
