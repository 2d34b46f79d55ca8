namespace Game.Tests.Games.Mirelund.Chapter2;

using global::Mirelund;

/// <summary>A depth-first search over <see cref="PegBoard"/>'s rules for jumps that leave two pegs or fewer.</summary>
internal static class PegSolver
{
    /// <summary>The jumps (from, to) that bring <paramref name="start"/> down to two pegs or fewer; null when none do.</summary>
    public static List<(int From, int To)>? Solve(int[] start)
    {
        var board = (int[])start.Clone();
        var seen = new HashSet<long>();
        var path = new List<(int, int)>();
        return Search(board, seen, path) ? path : null;
    }

    private static bool Search(int[] board, HashSet<long> seen, List<(int, int)> path)
    {
        if (PegBoard.Pegs(board) <= 2) return true;
        if (!seen.Add(Key(board))) return false;
        for (int from = 0; from < board.Length; from++)
        {
            if (board[from] != PegBoard.Peg) continue;
            var landings = PegBoard.MoveIndex(board, from);
            for (int d = 0; d < landings.Length; d++)
            {
                int to = landings[d];
                if (to < 0) continue;
                int over = PegBoard.Jump(board, from, to, d);
                path.Add((from, to));
                if (Search(board, seen, path)) return true;
                path.RemoveAt(path.Count - 1);
                (board[from], board[to], board[over]) = (PegBoard.Peg, PegBoard.Empty, PegBoard.Peg);
            }
        }
        return false;
    }

    private static long Key(int[] board)
    {
        long key = 0;
        for (int i = 0; i < board.Length; i++)
            if (board[i] == PegBoard.Peg) key |= 1L << i;
        return key;
    }

    /// <summary>Plays <paramref name="jumps"/> on a copy of <paramref name="start"/> by the rules; throws at a jump they refuse.</summary>
    public static int[] Play(int[] start, IEnumerable<(int From, int To)> jumps)
    {
        var board = (int[])start.Clone();
        foreach (var (from, to) in jumps)
        {
            int d = Array.IndexOf(PegBoard.MoveIndex(board, from), to);
            if (board[from] != PegBoard.Peg || d < 0) throw new InvalidOperationException($"{from} cannot jump to {to}");
            PegBoard.Jump(board, from, to, d);
        }
        return board;
    }
}
