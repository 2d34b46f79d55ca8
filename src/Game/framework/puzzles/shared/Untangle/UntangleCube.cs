using Engine;

/// <summary>
/// The laser-cube lock's body, shared by every copy's lock: the cube's edge table, the crossing
/// keys recomputed and painted, a node dragged inside its box, the release that may open, the
/// reset to the captured starts, and the template guard (a cube short of a node never opens, and
/// says why once).
/// </summary>
public static class UntangleCube
{
    /// <summary>Nodes 0-1-2-3 one square, 4-5-6-7 the other, edges 8 .. 11 join their corners.</summary>
    public static readonly UntangleGraph Graph = new(
    [
        new(0, 1), new(1, 2), new(2, 3), new(0, 3),
        new(4, 5), new(5, 6), new(6, 7), new(4, 7),
        new(0, 4), new(1, 5), new(2, 6), new(3, 7),
    ]);

    public const int Nodes = 8;

    /// <summary>The only layout kind with a rule; any other kind drags without one.</summary>
    public const int CubeType = 1;

    /// <summary>Every node's position captured as the start a reset returns to.</summary>
    public static void Capture(IUntangleLock cube) =>
        cube.Starts = [.. cube.Nodes.Select(node => node == null ? Vector2.Zero : node.AnchoredPosition)];

    /// <summary>The crossing keys recomputed and the beams painted, for the cube kind only.</summary>
    public static void Refresh(IUntangleLock cube)
    {
        if (cube.Kind != CubeType) return;
        Recompute(cube);
        Paint(cube);
    }

    /// <summary>Which beams cross at the nodes' current positions; nothing on a cube its template does not wire.</summary>
    public static void Recompute(IUntangleLock cube)
    {
        if (!Wired(cube)) return;
        var nodes = new Vector2[Nodes];
        for (int i = 0; i < Nodes; i++) nodes[i] = cube.Nodes[i]!.AnchoredPosition;
        Graph.Crossings(nodes, cube.Crossed);
    }

    /// <summary>Each beam shows the crossing picture while its edge crosses, else the clear one.</summary>
    public static void Paint(IUntangleLock cube)
    {
        if (cube.Kind != CubeType || cube.BeamSprites.Length < 2) return;
        for (int k = 0; k < cube.Beams.Length && k < cube.Crossed.Length; k++)
        {
            var beam = cube.Beams[k];
            if (beam != null) beam.Sprite = cube.BeamSprites[cube.Crossed[k] != 0 ? 1 : 0];
        }
    }

    /// <summary>The node moved by the pointer's delta over <paramref name="divisor"/>, kept inside [min, max], then the cube refreshed.</summary>
    public static void Drag(IUntangleLock cube, Transform node, float deltaX, float deltaY, float divisor, Vector2 min, Vector2 max)
    {
        var before = node.AnchoredPosition;
        float scale = divisor > 0f ? divisor : 1f;
        node.AnchoredPosition3D = new Vector3(
            Math.Clamp(before.x + deltaX / scale, min.x, max.x),
            Math.Clamp(before.y + deltaY / scale, min.y, max.y), 0f);
        Refresh(cube);
    }

    /// <summary>A release opens when the cube is wired and no key of the last move shows a crossing.</summary>
    public static bool Solved(IUntangleLock cube)
    {
        if (cube.Kind != CubeType || !Wired(cube)) return false;
        foreach (int crossing in cube.Crossed)
            if (crossing != 0) return false;
        return true;
    }

    /// <summary>Every node back to its captured start, the cube refreshed; never opens.</summary>
    public static void Reset(IUntangleLock cube, IReadOnlyList<Image?> triggers)
    {
        for (int i = 0; i < triggers.Count && i < cube.Starts.Length; i++)
        {
            var node = triggers[i];
            if (node != null) node.Transform.AnchoredPosition = cube.Starts[i];
        }
        Recompute(cube);
        Paint(cube);
    }

    /// <summary>
    /// True when the template gives every node of the cube and a key per edge. Without them no
    /// crossing can be computed and the all-clear keys would open the lock at the first release.
    /// </summary>
    public static bool Wired(IUntangleLock cube)
    {
        int wired = cube.Nodes.Take(Nodes).Count(node => node != null);
        if (wired == Nodes && cube.Crossed.Length >= Graph.Edges.Length) return true;
        if (!cube.UnwiredLogged)
        {
            cube.UnwiredLogged = true;
            EngineLog.Error($"{cube.GetType().Name} {cube.LockName}: {wired} of {Nodes} nodes wired (m_TriggerRect) and {cube.Crossed.Length} of {Graph.Edges.Length} beam keys (Type1Key); the template is broken and the lock stays shut.");
        }
        return false;
    }

    /// <summary>Two values within 1 of each other, in double precision.</summary>
    public static bool IsApproximately(double a, double b) => Math.Abs(a - b) <= 1.0;

    /// <summary>Two values within <paramref name="within"/> of each other.</summary>
    public static bool IsApproximately(double a, double b, double within) => a - b >= -within && a - b <= within;

    /// <summary>The template's faults: beams, nodes and keys counted, and every beam drawn between the two nodes of its edge.</summary>
    public static IEnumerable<string> Problems(IUntangleLock cube, IReadOnlyList<DrawLineUseImage> draws)
    {
        var edges = Graph.Edges;
        if (cube.Beams.Length != edges.Length) yield return $"{cube.Beams.Length} beams (TypeLine); the cube has {edges.Length} edges";
        if (cube.Nodes.Length != Nodes) yield return $"{cube.Nodes.Length} nodes (m_TriggerRect); the cube has {Nodes}";
        for (int i = 0; i < cube.Nodes.Length; i++)
            if (cube.Nodes[i] == null) yield return $"node {i} is not wired (m_TriggerRect)";
        if (cube.Crossed.Length != edges.Length) yield return $"{cube.Crossed.Length} beam keys (Type1Key); the cube has {edges.Length} edges";
        for (int k = 0; k < cube.Beams.Length && k < edges.Length && cube.Nodes.Length == Nodes; k++)
        {
            var beam = cube.Beams[k];
            var draw = beam == null ? null : draws.FirstOrDefault(d => d.Line == beam.GameObject);
            var (a, b) = (cube.Nodes[edges[k].A], cube.Nodes[edges[k].B]);
            if (draw == null) yield return $"beam {k} is drawn by no line";
            else if (draw.Point1 != a || draw.Point2 != b) yield return $"beam {k} does not join nodes {edges[k].A} and {edges[k].B}";
        }
    }
}
