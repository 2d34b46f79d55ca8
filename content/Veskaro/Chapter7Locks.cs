/*
 * Builds the node trees of three puzzle boards and wires them to the lock components that run
 * them. PathBox, BallChain and BallMaze share one pattern: compute positions from the constants,
 * make nodes and sprites, add them to the pop-up, then fill the component's fields with the
 * images, objects and grids just made. Cells turns a list of passages into per-direction open
 * flags for both the chain and the maze. The sprite cache behind Once is the one state kept
 * between calls. BallChain and BallMaze also write through the component's m_Puzzle, so it must be
 * set before they run.
 */
using System.Globalization;
using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The boards of chapter 7's puzzles, put into a pop-up the scene or the lock gallery gives: the
/// path box of scene 54, the ball chain of scene 58 and the nesting ball maze of scene 63.
/// Pictures are named "Vk7_" + the part. Each board's start and answer are here, read by the
/// scene builders, the gallery and the tests; the parts stay inside the 600 x 340 close-up below
/// its title row.
/// </summary>
public static partial class Chapter7Locks
{
    /// <summary>
    /// Invariant culture keeps node and sprite names the same under every system locale, so lookups
    /// by name keep matching.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Keyed by package instance, and weakly: the table does not keep a package alive, and its
    /// sprites drop out of the table once the package is collected.
    /// </summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<PackageSource, Dictionary<string, Sprite>> Made = new();

    /// <summary>The package's sprite <paramref name="name"/>, made the first time a board asks for it.</summary>
    internal static Sprite Once(PackageSource package, string name, Func<SpritePlaceholder> art)
    {
        // The first request for a package creates its empty dictionary, so the lookup below needs
        // no null check.
        var made = Made.GetOrCreateValue(package);
        // The name alone decides a hit. On a hit art is not called, so a second caller using the
        // same name with another size or label gets the first picture; whatever changes the
        // picture must therefore be part of the name.
        return made.TryGetValue(name, out var sprite) ? sprite : made[name] = package.Sprite(name, art());
    }

    /// <summary>
    /// The name serves both as node name and, after the prefix, as sprite key. Repeated calls with
    /// one name, such as the two ChainTarget marks or the three MazeFinish pictures, must therefore
    /// agree on size and label.
    /// </summary>
    private static Node Picture(PackageSource package, string name, float x, float y, int w, int h, string label = "", bool hidden = false)
    {
        var node = Node.Spot(name, x, y, w, h).Sprite(Once(package, "Vk7_" + name, () => Art.Spot(label, w, h)), raycastTarget: false);
        return hidden ? node.Hidden() : node;
    }

    private static Image Clear(Node node)
    {
        var image = node.Get<Image>();
        // Only the colour's alpha is set to zero; the node is not hidden, so raising the alpha is
        // enough to show the picture.
        image.Color = Color.White.WithAlpha(0f);
        return image;
    }

    /// <summary>The cells' openings: every neighbour joined by one of <paramref name="passages"/> (lower cell first).</summary>
    public static MazePointInfo[] Cells(int columns, int count, IReadOnlyCollection<(int A, int B)> passages)
    {
        var cells = new MazePointInfo[count];
        for (int c = 0; c < count; c++)
        {
            // Each cell needs its own object, because the flags are written per cell and MapCells
            // later changes one of them alone.
            cells[c] = new MazePointInfo();
            for (int d = 0; d < 4; d++)
            {
                int next = GridMath.MazeStep(c, d, columns, count);
                // A negative step means there is no neighbour, and the flag is false. Sorting the
                // pair lets one passage open both sides: with (0, 1) listed, cell 0 going right
                // and cell 1 going left both look up (0, 1). A passage written as (1, 0) would
                // never match.
                cells[c].m_CanMove[d] = next >= 0 && passages.Contains((Math.Min(c, next), Math.Max(c, next)));
            }
        }
        return cells;
    }

    // ---- the path box ----

    public const int PathSize = VkA2CLockDragNoCross.Size, PathDestination = 4;

    /// <summary>
    /// The pairs are adjacent cells, written in the direction PathSolution walks them: 24 then 19
    /// going up, 10 then 11 going right. Their order also fixes the index shared by the edge lamps
    /// and m_ballGrid.
    /// </summary>
    public static readonly (int Origin, int Destination)[] PathEdges = [(24, 19), (10, 11)];

    /// <summary>The one path that solves it: along the bottom row, then up and back along each row to cell 4.</summary>
    public static readonly int[] PathSolution = [20, 21, 22, 23, 24, 19, 18, 17, 16, 15, 10, 11, 12, 13, 14, 9, 8, 7, 6, 5, 0, 1, 2, 3, 4];

    /// <summary>
    /// Distance between cell centres. The cells are drawn 46 wide, which leaves a gap of 4.
    /// </summary>
    public const float PathCell = 50;

    /// <summary>
    /// With a board 250 wide this spans x from -235 to 15, clear of the clue, whose left edge is at
    /// 80.
    /// </summary>
    public static readonly Vector2 PathBoardAt = new(-110, -20);

    public const string PathClue = "From the plug to the lamp: every dot lit, along both marked lines";

    public static string PathCellName(int n) => "Cell" + Number(n);

    public static Vector2 PathCellAt(int n)
    {
        // Centres the grid on the board: with 5 cells of 50, first is -100. Cell 0 lands at (-100,
        // 100), cell 4 at (100, 100) and cell 24 at (100, -100), since y falls as the row number
        // grows.
        float first = -PathCell * (PathSize - 1) / 2;
        return new(first + PathCell * (n % PathSize), -first - PathCell * (n / PathSize));
    }

    /// <summary>The 25 cells (triggers, each with its dot lamp and the path's head), the marked lines' lamps, the segments' layer and template, the spinning destination, the power and its tip.</summary>
    public static void PathBox(PackageSource package, Node pop, VkA2CLockDragNoCross path, Action<Image> trigger)
    {
        float size = PathCell * PathSize;
        var board = Node.Spot("Board", PathBoardAt.x, PathBoardAt.y, size, size).Sprite(package.Sprite("Vk7_PathBoard", Art.Plain(new Color(0.2f, 0.22f, 0.26f), 260, 260)), raycastTarget: false);
        var cellSprite = package.Sprite("Vk7_PathCell", Art.Plain(new Color(0.86f, 0.86f, 0.82f), 46, 46));
        var dotSprite = package.Sprite("Vk7_PathDot", Art.Spot("", 14, 14));
        var headSprite = package.Sprite("Vk7_PathHead", Art.Spot("", 30, 30));
        // Same centre and size as the board, so a position from PathCellAt means the same place in
        // either parent.
        var lines = Node.Spot("Lines", 0, 0, size, size);
        var dots = new Image[PathSize * PathSize];
        var heads = new Image[PathSize * PathSize];
        var cells = new List<Node>();
        // n is the cell number everywhere: dots, heads and the trigger calls all follow it, so
        // these lists can be indexed by cell.
        for (int n = 0; n < PathSize * PathSize; n++)
        {
            var at = PathCellAt(n);
            var cell = Node.Spot(PathCellName(n), at.x, at.y, 46, 46).Sprite(cellSprite).With<VkA2CLimitButton>();
            var dot = Node.Spot("Dot", 0, 0, 14, 14).Sprite(dotSprite, raycastTarget: false);
            var head = Node.Spot("Head", 0, 0, 30, 30).Sprite(headSprite, raycastTarget: false);
            dots[n] = Clear(dot);
            heads[n] = Clear(head);
            cells.Add(cell.Add(dot));
            // Heads above the segments, so the path's end shows over its last segment.
            lines.Add(head.At(at.x, at.y));
            // Called in cell order, so a caller that collects the images gets cell n at index n.
            trigger(cell.Get<Image>());
        }
        board.Add([.. cells]);
        // The lambda also adds each lamp to the board, and Select is lazy: the closing ToArray is
        // what runs it, exactly once and before the lines and segment are added.
        var edgeLamps = PathEdges.Select((e, j) =>
        {
            var mid = (PathCellAt(e.Origin) + PathCellAt(e.Destination)) / 2;
            // A difference of 1 is taken as a horizontal edge: (10, 11) gives a 40 x 8 lamp and
            // (24, 19) an 8 x 40 one. This holds only for true neighbours; (4, 5) also differs by
            // 1 but spans two rows, and its lamp would land in the middle at (0, 75).
            bool across = Math.Abs(e.Origin - e.Destination) == 1;
            var lamp = Node.Spot("Edge" + Number(j), mid.x, mid.y, across ? 40 : 8, across ? 8 : 40)
                .Sprite(Once(package, "Vk7_PathEdgeMark", () => Art.Plain(new Color(0.95f, 0.8f, 0.2f), 8, 8)), raycastTarget: false);
            var lit = Node.Spot("Lit", 0, 0, across ? 40 : 8, across ? 8 : 40).Sprite(Once(package, "Vk7_PathEdgeLit", () => Art.Plain(new Color(1f, 0.4f, 0f), 8, 8)), raycastTarget: false);
            lamp.Add(lit);
            board.Add(lamp);
            return Clear(lit);
        }).ToArray();
        // One cell pitch long, so a segment reaches from one cell centre to the next. It stays
        // hidden because it is only the pattern handed over as m_LineObject.
        var segment = Node.Spot("Segment", 0, 0, (int)PathCell, 10).Sprite(package.Sprite("Vk7_PathSegment", Art.Plain(Color.White, 50, 10)), raycastTarget: false).Hidden();
        // The pivot sits at the middle of the left edge, so a segment placed on a cell centre
        // extends away from it and turns about that end.
        segment.Transform.Pivot = new Vector2(0f, 0.5f);
        board.Add(lines, segment);
        var goal = PathCellAt(PathDestination);
        var destination = Picture(package, "PathLamp", goal.x, goal.y, 34, 34, "Lamp");
        board.Add(destination);
        // Shares its place with the tip below; this one starts hidden, so the two do not cover
        // each other at first.
        var power = Picture(package, "PathPower", 180, 40, 150, 60, "Power on", hidden: true);
        var tip = Picture(package, "PathNoPower", 180, 40, 150, 60, "No power");
        pop.Add(board, power, tip, Node.Spot("Clue", 180, -60, 200, 120).Label(PathClue, 18));
        (path.m_destinationIndex, path.m_Parent, path.m_LineObject) = (PathDestination, lines.Transform, segment.Object);
        (path.m_ballImage, path.m_lightDotImage, path.m_lightAisleImage) = (heads, dots, edgeLamps);
        // Built from PathEdges in the same order as edgeLamps, so entry j here and lamp j describe
        // the same marked line.
        path.m_ballGrid = [.. PathEdges.Select(e => new VkA2C1BallGrid { origin = e.Origin, destination = e.Destination })];
        (path.m_electrifyImage, path.m_showTipsImage, path.m_destinationImage) = (power.Object, tip.Get<Image>(), destination.Get<Image>());
    }

    // ---- the ball chain ----

    public const int ChainColumns = 4, ChainRows = 3;
    public const float ChainPitch = 80;
    /// <summary>
    /// The centre of cell 0, not a corner of the grid; cell 11 is then at (60, -110).
    /// </summary>
    public static readonly Vector2 ChainOrigin = new(-180, 50);
    /// <summary>
    /// Ball n starts on cell ChainStart[n], head first. With each ball taking the place of the one
    /// ahead, the solution runs 0,1,2 to 4,0,1 to 8,4,0 to 9,8,4, which is the occupancy in
    /// ChainKey.
    /// </summary>
    public static readonly int[] ChainStart = [0, 1, 2];

    /// <summary>The target occupancy: ball 0 on cell 9, the others on 8 and 4.</summary>
    public static readonly int[] ChainKey = [0, 0, 0, 0, 2, 0, 0, 0, 2, 1, 0, 0];

    /// <summary>Ball 0's three steps that solve it: down, down, right.</summary>
    public static readonly int[] ChainSolution = [4, 8, 9];

    public const string ChainClue = "Drag an end ball; the chain follows";

    public static string ChainBall(int n) => "Ball" + Number(n);

    public static Vector2 ChainCellAt(int cell) => GridMath.Cell(ChainOrigin, new Vector2(ChainPitch, ChainPitch), ChainColumns, cell);

    /// <summary>Every inner neighbour joined; no edge cell opens outward.</summary>
    public static MazePointInfo[] ChainCells()
    {
        var passages = new List<(int, int)>();
        for (int c = 0; c < ChainColumns * ChainRows; c++)
        {
            // The column test stops a row's last cell from joining the next row's first: 3 and 4
            // are consecutive numbers but not neighbours.
            if (c % ChainColumns < ChainColumns - 1) passages.Add((c, c + 1));
            if (c + ChainColumns < ChainColumns * ChainRows) passages.Add((c, c + ChainColumns));
        }
        return Cells(ChainColumns, ChainColumns * ChainRows, passages);
    }

    /// <summary>The grid, its target picture (hidden until the button lock is solved) and its tip, the three balls (the ends are the handles) and the two ropes.</summary>
    public static void BallChain(PackageSource package, Node pop, VkA2C2BallLock chain, Action<Image> trigger)
    {
        // The centre lies 1.5 pitches right of cell 0 and one pitch below it, at (-60, -30). Those
        // factors are (4 - 1) / 2 and (3 - 1) / 2, so they must change along with ChainColumns and
        // ChainRows.
        var grid = Node.Spot("Grid", ChainOrigin.x + ChainPitch * 1.5f, ChainOrigin.y - ChainPitch, (int)(ChainPitch * ChainColumns), (int)(ChainPitch * ChainRows))
            .Sprite(package.Sprite("Vk7_ChainGrid", Art.Plain(new Color(0.24f, 0.2f, 0.18f), 320, 240)), raycastTarget: false);
        var targets = Node.Spot("Targets", 0, 0, 320, 240);
        for (int c = 0; c < ChainKey.Length; c++)
        {
            if (ChainKey[c] == 0) continue;
            // The marks are children of the grid, so its centre is subtracted: cell 9 at (-100,
            // -110) becomes (-40, -80).
            var at = ChainCellAt(c) - new Vector2(ChainOrigin.x + ChainPitch * 1.5f, ChainOrigin.y - ChainPitch);
            targets.Add(Picture(package, ChainKey[c] == 1 ? "ChainTargetHead" : "ChainTarget", at.x, at.y, 70, 70, ChainKey[c] == 1 ? "1" : "2").At(at.x, at.y));
        }
        // Hiding the parent hides the marks together; this node, not the grid, is what m_gridImage
        // receives.
        targets.Hidden();
        grid.Add(targets);
        var tip = Picture(package, "ChainTip", 200, 40, 150, 60, "The marks are hidden");
        var ropes = new Image[2];
        var balls = new VkA2C2BallInfo[ChainStart.Length];
        var ropeNodes = new List<Node>();
        var ballNodes = new List<Node>();
        for (int n = 0; n < ChainStart.Length; n++)
        {
            var at = ChainCellAt(ChainStart[n]);
            // Only the first and last balls take raycasts and carry a VkA2C2BallItem, so the
            // middle ball cannot be grabbed.
            bool end = n == 0 || n == ChainStart.Length - 1;
            var ball = Node.Spot(ChainBall(n), at.x, at.y, 64, 64).Sprite(Once(package, "Vk7_ChainBall" + (n == 0 ? "Head" : ""), () => Art.Spot(n == 0 ? "1" : "", 64, 64)), raycastTarget: end)
                .With<VkA2C2BallInfo>(out var info);
            info.m_gridIndex = ChainStart[n];
            balls[n] = info;
            if (end) ball.With<VkA2C2BallItem>(item => item.m_itemkey = n == 0 ? 0 : 1);
            ballNodes.Add(ball);
        }
        // Each rope runs from an end ball to its inner neighbour: 0 to 1, then 2 to 1. Two ropes
        // join up a chain of exactly three balls.
        for (int r = 0; r < 2; r++)
        {
            var rope = Node.Spot("Rope" + Number(r), 0, 0, 10, 10).Sprite(Once(package, "Vk7_ChainRope", () => Art.Plain(new Color(0.75f, 0.6f, 0.35f), 8, 8)), raycastTarget: false)
                .With<VkA2C2BallLine>(out var line);
            (line.Point1, line.Point2, line.Line, line.SetParent, line.lineWidth) =
                (ballNodes[r == 0 ? 0 : ChainStart.Length - 1].Transform, ballNodes[r == 0 ? 1 : ChainStart.Length - 2].Transform, rope.Object, false, 12f);
            ropes[r] = rope.Get<Image>();
            ropeNodes.Add(rope);
        }
        // The ropes need the balls' transforms, so the balls are built first, yet they are added
        // last so that they lie over the rope ends.
        pop.Add(grid, tip);
        pop.Add([.. ropeNodes]);
        pop.Add([.. ballNodes]);
        pop.Add(Node.Spot("Clue", 200, -60, 180, 100).Label(ChainClue, 18));
        // Read without a null check, so the component must already have its puzzle. The finish set
        // below is the last step of ChainSolution, cell 9, and must stay the cell marked 1 in
        // ChainKey.
        var maze = chain.m_Puzzle;
        (maze.m_ColDount, maze.m_MazeInfos, maze.m_RegionPos, maze.m_OffsetDis) = (ChainColumns, ChainCells(), ChainOrigin, new Vector2(ChainPitch, ChainPitch));
        (maze.m_initIndex, maze.m_FinishIndex) = (ChainStart[0], ChainSolution[^1]);
        chain.bodyList = balls;
        (chain.m_headBall, chain.m_tailBall) = (balls[0].GameObject.GetComponent<VkA2C2BallItem>(), balls[^1].GameObject.GetComponent<VkA2C2BallItem>());
        // Cell 0 is the top-left corner, the last cell the bottom-right one.
        var (first, last) = (ChainCellAt(0), ChainCellAt(ChainKey.Length - 1));
        (chain.m_minVector, chain.m_maxVector) = (new Vector2(first.x, last.y), new Vector2(last.x, first.y));
        // A fresh copy, so a write to the component's key cannot alter the shared ChainKey.
        chain.m_Key = [.. ChainKey];
        chain.m_lineImage = ropes;
        (chain.m_gridImage, chain.m_showTipImage) = (targets.Object, tip.Get<Image>());
        // The solved look's marker: ball 0's picture on its last cell.
        maze.m_ItemImage = balls[0].GameObject.GetComponent<Image>();
    }

    // ---- the nesting ball maze ----

    /// <summary>One map: its start, finish, passages (the gate's right side closed at first) and balls (type, correct, opening, cell).</summary>
    public sealed record NestingMap(int Start, int Finish, (int A, int B)[] Passages, (int Type, bool Correct, int Exit, int Cell)[] Balls);

    public const int MazeColumns = 5, MazeRows = 3;
    /// <summary>
    /// Floors are 40 wide, leaving gaps of 24 between them; the passages, 30 long, bridge these
    /// with an overlap of 3 at each end.
    /// </summary>
    public const float MazePitch = 64;
    public static readonly Vector2 MazeOrigin = new(-250, 60);

    /// <summary>
    /// Each ball opens towards the cell the solution comes from. In the second map the small ball
    /// on cell 5 opens up, as the way in is down from 0, and the big one on 6 opens left, as the
    /// way in is right from 5. Moving a ball or rerouting a passage means checking its opening and
    /// MazeSolution again.
    /// </summary>
    public static readonly NestingMap[] Maps =
    [
        new(0, 4, [(0, 1), (1, 2), (2, 3), (3, 4), (0, 5), (5, 10), (10, 11), (11, 12)],
            [(NestingMaze.Small, true, NestingMaze.Left, 1), (NestingMaze.Big, true, NestingMaze.Left, 2)]),
        new(0, 9, [(0, 5), (5, 6), (6, 7), (7, 8), (8, 9), (0, 1), (1, 2), (5, 10), (10, 11), (11, 12)],
            [(NestingMaze.Small, true, NestingMaze.Up, 5), (NestingMaze.Big, true, NestingMaze.Left, 6)]),
        new(0, 14, [(0, 5), (5, 10), (10, 11), (11, 12), (12, 13), (13, 14), (0, 1), (1, 2), (2, 3), (3, 4)],
            [(NestingMaze.Small, true, NestingMaze.Up, 5), (NestingMaze.Big, true, NestingMaze.Up, 10)]),
    ];

    /// <summary>The taps that solve each map (direction indexes).</summary>
    public static readonly int[][] MazeSolution =
    [
        [NestingMaze.Right, NestingMaze.Right, NestingMaze.Right, NestingMaze.Right],
        [NestingMaze.Down, NestingMaze.Right, NestingMaze.Right, NestingMaze.Right, NestingMaze.Right],
        [NestingMaze.Down, NestingMaze.Down, NestingMaze.Right, NestingMaze.Right, NestingMaze.Right, NestingMaze.Right],
    ];

    /// <summary>
    /// Indexed by the NestingMaze directions and by the order of the arrow buttons, so the order
    /// must not change; the names also go into node and sprite names.
    /// </summary>
    public static readonly string[] DirectionNames = ["Up", "Down", "Left", "Right"];

    public const string MazeClue = "Carry the small ball inside the big one to open the bar";

    public static string MazeArrow(int d) => "Btn_" + DirectionNames[d];

    public static string Map(int level) => "Map" + Number(level);

    public static string Lamp(int level) => "Lamp" + Number(level);

    public static string MazeBall(int n) => "Ball" + Number(n);

    /// <summary>The map's openings with its gate's right side closed.</summary>
    public static MazePointInfo[] MapCells(int level)
    {
        // Built anew on each call, so the grid given to the puzzle and the first map's own grid
        // are separate objects, and a change to one does not show in the other.
        var cells = Cells(MazeColumns, MazeColumns * MazeRows, Maps[level].Passages);
        // Only the gate cell's own flag is closed. The passage stays listed in Maps, so its floor
        // is still drawn and the neighbour's left side stays as Cells set it.
        cells[VkA3C3BallGameLock.GateCells[level]].m_CanMove[NestingMaze.Right] = false;
        return cells;
    }

    public static Vector2 MazeCellAt(int cell) => GridMath.Cell(MazeOrigin, new Vector2(MazePitch, MazePitch), MazeColumns, cell);

    /// <summary>The three maps (floor, passages, balls, barrier), the marker, the three lamps and the four direction buttons (the triggers, up, down, left, right).</summary>
    public static void BallMaze(PackageSource package, Node pop, VkA3C3BallGameLock maze, Action<Image> trigger)
    {
        var floor = Once(package, "Vk7_MazeFloor", () => Art.Plain(new Color(0.8f, 0.78f, 0.7f), 40, 40));
        var passage = Once(package, "Vk7_MazePassage", () => Art.Plain(new Color(0.8f, 0.78f, 0.7f), 8, 8));
        var maps = new List<Node>();
        var barriers = new Image[Maps.Length];
        var lists = new List<VkA3C3BallItem?>[Maps.Length];
        for (int level = 0; level < Maps.Length; level++)
        {
            // Full size and centred, so its children use the pop-up's own coordinates. The maps
            // lie on top of one another, and their objects are handed over in m_mapImages.
            var map = Node.Spot(Map(level), 0, 0, 600, 340);
            // A cell belongs to several passages, so without Distinct it would get several floors:
            // the first map's 8 passages name 16 ends but only 9 cells.
            var cells = Maps[level].Passages.SelectMany(p => new[] { p.A, p.B }).Distinct();
            foreach (int c in cells)
            {
                var at = MazeCellAt(c);
                map.Add(Node.Spot("Floor" + Number(c), at.x, at.y, 40, 40).Sprite(floor, raycastTarget: false));
            }
            foreach (var (a, b) in Maps[level].Passages)
            {
                var mid = (MazeCellAt(a) + MazeCellAt(b)) / 2;
                bool across = b == a + 1;
                map.Add(Node.Spot("Passage" + Number(a) + "_" + Number(b), mid.x, mid.y, across ? 30 : 16, across ? 16 : 30).Sprite(passage, raycastTarget: false));
            }
            // Half a pitch right of the gate cell's centre is the border with its right neighbour,
            // the same side that MapCells closes.
            var gate = MazeCellAt(VkA3C3BallGameLock.GateCells[level]) + new Vector2(MazePitch / 2, 0);
            var bar = Node.Spot("Barrier", gate.x, gate.y, 10, 50).Sprite(Once(package, "Vk7_MazeBarrier", () => Art.Plain(new Color(0.7f, 0.15f, 0.1f), 10, 50)), raycastTarget: false);
            map.Add(bar);
            barriers[level] = bar.Get<Image>();
            var finish = MazeCellAt(Maps[level].Finish);
            map.Add(Picture(package, "MazeFinish", finish.x, finish.y, 40, 40, "Exit"));
            lists[level] = [];
            for (int n = 0; n < Maps[level].Balls.Length; n++)
            {
                // The item stores its cell as column and row: cell 10 becomes X 0, Y 2, by
                // remainder and quotient of MazeColumns.
                var (type, correct, exit, cell) = Maps[level].Balls[n];
                int side = type == NestingMaze.Small ? 34 : 54;
                var at = MazeCellAt(cell);
                // Type and opening both go into the sprite name, because type sets the size and
                // opening sets the letter drawn.
                var ball = Node.Spot(MazeBall(n), at.x, at.y, side, side)
                    .Sprite(Once(package, "Vk7_MazeBall" + (type == NestingMaze.Small ? "Small" : "Big") + DirectionNames[exit], () => Art.Spot(DirectionNames[exit][..1], side, side)), raycastTarget: false)
                    .With<VkA3C3BallItem>(out var item);
                (item.m_ballType, item.m_isCorrect, item.m_exitIndex, item.m_PosX, item.m_PosY) = (type, correct, exit, cell % MazeColumns, cell / MazeColumns);
                lists[level].Add(item);
                map.Add(ball);
            }
            maps.Add(map);
        }
        // Big balls over small ones, so a small ball inside a big one shows through its opening.
        pop.Add([.. maps]);
        // Cell 0 is the start of all three maps, so one position serves whichever comes first.
        var marker = Picture(package, "MazeMarker", MazeCellAt(0).x, MazeCellAt(0).y, 24, 24, "");
        pop.Add(marker);
        var lamps = Enumerable.Range(0, Maps.Length).Select(level =>
        {
            var lamp = Node.Spot(Lamp(level), 130 + 60 * level, 110, 40, 40).Sprite(Once(package, "Vk7_MazeLampOff", () => Art.Spot("", 40, 40)), raycastTarget: false);
            var lit = Node.Spot("Lit", 0, 0, 40, 40).Sprite(Once(package, "Vk7_MazeLamp", () => Art.Spot("", 40, 40)), raycastTarget: false);
            lamp.Add(lit);
            pop.Add(lamp);
            return Clear(lit);
        }).ToArray();
        // Up, down, left, right, each 70 from the centre (190, -50); the order must match
        // DirectionNames.
        var arrows = new[] { new Vector2(190, 20), new Vector2(190, -120), new Vector2(120, -50), new Vector2(260, -50) };
        for (int d = 0; d < 4; d++)
        {
            var button = Node.Spot(MazeArrow(d), arrows[d].x, arrows[d].y, 62, 58)
                .Sprite(package.Sprite("Vk7_MazeArrow" + DirectionNames[d], Art.Spot(DirectionNames[d], 62, 58))).With<Button>();
            pop.Add(button);
            // Called in direction order, so the index of a collected image is the direction it
            // stands for.
            trigger(button.Get<Image>());
        }
        var puzzle = maze.m_Puzzle;
        (puzzle.m_ItemImage, puzzle.m_OffsetDis, puzzle.m_FinishIndex) = (marker.Get<Image>(), new Vector2(MazePitch, MazePitch), Maps[^1].Finish);
        // The first map's grid until set-up picks the current one.
        (puzzle.m_MazeInfos, puzzle.m_ColDount, puzzle.m_initIndex, puzzle.m_RegionPos) = (MapCells(0), MazeColumns, Maps[0].Start, MazeOrigin);
        (maze.m_allBallItem, maze.m_allBallItem2, maze.m_allBallItem3) = (lists[0], lists[1], lists[2]);
        (maze.m_MazeInfos1, maze.m_MazeInfos2, maze.m_MazeInfos3) = (MapCells(0), MapCells(1), MapCells(2));
        // This and the lists below hold one entry per map in the order of Maps, so a single level
        // number indexes them all.
        maze.m_ballInitIndex = [.. Maps.Select(m => m.Start)];
        maze.m_finishIndexs = [.. Maps.Select(m => m.Finish)];
        maze.m_ballDeflectionPoint = [.. Maps.Select(_ => MazeOrigin)];
        maze.m_ColDounts = [.. Maps.Select(_ => MazeColumns)];
        maze.m_mapImages = [.. maps.Select(m => m.Object)];
        (maze.lineImage, maze.m_lightImage) = (barriers, lamps);
    }
}
