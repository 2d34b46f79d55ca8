/*
 * Builds the inside of each close-up from nodes and then hands the lock the images, transforms and
 * answer data it plays with; the rules of play stay in the lock classes. A builder gets the
 * picture package, the pop node to fill and, except for the balloon, the lock to wire. Checkers
 * and Machine also get a TriggerMaker, and the order in which they call it decides each trigger's
 * index. Arrays given to one lock run in parallel, so index i has to mean the same hole, plug,
 * line or field in each of them. Road calls these builders and sets the lock's common fields,
 * triggers included, after the builder returns.
 */
using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>Makes a tappable part of a close-up (the lock's next trigger) at (x, y) from its middle.</summary>
public delegate Node TriggerMaker(string name, string label, float x, float y, float width, float height);

/// <summary>
/// The parts of chapter 1's boards and lines, put into a close-up the scene or the lock gallery
/// gives: the checkers board, the falling-block machine, the cable plugs, the one-stroke figure,
/// the dart board and the balloon's string. Positions are from the close-up's middle.
/// </summary>
public static partial class BoardLocks
{
    /// <summary>
    /// Put before each picture name by the Sprite helper, so "Hole" is looked up as "MirBoardHole".
    /// The puzzles here share this one set of names, so a new picture needs a name no other puzzle
    /// uses.
    /// </summary>
    public const string Prefix = "MirBoard";

    private static Sprite Sprite(PackageSource package, string name, SpritePlaceholder art) => package.Sprite(Prefix + name, art);

    /// <summary>
    /// Makes a picture that takes no taps, so it can lie over a trigger or a draggable part without
    /// blocking it. Parts the player must touch are made with the trigger maker or Node.Spot
    /// instead.
    /// </summary>
    private static Node Still(string name, Sprite sprite, Vector2 at, float width, float height) =>
        Node.Spot(name, at.x, at.y, width, height).Sprite(sprite, raycastTarget: false);

    /// <summary>
    /// The invariant culture keeps node and picture names the same whatever the system's language
    /// settings.
    /// </summary>
    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The texts and dialogue the puzzles show.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [M1BTetrisLock.NoBatteryTip] = "The machine is dead. It needs a battery.",
        [M1BTetrisLock.NotStartedTip] = "Press Start first.",
        [M1DChineseCheckersLock.NoMoveTip] = "That piece cannot go there.",
        [M1DChineseCheckersLock.EmptyHoleTip] = "Choose a piece first.",
    };

    /// <summary>
    /// The talk is keyed by the machine's own constant, and its one line takes that key with "_1"
    /// added, so both ids follow if the constant changes.
    /// </summary>
    public static readonly MirelundTables.Talk[] Talks =
    [
        new(M1BTetrisLock.GameOverChat, [new(M1BTetrisLock.GameOverChat + "_1", "Role01", "Game over. Ten lines in one game, then. Again.")]),
    ];

    /// <summary>The machine as the beach hut shows it: solved, it gives the lens of the china bottle.</summary>
    public static void MachineOnRoad(M1BTetrisLock machine) => machine.m_GetItemNames = [MrKeys.BottleLens];

    /// <summary>The dart board as the doll shop shows it: its darts move only once the glasses puzzle is done.</summary>
    public static void DartsOnRoad(M1BSDartsLock darts) => darts.m_completeLastOpreationNameTouch = MrKeys.GlassesLock;

    // ---- checkers ----

    public const int CheckersRows = 7;
    /// <summary>
    /// Neighbouring holes stand 30 apart and are 24 wide, which leaves 6 between them. A piece of
    /// 20 leaves a rim of 2 of its hole in sight.
    /// </summary>
    public const float HoleStep = 30, HoleSize = 24, PieceSize = 20;

    /// <summary>Each colour's piece and marker tint: red, green, blue.</summary>
    public static readonly ImmutableArray<Color> CheckersColours = [new(0.90f, 0.25f, 0.25f), new(0.30f, 0.75f, 0.35f), new(0.25f, 0.45f, 0.95f)];

    /// <summary>The six lattice directions (row, column): left, right, up-left, up-right, down-left, down-right.</summary>
    private static readonly (int Row, int Column)[] Directions = [(0, -1), (0, 1), (-1, -1), (-1, 0), (1, 0), (1, 1)];

    /// <summary>
    /// Numbers the holes row by row from the top: row r holds r + 1 holes and starts at r(r + 1)/2.
    /// Row 3, column 2 gives 6 + 2 = 8. A place off the triangle gives -1, including a column
    /// beyond the row's end such as row 2, column 3; callers filter on that.
    /// </summary>
    private static int HoleOf(int row, int column) => row < 0 || row >= CheckersRows || column < 0 || column > row ? -1 : row * (row + 1) / 2 + column;

    /// <summary>
    /// The inverse of HoleOf for holes 0 to 27. It does not check the range, so callers must pass a
    /// hole that exists.
    /// </summary>
    private static (int Row, int Column) Place(int hole)
    {
        // Goes down while the next row's first hole is not past this one. For hole 8 the next rows
        // start at 1, 3, 6 and 10, so it stops at row 3, and the column is 8 - 6 = 2.
        int row = 0;
        while ((row + 1) * (row + 2) / 2 <= hole) row++;
        return (row, hole - row * (row + 1) / 2);
    }

    /// <summary>
    /// The trigger's node name, public so that other code can find a hole by its number.
    /// </summary>
    public static string Hole(int hole) => "Hole" + N(hole);

    /// <summary>Hole <paramref name="hole"/> of the triangle around <paramref name="centre"/>, rows going down.</summary>
    public static Vector2 HoleAt(int hole, Vector2 centre)
    {
        // Hole 8 is row 3, column 2, so it lies (2 - 1.5) × 30 = 15 right of the centre and level
        // with it.
        var (row, column) = Place(hole);
        // Taking off half the row number centres each row, and 3 - row puts the middle one of the
        // seven rows on the centre. The factor 0.866 is about half the square root of 3, which
        // makes diagonal neighbours as far apart as those side by side.
        return new Vector2(centre.x + (column - row / 2f) * HoleStep, centre.y + (3 - row) * HoleStep * 0.866f);
    }

    /// <summary>Each hole's neighbours in the six directions' order.</summary>
    public static CustomArrays[] CheckersSteps() =>
    [
        .. Enumerable.Range(0, CheckersBoard.Holes).Select(h =>
        {
            // The lambda's index is the hole number, so entry h of the result belongs to hole h.
            var (r, c) = Place(h);
            // Directions that leave the triangle are dropped, not kept as -1, so an entry's
            // position does not tell its direction. Hole 0 has only the two downward neighbours
            // and gives [1, 2].
            return new CustomArrays { Array = [.. Directions.Select(d => HoleOf(r + d.Row, c + d.Column)).Where(n => n >= 0)] };
        }),
    ];

    /// <summary>Each hole's jump pairs [over, landing] in the six directions' order.</summary>
    public static CustomArrayss[] CheckersJumps() =>
    [
        .. Enumerable.Range(0, CheckersBoard.Holes).Select(h =>
        {
            // As in CheckersSteps, entry h belongs to hole h, so the lock can use one hole number
            // for both tables.
            var (r, c) = Place(h);
            // A jump goes two places in a straight line, and both the hole jumped and the landing
            // must be on the triangle. Hole 0 gives [1, 3] and [2, 5]; hole 12 in the middle has
            // all six, the first being [11, 10]. This is only the board's shape: whether a hole
            // holds a piece is not looked at.
            return new CustomArrayss
            {
                m_CustomArrays = [.. Directions.Select(d => (Over: HoleOf(r + d.Row, c + d.Column), To: HoleOf(r + 2 * d.Row, c + 2 * d.Column)))
                    .Where(p => p.Over >= 0 && p.To >= 0).Select(p => new CustomArrays { Array = [p.Over, p.To] })],
            };
        }),
    ];

    /// <summary>Solutions found by a best-first search, as (from, to) moves: start layout 0, then 1.</summary>
    public static readonly ImmutableArray<ImmutableArray<(int From, int To)>> CheckersSolutions =
    [
        [(1, 6), (2, 7), (4, 11), (5, 8), (8, 12), (12, 17), (23, 12), (7, 18), (16, 7), (11, 16), (22, 11), (11, 4), (6, 11), (15, 6), (6, 1), (3, 6),
            (0, 3), (6, 15), (3, 6), (10, 3), (21, 10), (3, 0), (10, 3), (6, 10), (7, 2), (11, 22), (12, 8), (8, 5), (17, 23), (18, 17), (15, 21), (17, 15)],
        [(1, 8), (2, 9), (4, 13), (3, 7), (7, 12), (12, 18), (25, 12), (8, 17), (19, 8), (13, 19), (26, 13), (13, 4), (9, 13), (20, 9), (9, 2), (5, 9),
            (0, 5), (9, 20), (5, 9), (14, 5), (27, 14), (5, 0), (14, 5), (8, 1), (9, 14), (12, 7), (7, 3), (13, 26), (17, 24), (18, 25), (25, 27), (24, 25)],
    ];

    /// <summary>The triangle of 28 holes (triggers 0-27) with a marker on each, the pieces' template and their colours.</summary>
    public static void Checkers(PackageSource package, Node pop, M1DChineseCheckersLock checkers, TriggerMaker trigger, Vector2 centre)
    {
        var round = Sprite(package, "Hole", Art.Plain(new Color(0.30f, 0.22f, 0.16f), 48, 48, PlaceholderShape.Ellipse));
        var ring = Sprite(package, "Marker", Art.Plain(new Color(1f, 0.95f, 0.45f), 48, 48, PlaceholderShape.Ellipse));
        var markers = new Image[CheckersBoard.Holes];
        // The holes must be made in rising order: the trigger index is the hole number, and the
        // markers, steps and jumps use the same number.
        for (int h = 0; h < CheckersBoard.Holes; h++)
        {
            var at = HoleAt(h, centre);
            var hole = trigger(Hole(h), "", at.x, at.y, HoleSize, HoleSize);
            // Replaces the picture the trigger maker gave, and the white tint on the next line
            // shows the new one in its own colours.
            hole.Get<Image>().Sprite = round;
            hole.Get<Image>().Color = Color.White;
            // The marker is 6 wider than the hole, so it shows as a ring around it. It takes no
            // taps, so the hole under it can still be pressed.
            var marker = Still("Marker" + N(h), ring, at, HoleSize + 6, HoleSize + 6);
            // Fully transparent to begin with; the image stays in place, so only its alpha has to
            // change for the marker to show.
            marker.Get<Image>().Color = Color.White.WithAlpha(0f);
            markers[h] = marker.Get<Image>();
            pop.Add(marker);
        }
        // The index in CheckersColours is the colour number, so the order here must match the
        // start layouts' colours.
        var sprites = CheckersColours.Select((c, i) => Sprite(package, "Piece" + N(i), Art.Plain(c, 40, 40, PlaceholderShape.Ellipse))).ToArray();
        // An empty layer for the pieces, added after the holes and markers so that pieces lie over
        // them.
        var pieces = Node.Make("Pieces").Stretch();
        // The pattern for a piece, kept under a hidden node so that it is not seen itself. Its
        // first sprite is just a start value, since the lock gets the sprites of all the colours.
        var template = Still("PieceTemplate", sprites[0], Vector2.Zero, PieceSize, PieceSize).With(out PieceInfo info);
        info.m_PieceImage = template.Get<Image>();
        pop.Add(pieces, Node.Make("Templates").Add(template).Hidden());
        (checkers.m_MoveOneGrids, checkers.m_MoveGridss, checkers.m_ChooseImage, checkers.m_PieceParent, checkers.m_PieceInfo, checkers.m_PieceSprite) =
            (CheckersSteps(), CheckersJumps(), markers, pieces.Transform, info, sprites);
    }

    // ---- falling-block machine ----

    public const float CellSize = 24;

    /// <summary>The control buttons in trigger order: 0 and 4 turn, 1 drops, 2 left, 3 right.</summary>
    public static readonly ImmutableArray<(string Name, string Label)> MachineButtons =
        [("Btn_Turn", "Turn"), ("Btn_Drop", "Drop"), ("Btn_Left", "Left"), ("Btn_Right", "Right"), ("Btn_TurnToo", "Turn")];

    /// <summary>The board of 10 × 18 cells at <paramref name="board"/>, the preview, the counter, the game-over picture, the five controls and Start right of it.</summary>
    public static void Machine(PackageSource package, Node pop, M1BTetrisLock machine, TriggerMaker trigger, Vector2 board, Vector2 panel)
    {
        // White, so that the image's colour alone decides how a cell looks.
        var white = Sprite(package, "Cell", Art.Plain(Color.White, 24, 24, PlaceholderShape.RoundedRectangle));
        var well = Sprite(package, "Well", Art.Plain(new Color(0.08f, 0.09f, 0.12f), 240, 432));
        var cell = Node.Make("Cell").Sprite(white, raycastTarget: false);
        // The alpha of 0 makes a fresh cell invisible. The board and the preview get this same
        // template, so a change here shows in both.
        cell.Get<Image>().Color = new Color(0.35f, 0.75f, 0.95f, 0f);
        // Starts in the lower left corner and wraps after the given number of columns, so rows
        // count upwards. With 10 columns the eleventh cell begins the second row from the bottom.
        static Node Grid(Node node, int columns) => node.With<GridLayoutGroup>(g => (g.CellSize, g.StartCorner, g.ChildAlignment, g.Constraint, g.ConstraintCount) =
            (new Vector2(CellSize, CellSize), GridCorner.LowerLeft, TextAnchor.LowerLeft, GridConstraint.FixedColumnCount, columns));
        // At 10 × 18 cells of 24 the board is 240 × 432, the size of the well's picture. The mask
        // cuts off what would stick out of it.
        var cells = Grid(Still("Board", well, board, TetrisConstant.MapWidth * CellSize, TetrisConstant.MapHeight * CellSize).With<RectMask>(), TetrisConstant.MapWidth);
        var preview = Grid(Still("Preview", well, panel + new Vector2(0, 150), TetrisConstant.ShowWidth * CellSize, TetrisConstant.ShowHeight * CellSize), TetrisConstant.ShowWidth)
            .With(out TetrisModelTipsPage page);
        page.m_ShowTetrisItem = cell.Object;
        // The array index is the digit itself, so the lock can pick a picture by number.
        var digits = Enumerable.Range(0, 10).Select(d => Sprite(package, "Digit" + N(d), Art.Spot(N(d), 30, 44))).ToArray();
        var units = Still("Units", digits[0], panel + new Vector2(20, 40), 30, 44);
        // Hidden at the start, so the counter begins as a single 0 and not as 10.
        var tens = Still("Tens", digits[1], panel + new Vector2(-14, 40), 30, 44).Hidden();
        var over = Still("GameOver", Sprite(package, "GameOver", Art.Spot("Game over", 220, 120)), board, 220, 120).Hidden();
        // The game-over picture is added after the cells because it stands in the middle of the
        // board and must cover them.
        pop.Add(Node.Make("Templates").Add(cell).Hidden(), cells, preview, units, tens, over);
        for (int i = 0; i < MachineButtons.Length; i++)
        {
            var (name, label) = MachineButtons[i];
            // Must keep the order of MachineButtons, since i is also the trigger index. The last
            // arm serves index 4, and a sixth button would land on top of it. The buttons are 90
            // wide and 100 apart, which leaves 10 between left and right.
            var at = panel + (i switch { 0 => new Vector2(-50, -20), 1 => new Vector2(50, -20), 2 => new Vector2(-50, -70), 3 => new Vector2(50, -70), _ => new Vector2(0, -120) });
            trigger(name, label, at.x, at.y, 90, 46);
        }
        // Start is not made with the trigger maker, so it takes no trigger index and calls
        // StarGame directly. Its top edge is at panel.y - 146, just 3 below the lowest turn
        // button.
        pop.Add(Node.Spot("Btn_Start", panel.x, panel.y - 168, 160, 44).Sprite(Sprite(package, "Start", Art.Button("Start", 160, 50)))
            .OnClick(Calls.To(machine, nameof(M1BTetrisLock.StarGame))));
        (machine.m_PanelLeft, machine.m_TetrisItem, machine.mTetrisModelTipsPage, machine.m_EliminateUnitsNumber, machine.m_EliminateDecadeNumber, machine.m_NumberSprite, machine.m_GameOver) =
            (cells.Transform, cell.Object, page, units.Get<Image>(), tens.Get<Image>(), digits, over.Get<Image>());
    }

    // ---- cable plugs ----

    /// <summary>Plug i's socket.</summary>
    public static readonly ImmutableArray<int> CableKey = [2, 0, 1];
    /// <summary>
    /// Given to the lock as both its X and its Y scope. The sockets stand 60 apart, twice this
    /// number, so look at both when moving the rows.
    /// </summary>
    public const int CableScope = 30;
    /// <summary>
    /// The length sets how many cables, plugs and sockets are made. A fourth row would also need a
    /// fourth colour in Cables, whose array would otherwise be read past its end, and a fourth
    /// entry in CableKey.
    /// </summary>
    public static readonly ImmutableArray<float> CableRows = [60, 0, -60];
    public const float CableEndX = -230, PlugX = -150, SocketX = 170;

    public static string Plug(int i) => "Plug" + N(i);

    public static string Socket(int i) => "Socket" + N(i);

    /// <summary>
    /// Socket i shares the height of plug i's start, but CableKey sends each plug to another row:
    /// plug 0 starts at height 60 and belongs in socket 2, at (170, -60).
    /// </summary>
    public static Vector2 SocketAt(int i) => new(SocketX, CableRows[i]);

    /// <summary>Three cables from their fixed ends to their plugs, three sockets right of them and the spark.</summary>
    public static void Cables(PackageSource package, Node pop, M1BCableLineLock cables)
    {
        var colours = new[] { new Color(0.90f, 0.30f, 0.25f), new Color(0.95f, 0.80f, 0.25f), new Color(0.30f, 0.55f, 0.95f) };
        var socket = Sprite(package, "Socket", Art.Plain(new Color(0.15f, 0.15f, 0.18f), 40, 40, PlaceholderShape.RoundedRectangle));
        var end = Sprite(package, "CableEnd", Art.Plain(new Color(0.45f, 0.45f, 0.50f), 30, 30, PlaceholderShape.Ellipse));
        var sockets = new Transform[CableRows.Length];
        var plugs = new M1BCableLineItem[CableRows.Length];
        var lines = new Transform[CableRows.Length];
        for (int i = 0; i < CableRows.Length; i++)
        {
            var hole = Still(Socket(i), socket, SocketAt(i), 40, 40);
            sockets[i] = hole.Transform;
            var fixedEnd = Still("CableEnd" + N(i), end, new Vector2(CableEndX, CableRows[i]), 30, 30);
            // Stretched over the close-up so that the line inside it is placed from the same
            // middle as the plugs and fixed ends.
            var cable = Node.Make("Cable" + N(i)).Stretch().With(out M1BCableDrawLine draw);
            var line = Still("Line", Sprite(package, "Cable" + N(i), Art.Plain(colours[i], 32, 8)), Vector2.Zero, 15, 15);
            cable.Add(line);
            // Made with Node.Spot and not Still, because the plug has to take the drag. The limits
            // set below keep it within 260 across and 160 up or down from the middle.
            var plug = Node.Spot(Plug(i), PlugX, CableRows[i], 44, 30).Sprite(Sprite(package, "Plug" + N(i), Art.Plain(colours[i], 44, 30, PlaceholderShape.RoundedRectangle)))
                .With(out M1BCableLineItem item);
            (item.m_drawLine, item.m_MinPos, item.m_MaxPos) = (draw, new Vector2(-260, -160), new Vector2(260, 160));
            (draw.Point1, draw.Point2, draw.Line, draw.lineHeight) = (fixedEnd.Transform, plug.Transform, line.Object, 8);
            // Within one cable the order matters: the line goes over the socket, and the fixed end
            // and the plug come after it to cover its two ends.
            pop.Add(hole, cable, fixedEnd, plug);
            plugs[i] = item;
            lines[i] = line.Transform;
        }
        // Starts hidden in the middle; the lock receives the object and nothing here shows or
        // moves it.
        var spark = Still("Spark", Sprite(package, "Spark", Art.Plain(new Color(1f, 0.9f, 0.3f), 60, 60, PlaceholderShape.Ellipse)), Vector2.Zero, 60, 60).Hidden();
        pop.Add(spark);
        (cables.m_Items, cables.m_ConnectTrans, cables.m_LineTrans, cables.m_BloodSplatCritical2D, cables.m_ScopeX, cables.m_ScopeY, cables.m_Key) =
            (plugs, sockets, lines, spark.Object, CableScope, CableScope, [.. CableKey]);
    }

    // ---- one-stroke figure ----

    /// <summary>A house with its roof: five dots and eight lines, drawn in one stroke from dot 0 or 1.</summary>
    public static readonly ImmutableArray<Vector2> FigureDots = [new(-70, -80), new(70, -80), new(70, 20), new(-70, 20), new(0, 90)];
    /// <summary>
    /// The position in this list is the line's index in the lock's images and moves. Dots 0 and 1
    /// meet three lines each and the others an even number, so a single stroke must start at one of
    /// these two and end at the other.
    /// </summary>
    public static readonly ImmutableArray<(int A, int B)> FigureLines = [(0, 1), (1, 2), (2, 3), (3, 0), (0, 2), (1, 3), (3, 4), (4, 2)];

    /// <summary>One stroke through every line.</summary>
    public static readonly ImmutableArray<int> FigureStroke = [0, 1, 2, 3, 0, 2, 4, 3, 1];

    public static string Dot(int i) => "Dot" + N(i);

    /// <summary>The drawing area at <paramref name="centre"/>: the faint sketch of the figure, its lines and dots (unlit).</summary>
    public static void Figure(PackageSource package, Node pop, M1BChicksLineLock figure, Vector2 centre)
    {
        // The dots are placed from this area's middle, so moving the centre moves the whole
        // figure. They reach 70 to each side, 80 down and 90 up, which fits in 260 × 240.
        var area = Node.Spot("Figure", centre.x, centre.y, 260, 240);
        var ink = Sprite(package, "FigureLine", Art.Plain(new Color(0.95f, 0.85f, 0.35f), 32, 8));
        var faint = Sprite(package, "FigureSketch", Art.Plain(new Color(0.85f, 0.85f, 0.90f), 32, 8));
        var dotPicture = Sprite(package, "FigureDot", Art.Plain(new Color(0.95f, 0.85f, 0.35f), 40, 40, PlaceholderShape.Ellipse));
        var spot = Sprite(package, "FigureSpot", Art.Plain(new Color(0.85f, 0.85f, 0.90f), 40, 40, PlaceholderShape.Ellipse));
        Node Stroke(string name, Sprite sprite, int a, int b, float alpha)
        {
            var line = Still(name, sprite, Vector2.Zero, 0, 0);
            // The pivot is the middle of the left end, so the bar can start on dot a and be turned
            // and stretched towards dot b.
            line.Transform.Pivot = new Vector2(0f, 0.5f);
            LineStretch.Draw(line.Transform, FigureDots[a], FigureDots[b], 0f, 8f);
            line.Get<Image>().Color = Color.White.WithAlpha(alpha);
            return line;
        }
        var lines = new Image[FigureLines.Length];
        for (int i = 0; i < FigureLines.Length; i++)
        {
            var (a, b) = FigureLines[i];
            // The sketch and the inked line are drawn between the same two dots, the ink after the
            // sketch, so a line that lights up covers its own sketch exactly.
            area.Add(Stroke("Sketch" + N(i), faint, a, b, 0.3f));
            var line = Stroke("Line" + N(i), ink, a, b, 0f);
            area.Add(line);
            lines[i] = line.Get<Image>();
        }
        var dots = new Image[FigureDots.Length];
        for (int i = 0; i < FigureDots.Length; i++)
        {
            // The plain spot is 22 wide and the lit dot above it 26, so a lit dot hides its spot
            // completely.
            area.Add(Still("Spot" + N(i), spot, FigureDots[i], 22, 22));
            var dot = Still(Dot(i), dotPicture, FigureDots[i], 26, 26);
            dot.Get<Image>().Color = Color.White.WithAlpha(0f);
            area.Add(dot);
            dots[i] = dot.Get<Image>();
        }
        pop.Add(area);
        (figure.m_Trans, figure.m_LightImage, figure.m_LinesImage) = (area.Transform, dots, lines);
        // One pair of dots per line, in the order of the line images: entry 4 is [0, 2] and
        // belongs to image 4. A line is listed once, in one direction only.
        figure.m_MoveArray = [.. FigureLines.Select(l => new CustomArrays { Array = [l.A, l.B] })];
    }

    // ---- dart board ----

    public static readonly ImmutableArray<int> DartsKey = [1, 3, 4];
    /// <summary>
    /// FieldAt has 3 columns and 2 rows written into its sums, so raising Fields alone would put
    /// new fields below the board. The number of darts must match the length of DartsKey.
    /// </summary>
    public const int Darts = 3, Fields = 6;
    /// <summary>
    /// Fields are 90 apart from middle to middle. The outer edges reach 130 to the side and 85 up
    /// or down, inside the 300 × 200 background.
    /// </summary>
    public const float FieldSize = 80, FieldGap = 10;

    /// <summary>
    /// Uses the target class's own mark, so the node names follow if that constant changes.
    /// </summary>
    public static string Field(int i) => M1BSDartsTarget.NameMark + N(i);

    public static string Dart(int i) => "Dart" + N(i);

    /// <summary>Field <paramref name="i"/> of the 3 × 2 board around <paramref name="board"/>.</summary>
    public static Vector2 FieldAt(int i, Vector2 board) => board + new Vector2((i % 3 - 1) * (FieldSize + FieldGap), (0.5f - i / 3) * (FieldSize + FieldGap));

    /// <summary>The board with six fields (each with its touch area and hint mark) at <paramref name="board"/>, and three darts resting at <paramref name="rack"/>.</summary>
    public static void DartBoard(PackageSource package, Node pop, M1BSDartsLock darts, Vector2 board, Vector2 rack)
    {
        var back = Still("DartsBg", Sprite(package, "DartsBg", Art.Plain(new Color(0.20f, 0.30f, 0.22f), 300, 200, PlaceholderShape.RoundedRectangle)), board, 300, 200);
        pop.Add(back);
        var fieldPicture = Sprite(package, "DartsField", Art.Plain(new Color(0.92f, 0.88f, 0.75f), 80, 80, PlaceholderShape.Ellipse));
        var hint = Sprite(package, "DartsHint", Art.Plain(new Color(0.85f, 0.20f, 0.20f), 16, 16, PlaceholderShape.Ellipse));
        var fields = new M1BSDartsTarget[Fields];
        var hints = new Image[Fields];
        for (int i = 0; i < Fields; i++)
        {
            // Field 0 is 90 left and 45 above the board's middle, field 5 is 90 right and 45
            // below. The row comes from a whole-number division, so fields 0 to 2 share the upper
            // one.
            var at = FieldAt(i, board);
            // The node's name counts from 0 and its label from 1, so field 3 shows a 4. The touch
            // area is a child stretched over the field and takes its size from that.
            var field = Still(Field(i), fieldPicture, at, FieldSize, FieldSize).With(out M1BSDartsTarget target)
                .Add(Node.Make("Label").Stretch().Label(N(i + 1), 26), Node.Make("Area").Stretch().With<BoxCollider2D>(box => (box.IsTrigger, box.UseRectSize) = (true, true)));
            field.Find("Label").Get<Text>().Color = new Color(0.2f, 0.2f, 0.22f);
            // The mark is added to the close-up and not to the field, so its position must include
            // the field's own. It sits near the upper right edge and starts transparent.
            var mark = Still("Hint" + N(i), hint, at + new Vector2(28, 28), 16, 16);
            mark.Get<Image>().Color = Color.White.WithAlpha(0f);
            pop.Add(field, mark);
            (fields[i], hints[i]) = (target, mark.Get<Image>());
        }
        // The lock's dart gets the resting picture as sprite 0 and the thrown one as sprite 1, so
        // the order in that array matters.
        var resting = Sprite(package, "Dart", Art.Plain(new Color(0.75f, 0.20f, 0.25f), 16, 56, PlaceholderShape.RoundedRectangle));
        var thrown = Sprite(package, "DartThrown", Art.Plain(new Color(0.75f, 0.20f, 0.25f), 24, 24, PlaceholderShape.Ellipse));
        var items = new M1BSDartsItem[Darts];
        for (int i = 0; i < Darts; i++)
        {
            // The darts rest 70 apart, dart 0 on top, and are 56 tall. The touch box is only 10 ×
            // 10 at the dart's middle, no wider than the gap between fields, so an upright dart
            // cannot lie over two neighbouring fields at once.
            var dart = Node.Spot(Dart(i), rack.x, rack.y + (1 - i) * 70, 16, 56).Sprite(resting).With(out M1BSDartsItem item)
                .With<BoxCollider2D>(box => (box.IsTrigger, box.Size) = (true, new Vector2(10, 10)));
            (item.m_M1BSDartsLock, item.m_DartsIndex, item.m_DartsImage, item.m_DartsSprite) = (darts, i, dart.Get<Image>(), [resting, thrown]);
            pop.Add(dart);
            items[i] = item;
        }
        (darts.m_M1BSDartsTarget, darts.m_M1BSDartsItem, darts.m_DartsBg, darts.m_HintImage, darts.m_Key, darts.m_MyKey) =
            (fields, items, back.Transform, hints, [.. DartsKey], [.. Enumerable.Repeat(-1, Darts)]);
    }

    /// <summary>A balloon drifting on its route, held by a string from a hook at <paramref name="hook"/>.</summary>
    public static void Balloon(PackageSource package, Node pop, Vector2 hook)
    {
        var hookNode = Still("Hook", Sprite(package, "Hook", Art.Plain(new Color(0.55f, 0.45f, 0.35f), 14, 14, PlaceholderShape.Ellipse)), hook, 14, 14);
        // The route's points count from the close-up's middle, like the start position, so both
        // include the hook. The balloon starts 90 above the hook and swings between 30 right and
        // 30 left of it, a little higher on the right.
        var balloon = Still("Balloon", Sprite(package, "Balloon", Art.Plain(new Color(0.95f, 0.45f, 0.60f), 40, 50, PlaceholderShape.Ellipse)), hook + new Vector2(0, 90), 40, 50)
            .With<MoveAuto>(route => (route.m_LoopType, route.m_MoveInfo) = (LoopKind.Yoyo,
                [new MoveInfo { m_Times = 2f, m_MovePoint = new Vector3(hook.x + 30, hook.y + 100, 0) }, new MoveInfo { m_Times = 2f, m_MovePoint = new Vector3(hook.x - 30, hook.y + 85, 0) }]));
        // Fills the close-up and also serves as the string's window, so the string's ends are
        // measured in the same space as the hook and the balloon.
        var holder = Node.Make("String").Stretch().With(out M1BSDrawLine line);
        // Made with no size, since the line component gets the object together with both end
        // points and the width.
        var cord = Still("Line", Sprite(package, "String", Art.Plain(new Color(0.9f, 0.9f, 0.9f), 16, 4)), Vector2.Zero, 0, 0);
        holder.Add(cord);
        (line.Point1, line.Point2, line.Line, line.lineWidth, line.m_window) = (hookNode.Transform, balloon.Transform, cord.Object, 2f, holder.Transform);
        // The string goes in first so that the balloon and the hook cover its ends.
        pop.Add(holder, balloon, hookNode);
    }
}
