namespace Veskaro;

/// <summary>
/// The escape chase's board rules: a board holds 0 (empty), 1 (the player) or 2 (the boss) per
/// node; a node's neighbours are the digits of its move string. The boss flees to a neighbour the
/// player cannot reach in one move, and the trap positions raise the chance it passes over node 0.
/// </summary>
public static class ChaseBoard
{
    public const int Empty = 0, Player = 1, Boss = 2;

    /// <summary>The first node holding <paramref name="value"/>; node 0 when none does.</summary>
    public static int NodeOf(IReadOnlyList<int> board, int value)
    {
        for (int i = 0; i < board.Count; i++)
            if (board[i] == value) return i;
        return 0;
    }

    /// <summary>The node's neighbours, in the order of its move string (digits only).</summary>
    public static List<int> Neighbours(IReadOnlyList<string> moves, int node) =>
        node < 0 || node >= moves.Count ? [] : [.. moves[node].Where(char.IsAsciiDigit).Select(c => c - '0')];

    /// <summary>True when the player may step to <paramref name="node"/>: a neighbour of the player's node, not that node.</summary>
    public static bool CanStep(IReadOnlyList<int> board, IReadOnlyList<string> moves, int node)
    {
        int player = NodeOf(board, Player);
        return node >= 0 && node < board.Count && node != player && Neighbours(moves, player).Contains(node);
    }

    /// <summary>The player on node 3 with the boss on 5, or on 2 with the boss on 4.</summary>
    public static bool IsTrap(IReadOnlyList<int> board) => (At(board, 3) == Player && At(board, 5) == Boss) || (At(board, 2) == Player && At(board, 4) == Boss);

    /// <summary>The chance after a boss turn: grown by <paramref name="step"/> on a trap turn, never above <paramref name="max"/>.</summary>
    public static int Grown(IReadOnlyList<int> board, int chance, int step, int max) => IsTrap(board) ? Math.Min(chance + step, max) : chance;

    /// <summary>The boss's neighbours the player cannot reach (nor stands on), in the boss's order.</summary>
    public static List<int> Safe(IReadOnlyList<int> board, IReadOnlyList<string> moves)
    {
        int player = NodeOf(board, Player);
        var reach = Neighbours(moves, player);
        reach.Add(player);
        return [.. Neighbours(moves, NodeOf(board, Boss)).Where(n => !reach.Contains(n))];
    }

    /// <summary>
    /// Where the boss flees: its one safe node; a random neighbour when none is safe; with several,
    /// node 0 when it is safe and the draw (0 to 99, logged) is at least the chance, else a random
    /// safe node other than 0. <paramref name="next"/> draws from min (inclusive) to max (exclusive).
    /// </summary>
    public static int Target(IReadOnlyList<int> board, IReadOnlyList<string> moves, int chance, Func<int, int, int> next, Action<string>? log = null)
    {
        var safe = Safe(board, moves);
        if (safe.Count == 1) return safe[0];
        if (safe.Count == 0)
        {
            var all = Neighbours(moves, NodeOf(board, Boss));
            return all.Count == 0 ? NodeOf(board, Boss) : all[next(0, all.Count)];
        }
        int draw = next(0, 100);
        log?.Invoke("random " + draw + " m_currRandom " + chance);
        if (draw >= chance && safe.Contains(0)) return 0;
        var others = safe.Where(n => n != 0).ToList();
        return others[next(0, others.Count)];
    }

    /// <summary>Exchanges the values of two nodes.</summary>
    public static void Swap(int[] board, int a, int b) => (board[a], board[b]) = (board[b], board[a]);

    private static int At(IReadOnlyList<int> board, int node) => node < board.Count ? board[node] : Empty;
}
