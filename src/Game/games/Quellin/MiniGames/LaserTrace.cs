using Engine;

namespace Scrpts.Game01;

/// <summary>The three beam segment pictures.</summary>
public enum LaserTemplate
{
    Vertical,
    Horizontal,
    Slant,
}

/// <summary>A drawn beam segment: its picture, its turn about the view axis and its local position under the beam's container.</summary>
public readonly record struct LaserSegment(LaserTemplate Template, float Rotation, Vector2 Position);

/// <summary>A piece as the trace sees it: the direction of the run that leaves it and the local position of its picture.</summary>
public readonly record struct LaserPiece(LaserType Direction, Vector2 Position);

/// <summary>What a trace drew: its segments, the lit cells [column, row], whether the receiver opened, and whether it stopped at the segment cap.</summary>
public sealed record LaserResult(IReadOnlyList<LaserSegment> Segments, bool[,] Lit, bool Opened, bool Capped);

/// <summary>
/// The laser grid's beam as a pure function of the pieces by cell: it enters at the top of the
/// rightmost column running down and turns at every piece, each run drawing one segment per cell
/// at its reference picture plus the run's counter times a 60-unit step. Lit cells stop a beam
/// that comes back on itself, with the quirks of each direction kept as data in <see cref="Runs"/>;
/// the receiver opens only to a rising diagonal run after the two clue cells are lit. A trace
/// stops at <see cref="MaxSegments"/> segments.
/// </summary>
public static class LaserTrace
{
    public const int Size = 7;

    /// <summary>A trace draws at most this many segments (a looping level would draw forever).</summary>
    public const int MaxSegments = 50;

    /// <summary>The beam is laid at this many UI units per cell.</summary>
    public const float Step = 60f;

    /// <summary>The cells the beam must light before the receiver opens.</summary>
    public static readonly (int X, int Y)[] ClueCells = [(0, 5), (1, 4)];

    /// <summary>How a run meets a lit cell on its way.</summary>
    public enum LitRule
    {
        /// <summary>The whole trace ends.</summary>
        Ends,
        /// <summary>The run goes on without a segment (its counter still grows).</summary>
        Passes,
        /// <summary>Lit cells are neither tested nor marked.</summary>
        Ignores,
    }

    /// <summary>A direction's cell step, visual step, picture, turn and lit-cell rule.</summary>
    public readonly record struct Run(int Dx, int Dy, Vector2 Visual, LaserTemplate Template, float Rotation, LitRule Lit);

    public static readonly IReadOnlyDictionary<LaserType, Run> Runs = new Dictionary<LaserType, Run>
    {
        [LaserType.Down] = new(0, 1, new(0, -Step), LaserTemplate.Vertical, 0, LitRule.Ends),
        [LaserType.Up] = new(0, -1, new(0, Step), LaserTemplate.Vertical, -180, LitRule.Ends),
        [LaserType.Right] = new(1, 0, new(Step, 0), LaserTemplate.Horizontal, -180, LitRule.Ignores),
        [LaserType.Left] = new(-1, 0, new(-Step, 0), LaserTemplate.Horizontal, 0, LitRule.Passes),
        [LaserType.RightUp] = new(1, -1, new(Step, Step), LaserTemplate.Slant, -180, LitRule.Ends),
        [LaserType.RightDown] = new(1, 1, new(Step, -Step), LaserTemplate.Slant, 90, LitRule.Ends),
        [LaserType.LeftUp] = new(-1, -1, new(-Step, Step), LaserTemplate.Slant, -90, LitRule.Ends),
        [LaserType.LeftDown] = new(-1, 1, new(-Step, -Step), LaserTemplate.Slant, 0, LitRule.Ends),
    };

    public static bool IsDiagonal(LaserType d) => d is LaserType.RightUp or LaserType.RightDown or LaserType.LeftUp or LaserType.LeftDown;

    /// <summary>
    /// Traces the beam from cell (6, 0) with <paramref name="start"/> as the first reference point.
    /// <paramref name="keepsLit"/> off (the older grid) neither marks nor tests lit cells, and
    /// <paramref name="hasReceiver"/> off never opens.
    /// </summary>
    public static LaserResult Trace(LaserPiece?[,] pieces, Vector2 start, bool keepsLit = true, bool hasReceiver = true)
    {
        var tracer = new Tracer(pieces, keepsLit, hasReceiver);
        tracer.Walk(LaserType.Down, start, Size - 1, 0, 0);
        return new LaserResult(tracer.Segments, tracer.Lit, tracer.Opened, tracer.Capped);
    }

    private sealed class Tracer(LaserPiece?[,] pieces, bool keepsLit, bool hasReceiver)
    {
        public readonly List<LaserSegment> Segments = [];
        public readonly bool[,] Lit = new bool[Size, Size];
        public bool Opened, Capped;

        /// <summary>Walks runs until the trace ends: each turn starts the next run, so this is a loop, not a recursion.</summary>
        public void Walk(LaserType dir, Vector2 reference, int x, int y, int n)
        {
            while (true)
            {
                var run = Runs[dir];
                LaserPiece? hit = null;
                int hx = 0, hy = 0;
                while (true)
                {
                    if (x < 0 || y < 0 || x >= Size || y >= Size) return;
                    if (pieces[x, y] is { } piece)
                    {
                        (hit, hx, hy) = (piece, x, y);
                        break;
                    }
                    bool lit = keepsLit && Lit[x, y];
                    if (lit && run.Lit == LitRule.Ends) return;
                    if (!(lit && run.Lit == LitRule.Passes))
                    {
                        if (!Draw(run, reference + run.Visual * n)) return;
                        if (keepsLit && run.Lit != LitRule.Ignores) Lit[x, y] = true;
                    }
                    x += run.Dx;
                    y += run.Dy;
                    n++;
                }
                // The hit: a rising right run ignores the piece's cell; the others stop at a lit one and light it.
                if (run.Lit != LitRule.Ignores && keepsLit)
                {
                    if (Lit[hx, hy]) return;
                    Lit[hx, hy] = true;
                }
                if (IsDiagonal(dir) && !Draw(run, reference + run.Visual * n)) return;
                var p = hit.Value;
                var turn = p.Direction;
                if (turn == LaserType.Receive)
                {
                    if (hasReceiver && dir == LaserType.RightUp && keepsLit && ClueCells.All(c => Lit[c.X, c.Y])) Opened = true;
                    return;
                }
                var next = Runs[turn];
                reference = p.Position;
                int nx = hx + next.Dx;
                // After anything but a rising right run, a right-going diagonal starts at most in column 6.
                if (turn is LaserType.RightUp or LaserType.RightDown && dir != LaserType.RightUp) nx = Math.Min(nx, Size - 1);
                (x, y) = (nx, hy + next.Dy);
                if (IsDiagonal(turn)) n = 0;
                else
                {
                    if (!Draw(next, reference)) return;
                    n = 1;
                }
                dir = turn;
            }
        }

        private bool Draw(Run run, Vector2 at)
        {
            if (Segments.Count >= MaxSegments)
            {
                Capped = true;
                return false;
            }
            Segments.Add(new LaserSegment(run.Template, run.Rotation, at));
            return true;
        }
    }
}
