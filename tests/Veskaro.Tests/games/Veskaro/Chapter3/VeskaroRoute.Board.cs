using App.Scripting;
using Engine;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Veskaro's board puzzles solved as a player solves them, on the open pop-up <c>pop</c> (the parts
/// named in <see cref="BoardPuzzles"/>): each model searches its own board for a plan (the figures'
/// slides, the snake's presses, the wall's stones, the bars' drops) and the plan is played as taps
/// and drags on the named objects.
/// </summary>
public abstract partial class VeskaroRoute
{
    /// <summary>Slides the figures from <paramref name="start"/> to <paramref name="key"/>: a tap on the figure, a tap on its place, the 0.5 s slide.</summary>
    internal static void SlideFigures(PlayDriver play, string pop, int[] start, int[] key)
    {
        var plan = Vsk.FigureTrack.Solve(start, key) ?? throw new InvalidOperationException("The figures' board has no solution.");
        foreach (var (from, to) in plan)
        {
            play.Tap(pop + "/" + BoardPuzzles.Position(from));
            play.Tap(pop + "/" + BoardPuzzles.Position(to));
            play.Wait(0.6);
        }
    }

    /// <summary>The snake's shortest winning presses on the gallery maze.</summary>
    internal static IReadOnlyList<int> SnakePlan() =>
        Vsk.SnakeBoard.Solve(BoardPuzzles.SnakeCells(), BoardPuzzles.SnakeColumns, BoardPuzzles.SnakeFood, BoardPuzzles.SnakeStart, BoardPuzzles.SnakeFinish)
            ?? throw new InvalidOperationException("The snake's maze has no solution.");

    /// <summary>Presses the direction buttons of <paramref name="presses"/>, each move's 0.1 s apart.</summary>
    internal static void PressSnake(PlayDriver play, string pop, IEnumerable<int> presses)
    {
        foreach (int d in presses)
        {
            play.Tap(pop + "/Btn_" + BoardPuzzles.DirectionNames[d]);
            play.Wait(0.15);
        }
    }

    /// <summary>Lights the wall's path, stone by stone.</summary>
    internal static void LightWall(PlayDriver play, string pop)
    {
        var path = Vsk.StoneWall.Solve() ?? throw new InvalidOperationException("The wall has no path.");
        foreach (int stone in path) play.Tap(StonePath(pop, stone));
    }

    internal static string StonePath(string pop, int stone) => pop + "/" + BoardPuzzles.Stone(stone) + "/" + BoardPuzzles.Lit(stone);

    /// <summary>A drop of a bar by whole cells: + is right for a bar that slides across, down for one that slides up and down.</summary>
    internal readonly record struct Drop(int Bar, int Cells);

    /// <summary>The wardrobe's plan: every bar onto the outline of its own colour.</summary>
    internal static IReadOnlyList<Drop> WardrobePlan()
    {
        var bars = BoardPuzzles.WardrobeBars;
        return PlanBars(bars, BoardPuzzles.WardrobeColumns, BoardPuzzles.WardrobeRows, at => at.Select((p, i) => p == (bars[i].DoneColumn, bars[i].DoneRow)).All(b => b));
    }

    /// <summary>The fewest drops that bring the bars to a board where <paramref name="solved"/> holds, by breadth-first search on a <see cref="SlideBoard"/>.</summary>
    internal static IReadOnlyList<Drop> PlanBars(BoardPuzzles.Bar[] bars, int columns, int rows, Func<(int X, int Y)[], bool> solved)
    {
        var start = bars.Select(b => (b.Column, b.Row)).ToArray();
        string Id((int, int)[] at) => string.Join(";", at);
        var seen = new Dictionary<string, (string? Before, Drop Drop)> { [Id(start)] = (null, default) };
        var queue = new Queue<(int X, int Y)[]>([start]);
        while (queue.Count > 0)
        {
            var now = queue.Dequeue();
            if (solved(now)) return Plan(seen, Id(now));
            var board = new SlideBoard(columns, rows);
            for (int i = 0; i < bars.Length; i++) board.Mark(now[i].X, now[i].Y, bars[i].Width, bars[i].Height, 1);
            for (int i = 0; i < bars.Length; i++)
            {
                var (x, y) = now[i];
                var bar = bars[i];
                var (back, on) = bar.Move switch
                {
                    SlideDrag.Across => board.HorizontalRoom(x, y, bar.Width),
                    SlideDrag.UpDown => board.VerticalRoom(x, y, bar.Height),
                    _ => (0, 0),
                };
                for (int n = -back; n <= on; n++)
                {
                    if (n == 0) continue;
                    var next = ((int X, int Y)[])now.Clone();
                    next[i] = bar.Move == SlideDrag.Across ? (x + n, y) : (x, y + n);
                    if (seen.TryAdd(Id(next), (Id(now), new Drop(i, n)))) queue.Enqueue(next);
                }
            }
        }
        throw new InvalidOperationException("The bars have no solution.");
    }

    private static List<Drop> Plan(Dictionary<string, (string? Before, Drop Drop)> seen, string id)
    {
        var drops = new List<Drop>();
        for (var step = seen[id]; step.Before is { } before; step = seen[before]) drops.Add(step.Drop);
        drops.Reverse();
        return drops;
    }

    /// <summary>
    /// Drags each bar of the plan by half a cell short of its drop: the release rounds away from the
    /// start, so it lands the whole cells. A cell's size on screen is read from the board's cells.
    /// </summary>
    internal static void DragBars(PlayDriver play, string board, BoardPuzzles.Bar[] bars, IEnumerable<Drop> plan)
    {
        float cell = play.Ui.CenterOf(board + "/Cell10").x - play.Ui.CenterOf(board + "/Cell00").x;
        foreach (var drop in plan)
        {
            string bar = board + "/" + BoardPuzzles.BarName(drop.Bar);
            float units = (Math.Abs(drop.Cells) - 0.5f) * Math.Sign(drop.Cells) * cell;
            // Screen y is up; rows count down.
            var by = bars[drop.Bar].Move == SlideDrag.Across ? new Vector2(units, 0) : new Vector2(0, -units);
            var from = play.Ui.ReachablePoint(bar);
            play.Ui.DragAt(from, from + by, 12);
            play.Wait(0.1);
        }
    }
}
