namespace Veskaro;

/// <summary>
/// The chequers board of 17 cells (two 3 x 3 squares sharing cell 8): for each cell and direction
/// (up, down, left, right) the step and the jump behind it, −1 where there is none.
/// </summary>
public static class ChequersMoves
{
    public const int Cells = 17;

    /// <summary>By cell: up step, up jump, down step, down jump, left step, left jump, right step, right jump.</summary>
    public static readonly int[][] Table =
    [
        [-1, -1, 3, 6, -1, -1, 1, 2],
        [-1, -1, 4, 7, 0, -1, 2, -1],
        [-1, -1, 5, 8, 1, 0, -1, -1],
        [0, -1, 6, -1, -1, -1, 4, 5],
        [1, -1, 7, -1, 3, -1, 5, -1],
        [2, -1, 8, 11, 4, 3, -1, -1],
        [3, 0, -1, -1, -1, -1, 7, 8],
        [4, 1, -1, -1, 6, -1, 8, 9],
        [5, 2, 11, 14, 7, 6, 9, 10],
        [-1, -1, 12, 15, 8, 7, 10, -1],
        [-1, -1, 13, 16, 9, 8, -1, -1],
        [8, 5, 14, -1, -1, -1, 12, 13],
        [9, -1, 15, -1, 11, -1, 13, -1],
        [10, -1, 16, -1, 12, 11, -1, -1],
        [11, 8, -1, -1, -1, -1, 15, 16],
        [12, 9, -1, -1, 14, -1, 16, -1],
        [13, 10, -1, -1, 15, 14, -1, -1],
    ];

    /// <summary>
    /// Where the piece on <paramref name="cell"/> goes: in the order up, down, left, right, the step
    /// when it is empty, else the jump behind an occupied step when that is empty; −1 for an empty
    /// cell or no free target.
    /// </summary>
    public static int Target(IReadOnlyList<int> board, int cell)
    {
        if (cell < 0 || cell >= Cells || cell >= board.Count || board[cell] == 0) return -1;
        var row = Table[cell];
        for (int d = 0; d < 4; d++)
        {
            int step = row[2 * d], jump = row[2 * d + 1];
            if (step < 0) continue;
            if (board[step] == 0) return step;
            if (jump >= 0 && board[jump] == 0) return jump;
        }
        return -1;
    }
}
