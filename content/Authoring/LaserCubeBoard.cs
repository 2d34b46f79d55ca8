using Engine;

namespace GameContent;

/// <summary>
/// The laser cube's board, the same in every copy: a group "Cube" with the beams first (under
/// the nodes, in a group "Beams"), one per edge of <see cref="UntangleCube.Graph"/> drawn by the
/// copy's line component <typeparamref name="TDraw"/>, then the eight draggable nodes with the
/// copy's drag component <typeparamref name="TItem"/>, handed to <c>trigger</c> as triggers 0 .. 7.
/// Pictures are named <c>prefix</c> + "BeamClear", "BeamCrossing", "LaserNode".
/// </summary>
public static class LaserCubeBoard
{
    public const int NodeSide = 40;

    public static string NodeName(int i) => "Node" + i;

    public static string BeamName(int k) => "Beam" + k;

    /// <summary>What the lock is wired with.</summary>
    public sealed record Parts(Node Cube, Node Beams, Transform[] Nodes, Image[] Lines, Sprite[] Sprites);

    public static Parts Build<TItem, TDraw>(PackageSource package, string prefix, Action<Image> trigger, IReadOnlyList<Vector2> start, Vector2 centre, float scale, SpritePlaceholder nodeArt)
        where TItem : Component, new() where TDraw : DrawLineUseImage, new()
    {
        var cube = Node.Make("Cube").Rect(centre.x, centre.y, 2 * 240 + NodeSide, 2 * 200 + NodeSide).Scaled(scale);
        var beams = Node.Make("Beams").Stretch();
        cube.Add(beams);
        var clear = package.Sprite(prefix + "BeamClear", Art.Plain(new Color(0.35f, 0.95f, 0.55f), 64, 16));
        var crossing = package.Sprite(prefix + "BeamCrossing", Art.Plain(new Color(0.95f, 0.20f, 0.20f), 64, 16));
        var nodePicture = package.Sprite(prefix + "LaserNode", nodeArt);
        var nodes = new Node[UntangleCube.Nodes];
        for (int i = 0; i < nodes.Length; i++)
        {
            var at = start[i];
            nodes[i] = Node.Spot(NodeName(i), at.x, at.y, NodeSide, NodeSide).Sprite(nodePicture).With<Button>().With<TItem>()
                .Add(Node.Make("Label").Stretch().Label(i.ToString(System.Globalization.CultureInfo.InvariantCulture), 20));
        }
        var edges = UntangleCube.Graph.Edges;
        var lines = new Image[edges.Length];
        for (int k = 0; k < edges.Length; k++)
        {
            var line = Node.Make("Line").Sprite(clear, raycastTarget: false);
            lines[k] = line.Get<Image>();
            var edge = edges[k];
            beams.Add(Node.Make(BeamName(k)).Stretch().With<TDraw>(draw =>
            {
                draw.Point1 = nodes[edge.A].Transform;
                draw.Point2 = nodes[edge.B].Transform;
                draw.Line = line.Object;
            }).Add(line));
        }
        cube.Add(nodes);
        foreach (var node in nodes) trigger(node.Get<Image>());
        return new Parts(cube, beams, [.. nodes.Select(n => n.Transform)], lines, [clear, crossing]);
    }
}
