namespace Mirelund;

/// <summary>
/// The rules of peg solitaire on the 7 × 7 cross, over 49 ints (index = row × 7 + column, row 0
/// at the top): -1 no hole, 0 an empty hole, 1 a peg. A peg jumps over a neighbouring peg in its
/// row or column into the empty hole beyond, and the jumped peg is removed.
/// </summary>
public static class PegBoard
{
    public const int Row = 7, Holes = Row * Row, NoHole = -1, Empty = 0, Peg = 1;

    /// <summary>The directions of <see cref="MoveIndex"/>'s entries.</summary>
    public const int Up = 0, Down = 1, Left = 2, Right = 3;

    public static readonly string[] DirectionNames = ["up", "down", "left", "right"];

    /// <summary>The three start layouts, rows top to bottom.</summary>
    public static readonly int[][] Layouts =
    [
        Parse("--000--", "--010--", "0011100", "0111110", "1111111", "--000--", "--000--"),
        Parse("--000--", "--001--", "1100110", "1111111", "1100110", "--001--", "--000--"),
        Parse("--111--", "--111--", "1111111", "1110111", "1111111", "--111--", "--111--"),
    ];

    /// <summary>A board from seven rows of "-", "0" and "1".</summary>
    public static int[] Parse(params string[] rows) =>
        [.. rows.SelectMany(row => row.Select(c => c == '-' ? NoHole : c - '0'))];

    /// <summary>The landing holes of a peg on <paramref name="index"/> for up, down, left, right; -1 where it cannot jump.</summary>
    public static int[] MoveIndex(int[] board, int index)
    {
        int c = index % Row;
        return
        [
            Landing(board, index >= 2 * Row, index - 2 * Row, index - Row),
            Landing(board, index < Holes - 2 * Row, index + 2 * Row, index + Row),
            Landing(board, c >= 2, index - 2, index - 1),
            Landing(board, c < Row - 2, index + 2, index + 1),
        ];
    }

    private static int Landing(int[] board, bool inside, int to, int over) =>
        inside && board[to] == Empty && board[over] == Peg ? to : -1;

    /// <summary>The hole jumped over when landing on <paramref name="landing"/> in <paramref name="direction"/>.</summary>
    public static int GetNextIndex(int landing, int direction) => direction switch
    {
        Up => landing + Row,
        Down => landing - Row,
        Left => landing + 1,
        _ => landing - 1,
    };

    /// <summary>The peg on <paramref name="from"/> lands on <paramref name="to"/> in <paramref name="direction"/>; returns the hole emptied between.</summary>
    public static int Jump(int[] board, int from, int to, int direction)
    {
        int over = GetNextIndex(to, direction);
        board[from] = Empty;
        board[to] = Peg;
        board[over] = Empty;
        return over;
    }

    /// <summary>The number of holes holding a peg.</summary>
    public static int Pegs(int[] board) => board.Count(v => v >= Peg);

    /// <summary>The board with only its first peg in hole order kept.</summary>
    public static void KeepFirstPeg(int[] board)
    {
        int first = Array.FindIndex(board, v => v >= Peg);
        for (int i = 0; i < board.Length; i++)
            if (board[i] >= Peg && i != first) board[i] = Empty;
    }
}
