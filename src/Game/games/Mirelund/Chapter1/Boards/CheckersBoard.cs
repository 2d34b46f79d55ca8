namespace Mirelund;

/// <summary>
/// The rules of the checkers board over its 28 values (-1 an empty hole, 0-2 a piece of that
/// colour) and the template's geometry: each hole's neighbours and its jump pairs [over, landing].
/// A move is one step or one jump; there are no chains.
/// </summary>
public static class CheckersBoard
{
    public const int Holes = 28, Empty = -1;

    /// <summary>The corners, each six holes: the top, the bottom left and the bottom right.</summary>
    public static readonly int[][] Corners = [[0, 1, 2, 3, 4, 5], [10, 15, 16, 21, 22, 23], [14, 19, 20, 25, 26, 27]];

    /// <summary>The colour of each corner in the two start layouts and in the answer.</summary>
    public static readonly int[][] CornerColours = [[2, 0, 1], [1, 2, 0]];
    public static readonly int[] AnswerColours = [0, 2, 1];

    /// <summary>Start layout <paramref name="number"/> (0 or 1).</summary>
    public static int[] Layout(int number) => Fill(CornerColours[number]);

    public static int[] Answer() => Fill(AnswerColours);

    private static int[] Fill(int[] colours)
    {
        var board = Enumerable.Repeat(Empty, Holes).ToArray();
        for (int c = 0; c < Corners.Length; c++)
            foreach (int hole in Corners[c]) board[hole] = colours[c];
        return board;
    }

    /// <summary>
    /// The holes a piece on <paramref name="hole"/> reaches: first the landing of every jump pair
    /// whose middle holds a piece and whose landing is empty, then every empty neighbour, in the
    /// template's order. None from an empty hole.
    /// </summary>
    public static List<int> Reachable(int[] board, IReadOnlyList<int[]> steps, IReadOnlyList<int[][]> jumps, int hole)
    {
        var reach = new List<int>();
        if (hole < 0 || hole >= board.Length || board[hole] == Empty) return reach;
        if (hole < jumps.Count)
            foreach (var pair in jumps[hole])
                if (pair.Length >= 2 && Holds(board, pair[0]) && IsEmpty(board, pair[1])) reach.Add(pair[1]);
        if (hole < steps.Count)
            foreach (int next in steps[hole])
                if (IsEmpty(board, next)) reach.Add(next);
        return reach;
    }

    private static bool Holds(int[] board, int hole) => hole >= 0 && hole < board.Length && board[hole] != Empty;

    private static bool IsEmpty(int[] board, int hole) => hole >= 0 && hole < board.Length && board[hole] == Empty;

    /// <summary>The piece on <paramref name="from"/> goes to <paramref name="to"/>.</summary>
    public static void Move(int[] board, int from, int to)
    {
        board[to] = board[from];
        board[from] = Empty;
    }

    /// <summary>Every hole holds its answer value.</summary>
    public static bool Solved(int[] board, int[] answer) => board.Length == answer.Length && board.SequenceEqual(answer);
}
