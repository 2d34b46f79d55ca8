namespace Mirelund;

/// <summary>
/// The box's path through 5 × 6 dots (index = row × 5 + column, row 0 at the top): the 49 edges
/// between neighbours, one move per drag event read from its direction, and the visited dots and
/// drawn edges of the path from the start dot.
/// </summary>
public sealed class DotPath
{
    public const int Row = 5, List = 6, Dots = Row * List, Threshold = 10;

    /// <summary>What a finished move did.</summary>
    public enum Step { Continue, Solved, WrongEnd }

    /// <summary>The edges: 0 … 23 horizontal row by row, then 24 … 48 vertical, each a dot and its neighbour.</summary>
    public static readonly (int A, int B)[] Edges = BuildEdges();

    private static (int, int)[] BuildEdges()
    {
        var edges = new List<(int, int)>();
        for (int e = 0; e < (Row - 1) * List; e++) edges.Add((e / (Row - 1) * Row + e % (Row - 1), e / (Row - 1) * Row + e % (Row - 1) + 1));
        for (int d = 0; d < Dots - Row; d++) edges.Add((d, d + Row));
        return [.. edges];
    }

    public readonly int Start;
    public readonly int[] Key;
    public int Current { get; private set; }
    public List<int> Visited { get; } = [];
    public List<int> Drawn { get; } = [];

    public DotPath(int start, int[] key)
    {
        Start = Current = start;
        Key = key;
    }

    /// <summary>The edge joining two dots, or −1.</summary>
    public static int EdgeOf(int a, int b) => Array.FindIndex(Edges, e => (e.A == a && e.B == b) || (e.A == b && e.B == a));

    /// <summary>
    /// The dot one drag event moves to from <paramref name="from"/> (y grows upward), or −1: up,
    /// then down, then left, then right; a horizontal direction wins over a vertical one.
    /// </summary>
    public static int Direction(int from, float dx, float dy)
    {
        int target = -1, row = from / Row, column = from % Row;
        if (dy >= Threshold && row > 0) target = from - Row;
        else if (dy <= -Threshold && row < List - 1) target = from + Row;
        if (dx <= -Threshold && column > 0) target = from - 1;
        else if (dx >= Threshold && column < Row - 1) target = from + 1;
        return target;
    }

    /// <summary>The edge a move to <paramref name="target"/> draws, or −1 when it is missing or drawn already.</summary>
    public int EdgeTo(int target)
    {
        if (target < 0) return -1;
        int edge = EdgeOf(Current, target);
        return edge < 0 || Drawn.Contains(edge) ? -1 : edge;
    }

    /// <summary>The star has reached <paramref name="target"/> along <paramref name="edge"/>; a wrong arrival at the answer's end resets the path.</summary>
    public Step Arrive(int target, int edge)
    {
        Visited.Add(target);
        Drawn.Add(edge);
        Current = target;
        if (Visited.SequenceEqual(Key)) return Step.Solved;
        if (Key.Length > 0 && target == Key[^1])
        {
            Reset();
            return Step.WrongEnd;
        }
        return Step.Continue;
    }

    public void Reset()
    {
        Current = Start;
        Visited.Clear();
        Drawn.Clear();
    }

    /// <summary>The answer drawn whole: every answer dot and the edge to its predecessor.</summary>
    public void DrawAnswer()
    {
        Reset();
        foreach (int dot in Key)
        {
            int edge = EdgeOf(Current, dot);
            Visited.Add(dot);
            if (edge >= 0) Drawn.Add(edge);
            Current = dot;
        }
    }
}
