using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter6;

namespace GameContent;

/// <summary>
/// The boards of the apartment block's puzzles, put into a pop-up the scene or the lock gallery
/// gives: the gate's light path, the breakout, the bed's blocks, the headboard, the lunch box,
/// the reticle pictures, the phone, the mixing desk and the colour locks. Each board's start and
/// answer are here, read by the scene builders, the gallery and the tests.
/// </summary>
public static partial class Chapter6Locks
{
    /// <summary>The package's sprite of that name, made the first time (several boards of a package share pictures).</summary>
    public static Sprite Once(PackageSource package, string name, SpritePlaceholder placeholder) =>
        package.Contents.FirstOrDefault(c => c.Kind == AssetKind.Sprite && c.Name == name).Asset as Sprite ?? package.Sprite(name, placeholder);

    // ---- the gate's light path ----

    public const int GateCell = 55, GateTile = 52;

    /// <summary>The tile kinds: 0 blank, 1 the corner where the light comes in, 5 a circuit (the kind that counts).</summary>
    public const int Blank = 0, Source = 1, Circuit = LightFlow.TargetKind;

    /// <summary>The tiles' sides (top, bottom, left, right) by cell; the rest blank and closed.</summary>
    private static readonly Dictionary<(int X, int Y), LightFlow.Sides> GatePath = new()
    {
        [(1, 0)] = new(0, 0, 1, 1),
        [(2, 0)] = new(0, 0, 1, 1),
        [(2, 3)] = new(0, 0, 1, 1),
        [(4, 0)] = new(0, 1, 1, 0),
        [(4, 1)] = new(1, 1, 0, 0),
        [(4, 2)] = new(1, 1, 0, 0),
        [(4, 3)] = new(1, 1, 0, 0),
        [(4, 4)] = new(1, 0, 0, 0),
    };

    /// <summary>The two tiles to swap: the stray circuit back into the gap of the top row.</summary>
    public const int GateSwapA = 3, GateSwapB = 17;

    public const string GateClue = "Lead the light from the top-left corner: swap two tiles at a time";

    public static string GateTileName(int i) => "GateTile" + Number(i);

    /// <summary>Twenty-five tiles (triggers, row by row), each with its "shadow" behind its picture.</summary>
    public static void Gate(PackageSource package, Node pop, Vk6A1GateLock gate, Action<Image> trigger)
    {
        string[] labels = ["", "Light", "", "", "", "Circuit"];
        var normal = new Sprite[labels.Length];
        var lit = new Sprite[labels.Length];
        for (int k = 0; k < labels.Length; k++)
        {
            normal[k] = Once(package, "Vk6_GateKind" + Number(k), Art.Spot(labels[k], GateTile, GateTile));
            lit[k] = Once(package, "Vk6_GateLit" + Number(k), Art.Plain(k == Circuit ? new Color(1f, 0.9f, 0.3f) : new Color(0.5f, 0.5f, 0.55f), GateTile, GateTile));
        }
        var shadow = Once(package, "Vk6_GateShadow", Art.Plain(new Color(0.3f, 0.8f, 1f), GateTile + 6, GateTile + 6));
        int size = LightFlow.Size;
        for (int i = 0; i < size * size; i++)
        {
            int x = i % size, y = i / size;
            var node = Node.Spot(GateTileName(i), -2 * GateCell + GateCell * x, 85 - GateCell * y, GateTile, GateTile);
            var glow = Node.Make(Vk6A1GateBlock.ShadowName).Stretch(-3).Sprite(shadow, raycastTarget: false);
            glow.Get<Image>().Color = Color.White.WithAlpha(0f);
            var picture = Node.Make("Picture").Stretch().Sprite(normal[0], raycastTarget: false);
            node.Sprite(Once(package, "Vk6_GateCell", Art.Plain(new Color(0.15f, 0.16f, 0.2f), GateTile, GateTile))).With<Button>().With<Vk6A1GateBlock>(out var block);
            node.Add(glow, picture);
            int kind = x == 0 && y == 0 ? Source : GatePath.ContainsKey((x, y)) ? Circuit : Blank;
            var sides = GatePath.GetValueOrDefault((x, y));
            (block.Block_X, block.Block_Y, block.m_imageIndex, block.m_Image) = (x, y, kind, picture.Get<Image>());
            (block.m_DirTop, block.m_DirBottom, block.m_DirLeft, block.m_DirRight) = (sides.Top, sides.Bottom, sides.Left, sides.Right);
            block.m_rotate = sides.Top == 1 && sides.Bottom == 1 ? 90 : 0;
            pop.Add(node);
            trigger(node.Get<Image>());
        }
        (gate.m_imageSprite, gate.m_lightImageSprite) = (normal, lit);
    }

    // ---- the cart ----

    public static readonly int[] CartKey = [4, 8, 2];

    // ---- the breakout ----

    public const string Ball = VkCRFloorScript.BallName, Paddle = "Paddle", Blocks = "Blocks", Floor = "Floor", StartButton = "Btn_Star";

    public static string Brick(int n) => "Brick" + Number(n);

    /// <summary>The bricks' x, one row; the marked brick lies where the ball's first path meets the row.</summary>
    public static readonly float[] BrickX = [-240, -120, 0, 120, 240];

    public const int MarkedBrick = 4;

    public const float BrickY = 100, PaddleY = -175, FloorY = -188, FieldHalfWidth = 300, PaddleRange = 220;

    public static readonly Vector2 BallStart = new(0, -150);

    /// <summary>The breakout's pop-up size: the pop-up layer's whole panel, for the ball's flight.</summary>
    public const float BreakoutWidth = 680, BreakoutHeight = 380;

    public const string BreakoutClue = "Break the marked brick";

    /// <summary>The walls, the floor, the bricks, the paddle, the ball and the start button; the ball's body floats and bounces fully.</summary>
    public static void Breakout(PackageSource package, Node pop, VkBreakTheBricksLock game, Action<Image> trigger)
    {
        var wall = Once(package, "Vk6_BreakoutWall", Art.Plain(new Color(0.35f, 0.38f, 0.45f), 20, 20));
        Node Solid(string name, float x, float y, float w, float h, Sprite sprite) =>
            Node.Spot(name, x, y, w, h).Sprite(sprite, raycastTarget: false).With<BoxCollider2D>(box => (box.UseRectSize, box.Bounciness, box.Friction) = (true, 1f, 0f));
        pop.Add(Solid("WallLeft", -FieldHalfWidth - 10, -30, 20, 320, wall), Solid("WallRight", FieldHalfWidth + 10, -30, 20, 320, wall),
            Solid("WallTop", 0, 128, 2 * FieldHalfWidth + 40, 16, wall));
        var floor = Solid(Floor, 0, FloorY, 2 * FieldHalfWidth, 4, Once(package, "Vk6_BreakoutFloor", Art.Plain(new Color(0.6f, 0.2f, 0.2f), 20, 20))).With<VkCRFloorScript>(out var floorScript);
        var blocks = Node.Spot(Blocks, 0, 0, 2 * FieldHalfWidth, 320);
        var brick = Once(package, "Vk6_Brick", Art.Spot("", 100, 30));
        var marked = Once(package, "Vk6_BrickMarked", Art.Spot("★", 100, 30));
        for (int i = 0; i < BrickX.Length; i++)
        {
            var node = Solid(Brick(i + 1), BrickX[i], BrickY, 100, 30, i == MarkedBrick ? marked : brick).With<VkCRBlockScript>(out var script);
            (script.m_index, script.m_lock) = (i == MarkedBrick ? 1 : 0, game);
            blocks.Add(node);
        }
        var paddle = Solid(Paddle, 0, PaddleY, 120, 14, Once(package, "Vk6_Paddle", Art.Plain(new Color(0.9f, 0.9f, 0.95f), 120, 14)));
        paddle.Get<Image>().RaycastTarget = true;
        paddle.With<VkCRPaddleScript>(out var pad);
        (pad.m_MinMaxX, pad.m_lock, pad.m_decorateRect) = (new Vector2(-PaddleRange, PaddleRange), game, paddle.Transform);
        var ball = Node.Spot(Ball, BallStart.x, BallStart.y, 24, 24).Sprite(Once(package, "Vk6_Ball", Art.Plain(new Color(1f, 0.85f, 0.3f), 24, 24)), raycastTarget: false)
            .With<Rigidbody2D>(body => (body.GravityScale, body.Mass) = (0f, 1f))
            .With<CircleCollider2D>(circle => (circle.Radius, circle.Bounciness, circle.Friction) = (12f, 1f, 0f))
            .With<VkCRBallScript>(out var ballScript);
        (ballScript.InitialLocation, ballScript.m_lock, ballScript.m_pad) = (BallStart, game, paddle.Transform);
        floorScript.m_lock = game;
        var start = Node.Spot(StartButton, 0, -60, 160, 60).Sprite(Once(package, "Vk6_BreakoutStart", Art.Spot("Start", 160, 60)))
            .OnClick(Calls.To(game, nameof(VkBreakTheBricksLock.OnClickStar)));
        pop.Add(floor, blocks, paddle, ball, start);
        (game.Ball, game.m_blockTrans, game.m_paddle, game.m_button) = (ballScript, blocks.Transform, pad, start.Get<Image>());
    }

    // ---- the bed's blocks ----

    public const int BedColumns = 5, BedRows = 3;

    public const float BedGrid = 80, BedTop = 60;

    /// <summary>The pieces' numbers in the third row, left to right, at the start.</summary>
    public static readonly int[] BedStart = [5, 4, 3, 1, 2];

    public static readonly (int X, int Y) BedFixed = (2, 0);

    public const string BedClue = "Five, four, three, two, one along the bottom row";

    public static string BedPiece(int key) => "Block" + Number(key);

    /// <summary>The anchored point of a cell.</summary>
    public static Vector2 BedPoint(int x, int y) => new(-2 * BedGrid + BedGrid * x, BedTop - BedGrid * y);

    /// <summary>The board's frame, the fixed block and five numbered pieces (triggers, in start order) that slide both ways.</summary>
    public static void Bed(PackageSource package, Node pop, VkCommonRoomBedLock bed, Action<Image> trigger)
    {
        (bed.m_SizeX, bed.m_SizeY, bed.m_GridSize) = (BedColumns, BedRows, BedGrid);
        var cell = Once(package, "Vk6_BedCell", Art.Plain(new Color(0.2f, 0.2f, 0.24f), 76, 76));
        for (int y = 0; y < BedRows; y++)
            for (int x = 0; x < BedColumns; x++)
            {
                var at = BedPoint(x, y);
                pop.Add(Node.Spot("Cell" + Number(x) + Number(y), at.x, at.y, 76, 76).Sprite(cell, raycastTarget: false));
            }
        var fixedAt = BedPoint(BedFixed.X, BedFixed.Y);
        var stone = Node.Spot("Fixed", fixedAt.x, fixedAt.y, 72, 72).Sprite(Once(package, "Vk6_BedFixed", Art.Plain(new Color(0.45f, 0.3f, 0.2f), 72, 72)), raycastTarget: false)
            .With<VkCommonRoomBedItem>(out var barrier);
        (barrier.m_PosX, barrier.m_PosY, barrier.m_itemkey) = (BedFixed.X, BedFixed.Y, 9);
        pop.Add(stone);
        bed.m_barrierItem = [barrier];
        for (int x = 0; x < BedStart.Length; x++)
        {
            int key = BedStart[x];
            var at = BedPoint(x, BedRows - 1);
            var node = Node.Spot(BedPiece(key), at.x, at.y, 70, 70).Sprite(Once(package, "Vk6_BedBlock" + Number(key), Art.Spot(Number(key), 70, 70))).With<VkCommonRoomBedItem>(out var piece);
            (piece.m_PosX, piece.m_PosY, piece.m_MoveType, piece.m_itemkey) = (x, BedRows - 1, 2, key);
            pop.Add(node);
            trigger(node.Get<Image>());
        }
    }

    // ---- the headboard ----

    public const int HeadboardLamps = 7;

    public static string HeadboardButton(int n) => "HeadboardButton" + Number(n);

    public static string Lamp(int n) => "Lamp" + Number(n);

    public const string HeadboardClue = "The mirror's code: 0 1 1 0";

    /// <summary>Two rows of seven lamps (row 1 for button 0), the two buttons (triggers) and the headboard's halves.</summary>
    public static void Headboard(PackageSource package, Node pop, VkCRHeadboardLock board, Action<Image> trigger)
    {
        var off = Once(package, "Vk6_LampOff", Art.Plain(new Color(0.25f, 0.25f, 0.3f), 40, 40));
        var on = Once(package, "Vk6_LampOn", Art.Plain(new Color(1f, 0.85f, 0.3f), 40, 40));
        var lamps = new Image[2 * HeadboardLamps];
        for (int i = 0; i < lamps.Length; i++)
        {
            var lamp = Node.Spot(Lamp(i), -180 + 60 * (i % HeadboardLamps), i < HeadboardLamps ? 70 : 15, 40, 40).Sprite(off, raycastTarget: false);
            pop.Add(lamp);
            lamps[i] = lamp.Get<Image>();
        }
        for (int n = 0; n < 2; n++)
        {
            var button = Node.Spot(HeadboardButton(n), -70 + 140 * n, -70, 100, 70).Sprite(Once(package, "Vk6_HeadboardButton" + Number(n), Art.Spot(Number(n), 100, 70))).With<Button>();
            pop.Add(button);
            trigger(button.Get<Image>());
        }
        var half = Once(package, "Vk6_HeadboardHalf", Art.Plain(new Color(0.5f, 0.35f, 0.25f), 180, 24));
        var halves = new Transform[2];
        for (int n = 0; n < 2; n++)
        {
            var side = Node.Spot("HeadboardSide" + Number(n), n == 0 ? -110 : 110, -140, 180, 24);
            var piece = Node.Spot("Half", n == 0 ? -50 : 50, 0, 180, 24).Sprite(half, raycastTarget: false);
            side.Add(piece);
            pop.Add(side);
            halves[n] = piece.Transform;
        }
        (board.m_Key, board.m_MaxKey, board.m_buttonSprite, board.m_nearLightImage, board.m_leftRightTrans) = (K.MirrorCode, 7, [off, on], lamps, halves);
    }

    // ---- the lunch box ----

    public static readonly int[] LunchBoxShow = [2, 0, 3];

    public const float BlinkSeconds = 1f;

    public const int Blinks = 3;

    public const string LunchBoxClue = "Repeat the lights backwards";

    public static string LunchLight(int n) => "LunchLight" + Number(n);

    /// <summary>Four lights (triggers), each blinking red on a wrong tap.</summary>
    public static void LunchBox(PackageSource package, Node pop, Vk_6PTFJCF_LunchBox box, Action<Image> trigger)
    {
        var normal = Once(package, "Vk6_LunchLight", Art.Plain(new Color(0.5f, 0.9f, 1f), 80, 80));
        var red = Once(package, "Vk6_LunchLightRed", Art.Plain(new Color(0.95f, 0.25f, 0.2f), 80, 80));
        var socket = Once(package, "Vk6_LunchSocket", Art.Spot("", 90, 90));
        for (int i = 0; i < 4; i++)
        {
            float x = -180 + 120 * i;
            pop.Add(Node.Spot("Socket" + Number(i), x, -20, 90, 90).Sprite(socket, raycastTarget: false));
            var light = Node.Spot(LunchLight(i), x, -20, 80, 80).Sprite(normal).With<Button>().With<BlinkAction>(blink => (blink.duration, blink.blinks) = (BlinkSeconds, Blinks));
            light.Get<Image>().Color = Color.White.WithAlpha(0f);
            pop.Add(light);
            trigger(light.Get<Image>());
        }
        (box.m_lightKey, box.m_lightSprite) = ([.. LunchBoxShow], [normal, red]);
    }

    // ---- the reticle pictures ----

    public static readonly int[] ReticleStart = [2, 0, 3, 1], ReticleKey = [0, 1, 2, 3];

    public static readonly string[] ReticleLabels = ["A", "B", "C", "D"];

    public const string ReticleClue = "Put the reticles in order: A B C D";

    public static string Reticle(int n) => "Reticle" + Number(n);

    public static void Reticles(PackageSource package, Node pop, VkCDReticleLock reticle, Action<Image> trigger)
    {
        var pictures = ReticleLabels.Select(label => Once(package, "Vk6_Reticle" + label, Art.Spot("⊕ " + label, 110, 110))).ToArray();
        for (int i = 0; i < ReticleStart.Length; i++)
        {
            var node = Node.Spot(Reticle(i + 1), -195 + 130 * i, -30, 110, 110).Sprite(pictures[ReticleStart[i]]).With<Button>();
            pop.Add(node);
            trigger(node.Get<Image>());
        }
        (reticle.m_Sprites, reticle.m_Key, reticle.m_MyKey) = (pictures, [.. ReticleKey], [.. ReticleStart]);
    }

    // ---- the phone ----

    public const string Display = "Display", Dial = "Btn_Dial";

    public static string PhoneKey(int digit) => "PhoneKey" + Number(digit);

    /// <summary>The display, the keys 1 to 9 and 0 in a pad, and the dial key.</summary>
    public static void Phone(PackageSource package, Node pop, VkLRPhoneLock phone)
    {
        var text = Node.Make("Text").Stretch().Label("", 30);
        pop.Add(Node.Spot(Display, 130, 60, 240, 60).Sprite(Once(package, "Vk6_PhoneDisplay", Art.Plain(new Color(0.1f, 0.2f, 0.15f), 240, 60)), raycastTarget: false).Add(text));
        int[] order = [1, 2, 3, 4, 5, 6, 7, 8, 9, 0];
        for (int i = 0; i < order.Length; i++)
        {
            int digit = order[i];
            float x = i == 9 ? -150 : -220 + 70 * (i % 3), y = i == 9 ? -150 : 80 - 55 * (i / 3);
            pop.Add(Node.Spot(PhoneKey(digit), x, y, 60, 48).Sprite(Once(package, "Vk6_PhoneKey" + Number(digit), Art.Spot(Number(digit), 60, 48)))
                .OnClick(Calls.To(phone, nameof(VkLRPhoneLock.Btn_TriggerClick), Number(digit))));
        }
        pop.Add(Node.Spot(Dial, 130, -40, 160, 60).Sprite(Once(package, "Vk6_PhoneDial", Art.Spot("Dial", 160, 60))).OnClick(Calls.To(phone, nameof(VkLRPhoneLock.Dialing))));
        var puzzle = phone.m_Puzzle;
        (puzzle.m_ContentText, puzzle.m_Key, puzzle.m_maxKey) = (text.Get<Text>(), K.PhoneNumber, 6);
    }

    // ---- the mixing desk and the colour locks ----

    /// <summary>The colours by index: red, blue, green, yellow, purple, orange, brown, grey.</summary>
    public static readonly Color[] BeakerColours =
    [
        new(0.9f, 0.25f, 0.25f), new(0.25f, 0.45f, 0.95f), new(0.3f, 0.8f, 0.35f), new(0.95f, 0.85f, 0.25f),
        new(0.6f, 0.3f, 0.8f), new(0.95f, 0.55f, 0.2f), new(0.5f, 0.33f, 0.2f), new(0.6f, 0.6f, 0.63f),
    ];

    public static readonly string[] ColourNames = ["red", "blue", "green", "yellow", "purple", "orange", "brown", "grey"];

    public const string TestTube = "BeakerPlace", Machine = "Machine", Switch = "Btn_Switch", Smoke = "Smoke", Liquid = "Liquid", Beaker = "Beaker";

    /// <summary>Seconds the smoke holds before its end empties the machine.</summary>
    public const float SmokeSeconds = 2f;

    /// <summary>The desk: the beaker's place with the beaker, its layers and its mixed liquid; the machine with its liquid and stream; the switch; the smoke. The room's beaker pictures come in <paramref name="main"/> (the beaker, then three layers).</summary>
    public static void Desk(PackageSource package, Node pop, Vk6LRDesk desk, Image[] main)
    {
        Image Picture(string name, float x, float y, int w, int h, Sprite sprite)
        {
            var node = Node.Spot(name, x, y, w, h).Sprite(sprite, raycastTarget: false);
            pop.Add(node);
            var image = node.Get<Image>();
            image.Color = Color.White.WithAlpha(0f);
            return image;
        }
        var white = Once(package, "Vk6_Liquid", Art.Plain(Color.White, 20, 20));
        var place = Node.Spot(TestTube, 150, -40, 140, 180).Sprite(Once(package, "Vk6_BeakerPlace", Art.Spot("Beaker stand", 140, 180)))
            .OnClick(Calls.To(desk, nameof(Vk6LRDesk.OnClickTestTube)));
        pop.Add(place);
        desk.m_beakerImage = Picture(Beaker, 150, -40, 100, 150, Once(package, "Vk6_Beaker", Art.Spot("Beaker", 100, 150)));
        desk.m_liquorImage = [.. Enumerable.Range(0, ColourSum.MaxPours).Select(n => Picture("Layer" + Number(n), 150, -95 + 30 * n, 80, 28, white))];
        desk.m_beakerBottomImage = Picture("Mixed", 150, -65, 80, 88, white);
        pop.Add(Node.Spot(Machine, -150, 20, 180, 160).Sprite(Once(package, "Vk6_Machine", Art.Spot("Mixing machine", 180, 160)))
            .OnClick(Calls.To(desk, nameof(Vk6LRDesk.OnClickMachine))));
        var stream = Picture("Stream", -30, -20, 16, 120, white);
        (stream.Type, stream.FillMethod, stream.FillOrigin, stream.FillAmount) = (ImageType.Filled, FillMethod.Vertical, 1, 0f);
        desk.m_bottleLiquidImage = [Picture(Liquid + "0", -150, 0, 120, 60, white), Picture(Liquid + "1", -150, 40, 80, 20, white), stream];
        pop.Add(Node.Spot(Switch, -150, -110, 120, 50).Sprite(Once(package, "Vk6_MixSwitch", Art.Spot("Switch", 120, 50))).OnClick(Calls.To(desk, nameof(Vk6LRDesk.OnClickSwitch))));
        desk.m_switchTouchImage = Picture("SwitchPressed", -150, -110, 120, 50, Once(package, "Vk6_MixSwitchOn", Art.Plain(new Color(1f, 1f, 1f, 0.5f), 120, 50)));
        desk.m_bombImage = SmokeCloud(package, pop, -150, Vk6LRDesk.SmokeRest, Calls.To(desk, nameof(Vk6LRDesk.BombOver)));
        desk.m_beakerColor = [.. BeakerColours];
        desk.m_itemNames = [.. K.Beakers];
        desk.m_mainBeakerImage = main.Length > 0 ? main[0] : null;
        desk.m_mainLiquorImage = [.. main.Skip(1)];
    }

    /// <summary>
    /// A smoke cloud, hidden until shown: every time it shows its player replays its tween, whose
    /// end calls <paramref name="end"/> (the owner's "BombOver"; without it the owner would wait forever).
    /// </summary>
    public static Image SmokeCloud(PackageSource package, Node pop, float x, float y, BoundCall end)
    {
        var smoke = Node.Spot(Smoke, x, y, 200, 120).Sprite(Once(package, "Vk6_Smoke", Art.Spot("Smoke!", 200, 120)), raycastTarget: false)
            .With<TweenAnimation>(tween => (tween.Kind, tween.Value, tween.Duration, tween.PlayOnStart) = (TweenAnimationKind.GraphicFade, new Vector3(1, 0, 0), SmokeSeconds, false))
            .With<AnimationPlayer>(out var player).Hidden();
        smoke.Get<TweenAnimation>().Ended.BoundCalls.Add(end);
        const string clip = "Vk6_SmokeClip";
        player.Clip = package.Contents.FirstOrDefault(c => c.Kind == AssetKind.Clip && c.Name == clip).Asset as AnimationClip
            ?? ClipBuilder.Make(clip, 0.05f).Event<TweenAnimation>(0f, nameof(TweenAnimation.Restart)).AddTo(package);
        pop.Add(smoke);
        return smoke.Get<Image>();
    }

    /// <summary>A colour lock's beaker slot (its trigger), its liquid and its smoke: it takes the coloured beakers, the one of <paramref name="key"/> opening it.</summary>
    public static void ColourLock(PackageSource package, Node pop, Vk6LRPourIntoColorLock colour, Action<Image> trigger, int key)
    {
        var white = Once(package, "Vk6_Liquid", Art.Plain(Color.White, 20, 20));
        var slot = Node.Spot("Slot", 0, -20, 160, 160).Sprite(Once(package, "Vk6_ColourSlot", Art.Spot("Pour a " + ColourNames[key] + " liquid here", 160, 160))).With<Button>();
        pop.Add(slot);
        trigger(slot.Get<Image>());
        var liquids = new[] { Node.Spot(Liquid + "0", 0, -70, 120, 40), Node.Spot(Liquid + "1", 0, 10, 30, 120) };
        foreach (var liquid in liquids)
        {
            liquid.Sprite(white, raycastTarget: false);
            liquid.Get<Image>().Color = Color.White.WithAlpha(0f);
            pop.Add(liquid);
        }
        var fill = liquids[1].Get<Image>();
        (fill.Type, fill.FillMethod, fill.FillOrigin, fill.FillAmount) = (ImageType.Filled, FillMethod.Vertical, 1, 0f);
        colour.m_bombImage = SmokeCloud(package, pop, 0, -20, Calls.To(colour, nameof(Vk6LRPourIntoColorLock.BombOver)));
        (colour.m_bombInitPoint, colour.m_bombMovePoint) = (new Vector2(0, -20), new Vector2(0, 60));
        colour.m_bottleLiquidImage = [.. liquids.Select(l => l.Get<Image>())];
        colour.m_beakerColor = [.. BeakerColours];
        colour.m_itemNames = [.. K.Beakers];
        colour.m_key = key;
        colour.m_Lock.m_DeleteItemNames = [K.Beakers[key]];
        colour.m_errorItemName = [.. K.Bottles];
        colour.m_otherShowTips = K.TapWrongText;
    }

    /// <summary>The colour chart on the laboratory's wall: the purple the cabinet wants.</summary>
    public static void ColourChart(PackageSource package, Node pop, Vk6LRMatchColorsLock chart, Action<Image> trigger)
    {
        var bottom = Node.Spot("Colour", 0, -20, 200, 120).Sprite(Once(package, "Vk6_Chart", Art.Plain(Color.White, 20, 20)), raycastTarget: false);
        bottom.Get<Image>().Color = BeakerColours[4];
        pop.Add(bottom, Node.Spot("Caption", 0, -120, 400, 40).Label("Red and blue make the cabinet's colour", 22));
        (chart.m_beakerColor, chart.m_beakerBottomImage) = ([.. BeakerColours], bottom.Get<Image>());
    }
}
