using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The rice field's close-ups as the road and the lock gallery build them alike: the sheep shearing (three sheep, the
/// timing window with its pointer, target mark, stop button, scissors and wool) and the rabbit hole (forty holes in five
/// floors of eight, the cat, the left, right and enter buttons and the box by the goal).
/// </summary>
public static class RiceFieldLocks
{
    public const string Scissors = M1RFSheepShearingLock.ScissorsItem, ColorWool = "MRL_1RF_ColorWoolen";

    public const int SheepToShear = 3;

    /// <summary>The scene operation of sheep <paramref name="i"/>.</summary>
    public static string ShearSheep(int i) => "M1RFShearSheep" + Digit(i);

    public const string Window = "ScissorWindow", Pointer = "Pointer", Target = "Target", Stop = "Btn_Stop", WindowSheep = "Stage/Sheep",
        JumpSheep = "Stage/JumpSheep", ScissorsPart = "Stage/Scissors";

    public static string Sheep(int i) => "Sheep" + Digit(i);

    public static string SheepPicture(int i) => "SheepPicture" + Digit(i);

    public static string Wool(int i) => "Wool" + Digit(i);

    /// <summary>Where the timing window stands in the close-up; the sheep row above it.</summary>
    public static readonly Vector2 WindowAt = new(-60, -70), WindowSize = new(380, 170);

    public const float SheepY = 75, SheepPitch = 110, SheepX = -180;

    private static string Digit(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static readonly Color Fleece = new(0.96f, 0.95f, 0.9f), Shorn = new(0.85f, 0.72f, 0.62f), Ink = new(0.12f, 0.12f, 0.14f),
        Mark = new(0.9f, 0.2f, 0.15f), Steel = new(0.7f, 0.72f, 0.78f), Dye = new(0.85f, 0.35f, 0.55f), Panel = new(0.93f, 0.89f, 0.78f);

    private static Node Plain(StationLocks.Parts parts, string name, float x, float y, float width, float height, Color tint, PlaceholderShape shape = PlaceholderShape.RoundedRectangle) =>
        StationLocks.Plain(parts, name, x, y, width, height, tint, shape);

    private static Image Clear(Node node) => StationLocks.Faded(node);

    // A part turned about its own centre: a small hub picture with the arm that shows the angle above it.
    private static Node Arm(StationLocks.Parts parts, string name, Vector2 at, Node arm, Color hub) =>
        Plain(parts, name, at.x, at.y, 14, 14, hub, PlaceholderShape.Ellipse).Add(arm);

    // ---- the chase ----

    /// <summary>The chase's cells of <see cref="ChaseCell"/> on a board centred at <see cref="ChaseBoard"/>.</summary>
    public const float ChaseCell = 30;
    public static readonly Vector2 ChaseBoard = new(-90, -30);

    public const string Field = "Field", Herder = "Herder", Steps = "Steps", Fences = "Fences";

    public const int HerderFrames = 12, SheepFrames = 9;

    public static string Cell(int i) => "Cell" + Digit(i);

    public static string Rope(int direction) => Herder + "/Rope" + Digit(direction);

    /// <summary>The anchored centre of a chase cell.</summary>
    public static Vector2 CellAt(int cell) => ChaseBoard + new Vector2(
        (cell % SheepGrid.Row + 0.5f) * ChaseCell - SheepGrid.Row * ChaseCell / 2,
        SheepGrid.Column * ChaseCell / 2 - (cell / SheepGrid.Row + 0.5f) * ChaseCell);

    private static readonly Color Grass = new(0.55f, 0.74f, 0.36f), Rock = new(0.5f, 0.48f, 0.45f), Fence = new(0.45f, 0.28f, 0.12f),
        Coat = new(0.2f, 0.35f, 0.7f), RopeColour = new(0.8f, 0.65f, 0.3f);

    private static Sprite Drawn(StationLocks.Parts parts, string name, Color color, int width, int height, PlaceholderShape shape = PlaceholderShape.RoundedRectangle) =>
        parts.Kit.Sprite(name, () => Art.Plain(color, width, height, shape));

    // A figure's frames: one picture per frame, told apart by shade and shape.
    private static Sprite[] Frames(StationLocks.Parts parts, string name, Color color, int count, int width, int height) =>
        [.. Enumerable.Range(0, count).Select(k => Drawn(parts, name + Digit(k), color * (0.8f + 0.4f * k / count), width, height,
            k % 2 == 0 ? PlaceholderShape.Ellipse : PlaceholderShape.RoundedRectangle))];

    private static PlayFrameBySprites FramePlayer(Node node, Sprite[] frames)
    {
        node.With(out PlayFrameBySprites player);
        (player.m_MyImage, player.m_SpriteList, player.m_PlayOnEnable, player.m_PlaySpd) = (node.Get<Image>(), frames, false, 0.2f);
        return player;
    }

    /// <summary>
    /// The chase's parts: the field that takes the swipes, the 72 cells (each handed to <paramref name="cell"/>, which
    /// makes it a trigger by index), the rock and fence pictures (entry 1 the played layout's fences), the herder with
    /// his twelve frames and four ropes, the two sheep with nine frames each and the swipe counter.
    /// </summary>
    internal static void Chase(StationLocks.Parts parts, M1RFCatchSheepLock chase, Action<Node> cell)
    {
        // The field takes the swipes: the close-up's own drag handlers receive them through it.
        parts.Pop.Add(Node.Spot(Field, ChaseBoard.x, ChaseBoard.y, SheepGrid.Row * ChaseCell + 8, SheepGrid.Column * ChaseCell + 8)
            .Sprite(Drawn(parts, "Gallery_RiceField", Grass, 280, 250, PlaceholderShape.Rectangle)));
        var ground = Drawn(parts, "Gallery_ChaseGround", new Color(0.66f, 0.8f, 0.45f), 30, 30, PlaceholderShape.Rectangle);
        for (int c = 0; c < SheepGrid.Cells; c++)
        {
            var at = CellAt(c);
            cell(Node.Spot(Cell(c), at.x, at.y, ChaseCell - 2, ChaseCell - 2).Sprite(ground, raycastTarget: false));
        }
        chase.m_RockSprite = [Drawn(parts, "Gallery_Rock", Rock, 28, 28, PlaceholderShape.Ellipse)];
        // Fence pictures: entry 1 holds the played layout's fences, entry 0 is empty.
        var bar = Drawn(parts, "Gallery_Fence", Fence, 6, 30, PlaceholderShape.Rectangle);
        var fences = Node.Spot(Fences, 0, 0, 0, 0);
        var layout = SheepGrid.ForLayout(SheepGrid.PlayedLayout);
        for (int i = 0; i + 1 < layout.RowShield.Length; i += 2)
        {
            var (a, b) = (CellAt(layout.RowShield[i]), CellAt(layout.RowShield[i + 1]));
            fences.Add(Node.Spot("Upright" + Digit(i / 2), (a.x + b.x) / 2, a.y, 5, ChaseCell).Sprite(bar, raycastTarget: false));
        }
        for (int i = 0; i + 1 < layout.ListShield.Length; i += 2)
        {
            var (a, b) = (CellAt(layout.ListShield[i]), CellAt(layout.ListShield[i + 1]));
            fences.Add(Node.Spot("Level" + Digit(i / 2), a.x, (a.y + b.y) / 2, ChaseCell, 5).Sprite(bar, raycastTarget: false));
        }
        var noFences = Node.Spot(Fences + "None", 0, 0, 0, 0).Hidden();
        parts.Pop.Add(noFences, fences);
        chase.m_HandrailObject = [noFences.Object, fences.Object];
        var sheep = new List<M1RFSheepInfo>();
        var woolFrames = Frames(parts, "MirRF_Sheep", Fleece, SheepFrames, 26, 22);
        for (int s = 0; s < 2; s++)
        {
            var node = Node.Spot(Sheep(s), 0, 0, ChaseCell - 4, ChaseCell - 8).Sprite(woolFrames[0], raycastTarget: false).With(out M1RFSheepInfo info);
            (info.m_MoveSheep, info.m_SheepSprite, info.m_SheepPlay) = (node.Transform, woolFrames, FramePlayer(node, woolFrames));
            parts.Pop.Add(node);
            sheep.Add(info);
        }
        var herderFrames = Frames(parts, "MirRF_Herder", Coat, HerderFrames, 24, 26);
        // The figure turns and mirrors inside the herder, so the ropes keep their sides.
        var figure = Node.Spot("Figure", 0, 0, ChaseCell - 6, ChaseCell - 4).Sprite(herderFrames[6], raycastTarget: false);
        var herder = Node.Spot(Herder, 0, 0, ChaseCell - 6, ChaseCell - 4).Add(figure);
        var ropes = new List<Image>();
        var rope = Drawn(parts, "Gallery_Rope", RopeColour, 12, 12, PlaceholderShape.Ellipse);
        foreach (var (dx, dy) in new[] { (0f, 1f), (0f, -1f), (-1f, 0f), (1f, 0f) })
        {
            var node = Node.Spot("Rope" + Digit(ropes.Count), dx * ChaseCell, dy * ChaseCell, 14, 14).Sprite(rope, raycastTarget: false);
            herder.Add(node);
            ropes.Add(node.Get<Image>());
        }
        var steps = Node.Spot(Steps, 200, -120, 140, 40).Label("0", 28);
        parts.Pop.Add(herder, steps);
        (chase.m_SheepInfo, chase.m_BlockImage, chase.m_RopeImage, chase.m_StepNumberText) = ([.. sheep], herder.Transform, [.. ropes], steps.Get<Text>());
        (chase.m_PlayerSprite, chase.m_PlayerImage) = (herderFrames, FramePlayer(figure, herderFrames));
    }

    // ---- the shearing ----

    /// <summary>
    /// The shearing's parts: three sheep (each a picture under a clear trigger, with its operation tried with the scissors
    /// chosen, the last one's completion saying "D1_095" and solving the close-up) and the timing window.
    /// </summary>
    internal static void Shearing(StationLocks.Parts parts, M1RFSheepShearingLock shear)
    {
        var pictures = new Image[SheepToShear];
        var operations = new OperationItem[SheepToShear];
        var names = Enumerable.Range(0, SheepToShear).Select(ShearSheep).ToArray();
        for (int i = 0; i < SheepToShear; i++)
        {
            float x = SheepX + i * SheepPitch;
            var picture = Plain(parts, SheepPicture(i), x, SheepY, 90, 64, Fleece, PlaceholderShape.Ellipse);
            parts.Pop.Add(picture);
            pictures[i] = picture.Get<Image>();
            Clear(parts.Trigger(Sheep(i), x, SheepY, 90, 64));
            var done = Node.Make(names[i]).Rect(0, 0, 1, 1).With(out OperationItem sheep);
            parts.Pop.Add(done);
            sheep.m_OperationName = names[i];
            sheep.m_SelectItem = new OperSelectItem { m_ItemName = Scissors, m_IsUseDelete = false, m_IsCancelChoosItem = false };
            sheep.m_HideImages = [pictures[i]];
            sheep.m_CompleteConditionItem = new CompleteConditionItem { m_NeedCompletesName = names, m_CompleteCall = new EventTrigger() };
            sheep.m_CompleteConditionItem.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(shear, nameof(M1RFSheepShearingLock.BarberingOver)));
            sheep.m_CompleteConditionItem.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(shear, nameof(M1RFSheepShearingLock.LockOpen)));
            operations[i] = sheep;
        }
        (shear.m_MainSheepImage, shear.m_SheepItem) = (pictures, operations);
        parts.Pop.Add(TimingWindow(parts, shear));
    }

    // The window: the dial with the target mark and the pointer, the stage with the sheep, its shorn patches and the
    // scissors, the wool with its landing places on the ground, and the stop button.
    private static Node TimingWindow(StationLocks.Parts parts, M1RFSheepShearingLock shear)
    {
        var window = Plain(parts, Window, WindowAt.x, WindowAt.y, WindowSize.x, WindowSize.y, Panel).With(out CanvasGroup group).Hidden();
        var hub = new Vector2(-100, -70);
        var target = Arm(parts, Target, hub, Plain(parts, "Mark", 0, 105, 10, 24, Mark), Ink);
        var pointer = Arm(parts, Pointer, hub, Plain(parts, "Needle", 0, 50, 6, 100, Ink), Ink);
        window.Add(Plain(parts, "Dial", hub.x, hub.y + 45, 200, 110, new Color(0.82f, 0.78f, 0.66f), PlaceholderShape.Ellipse), target, pointer);
        var stageAt = new Vector2(95, 25);
        var stage = Node.Spot("Stage", stageAt.x, stageAt.y, 0, 0);
        var sheep = Plain(parts, "Sheep", 0, 0, 90, 64, Fleece, PlaceholderShape.Ellipse);
        var jumper = Plain(parts, "JumpSheep", 0, 0, 90, 64, Fleece, PlaceholderShape.Ellipse);
        Vector2[] patchAt = [new(-25, 10), new(0, 16), new(25, 10), new(0, -12)];
        var patchNodes = patchAt.Select((p, k) => Plain(parts, "Shorn" + Digit(k), p.x, p.y, 26, 22, Shorn, PlaceholderShape.Ellipse)).ToArray();
        var patches = patchNodes.Select(Clear).ToArray();
        var scissors = Node.Spot("Scissors", M1RFSheepShearingLock.ScissorsFrom.x, M1RFSheepShearingLock.ScissorsFrom.y, 30, 44).With(out CanvasGroup blades);
        blades.Alpha = 0f;
        var left = Plain(parts, "BladeLeft", -5, 0, 8, 44, Steel);
        var right = Plain(parts, "BladeRight", 5, 0, 8, 44, Steel);
        scissors.Add(left, right);
        stage.Add(sheep, jumper).Add(patchNodes).Add(scissors);
        window.Add(stage);
        var wools = new Image[M1RFSheepShearingLock.WoolPieces];
        var lands = new Transform[M1RFSheepShearingLock.WoolPieces];
        for (int w = 0; w < wools.Length; w++)
        {
            var land = Node.Spot("Land" + Digit(w), 18 + w * 22, -25, 18, 14);
            var wool = Plain(parts, Wool(w), stageAt.x, stageAt.y, 18, 14, Dye, PlaceholderShape.Ellipse);
            wools[w] = Clear(wool);
            lands[w] = land.Transform;
            window.Add(land, wool);
        }
        window.Add(parts.Kit.Button(Stop, "Stop", stageAt.x, -62, 130, 36, Calls.To(shear, nameof(M1RFSheepShearingLock.OnClickPointer))));
        (shear.m_ScissorWindow, shear.m_PointerImage, shear.m_CircleAngleTrans) = (group, pointer.Get<Image>(), target.Transform);
        (shear.m_Scissor, shear.m_ScissorLeftRight, shear.m_ScissorWool) = (blades, [left.Get<Image>(), right.Get<Image>()], patches);
        (shear.m_Wools, shear.m_InitWools, shear.m_SheepImage, shear.m_JumpSheepImage) = (wools, lands, sheep.Get<Image>(), Clear(jumper));
        return window;
    }

    // ---- the rabbit warren ----

    public const string Lever = "MRL_1RF_Lever", Necklace = "MRL_1RF_Necklace", Axle = "MRL_1RF_Axle";

    /// <summary>The switch's operation (the lever used on hole 37), its pick-up on the garbage heap, the box's two.</summary>
    public const string UseLever = "UseMRL_1RF_Lever", GetLever = "GetMRL_1RF_Lever", GetNecklace = "GetMRL_1RF_Necklace", GetAxle = "GetMRL_1RF_Axle";

    public const int Floors = 5, HolesPerFloor = 8, CatStart = 1;

    public const string Cat = "Cat", Box = "Btn_Box", BoxPicture = "MirScene_RabbitHoleBox", SwitchPicture = "MirScene_RabbitHoleLever";

    /// <summary>The left, right and enter buttons in trigger order.</summary>
    public static readonly ImmutableArray<string> WarrenButtons = ["Btn_Left", "Btn_Right", "Btn_Enter"];

    /// <summary>A hole of the warren: its type and the hole each button reaches (−1: none).</summary>
    public sealed record HoleRow(RabbitHoleType Type, int Left, int Right, int Enter)
    {
        public int[] MoveIn => [Left, Right, Enter];
    }

    /// <summary>The doors leading down, each with the hole below it.</summary>
    public static readonly ImmutableDictionary<int, int> DoorsDown = new Dictionary<int, int> { [5] = 13, [10] = 18, [22] = 30, [26] = 34 }.ToImmutableDictionary();

    public const int JumpHole = 20, RockHole = 38;

    /// <summary>
    /// The warren, five floors of eight (0-7 the top): walls at each floor's ends, a door down on each floor but the
    /// last, the jump over hole 20 on floor 2, the switch on 37 whose way right to the box on 39 opens with the lever,
    /// and a rock on 38 between them.
    /// </summary>
    public static readonly ImmutableArray<HoleRow> Warren = [.. Enumerable.Range(0, Floors * HolesPerFloor).Select(WarrenRow)];

    private static HoleRow WarrenRow(int i)
    {
        int column = i % HolesPerFloor;
        int left = column > 0 ? i - 1 : -1, right = column < HolesPerFloor - 1 ? i + 1 : -1, enter = DoorsDown.GetValueOrDefault(i, -1);
        return i switch
        {
            JumpHole => new(RabbitHoleType.RabbitHoleType_Jump, left, right, -1),
            M1RFRabbitHoleLock.SwitchHole => new(RabbitHoleType.RabbitHoleType_Switch, left, -1, -1),
            RockHole => new(RabbitHoleType.RabbitHoleType_Wall, -1, -1, -1),
            M1RFRabbitHoleLock.Goal => new(RabbitHoleType.RabbitHoleType_Box, M1RFRabbitHoleLock.SwitchHole, -1, -1),
            _ when column is 0 or HolesPerFloor - 1 => new(RabbitHoleType.RabbitHoleType_Wall, left, right, -1),
            _ => new(RabbitHoleType.RabbitHoleType_Door, left, right, enter),
        };
    }

    /// <summary>The buttons that walk the cat from its start to the box, the switch tried on the way (trigger numbers).</summary>
    public static readonly ImmutableArray<int> WarrenRoute = [1, 1, 1, 1, 2, 0, 0, 0, 2, 1, 1, 2, 0, 0, 0, 0, 2, 1, 1, 1, 1, 1];

    /// <summary>The place of the route's step that tries the switch (right on 37 before it opens).</summary>
    public const int RouteSwitchStep = 20;

    public static string Hole(int i) => "Hole" + Digit(i);

    public const float HolePitchX = 42, HolePitchY = 52;

    public static Vector2 HoleAt(int i) => new(-205 + i % HolesPerFloor * HolePitchX, 92 - i / HolesPerFloor * HolePitchY);

    private static readonly Color Earth = new(0.55f, 0.4f, 0.25f), Burrow = new(0.3f, 0.2f, 0.12f), Stone = new(0.5f, 0.48f, 0.45f), Gap = new(0.12f, 0.08f, 0.05f),
        Fur = new(0.95f, 0.6f, 0.2f), ArrowTint = new(0.95f, 0.85f, 0.3f);

    /// <summary>The warren's parts: the earth, the forty holes, the cat with its nine frames, the three buttons, the box and its operations.</summary>
    internal static void Burrows(StationLocks.Parts parts, M1RFRabbitHoleLock warren)
    {
        var (first, last) = (HoleAt(0), HoleAt(Floors * HolesPerFloor - 1));
        var earth = Plain(parts, "Earth", (first.x + last.x) / 2, (first.y + last.y) / 2, HolesPerFloor * HolePitchX + 10, Floors * HolePitchY + 4, Earth, PlaceholderShape.Rectangle);
        parts.Pop.Add(earth);
        var holes = new M1RFRabbitHoleInfo[Warren.Length];
        for (int i = 0; i < Warren.Length; i++)
        {
            var row = Warren[i];
            var at = HoleAt(i);
            var (tint, shape) = row.Type switch
            {
                RabbitHoleType.RabbitHoleType_Wall => (Stone, PlaceholderShape.RoundedRectangle),
                RabbitHoleType.RabbitHoleType_Jump => (Gap, PlaceholderShape.Rectangle),
                _ => (Burrow, PlaceholderShape.Ellipse),
            };
            var hole = Plain(parts, Hole(i), at.x, at.y, 38, 32, tint, shape).With(out M1RFRabbitHoleInfo info);
            (info.m_RabbitHoleType, info.m_MoveIn) = (row.Type, row.MoveIn);
            if (row.Enter >= 0) hole.Add(Plain(parts, M1RFRabbitHoleInfo.ArrowName, 0, -12, 14, 12, ArrowTint, PlaceholderShape.Ellipse));
            if (row.Type == RabbitHoleType.RabbitHoleType_Switch) hole.Add(Node.Spot("Lever", 0, 0, 30, 30).Sprite(StationLocks.Icon(parts, SwitchPicture), raycastTarget: false));
            if (row.Type == RabbitHoleType.RabbitHoleType_Box) hole.Add(Node.Spot("Chest", 0, 0, 32, 30).Sprite(StationLocks.Icon(parts, BoxPicture), raycastTarget: false));
            parts.Pop.Add(hole);
            holes[i] = info;
        }
        Color[] tints = [Fur, Fur * 0.9f, Fur, Fur * 1.1f, Fur, Fur * 0.7f, Fur * 0.5f, Fur * 0.6f, Fur * 0.8f];
        var frames = tints.Select((t, k) => parts.Kit.Sprite("MirRF_Cat" + Digit(k), () => Art.Plain(t.WithAlpha(1f), 36, 30, k % 2 == 0 ? PlaceholderShape.Ellipse : PlaceholderShape.RoundedRectangle))).ToArray();
        var cat = Node.Spot(Cat, 0, 0, 36, 30).Sprite(frames[2], raycastTarget: false).With(out CanvasGroup _).With(out PlayFrameBySprites player);
        (player.m_MyImage, player.m_PlayOnEnable, player.m_PlaySpd) = (cat.Get<Image>(), false, 0.2f);
        parts.Pop.Add(cat);
        Vector2[] buttonAt = [new(150, -20), new(225, -20), new(187, -72)];
        string[] words = ["Left", "Right", "Enter"];
        Node? enter = null;
        for (int b = 0; b < WarrenButtons.Length; b++)
        {
            var button = parts.Trigger(WarrenButtons[b], buttonAt[b].x, buttonAt[b].y, b == M1RFRabbitHoleLock.Enter ? 145 : 70, 44);
            button.Find("Label").Get<Text>().Content = words[b];
            if (b == M1RFRabbitHoleLock.Enter) enter = button;
        }
        var goal = HoleAt(M1RFRabbitHoleLock.Goal);
        var box = Node.Spot(Box, goal.x + 62, goal.y - 8, 60, 44).Sprite(StationLocks.Icon(parts, BoxPicture)).OnClick(Calls.To(warren, nameof(M1RFRabbitHoleLock.OnClickBox)));
        parts.Pop.Add(box);
        OperationItem Operation(string name, string needs, string gives)
        {
            parts.Pop.Add(Node.Make(name).Rect(0, 0, 1, 1).With(out OperationItem operation));
            operation.m_OperationName = name;
            if (needs.Length > 0) operation.m_SelectItem = new OperSelectItem { m_ItemName = needs, m_NoSelectItemTextID = MirelundChapter1Scenes.NeedsText };
            if (gives.Length > 0) (operation.m_GetItemNames, operation.m_GetItemInitPoint) = ([gives], box.Transform);
            return operation;
        }
        var lever = Operation(UseLever, Lever, "");
        lever.m_CompleteCall = new EventTrigger();
        lever.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(warren, nameof(M1RFRabbitHoleLock.OpenSwitch)));
        (warren.m_RabbitHole, warren.m_PlayerIndex, warren.m_Player, warren.m_InButtpn) = (holes, CatStart, cat.Transform, enter!.Get<Button>());
        (warren.m_SwitchItem, warren.m_NecklaceItem, warren.m_AxleItem) = (lever, Operation(GetNecklace, "", Necklace), Operation(GetAxle, "", Axle));
        (warren.m_CatSprite, warren.m_CatImage) = (frames, player);
        warren.m_CompleteClose = false;
    }

    // ---- on the road ----

    /// <summary>The road's operations whose close-up is built here in place of a stand-in spot.</summary>
    public static readonly ImmutableArray<string> OnTheRoad = [nameof(M1RFCatchSheepLock), nameof(M1RFRabbitHoleLock)];

    public const string ShearingOperation = nameof(M1RFSheepShearingLock);

    /// <summary>What a player reads on this set's spots that the road's table does not name.</summary>
    public static readonly ImmutableDictionary<string, string> SpotNames = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [ShearingOperation] = "Sheep to shear",
        [GetLever] = "A rusty lever",
    }.ToImmutableDictionary(StringComparer.Ordinal);

    private static string Caption(string operation) => SpotNames.GetValueOrDefault(operation) ?? MirelundStory.Chapter1Names[operation];

    /// <summary>
    /// The rice field's close-ups with the spots that open them (the chase, the warren and the shearing, which gives the
    /// coloured wool) and the lever to pick up on the garbage heap; <paramref name="place"/> gives a panel's next free spot place.
    /// </summary>
    internal static IEnumerable<(string Panel, Node Node)> Road(PackageSource textures, PicturedButtons buttons, Func<string, Vector2> place)
    {
        var kit = LockGalleryKit.Of(textures);
        string field = MirelundStory.RiceField;
        (string Panel, Node Node)[] Opened<TLock>(string name, Action<StationLocks.Parts, TLock, Action<Node>> build) where TLock : LockBase, new()
        {
            var triggers = new List<Image>();
            var pop = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + name + "_Pop", name + StationLocks.PopSuffix, "", out TLock logic);
            var parts = new StationLocks.Parts(kit, pop, (n, x, y, w, h) =>
            {
                var trigger = kit.Plate(n, "", x, y, w, h, Color.White);
                triggers.Add(trigger.Get<Image>());
                pop.Add(trigger);
                return trigger;
            });
            build(parts, logic, cell =>
            {
                pop.Add(cell);
                triggers.Add(cell.Get<Image>());
            });
            (logic.m_PopType, logic.m_OpreationName, logic.m_OpenType, logic.m_Triggers) = (PopType.PopNormal, name, OpenType.OpenTypeNone, [.. triggers]);
            logic.m_CompleteClose = logic is not M1RFRabbitHoleLock;
            var at = place(field);
            return [(field, pop.Hidden()), (field, MirelundCloseUps.Spot(buttons, name, at.x, at.y, Caption(name), logic))];
        }
        var leverAt = place(MirelundStory.GarbageHeap);
        return
        [
            .. Opened<M1RFCatchSheepLock>(nameof(M1RFCatchSheepLock), (parts, chase, cell) =>
            {
                Chase(parts, chase, cell);
                // The sheep are behind the sheepfold's gate, dialled from the straw house's fan.
                (chase.m_completeLastOpreationNameTouch, chase.m_TouchFailTipsId) = (StrawHouseLocks.Gate, StrawHouseLocks.GateTip);
            }),
            .. Opened<M1RFRabbitHoleLock>(nameof(M1RFRabbitHoleLock), (parts, warren, _) => Burrows(parts, warren)),
            .. Opened<M1RFSheepShearingLock>(ShearingOperation, (parts, shear, _) =>
            {
                Shearing(parts, shear);
                shear.m_GetItemNames = [ColorWool];
            }),
            (MirelundStory.GarbageHeap, LeverSpot(buttons, leverAt)),
        ];
    }

    // The lever on the garbage heap: a tap takes it into the bag; taken, the spot takes no more taps.
    private static Node LeverSpot(PicturedButtons buttons, Vector2 at)
    {
        const float width = MirelundCloseUps.SpotWidth, height = MirelundCloseUps.SpotHeight;
        var node = Node.Spot(GetLever, at.x, at.y, width, height).Sprite(buttons.For(GetLever, (int)width, (int)height)).With(out OperationItem take)
            .Add(buttons.Label(GetLever, Caption(GetLever), 18, width, height));
        (take.m_OperationName, take.m_GetItemNames, take.m_RayCastFalseImages) = (GetLever, [Lever], [node.Get<Image>()]);
        return node;
    }

    /// <summary>The skip rows of the road's chase, warren and shearing (which asks its own price per sheep), in the rows kept for the rice field.</summary>
    public static IEnumerable<SkipInfo> SkipRows => OnTheRoad.Append(ShearingOperation).Select((operation, i) => new SkipInfo { ID = 1610 + i, lockName = operation, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    /// <summary>The shearing's texts: the how-to and the tap without the scissors.</summary>
    public static ImmutableDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [M1RFSheepShearingLock.HowToText] = "Tap a sheep with the scissors chosen, then stop the swinging pointer on the red mark.",
        [M1RFSheepShearingLock.NoScissorsText] = "I need something sharp to shear the sheep.",
        [M1RFRabbitHoleLock.AwayFromBoxText] = "The box lies by the last hole: the cat has to get there first.",
        [M1RFRabbitHoleLock.WallText] = "Solid earth: the cat cannot go further this way.",
    }.ToImmutableDictionary(StringComparer.Ordinal);

    public static readonly ImmutableArray<MirelundTables.Talk> Talks =
    [
        new(M1RFSheepShearingLock.BarberChat, [new(M1RFSheepShearingLock.BarberChat + "_1", "Role01", "Three sheep shorn. Their wool is dyed in bright colours: good yarn for a loom.")], Section: 1),
    ];

    public static readonly ImmutableArray<MirelundTables.Item> Items =
    [
        new(ColorWool, ItemType.Normal, "Coloured wool", Chapter: 1),
        new(Lever, ItemType.Normal, "Lever", Chapter: 1),
        new(Necklace, ItemType.Normal, "Necklace", Chapter: 1),
        new(Axle, ItemType.Normal, "Axle", Chapter: 1),
    ];
}
