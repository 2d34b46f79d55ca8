/*
 * Searches the level data to prove that the stored solutions work, and for the blocks and the maze
 * that none is shorter. Those two use a breadth-first search: states leave a first-in, first-out
 * queue and are recorded when first reached, so the first hit on the goal takes the fewest moves.
 * The laser is traced for the start, for single slider moves and for the solved layout. No lock is
 * booted; moves come from SlideBoard and the maze tables.
 */
using Engine;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin.MiniGames;

/// <summary>The route's levels proved by search: the sliding blocks' shortest solution, the laser's closed start and open answer, the maze's shortest way out.</summary>
public sealed class LevelSearchTests
{
    [Fact]
    public void The_blocks_take_four_drags_at_least_and_the_route_s_four_solve_them()
    {
        var bars = QuellinRoad.Blocks.Bars;
        var start = bars.Select(b => (b.Column, b.Row)).ToArray();
        // A text key is used because arrays compare by reference, so two equal layouts would count
        // as different. The value is the number of drags that led there.
        var seen = new Dictionary<string, int> { [Key(start)] = 0 };
        var queue = new Queue<(int, int)[]>([start]);
        int best = -1;
        while (queue.Count > 0 && best < 0)
        {
            var at = queue.Dequeue();
            int depth = seen[Key(at)];
            for (int i = 0; i < bars.Length && best < 0; i++)
                foreach (var next in Slides(at, i))
                {
                    if (!seen.TryAdd(Key(next), depth + 1)) continue;
                    // Bar 0 is the key bar. More slides of the same bar may follow in the inner
                    // loop, but they start from the same layout, so best could only be set to the
                    // same depth again.
                    if (next[0] == QuellinRoad.Blocks.Target) best = depth + 1;
                    queue.Enqueue(next);
                }
        }
        Assert.Equal(4, best);
        Assert.Equal(4, QuellinRoad.Blocks.Solution.Length);
        var played = start.ToArray();
        foreach (var (bar, cells) in QuellinRoad.Blocks.Solution)
        {
            // Single throws unless exactly one free place lies at the signed distance, so a
            // blocked drag fails the test. A bar moves on one axis, so Distance to (3, 1) from (5,
            // 1) is -2.
            var moved = Slides(played, bar).Single(p => p[bar] != played[bar] && Distance(p[bar], played[bar]) == cells);
            played = moved;
        }
        Assert.Equal(QuellinRoad.Blocks.Target, played[0]);
    }

    private static int Distance((int X, int Y) to, (int X, int Y) from) => to.X - from.X + to.Y - from.Y;

    private static string Key((int, int)[] at) => string.Join(";", at);

    /// <summary>Every place bar i reaches in one drag.</summary>
    private static IEnumerable<(int, int)[]> Slides((int X, int Y)[] at, int i)
    {
        var bars = QuellinRoad.Blocks.Bars;
        var board = new SlideBoard(QuellinRoad.Blocks.Columns, QuellinRoad.Blocks.Rows);
        for (int k = 0; k < bars.Length; k++) board.Mark(at[k].X, at[k].Y, bars[k].Width, bars[k].Height, 1);
        var bar = bars[i];
        // The two rooms are the free cells before and after the bar: with back 1 and forth 2, d
        // yields -1, 1 and 2. A bar whose Move is neither 0 nor 1 gets no room and yields nothing.
        var (back, forth) = bar.Move switch
        {
            0 => board.HorizontalRoom(at[i].X, at[i].Y, bar.Width),
            1 => board.VerticalRoom(at[i].X, at[i].Y, bar.Height),
            _ => (0, 0),
        };
        for (int d = -back; d <= forth; d++)
        {
            if (d == 0) continue;
            var next = at.ToArray();
            next[i] = bar.Move == 0 ? (at[i].X + d, at[i].Y) : (at[i].X, at[i].Y + d);
            yield return next;
        }
    }

    // ---- laser ----

    private static LaserResult Trace(int[] rows)
    {
        var cells = new LaserPiece?[7, 7];
        var pieces = QuellinRoad.Laser.Pieces;
        for (int i = 0; i < pieces.Length; i++)
            cells[pieces[i].Column, rows[i]] = new LaserPiece(pieces[i].Dir, QuellinRoad.Laser.Place(pieces[i].Column, rows[i]));
        return LaserTrace.Trace(cells, QuellinRoad.Laser.Place(6, 0));
    }

    /// <summary>
    /// Built anew on each read, which the callers rely on: they write slider rows into the result.
    /// </summary>
    private static int[] StartRows => [.. QuellinRoad.Laser.Pieces.Select(p => p.Row)];

    [Fact]
    public void The_laser_stays_shut_at_the_start_and_after_any_one_slider_move_and_opens_in_the_solved_layout()
    {
        var pieces = QuellinRoad.Laser.Pieces;
        Assert.InRange(pieces.Length, 18, 20);
        Assert.Equal(M8Game6.Sliders, pieces.Select((p, i) => (p, i)).Where(x => x.p.Slides).Select(x => x.i));
        Assert.Equal(12, pieces.Count(p => !p.Slides && !p.Receiver && (p.Column, p.Row) != (6, 6)));
        Assert.False(Trace(StartRows).Opened);
        foreach (int s in M8Game6.Sliders)
            for (int row = 0; row < 7; row++)
            {
                var rows = StartRows;
                rows[s] = row;
                // Rows the slider cannot reach past its neighbours are left out, since no single
                // drag gives such a layout.
                if (!Reachable(StartRows, s, row)) continue;
                Assert.False(Trace(rows).Opened, $"slider {s} alone to row {row} opens");
            }
        var solved = StartRows;
        foreach (int s in M8Game6.Sliders) solved[s] = pieces[s].SolvedRow;
        var result = Trace(solved);
        Assert.True(result.Opened);
        Assert.True(result.Lit[0, 5] && result.Lit[1, 4]);
        var played = StartRows;
        foreach (var (trigger, by) in QuellinRoad.Laser.Solution)
        {
            // The other pieces stand where the earlier slides left them, so the order of the
            // solution is tested too.
            Assert.True(Reachable(played, trigger, played[trigger] + by), $"slider {trigger} cannot move {by}");
            played[trigger] += by;
        }
        Assert.Equal(solved, played);
    }

    /// <summary>Whether slider s can slide from its row to <paramref name="row"/> with the others where they are.</summary>
    private static bool Reachable(int[] rows, int s, int row)
    {
        var pieces = QuellinRoad.Laser.Pieces;
        var board = new SlideBoard(7, 7);
        for (int i = 0; i < pieces.Length; i++) board.Mark(pieces[i].Column, rows[i], 1, 1, 1);
        var (up, down) = board.VerticalRoom(pieces[s].Column, rows[s], 1);
        return row >= rows[s] - up && row <= rows[s] + down;
    }

    // ---- maze ----

    [Fact]
    public void The_maze_s_shortest_way_out_takes_the_route_s_twelve_presses_and_passes_every_gate()
    {
        var nodes = QuellinRoad.Maze.Nodes;
        Assert.Equal(16, nodes.Length);
        Assert.Equal(1, nodes[0].Right);
        Assert.Equal(0, nodes[1].Left);
        Assert.Equal(QuellinRoad.Maze.Exit, nodes[1].Down);
        int start = Gates(QuellinRoad.Maze.Gates.Select(g => g.Open).ToArray());
        // A state is the node and the open gates together, since the same node with other gates
        // open offers other ways. The value is the step that led there, null for the start.
        var seen = new Dictionary<(int, int), (int Node, int Gates, GearGame.Way Way)?> { [(0, start)] = null };
        var queue = new Queue<(int Node, int Gates)>([(0, start)]);
        (int, int)? exit = null;
        while (queue.Count > 0 && exit == null)
        {
            var (node, gates) = queue.Dequeue();
            foreach (var way in Enum.GetValues<GearGame.Way>())
            {
                if (!Step(node, gates, way, out var next)) continue;
                if (!seen.TryAdd(next, (node, gates, way))) continue;
                if (next.Node == QuellinRoad.Maze.Exit) { exit = next; break; }
                queue.Enqueue(next);
            }
        }
        Assert.NotNull(exit);
        var path = new List<(int Node, GearGame.Way Way)>();
        // Follows the stored steps back from the exit and inserts them at the front, which gives
        // the presses in playing order; the null kept for the start ends the loop.
        for (var at = exit.Value; seen[at] is { } from; at = (from.Node, from.Gates)) path.Insert(0, (from.Node, from.Way));
        Assert.InRange(path.Count, 8, 12);
        Assert.Equal(QuellinRoad.Maze.Solution, path.Select(p => p.Way));
        var gated = path.Where(p => GearGame.IsGated(p.Node, p.Way)).Select(p => GateOf(p.Node, p.Way)).Distinct();
        Assert.Equal(["A", "B", "C", "D"], gated.Order());
    }

    /// <summary>
    /// Call it only for moves that IsGated has accepted: a pair not listed here falls through to C.
    /// </summary>
    private static string GateOf(int node, GearGame.Way way) => (node, way) switch
    {
        (1, GearGame.Way.Right) => "A",
        (12, GearGame.Way.Left) => "B",
        (1, GearGame.Way.Down) => "D",
        _ => "C",
    };

    /// <summary>
    /// Gate i is bit i, so gates 0 and 2 open give 1 + 4 = 5.
    /// </summary>
    private static int Gates(bool[] open) => open.Select((o, i) => o ? 1 << i : 0).Sum();

    private static bool Step(int node, int gates, GearGame.Way way, out (int Node, int Gates) next)
    {
        next = default;
        var gateNames = QuellinRoad.Maze.Gates.Select(g => g.Name).ToList();
        if (GearGame.IsGated(node, way) && (gates & (1 << gateNames.IndexOf(GateOf(node, way)))) == 0) return false;
        int to = QuellinRoad.Maze.Next(QuellinRoad.Maze.Nodes[node], way);
        if (to < 0) return false;
        // A lever flips its gate in both directions of travel, so crossing it twice restores the
        // gate. The gate test above uses the mask from before this flip.
        foreach (var (gate, a, b) in QuellinRoad.Maze.Levers)
            if ((a == node && b == to) || (b == node && a == to)) gates ^= 1 << gateNames.IndexOf(gate);
        next = (to, gates);
        return true;
    }
}
