using Engine;

/// <summary>
/// The rule of the untangle puzzles: a graph whose edges are straight beams between dragged
/// nodes, solved when no beam crosses another. Each edge is tested only against the edges that
/// share no node with it, so beams meeting in a node never count as crossing.
/// </summary>
public sealed class UntangleGraph
{
    /// <summary>One edge: the nodes it joins, from <see cref="A"/> to <see cref="B"/>.</summary>
    public readonly record struct Edge(int A, int B)
    {
        public bool Touches(Edge other) => A == other.A || A == other.B || B == other.A || B == other.B;
    }

    /// <summary>Within this much of zero the segment test treats a cross product as zero (canvas units squared).</summary>
    public const float Tolerance = 1f;

    private readonly int[][] _tested;

    public UntangleGraph(Edge[] edges)
    {
        Edges = edges;
        _tested = new int[edges.Length][];
        for (int k = 0; k < edges.Length; k++)
            _tested[k] = [.. Enumerable.Range(0, edges.Length).Where(j => j != k && !edges[k].Touches(edges[j]))];
    }

    public Edge[] Edges { get; }

    /// <summary>The edges edge <paramref name="k"/> is tested against, in ascending order.</summary>
    public IReadOnlyList<int> TestedAgainst(int k) => _tested[k];

    /// <summary>
    /// Per edge, 1 when it crosses any edge it is tested against at these node positions, else 0.
    /// <paramref name="crossings"/> must have one entry per edge.
    /// </summary>
    public void Crossings(IReadOnlyList<Vector2> nodes, int[] crossings)
    {
        for (int k = 0; k < Edges.Length; k++)
        {
            var edge = Edges[k];
            crossings[k] = 0;
            foreach (int j in _tested[k])
            {
                var other = Edges[j];
                if (!Intersects(nodes[edge.A], nodes[edge.B], nodes[other.A], nodes[other.B])) continue;
                crossings[k] = 1;
                break;
            }
        }
    }

    /// <summary>
    /// Segment A→B against C→D in 32-bit floats. Parallel segments (the cross product within
    /// <see cref="Tolerance"/>) count as crossing when they lie on one line, however far apart;
    /// otherwise end points count as touching, so a node lying on a beam crosses it.
    /// </summary>
    public static bool Intersects(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float rx = b.x - a.x, ry = b.y - a.y;
        float sx = d.x - c.x, sy = d.y - c.y;
        float cax = c.x - a.x, cay = c.y - a.y;
        float den = rx * sy - ry * sx;
        float num = ry * cax - rx * cay;
        if (den >= -Tolerance && den <= Tolerance) return num >= -Tolerance && num <= Tolerance;
        float t = (cax * sy - cay * sx) / den;
        float u = num / den;
        return t >= 0f && t <= 1f && u >= 0f && u <= 1f;
    }
}
