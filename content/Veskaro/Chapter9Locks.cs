/*
 * Builds the node trees of ten puzzle close-ups and wires them to the lock components that judge
 * the play; no move is judged here. Each builder makes its parts, adds them to the pop-up it is
 * given, then fills the lock's fields with the images, transforms and answers. Boards played by
 * plain taps hand each clickable image to the caller's trigger in index order, while item slots
 * either call the lock directly or carry an operation whose completion calls it. Shared answer
 * arrays are copied at the hand-over, so a lock that changes its own array leaves the answers here
 * as they were. The gem rings' start is computed once, in the static constructor, from their
 * target.
 */
using System.Globalization;
using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter9;

namespace GameContent;

/// <summary>
/// The boards of the night mansion's locks and close-ups, put into a pop-up the scene or the lock
/// gallery gives: the ball discs, the gem rings, the cabinet, the projector, the screen, the clock,
/// the candy board, the bathtub, the letter dial and the block door. Pictures are named "Vk9_" +
/// the part; every part stays inside the 600 x 340 close-up below its title row. The answers are
/// here, read by the scene builders, the gallery and the tests.
/// </summary>
public static class Chapter9Locks
{
    /// <summary>
    /// Invariant formatting keeps node and picture names independent of the player's locale, since
    /// other code looks parts up by these names.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Passes the name on unchanged to chapter 7's helper. Parts that give the same name are meant
    /// to share one picture, so a look that varies needs the variation in its name, as
    /// "Vk9_GemTarget" + colour does.
    /// </summary>
    private static Sprite Once(PackageSource package, string name, Func<SpritePlaceholder> art) => Chapter7Locks.Once(package, name, art);

    private static readonly Color Red = new(0.9f, 0.25f, 0.25f), Yellow = new(0.95f, 0.85f, 0.25f), Blue = new(0.3f, 0.45f, 0.95f), Green = new(0.3f, 0.8f, 0.35f);

    /// <summary>A labelled button at (x, y), its picture made once per package.</summary>
    private static Node Button(PackageSource package, string name, string label, float x, float y, int width, int height) =>
        Node.Spot(name, x, y, width, height).Sprite(Once(package, "Vk9_" + name, () => Art.Button(label, width, height)));

    // ---- the ball discs ----

    public const int DiscPlaces = 6, DiscRadius = 60;
    /// <summary>
    /// Each row lists a disc's places in clockwise order on the board. Place 3 stands in both rows,
    /// as the fourth of disc 0 and the first of disc 1, and is the only way for a ball to pass from
    /// one disc to the other.
    /// </summary>
    public static readonly int[][] DiscCycles = [[0, 1, 2, 3, 4, 5], [3, 6, 7, 8, 9, 10]];
    public static readonly bool[] DiscClockwise = [true, false];
    /// <summary>
    /// Ball 0 starts on place 0 and ball 1 on place 7. With disc 0 stepping forward through its row
    /// and disc 1 backward, two taps on disc 0 take ball 0 along 0, 1, 2, and two on disc 1 take
    /// ball 1 along 7, 6, 3, which gives the key.
    /// </summary>
    public static readonly int[] BallStart = [0, 7], BallKey = [2, 3];

    /// <summary>The discs' taps that solve it.</summary>
    public static readonly int[] DiscSolution = [0, 0, 1, 1];

    public const string DiscClue = "Bring the balls onto the two marked places";

    public static string Disc(int n) => "Disc" + Number(n);

    public static string Ball(int n) => "Ball" + Number(n);

    /// <summary>
    /// The centres are 120 apart, twice the disc radius, so the circles touch at (-70, -20). That
    /// point is place 3, and moving a centre or changing DiscRadius alone would pull the two discs'
    /// idea of it apart.
    /// </summary>
    private static readonly Vector2[] DiscCentre = [new(-130, -20), new(-10, -20)];

    /// <summary>Where place <paramref name="place"/> lies: each disc's cycle runs clockwise from its left-hand point.</summary>
    public static Vector2 PlaceAt(int place)
    {
        // The first disc that holds the place decides. For place 3 that is disc 0 with j = 3,
        // angle 0 and x = -130 + 60 = -70; disc 1 would give j = 0, angle pi and x = -10 - 60 =
        // -70, so the answer is the same.
        for (int d = 0; d < DiscCycles.Length; d++)
        {
            int j = Array.IndexOf(DiscCycles[d], place);
            if (j < 0) continue;
            float angle = MathF.PI - j * MathF.PI / 3;
            return DiscCentre[d] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * DiscRadius;
        }
        // Reached only by a place that is in neither cycle; the result is then the board's origin,
        // not an error.
        return Vector2.Zero;
    }

    /// <summary>Two discs (the triggers) sharing place 3, the places marked and the target places ringed, two balls, the clue.</summary>
    public static void BallDiscs(PackageSource package, Node pop, VkP9CorridorBoxLock discs, Action<Image> trigger)
    {
        var infos = new RotateInfo[DiscCycles.Length];
        for (int d = 0; d < DiscCycles.Length; d++)
        {
            // The plate is 34 wider than the circle of places, 154 in all, so balls on the rim
            // still lie on it. The picture is made at that same 154 and must follow if DiscRadius
            // changes.
            var plate = Node.Spot(Disc(d), DiscCentre[d].x, DiscCentre[d].y, 2 * DiscRadius + 34, 2 * DiscRadius + 34)
                .Sprite(Once(package, "Vk9_Disc" + Number(d), () => Art.Plain(new Color(0.55f, 0.45f, 0.35f, 0.55f), 154, 154, PlaceholderShape.Ellipse))).With<Button>();
            pop.Add(plate);
            trigger(plate.Get<Image>());
            infos[d] = new RotateInfo { m_index = [.. DiscCycles[d]], m_rotateImage = plate.Get<Image>(), m_isRight = DiscClockwise[d] };
        }
        // Distinct drops the second 3, so eleven places are drawn from the twelve entries.
        foreach (int place in DiscCycles.SelectMany(c => c).Distinct())
        {
            var at = PlaceAt(place);
            bool target = BallKey.Contains(place);
            // Places and balls take no raycasts, so a tap on them reaches the disc below, which is
            // the real button.
            pop.Add(Node.Spot("Place" + Number(place), at.x, at.y, target ? 40 : 14, target ? 40 : 14)
                .Sprite(Once(package, target ? "Vk9_TargetPlace" : "Vk9_Place", () => Art.Plain(target ? new Color(1f, 0.9f, 0.4f, 0.7f) : new Color(0.2f, 0.15f, 0.1f), 40, 40, PlaceholderShape.Ellipse)), raycastTarget: false));
        }
        var parent = Node.Spot("Balls", 0, 0, 10, 10);
        // The ball's index in BallStart is also its index in m_ballImage and m_initKey, so the
        // order must be kept through to the hand-over.
        var balls = BallStart.Select((place, b) =>
        {
            var at = PlaceAt(place);
            var ball = Node.Spot(Ball(b), at.x, at.y, 28, 28).Sprite(Once(package, "Vk9_Ball", () => Art.Plain(new Color(0.85f, 0.85f, 0.9f), 28, 28, PlaceholderShape.Ellipse)), raycastTarget: false);
            parent.Add(ball);
            return ball.Get<Image>();
        }).ToArray();
        pop.Add(parent, Node.Spot("Clue", 140, -130, 260, 40).Label(DiscClue, 14));
        (discs.m_MaxKey, discs.m_Key, discs.m_initKey, discs.m_rotateInfo, discs.m_ballImage, discs.m_ballParent) =
            (DiscPlaces, [.. BallKey], [.. BallStart], infos, balls, parent.Transform);
    }

    // ---- the gem rings ----

    /// <summary>The target colour (0 red, 1 yellow, 2 blue) of each slot, on chapter 7's triangle of rings.</summary>
    public static readonly int[] RingKey = [0, 1, 2, 0, 1, 2, 2, 1, 0, 1, 0, 2];

    /// <summary>The start: the target with ring 1 turned clockwise, then ring 2 anticlockwise; buttons 2 then 1 undo it.</summary>
    public static readonly int[] RingStart, RingSolution = [2, 1];

    /// <summary>The slots of the missing red, yellow and blue gems: the first start slot of each colour.</summary>
    public static readonly int[] MissingGems;

    /// <summary>
    /// Button i turns ring i / 2, clockwise when i is even and anticlockwise when odd. RingSolution
    /// follows this numbering: 2 is ring 2 clockwise and 1 is ring 1 anticlockwise, the scramble's
    /// two turns undone last one first.
    /// </summary>
    public static readonly string[] RingTurns = ["Ring 1 ↻", "Ring 1 ↺", "Ring 2 ↻", "Ring 2 ↺", "Ring 3 ↻", "Ring 3 ↺"];
    public const string BeadSocket = "BeadSocket", RingClue = "Beads in, then turn every gem onto its colour";

    /// <summary>
    /// Static field initialisers run before this body, so RingKey is filled by the time it is read
    /// here. RingStart and MissingGems have no initialiser and get their values only here.
    /// </summary>
    static Chapter9Locks()
    {
        var scramble = new GemRings(Chapter7Locks.RingPositions, RingKey);
        // The order of these turns matters because the rings share slots. Changing either one, or
        // swapping them, also calls for a new RingSolution.
        scramble.Turn(0, true);
        scramble.Turn(1, false);
        RingStart = [.. scramble.Values];
        // IndexOf gives the first slot of each colour, in the order red, yellow, blue. RingKey
        // holds each colour four times and a turn only moves gems about, so the search does not
        // end in -1.
        MissingGems = [.. Enumerable.Range(0, 3).Select(colour => Array.IndexOf(RingStart, colour))];
    }

    /// <summary>The rings (chapter 7's geometry), the target halos, twelve gems (dim until the beads are in), the six turn buttons (the triggers) and the bead socket.</summary>
    public static void GemRings(PackageSource package, Node pop, VkP9LRRotateLock rings, Action<Image> trigger)
    {
        // The order must match the colour numbers in RingKey and RingStart, which index this array
        // directly.
        Color[] colours = [Red, Yellow, Blue];
        var circles = Enumerable.Range(0, 3).Select(r =>
        {
            var c = Chapter7Locks.RingCentre(r);
            var node = Node.Spot(Chapter7Locks.Ring(r), c.x, c.y, 2 * Chapter7Locks.RingRadius + 26, 2 * Chapter7Locks.RingRadius + 26)
                .Sprite(Once(package, "Vk9_GemRing", () => Art.Plain(new Color(0.85f, 0.8f, 0.65f, 0.28f), 120, 120, PlaceholderShape.Ellipse)), raycastTarget: false);
            pop.Add(node);
            return node;
        }).ToArray();
        // RingKey and RingStart are both indexed by gem slot here, so chapter 7's list of
        // positions may not be longer than their twelve entries.
        var at = Chapter7Locks.GemAt;
        for (int i = 0; i < at.Length; i++)
        {
            // The halo shows the target colour and stays with its slot, while the gem put over it
            // starts with RingStart's colour. The puzzle is to make the two agree.
            int value = RingKey[i];
            pop.Add(Node.Spot("Target" + Number(i), at[i].x, at[i].y, 38, 38)
                .Sprite(Once(package, "Vk9_GemTarget" + Number(value), () => Art.Plain(colours[value].WithAlpha(0.6f), 38, 38, PlaceholderShape.Ellipse)), raycastTarget: false));
        }
        // Six pictures for three colours: 0 to 2 are the dim gems, mixed 45% towards dark grey,
        // and 3 to 5 the full ones. Colour c is therefore picture c while dim and c + 3 when
        // bright; blue is 2 and 5.
        var sprites = Enumerable.Range(0, 6).Select(v => Once(package, "Vk9_Gem" + Number(v),
            () => Art.Plain(v < 3 ? Color.Lerp(colours[v], new Color(0.2f, 0.2f, 0.2f), 0.45f) : colours[v - 3], 26, 26, PlaceholderShape.Ellipse))).ToArray();
        var loose = Node.Spot("Gems", 0, 0, 10, 10);
        var gems = at.Select((p, i) =>
        {
            // Indexing by the bare colour picks the dim picture, as the board opens without its
            // beads.
            var gem = Node.Spot(Chapter7Locks.Gem(i), p.x, p.y, 26, 26).Sprite(sprites[RingStart[i]], raycastTarget: false);
            loose.Add(gem);
            return gem;
        }).ToArray();
        pop.Add(loose);
        for (int i = 0; i < RingTurns.Length; i++)
        {
            // The column is the direction and the row is the ring: button 3 has i % 2 = 1 and i /
            // 2 = 1, so it lies at (240, 10), beside its clockwise partner at (130, 10).
            var button = Button(package, Chapter7Locks.RingTurn(i), RingTurns[i], 130 + 110 * (i % 2), 70 - 60 * (i / 2), 100, 48).With<Button>();
            pop.Add(button);
            trigger(button.Get<Image>());
        }
        // The socket's tap goes straight to the lock instead of through trigger, so the caller
        // must not count it among the six turn buttons.
        var socket = Node.Spot(BeadSocket, 185, -120, 210, 44).Sprite(Once(package, BeadSocket, () => Art.Spot("Put a bead in", 210, 44)))
            .OnClick(Calls.To(rings, nameof(VkP9LRRotateLock.OnClickTouchItem)));
        // The transforms, pictures and start values that follow are parallel arrays by slot or
        // ring. RingStart goes to m_MyKey, the current state, and RingKey to m_Key, the goal.
        pop.Add(socket, Node.Spot("Clue", -110, -150, 360, 20).Label(RingClue, 14));
        (rings.m_Circle, rings.m_Gem, rings.m_gemObject, rings.m_ballSprite, rings.m_useItemImage) =
            ([.. circles.Select(c => c.Transform)], [.. gems.Select(g => g.Transform)], loose.Transform, sprites, socket.Get<Image>());
        (rings.hexagonDot1, rings.hexagonDot2, rings.hexagonDot3) = ([.. Chapter7Locks.RingPositions[0]], [.. Chapter7Locks.RingPositions[1]], [.. Chapter7Locks.RingPositions[2]]);
        (rings.m_MyKey, rings.m_Key, rings.m_lackIndex, rings.m_RotateEuler) = ([.. RingStart], [.. RingKey], [.. MissingGems], [60f, 60f]);
    }

    // ---- the cabinet ----

    public static readonly int[] CabinetKey = [2, 0, 3, 1];
    /// <summary>
    /// CabinetKey lists indices into this array in pressing order: 2, 0, 3, 1 reads ♦ ♠ ♣ ♥.
    /// CabinetClue spells out the same order by hand, so a change to the key or to the symbols must
    /// be made there too.
    /// </summary>
    public static readonly string[] CabinetSymbols = ["♠", "♥", "♦", "♣"];
    public const string CabinetClue = "The film said: ♦ ♠ ♣ ♥";

    public static string CabinetButton(int n) => "Button" + Number(n);

    /// <summary>Four buttons (the triggers), each with its lit look (clear until pressed), and the clue.</summary>
    public static void Cabinet(PackageSource package, Node pop, VkP9LR2_1CabinetLock cabinet, Action<Image> trigger)
    {
        var lits = new Image[CabinetSymbols.Length];
        for (int i = 0; i < CabinetSymbols.Length; i++)
        {
            var button = Button(package, CabinetButton(i), CabinetSymbols[i], -180 + 120 * i, 10, 100, 100).With<Button>();
            // The glow is stretched over its button and takes no raycasts, so the button under it
            // still gets the press.
            var lit = Node.Make("Lit").Stretch().Sprite(Once(package, "Vk9_CabinetLit", () => Art.Plain(new Color(1f, 0.9f, 0.4f, 0.55f), 100, 100)), raycastTarget: false);
            // White leaves the picture's own yellow untinted, so raising the alpha alone brings up
            // the glow.
            lit.Get<Image>().Color = Color.White.WithAlpha(0f);
            button.Add(lit);
            pop.Add(button);
            trigger(button.Get<Image>());
            lits[i] = lit.Get<Image>();
        }
        pop.Add(Node.Spot("Clue", 0, -110, 400, 30).Label(CabinetClue, 18));
        (cabinet.m_Key, cabinet.m_chooseImage) = ([.. CabinetKey], lits);
    }

    // ---- the projector ----

    public const float ProjectorStartSpeed = 20f;
    public const string Generator = "FilmSlot", LightSwitch = "LightSwitch";

    public static string Reel(int n) => "Reel" + Number(n);

    /// <summary>Three reels, the film slot (the film's operation, which lets the switch take touches) and the light switch (its operation calls the ramp).</summary>
    public static void Projector(VeskaroScenes.Pictures pictures, Node pop, VkP9LR2_1VideoHall hall)
    {
        var package = pictures.Package;
        var reels = new Transform[3];
        for (int i = 0; i < 3; i++)
        {
            var reel = Node.Spot(Reel(i), -200 + 110 * i, 30, 90, 90).Sprite(Once(package, "Vk9_Reel", () => Art.Spot("Reel", 90, 90)), raycastTarget: false);
            pop.Add(reel);
            reels[i] = reel.Transform;
        }
        // Putting the film in needs the film selected, uses it up and records FilmUsed. The slot's
        // own image is listed to stop taking touches, and the completion calls the hall's Turn.
        var film = VeskaroCloseUps.Spot(pictures, Generator, "Film slot", 180, 40, 140, 60).With<OperationItem>(out var putFilm);
        (putFilm.m_OperationName, putFilm.m_NeedSelectItemName, putFilm.m_DeleteItemNames) = (K.FilmUsed, K.Film, [K.Film]);
        putFilm.m_RayCastFalseImages = [film.Get<Image>()];
        putFilm.m_CompleteCall = VeskaroCloseUps.Trigger(Calls.To(hall, nameof(VkP9LR2_1VideoHall.Turn)));
        // The switch names no item to select. Its operation records ProjectorLight and calls
        // LightOpen on the hall.
        var light = VeskaroCloseUps.Spot(pictures, LightSwitch, "Light switch", 180, -70, 140, 60).With<OperationItem>(out var switchOn);
        switchOn.m_OperationName = K.ProjectorLight;
        switchOn.m_RayCastFalseImages = [light.Get<Image>()];
        switchOn.m_CompleteCall = VeskaroCloseUps.Trigger(Calls.To(hall, nameof(VkP9LR2_1VideoHall.LightOpen)));
        // The switch starts deaf to touches, so the light cannot be worked before the film. The
        // hall receives this same image as m_lightImage, which is what lets it open the switch
        // later.
        light.Get<Image>().RaycastTarget = false;
        pop.Add(film, light);
        (hall.m_rotateTrans, hall.m_speed, hall.m_lightImage) = (reels, ProjectorStartSpeed, light.Get<Image>());
    }

    // ---- the screen ----

    public const float ScreenTravel = -200f;
    /// <summary>
    /// Goes to the lock as m_mainPoint, next to the scene's screen transform, and has no part in
    /// placing the close-up's own sheet.
    /// </summary>
    public static readonly Vector2 MainScreenPoint = new(0, -150);
    public const string ScreenPart = "Screen", StickSocket = "StickHook", ScreenTime = "3:45";

    /// <summary>The screen (a strip rolled up under the title, travel 0 to −200; the time written on it) and the hook the walking stick pulls it by.</summary>
    public static void Screen(VeskaroScenes.Pictures pictures, Node pop, VkP9LR2_Screen screen, Transform? sceneScreen)
    {
        var package = pictures.Package;
        // The holder fixes the rolled-up position, so the sheet's own y is pure travel, 0 when up
        // and -200 when down. Fully down, its centre lies at 70 - 200 = -130 and its lower edge at
        // -170.
        var holder = Node.Spot("ScreenHolder", -60, 70, 10, 10);
        var sheet = Node.Spot(ScreenPart, 0, 0, 260, 80).Sprite(Once(package, "Vk9_Screen", () => Art.Plain(new Color(0.92f, 0.92f, 0.88f), 260, 80)));
        var time = Node.Make("Time").Stretch().Label(ScreenTime, 36);
        time.Get<Text>().Color = new Color(0.15f, 0.15f, 0.2f);
        holder.Add(sheet.Add(time));
        // The hook uses up the walking stick and has no completion call to the screen, unlike the
        // film slot, so nothing here starts the pull.
        var hook = VeskaroCloseUps.Spot(pictures, StickSocket, "Hook: the stick", 200, -100, 150, 60).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (K.WalkStickUsed, K.WalkStick, [K.WalkStick]);
        use.m_RayCastFalseImages = [hook.Get<Image>()];
        pop.Add(holder, hook);
        (screen.m_screenTrans, screen.m_mainScreenTrans, screen.minY, screen.maxY, screen.m_mainPoint) = (sheet.Transform, sceneScreen, ScreenTravel, 0f, MainScreenPoint);
    }

    // ---- the clock ----

    public const int ClockPositions = 12;
    /// <summary>
    /// Positions count twelfths of a turn, hour hand first: 3 is three o'clock and 9 is 9 x 5 = 45
    /// minutes. That is the 3:45 of ScreenTime, and the two must be changed together.
    /// </summary>
    public static readonly int[] ClockKey = [3, 9];
    public const string HandSocket = "HandSocket", ClockWord = "Word";
    /// <summary>
    /// The solved clock shows this word, and it is the answer to the letter dial as well. DialKey
    /// holds its own copy, so both constants must stay equal.
    /// </summary>
    public const string ClockAnswer = "LAMPS";

    /// <summary>
    /// Only 0 gives the hour hand; any other number gives the minute hand.
    /// </summary>
    public static string Hand(int n) => n == 0 ? "HourHand" : "MinuteHand";

    public static string HandTurn(int n) => "Turn" + Hand(n);

    /// <summary>The face, two hands (each two pictures, clear until put in) with their turn buttons (the triggers), the hands' socket and the word the solved clock shows.</summary>
    public static void Clock(PackageSource package, Node pop, VkP9ClockRotateLock clock, Action<Image> trigger)
    {
        var face = Node.Spot("Face", -100, -20, 220, 220).Sprite(Once(package, "Vk9_ClockFace", () => Art.Spot("XII", 220, 220)), raycastTarget: false);
        pop.Add(face);
        var mains = new Image[2];
        var seconds = new Image[2];
        // Index 0 is the hour hand and 1 the minute hand throughout: in the key, the images, the
        // item names and the save names.
        for (int i = 0; i < 2; i++)
        {
            int length = i == 0 ? 60 : 95;
            var shadow = Node.Spot(Hand(i) + "Shadow", -100, -20, 8, length).Sprite(Once(package, "Vk9_HandShadow", () => Art.Plain(new Color(0.1f, 0.1f, 0.1f, 0.5f), 8, 64)), raycastTarget: false);
            var hand = Node.Spot(Hand(i), -100, -20, i == 0 ? 14 : 10, length).Sprite(Once(package, "Vk9_Hand" + Number(i), () => Art.Plain(new Color(0.2f, 0.15f, 0.1f), 14, 64)), raycastTarget: false);
            foreach (var part in new[] { shadow, hand })
            {
                // The pivot moves to the bottom middle, so each hand swings about its end. That
                // end lies at (-100, -20), the centre of the face, and both must move together.
                part.Transform.Pivot = new Vector2(0.5f, 0f);
                // Only the alpha changes, so the hand keeps its tint for when it is put in.
                part.Get<Image>().Color = part.Get<Image>().Color.WithAlpha(0f);
            }
            // Hand i turns by its own button (the trigger), clear of the face where the hands cross.
            var turn = Button(package, HandTurn(i), i == 0 ? "Hour ↻" : "Minute ↻", 110 + 130 * i, 80, 110, 44).With<Button>();
            pop.Add(shadow, hand, turn);
            trigger(turn.Get<Image>());
            (mains[i], seconds[i]) = (hand.Get<Image>(), shadow.Get<Image>());
        }
        var socket = Node.Spot(HandSocket, 175, 10, 240, 50).Sprite(Once(package, HandSocket, () => Art.Spot("Put a hand in", 200, 50)))
            .OnClick(Calls.To(clock, nameof(VkP9ClockRotateLock.UseItem)));
        var word = Node.Spot(ClockWord, 175, -80, 240, 50).Label(ClockAnswer, 36);
        // The word is in place from the start and merely faded out, and it is handed to the lock
        // below as a text to show.
        UiFade.Set(word.Get<Text>(), 0f);
        pop.Add(socket, word);
        (clock.m_Puzzle.m_Trans, clock.m_Puzzle.m_MaxKey, clock.m_Puzzle.m_Key, clock.m_Puzzle.m_initKey) = ([.. seconds.Select(s => s.Transform)], ClockPositions, [.. ClockKey], [0, 0]);
        (clock.m_mainPointerImage, clock.m_pointerImage, clock.m_useItemImage) = (mains, seconds, socket.Get<Image>());
        (clock.m_useItemName, clock.m_saveItemName) = ([K.HourHand, K.MinuteHand], [K.HourHandIn, K.MinuteHandIn]);
        clock.m_Lock.m_showTexts = [word.Get<Text>()];
    }

    // ---- the candy board ----

    public const float CandyCell = 36f;
    public const string Arrows = "Arrows", CubeSlot = "CubeSlot";
    /// <summary>
    /// Names, labels and the offsets in Candies share the order up, down, left, right. The index is
    /// what OnClickDirections receives, so all three must be reordered together.
    /// </summary>
    public static readonly string[] ArrowNames = ["ArrowUp", "ArrowDown", "ArrowLeft", "ArrowRight"], ArrowLabels = ["▲", "▼", "◀", "▶"];

    /// <summary>The candies' slides that solve the board: (candy, direction).</summary>
    public static readonly (int Candy, int Direction)[] CandySolution =
    [
        (1, CandyBoard.Right), (0, CandyBoard.Left), (0, CandyBoard.Down), (1, CandyBoard.Up), (2, CandyBoard.Left), (3, CandyBoard.Left),
        (2, CandyBoard.Down), (2, CandyBoard.Up), (2, CandyBoard.Up), (3, CandyBoard.Down), (1, CandyBoard.Left), (1, CandyBoard.Up),
    ];

    /// <summary>The candies' start cells and colours: 0 and 1 red, 2 and 3 green.</summary>
    public static readonly int[] CandyStart = [24, 25, 17, 18];

    public static string CandyCellName(int n) => "Cell" + Number(n);

    public static string Candy(int n) => "Candy" + Number(n);

    /// <summary>49 cells (walls dark, holes ringed in their colour), four candies (the triggers), the arrows, and the green cube's slot (its operation calls <see cref="VkP9CandiesLock.MoveCandies"/>).</summary>
    public static void Candies(PackageSource package, Node pop, VkP9CandiesLock board, Action<Image> trigger)
    {
        var grid = Node.Spot("Board", -110, -20, 7 * CandyCell, 7 * CandyCell);
        var cells = new Image[CandyBoard.Cells];
        for (int i = 0; i < CandyBoard.Cells; i++)
        {
            // Cells are numbered row by row from the top left, seven to a row. Cell 24 is column
            // 3, row 3, so it lies at (0, 0); cell 18 is column 4, row 2, so it lies at (36, 36).
            float x = (i % 7 - 3) * CandyCell, y = (3 - i / 7) * CandyCell;
            bool wall = CandyBoard.Start[i] == (int)ChunkType.ChunkTypeWall;
            // Walls are tested first, so a wall wins over a hole. The colour depends on the look
            // alone, which lets all cells of one look share a picture.
            string look = wall ? "Wall" : CandyBoard.RedHoles.Contains(i) ? "RedHole" : CandyBoard.GreenHoles.Contains(i) ? "GreenHole" : "Floor";
            var colour = look switch { "Wall" => new Color(0.2f, 0.15f, 0.12f), "RedHole" => Red.WithAlpha(0.5f), "GreenHole" => Green.WithAlpha(0.5f), _ => new Color(0.85f, 0.8f, 0.7f) };
            var cell = Node.Spot(CandyCellName(i), x, y, CandyCell - 2, CandyCell - 2).Sprite(Once(package, "Vk9_Candy" + look, () => Art.Plain(colour, 34, 34)), raycastTarget: false);
            grid.Add(cell);
            cells[i] = cell.Get<Image>();
        }
        // The arrows hang on one hidden node with a clear picture, so the lock can show them and
        // move them to a candy in one go. Their offsets place each arrow one cell away from that
        // node.
        var arrows = Node.Spot(Arrows, 0, 0, 10, 10).Sprite(Once(package, "Vk9_Arrows", () => Art.Plain(Color.White.WithAlpha(0f), 4, 4)), raycastTarget: false).Hidden();
        var touch = new Image[4];
        Vector2[] offsets = [new(0, CandyCell), new(0, -CandyCell), new(-CandyCell, 0), new(CandyCell, 0)];
        for (int d = 0; d < 4; d++)
        {
            // The picture's lambda reads the loop variable d itself, so it must be run before the
            // loop goes on; run later, it would find d = 4, past the end of the labels.
            var arrow = Node.Spot(ArrowNames[d], offsets[d].x, offsets[d].y, 30, 30).Sprite(Once(package, "Vk9_" + ArrowNames[d], () => Art.Button(ArrowLabels[d], 30, 30)))
                .OnClick(Calls.To(board, nameof(VkP9CandiesLock.OnClickDirections), d));
            arrows.Add(arrow);
            touch[d] = arrow.Get<Image>();
        }
        var chunks = new VkP9CandiesChunk[CandyStart.Length];
        for (int k = 0; k < CandyStart.Length; k++)
        {
            // Candies 0 and 1 are red and get type 1; 2 and 3 are green and get type 0.
            // CandySolution names the candies by this same index.
            bool red = k < 2;
            var candy = Node.Spot(Candy(k), 0, 0, 30, 30).Sprite(Once(package, red ? "Vk9_RedCandy" : "Vk9_GreenCandy", () => Art.Plain(red ? Red : Green, 30, 30, PlaceholderShape.Ellipse)))
                .With<Button>().With<VkP9CandiesChunk>(out var chunk);
            // Cells and candies are both children of the grid, so a cell's anchored position can
            // be copied as it is. The cells must therefore be built first.
            candy.Transform.AnchoredPosition = cells[CandyStart[k]].Transform.AnchoredPosition;
            (chunk.m_candiesImage, chunk.m_index, chunk.m_cadiesType) = (candy.Get<Image>(), CandyStart[k], red ? 1 : 0);
            grid.Add(candy);
            trigger(candy.Get<Image>());
            chunks[k] = chunk;
        }
        // Added after the candies so that the arrows lie over them.
        grid.Add(arrows);
        var slot = Node.Spot(CubeSlot, 190, 40, 180, 60).Sprite(Once(package, CubeSlot, () => Art.Spot("Green cube slot", 180, 60))).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (K.GreenCubeUsed, K.GreenCube, [K.GreenCube]);
        (use.m_HideImages, use.m_RayCastFalseImages) = ([slot.Get<Image>()], [slot.Get<Image>()]);
        // Using the green cube hides the slot and then lets the board act through MoveCandies.
        use.m_CompleteCall = VeskaroCloseUps.Trigger(Calls.To(board, nameof(VkP9CandiesLock.MoveCandies)));
        pop.Add(grid, slot, Node.Spot("Clue", 190, -60, 200, 60).Label("Reds into the red holes, greens into the green", 14));
        (board.m_ChunkImage, board.m_directionImage, board.m_touchDirections, board.m_chunkInfo) = (cells, arrows.Get<Image>(), touch, chunks);
    }

    // ---- the bathtub ----

    public const string Puppet = "Puppet";

    /// <summary>The puppet (its tap uses the selected item), the soap's and the duck's operations, and the shake that gives the blue bead.</summary>
    public static void Bathtub(VeskaroScenes.Pictures pictures, Node pop, VkP9RRBathtub tub)
    {
        // Made before the operations below because their animations turn this node's transform.
        var puppet = VeskaroCloseUps.Spot(pictures, Puppet, "Puppet in the tub", -40, -30, 240, 160).OnClick(tub, nameof(VkP9RRBathtub.OnClickPuppet));
        // Makes one item's operation: it needs the item, uses it up, records the flag and rocks
        // the puppet by 5 degrees for 0.4 seconds. The node has no picture, so it is run by the
        // tub and not by a tap.
        OperationAnimaion Use(string name, string flag, string item)
        {
            var node = Node.Make(name).With<OperationAnimaion>(out var op);
            (op.m_OperationName, op.m_NeedSelectItemName, op.m_DeleteItemNames) = (flag, item, [item]);
            op.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = puppet.Transform, m_Value = new Vector3(0, 0, 5), m_Time = 0.4f }];
            pop.Add(node);
            return op;
        }
        pop.Add(puppet);
        var soap = Use("UseSoap", K.SoapUsed, K.Soap);
        var duck = Use("UseDuck", K.DuckUsed, K.Duck);
        // The shake needs no item and is the one that gives something, the blue bead. It swings
        // the puppet further and longer than the soap or the duck, 12 degrees for 0.8 seconds.
        var shake = Node.Make("Shake").With<OperationAnimaion>(out var shaking);
        (shaking.m_OperationName, shaking.m_GetItemNames) = (K.BathtubShake, [K.BlueBead]);
        shaking.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = puppet.Transform, m_Value = new Vector3(0, 0, 12), m_Time = 0.8f }];
        // The arrays that follow pair up by index: soap with its animation and flag, then duck
        // with its own.
        pop.Add(shake);
        (tub.m_useItemName, tub.m_useItemAnim, tub.m_shakeAnim, tub.m_saveOperationName) = ([K.Soap, K.Duck], [soap, duck], shaking, [K.SoapUsed, K.DuckUsed]);
        tub.m_notTipsCompleteName = [K.BathtubShake];
    }

    // ---- the letter dial ----

    public const string DialLetters = "BSLCAEMRTP", DialKey = "LAMPS", RagSpot = "DialGrime", Pointer = "Pointer", Blink = "Blink";
    /// <summary>
    /// The solution adds steps clockwise from position 0 on the ten letters: 2 is L, 4 is A, 6 is
    /// M, 9 is P, and 9 + 2 = 11 wraps to 1, S. Changing DialLetters or DialKey needs new steps.
    /// </summary>
    public static readonly int[] DialSteps = [1, 2, 3], DialSolution = [2, 2, 2, 3, 2];

    public static string Step(int n) => "Step" + Number(n);

    public static string Letter(int n) => "Letter" + Number(n);

    public static readonly string[] Turns = ["TurnAnticlockwise", "TurnClockwise"];

    /// <summary>The dial's letters round the pointer, the three step buttons, the direction buttons, five letter boxes, the flash, and the grime the clean rag wipes.</summary>
    public static void LetterDialBoard(PackageSource package, Node pop, VkP9RRBoxLock dial)
    {
        var centre = new Vector2(-150, -10);
        pop.Add(Node.Spot("DialFace", centre.x, centre.y, 200, 200).Sprite(Once(package, "Vk9_DialFace", () => Art.Plain(new Color(0.3f, 0.3f, 0.35f), 200, 200, PlaceholderShape.Ellipse)), raycastTarget: false));
        for (int i = 0; i < DialLetters.Length; i++)
        {
            // Position i lies i steps clockwise from the top.
            float angle = MathF.PI / 2 - i * 2 * MathF.PI / DialLetters.Length;
            pop.Add(Node.Spot("Mark" + Number(i), centre.x + 80 * MathF.Cos(angle), centre.y + 80 * MathF.Sin(angle), 28, 28).Label(DialLetters[i].ToString(), 20));
        }
        var pointer = Node.Spot(Pointer, centre.x, centre.y, 8, 60).Sprite(Once(package, "Vk9_Pointer", () => Art.Plain(new Color(0.95f, 0.3f, 0.2f), 8, 60)), raycastTarget: false);
        // With the pivot at its lower end the pointer turns about the centre of the dial.
        pointer.Transform.Pivot = new Vector2(0.5f, 0f);
        pop.Add(pointer);
        // The lock receives the step size n itself, not a button index from 0.
        foreach (int n in DialSteps)
            pop.Add(Button(package, Step(n), "+" + Number(n), -10 + 70 * (n - 1), 60, 60, 44).OnClick(Calls.To(dial, nameof(VkP9RRBoxLock.Btn_TriggerClick), n)));
        string[] turnLabels = ["↻ clockwise", "↺ anticlockwise"];
        var turns = new Image[2];
        // Both direction buttons lie on the same spot and only index 0 starts visible. Its label
        // says clockwise while its node name says TurnAnticlockwise, so work by the index, which
        // is what Btn_Overturn gets.
        for (int i = 0; i < 2; i++)
        {
            var turn = Button(package, Turns[i], turnLabels[i], 235, 60, 120, 44).OnClick(Calls.To(dial, nameof(VkP9RRBoxLock.Btn_Overturn), i));
            if (i == 1) turn.Hidden();
            pop.Add(turn);
            turns[i] = turn.Get<Image>();
        }
        // One box for each letter of the key, so a longer word adds boxes to the right, 56 apart;
        // the fifth already lies at x = 244.
        var letters = new Text[DialKey.Length];
        for (int i = 0; i < DialKey.Length; i++)
        {
            var box = Node.Spot(Letter(i), 20 + 56 * i, -30, 48, 48).Sprite(Once(package, "Vk9_LetterBox", () => Art.Plain(new Color(0.95f, 0.93f, 0.85f), 48, 48)), raycastTarget: false);
            var text = Node.Make("Text").Stretch().Label("", 28);
            text.Get<Text>().Color = new Color(0.15f, 0.1f, 0.1f);
            pop.Add(box.Add(text));
            letters[i] = text.Get<Text>();
        }
        // The lamp beside the grime stays lit; a wrong word blinks it.
        var blink = Node.Spot(Blink, 0, -110, 24, 24).Sprite(Once(package, "Vk9_DialBlink", () => Art.Plain(new Color(0.4f, 0.95f, 0.4f), 24, 24, PlaceholderShape.Ellipse)), raycastTarget: false);
        var grime = Node.Spot(RagSpot, 130, -110, 200, 50).Sprite(Once(package, RagSpot, () => Art.Spot("Grime: wipe it", 200, 50))).With<OperationItem>(out var wipe);
        (wipe.m_OperationName, wipe.m_NeedSelectItemName, wipe.m_DeleteItemNames) = (K.CleanRagUsed, K.CleanRag, [K.CleanRag]);
        (wipe.m_HideImages, wipe.m_RayCastFalseImages) = ([grime.Get<Image>()], [grime.Get<Image>()]);
        // Wiping with the clean rag uses it up, hides the grime and reports to the dial through
        // OnClickUseButton.
        wipe.m_CompleteCall = VeskaroCloseUps.Trigger(Calls.To(dial, nameof(VkP9RRBoxLock.OnClickUseButton)));
        pop.Add(blink, grime);
        (dial.m_pointerTrans, dial.m_MaxKey, dial.m_Key, dial.wordText, dial.m_pointerStr, dial.m_blink, dial.m_directionButton) =
            (pointer.Transform, DialLetters.Length, DialKey, letters, DialLetters, blink.Get<Image>(), turns);
    }

    // ---- the block door ----

    public const string Grooves = "Grooves";
    /// <summary>
    /// Entry i of one array belongs to entry i of the other: the item to select and the flag
    /// recorded once it is in.
    /// </summary>
    public static readonly string[] Blocks = [K.Block, K.RestRoomBlock], BlockUses = [K.BlockUsed, K.RestRoomBlockUsed];

    public static string BlockIn(int n) => "BlockIn" + Number(n);

    /// <summary>The grooves (their tap puts the selected block in), both blocks' pictures (clear until in), their operations and the turn that shows <paramref name="lastDoor"/>.</summary>
    public static void BlockDoor(VeskaroScenes.Pictures pictures, Node pop, VkP9Corridor2Door2 door, Node lastDoor)
    {
        var package = pictures.Package;
        var grooves = VeskaroCloseUps.Spot(pictures, Grooves, "Two grooves", -40, -20, 320, 180).OnClick(door, nameof(VkP9Corridor2Door2.OnClickTouchGroove));
        pop.Add(grooves);
        var puts = new OperationAnimaion[2];
        var blocks = new Transform[2];
        for (int i = 0; i < 2; i++)
        {
            // The blocks lie at x = -110 and 30, 70 to either side of the grooves' centre at -40.
            // They take no raycasts, so a tap there still reaches the grooves.
            var block = Node.Spot(BlockIn(i), -110 + 140 * i, -20, 80, 80).Sprite(Once(package, "Vk9_BlockIn" + Number(i), () => Art.Plain(new Color(0.55f, 0.5f, 0.45f), 80, 80)), raycastTarget: false);
            var image = block.Get<Image>();
            // Hidden by alpha only; the operation below lists this image among those to show when
            // its block goes in.
            image.Color = Color.White.WithAlpha(0f);
            var op = Node.Make("Put" + Number(i)).With<OperationAnimaion>(out var put);
            (put.m_OperationName, put.m_NeedSelectItemName, put.m_DeleteItemNames, put.m_ShowImages) = (BlockUses[i], Blocks[i], [Blocks[i]], [image]);
            pop.Add(block, op);
            (puts[i], blocks[i]) = (put, block.Transform);
        }
        // One operation turns both blocks a quarter turn together, and the lock runs it through
        // m_turnBlockAnim; it names no item of its own.
        var turnNode = Node.Make("Turn").With<OperationAnimaion>(out var turn);
        turn.m_OperationName = K.DoorTurn;
        turn.m_AnimInfos = [.. blocks.Select(b => new AnimationInfo { m_AnimType = AnimType.Rotate, m_Trans = b, m_Value = new Vector3(0, 0, -90), m_Time = 0.8f })];
        // The last door is only switched on from here. It is not added to the pop-up, so the
        // caller must place it in its own tree.
        turn.m_ObjActiveTrue = [lastDoor];
        pop.Add(turnNode);
        (door.m_blockAnim, door.m_turnBlockAnim, door.m_useItemName, door.m_saveOperationName) = (puts, turn, [.. Blocks], [.. BlockUses]);
        door.m_notTipsCompleteName = [K.DoorTurn];
    }
}
