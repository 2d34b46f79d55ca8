using System.Globalization;
using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The boards of Veskaro's board puzzles, put into a pop-up the scene or the lock gallery gives:
/// the storehouse's sliding figures, the wardrobe's snake maze, the key-gated sliding blocks, the
/// wardrobe's sliding blocks and the promenade's stone wall. Pictures are named "VkBoard_" + the
/// part (rows in content/art/icons.txt) and made once per package; the tappable or draggable parts
/// go to <c>trigger</c> in index order. Each board's start and answer are here; the parts stay in
/// the pop-up below its title row and left of a lid the caller moves to the right.
/// </summary>
public static class BoardPuzzles
{
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static Node Picture(string name, float x, float y, float width, float height, Sprite sprite) =>
        Node.Spot(name, x, y, width, height).Sprite(sprite, raycastTarget: false);

    // ---- the sliding figures ----

    public static string Position(int n) => "Position" + Number(n);

    public static string Figure(int n) => "Figure" + Number(n);

    public static readonly string[] FigureNames = ["Bear", "Clown", "Ghost", "Guard"];

    /// <summary>The gallery's figures: eleven on thirteen places, five moves from the answer.</summary>
    public static readonly int[] FigureStart = [0, 2, -1, 1, 0, 3, -1, 1, 1, 0, 2, 3, 2], FigureKey = [-1, 0, 1, 1, 0, 2, -1, 3, 1, 0, 2, 3, 2];

    public const string FigureClue = "Five slides: guard, ghost, bear, clown, guard";

    /// <summary>Where each position stands: two hexagons of six joined through position 6 in the middle.</summary>
    public static Vector2 PositionAt(int position)
    {
        const float radius = 95, ringX = 200, y = -40;
        float h = radius * 0.866f;
        // Each ring's six corners: left, top left, top right, right, bottom right, bottom left.
        Vector2[] corners = [new(-radius, 0), new(-radius / 2, h), new(radius / 2, h), new(radius, 0), new(radius / 2, -h), new(-radius / 2, -h)];
        int[] left = [4, 0, 1, 5, 10, 9], right = [7, 2, 3, 8, 12, 11];
        if (position == 6) return new(0, y);
        int a = Array.IndexOf(left, position);
        return a >= 0 ? new Vector2(-ringX, y) + corners[a] : new Vector2(ringX, y) + corners[Array.IndexOf(right, position)];
    }

    /// <summary>The thirteen places (their triggers) with a figure image on each.</summary>
    public static void Figures(PackageSource package, Node pop, VkStorehouseMoveLock figures, Action<Image> trigger, int[] start, int[] key)
    {
        var place = package.Sprite("VkBoard_Place", Art.Plain(new Color(0.85f, 0.8f, 0.65f, 0.55f), 64, 64, PlaceholderShape.RoundedRectangle));
        var faces = FigureNames.Select(name => package.Sprite("VkBoard_Figure" + name, Art.Spot(name, 56, 56))).ToArray();
        // The tracks under the places, so the player sees which places join.
        var rail = package.Sprite("VkBoard_Track", Art.Plain(new Color(0.75f, 0.65f, 0.45f), 64, 8));
        var tracks = FigureTrack.Tracks();
        for (int a = 0; a < FigureTrack.Positions; a++)
            foreach (int b in tracks[a].Where(b => b > a))
            {
                Vector2 from = PositionAt(a), to = PositionAt(b), mid = (from + to) / 2, d = to - from;
                float length = MathF.Sqrt(d.SqrMagnitude);
                pop.Add(Picture("Track" + Number(a) + "_" + Number(b), mid.x, mid.y, length, 8, rail).Turned(MathF.Atan2(d.y, d.x) * 180f / MathF.PI));
            }
        var images = new Image[FigureTrack.Positions];
        for (int i = 0; i < FigureTrack.Positions; i++)
        {
            var at = PositionAt(i);
            var spot = Node.Spot(Position(i), at.x, at.y, 64, 64).Sprite(place).With<Button>();
            var figure = Picture(Figure(i), 0, 0, 56, 56, faces[Math.Max(0, start[i])]);
            spot.Add(figure);
            pop.Add(spot);
            trigger(spot.Get<Image>());
            images[i] = figure.Get<Image>();
        }
        figures.m_figureImage = images;
        figures.m_figureSprite = faces;
        figures.m_MyKey = [.. start];
        figures.m_Key = [.. key];
    }

    /// <summary>
    /// The snake's segment template in the prefab packages of the chapters that host a snake (4)
    /// and of chapter 1, whose package the lock gallery's save resolves to.
    /// </summary>
    public static readonly int[] SegmentChapters = [1, 4];

    public static void Build(ContentSet set)
    {
        foreach (int chapter in SegmentChapters)
        {
            var package = set.Package(MissionManager.ChapterPackage(chapter, "prefabs"));
            package.Template(VkBedWardrobeLock.TailTemplate, Segment(package));
        }
    }

    // ---- the snake maze ----

    public const int SnakeColumns = 5, SnakeStart = 10, SnakeFinish = 4;
    public static readonly int[] SnakeFood = [8, 14];

    /// <summary>The walls between neighbouring cells (lower index first).</summary>
    public static readonly (int A, int B)[] SnakeWalls = [(2, 7), (7, 12), (13, 14), (16, 17), (21, 22)];

    public const float SnakeCell = 56;
    public static readonly Vector2 SnakeBoardAt = new(-150, -30);

    public static readonly string[] DirectionNames = ["Up", "Down", "Left", "Right"];

    public const string SnakeClue = "Eat both lemons, then reach the star; eating turns the snake about";

    public static string Food(int n) => "Food" + Number(n);

    /// <summary>The cells' openings: every neighbour inside the grid unless a wall stands between.</summary>
    public static MazePointInfo[] SnakeCells()
    {
        var cells = new MazePointInfo[SnakeColumns * SnakeColumns];
        for (int c = 0; c < cells.Length; c++)
        {
            cells[c] = new MazePointInfo();
            for (int d = 0; d < 4; d++)
            {
                int next = GridMath.MazeStep(c, d, SnakeColumns, cells.Length);
                cells[c].m_CanMove[d] = next >= 0 && !SnakeWalls.Contains((Math.Min(c, next), Math.Max(c, next)));
            }
        }
        return cells;
    }

    /// <summary>The board with its walls, the food, the finish, the head and the segments' layer; four direction buttons (the triggers) on the right.</summary>
    public static void Snake(PackageSource package, Node pop, VkBedWardrobeLock snake, Action<Image> trigger)
    {
        float size = SnakeCell * SnakeColumns, first = -size / 2 + SnakeCell / 2;
        var board = Node.Spot("Board", SnakeBoardAt.x, SnakeBoardAt.y, size, size).Sprite(package.Sprite("VkBoard_SnakeGround", Art.Plain(new Color(0.3f, 0.42f, 0.28f), 280, 280)), raycastTarget: false);
        var wall = package.Sprite("VkBoard_SnakeWall", Art.Plain(new Color(0.2f, 0.14f, 0.1f), 8, 56));
        foreach (var (a, b) in SnakeWalls)
        {
            var at = new Vector2(first + SnakeCell * (a % SnakeColumns), -first - SnakeCell * (a / SnakeColumns));
            bool across = b == a + 1;
            var mid = across ? at + new Vector2(SnakeCell / 2, 0) : at - new Vector2(0, SnakeCell / 2);
            var node = Picture("Wall" + Number(a) + "_" + Number(b), mid.x, mid.y, 8, SnakeCell, wall);
            if (!across) node.Turned(90);
            board.Add(node);
        }
        Vector2 Cell(int cell) => new(first + SnakeCell * (cell % SnakeColumns), -first - SnakeCell * (cell / SnakeColumns));
        var flag = Cell(SnakeFinish);
        board.Add(Picture("Finish", flag.x, flag.y, 48, 48, package.Sprite("VkBoard_SnakeFinish", Art.Spot("Finish", 48, 48))));
        var lemon = package.Sprite("VkBoard_SnakeFood", Art.Spot("Food", 44, 44));
        var foods = new Image[SnakeFood.Length];
        for (int i = 0; i < SnakeFood.Length; i++)
        {
            var at = Cell(SnakeFood[i]);
            var node = Picture(Food(i), at.x, at.y, 44, 44, lemon);
            board.Add(node);
            foods[i] = node.Get<Image>();
        }
        var body = Node.Spot("Body", 0, 0, size, size);
        var head = Picture("Head", Cell(SnakeStart).x, Cell(SnakeStart).y, 50, 50, package.Sprite("VkBoard_SnakeHead", Art.Spot("Head", 50, 50)));
        board.Add(body, head);
        pop.Add(board);
        var arrows = new[] { new Vector2(170, 10), new Vector2(170, -130), new Vector2(95, -60), new Vector2(245, -60) };
        for (int d = 0; d < 4; d++)
        {
            var button = Node.Spot("Btn_" + DirectionNames[d], arrows[d].x, arrows[d].y, 66, 62)
                .Sprite(package.Sprite("VkBoard_Arrow" + DirectionNames[d], Art.Spot(DirectionNames[d], 66, 62))).With<Button>();
            pop.Add(button);
            trigger(button.Get<Image>());
        }
        var maze = snake.m_Puzzle;
        maze.m_ItemImage = head.Get<Image>();
        maze.m_MazeInfos = SnakeCells();
        maze.m_ColDount = SnakeColumns;
        maze.m_initIndex = SnakeStart;
        maze.m_FinishIndex = SnakeFinish;
        maze.m_RegionPos = Cell(0);
        maze.m_OffsetDis = new Vector2(SnakeCell, SnakeCell);
        snake.m_gridObject = body.Transform;
        snake.m_eatIndex = [.. SnakeFood];
        snake.m_eatImage = foods;
    }

    /// <summary>The snake's segment template "VkTailInfo": a round picture with its <see cref="VkTailInfo"/>.</summary>
    public static Node Segment(PackageSource package) =>
        Node.Spot(VkBedWardrobeLock.TailTemplate, 0, 0, 46, 46).Sprite(package.Sprite("VkBoard_SnakeSegment", Art.Spot("Body", 46, 46)), raycastTarget: false).With<VkTailInfo>();

    // ---- the sliding blocks ----

    /// <summary>A bar: its first cell, the cells it covers across and down, how it moves (0 across, 1 up and down) and, on the wardrobe, its cell.</summary>
    public sealed record Bar(int Column, int Row, int Width, int Height, int Move, int DoneColumn = -1, int DoneRow = -1);

    /// <summary>The key lock: 6 × 6 cells of 80 on a board shown at 0.6; bar 0 is the target, to (4, 2).</summary>
    public const int KeyColumns = 6, KeyRows = 6;
    public const float KeyCell = 80, KeyScale = 0.6f;
    public static readonly (int Column, int Row) KeyTarget = (4, 2);

    public static readonly Bar[] KeyBars =
    [
        new(0, 2, 2, 1, 0),
        new(2, 1, 1, 2, 1),
        new(4, 2, 1, 3, 1),
        new(0, 5, 3, 1, 0),
        new(5, 0, 1, 2, 1),
        new(0, 0, 2, 1, 0),
    ];

    public const string KeyClue = "Use the Key, then free the red bar to the right";

    /// <summary>The wardrobe: 4 × 4 cells of 70, every bar to its marked cell in four drops.</summary>
    public const int WardrobeColumns = 4, WardrobeRows = 4;
    public const float WardrobeCell = 70;

    public static readonly Bar[] WardrobeBars =
    [
        new(0, 0, 2, 1, 0, 2, 0),
        new(3, 1, 1, 2, 1, 3, 2),
        new(2, 3, 2, 1, 0, 0, 3),
        new(0, 1, 1, 2, 1, 0, 0),
    ];

    public const string WardrobeClue = "Slide each bar onto the outline of its own colour";

    public static readonly Vector2 BlocksAt = new(-150, -30);

    public static string BarName(int n) => "Bar" + Number(n);

    /// <summary>A bar's middle on a board of that many columns and rows, from its first cell and size.</summary>
    public static Vector2 BarAt(Bar bar, int columns, int rows, float cell) =>
        new((bar.Column + bar.Width / 2f - columns / 2f) * cell, (rows / 2f - bar.Row - bar.Height / 2f) * cell);

    private static readonly Color[] BarTints = [new(0.9f, 0.3f, 0.25f), new(0.35f, 0.55f, 0.9f), new(0.4f, 0.75f, 0.4f), new(0.9f, 0.75f, 0.3f), new(0.7f, 0.45f, 0.8f), new(0.55f, 0.8f, 0.85f)];

    /// <summary>The bars' picture names: a bar is painted in its colour, the outline of its cell in the same.</summary>
    private static readonly string[] BarLabels = ["Red", "Blue", "Green", "Yellow", "Purple", "Cyan"];

    /// <summary>The key lock's board (scaled), the exit gap at the target row's right end and the bars (the triggers), unlit.</summary>
    public static void KeyBlocks(PackageSource package, Node pop, VkLockKlotskiBase blocks, Action<Image> trigger)
    {
        var board = Board(package, "KeyBoard", KeyColumns, KeyRows, KeyCell).Scaled(KeyScale);
        var gapAt = BarAt(new Bar(KeyColumns, KeyTarget.Row, 1, 1, 2), KeyColumns, KeyRows, KeyCell) - new Vector2(KeyCell / 2 - 6, 0);
        board.Add(Picture("Exit", gapAt.x, gapAt.y, 12, KeyCell - 8, package.Sprite("VkBoard_Exit", Art.Plain(new Color(0.95f, 0.8f, 0.3f), 12, 72))));
        var items = Bars(package, board, KeyBars, KeyColumns, KeyRows, KeyCell, trigger, lit: false);
        pop.Add(board);
        (blocks.m_SizeX, blocks.m_SizeY, blocks.m_GridSize) = (KeyColumns, KeyRows, KeyCell);
        blocks.m_TargetItem = items[0];
        (blocks.m_TargetX, blocks.m_TargetY) = KeyTarget;
    }

    /// <summary>The wardrobe's board with each bar's outline on its cell, and the bars (the triggers).</summary>
    public static void WardrobeBlocks(PackageSource package, Node pop, VkB2WardrobeJigsaw wardrobe, Action<Image> trigger)
    {
        var board = Board(package, "WardrobeBoard", WardrobeColumns, WardrobeRows, WardrobeCell);
        for (int i = 0; i < WardrobeBars.Length; i++)
        {
            var bar = WardrobeBars[i];
            var done = bar with { Column = bar.DoneColumn, Row = bar.DoneRow };
            var at = BarAt(done, WardrobeColumns, WardrobeRows, WardrobeCell);
            var outline = Picture("Place" + Number(i), at.x, at.y, bar.Width * WardrobeCell - 4, bar.Height * WardrobeCell - 4,
                package.Sprite("VkBoard_Outline" + Number(i), Art.Plain(BarTints[i].WithAlpha(0.6f), 64, 64, PlaceholderShape.Frame)));
            board.Add(outline);
        }
        Bars(package, board, WardrobeBars, WardrobeColumns, WardrobeRows, WardrobeCell, trigger, lit: true, wardrobe: true);
        pop.Add(board);
        (wardrobe.m_SizeX, wardrobe.m_SizeY, wardrobe.m_GridSize) = (WardrobeColumns, WardrobeRows, WardrobeCell);
    }

    private static Node Board(PackageSource package, string name, int columns, int rows, float cell)
    {
        var board = Node.Spot(name, BlocksAt.x, BlocksAt.y, columns * cell, rows * cell)
            .Sprite(package.Sprite("VkBoard_" + name, Art.Plain(new Color(0.2f, 0.18f, 0.16f), 96, 96)), raycastTarget: false);
        var line = package.Sprite("VkBoard_" + name + "Cell", Art.Plain(new Color(0.32f, 0.28f, 0.24f), 64, 64, PlaceholderShape.Frame));
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                var at = BarAt(new Bar(c, r, 1, 1, 2), columns, rows, cell);
                board.Add(Picture("Cell" + Number(c) + Number(r), at.x, at.y, cell, cell, line));
            }
        return board;
    }

    private static VkLockKlotskiDragItem[] Bars(PackageSource package, Node board, Bar[] bars, int columns, int rows, float cell, Action<Image> trigger, bool lit, bool wardrobe = false)
    {
        var made = new VkLockKlotskiDragItem[bars.Length];
        for (int i = 0; i < bars.Length; i++)
        {
            var bar = bars[i];
            var at = BarAt(bar, columns, rows, cell);
            var picture = package.Sprite("VkBoard_" + board.Object.Name + "Bar" + BarLabels[i], Art.Plain(BarTints[i], 64, 64, PlaceholderShape.RoundedRectangle));
            var node = Node.Spot(BarName(i), at.x, at.y, bar.Width * cell - 6, bar.Height * cell - 6).Sprite(picture);
            VkLockKlotskiDragItem item;
            if (wardrobe)
            {
                node.With(out VkB2JigsawDragItem jigsaw);
                (jigsaw.m_completeX, jigsaw.m_completeY) = (bar.DoneColumn, bar.DoneRow);
                item = jigsaw;
            }
            else node.With(out item);
            (item.m_PosX, item.m_PosY, item.m_SizeX, item.m_SizeY, item.m_MoveType) = (bar.Column, bar.Row, bar.Width, bar.Height, bar.Move);
            var image = node.Get<Image>();
            // Unlit bars are dimmed until the key lights them; the pictures carry the bars' colours.
            image.Color = lit ? Color.White : new Color(0.4f, 0.4f, 0.4f);
            board.Add(node);
            trigger(image);
            made[i] = item;
        }
        return made;
    }

    // ---- the stone wall ----

    public static string Stone(int n) => "Stone" + Number(n);

    public static string Lit(int n) => "Lit" + Number(n);

    public const string WallClue = "Start at the arrow; S eats M eats Y eats C eats N eats S";

    public const float StoneSize = 50, StoneStep = 54;

    public static Vector2 StoneAt(int stone) => new(-280 + StoneStep * (stone % StoneWall.Columns), 100 - StoneStep * (stone / StoneWall.Columns));

    /// <summary>The 29 lettered stones, each with its light (the trigger, dark until lit), the start arrow and the lamp.</summary>
    public static void Wall(PackageSource package, Node pop, VkStoneWallingLock wall, Action<Image> trigger)
    {
        var letters = StoneWall.Letters();
        var glow = package.Sprite("VkBoard_StoneLit", Art.Plain(new Color(1f, 0.9f, 0.4f, 0.6f), 50, 50, PlaceholderShape.RoundedRectangle));
        var faces = StoneWall.FoodCycle().ToDictionary(letter => letter, letter => package.Sprite("VkBoard_Stone" + letter, Art.Spot(letter, 50, 50)));
        for (int i = 0; i < StoneWall.Stones; i++)
        {
            var at = StoneAt(i);
            var stone = Picture(Stone(i), at.x, at.y, StoneSize, StoneSize, faces[letters[i]]);
            var light = Node.Spot(Lit(i), 0, 0, StoneSize, StoneSize).Sprite(glow).With<Button>();
            light.Get<Image>().Color = Color.White.WithAlpha(0f);
            stone.Add(light);
            pop.Add(stone);
            trigger(light.Get<Image>());
        }
        var start = StoneAt(StoneWall.Start);
        pop.Add(Picture("StartArrow", start.x - 44, start.y, 34, 34, package.Sprite("VkBoard_StartArrow", Art.Spot("Start", 34, 34))));
        var lamp = Picture("Lamp", 220, -90, 80, 80, package.Sprite("VkBoard_Lamp", Art.Spot("Lamp", 80, 80)));
        pop.Add(lamp);
        wall.m_lightObject = lamp.Object;
    }
}
