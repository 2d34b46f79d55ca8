using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// Chapter 1's slot, swap and slide close-ups: their set-ups (slots, neighbour strings, starts,
/// answers, codes) and the layout of their pieces inside a close-up. The road's close-ups and the
/// lock gallery's entries both lay them out from here.
/// </summary>
public static class SlotLocks
{
    /// <summary>Makes a tappable slot (the lock's next trigger) at a place of the close-up.</summary>
    public delegate Image SlotMaker(string name, string label, float x, float y, float width, float height);

    public const string Cellar = nameof(M1KCellarLibLock), Wall = nameof(M1DRWallLidLock), Suitcase = nameof(M1GHSuitcaseLock);

    /// <summary>The cellar: slots 0 … 4 round a ring, slot 5 in its centre; four pieces.</summary>
    public static readonly ImmutableArray<string> CellarNeighbours = ["415", "025", "135", "245", "305", "01234"];
    public static readonly ImmutableArray<int> CellarStart = [0, 1, 2, 3, -1, -1], CellarKey = [1, 0, 2, 3, -1, -1];
    public const string CellarTaps = "Slot0 Slot1 Slot4 Slot5";

    /// <summary>The wall: slots 0 … 4 round a ring, slot 5 hangs off slot 0 and slot 6 off slot 2; buttons 0 … 4.</summary>
    public static readonly ImmutableArray<string> WallNeighbours = ["145", "02", "136", "24", "30", "0", "2"];
    public static readonly ImmutableArray<int> WallStart = [0, 1, 2, 3, 4, -1, -1], WallKey = [-1, 1, 3, -1, 4, 0, 2];
    public const string WallTaps = "Slot0 Slot2 Slot3";

    /// <summary>The suitcase: ten buttons 0 … 9, the map's code.</summary>
    public static readonly ImmutableArray<int> SuitcaseCode = [3, 1, 4, 1];
    public const int SuitcaseButtons = 10;

    public const string Klotski = nameof(M1DRKlotskiLock);

    /// <summary>A bar of an arrangement: its first cell, length and axis; the first bar is the target.</summary>
    public sealed record Bar(int X, int Y, int Length, int MoveType);

    /// <summary>The sliding box: 6 × 6, the target a horizontal bar of 2 in row 2, its goal (4, 2) at the right edge.</summary>
    public const int KlotskiSize = 6, KlotskiGoalX = 4, KlotskiGoalY = 2;

    private const int H = M1DRKlotskiItem.Horizontal, V = M1DRKlotskiItem.Vertical;

    /// <summary>Three arrangements, each built back from the solved box by legal slides.</summary>
    public static readonly ImmutableArray<ImmutableArray<Bar>> KlotskiArrangements =
    [
        [new(0, 2, 2, H), new(2, 0, 3, V), new(4, 1, 2, V), new(0, 3, 2, H)],
        [new(1, 2, 2, H), new(3, 1, 3, V), new(5, 0, 3, V), new(3, 4, 3, H), new(0, 0, 2, V)],
        [new(0, 2, 2, H), new(2, 1, 2, V), new(3, 2, 2, V), new(4, 0, 3, V), new(2, 3, 3, H), new(0, 4, 2, H)],
    ];

    /// <summary>Each arrangement's solution: (bar, cells), right and down positive as on the board's rows and columns.</summary>
    public static readonly ImmutableArray<ImmutableArray<(int Bar, int Cells)>> KlotskiSolutions =
    [
        [(1, 3), (2, -1), (0, 4)],
        [(3, -3), (1, 2), (2, 3), (0, 3)],
        [(1, -1), (2, -2), (4, -2), (3, 3), (0, 4)],
    ];

    /// <summary>A cell of the sliding box: "Cell_" + column + "_" + row.</summary>
    public static string CellName(int x, int y) => "Cell_" + Digit(x) + "_" + Digit(y);

    /// <summary>A bar's object name: "Bar" + arrangement + "_" + bar.</summary>
    public static string BarName(int arrangement, int bar) => "Bar" + Digit(arrangement) + "_" + Digit(bar);

    /// <summary>The sliding box's bars of every arrangement, placed by the lock at set-up; <paramref name="cell"/> the cell size, <paramref name="origin"/> cell (0, 0).</summary>
    public static void LayKlotski(M1DRKlotskiLock box, Node into, float cell, Vector2 origin, Sprite board, Sprite square, Sprite target, Sprite horizontal, Sprite vertical)
    {
        float side = cell * KlotskiSize;
        into.Add(Node.Spot("Board", origin.x - cell / 2 + side / 2, origin.y + cell / 2 - side / 2, side, side).Sprite(board, raycastTarget: false));
        // The board's cells, the goal's two in the target's colour.
        for (int y = 0; y < KlotskiSize; y++)
            for (int x = 0; x < KlotskiSize; x++)
            {
                var cellNode = Node.Spot(CellName(x, y), origin.x + cell * x, origin.y - cell * y, cell - 6, cell - 6).Sprite(square, raycastTarget: false);
                cellNode.Get<Image>().Color = y == KlotskiGoalY && x >= KlotskiGoalX ? new Color(0.85f, 0.25f, 0.2f, 0.45f) : new Color(1f, 1f, 1f, 0.12f);
                into.Add(cellNode);
            }
        var layouts = new List<M3KlotskiLayout>();
        for (int a = 0; a < KlotskiArrangements.Length; a++)
        {
            var images = new List<Image>();
            for (int b = 0; b < KlotskiArrangements[a].Length; b++)
            {
                var bar = KlotskiArrangements[a][b];
                bool across = bar.MoveType == H;
                var node = Node.Spot(BarName(a, b), 0, 0, (across ? bar.Length : 1) * cell - 4, (across ? 1 : bar.Length) * cell - 4)
                    .Sprite(b == 0 ? target : across ? horizontal : vertical)
                    .With<M1DRKlotskiItem>(item => (item.m_PosX, item.m_PosY, item.m_SizeX, item.m_SizeY, item.m_MoveType, item.m_IsOrigin) =
                        (bar.X, bar.Y, across ? bar.Length : 1, across ? 1 : bar.Length, bar.MoveType, b == 0));
                into.Add(node);
                images.Add(node.Get<Image>());
            }
            layouts.Add(new M3KlotskiLayout { ImageArray = [.. images] });
        }
        (box.m_SizeX, box.m_SizeY, box.m_GridSize, box.m_ExcursionPoint, box.m_TargetX, box.m_TargetY, box.m_AllChunkArray) =
            (KlotskiSize, KlotskiSize, cell, origin, KlotskiGoalX, KlotskiGoalY, [.. layouts]);
    }

    public const string Jigsaw = nameof(M1KJigsawLock);

    /// <summary>The jigsaw: four pieces, each target's accepted angles for the first and the second pass, the tolerances.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> JigsawAccepted = [[0, 90], [90, 180], [180, 270], [270, 0]];

    /// <summary>Where the pieces start and at which angle, and where their targets lie (a 2 × 2 picture on the right).</summary>
    public static readonly ImmutableArray<Vector2> JigsawStarts = [new(-200, 0), new(-110, 0), new(-200, -75), new(-110, -75)],
        JigsawPlaces = [new(117, 0), new(185, 0), new(117, -68), new(185, -68)];
    public static readonly ImmutableArray<int> JigsawStartAngles = [340, 80, 190, 255];
    public const float JigsawPiece = 66;

    /// <summary>The jigsaw's pieces, their places drawn faintly, and the turn buttons (hidden until a piece is chosen).</summary>
    public static void LayJigsaw(M1KJigsawLock jigsaw, Node into, Sprite[] pieces, Sprite place, Sprite turnDown, Sprite turnUp)
    {
        for (int i = 0; i < JigsawPlaces.Length; i++)
        {
            var mark = Node.Spot("Place" + Digit(i), JigsawPlaces[i].x, JigsawPlaces[i].y, JigsawPiece, JigsawPiece).Sprite(place, raycastTarget: false);
            mark.Get<Image>().Color = new Color(1f, 1f, 1f, 0.25f);
            into.Add(mark);
        }
        var turns = Node.Spot("RotateButtons", 5, -40, 130, 50).Hidden().Add(Turn("Btn_TurnDown", -32, turnDown, false), Turn("Btn_TurnUp", 32, turnUp, true));
        Node Turn(string name, float x, Sprite picture, bool up)
        {
            var button = Node.Spot(name, x, 0, 56, 46).Sprite(picture).With(out Mirelund.RepeatButton repeat);
            repeat.interval = 0.3f;
            repeat.onClickDown.BoundCalls.Add(Calls.To(jigsaw, nameof(M1KJigsawLock.OnClickDownRotate), up));
            repeat.onPress.BoundCalls.Add(Calls.To(jigsaw, nameof(M1KJigsawLock.OnClickPressRotate), up));
            repeat.onRelease.BoundCalls.Add(Calls.To(jigsaw, nameof(M1KJigsawLock.OnClickUp)));
            return button;
        }
        var parts = new M1KJigsawPart[JigsawStarts.Length];
        var nodes = new List<Node>();
        for (int i = 0; i < parts.Length; i++)
        {
            int index = i;
            var node = Node.Spot("Piece" + Digit(i), JigsawStarts[i].x, JigsawStarts[i].y, JigsawPiece, JigsawPiece).Sprite(pieces[i]).With(out M1KJigsawPart part);
            node.Transform.LocalRotationZ = JigsawStartAngles[i];
            (part.m_Trigger, part.m_SkipPos, part.m_KeyRotate) = (node.Get<Image>(), JigsawPlaces[index], [.. JigsawAccepted[index]]);
            parts[i] = part;
            nodes.Add(node);
        }
        into.Add([.. nodes, turns]);
        (jigsaw.m_Parts, jigsaw.m_RotateButton, jigsaw.m_Key, jigsaw.m_MyKey) = (parts, turns.Object, [.. Enumerable.Repeat(1, parts.Length)], new int[parts.Length]);
    }

    public const string Glasses = nameof(M1BSGlassChooseLock);

    /// <summary>The glasses: five in a row, each swapping with its neighbours only; the shop's sign shows the answer.</summary>
    public static readonly ImmutableArray<int> GlassStart = [0, 1, 2, 3, 4], GlassKey = [1, 0, 2, 4, 3];
    public const string GlassTaps = "Glass0 Glass1 Glass3 Glass4";
    public static readonly ImmutableArray<Color> GlassColours = [new(0.9f, 0.3f, 0.3f), new(0.3f, 0.7f, 0.35f), new(0.3f, 0.45f, 0.95f), new(0.95f, 0.8f, 0.25f), new(0.7f, 0.4f, 0.85f)];

    /// <summary>
    /// The glasses' slots (positions 0 … 4) and the way below them (5 … 9); slot j's paths: to its
    /// right neighbour by the way below, to its left one along the row.
    /// </summary>
    public static void LayGlasses(M1BSGlassChooseLock glasses, Node into, Sprite glass, Sprite ring, SlotMaker slot)
    {
        const int count = 5;
        var places = new List<Transform>();
        for (int p = 0; p < 2 * count; p++)
        {
            var mark = Node.Spot("Position" + Digit(p), (p % count - 2) * 80, p < count ? -20 : -80, 10, 10);
            into.Add(mark);
            places.Add(mark.Transform);
        }
        var circle = Node.Spot("Ring", 0, -20, 70, 70).Sprite(ring, raycastTarget: false);
        circle.Get<Image>().Color = Color.White.WithAlpha(0f);
        into.Add(circle);
        var images = new Image[count];
        for (int j = 0; j < count; j++)
        {
            images[j] = slot("Glass" + Digit(j), "", (j - 2) * 80, -20, 44, 56);
            images[j].Sprite = glass;
        }
        CustomArrays[] Paths(int j) =>
        [
            .. j < count - 1 ? new[] { new CustomArrays { Array = [count + j, count + j + 1, j + 1] } } : [],
            .. j > 0 ? new[] { new CustomArrays { Array = [j, j - 1, j - 1] } } : [],
        ];
        (glasses.m_ChooseImage, glasses.m_Color, glasses.m_Posint, glasses.m_ChooseCircleImage, glasses.m_MyKey, glasses.m_Key) =
            (images, [.. GlassColours], [.. places], circle.Get<Image>(), [.. GlassStart], [.. GlassKey]);
        (glasses.m_MoveIndex0, glasses.m_MoveIndex1, glasses.m_MoveIndex2, glasses.m_MoveIndex3, glasses.m_MoveIndex4) = (Paths(0), Paths(1), Paths(2), Paths(3), Paths(4));
    }

    /// <summary>The road's operations whose close-up is built here.</summary>
    public static readonly ImmutableHashSet<string> OnRoad = [Klotski, Suitcase];

    /// <summary>The road's sliding box: cell (0, 0) inside the close-up's picture.</summary>
    public const float RoadCell = 40;
    public static readonly Vector2 RoadOrigin = new(-230, 100);

    /// <summary>The road's sliding box and suitcase: each road row's spot at its panel's next place, and its hidden close-up.</summary>
    internal static IEnumerable<(string Panel, Node Node)> Road(PackageSource textures, PicturedButtons buttons, Func<string, Vector2> place)
    {
        foreach (var row in MirelundStory.RoadRows.Where(r => OnRoad.Contains(r.Operation)))
        {
            var spot = Road(textures, buttons, row.Operation, MirelundStory.Chapter1Names[row.Operation], row.Gives, place(row.Panel), out var closeUp);
            yield return (row.Panel, spot);
            yield return (row.Panel, closeUp);
        }
    }

    /// <summary>
    /// A road operation's spot and its close-up (named operation + "_Pop"): the puzzle saves the
    /// operation, which finds its clue, and gives the item of its road row.
    /// </summary>
    public static Node Road(PackageSource textures, PicturedButtons buttons, string operation, string caption, string gives, Vector2 at, out Node closeUp)
    {
        LockBase logic;
        if (operation == Klotski)
        {
            closeUp = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + operation + "_Pop", operation + "_Pop", "", out M1DRKlotskiLock box);
            Sprite Plain(string name, Color colour) => textures.Sprite(name, Art.Plain(colour, 64, 64, PlaceholderShape.RoundedRectangle));
            LayKlotski(box, closeUp, RoadCell, RoadOrigin, Plain("MirScene_KlotskiBoard", new Color(0.35f, 0.28f, 0.22f)), Plain("MirScene_KlotskiCell", Color.White),
                Plain("MirScene_KlotskiTarget", new Color(0.85f, 0.25f, 0.2f)), Plain("MirScene_KlotskiBarH", new Color(0.85f, 0.75f, 0.55f)), Plain("MirScene_KlotskiBarV", new Color(0.70f, 0.60f, 0.45f)));
            logic = box;
        }
        else
        {
            closeUp = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + operation + "_Pop", operation + "_Pop", "", out M1GHSuitcaseLock suitcase);
            var triggers = new List<Image>();
            var into = closeUp;
            LaySuitcase(suitcase, closeUp, textures.Sprite("MirScene_SuitcaseLight", Art.Plain(new Color(1f, 0.85f, 0.3f), 48, 48, PlaceholderShape.Ellipse)), (name, label, x, y, width, height) =>
            {
                var button = Node.Spot(name, x, y, width, height).Sprite(buttons.For("SuitcaseButton", (int)width, (int)height)).Add(buttons.Label(name, label, 22, width, height)).With<Button>();
                into.Add(button);
                triggers.Add(button.Get<Image>());
                return button.Get<Image>();
            });
            suitcase.m_Triggers = [.. triggers];
            logic = suitcase;
        }
        (logic.m_OpreationName, logic.m_OpenType, logic.m_CompleteClose, logic.m_PopType) = (operation, OpenType.OpenTypeNone, true, PopType.PopNormal);
        if (gives.Length > 0) logic.m_GetItemNames = [gives];
        closeUp.Hidden();
        return MirelundCloseUps.Spot(buttons, operation, at.x, at.y, caption, (PopBase)logic);
    }

    public static string Slot(int i) => "Slot" + Digit(i);

    public static string Digit(int n) => n.ToString(CultureInfo.InvariantCulture);

    private const float PieceSize = 40, SlotSize = 50;

    /// <summary>The cellar's ring below the lid: its slots, the pieces on them, the answer for the bookshelf.</summary>
    public static void LayCellar(M1KCellarLibLock cellar, Node into, Sprite[] pieces, SlotMaker slot)
    {
        var places = Ring(new Vector2(0, -45), 62, 5).Append(new Vector2(0, -45)).ToArray();
        LaySlots(cellar, into, pieces, slot, places, CellarNeighbours, CellarStart, CellarKey);
    }

    /// <summary>The wall's ring and its two hanging slots below the lid.</summary>
    public static void LayWall(M1DRWallLidLock wall, Node into, Sprite[] buttons, SlotMaker slot)
    {
        var ring = Ring(new Vector2(0, -45), 55, 5, startDegrees: 180).ToArray();
        var places = ring.Append(Outward(ring[0], new Vector2(0, -45), 100)).Append(Outward(ring[2], new Vector2(0, -45), 100)).ToArray();
        LaySlots(wall, into, buttons, slot, places, WallNeighbours, WallStart, WallKey);
    }

    private static void LaySlots(SlotSlideLock lockOf, Node into, Sprite[] pictures, SlotMaker slot, Vector2[] places,
        ImmutableArray<string> neighbours, ImmutableArray<int> start, ImmutableArray<int> key)
    {
        var pieces = new Transform[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            var image = slot(Slot(i), "", places[i].x, places[i].y, SlotSize, SlotSize);
            image.Color = new Color(0.45f, 0.42f, 0.38f);
        }
        for (int i = 0; i < places.Length; i++)
        {
            // The template shows the start; the pieces take no taps, their slots do.
            var piece = Node.Spot("Piece" + Digit(i), places[i].x, places[i].y, PieceSize, PieceSize).Sprite(pictures[Math.Max(0, start[i])], raycastTarget: false);
            into.Add(piece);
            pieces[i] = piece.Transform;
        }
        (lockOf.m_moveTrigger, lockOf.m_buttonSprite, lockOf.m_moveIndex, lockOf.m_MyKey, lockOf.m_Key) = (pieces, pictures, [.. neighbours], [.. start], [.. key]);
    }

    /// <summary>The suitcase's ten buttons in two rows and its four lights above them.</summary>
    public static void LaySuitcase(M1GHSuitcaseLock suitcase, Node into, Sprite light, SlotMaker button)
    {
        for (int b = 0; b < SuitcaseButtons; b++)
            button("Button" + Digit(b), Digit(b), (b % 5 - 2) * 70, -50 - 56 * (b / 5), 60, 46);
        var lights = new Image[SuitcaseCode.Length];
        for (int i = 0; i < lights.Length; i++)
        {
            var node = Node.Spot("Light" + Digit(i), (i - 1.5f) * 44, 15, 28, 28).Sprite(light, raycastTarget: false);
            into.Add(node);
            lights[i] = node.Get<Image>();
            lights[i].Color = Color.White.WithAlpha(0f);
        }
        (suitcase.m_LightImage, suitcase.m_Key, suitcase.m_MyKey) = (lights, [.. SuitcaseCode], new int[SuitcaseCode.Length]);
    }

    private static IEnumerable<Vector2> Ring(Vector2 centre, float radius, int count, float startDegrees = 90)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = (startDegrees - 360f / count * i) * MathF.PI / 180f;
            yield return new Vector2(centre.x + radius * MathF.Cos(angle), centre.y + radius * MathF.Sin(angle));
        }
    }

    private static Vector2 Outward(Vector2 at, Vector2 centre, float radius)
    {
        var d = at - centre;
        float length = MathF.Sqrt(d.SqrMagnitude);
        return new Vector2(centre.x + d.x / length * radius, centre.y + d.y / length * radius);
    }
}
