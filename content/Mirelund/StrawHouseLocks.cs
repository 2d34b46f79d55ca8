using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;
using P = GameContent.StationLocks.Parts;

namespace GameContent;

/// <summary>
/// The straw house's close-ups and the ward's number grid, laid out on a close-up's right side
/// (the lid, the open picture and the clue stand at its left): the bedside table's grid. The lock
/// gallery's entries and the chapter's road build them alike.
/// </summary>
public static class StrawHouseLocks
{
    public const string SudokuClue = "1 to 6 once in every row, column and block; a mark joins neighbours one apart";

    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    private static string Digit(int value) => value.ToString(CultureInfo.InvariantCulture);

    // ---- the bedside table's grid ----

    public const float CellSize = 38;

    /// <summary>A cell's place: six by six, row 0 at the top, clear of the close button.</summary>
    public static Vector2 CellAt(int cell) => new(30 + cell % SudokuGrid.Row * 42, 90 - cell / SudokuGrid.Row * 42);

    /// <summary>The pad's button k (0 clears): a row under the lid.</summary>
    public static Vector2 PadAt(int k) => k == 0 ? new Vector2(-238, -25) : new Vector2(-188 + (k - 1) * 34, -25);

    /// <summary>Newspaper digits, the player's digits and conflicts.</summary>
    public static readonly Color[] DigitColours = [new(0.93f, 0.88f, 0.74f), new(0.62f, 0.80f, 1f), new(1f, 0.42f, 0.38f)];

    private static Sprite DigitPicture(P parts, string name, int digit, PlaceholderShape shape) =>
        parts.Kit.Sprite(name + Digit(digit), () => new SpritePlaceholder { Label = Digit(digit), Width = 32, Height = 32, Color = Color.White, Shape = shape });

    internal static void Sudoku(P parts, M1LCBedsideTableLock table)
    {
        for (int cell = 0; cell < SudokuGrid.Cells; cell++)
        {
            var at = CellAt(cell);
            var trigger = parts.Trigger("Cell" + Digit(cell), at.x, at.y, CellSize, CellSize);
            trigger.Add(Node.Spot("Text", 0, 0, 34, 34).Sprite(DigitPicture(parts, "MRL_1LC_Digit", 1, PlaceholderShape.RoundedRectangle), raycastTarget: false).Hidden());
        }
        var marks = new Image[SudokuGrid.Borders.Length];
        for (int b = 0; b < marks.Length; b++)
        {
            var (a, c) = SudokuGrid.Borders[b];
            var mid = (CellAt(a) + CellAt(c)) * 0.5f;
            bool flat = CellAt(a).y != CellAt(c).y;
            var mark = StationLocks.Plain(parts, "Border" + Digit(b), mid.x, mid.y, flat ? 14 : 6, flat ? 6 : 14, new Color(0.95f, 0.75f, 0.2f), PlaceholderShape.RoundedRectangle).Hidden();
            marks[b] = mark.Get<Image>();
            parts.Pop.Add(mark);
        }
        var choose = StationLocks.Plain(parts, "Choose", CellAt(0).x, CellAt(0).y, CellSize + 6, CellSize + 6, new Color(1f, 0.85f, 0.2f), PlaceholderShape.Frame);
        StationLocks.Faded(choose);
        var pad = Node.Make("Keyboard").Stretch().Hidden();
        var buttons = new Button[SudokuGrid.Digits + 1];
        for (int k = 0; k < buttons.Length; k++)
        {
            var at = PadAt(k);
            var button = Node.Spot("Number" + Digit(k), at.x, at.y, k == 0 ? 58 : 32, 40).Sprite(parts.Kit.PlatePicture).With<Button>();
            if (k == 0)
            {
                var clear = Node.Make("Label").Stretch().Label("Clear", 18);
                clear.Get<Text>().Color = Ink;
                button.Add(clear);
            }
            else button.Add(Node.Spot("Text", 0, 0, 30, 30).Sprite(DigitPicture(parts, "MRL_1LC_Digit", k, PlaceholderShape.RoundedRectangle), raycastTarget: false));
            buttons[k] = button.Get<Button>();
            pad.Add(button);
        }
        parts.Pop.Add(choose, pad);
        (table.m_LineImages, table.m_ChooseImage, table.m_KeyboardObject, table.m_NumberButton) = (marks, choose.Get<Image>(), pad.Object, buttons);
        table.m_NumberSprite = [.. Enumerable.Range(1, SudokuGrid.Digits).Select(d => DigitPicture(parts, "MRL_1LC_Digit", d, PlaceholderShape.RoundedRectangle))];
        table.m_NewspaperNumberSprite = [.. Enumerable.Range(1, SudokuGrid.Digits).Select(d => DigitPicture(parts, "MRL_1LC_PrintedDigit", d, PlaceholderShape.Rectangle))];
        table.m_TextColor = [.. DigitColours];
    }

    // ---- the looms ----

    public const string Wool = RiceFieldLocks.ColorWool, WoolUsed = "UseMRL_1RF_ColorWoolen", Thread = "MRL_1SH_Thread";
    public const string LoomClue = "Tap the threads in the order their lights flash", SecondLoomClue = "Start, then tap the cloths in the order they flash";
    public const int Threads = 7, ClothPieces = 5;

    /// <summary>The wool's colours, one per thread; the second loom's cloths take the first five.</summary>
    public static readonly Color[] WoolColours =
    [
        new(0.85f, 0.25f, 0.25f), new(0.95f, 0.6f, 0.2f), new(0.95f, 0.85f, 0.3f), new(0.35f, 0.7f, 0.35f),
        new(0.3f, 0.55f, 0.9f), new(0.5f, 0.35f, 0.75f), new(0.9f, 0.5f, 0.7f),
    ];

    /// <summary>A thread's place on the warp.</summary>
    public static Vector2 ThreadAt(int i) => new(15 + i * 34, 45);

    /// <summary>The loom's weaving parts stand in a frame this much smaller than the close-up, its origin on the weaving line.</summary>
    public const float LoomScale = 0.45f;

    public static readonly Vector2 LoomAt = new(88, -12);

    /// <summary>The shuttles' start on the weaving line, in the loom frame.</summary>
    public static readonly Vector2 HeadStart = new(-180, 0), CombStart = new(90, 30);

    internal static void Loom(P parts, M1SHIoomLock loom, OperationBase wool)
    {
        var lights = new Image[Threads];
        var lines = new Transform[Threads];
        for (int i = 0; i < Threads; i++)
        {
            var at = ThreadAt(i);
            var thread = parts.Trigger("Thread" + Digit(i), at.x, at.y, 24, 80);
            thread.Get<Image>().Color = WoolColours[i];
            lines[i] = thread.Transform;
            var light = StationLocks.Plain(parts, "Light" + Digit(i), at.x, 100, 20, 20, new Color(1f, 0.95f, 0.6f), PlaceholderShape.Ellipse);
            lights[i] = StationLocks.Faded(light);
            parts.Pop.Add(light);
        }
        var housing = StationLocks.Plain(parts, "TrafficLight", 10, 110, 24, 40, new Color(0.18f, 0.18f, 0.2f), PlaceholderShape.RoundedRectangle);
        var red = StationLocks.Plain(parts, "Red", 0, 0, 16, 16, new Color(0.95f, 0.2f, 0.15f), PlaceholderShape.Ellipse);
        parts.Pop.Add(housing.Add(red));

        var frame = Node.Spot("Loom", LoomAt.x, LoomAt.y, 0, 0);
        frame.Transform.LocalScale = new Vector3(LoomScale, LoomScale, 1f);
        var window = Node.Spot("Woven", 90, -166, 540, 332).With<RectMask>();
        var cloth = Node.Make("Cloth");
        (cloth.Transform.AnchorMin, cloth.Transform.AnchorMax, cloth.Transform.Pivot) = (new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        cloth.Transform.SizeDelta = new Vector2(540, 0);
        var band = Band(parts, 0, 0);
        band.Transform.SizeDelta = new Vector2(540, 0);
        cloth.Add(band);
        for (int k = 1; k < loom.m_LightNumber.Length; k++) cloth.Add(Band(parts, k, M1SHIoomLock.Band * k));
        window.Add(cloth);
        var comb = StationLocks.Plain(parts, "Comb", CombStart.x, CombStart.y, 560, 16, new Color(0.55f, 0.4f, 0.25f));
        frame.Add(window, comb);
        var shuttles = new (Image Line, Image Head)[2];
        for (int s = 0; s < 2; s++)
        {
            var line = StationLocks.Plain(parts, (s == 0 ? "Left" : "Right") + "Weft", 90, 0, 540, 10, s == 0 ? WoolColours[0] : WoolColours[4]);
            var image = StationLocks.Faded(line);
            (image.Type, image.FillMethod, image.FillOrigin, image.FillAmount) = (ImageType.Filled, FillMethod.Horizontal, 0, 0f);
            var head = StationLocks.Plain(parts, (s == 0 ? "Left" : "Right") + "Shuttle", HeadStart.x, HeadStart.y, 70, 36, new Color(0.7f, 0.5f, 0.3f), PlaceholderShape.Ellipse);
            shuttles[s] = (image, StationLocks.Faded(head));
            frame.Add(line, head);
        }
        parts.Pop.Add(frame);
        (loom.m_LineRect, loom.m_JumpLine, loom.m_TrafficParnt, loom.m_CombImage) = (lines, lights, red.Object, comb.Get<Image>());
        (loom.m_LeftFlyJumpLine, loom.m_LeftFlyJumpHead, loom.m_RightFlyJumpLine, loom.m_RightFlyJumpHead) = (shuttles[0].Line, shuttles[0].Head, shuttles[1].Line, shuttles[1].Head);
        (loom.m_ClothMask, loom.m_ClothTrans, loom.m_UseColorWoolen) = (band.Transform, cloth.Transform, wool);
    }

    // Band k of the cloth, its top edge `top` above the cloth's top line (hidden above the weaving line until the cloth is lowered).
    private static Node Band(P parts, int k, float top)
    {
        var band = StationLocks.Plain(parts, "Band" + Digit(k), 0, top, 540, M1SHIoomLock.Band, WoolColours[(2 * k + 1) % WoolColours.Length]);
        band.Transform.Pivot = new Vector2(0.5f, 1f);
        return band;
    }

    /// <summary>A cloth piece's place on the second loom.</summary>
    public static Vector2 ClothAt(int i) => new(30 + i * 50, 30);

    internal static void SecondLoom(P parts, M1SHLoomLock loom)
    {
        var flashes = new Image[ClothPieces];
        for (int i = 0; i < ClothPieces; i++)
        {
            var at = ClothAt(i);
            var piece = parts.Trigger("Cloth" + Digit(i), at.x, at.y, 44, 60);
            piece.Get<Image>().Color = WoolColours[i];
            var flash = StationLocks.Plain(parts, "Flash" + Digit(i), at.x, at.y, 52, 68, new Color(1f, 1f, 0.85f), PlaceholderShape.Frame);
            flashes[i] = StationLocks.Faded(flash);
            parts.Pop.Add(flash);
        }
        parts.Pop.Add(parts.Kit.Button("Btn_Start", "Start", 130, -60, 120, 46, Calls.To(loom, nameof(M1SHLoomLock.OnClickLoom))));
        loom.m_Cloth = flashes;
    }

    // ---- the gem cabinet ----

    public const string Toy = "MRL_1BS_Toy", CabinetClue = "Turn the circles until every place shows its colour";

    /// <summary>The four circles, each a 2 × 2 block of the 3 × 3 board, their places in clockwise order.</summary>
    public static readonly int[][] Circles = [[0, 1, 4, 3], [1, 2, 5, 4], [3, 4, 7, 6], [4, 5, 8, 7]];

    /// <summary>The target colours: a pinwheel of pairs round the centre.</summary>
    public static readonly int[] CabinetKey = [0, 0, 1, 2, 4, 1, 2, 3, 3];

    /// <summary>The triggers whose turns make the start from the answer (circle 0 clockwise, circle 3 anticlockwise, circle 1 clockwise).</summary>
    public static readonly int[] ScrambleTurns = [0, 7, 1];

    /// <summary>The start: the answer turned by <see cref="ScrambleTurns"/>.</summary>
    public static int[] CabinetStart => GemCircles.Scrambled(CabinetKey, Circles, ScrambleTurns);

    /// <summary>The triggers that solve the start: the scramble undone in reverse.</summary>
    public static int[] CabinetSolution => [.. ScrambleTurns.Reverse().Select(t => GemCircles.Undo(t, Circles.Length))];

    public static readonly Color[] GemColours = [new(0.9f, 0.2f, 0.25f), new(0.25f, 0.5f, 0.95f), new(0.3f, 0.8f, 0.4f), new(0.95f, 0.8f, 0.2f), new(0.75f, 0.4f, 0.9f)];

    /// <summary>A place of the board: three by three, row 0 at the top.</summary>
    public static Vector2 GemAt(int place) => new(70 + place % 3 * 56, 70 - place / 3 * 56);

    /// <summary>Each circle's two triggers stand by the board's corner that the circle holds: clockwise above, anticlockwise below.</summary>
    public static Vector2 TurnAt(int trigger)
    {
        int circle = trigger % 4;
        return new Vector2(circle % 2 == 0 ? 16 : 236, (circle < 2 ? 84 : -28) - (trigger < 4 ? 0 : 30));
    }

    internal static void Cabinet(P parts, M1SHCabinetRotateLock cabinet)
    {
        var sprites = GemColours.Select((c, v) => parts.Kit.Sprite("MRL_1SH_Gem" + Digit(v), () => Art.Plain(c, 48, 48, PlaceholderShape.Ellipse))).ToArray();
        for (int t = 0; t < 2 * Circles.Length; t++)
        {
            var at = TurnAt(t);
            var trigger = parts.Trigger("Turn" + Digit(t), at.x, at.y, 28, 28);
            trigger.Get<Image>().Sprite = StationLocks.Icon(parts, "MRL_1SH_TurnArrows");
            // The arrows turn anticlockwise: mirrored, they turn clockwise.
            if (t < 4) trigger.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
            else trigger.Get<Image>().Color = new Color(0.65f, 0.8f, 1f);
        }
        var board = Node.Make("Board").Stretch();
        // Each place's own colour: a slot under its gem.
        for (int i = 0; i < CabinetKey.Length; i++)
            board.Add(StationLocks.Plain(parts, "Place" + Digit(i), GemAt(i).x, GemAt(i).y, 54, 54, GemColours[CabinetKey[i]].WithAlpha(0.7f), PlaceholderShape.RoundedRectangle));
        var circles = new Transform[Circles.Length];
        for (int c = 0; c < circles.Length; c++)
        {
            var centre = Circles[c].Aggregate(Vector2.Zero, (sum, p) => sum + GemAt(p)) * (1f / Circles[c].Length);
            var circle = StationLocks.Plain(parts, "Circle" + Digit(c), centre.x, centre.y, 104, 104, new Color(0.9f, 0.85f, 0.7f, 0.22f), PlaceholderShape.Ellipse);
            circles[c] = circle.Transform;
            board.Add(circle);
        }
        var gems = Node.Make("Gems").Stretch();
        var start = CabinetStart;
        var placed = new Transform[CabinetKey.Length];
        for (int i = 0; i < placed.Length; i++)
        {
            var gem = Node.Spot("Gem" + Digit(i), GemAt(i).x, GemAt(i).y, 38, 38).Sprite(sprites[start[i]], raycastTarget: false);
            placed[i] = gem.Transform;
            gems.Add(gem);
        }
        board.Add(gems);
        var rows = new Image[2][];
        for (int r = 0; r < 2; r++)
        {
            rows[r] = new Image[CabinetKey.Length];
            for (int i = 0; i < CabinetKey.Length; i++)
            {
                var mirror = Node.Spot("Mirror" + Digit(r) + "_" + Digit(i), 22 + i * 26, -112 - r * 28, 22, 22).Sprite(sprites[start[i]], raycastTarget: false);
                rows[r][i] = mirror.Get<Image>();
                board.Add(mirror);
            }
        }
        parts.Pop.Add(board);
        (cabinet.m_Circle, cabinet.m_Gem, cabinet.m_gemObject, cabinet.m_Sprite) = (circles, placed, gems.Transform, sprites);
        (cabinet.m_MainGem, cabinet.m_Main2Gem, cabinet.m_RotateDot) = (rows[0], rows[1], [.. Circles.Select(c => (int[])c.Clone())]);
        (cabinet.m_MyKey, cabinet.m_Key) = (start, [.. CabinetKey]);
    }

    // ---- the fan and the sheepfold gate ----

    public const string Gate = "M1RFSheepfoldPasswordLock", GateTip = "1_930", GateClue = "The fan's pictures show the gate's numbers";
    public const int GateDials = 3, GateValues = 10;

    private static Sprite DialPicture(P parts, int digit) => parts.Kit.Sprite("MRL_1RF_GateDigit" + Digit(digit), () => Art.Button(Digit(digit), 80, 100));

    /// <summary>The gate's dials: three of 0 to 9, its answer drawn once (any digits) and stored under the operation + "m_Key".</summary>
    internal static void GateDialsOn(P parts, MRL_1YC_CupboardKey gate)
    {
        var digits = Enumerable.Range(0, GateValues).Select(v => DialPicture(parts, v)).ToArray();
        var dials = Enumerable.Range(0, GateDials).Select(i => parts.Trigger("Dial" + Digit(i), 60 + 80 * i, 20, 64, 80)).ToArray();
        foreach (var dial in dials) dial.Get<Image>().Sprite = digits[0];
        gate.m_Sprites = [.. Enumerable.Range(0, GateDials).SelectMany(_ => digits)];
        gate.m_SpriteImage = [.. dials.Select(d => d.Get<Image>())];
        (gate.m_MyKey, gate.m_Key, gate.m_MaxKey, gate.m_RandomKeyType) = (new int[GateDials], new int[GateDials], GateValues, 1);
    }

    /// <summary>The fan's three pictures, each painted with one digit of the gate's answer.</summary>
    internal static void Fan(P parts, Node node, M1SHFanPop fan, LockBase gate)
    {
        var blades = Enumerable.Range(0, GateDials).Select(i => Node.Spot("Fan" + Digit(i), -70 + 70 * i, 0, 60, 90)
            .Sprite(parts.Kit.Sprite("MRL_1SH_FanDigit0", () => FanPicture(0)), raycastTarget: false)).ToArray();
        node.Add(blades);
        fan.m_FanImage = [.. blades.Select(b => b.Get<Image>())];
        fan.m_FanSprite = [.. Enumerable.Range(0, GateValues).Select(v => parts.Kit.Sprite("MRL_1SH_FanDigit" + Digit(v), () => FanPicture(v)))];
        fan.m_M1RFSheepfoldPasswordLock = gate;
    }

    private static SpritePlaceholder FanPicture(int digit) =>
        new() { Label = Digit(digit), Width = 60, Height = 90, Color = new Color(0.95f, 0.88f, 0.7f), Shape = PlaceholderShape.Ellipse };

    // ---- on the road ----

    /// <summary>A road close-up is named after its operation + this; the spot that opens it carries the operation.</summary>
    public const string PopSuffix = StationLocks.PopSuffix;

    /// <summary>The road's operations built here: the ward's grid, the straw house's looms, cabinet, fan and wool, the rice field's gate.</summary>
    public static readonly ImmutableArray<string> OnTheRoad =
        [nameof(M1LCBedsideTableLock), nameof(M1SHIoomLock), nameof(M1SHLoomLock), nameof(M1SHCabinetRotateLock), nameof(M1SHFanPop), Gate, WoolUsed];

    public static readonly ImmutableArray<MirelundTables.Item> Items =
    [
        new(Thread, ItemType.Normal, "Thread", Chapter: 1),
        new(Toy, ItemType.Normal, "Toy", Chapter: 1),
    ];

    /// <summary>What the player reads on these spots.</summary>
    public static readonly IReadOnlyDictionary<string, string> Names = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [nameof(M1SHLoomLock)] = "A second loom",
        [nameof(M1SHCabinetRotateLock)] = "A gem cabinet",
        [nameof(M1SHFanPop)] = "A painted fan",
        [Gate] = "The sheepfold gate",
    };

    /// <summary>
    /// The road's close-ups with the spots that open them, each with the panel it stands on: the
    /// ward's bedside grid, the straw house's wool frame, loom, second loom, cabinet and fan, the rice
    /// field's sheepfold gate. <paramref name="place"/> gives the next free spot place of a panel.
    /// </summary>
    internal static IEnumerable<(string Panel, Node Node)> Road(PackageSource textures, PicturedButtons buttons, Func<string, Vector2> place)
    {
        var kit = LockGalleryKit.Of(textures);
        string house = MirelundStory.StrawHouse;
        (string Panel, Node Node)[] Opened<TPop>(string panel, string name, Action<P, TPop, Node> build) where TPop : PopBase, new() =>
            StationLocks.RoadPop(textures, buttons, kit, panel, name, MirelundStory.Chapter1Names.TryGetValue(name, out var n) ? n : Names[name], place, build);
        var woolAt = place(house);
        var woolSpot = MirelundChapter1Scenes.StandIn(buttons, new MirelundStory.Spot(WoolUsed, house, Needs: Wool), woolAt);
        MRL_1YC_CupboardKey? gate = null;
        var gateSets = Opened<MRL_1YC_CupboardKey>(MirelundStory.RiceField, Gate, (p, g, _) =>
        {
            GateDialsOn(p, g);
            gate = g;
        });
        return
        [
            .. Opened<M1LCBedsideTableLock>(MirelundStory.Ward, nameof(M1LCBedsideTableLock), (p, t, _) => Sudoku(p, t)),
            (house, woolSpot),
            .. Opened<M1SHIoomLock>(house, nameof(M1SHIoomLock), (p, l, _) => Loom(p, l, woolSpot.Get<OperationItem>())),
            .. Opened<M1SHLoomLock>(house, nameof(M1SHLoomLock), (p, l, _) =>
            {
                SecondLoom(p, l);
                l.m_GetItemNames = [Thread];
            }),
            .. Opened<M1SHCabinetRotateLock>(house, nameof(M1SHCabinetRotateLock), (p, c, _) =>
            {
                Cabinet(p, c);
                c.m_GetItemNames = [Toy];
            }),
            .. Opened<M1SHFanPop>(house, nameof(M1SHFanPop), (p, f, pop) => Fan(p, pop, f, gate!)),
            .. gateSets,
        ];
    }

    /// <summary>The texts of these close-ups, by id in the Mirelund language table.</summary>
    public static ImmutableDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [M1LCBedsideTableLock.GivenTip] = "That number is printed on the paper; it cannot be changed.",
        [GateTip] = "The sheepfold gate is locked. Its numbers must be somewhere.",
    }.ToImmutableDictionary(StringComparer.Ordinal);
}
