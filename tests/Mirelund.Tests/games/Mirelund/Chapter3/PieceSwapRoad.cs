/*
 * Searches the piece swap breadth first from the start board, with boards as string keys, and
 * returns the moves of a shortest road to the answer.
 */
namespace Game.Tests.Games.Mirelund.Chapter3;

using global::Mirelund;

/// <summary>The piece swap as a plain model: the shortest road of one-cell moves from the start to the answer, by breadth-first search.</summary>
public static class PieceSwapRoad
{
    public static List<(int From, int To)> Shortest()
    {
        const int w = M3OthelloCommutantLock.Width;
        // Arrays compare by reference, so boards are keyed by text; adding 1 turns -1 into 'a'.
        string Key(int[] b) => string.Concat(b.Select(v => (char)('a' + v + 1)));
        var start = M3OthelloCommutantLock.StartBoard.ToArray();
        string goal = Key([.. M3OthelloCommutantLock.Answer]);
        // Serves as visited set and as back links; the start's From of -1 ends the walk back.
        var came = new Dictionary<string, (string Prev, int From, int To)> { [Key(start)] = ("", -1, -1) };
        var queue = new Queue<int[]>([start]);
        while (queue.Count > 0)
        {
            var board = queue.Dequeue();
            string key = Key(board);
            if (key == goal)
            {
                var road = new List<(int, int)>();
                for (var k = key; came[k].From >= 0; k = came[k].Prev) road.Add((came[k].From, came[k].To));
                road.Reverse();
                return road;
            }
            for (int from = 0; from < board.Length; from++)
            {
                if (board[from] <= 0) continue;
                // The column tests stop a sideways move from wrapping into the next row.
                foreach (int to in new[] { from - w, from + w, from % w > 0 ? from - 1 : -1, from % w < w - 1 ? from + 1 : -1 })
                {
                    if (to < 0 || to >= board.Length || board[to] != 0) continue;
                    var next = (int[])board.Clone();
                    (next[to], next[from]) = (next[from], 0);
                    string nextKey = Key(next);
                    // The first arrival is a shortest one, so later ones are dropped.
                    if (came.ContainsKey(nextKey)) continue;
                    came[nextKey] = (key, from, to);
                    queue.Enqueue(next);
                }
            }
        }
        // Empty when the answer can't be reached.
        return [];
    }
}
