/*
 * Lints slot, jigsaw, glass, tile and sliding-box puzzles in the templates. Check walks every
 * LockBase and reports what Problems yields for it; Problems picks the test by the puzzle's type
 * and needs no lint context, so it can be called on a component built in memory. The sliding boxes
 * are the costly case: Solvable searches the positions the bars can reach, using Mark and Fits on
 * a board rebuilt for each state.
 */
using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// Chapter 1's slot locks need templates a player can solve: cellar and wall pieces with distinct
/// values (a piece is found by its value) on at most ten slots whose neighbour strings name
/// slots that exist, jigsaw angles a piece can take (0 … 356), glasses whose walk back is at least
/// as long as the walk out, tile answers of at least the four values that start right, and
/// sliding-box arrangements that legal slides bring to the goal.
/// </summary>
public sealed class MirelundSlotTemplates : ILintRule
{
    /// <summary>
    /// Neighbours are written as single digits, so only slots 0 to 9 can be named.
    /// </summary>
    public const int MaxSlots = 10;

    public string Name => "MirelundSlotTemplates";

    public void Check(LintContext context)
    {
        foreach (var (where, root) in context.Templates())
            foreach (var puzzle in root.GetComponentsInChildren<LockBase>(true))
                foreach (var problem in Problems(puzzle))
                    context.Problem(Name, $"{where}: {puzzle.GameObject.Transform.Path}", problem);
    }

    /// <summary>
    /// Lazy: the checks run as the result is enumerated. A puzzle of another type yields nothing.
    /// </summary>
    public static IEnumerable<string> Problems(LockBase puzzle)
    {
        switch (puzzle)
        {
            case SlotSlideLock slots:
                if (slots.m_MyKey.Length > MaxSlots) yield return $"{slots.m_MyKey.Length} slots; one digit per neighbour allows {MaxSlots}";
                // Negative values are left out, so they may repeat; [0, 0, -1] fails for its two
                // zeros only.
                var values = slots.m_MyKey.Where(v => v >= 0).ToArray();
                if (values.Distinct().Count() != values.Length) yield return "two pieces share a value (m_MyKey): a piece is found by its value";
                // A null neighbour string counts as no neighbours. With three slots, "05" fails on
                // '5' because 5 >= 3.
                for (int s = 0; s < slots.m_moveIndex.Length; s++)
                    foreach (char digit in slots.m_moveIndex[s] ?? "")
                        if (digit < '0' || digit > '9' || digit - '0' >= slots.m_MyKey.Length) yield return $"slot {s}'s neighbours \"{slots.m_moveIndex[s]}\" name no slot '{digit}'";
                break;
            case M1KJigsawLock jigsaw:
                for (int i = 0; i < jigsaw.m_Parts.Length; i++)
                    foreach (int angle in jigsaw.m_Parts[i]?.m_KeyRotate ?? [])
                        if (angle < 0 || angle > JigsawAngles.Max) yield return $"piece {i} accepts {angle} degrees; a piece takes 0 … {JigsawAngles.Max}";
                break;
            case M1BSGlassChooseLock glasses:
                CustomArrays[][] paths = [glasses.m_MoveIndex0, glasses.m_MoveIndex1, glasses.m_MoveIndex2, glasses.m_MoveIndex3, glasses.m_MoveIndex4];
                // Takes the first path of a slot that contains the other slot anywhere in it; null
                // when there is none, and the pair is then skipped.
                int[]? PathOf(int slot, int through) => paths[slot].FirstOrDefault(p => p != null && p.Array.Contains(through))?.Array;
                // Each pair is met in both orders, but the strict comparison lets at most one
                // report. Ways out of 3 steps and back of 2 fail; 3 and 3 pass.
                for (int s = 0; s < paths.Length; s++)
                    for (int i = 0; i < paths.Length; i++)
                        if (i != s && PathOf(s, i) is { } a && PathOf(i, s) is { } b && b.Length < a.Length)
                            yield return $"glass {i}'s path to slot {s} has {b.Length} steps, fewer than the {a.Length} of glass {s}'s way to slot {i}";
                break;
            case M1DRLibLock tiles:
                if (tiles.m_Key.Length < M1DRLibLock.RightCount) yield return $"the tiles' answer holds {tiles.m_Key.Length} values; {M1DRLibLock.RightCount} start on their right slots";
                break;
            case M1DRKlotskiLock box:
                for (int a = 0; a < box.m_AllChunkArray.Length; a++)
                    if (!Solvable(box, box.m_AllChunkArray[a])) yield return $"arrangement {a} cannot bring its target to ({box.m_TargetX}, {box.m_TargetY})";
                break;
        }
    }

    // A breadth-first search over the bars' first cells, one bar one cell at a time.
    private static bool Solvable(M1DRKlotskiLock box, M3KlotskiLayout? layout)
    {
        // Null images and images without a bar component are dropped, so they block nothing. A
        // null layout leaves no bars and counts as unsolvable.
        var bars = (layout?.ImageArray ?? []).Select(i => i == null ? null : i.GetComponent<M1DRKlotskiItem>()).OfType<M1DRKlotskiItem>().ToArray();
        int target = Array.FindIndex(bars, b => b.m_IsOrigin);
        if (target < 0) return false;
        var start = bars.Select(b => (b.m_PosX, b.m_PosY)).ToArray();
        // Arrays compare by reference, so states are compared as text.
        string Key((int, int)[] s) => string.Join(";", s);
        var seen = new HashSet<string> { Key(start) };
        var queue = new Queue<(int X, int Y)[]>([start]);
        while (queue.Count > 0)
        {
            var state = queue.Dequeue();
            // Tested on leaving the queue, so a start already at the goal passes.
            if (state[target] == (box.m_TargetX, box.m_TargetY)) return true;
            var board = new SlideBoard(box.m_SizeX, box.m_SizeY);
            for (int i = 0; i < bars.Length; i++) Mark(board, bars[i], state[i], 1);
            for (int i = 0; i < bars.Length; i++)
            {
                // Lift the bar before testing its moves, or it would block itself: a bar of 2
                // moving from column 0 to 1 still covers column 1. It is put back before the next
                // bar is tried.
                Mark(board, bars[i], state[i], 0);
                bool across = bars[i].m_MoveType == M1DRKlotskiItem.Horizontal;
                foreach (int d in new[] { -1, 1 })
                {
                    var to = across ? (state[i].X + d, state[i].Y) : (state[i].X, state[i].Y + d);
                    if (!Fits(board, bars[i], to)) continue;
                    // Copied because the other moves still start from the current state.
                    var next = ((int X, int Y)[])state.Clone();
                    next[i] = to;
                    // Queuing only unseen states stops the search from circling when bars slide
                    // back.
                    if (seen.Add(Key(next))) queue.Enqueue(next);
                }
                Mark(board, bars[i], state[i], 1);
            }
        }
        return false;
    }

    /// <summary>
    /// A bar is one cell thick across its direction of travel, whatever its other size field says.
    /// </summary>
    private static (int X, int Y) Size(M1DRKlotskiItem bar) => bar.m_MoveType == M1DRKlotskiItem.Horizontal ? (bar.m_SizeX, 1) : (1, bar.m_SizeY);

    private static void Mark(SlideBoard board, M1DRKlotskiItem bar, (int X, int Y) at, int value) => board.Mark(at.X, at.Y, Size(bar).X, Size(bar).Y, value);

    /// <summary>
    /// Relies on IsFree refusing cells outside the box. As one side is always 1, the first row and
    /// first column together cover the bar.
    /// </summary>
    private static bool Fits(SlideBoard board, M1DRKlotskiItem bar, (int X, int Y) at)
    {
        var (w, h) = Size(bar);
        for (int k = 0; k < w; k++)
            if (!board.IsFree(at.X + k, at.Y)) return false;
        for (int k = 0; k < h; k++)
            if (!board.IsFree(at.X, at.Y + k)) return false;
        return true;
    }
}
