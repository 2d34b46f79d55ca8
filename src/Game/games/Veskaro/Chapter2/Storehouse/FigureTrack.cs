namespace Veskaro;

/// <summary>
/// The storehouse's sliding figures as a pure model: thirteen positions on two rings of six
/// (0, 1, 5, 10, 9, 4 and 2, 3, 8, 12, 11, 7) joined through position 6; an arrangement holds a
/// figure id per position, <see cref="Empty"/> where there is none. A figure moves along a track
/// to an empty neighbour.
/// </summary>
public static class FigureTrack
{
    public const int Positions = 13, Empty = -1;

    /// <summary>Up to three neighbours of each position, -1 in the unused slots.</summary>
    public static int[][] Tracks() =>
    [
        [1, 4, -1], [0, 5, -1], [3, 7, -1], [2, 8, -1], [0, 9, -1], [1, 6, 10], [5, 7, -1],
        [2, 6, 11], [3, 12, -1], [4, 10, -1], [5, 9, -1], [7, 12, -1], [11, 8, -1],
    ];

    private static readonly int[][] Shared = Tracks();

    public static bool IsNeighbour(int from, int to) =>
        from >= 0 && from < Positions && to >= 0 && Array.IndexOf(Shared[from], to) >= 0;

    /// <summary>True when a position is selected, the tapped one is its neighbour on a track, and it is empty.</summary>
    public static bool IsCheckUp(int[] arrangement, int selected, int tapped) =>
        selected != Empty && IsNeighbour(selected, tapped) && tapped < arrangement.Length && arrangement[tapped] == Empty;

    /// <summary>The figure of <paramref name="from"/> to <paramref name="to"/>, which it leaves empty.</summary>
    public static void Move(int[] arrangement, int from, int to)
    {
        arrangement[to] = arrangement[from];
        arrangement[from] = Empty;
    }

    /// <summary>The fewest moves (from, to) that turn <paramref name="start"/> into <paramref name="key"/>, by breadth-first search; null when none does.</summary>
    public static IReadOnlyList<(int From, int To)>? Solve(int[] start, int[] key)
    {
        string goal = string.Join(",", key);
        var seen = new Dictionary<string, (string? Before, int From, int To)> { [string.Join(",", start)] = (null, 0, 0) };
        var queue = new Queue<int[]>([start]);
        while (queue.Count > 0)
        {
            var now = queue.Dequeue();
            string id = string.Join(",", now);
            if (id == goal) return Path(seen, id);
            for (int from = 0; from < now.Length; from++)
            {
                if (now[from] == Empty) continue;
                foreach (int to in Shared[from])
                {
                    if (to < 0 || now[to] != Empty) continue;
                    var next = (int[])now.Clone();
                    Move(next, from, to);
                    string nextId = string.Join(",", next);
                    if (seen.TryAdd(nextId, (id, from, to))) queue.Enqueue(next);
                }
            }
        }
        return null;
    }

    private static List<(int From, int To)> Path(Dictionary<string, (string? Before, int From, int To)> seen, string id)
    {
        var moves = new List<(int, int)>();
        for (var step = seen[id]; step.Before is { } before; step = seen[before]) moves.Add((step.From, step.To));
        moves.Reverse();
        return moves;
    }
}
