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

    /// <summary>The wall's rule in the buttons' own numbers (value v reads "Button v + 1").</summary>
    public const string WallClue = "5 beside 1 only, 3 beside 4, 1 beside 2";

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

    /// <summary>The fewest turns from each piece's start angle to within 5 degrees of its first-pass angle: up (true) or down, and how many.</summary>
    public static readonly ImmutableArray<(bool Up, int Degrees)> JigsawTurns = [(true, 17), (true, 5), (false, 5), (true, 10)];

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

    public const string Tiles = nameof(M1DRLibLock), TileItem = "MRL_1DR_TileItem", TileItemUsed = "Use" + TileItem, CabinetHook = "MRL_1DR_CabinetHook";

    /// <summary>The duty roster: nine tiles, 3 × 3, each on the slot of its own value; tile 0 is missing until the tile item is used.</summary>
    public static readonly ImmutableArray<int> TileKey = [0, 1, 2, 3, 4, 5, 6, 7, 8];
    public const int TileColumns = 3;
    /// <summary>A spinning tile's corners stay clear of its neighbours: the step exceeds its diagonal.</summary>
    public const float TileSize = 56, TileStep = 80;

    /// <summary>A tile's object name.</summary>
    public static string Tile(int i) => "Tile" + Digit(i);

    /// <summary>The roster's tiles round <paramref name="centre"/> (the tiles are the triggers).</summary>
    public static void LayTiles(M1DRLibLock tiles, Vector2 centre, Sprite[] pictures, SlotMaker slot)
    {
        var images = new Image[TileKey.Length];
        for (int i = 0; i < images.Length; i++)
        {
            images[i] = slot(Tile(i), "", centre.x + (i % TileColumns - 1) * TileStep, centre.y - (i / TileColumns - 1) * TileStep, TileSize, TileSize);
            images[i].Sprite = pictures[TileKey[i]];
        }
        (tiles.m_ChooseImage, tiles.m_MaskSprite, tiles.m_Key, tiles.m_MyKey) = (images, pictures, [.. TileKey], [.. TileKey]);
    }

    /// <summary><paramref name="used"/> fits the missing tile: its completion calls <paramref name="show"/> on the tiles (a fade in an open close-up, at once in a closed one), then <see cref="M1DRLibLock.Turn"/>.</summary>
    public static void OnTileFitted(OperationItem used, M1DRLibLock tiles, string show)
    {
        tiles.m_UseItem = used;
        used.m_CompleteCall ??= new EventTrigger();
        used.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(tiles, show));
        used.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(tiles, nameof(M1DRLibLock.Turn)));
    }

    /// <summary>The answer as small pictures across <paramref name="note"/>, a gap for an empty slot.</summary>
    public static void AnswerRow(Node note, Sprite[] pictures, IReadOnlyList<int> answer)
    {
        for (int i = 0; i < answer.Count; i++)
            if (answer[i] >= 0)
                note.Add(Node.Spot("Answer" + Digit(i), (i - (answer.Count - 1) / 2f) * 40 + 16, 0, 32, 32).Sprite(pictures[answer[i]], raycastTarget: false));
    }

    public const string Map = "MRL_1K_Map";

    /// <summary>
    /// The slot close-ups that are no clue of the road, each with its panel and what it needs and
    /// gives: the duty room's wall buttons give the missing tile, fitted at the roster's spot, whose
    /// tiles give the cabinet's hook; the library's cellar shelf frees the map's pieces, whose
    /// jigsaw gives the map with the suitcase's code; the doll shop's glasses.
    /// </summary>
    public static readonly ImmutableArray<MirelundStory.Spot> Spots =
    [
        new(Wall, MirelundStory.DutyRoom, Gives: TileItem),
        new(TileItemUsed, MirelundStory.DutyRoom, Needs: TileItem),
        new(Tiles, MirelundStory.DutyRoom, Gives: CabinetHook),
        new(Cellar, MirelundStory.Library),
        new(Jigsaw, MirelundStory.Library, Gives: Map),
        new(Glasses, MirelundStory.DollShop),
    ];

    public static readonly ImmutableArray<MirelundTables.Item> Items =
    [
        new(TileItem, ItemType.Normal, "Roster tile", Chapter: 1),
        new(CabinetHook, ItemType.Normal, "Cabinet hook", Chapter: 1),
        new(Map, ItemType.Normal, "Map marked " + string.Concat(SuitcaseCode), Chapter: 1),
    ];

    /// <summary>The road's operations whose close-up is built here: two clue rows and the spots above.</summary>
    public static readonly ImmutableHashSet<string> OnRoad = [Klotski, Suitcase, .. Spots.Select(s => s.Operation)];

    /// <summary>The road's sliding box: cell (0, 0) inside the close-up's picture.</summary>
    public const float RoadCell = 40;
    public static readonly Vector2 RoadOrigin = new(-230, 100);

    /// <summary>
    /// The road's slot puzzles: the sliding box's and suitcase's road rows, then the spots above,
    /// each spot at its panel's next place with its hidden close-up (the roster's gap is a plain
    /// spot that needs the tile).
    /// </summary>
    internal static IEnumerable<(string Panel, Node Node)> Road(PackageSource textures, PicturedButtons buttons, Func<string, Vector2> place)
    {
        OperationItem? fit = null;
        var rows = MirelundStory.RoadRows.Where(r => OnRoad.Contains(r.Operation)).Select(r => new MirelundStory.Spot(r.Operation, r.Panel, r.Needs, r.Gives));
        foreach (var spot in rows.Concat(Spots))
        {
            var at = place(spot.Panel);
            if (spot.Operation == TileItemUsed)
            {
                var gap = MirelundChapter1Scenes.StandIn(buttons, spot, at);
                fit = gap.Get<OperationItem>();
                yield return (spot.Panel, gap);
                continue;
            }
            yield return (spot.Panel, Road(textures, buttons, spot.Operation, MirelundStory.Chapter1Names[spot.Operation], spot.Gives, at, out var closeUp, out var logic));
            if (logic is M1DRLibLock tiles)
            {
                // The gap's spot is the tiles' item operation; it fills the closed close-up at once.
                OnTileFitted(fit ?? throw new InvalidOperationException("The roster's gap must stand before its tiles"), tiles, nameof(M1DRLibLock.UseDessert));
            }
            yield return (spot.Panel, closeUp);
        }
    }

    /// <summary>
    /// A road operation's spot and its close-up (named operation + "_Pop"): the puzzle saves the
    /// operation, which finds its clue where it has one, and gives <paramref name="gives"/>.
    /// </summary>
    private static Node Road(PackageSource textures, PicturedButtons buttons, string operation, string caption, string gives, Vector2 at, out Node closeUp, out LockBase logic)
    {
        var kit = LockGalleryKit.Of(textures);
        var triggers = new List<Image>();
        Node pop;
        // Pictures shared by the close-ups are made once in the package.
        Sprite Plain(string name, Color colour, PlaceholderShape shape = PlaceholderShape.RoundedRectangle) => kit.Sprite("MirScene_" + name, () => Art.Plain(colour, 64, 64, shape));
        Sprite[] Labelled(string name, string label, int count, int side = 64) =>
            [.. Enumerable.Range(0, count).Select(n => kit.Sprite("MirScene_" + name + Digit(n), () => Art.Spot(label + " " + Digit(n + 1), side, side)))];
        Node Make<T>(out T made) where T : PopBase, new() => MirelundCloseUps.Pop(textures, buttons, "MirScene_" + operation + "_Pop", operation + "_Pop", "", out made);
        Image Plate(string name, string label, float x, float y, float width, float height)
        {
            var plate = kit.Plate(name, label, x, y, width, height, Color.White);
            pop.Add(plate);
            triggers.Add(plate.Get<Image>());
            return plate.Get<Image>();
        }
        // The clue at the top of the close-up, left of its close button.
        Node Note(string text)
        {
            var note = Node.Spot("Clue", -20, 135, 380, 44).Sprite(Plain("SlotNote", new Color(0.96f, 0.93f, 0.80f)), raycastTarget: false);
            var line = Node.Make("Text").Inset(8, 2, 8, 2).Label(text, 20);
            var label = line.Get<Text>();
            // A long clue shrinks to fit the note rather than losing its last words.
            (label.Color, label.ResizeTextForBestFit, label.ResizeTextMinSize, label.ResizeTextMaxSize) = (new Color(0.15f, 0.15f, 0.18f), true, 12, 20);
            pop.Add(note.Add(line));
            return note;
        }
        switch (operation)
        {
            case Klotski:
                pop = Make(out M1DRKlotskiLock box);
                LayKlotski(box, pop, RoadCell, RoadOrigin, Plain("KlotskiBoard", new Color(0.35f, 0.28f, 0.22f)), Plain("KlotskiCell", Color.White),
                    Plain("KlotskiTarget", new Color(0.85f, 0.25f, 0.2f)), Plain("KlotskiBarH", new Color(0.85f, 0.75f, 0.55f)), Plain("KlotskiBarV", new Color(0.70f, 0.60f, 0.45f)));
                logic = box;
                break;
            case Suitcase:
                pop = Make(out M1GHSuitcaseLock suitcase);
                LaySuitcase(suitcase, pop, Plain("SuitcaseLight", new Color(1f, 0.85f, 0.3f), PlaceholderShape.Ellipse), (name, label, x, y, width, height) =>
                {
                    var button = Node.Spot(name, x, y, width, height).Sprite(buttons.For("SuitcaseButton", (int)width, (int)height)).Add(buttons.Label(name, label, 22, width, height)).With<Button>();
                    pop.Add(button);
                    triggers.Add(button.Get<Image>());
                    return button.Get<Image>();
                });
                logic = suitcase;
                break;
            case Wall:
                pop = Make(out M1DRWallLidLock wall);
                LayWall(wall, pop, Labelled("WallButton", "Button", 5), Plate);
                Note(WallClue);
                logic = wall;
                break;
            case Cellar:
                pop = Make(out M1KCellarLibLock cellar);
                var books = Labelled("CellarBook", "Book", 4);
                LayCellar(cellar, pop, books, Plate);
                AnswerRow(Note(""), books, CellarKey);
                logic = cellar;
                break;
            case Tiles:
                pop = Make(out M1DRLibLock tiles);
                var days = Labelled("RosterTile", "Day", TileKey.Length, (int)TileSize);
                LayTiles(tiles, new Vector2(0, -30), days, Plate);
                AnswerRow(Note(""), days, TileKey);
                (tiles.m_completeLastOpreationNameTouch, tiles.m_TouchFailTipsId) = (TileItemUsed, MirelundChapter1Scenes.NeedsText);
                logic = tiles;
                break;
            case Jigsaw:
                pop = Make(out M1KJigsawLock jigsaw);
                var pieces = Enumerable.Range(0, 4).Select(i => Plain("MapPiece" + Digit(i), new Color(0.85f, 0.78f, 0.55f), PlaceholderShape.Ellipse)).ToArray();
                LayJigsaw(jigsaw, pop, pieces, Plain("MapPlace", Color.White), kit.Sprite("MirScene_TurnDown", () => Art.Button("\u21ba", 56, 46)), kit.Sprite("MirScene_TurnUp", () => Art.Button("\u21bb", 56, 46)));
                MarkPieces(pop);
                Note(JigsawClue);
                (jigsaw.m_completeLastOpreationNameTouch, jigsaw.m_TouchFailTipsId) = (Cellar, MirelundChapter1Scenes.NeedsText);
                logic = jigsaw;
                break;
            default:
                pop = Make(out M1BSGlassChooseLock glasses);
                var glass = Plain("Glass", Color.White);
                LayGlasses(glasses, pop, glass, Plain("GlassRing", new Color(1f, 1f, 0.6f, 0.6f), PlaceholderShape.Ellipse), Plate);
                GlassSign(Note(""), glass);
                logic = glasses;
                break;
        }
        (logic.m_OpreationName, logic.m_OpenType, logic.m_CompleteClose, logic.m_PopType) = (operation, OpenType.OpenTypeNone, true, PopType.PopNormal);
        if (logic.m_Triggers.Length == 0) logic.m_Triggers = [.. triggers];
        if (gives.Length > 0) logic.m_GetItemNames = [gives];
        closeUp = pop.Hidden();
        return MirelundCloseUps.Spot(buttons, operation, at.x, at.y, caption, (PopBase)logic);
    }

    public const string JigsawClue = "Piece n on place n, turned n \u2212 1 quarters left";

    /// <summary>Each jigsaw piece carries an arrow: upright on its place, it points the way the clue shows.</summary>
    public static void MarkPieces(Node pop)
    {
        for (int i = 0; i < JigsawStarts.Length; i++) pop.Find("Piece" + Digit(i)).Add(Node.Make("Arrow").Stretch().Label("\u2191" + Digit(i + 1), 26));
    }

    /// <summary>The shop's sign across <paramref name="note"/>: the answer's colours in their order.</summary>
    public static void GlassSign(Node note, Sprite glass)
    {
        for (int i = 0; i < GlassKey.Length; i++)
        {
            var dot = Node.Spot("Answer" + Digit(i), (i - 2) * 40 + 16, 0, 28, 28).Sprite(glass, raycastTarget: false);
            dot.Get<Image>().Color = GlassColours[GlassKey[i]];
            note.Add(dot);
        }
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
