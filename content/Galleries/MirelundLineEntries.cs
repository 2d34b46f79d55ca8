using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund puzzles drawn with lines, in the lock gallery on the shared
/// <see cref="MirelundLockEntry{TLock}"/> frame ("Mirelund." + class, the flag "Gallery_" + class):
/// bridges between four numbered nodes on a 3 × 3 grid of dots, coloured paths on a 5 × 5 board,
/// a step maze of 8 × 8 cells and ten pegs joined by ropes. The layouts and answers below are what
/// the tests and scripts play.
/// </summary>
public static class MirelundLineEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    public const string Bridges = Prefix + nameof(PanelSwitchLock), Paths = Prefix + nameof(M2LinesBoxLock),
        Maze = Prefix + nameof(M2BoxMazeLock), Ropes = Prefix + nameof(M2RopeLock);

    // ---- bridges ----

    /// <summary>The dots' spacing and the board's centre in the close-up.</summary>
    public const float DotStep = 120;
    public static readonly Vector2 BoardCentre = new(100, -25);

    /// <summary>The nodes: name, dot, number and neighbour dots up, down, left, right (-1 none).</summary>
    public static readonly ImmutableArray<(string Name, int Dot, int Number, int[] Direction)> BridgeNodes =
    [
        ("NodeA", 0, 2, [-1, 6, -1, 2]),
        ("NodeB", 2, 3, [-1, 8, 0, -1]),
        ("NodeC", 6, 1, [0, -1, -1, 8]),
        ("NodeD", 8, 2, [2, -1, 6, -1]),
    ];

    /// <summary>The strokes that solve the bridges: from node, to node.</summary>
    public static readonly ImmutableArray<(string From, string To)> BridgeStrokes = [("NodeA", "NodeB"), ("NodeB", "NodeA"), ("NodeB", "NodeD"), ("NodeC", "NodeD")];

    /// <summary>A dot's place on the board, row 0 at the top.</summary>
    public static Vector2 Dot(int i) => new((i % 3 - 1) * DotStep, (1 - i / 3) * DotStep);

    // ---- coloured paths ----

    /// <summary>The paths' board: 5 × 5 cells 70 apart, drawn at 0.8.</summary>
    public const int PathSide = 5;
    public const float CellStep = 70, PathScale = 0.8f;
    public static readonly Vector2 PathCentre = new(110, -25);

    /// <summary>Per colour (red, blue, green) its endpoints and the path that solves it; cell 24 is blocked.</summary>
    public static readonly ImmutableArray<int[]> PathEnds = [[0, 9], [5, 19], [10, 18]];
    public static readonly ImmutableArray<int[]> PathAnswers = [[0, 1, 2, 3, 4, 9], [5, 6, 7, 8, 13, 14, 19], [10, 11, 12, 17, 16, 15, 20, 21, 22, 23, 18]];
    public static readonly ImmutableArray<int> PathBlocked = [24];
    public static readonly ImmutableArray<Color> PathColours = [new(0.88f, 0.28f, 0.28f), new(0.28f, 0.44f, 0.91f), new(0.25f, 0.69f, 0.31f)];

    /// <summary>A cell's place on a board of <paramref name="side"/> cells <paramref name="step"/> apart, row 0 at the top.</summary>
    public static Vector2 CellAt(int cell, int side, float step) => new((cell % side - (side - 1) / 2f) * step, ((side - 1) / 2f - cell / side) * step);

    public static string Cell(int i) => "Cell" + Digit(i);

    // ---- the step maze ----

    /// <summary>The maze: 8 × 8 cells 50 apart, drawn at 0.7; the buttons Up 0, Down 1, Left 2, Right 3.</summary>
    public const int MazeSide = 8;
    public const float MazeStep = 50, MazeScale = 0.7f;
    public static readonly Vector2 MazeCentre = new(110, -25);
    public static readonly ImmutableArray<string> MazeButtons = ["Btn_Up", "Btn_Down", "Btn_Left", "Btn_Right"];

    /// <summary>The answer as button presses.</summary>
    public static readonly ImmutableArray<int> MazePresses = [1, 3, 3, 3, 1, 2, 1, 3, 1, 1, 1, 2, 0, 0, 2, 1, 1, 1];

    // ---- ropes ----

    /// <summary>The pegs' solved places round an ellipse, in peg order; the board is drawn at 0.75.</summary>
    public static readonly ImmutableArray<Vector2> RopePlaces =
        [new(0, 170), new(-118, 138), new(-190, 53), new(-190, -53), new(-118, -138), new(0, -170), new(118, -138), new(190, -53), new(190, 53), new(118, 138)];
    public const float RopeScale = 0.75f;
    public static readonly Vector2 RopeCentre = new(70, -20);

    /// <summary>Start point j stands on solved place 3j mod 10.</summary>
    public static Vector2 RopeStart(int j) => RopePlaces[3 * j % 10];

    public static string Peg(int i) => "Peg" + Digit(i);

    private static readonly string[] Classes = [nameof(PanelSwitchLock), nameof(M2LinesBoxLock), nameof(M2BoxMazeLock), nameof(M2RopeLock)];

    /// <summary>Every entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = Classes.ToDictionary(c => Prefix + c, c => LockGallery.FlagPrefix + c, StringComparer.Ordinal);

    /// <summary>The entries' titles.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Bridges]] = "Bridges",
        [Flags[Paths]] = "Coloured paths",
        [Flags[Maze]] = "Step maze",
        [Flags[Ropes]] = "Ropes",
    };

    /// <summary>The clue of each entry, by text id in the Mirelund language table.</summary>
    public static IReadOnlyDictionary<string, string> ClueTexts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [ClueId(Bridges)] = "Drag a node to its neighbour",
        [ClueId(Paths)] = "Join each colour, fill every cell",
        [ClueId(Maze)] = "Follow the faint trail",
        [ClueId(Ropes)] = "Untangle the ropes",
    };

    /// <summary>The text id of an entry's clue.</summary>
    public static string ClueId(string entry) => "MG_Clue_" + entry[Prefix.Length..];

    /// <summary>Every entry's skip price.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1460 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    public static void Build(PackageSource package)
    {
        BridgeEntry(package);
        PathEntry(package);
        MazeEntry(package);
        RopeEntry(package);
    }

    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new() =>
        new(package, name, Texts[Flags[name]], Flags[name]);

    private static Sprite Icon(PackageSource package, string name) => LockGalleryKit.Of(package).Sprite(name, () => Art.Item(name));

    // An icon drawn at size × size pixels: the endpoint pictures are shown at their native size.
    private static Sprite Icon(PackageSource package, string name, int size) => LockGalleryKit.Of(package).Sprite(name, () =>
    {
        var art = Art.Item(name);
        (art.Width, art.Height) = (size, size);
        return art;
    });

    private static string Digit(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static Node Plain(PackageSource package, string name, float x, float y, float width, float height, Color tint, PlaceholderShape shape = PlaceholderShape.Rectangle) =>
        GridEntries.Plain(package, name, x, y, width, height, tint, shape);

    // The lid, the open picture and the clue at the left, so the board has the close-up's right side.
    private static Node Aside<TLock>(MirelundLockEntry<TLock> entry, string name, float lidY = 40, float clueY = -90) where TLock : LockBase, new()
    {
        foreach (var part in new[] { "Lid", "Open" })
        {
            var t = entry.Pop.Find(part).Transform;
            (t.AnchoredPosition, t.SizeDelta) = (new Vector2(-170, lidY), new Vector2(180, 80));
        }
        var note = entry.Clue(ClueTexts[ClueId(name)]);
        (note.Transform.AnchoredPosition, note.Transform.SizeDelta) = (new Vector2(-165, clueY), new Vector2(210, 64));
        var line = note.Find("Text");
        line.With<SetTextId>(out var setText);
        (setText.m_text, setText.textId) = (line.Get<Text>(), ClueId(name));
        return note;
    }

    // A segment template: a bar pointing right from its pivot, one cell long, hidden.
    private static Node SegmentTemplate(PackageSource package, float length, float width, Color tint)
    {
        var segment = Plain(package, "Segment", 0, 0, length, width, tint).Hidden();
        segment.Transform.Pivot = new Vector2(0f, 0.5f);
        return segment;
    }

    // Cells as triggers named "Cell" + index on a board, their captions cleared.
    private static Image[] Cells<TLock>(MirelundLockEntry<TLock> entry, Node board, int side, float step, float size, Color tint) where TLock : LockBase, new()
    {
        var cells = new Image[side * side];
        for (int i = 0; i < cells.Length; i++)
        {
            var at = CellAt(i, side, step);
            var cell = entry.Trigger(Cell(i), "", at.x, at.y, size, size);
            cell.Get<Image>().Color = tint;
            board.Add(cell);
            cells[i] = cell.Get<Image>();
        }
        return cells;
    }

    private static void BridgeEntry(PackageSource package)
    {
        var entry = Entry<PanelSwitchLock>(package, Bridges);
        Aside(entry, Bridges);
        var dotPicture = Icon(package, "Gallery_BridgeDot");
        var nodePicture = Icon(package, "Gallery_BridgeNode");
        var board = Node.Spot("Board", BoardCentre.x, BoardCentre.y, 2 * DotStep + 60, 2 * DotStep + 60);
        var dots = new List<Transform>();
        for (int i = 0; i < 9; i++)
        {
            var dot = Node.Spot("Dot" + Digit(i), Dot(i).x, Dot(i).y, 16, 16).Sprite(dotPicture, raycastTarget: false);
            board.Add(dot);
            dots.Add(dot.Transform);
        }
        // The lines and the nodes share the board's space.
        var lines = Node.Make("Lines").Stretch();
        var template = Node.Make("Line").Rect(0, 0, 10, 10).With<UiLine>(out var stroke).Hidden();
        (stroke.Thickness, stroke.Color, stroke.RaycastTarget) = (4f, new Color(0.95f, 0.85f, 0.45f), false);
        lines.Add(template);
        var items = new List<PanelSwitchItem>();
        foreach (var (name, dot, number, direction) in BridgeNodes)
        {
            var number_ = Node.Make("Number").Stretch().Label(Digit(number), 28);
            number_.Get<Text>().Color = Ink;
            var node = Node.Spot(name, Dot(dot).x, Dot(dot).y, 56, 56).Sprite(nodePicture, raycastTarget: false).With<PanelSwitchItem>(out var item).Add(number_);
            (item.m_LocationIndex, item.m_Number, item.m_Direction, item.m_Text) = (dot, number, [.. direction], number_.Get<Text>());
            lines.Add(node);
            items.Add(item);
        }
        board.Add(lines);
        entry.Pop.Add(board);
        var bridges = entry.Logic;
        (bridges.m_DotImage, bridges.m_Trans, bridges.m_PanelSwitchItem, bridges.m_Line, bridges.m_LineParent) = ([.. dots], board.Transform, [.. items], stroke, lines.Transform);
        int reach = (int)DotStep + 40;
        (bridges.minX, bridges.maxX, bridges.minY, bridges.maxY) = (-reach, reach, -reach, reach);
        entry.Build();
    }

    private static void PathEntry(PackageSource package)
    {
        var entry = Entry<M2LinesBoxLock>(package, Paths);
        Aside(entry, Paths);
        var board = Node.Spot("Board", PathCentre.x, PathCentre.y, PathSide * CellStep, PathSide * CellStep).Scaled(PathScale);
        var cells = Cells(entry, board, PathSide, CellStep, 64, new Color(0.85f, 0.83f, 0.78f));
        foreach (var cell in cells) cell.GameObject.AddComponent<M2LimitButton>();
        Node Layer(string name) => Node.Make(name).Stretch();
        var fills = Layer("Fills");
        var lines = Layer("Lines");
        var heads = Layer("Heads");
        // Fills smaller than the cells, so the segments show between them.
        var block = Plain(package, "Block", 0, 0, 40, 40, Color.White, PlaceholderShape.RoundedRectangle).Hidden();
        var segment = SegmentTemplate(package, CellStep, 14, Color.White);
        board.Add(fills, lines, heads, block, segment);
        entry.Pop.Add(board);
        var paths = entry.Logic;
        (paths.m_Row, paths.m_Column, paths.m_CantNotPass3) = (PathSide, PathSide, [.. PathBlocked]);
        paths.m_InitPoint3 = [.. PathEnds.Select(e => new CustomArrays { Array = [.. e] })];
        paths.m_LineKey3 = [.. PathAnswers.Select(a => new CustomArrays { Array = [.. a] })];
        paths.m_Sprites = [.. Enumerable.Range(1, PathEnds.Length).Select(k => Icon(package, "Gallery_PathEnd" + Digit(k), 48))];
        paths.m_LightSprites = [.. Enumerable.Range(1, PathEnds.Length).Select(k => Icon(package, "Gallery_PathLit" + Digit(k), 48))];
        paths.m_ItemColor = [.. PathColours];
        (paths.m_LineObject, paths.m_Parent, paths.m_BlockImage, paths.m_BlockParent, paths.m_HeadBlockTrans) =
            (segment.Object, lines.Transform, block.Get<Image>(), fills.Transform, heads.Transform);
        entry.Build();
    }

    private static void MazeEntry(PackageSource package)
    {
        var entry = Entry<M2BoxMazeLock>(package, Maze);
        Aside(entry, Maze, lidY: 80, clueY: -140);
        var board = Node.Spot("Board", MazeCentre.x, MazeCentre.y, MazeSide * MazeStep, MazeSide * MazeStep).Scaled(MazeScale);
        Cells(entry, board, MazeSide, MazeStep, 46, new Color(0.85f, 0.83f, 0.78f));
        // The clue: the answer as a faint trail under the block's.
        var trail = Node.Make("Trail").Stretch();
        int from = M2BoxMazeLock.Layout.ToList().IndexOf(M2BoxMazeLock.Visited);
        foreach (int to in M2BoxMazeLock.Answer)
        {
            var a = CellAt(from, MazeSide, MazeStep);
            var step = Plain(package, "Trail" + Digit(to), a.x, a.y, MazeStep, 10, new Color(0.95f, 0.6f, 0.2f, 0.3f));
            step.Transform.Pivot = new Vector2(0f, 0.5f);
            step.Transform.LocalRotationZ = PathSegment.Angle(from, to, MazeSide);
            trail.Add(step);
            from = to;
        }
        var lines = Node.Make("Lines").Stretch();
        var segment = SegmentTemplate(package, MazeStep, 12, new Color(0.85f, 0.2f, 0.2f));
        var start = CellAt(M2BoxMazeLock.Layout.ToList().IndexOf(M2BoxMazeLock.Visited), MazeSide, MazeStep);
        var block = Node.Spot("Block", start.x, start.y, 40, 40).Sprite(Icon(package, "Gallery_MazeBlock"), raycastTarget: false);
        board.Add(trail, lines, segment, block);
        entry.Pop.Add(board);
        var maze = entry.Logic;
        (maze.m_Row, maze.m_Column, maze.m_BlockImage, maze.m_LineObject, maze.m_Parent) = (MazeSide, MazeSide, block.Transform, segment.Object, lines.Transform);
        string[] labels = ["Up", "Down", "Left", "Right"];
        Vector2[] places = [new(-170, 15), new(-170, -75), new(-232, -30), new(-108, -30)];
        for (int d = 0; d < MazeButtons.Length; d++)
            entry.Button(MazeButtons[d], labels[d], places[d].x, places[d].y, Calls.To(maze, nameof(M2BoxMazeLock.OnClickButton), d), 66, 40);
        entry.Build();
    }

    private static void RopeEntry(PackageSource package)
    {
        var entry = Entry<M2RopeLock>(package, Ropes);
        Aside(entry, Ropes, lidY: 80, clueY: -130);
        var kit = LockGalleryKit.Of(package);
        var board = Node.Spot("Board", RopeCentre.x, RopeCentre.y, 480, 400).Scaled(RopeScale);
        var ring = kit.Sprite("Gallery_WhiteEllipse", () => Art.Plain(Color.White, 64, 64, PlaceholderShape.Ellipse));
        var plain = kit.Sprite("Gallery_RopePlain", () => Art.Plain(new Color(0.80f, 0.68f, 0.45f), 64, 16));
        var red = kit.Sprite("Gallery_RopeRed", () => Art.Plain(new Color(0.90f, 0.20f, 0.20f), 64, 16));
        var places = new List<Transform>();
        var starts = new List<Transform>();
        for (int i = 0; i < RopePlaces.Length; i++)
        {
            // The marked circle: where each peg goes when solved.
            var place = Node.Spot("Place" + Digit(i), RopePlaces[i].x, RopePlaces[i].y, 44, 44).Sprite(ring, raycastTarget: false);
            place.Get<Image>().Color = new Color(1f, 1f, 1f, 0.25f);
            var start = Node.Spot("Start" + Digit(i), RopeStart(i).x, RopeStart(i).y, 4, 4);
            board.Add(place, start);
            places.Add(place.Transform);
            starts.Add(start.Transform);
        }
        var ropes = Node.Make("Ropes").Stretch();
        board.Add(ropes);
        var pegs = new List<Transform>();
        var peg = Icon(package, "Gallery_RopePeg");
        for (int i = 0; i < RopePlaces.Length; i++)
        {
            var trigger = entry.Trigger(Peg(i), "", RopeStart(i).x, RopeStart(i).y, 44, 44).With<M2RopeItem>();
            trigger.Get<Image>().Sprite = peg;
            board.Add(trigger);
            pegs.Add(trigger.Transform);
        }
        var lines = new List<Image>();
        for (int i = 0; i < RopePlaces.Length; i++)
        {
            var picture = Node.Make("Line").Sprite(plain, raycastTarget: false);
            var rope = Node.Make("Rope" + Digit(i)).Stretch().With<M2RopeDrawLine>(out var draw).Add(picture);
            (draw.Point1, draw.Point2, draw.Line, draw.lineWidth) = (pegs[i], pegs[(i + 1) % pegs.Count], picture.Object, 8f);
            ropes.Add(rope);
            lines.Add(picture.Get<Image>());
        }
        entry.Pop.Add(board);
        var logic = entry.Logic;
        (logic.m_TriggerRect, logic.TypeLine, logic.m_Sprite, logic.Type1Key, logic.m_InitPoint, logic.m_CompleteTrans) =
            ([.. pegs], [.. lines], [plain, red], new int[RopePlaces.Length], [.. starts], [.. places]);
        entry.Build();
    }
}
