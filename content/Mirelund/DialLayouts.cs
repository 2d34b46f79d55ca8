using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The parts of Mirelund chapter 1's dial close-ups laid out on a close-up of the lock gallery's
/// size (560 × 360, its top right left to the title, the close button and the lid, its foot to the
/// clue): the lock gallery's entries and the road's close-ups lay them alike.
/// </summary>
internal static class DialLayouts
{
    public const float DialRadius = 78;

    private const float PhoneX = -170, PhoneY = -30;

    internal static void Phone(DialLocks.Parts p, M1BHPhoneLock logic)
    {
        var kit = p.Kit;
        var dial = Node.Spot("Dial", PhoneX, PhoneY, 2 * DialRadius - 16, 2 * DialRadius - 16)
            .Sprite(kit.Sprite("Gallery_PhoneDial", () => Art.Spot("Phone dial", 160, 160)), raycastTarget: false);
        p.Pop.Add(dial);
        // The holes sit round the dial's rim clockwise from the upper right, hole 0 first.
        for (int i = 0; i < PhoneDial.Holes; i++)
        {
            double a = (45 - 30 * i) * Math.PI / 180;
            p.Trigger("Hole" + DialLocks.HoleLabel(i), DialLocks.HoleLabel(i), PhoneX + DialRadius * (float)Math.Cos(a), PhoneY + DialRadius * (float)Math.Sin(a), 30, 30);
        }
        var number = Node.Spot("Number", 130, 20, 220, 50).Label("", 32);
        p.Pop.Add(number);
        DialLocks.Phone(logic, dial.Transform, number.Get<Text>());
    }

    public const float WheelRadius = 34;

    private const float WheelY = -15;

    internal static void Password(DialLocks.Parts p, M1BBoxPasswordLock logic)
    {
        var kit = p.Kit;
        var wheelPicture = kit.Sprite("Gallery_NumberWheel", () => Art.Plain(new Color(0.85f, 0.78f, 0.62f), 96, 96, PlaceholderShape.Ellipse));
        var mark = kit.Sprite("Gallery_WheelMark", () => Art.Plain(new Color(0.9f, 0.2f, 0.2f), 8, 8));
        var wheels = new Transform[DialLocks.PasswordAnswer.Length];
        for (int w = 0; w < wheels.Length; w++)
        {
            float x = (w - 1.5f) * 110;
            var wheel = Node.Spot("Wheel" + DialLocks.HoleLabel(w), x, WheelY, 2 * WheelRadius + 22, 2 * WheelRadius + 22).Sprite(wheelPicture, raycastTarget: false);
            // Digit d stands 36° × d anticlockwise from the top: the value turned clockwise comes to the top.
            for (int d = 0; d < DialLocks.WheelValues; d++)
            {
                double a = (90 + 360.0 / DialLocks.WheelValues * d) * Math.PI / 180;
                var digit = Node.Spot("Digit" + PhoneDial.Shown([d]), WheelRadius * (float)Math.Cos(a), WheelRadius * (float)Math.Sin(a), 22, 22).Label(PhoneDial.Shown([d]), 18);
                digit.Get<Text>().Color = new Color(0.15f, 0.12f, 0.1f);
                wheel.Add(digit);
            }
            p.Pop.Add(wheel);
            wheels[w] = wheel.Transform;
            p.Trigger("Turn" + DialLocks.HoleLabel(w), "\u21bb", x, WheelY - WheelRadius - 11 - 22, 70, 30);
            p.Pop.Add(Node.Spot("Mark" + DialLocks.HoleLabel(w), x, WheelY + WheelRadius + 11 + 5, 8, 8).Sprite(mark, raycastTarget: false));
        }
        DialLocks.PasswordBox(logic, wheels);
    }

    public static readonly Color[] LampColours = [new(0.85f, 0.2f, 0.2f), new(0.2f, 0.7f, 0.3f), new(0.25f, 0.4f, 0.9f)];

    private static readonly string[] LampColourNames = ["Red", "Green", "Blue"];

    public const float DialSize = 2 * M1BHElectricBoxLock.DialSplit;

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // A lamp and its overlay (hidden until lit) on a parent.
    private static (Image Lamp, Image Over) Lamp(Node parent, string name, float x, float y, float size, Sprite lamp, Sprite over)
    {
        var node = Node.Spot(name, x, y, size, size).Sprite(lamp, raycastTarget: false);
        var glow = Node.Spot("Lit", 0, 0, size, size).Sprite(over, raycastTarget: false);
        glow.Get<Image>().Color = Color.White.WithAlpha(0f);
        parent.Add(node.Add(glow));
        return (node.Get<Image>(), glow.Get<Image>());
    }

    internal static void Box(DialLocks.Parts p, M1BHBedsideTableLock logic, string boxOperation)
    {
        var kit = p.Kit;
        var dim = LampColourNames.Select((c, i) => kit.Sprite("Gallery_Lamp" + c, () => Art.Plain(Color.Lerp(LampColours[i], Color.Black, 0.4f).WithAlpha(1f), 32, 32, PlaceholderShape.Ellipse))).ToArray();
        var bright = LampColourNames.Select((c, i) => kit.Sprite("Gallery_LampBright" + c, () => Art.Plain(Color.Lerp(LampColours[i], Color.White, 0.45f), 32, 32, PlaceholderShape.Ellipse))).ToArray();
        // The box: its dial in a frame whose local origin is its lower left, and its twelve lamps in three rows.
        var boxNode = Node.Spot("Box", -120, -35, 290, 150).Sprite(kit.Sprite("Gallery_ElectricBox", () => Art.Plain(new Color(0.55f, 0.58f, 0.6f), 290, 150, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        // The box's own close-up part stays out of sight: a scene sets it up (and hides it) with the other close-ups.
        p.Pop.Add(Node.Make("ElectricBox").Rect(0, 0, 1, 1).With(out M1BHElectricBoxLock box));
        box.m_OpreationName = boxOperation;
        var frame = Node.Spot("DialFrame", -80, 0, DialSize, DialSize);
        var dial = Node.Spot("Dial", 0, 0, DialSize, DialSize).Sprite(kit.Sprite("Gallery_BoxDial", () => Art.Plain(new Color(0.25f, 0.27f, 0.3f), 110, 110, PlaceholderShape.Ellipse)))
            .With(out M1BHElectricBoxItem item);
        dial.Add(Node.Spot("Pointer", 0, DialSize / 2 - 12, 8, 24).Sprite(kit.Sprite("Gallery_DialPointer", () => Art.Plain(new Color(0.9f, 0.15f, 0.15f), 8, 24)), raycastTarget: false));
        boxNode.Add(frame.Add(dial));
        var lamps = new (Image Lamp, Image Over)[DialLocks.Lamps];
        var colours = box.m_LightKey;
        for (int i = 0; i < lamps.Length; i++)
            lamps[i] = Lamp(boxNode, "Lamp" + Number(i + 1), 40 + 32 * (i % 4), 40 - 40 * (i / 4), 26, dim[colours[i]], bright[colours[i]]);
        p.Pop.Add(boxNode);
        frame.Transform.Pivot = Vector2.Zero;
        frame.Transform.AnchoredPosition = new Vector2(-80 - DialSize / 2, -DialSize / 2);
        DialLocks.ElectricBox(box, item, [.. lamps.Select(l => l.Lamp)], [.. lamps.Select(l => l.Over)], dim, bright);
        // The bedside table's switches, each a lamp of the box's colour.
        var switches = new (Image Lamp, Image Over)[DialLocks.Lamps];
        for (int i = 0; i < switches.Length; i++)
        {
            var trigger = p.Trigger("Switch" + Number(i + 1), "", 80 + 48 * (i % 4), 5 - 46 * (i / 4), 42, 42);
            switches[i] = Lamp(trigger, "Lamp", 0, 0, 28, dim[colours[i]], bright[colours[i]]);
        }
        DialLocks.BedsideTable(logic, box, [.. switches.Select(s => s.Lamp)], [.. switches.Select(s => s.Over)], dim, bright);
    }

    /// <summary>The cabinet's floor, from which the springs stand up to their heads.</summary>
    public const float CabinetFloor = -90;

    internal static void Cabinet(DialLocks.Parts p, M1DRCabinetLock logic)
    {
        var kit = p.Kit;
        var headPicture = kit.Sprite("Gallery_PlungerHead", () => Art.Plain(new Color(0.75f, 0.3f, 0.2f), 40, 16, PlaceholderShape.RoundedRectangle));
        var springPicture = kit.Sprite("Gallery_Spring", () => Art.Plain(new Color(0.7f, 0.72f, 0.75f), 12, 120));
        int n = DialLocks.CabinetLinks.Length;
        float left = -logic.m_IntervalX * (n - 1) / 2f;
        var heads = new Image[n];
        var springs = new Image[n];
        for (int i = 0; i < n; i++)
        {
            float x = left + logic.m_IntervalX * i;
            // A column whose origin is the head's top height: the head moves down from it by steps.
            var column = Node.Spot("Plunger" + Number(i + 1), x, CabinetFloor + logic.m_SpringHeight, 44, 0);
            var spring = Node.Spot("Spring", 0, -logic.m_SpringHeight, 12, logic.m_SpringHeight).Sprite(springPicture, raycastTarget: false);
            spring.Transform.Pivot = new Vector2(0.5f, 0f);
            var head = Node.Spot("Head", 0, 0, 40, 16).Sprite(headPicture, raycastTarget: false);
            p.Pop.Add(column.Add(spring, head));
            (heads[i], springs[i]) = (head.Get<Image>(), spring.Get<Image>());
            p.Trigger("Push" + Number(i + 1), Number(i + 1), x, CabinetFloor - 18, 60, 30);
        }
        var hook = Node.Spot("Hook", left + 26, CabinetFloor + 30, 30, 30).Sprite(kit.Sprite("Gallery_CabinetHook", () => Art.Spot("Hook", 30, 30)), raycastTarget: false);
        p.Pop.Add(hook);
        DialLocks.SpringCabinet(logic, heads, springs, hook.Get<Image>());
    }

    public const float TileSize = 40;

    /// <summary>The first ring's centre; the second's stands <see cref="DialLocks.LockerRingsApart"/> to its right.</summary>
    public static readonly Vector2 LockerCentre = new(-170, -20);

    /// <summary>The answer's small rings, at this share of the size.</summary>
    public const float OrderScale = 0.45f;

    private static readonly Vector2 OrderCentre = new(140, -40);

    /// <summary>The painting picture of each tile value.</summary>
    internal static Sprite[] PaintingPictures(LockGalleryKit kit) =>
        [.. DialLocks.Paintings.Select(p => kit.Sprite("Gallery_Painting" + p, () => Art.Spot(p, (int)TileSize, (int)TileSize)))];

    // Each slot's place: ring 0's positions round the first centre, ring 1's round the second.
    private static Vector2 SlotPlace(int slot, Vector2 centre, float scale, float tile)
    {
        for (int ring = 0; ring < DialLocks.LockerRings.Length; ring++)
        {
            int position = DialLocks.LockerRings[ring].IndexOf(slot);
            if (position < 0) continue;
            var c = ring == 0 ? centre : centre + new Vector2(DialLocks.LockerRingsApart(tile, scale), 0);
            return c + DialLocks.LockerPlace(ring, position, scale);
        }
        return centre;
    }

    internal static void Locker(DialLocks.Parts p, M1BLockerRotateLock logic)
    {
        var kit = p.Kit;
        var paintings = PaintingPictures(kit);
        int slots = DialLocks.LockerAnswer.Length;
        var second = LockerCentre + new Vector2(DialLocks.LockerRingsApart(TileSize), 0);
        // Each ring's disc under its tiles, so the two rings read as two.
        var disc = kit.Sprite("Gallery_LockerRing", () => Art.Plain(new Color(0.42f, 0.36f, 0.3f), 128, 128, PlaceholderShape.Ellipse));
        foreach (var (centre, ring) in new[] { (LockerCentre, 0), (second, 1) })
        {
            float size = 2 * DialLocks.LockerRadius[ring] + TileSize + 8;
            p.Pop.Add(Node.Spot("Disc" + Number(ring + 1), centre.x, centre.y, size, size).Sprite(disc, raycastTarget: false));
        }
        p.Trigger("Ring1", "\u21bb", LockerCentre.x, LockerCentre.y, 60, 60);
        p.Trigger("Ring2", "\u21bb", second.x, second.y, 60, 60);
        var meet = (SlotPlace(DialLocks.LockerMeeting[0], LockerCentre, 1, TileSize) + SlotPlace(DialLocks.LockerMeeting[1], LockerCentre, 1, TileSize)) / 2;
        p.Trigger("Swap", "\u21c4", meet.x, meet.y - 62, 50, 34);
        var tiles = new Transform[slots];
        for (int i = 0; i < slots; i++)
        {
            var at = SlotPlace(i, LockerCentre, 1, TileSize);
            var tile = Node.Spot("Tile" + Number(i + 1), at.x, at.y, TileSize, TileSize).Sprite(paintings[0], raycastTarget: false);
            p.Pop.Add(tile);
            tiles[i] = tile.Transform;
        }
        // The answer as small rings beside the locker: each slot's painting where it must stand.
        var order = Node.Spot("Order", 0, 0, 0, 0);
        for (int i = 0; i < slots; i++)
        {
            var at = SlotPlace(i, OrderCentre, OrderScale, TileSize * OrderScale);
            order.Add(Node.Spot("Tile" + Number(i + 1), at.x, at.y, TileSize * OrderScale, TileSize * OrderScale).Sprite(paintings[DialLocks.LockerAnswer[i]], raycastTarget: false));
        }
        p.Pop.Add(order);
        DialLocks.Locker(logic, tiles, paintings);
    }

    public static readonly Vector2 FigureAt = new(60, 0), DancerAt = new(-170, 5);

    public const float DancerScale = 0.8f;

    // Where each limb hangs from (its pivot, at its top) and its size: arms from the shoulders, legs from the hips, the lower limb from the upper one's end.
    private static readonly (float X, float Y, float Width, float Length)[] Limbs =
        [(-20, 45, 16, 40), (0, -20, 14, 36), (20, 45, 16, 40), (0, -20, 14, 36), (-9, -30, 16, 44), (0, -22, 14, 40), (9, -30, 16, 44), (0, -22, 14, 40)];

    /// <summary>A jointed figure: head, body and the eight limbs (each lower limb under its upper one); <paramref name="limb"/> makes each limb's node.</summary>
    private static (Node Figure, Node[] Joints) Figure(LockGalleryKit kit, string name, Vector2 at, Func<string, float, float, float, float, Node> limb)
    {
        var skin = kit.Sprite("Gallery_FigureBody", () => Art.Plain(new Color(0.93f, 0.78f, 0.68f), 32, 80, PlaceholderShape.RoundedRectangle));
        var dress = kit.Sprite("Gallery_FigureDress", () => Art.Plain(new Color(0.92f, 0.55f, 0.7f), 32, 80, PlaceholderShape.RoundedRectangle));
        var figure = Node.Spot(name, at.x, at.y, 0, 0);
        figure.Add(Node.Spot("Body", 0, 10, 30, 80).Sprite(dress, raycastTarget: false), Node.Spot("Head", 0, 68, 30, 30).Sprite(skin, raycastTarget: false));
        var joints = new Node[DialLocks.BalletJoints.Length];
        for (int j = 0; j < joints.Length; j++)
        {
            var (x, y, w, l) = Limbs[j];
            joints[j] = limb(DialLocks.BalletJoints[j], x, y, w, l);
            joints[j].Transform.Pivot = new Vector2(0.5f, 1f);
            // The upper limbs hang from the body, each lower limb from the end of its upper one.
            if (j % 2 == 0) figure.Add(joints[j]);
            else joints[j - 1].Add(joints[j]);
        }
        return (figure, joints);
    }

    internal static void Ballet(DialLocks.Parts p, M1DBalletBabyLock logic)
    {
        var kit = p.Kit;
        var limbPicture = kit.Sprite("Gallery_FigureLimb", () => Art.Plain(new Color(0.93f, 0.78f, 0.68f), 16, 44, PlaceholderShape.RoundedRectangle));
        var dancerLimb = kit.Sprite("Gallery_DancerLimb", () => Art.Plain(new Color(0.98f, 0.88f, 0.8f), 16, 44, PlaceholderShape.RoundedRectangle));
        // The figure: each limb a trigger, tapped to bend it one step.
        var (figure, joints) = Figure(kit, "Figure", FigureAt, (name, x, y, w, l) => Node.Spot(name, x, y, w, l).Sprite(limbPicture).With<Button>());
        p.Pop.Add(figure);
        for (int j = 0; j < joints.Length; j++) p.TriggerUnder(j % 2 == 0 ? figure : joints[j - 1], joints[j]);
        var lampPicture = kit.Sprite("Gallery_PoseLamp", () => Art.Plain(new Color(0.35f, 0.3f, 0.2f), 26, 26, PlaceholderShape.Ellipse));
        var glowPicture = kit.Sprite("Gallery_PoseLampLit", () => Art.Plain(new Color(1f, 0.85f, 0.3f), 26, 26, PlaceholderShape.Ellipse));
        var lamps = new Image[M1DBalletBabyLock.Poses];
        for (int k = 0; k < lamps.Length; k++)
            lamps[k] = Lamp(p.Pop, "Lamp" + Number(k + 1), FigureAt.x - 45 + 30 * k, 110, 26, lampPicture, glowPicture).Over;
        // The dancer beside it: tapped, it winds its key and dances the four poses.
        var (dancer, dancerJoints) = Figure(kit, "Dancer", DancerAt, (name, x, y, w, l) => Node.Spot(name, x, y, w, l).Sprite(dancerLimb, raycastTarget: false));
        dancer.Transform.LocalScale = new Vector3(DancerScale, DancerScale, 1);
        var key = Node.Spot("WindingKey", 26, 20, 28, 28).Sprite(kit.Sprite("Gallery_WindingKey", () => Art.Spot("Winding key", 28, 28)), raycastTarget: false);
        dancer.Add(key);
        // The dance's own close-up part stays out of sight: a scene sets it up (and hides it) with the other close-ups.
        var dance = Node.Make("Dance").Rect(0, 0, 1, 1).With(out M1DBalletBabyPop pop);
        var stage = Node.Spot("Stage", DancerAt.x, DancerAt.y - 10, 120, 220).Sprite(kit.Sprite("Gallery_DancerStage", () => Art.Plain(new Color(0.5f, 0.42f, 0.55f, 0.35f), 120, 220, PlaceholderShape.RoundedRectangle)))
            .OnClick(Calls.To(pop, nameof(M1DBalletBabyPop.OnClickBallet)));
        p.Pop.Add(dance, stage, dancer);
        DialLocks.BalletFigure(logic, [.. joints.Select(j => j.Transform)], lamps);
        DialLocks.BalletDancer(pop, logic, [.. dancerJoints.Select(j => j.Transform)], key.Get<Image>());
    }

    /// <summary>The joysticks' centres.</summary>
    public static readonly Vector2[] StickAt = [new(-185, -10), new(5, -10)];

    public const float ArrowReach = 68, BallsScale = 2.5f;

    public static readonly Vector2 BallsAt = new(175, -20);


    private static readonly string[] Arrows = ["\u2191", "\u2193", "\u2190", "\u2192"];

    internal static void Snuffbox(DialLocks.Parts p, M1DSnuffboxLock logic)
    {
        var kit = p.Kit;
        var basePicture = kit.Sprite("Gallery_StickBase", () => Art.Plain(new Color(0.45f, 0.32f, 0.22f), 120, 120, PlaceholderShape.Ellipse));
        var knobPicture = kit.Sprite("Gallery_StickKnob", () => Art.Plain(new Color(0.85f, 0.2f, 0.2f), 44, 44, PlaceholderShape.Ellipse));
        var lampPicture = kit.Sprite("Gallery_PoseLamp", () => Art.Plain(new Color(0.35f, 0.3f, 0.2f), 26, 26, PlaceholderShape.Ellipse));
        var glowPicture = kit.Sprite("Gallery_PoseLampLit", () => Art.Plain(new Color(1f, 0.85f, 0.3f), 26, 26, PlaceholderShape.Ellipse));
        var sticks = new M1DSBallMove[StickAt.Length];
        var knobs = new Image[StickAt.Length];
        var lamps = new Image[StickAt.Length];
        for (int j = 0; j < StickAt.Length; j++)
        {
            var at = StickAt[j];
            p.Pop.Add(Node.Spot("Stick" + Number(j + 1) + "Base", at.x, at.y, 110, 110).Sprite(basePicture, raycastTarget: false));
            for (int d = 0; d < DialLocks.DirectionNames.Length; d++)
            {
                var arrow = RouteInput.Toward(d, at, ArrowReach);
                p.Trigger("Stick" + Number(j + 1) + DialLocks.DirectionNames[d], Arrows[d], arrow.x, arrow.y, 36, 30);
            }
            // The stick's knob rests at its base's centre; a press on it and a flick push it (over its arrows while it moves).
            var knob = Node.Spot("Knob", 0, 0, 44, 44).Sprite(knobPicture).With(out sticks[j]);
            p.Pop.Add(Node.Spot("Stick" + Number(j + 1), at.x, at.y, 110, 110).Add(knob));
            knobs[j] = knob.Get<Image>();
            lamps[j] = Lamp(p.Pop, "Lamp" + Number(j + 1), at.x + 62, at.y + 75, 26, lampPicture, glowPicture).Over;
        }
        DialLocks.Snuffbox(logic, sticks, knobs, lamps);
        // The child's balls beside it, each at its holder's origin; the toy wakes them.
        var ballPicture = kit.Sprite("Gallery_ChildBall", () => Art.Plain(new Color(0.3f, 0.6f, 0.95f), 12, 12, PlaceholderShape.Ellipse));
        var clueNode = Node.Make("BallsClue").Rect(0, 0, 1, 1).With(out M1BSChildPop clue);
        var panel = Node.Spot("Balls", BallsAt.x, BallsAt.y, 64, 64).Sprite(kit.Sprite("Gallery_BallsPanel", () => Art.Plain(new Color(0.95f, 0.9f, 0.75f), 64, 64, PlaceholderShape.RoundedRectangle)));
        panel.Transform.LocalScale = new Vector3(BallsScale, BallsScale, 1);
        var balls = new Transform[StickAt.Length];
        for (int k = 0; k < balls.Length; k++)
        {
            var ball = Node.Spot("Ball" + Number(k + 1), 0, 0, 12, 12).Sprite(ballPicture, raycastTarget: false);
            panel.Add(Node.Spot("Holder" + Number(k + 1), (k - 0.5f) * 28, 0, 12, 12).Add(ball));
            balls[k] = ball.Transform;
        }
        panel.OnClick(Calls.To(clue, nameof(M1BSChildPop.OnClickAction)));
        p.Pop.Add(clueNode, panel);
        var toyItem = MirelundCloseUps.Operation(p.Pop, DialLocks.ToyUsed);
        DialLocks.ChildBalls(clue, logic.m_OpreationName, balls, toyItem);
    }
}
