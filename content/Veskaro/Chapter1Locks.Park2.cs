using System.Globalization;
using Engine;
using Veskaro;

namespace GameContent;

public static partial class Chapter1Locks
{
    // The inner park's code locks: the plaza door's magic cube and the haunted-house door's dials,
    // the roller-coaster hall's box of buttons and iron box, the circus back door's rings. Pictures
    // are named "VkPark2_" + the part.

    // ---- the plaza door's magic cube ----

    /// <summary>The cube's start and target (symbol per cell, row by row): the left column up, then the middle row right.</summary>
    public static readonly int[] CubeStart = [0, 1, 0, 0, 2, 2, 3, 1, 0];
    public const string CubeKey = "010232010";
    public const string CubeClue = "Left column up, then middle row right";

    private static readonly string[] CubeSymbols = ["Moon", "Star", "Sun", "Eye"];

    public static string Cell(int n) => "Cell" + Number(n);

    /// <summary>The twelve arrows in trigger order: up over each column, right of each row from the left, then down and left in reverse line order.</summary>
    public static readonly string[] CubeArrows = ["Up1", "Up2", "Up3", "Right1", "Right2", "Right3", "Down3", "Down2", "Down1", "Left3", "Left2", "Left1"];

    /// <summary>The grid's cells, its step, and where it stands.</summary>
    private const float CubeStep = 58, CubeCell = 52;
    private static readonly Vector2 CubeAt = new(-40, -28);

    /// <summary>The 3 x 3 cells and the twelve arrows (triggers) round them.</summary>
    public static void Cube(PackageSource package, Node pop, VkPlazaDoorLock cube, Action<Image> trigger)
    {
        Sprite[] symbols = [.. CubeSymbols.Select((s, i) => package.Sprite("VkPark2_Symbol" + Number(i), Art.Spot(s, (int)CubeCell, (int)CubeCell)))];
        var cells = new Image[9];
        for (int i = 0; i < 9; i++)
        {
            var at = CubeAt + new Vector2((i % 3 - 1) * CubeStep, -(i / 3 - 1) * CubeStep);
            var cell = Node.Spot(Cell(i + 1), at.x, at.y, CubeCell, CubeCell).Sprite(symbols[CubeStart[i]], raycastTarget: false);
            pop.Add(cell);
            cells[i] = cell.Get<Image>();
        }
        string[] glyphs = ["^", ">", "v", "<"];
        Sprite[] arrows = [.. new[] { "Up", "Right", "Down", "Left" }.Select((a, i) => package.Sprite("VkPark2_Arrow" + a, Art.Spot(glyphs[i], 44, 44)))];
        foreach (var name in CubeArrows)
        {
            int side = name[0] switch { 'U' => 0, 'R' => 1, 'D' => 2, _ => 3 };
            int line = name[^1] - '1';
            float off = (line - 1) * CubeStep, far = 2 * CubeStep;
            var at = CubeAt + side switch
            {
                0 => new Vector2(off, far),
                1 => new Vector2(-far, -off),
                2 => new Vector2(off, -far),
                _ => new Vector2(far, -off),
            };
            var arrow = Node.Spot(name, at.x, at.y, 44, 44).Sprite(arrows[side]).With<Button>();
            pop.Add(arrow);
            trigger(arrow.Get<Image>());
        }
        cube.m_MagicCubes = cells;
        cube.m_ItemSprites = symbols;
        cube.m_MyKey = [.. CubeStart];
        cube.m_Key = CubeKey;
    }

    // ---- the haunted-house door's dials ----

    /// <summary>Three dials of the cube's four symbols: sun, star, eye.</summary>
    public static readonly int[] DoorDialStart = [0, 0, 0], DoorDialKey = [2, 1, 3];
    public const string DoorDialClue = "Sun, star, eye";

    public static string DoorDial(int n) => "Symbol" + Number(n);

    /// <summary>The three dials (triggers, each its own display) in a row.</summary>
    public static void DoorDials(PackageSource package, Node pop, VkPlazaHauntedHouseDoor door, Action<Image> trigger)
    {
        Sprite[] symbols = [.. CubeSymbols.Select((s, i) => package.Sprite("VkPark2_DoorSymbol" + Number(i), Art.Spot(s, 100, 100)))];
        var dials = new Image[DoorDialStart.Length];
        for (int i = 0; i < dials.Length; i++)
        {
            var dial = Node.Spot(DoorDial(i + 1), -150 + 150 * i, -40, 100, 100).Sprite(symbols[DoorDialStart[i]]).With<Button>();
            pop.Add(dial);
            dials[i] = dial.Get<Image>();
            trigger(dials[i]);
        }
        var puzzle = door.m_Puzzle;
        puzzle.m_Sprites = symbols;
        puzzle.m_Key = [.. DoorDialKey];
        puzzle.m_MyKey = [.. DoorDialStart];
        puzzle.m_spriteTrigger = dials;
    }

    // ---- the roller-coaster hall's box of buttons ----

    /// <summary>The order of the four buttons, as the photo shows it (numbered from 1 on the box).</summary>
    public const string RectBoxKey = "2031";
    public const string RectBoxClue = "The order on the passage's photo";

    public static string BoxButton(int n) => "BoxButton" + Number(n);

    public const string Lid = "Lid";

    /// <summary>The box's lid stands in this frame: it slides up from its closed place to the solved look's.</summary>
    private static readonly Vector2 LidFrame = new(120, -200), LidClosed = new(-6, 110);

    /// <summary>Four numbered buttons (triggers) two by two with their highlights, and the lid right of them.</summary>
    public static void RectBox(PackageSource package, Node pop, VkRollerCoasterRectBox box, Action<Image> trigger)
    {
        var up = package.Sprite("VkPark2_BoxButton", Art.Spot("", 70, 70));
        var lit = Plain(package, "VkPark2_BoxLit", new Color(1f, 0.85f, 0.3f, 0.45f), 70, 70, PlaceholderShape.RoundedRectangle);
        var buttons = new Image[4];
        var highlights = new Image[4];
        for (int i = 0; i < 4; i++)
        {
            float x = -230 + 90 * (i % 2), y = -90 * (i / 2);
            var button = Node.Spot(BoxButton(i + 1), x, y, 70, 70).Sprite(up).With<Button>().Add(Node.Make("Number").Stretch().Label(Number(i + 1), 30));
            var highlight = Node.Make("Lit").Stretch().Sprite(lit, raycastTarget: false).Hidden();
            button.Add(highlight);
            pop.Add(button);
            (buttons[i], highlights[i]) = (button.Get<Image>(), highlight.Get<Image>());
            trigger(buttons[i]);
        }
        var frame = Node.Spot("LidFrame", LidFrame.x, LidFrame.y, 0, 0);
        var lid = Node.Spot(Lid, LidClosed.x, LidClosed.y, 200, 80).Sprite(package.Sprite("VkPark2_Lid", Art.Spot("Lid", 200, 80)), raycastTarget: false);
        frame.Add(lid);
        pop.Add(frame);
        box.m_Key = RectBoxKey;
        box.m_buttonBg = buttons;
        box.m_SclectBg = highlights;
        box.m_clapboardImage = lid.Get<Image>();
    }

    // ---- the roller-coaster hall's iron box ----

    public static readonly int[] IronBoxKey = [5, 8, 1];
    public const string IronBoxClue = "Track 5, car 8, row 1";

    public static string Wheel(int n) => "Wheel" + Number(n);

    /// <summary>Three digit wheels (triggers), each a tap on to its next digit.</summary>
    public static void IronBox(PackageSource package, Node pop, VkRollerCoasterIronBox box, Action<Image> trigger) =>
        Wheels(package, "VkPark2_Wheel", pop, box, trigger, IronBoxKey);

    /// <summary>A row of digit wheels (triggers) opening at <paramref name="key"/>, each a tap on to its next digit; their face is the sprite <paramref name="sprite"/>.</summary>
    public static void Wheels(PackageSource package, string sprite, Node pop, LockTextBase box, Action<Image> trigger, int[] key)
    {
        var face = package.Sprite(sprite, Art.Spot("", 96, 96));
        var texts = new Text[key.Length];
        for (int i = 0; i < texts.Length; i++)
        {
            var wheel = Node.Spot(Wheel(i + 1), -120 + 120 * i, -40, 96, 96).Sprite(face).With<Button>();
            var label = Node.Make("Label").Stretch().Label("0", 44);
            wheel.Add(label);
            pop.Add(wheel);
            texts[i] = label.Get<Text>();
            trigger(wheel.Get<Image>());
        }
        box.m_Puzzle.m_Texts = texts;
        box.m_Puzzle.m_Key = [.. key];
    }

    // ---- the circus back door's rings ----

    /// <summary>
    /// Two rings of eight places crossing at two: ids 0-7 clockwise on the left ring from its right
    /// edge, the right ring's 10-17 likewise, where its places 3 and 5 are the left ring's 1 and 7.
    /// The left ring turns forward (clockwise), the right one back.
    /// </summary>
    public static readonly int[] LeftRing = [0, 1, 2, 3, 4, 5, 6, 7], RightRing = [10, 11, 12, 1, 14, 7, 16, 17];
    public const int RingPlaces = 8;

    /// <summary>The red pair, then the blue pair: where they start and where they belong (left ring three times, right ring three times).</summary>
    public static readonly int[] BallStart = [0, 4, 12, 16], BallKey = [3, 12, 17, 1];
    public const string RingClue = "Left ring three times, right ring three times";

    public const string DoorPicture = "BackDoorView", Enter = "Btn_Enter", BackDoor = "BackDoor", LeftRingName = "LeftRing", RightRingName = "RightRing", Balls = "Balls";

    public static string Ball(int n) => "Ball" + Number(n);

    /// <summary>The rings' radius, the distance of their centres (so that places 45 degrees apart cross), where the lock stands in the door's picture.</summary>
    private const float RingRadius = 60, BallSide = 26, PictureWidth = 1000, PictureHeight = 540;
    private static readonly float RingGap = 2 * RingRadius * MathF.Cos(MathF.PI / 4);
    private static readonly Vector2 LockAt = new(36, -186);

    /// <summary>Where a place id stands, in the door picture's units.</summary>
    private static Vector2 Place(int id)
    {
        int left = Array.IndexOf(LeftRing, id);
        var (centre, k) = left >= 0 ? (LockAt - new Vector2(RingGap / 2, 0), left) : (LockAt + new Vector2(RingGap / 2, 0), Array.IndexOf(RightRing, id));
        float angle = -MathF.PI / 4 * k;
        return centre + new Vector2(RingRadius * MathF.Cos(angle), RingRadius * MathF.Sin(angle));
    }

    /// <summary>
    /// The back wall in a clipped view: the door (shown once solved), the two rings (triggers) with the
    /// targets marked and the four balls on them, the clear enter control over the lock; the close
    /// control steps back out of the close view before it closes.
    /// </summary>
    public static void Rings(PackageSource package, Node pop, VkBackDoorLock rings, Action<Image> trigger) =>
        Rings(package, pop, rings, trigger, new Vector2(0, -27), new Vector2(VeskaroCloseUps.PopWidth - 20, VeskaroCloseUps.PopHeight - 60));

    /// <summary>The rings in a view of its own place and size (the gallery's leaves room for its lid).</summary>
    public static void Rings(PackageSource package, Node pop, VkBackDoorLock rings, Action<Image> trigger, Vector2 viewAt, Vector2 viewSize)
    {
        var view = Node.Spot("View", viewAt.x, viewAt.y, viewSize.x, viewSize.y).With<RectMask>();
        var picture = Node.Spot(DoorPicture, 0, 0, PictureWidth, PictureHeight)
            .Sprite(package.Sprite("VkPark2_BackWall", Art.Plain(new Color(0.32f, 0.22f, 0.24f), (int)PictureWidth, (int)PictureHeight)), raycastTarget: false);
        picture.Transform.LocalScale = new Vector3(VkBackDoorLock.FarScale, VkBackDoorLock.FarScale, 1);
        var door = Node.Spot(BackDoor, -300, 60, 200, 360).Sprite(package.Sprite("VkPark2_BackDoor", Art.Spot("Back door", 200, 360)))
            .OnClick(Calls.To(rings, nameof(VkBackDoorLock.OnClickBackDoor)));
        var doorImage = door.Get<Image>();
        (doorImage.Color, doorImage.RaycastTarget) = (Color.White.WithAlpha(0f), false);
        picture.Add(door);
        var panel = Node.Spot("LockPanel", LockAt.x, LockAt.y, RingGap + 2 * RingRadius + 60, 2 * RingRadius + 60)
            .Sprite(Plain(package, "VkPark2_LockPanel", new Color(0.18f, 0.16f, 0.2f), 260, 180, PlaceholderShape.RoundedRectangle), raycastTarget: false);
        picture.Add(panel);
        var ringSprite = Plain(package, "VkPark2_Ring", new Color(0.75f, 0.7f, 0.55f, 0.35f), 150, 150, PlaceholderShape.Ellipse);
        var infos = new RotateInfo[2];
        foreach (var (name, ids, forward, i) in new[] { (LeftRingName, LeftRing, true, 0), (RightRingName, RightRing, false, 1) })
        {
            var centre = LockAt + new Vector2((i == 0 ? -1 : 1) * RingGap / 2, 0);
            var ring = Node.Spot(name, centre.x, centre.y, 2 * RingRadius + BallSide, 2 * RingRadius + BallSide).Sprite(ringSprite).With<Button>();
            picture.Add(ring);
            trigger(ring.Get<Image>());
            infos[i] = new RotateInfo { m_index = [.. ids], m_rotateImage = ring.Get<Image>(), m_isRight = forward };
        }
        Color[] colours = [new(0.9f, 0.25f, 0.2f), new(0.25f, 0.45f, 0.95f)];
        Sprite[] targets = [.. colours.Select((c, i) => Plain(package, "VkPark2_Target" + Number(i), c.WithAlpha(0.4f), 36, 36, PlaceholderShape.Ellipse))];
        Sprite[] ballSprites = [.. colours.Select((c, i) => Plain(package, "VkPark2_Ball" + Number(i), c, 26, 26, PlaceholderShape.Ellipse))];
        for (int b = 0; b < BallKey.Length; b++)
        {
            var at = Place(BallKey[b]);
            picture.Add(Node.Spot("Target" + Number(b + 1), at.x, at.y, BallSide + 10, BallSide + 10)
                .Sprite(targets[b / 2], raycastTarget: false));
        }
        var balls = Node.Spot(Balls, 0, 0, PictureWidth, PictureHeight);
        var ballImages = new Image[BallStart.Length];
        for (int b = 0; b < BallStart.Length; b++)
        {
            var at = Place(BallStart[b]);
            var ball = Node.Spot(Ball(b + 1), at.x, at.y, BallSide, BallSide)
                .Sprite(ballSprites[b / 2], raycastTarget: false);
            balls.Add(ball);
            ballImages[b] = ball.Get<Image>();
        }
        picture.Add(balls);
        var enter = Node.Spot(Enter, LockAt.x, LockAt.y, RingGap + 2 * RingRadius + 60, 2 * RingRadius + 60)
            .Sprite(Plain(package, "VkPark2_Enter", Color.White.WithAlpha(0f), 8, 8)).OnClick(Calls.To(rings, nameof(VkBackDoorLock.OnClickEnter)));
        picture.Add(enter);
        view.Add(picture);
        pop.Add(view);
        var close = pop.Find("Btn_Close").Get<Button>().OnClick.BoundCalls;
        close.Clear();
        close.Add(Calls.To(rings, nameof(VkBackDoorLock.OnClickBackButton)));
        pop.Find("Btn_Close").Transform.SetAsLastSibling();
        rings.m_rotateInfo = infos;
        rings.m_ballImage = ballImages;
        rings.m_initKey = [.. BallStart];
        rings.m_Key = [.. BallKey];
        rings.m_MaxKey = RingPlaces;
        rings.m_ballParent = balls.Transform;
        rings.m_bgImage = picture.Get<Image>();
        rings.m_enterButton = enter.Get<Image>();
        // Solved, the door shows and takes taps.
        rings.m_Lock.m_ShowImages = [.. rings.m_Lock.m_ShowImages, doorImage];
        rings.m_Lock.m_RayCastTrueImages = [.. rings.m_Lock.m_RayCastTrueImages, doorImage];
    }
}
