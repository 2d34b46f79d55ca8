/*
 * Builds the close-up boards for one set of rooms and holds the start states, keys, clues and
 * object names that go with them. Each builder makes placeholder sprites, adds nodes to the pop-up
 * it is given, then fills the fields of the lock, pad or conveyor component that will run the
 * board. Boards with a trigger callback pass it their tappable images in index order, so the loop
 * order decides which button is which. State lives in the component: starting positions are spread
 * into new collections, and the shared static arrays are left as they were. Each key has to agree
 * with its start state and its written clue, so change them together.
 */
using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter5;

namespace GameContent;

/// <summary>
/// The boards of part 2's rooms: the second role's safe, iron box, card slot, alarm-clock pad,
/// ball door, water pipes and phonograph, the first role's gramophone and glass-door wheels, the
/// two colour doors and the two ends of the conveyor between the rooms 3.
/// </summary>
public static partial class Chapter5Locks
{
    // ---- the safe ----

    public static readonly int[] SafeStart = [0, 1, 2, 0, 1, 2, 0, 1, 2];
    /// <summary>
    /// One goal per stage, as nine digits read row by row, each digit an index into SafeSymbols.
    /// Shifting a row right turns 012 into 201, so from SafeStart the first goal has the top row
    /// shifted, the second the top two and the third all three, in the order SafeClue gives.
    /// </summary>
    public static readonly string[] SafeKey = ["201012012", "201201012", "201201201"];
    /// <summary>
    /// Indexed by the digits of SafeStart and SafeKey, so 201 reads Star, Sun, Moon; reordering the
    /// names changes the pictures but not the solution.
    /// </summary>
    public static readonly string[] SafeSymbols = ["Sun", "Moon", "Star"];
    public const string SafeClue = "Shift each row once to the right, top to bottom";

    /// <summary>The twelve shift buttons: 0-2 column up, 3-5 row right, 6-8 column down (2, 1, 0), 9-11 row left (2, 1, 0).</summary>
    public static string SafeButton(int n) => "SafeButton" + Number(n);

    /// <summary>
    /// Lamps are numbered from 1, while the safe's buttons are numbered from 0.
    /// </summary>
    public static string SafeLamp(int n) => "SafeLamp" + Number(n);

    /// <summary>
    /// Lays out the three by three grid, the ring of shift buttons and the stage lamps, then gives
    /// the safe its cells, pictures, goals and a copy of the start state. The pictures come from
    /// SafeStart and the state from the same array, so the board and the lock agree from the first
    /// frame.
    /// </summary>
    public static void SafeBox(PackageSource package, Node pop, Vk5R1SafeBoxLock safe, Action<Image> trigger)
    {
        // Grid measures: left and top are the centre of the first cell, and step is the cell plus
        // a gap of 4. The arrows sit one step outside the grid, at -216 and 8 across and at 96 and
        // -128 up and down.
        const float left = -160, top = 40, step = 56, cell = 52, arrow = 36;
        var symbols = SafeSymbols.Select((s, i) => package.Sprite("Vk5_Symbol" + Number(i), Art.Spot(s, (int)cell, (int)cell))).ToArray();
        var cells = new Image[9];
        for (int i = 0; i < 9; i++)
        {
            // Index i runs row by row, the same order as the digits in SafeKey: cube 5 is column 2
            // of row 1, at (-48, -16).
            var cube = Node.Spot("Cube" + Number(i), left + step * (i % 3), top - step * (i / 3), cell, cell).Sprite(symbols[SafeStart[i]], raycastTarget: false);
            pop.Add(cube);
            cells[i] = cube.Get<Image>();
        }
        string[] labels = ["↑", "→", "↓", "←"];
        var arrows = labels.Select((a, side) => package.Sprite("Vk5_SafeArrow" + Number(side), Art.Spot(a, (int)arrow, (int)arrow))).ToArray();
        for (int b = 0; b < CubeShift.Triggers; b++)
        {
            int side = b / 3, line = b % 3;
            (float x, float y) = side switch
            {
                0 => (left + step * line, top + step),
                1 => (left - step, top - step * line),
                2 => (left + step * (2 - line), top - 3 * step),
                _ => (left + 3 * step, top - step * (2 - line)),
            };
            var button = Node.Spot(SafeButton(b), x, y, arrow, arrow).Sprite(arrows[side]).With<Button>();
            pop.Add(button);
            // Must run for b in rising order, because the button's index carries its meaning as a
            // shift.
            trigger(button.Get<Image>());
        }
        var off = package.Sprite("Vk5_SafeLampOff", Art.Plain(new Color(0.3f, 0.3f, 0.3f), 40, 40, PlaceholderShape.Ellipse));
        var on = package.Sprite("Vk5_SafeLampOn", Art.Plain(new Color(1f, 0.85f, 0.2f), 40, 40, PlaceholderShape.Ellipse));
        // The lamp count follows the number of goals, so another string in SafeKey adds a lamp 60
        // further right.
        var lamps = new Image[SafeKey.Length];
        for (int i = 0; i < lamps.Length; i++)
        {
            var lamp = Node.Spot(SafeLamp(i + 1), 110 + 60 * i, 40, 40, 40).Sprite(off, raycastTarget: false);
            pop.Add(lamp);
            lamps[i] = lamp.Get<Image>();
        }
        pop.Add(Node.Spot("Clue", 170, -60, 220, 80).Label(SafeClue, 18));
        (safe.m_MagicCubes, safe.m_ItemSprites, safe.m_Key, safe.m_MyKey) = (cells, symbols, [.. SafeKey], [.. SafeStart]);
        (safe.m_lightImage, safe.m_lightSprite) = (lamps, [off, on]);
    }

    // ---- the iron box ----

    public static readonly int[] IronColours = [0, 1, 2, 0, 1, 2];
    /// <summary>
    /// Pairs of button indexes from 0, while IronClue and IronButton count from 1: [0, 5] is the
    /// card's 1+6. The inner arrays go to the box themselves, not as copies, so treat them as
    /// read-only. The box has one field per pair, so a fifth pair would get a lamp but no field.
    /// </summary>
    public static readonly int[][] IronKeys = [[0, 1], [2, 3], [4, 5], [0, 5]];
    public const string IronClue = "Card: 1+2 · 3+4 · 5+6 · 1+6";

    /// <summary>
    /// Numbered from 1, matching the numbers on the clue card.
    /// </summary>
    public static string IronButton(int n) => "IronButton" + Number(n);

    public static string IronLamp(int n) => "IronLamp" + Number(n);

    /// <summary>Six buttons (under "Buttons", the lock's triggers by hierarchy), four lamps and the clue card.</summary>
    public static void IronBox(PackageSource package, Node pop, Vk5R1IronBoxLock box, Action<Image> trigger)
    {
        Color[] colours = [new(0.8f, 0.2f, 0.2f), new(0.2f, 0.7f, 0.3f), new(0.2f, 0.4f, 0.9f)];
        // The released picture is the button's colour at 60 percent; setting alpha to 1 afterwards
        // keeps it opaque whatever the scaling does to alpha. Both picture lists are indexed by
        // the values in IronColours.
        var released = colours.Select((c, i) => package.Sprite("Vk5_IronButton" + Number(i), Art.Plain((c * 0.6f).WithAlpha(1f), 70, 70, PlaceholderShape.RoundedRectangle))).ToArray();
        var pressed = colours.Select((c, i) => package.Sprite("Vk5_IronButtonDown" + Number(i), Art.Plain(c, 70, 70, PlaceholderShape.Ellipse))).ToArray();
        // A zero-size parent that holds only the buttons, so that child order equals trigger
        // order. Put lamps or labels beside it, not in it, or the indexes in IronKeys no longer
        // match the children.
        var buttons = Node.Spot("Buttons", -110, -20, 0, 0);
        for (int i = 0; i < IronColours.Length; i++)
        {
            var button = Node.Spot(IronButton(i + 1), -90 + 90 * (i % 3), 45 - 90 * (i / 3), 70, 70).Sprite(released[IronColours[i]]).With<Button>();
            buttons.Add(button);
            trigger(button.Get<Image>());
        }
        var lit = package.Sprite("Vk5_IronLamp", Art.Plain(new Color(1f, 0.85f, 0.2f), 36, 36, PlaceholderShape.Ellipse));
        var rim = package.Sprite("Vk5_IronLampRim", Art.Plain(new Color(0.3f, 0.3f, 0.3f), 40, 40, PlaceholderShape.Ellipse));
        var lamps = new Image[IronKeys.Length];
        for (int i = 0; i < lamps.Length; i++)
        {
            var lamp = Node.Spot(IronLamp(i + 1), 100 + 50 * i, 50, 36, 36).Sprite(lit, raycastTarget: false);
            // The lit picture starts fully transparent and lies over a rim that stays visible, so
            // an unlit lamp shows as a grey ring and raising the alpha lights it.
            lamp.Get<Image>().Color = Color.White.WithAlpha(0f);
            pop.Add(Node.Spot("LampRim" + Number(i + 1), 100 + 50 * i, 50, 40, 40).Sprite(rim, raycastTarget: false), lamp);
            lamps[i] = lamp.Get<Image>();
        }
        pop.Add(buttons, Node.Spot("ClueCard", 175, -50, 220, 60).Label(IronClue, 18));
        box.m_buttonObject = buttons.Object;
        (box.m_lightSprites, box.m_touchLightSprites, box.m_completeLight, box.m_initKey) = (released, pressed, lamps, [.. IronColours]);
        (box.m_Key1, box.m_Key2, box.m_Key3, box.m_Key4) = (IronKeys[0], IronKeys[1], IronKeys[2], IronKeys[3]);
        // This board attaches its own skip component to the pop-up, which the other builders here
        // leave out.
        pop.With<ComponentSkip>(skip => skip.m_Lock = box);
    }

    // ---- the card slot ----

    public const float CardAreaWidth = 400, CardAreaHeight = 300, CardExcursion = 15;
    /// <summary>
    /// Both points are measured from the centre of the card's area, not of the pop-up. The area
    /// sits at (0, -20), so the target lies at (120, -80) in the pop-up.
    /// </summary>
    public static readonly Vector2 CardTarget = new(120, -60), CardStart = new(-120, 20);
    public const string CardSlotPart = "CardSlot", CardPart = "Card", DrawerPart = "Drawer";

    /// <summary>The card's area with the slot and the card, and the drawer the card opens (hidden until then; its tap gives the green ball).</summary>
    public static void CardSlot(VeskaroScenes.Pictures pictures, Node pop)
    {
        var package = pictures.Package;
        var area = Node.Spot("CardArea", 0, -20, CardAreaWidth, CardAreaHeight);
        // The slot stands exactly on the point the card's mover is given as its target, so moving
        // CardTarget moves picture and goal together. It takes no raycasts, which leaves the drag
        // to the card.
        var slot = Node.Spot(CardSlotPart, CardTarget.x, CardTarget.y, 110, 40).Sprite(package.Sprite("Vk5_CardSlot", Art.Spot("Slot", 110, 40)), raycastTarget: false);
        var card = Node.Spot(CardPart, CardStart.x, CardStart.y, 100, 64).Sprite(package.Sprite("Vk5_SlotCard", Art.Spot("Card", 100, 64))).With<Vk5R1CardMove>(out var move);
        (move.m_OperationName, move.width, move.height, move.m_targetPoint, move.m_excursion) = (K.CardMove, CardAreaWidth, CardAreaHeight, CardTarget, CardExcursion);
        area.Add(slot, card);
        var drawer = VeskaroCloseUps.ItemSpot(pictures, DrawerPart, "Drawer: a green ball", -200, 100, 120, 60, K.GreenBallGet, K.GreenBall);
        // One image serves both lists: the drawer starts transparent and deaf to taps, and the
        // card's operation has to show it and turn its raycasts on. With only the second, the
        // player could tap an unseen drawer.
        var drawerImage = drawer.Get<Image>();
        (drawerImage.Color, drawerImage.RaycastTarget) = (Color.White.WithAlpha(0f), false);
        (move.m_ShowImages, move.m_RayCastTrueImages) = ([drawerImage], [drawerImage]);
        pop.Add(area, drawer);
    }

    // ---- the ball door ----

    public static readonly int[] BallKey = [1, 2, 3];
    /// <summary>
    /// In the order of the clue, and of the colours in BallDoor. BallKey counts these from 1, so
    /// its 1, 2, 3 means red, blue, green from left to right.
    /// </summary>
    public static readonly string[] Balls = [K.RedBall, K.BlueBall, K.GreenBall];
    public static readonly string[] BallSuffixes = ["Slot0", "Slot1", "Slot2"];
    public const string BallClue = "Red, blue, green, then the switch";
    public const string BallSwitch = "Btn_BallSwitch";

    public static string BallSlot(int n) => "BallSlot" + Number(n);

    /// <summary>
    /// Builds three slots, each with a ball image inside, and a switch. The slots are the lock's
    /// triggers; the switch is not, and calls the door's OnClickSwitch directly.
    /// </summary>
    public static void BallDoor(PackageSource package, Node pop, Vk5R2DoorLock door, Action<Image> trigger)
    {
        Color[] colours = [new(0.85f, 0.2f, 0.2f), new(0.2f, 0.4f, 0.9f), new(0.2f, 0.75f, 0.3f)];
        var sprites = colours.Select((c, i) => package.Sprite("Vk5_Ball" + Number(i), Art.Plain(c, 70, 70, PlaceholderShape.Ellipse))).ToArray();
        var empty = package.Sprite("Vk5_BallSlot", Art.Plain(new Color(0.3f, 0.3f, 0.32f), 100, 100, PlaceholderShape.RoundedRectangle));
        var balls = new Image[BallKey.Length];
        for (int i = 0; i < BallKey.Length; i++)
        {
            var slot = Node.Spot(BallSlot(i + 1), -200 + 130 * i, -20, 100, 100).Sprite(empty).With<Button>();
            var ball = Node.Spot("Ball", 0, 0, 70, 70).Sprite(sprites[0], raycastTarget: false);
            // The ball starts transparent, so the red picture it is created with is never seen as
            // a starting ball. It takes no raycasts, so a tap on a shown ball still reaches the
            // slot below.
            ball.Get<Image>().Color = Color.White.WithAlpha(0f);
            pop.Add(slot.Add(ball));
            balls[i] = ball.Get<Image>();
            trigger(slot.Get<Image>());
        }
        pop.Add(Node.Spot(BallSwitch, 210, -20, 100, 80).Sprite(package.Sprite("Vk5_BallSwitch", Art.Spot("Switch", 100, 80)))
                .OnClick(Calls.To(door, nameof(Vk5R2DoorLock.OnClickSwitch))),
            Node.Spot("Clue", 0, -120, 400, 30).Label(BallClue, 18));
        (door.m_Key, door.m_oceanBall, door.m_oceanBallSprite, door.m_oceanBallName, door.m_saveButtonName) = ([.. BallKey], balls, sprites, [.. Balls], [.. BallSuffixes]);
    }

    // ---- the alarm-clock pad ----

    /// <summary>
    /// The clocks' x: 0 swings at -260, 1 and 4 stand on the row at -170 and 170, 2 and 3 slide on
    /// the shelf below it (marks at -60 and 55), low enough that a sliding clock's resting wave
    /// never touches a standing clock.
    /// </summary>
    public static readonly float[] ClockX = [-260, -170, 250, -130, 170];
    /// <summary>
    /// Solved places for clocks 2 and 3. With waves at scale 1 the chain of centres is then 1 to 2
    /// about 128, 2 to 3 115 and 3 to 4 about 132, all within WaveRadius. From the start, clock 3
    /// at -130 is 380 from clock 2 and over 300 from clock 4, so the chain breaks there.
    /// </summary>
    public static readonly float[] ClockMarks = [-60, 55];
    /// <summary>
    /// ClockMin and ClockMax bound the sliding clocks and must contain their starts (250 and -130)
    /// and both marks. The shelf ends up at RowY - ShelfDrop, which is -105.
    /// </summary>
    public const float WaveRadius = 150, ClockSide = 56, ClockMin = -150, ClockMax = 270, RowY = -40, ShelfDrop = 65, SwingBase = -175;
    public const string PadSwitch = "Btn_PadSwitch", OfficePart = "OfficePicture";

    /// <summary>
    /// Numbered from 0 like the clock's index, although the face shows the number plus one.
    /// </summary>
    public static string Clock(int n) => "Clock" + Number(n);

    /// <summary>
    /// Takes the index of the clock the mark belongs to, so only 2 and 3 occur.
    /// </summary>
    public static string ClockMark(int n) => "ClockMark" + Number(n);

    /// <summary>The five clocks with their waves (clock 0 on its swing, 1 and 4 on the row, 2 and 3 on the shelf), the marks, the switch (trigger 0), the bird and the office picture.</summary>
    public static void Pad(PackageSource package, Node pop, Vk5R2Pad pad, Action<Image> trigger)
    {
        var swing = Node.Spot("Swing", 0, SwingBase, 0, 0);
        var row = Node.Spot("Row", 0, RowY, 0, 0);
        var shelf = Node.Spot("Shelf", 0, RowY - ShelfDrop, 0, 0);
        var wavePicture = package.Sprite("Vk5_Wave", Art.Plain(new Color(0.6f, 0.8f, 1f, 0.5f), 300, 300, PlaceholderShape.Ellipse));
        var clocks = new Vk5R2Clock[ClockX.Length];
        for (int i = 0; i < ClockX.Length; i++)
        {
            // The two sliding clocks get the arrow on their face, raycasts for dragging and the
            // mover component; the others ignore the pointer.
            bool moves = i is 2 or 3;
            var face = package.Sprite("Vk5_Clock" + Number(i), Art.Spot((moves ? "⇆ " : "") + Number(i + 1), (int)ClockSide, (int)ClockSide));
            var clock = Node.Spot(Clock(i), ClockX[i], i == 0 ? Vk5R2Pad.SwingLow : 0, ClockSide, ClockSide).Sprite(face, raycastTarget: moves)
                .With<BoxCollider2D>(box => (box.IsTrigger, box.UseRectSize) = (true, true));
            Vk5R2Clock logic;
            if (moves)
            {
                clock.With<Vk5R2ClockMove>(out var move);
                (move.minX, move.maxX, move.m_trans) = (ClockMin, ClockMax, clock.Transform);
                // The mover is itself a Vk5R2Clock, so both kinds share the wiring below and can
                // stand in one array.
                logic = move;
            }
            else clock.With(out logic);
            var wave = Node.Spot("Wave", 0, 0, 2 * WaveRadius, 2 * WaveRadius).Sprite(wavePicture, raycastTarget: false)
                .With<CircleCollider2D>(c => (c.IsTrigger, c.Radius) = (true, WaveRadius)).With<Vk5R2SoundWave>(out var sound);
            // Picture and collider are both built for the full radius of 150, and the wave waits
            // at its rest scale. As a child of the clock it slides along with it.
            wave.Transform.LocalScale = new Vector3(Vk5R2Clock.RestScale, Vk5R2Clock.RestScale, 1f);
            // Clock and wave point at each other, and the clock also knows its pad; all three
            // links are needed before the board runs.
            sound.m_clock = logic;
            (logic.index, logic.m_soundWave, logic.m_pad) = (i, sound, pad);
            clock.Add(wave);
            (i == 0 ? swing : moves ? shelf : row).Add(clock);
            clocks[i] = logic;
        }
        var mark = package.Sprite("Vk5_ClockMark", Art.Plain(new Color(1f, 0.9f, 0.4f), (int)ClockSide + 10, 8));
        for (int m = 0; m < ClockMarks.Length; m++)
        {
            // The bar is centred 34 below the shelf line, just under the clock's lower edge at 28,
            // and is 10 wider than the clock. Index m + 2 names the sliding clock.
            var spot = Node.Spot(ClockMark(m + 2), ClockMarks[m], -ClockSide / 2 - 6, ClockSide + 10, 8).Sprite(mark, raycastTarget: false);
            shelf.Add(spot);
            // Moves the mark in front of the clocks in sibling order, so it is drawn beneath them,
            // although it was added later.
            spot.Transform.SetAsFirstSibling();
        }
        var office = Node.Spot(OfficePart, 20, 85, 300, 70).Sprite(package.Sprite("Vk5_OfficePicture", Art.Panel("The office: a fuse lies on the desk", 300, 70)), raycastTarget: false);
        // The picture starts invisible, with its text already in place; the pad holds its image so
        // that it can be revealed.
        office.Get<Image>().Color = Color.White.WithAlpha(0f);
        var birdFrames = new[] { package.Sprite("Vk5_Bird0", Art.Spot("Bird", 56, 56)), package.Sprite("Vk5_Bird1", Art.Spot("Bird!", 56, 56)) };
        var bird = Node.Spot("Bird", -170, 85, 56, 56).Sprite(birdFrames[0], raycastTarget: false).With<PlayFrameBySprites>(out var birdFrame);
        var switchFrames = new[] { package.Sprite("Vk5_PadSwitch", Art.Spot("Switch", 90, 56)), package.Sprite("Vk5_PadSwitchOn", Art.Spot("Switch on", 90, 56)) };
        var button = Node.Spot(PadSwitch, 230, 85, 90, 56).Sprite(switchFrames[0]).With<Button>().With<PlayFrameBySprites>(out var switchFrame)
            .OnClick(Calls.To(pad, nameof(Vk5R2Pad.OnClickSwitch)));
        Frames(birdFrame, bird.Get<Image>(), birdFrames);
        Frames(switchFrame, button.Get<Image>(), switchFrames);
        // The switch is the pad's single trigger and also carries its own click handler; the
        // clocks are never registered.
        trigger(button.Get<Image>());
        pop.Add(office, Node.Spot("Clue", 60, 35, 420, 24).Label("Slide the clocks so the ringing reaches clock 5", 15), swing, row, shelf, bird, button);
        (pad.m_clocks, pad.m_birdFrame, pad.m_switchFrame, pad.m_officeImage) = (clocks, birdFrame, switchFrame, office.Get<Image>());
    }

    /// <summary>
    /// Prepares a two-picture animation that plays one repeat at 0.15 and does not start on enable,
    /// so the first picture stays until the pad starts the player.
    /// </summary>
    private static void Frames(PlayFrameBySprites player, Image image, Sprite[] frames)
    {
        (player.m_MyImage, player.m_SpriteList, player.m_PlaySpd, player.m_RepeatTime, player.m_PlayOnEnable) = (image, frames, 0.15f, 1, false);
        player.m_PlayType = PlayFrameBySprites.PlayFrameType.PingPong;
    }

    // ---- the water pipes ----

    public const int PipeSteps = 4;
    /// <summary>
    /// Positions are quarter turns from 0 to 3. PipeTaps is the distance from start to key,
    /// wrapping at PipeSteps: pipe 3 goes 3, 0, 1 in two taps. The straight pipe looks the same
    /// after half a turn, so from 1 it fits at 2 as well as at 0 and needs one tap. Recount the
    /// taps when either array changes.
    /// </summary>
    public static readonly int[] PipeStart = [1, 2, 3, 0], PipeKey = [0, 0, 1, 2], PipeTaps = [1, 2, 2, 2];
    public static readonly bool[] PipeStraight = [true, false, false, false];
    /// <summary>
    /// The same digits as GlassKey, so the two have to change together.
    /// </summary>
    public const string PipeCode = "739";

    public static string Pipe(int n) => "Pipe" + Number(n);

    /// <summary>
    /// Places the four pipes in a row, one trigger each, and gives the puzzle its copied state. The
    /// isStraightPipe flags come from the same array that picks the picture, so shape and rule
    /// cannot drift apart.
    /// </summary>
    public static void Pipes(PackageSource package, Node pop, Vk5R2WaterPipeLock pipes, Action<Image> trigger)
    {
        var straight = package.Sprite("Vk5_PipeStraight", Art.Spot("│", 90, 90));
        var bent = package.Sprite("Vk5_PipeBent", Art.Spot("└", 90, 90));
        for (int i = 0; i < PipeStart.Length; i++)
        {
            var pipe = Node.Spot(Pipe(i + 1), -180 + 120 * i, -20, 90, 90).Sprite(PipeStraight[i] ? straight : bent).With<Button>();
            pop.Add(pipe);
            trigger(pipe.Get<Image>());
        }
        pop.Add(Node.Spot("Clue", 0, -120, 400, 30).Label("Turn the pipes until the water runs", 18));
        (pipes.m_Puzzle.m_MaxKey, pipes.m_Puzzle.m_MyKey, pipes.m_Puzzle.m_Key, pipes.isStraightPipe) = (PipeSteps, [.. PipeStart], [.. PipeKey], [.. PipeStraight]);
    }

    // ---- the phonograph ----

    public static readonly int[] PhonographStart = [1, 0, 0, 1, 1], PhonographKey = [0, 0, 0, 0, 1];
    /// <summary>
    /// Row i belongs to button i and lists its neighbours in the square: button 0 at the top left
    /// has 1 beside it and 2 below it, but not 3 across the diagonal. The spare places hold 4, the
    /// index of the test button, whose own row is nothing else.
    /// </summary>
    public static readonly int[][] PhonographLists = [[1, 2, 4, 4], [0, 3, 4, 4], [0, 3, 4, 4], [1, 2, 4, 4], [4, 4, 4, 4]];
    public const int PhonographTest = 4;
    public const string PhonographClue = "Darken every button, then play";

    /// <summary>
    /// Numbered from 0, so the number is also the index into the key and the neighbour lists.
    /// </summary>
    public static string PhonographButton(int n) => "PhonographButton" + Number(n);

    /// <summary>Four buttons in a square and the test button (under "Buttons"), each over its dark socket.</summary>
    public static void Phonograph(PackageSource package, Node pop, Vk5R3PhonographLock phonograph, Action<Image> trigger)
    {
        var lit = package.Sprite("Vk5_PhonographLit", Art.Plain(new Color(1f, 0.85f, 0.3f), 70, 70, PlaceholderShape.Ellipse));
        var socket = package.Sprite("Vk5_PhonographSocket", Art.Plain(new Color(0.25f, 0.25f, 0.25f), 70, 70, PlaceholderShape.Ellipse));
        var buttons = Node.Spot("Buttons", -120, -20, 0, 0);
        // Has the same position as the buttons' parent, so equal local coordinates put every
        // socket exactly behind its button.
        var sockets = Node.Spot("Sockets", -120, -20, 0, 0);
        for (int i = 0; i < PhonographStart.Length; i++)
        {
            (float x, float y) = i == PhonographTest ? (240f, 0f) : (-45 + 90 * (i % 2), 45 - 90 * (i / 2));
            sockets.Add(Node.Spot("Socket" + Number(i), x, y, 70, 70).Sprite(socket, raycastTarget: false));
            var button = Node.Spot(PhonographButton(i), x, y, 70, 70).Sprite(lit).With<Button>();
            if (i == PhonographTest) button.Add(Node.Make("Label").Stretch().Label("Play", 18));
            buttons.Add(button);
            trigger(button.Get<Image>());
        }
        // Sockets go in before buttons so that they are drawn behind them; the other way round
        // they would cover the lit pictures.
        pop.Add(sockets, buttons, Node.Spot("Clue", 0, -130, 400, 30).Label(PhonographClue, 18));
        phonograph.m_buttonObject = buttons.Object;
        (phonograph.m_myKey, phonograph.m_Key, phonograph.m_specialIndex) = ([.. PhonographStart], [.. PhonographKey], PhonographTest);
        // Each neighbour list is copied into its own info object, in button order.
        phonograph.m_info = [.. PhonographLists.Select(list => new PhonographDirectionInfo { m_MoveIndex = [.. list] })];
    }

    // ---- the left glass door ----

    public static readonly int[] GlassKey = [7, 3, 9];

    public static string GlassWheel(int n) => "GlassWheel" + Number(n);

    /// <summary>
    /// Builds one wheel per digit of GlassKey, each showing 0, and hands over the labels in trigger
    /// order, so text i, wheel i and key digit i belong together.
    /// </summary>
    public static void GlassWheels(PackageSource package, Node pop, LockTextBase wheels, Action<Image> trigger)
    {
        var face = package.Sprite("Vk5_GlassWheel", Art.Spot("", 96, 96));
        var texts = new Text[GlassKey.Length];
        for (int i = 0; i < GlassKey.Length; i++)
        {
            var wheel = Node.Spot(GlassWheel(i + 1), -120 + 120 * i, -20, 96, 96).Sprite(face).With<Button>();
            var label = Node.Make("Label").Stretch().Label("0", 44);
            pop.Add(wheel.Add(label));
            texts[i] = label.Get<Text>();
            trigger(wheel.Get<Image>());
        }
        (wheels.m_Puzzle.m_Texts, wheels.m_Puzzle.m_Key) = (texts, [.. GlassKey]);
    }

    // ---- the colour doors ----

    /// <summary>Half-strength colours, so the triangle's sum of three stays readable.</summary>
    public static readonly Color[] DoorColours = [new(0.5f, 0f, 0f, 0.34f), new(0f, 0.5f, 0f, 0.34f), new(0f, 0f, 0.5f, 0.34f), new(0.5f, 0.5f, 0f, 0.34f)];
    /// <summary>
    /// Runs parallel to DoorColours, and its length is the number of dial positions. Only the first
    /// letter is printed round a dial, so the initials must differ.
    /// </summary>
    public static readonly string[] DoorColourNames = ["Red", "Green", "Blue", "Yellow"];
    /// <summary>
    /// Values index DoorColourNames, one per dial. A dial steps 0, 1, 2, 3 and back to 0, so the
    /// left door needs 1, 2 and 3 steps and the right door 3, 1 and 2. The left solution adds
    /// green, blue and yellow to (0.5, 1, 0.5), the right one red, blue and yellow to (1, 0.5,
    /// 0.5).
    /// </summary>
    public static readonly int[] LeftColourStart = [0, 0, 0], LeftColourKey = [1, 2, 3], RightColourStart = [1, 1, 1], RightColourKey = [0, 2, 3];

    public static string ColourDial(int n) => "ColourDial" + Number(n);

    /// <summary>Three dials (triggers) with their colour names round them, and the triangle.</summary>
    public static void ColourDoor(PackageSource package, Node pop, Vk5DoorColorLock door, Action<Image> trigger, string side, int[] start, int[] key, string completeName)
    {
        var face = package.Sprite("Vk5_" + side + "ColourDial", Art.Spot("▲", 80, 80));
        for (int i = 0; i < start.Length; i++)
        {
            float x = -200 + 130 * i;
            var dial = Node.Spot(ColourDial(i + 1), x, -30, 80, 80).Sprite(face).With<Button>();
            pop.Add(dial);
            trigger(dial.Get<Image>());
            // Each step turns the pointer a quarter clockwise: up, right, down, left.
            (float dx, float dy)[] round = [(0, 54), (54, 0), (0, -54), (-54, 0)];
            // Stops at the shorter of the two arrays, so a fifth colour would get no letter,
            // though it would still count as a dial position.
            for (int c = 0; c < round.Length && c < DoorColourNames.Length; c++)
                pop.Add(Node.Spot("Dial" + Number(i + 1) + DoorColourNames[c], x + round[c].dx, -30 + round[c].dy, 24, 24).Label(DoorColourNames[c][..1], 16));
        }
        var triangle = Node.Spot("Triangle", 210, -30, 110, 110).Sprite(package.Sprite("Vk5_" + side + "Triangle", Art.Plain(Color.White, 110, 110)), raycastTarget: false);
        pop.Add(triangle, Node.Spot("Clue", 0, -130, 520, 26).Label("Each dial points at a colour: " + string.Join(", ", DoorColourNames.Select(n => n[..1] + " " + n.ToLowerInvariant())), 16));
        (door.m_MaxKey, door.m_Key, door.m_MyKey, door.m_colors, door.m_triangleImage, door.m_completeName) =
            (DoorColourNames.Length, [.. key], [.. start], [.. DoorColours], triangle.Get<Image>(), completeName);
    }

    // ---- the conveyor ----

    public static readonly string[] ConveyorItems = [K.Fuse];
    public const string TrayButton = "Btn_Tray", Lever = "Btn_Lever", Arrivals = "Btn_Arrivals", Tray = "Tray", ArrivalHolder = "Arrived";

    /// <summary>The belt with its tray button and tray, the lever's two pictures (its tap pulls), and the arrived items with their button.</summary>
    public static void Conveyor(PackageSource package, Node pop, Vk5ConveyorPop conveyor, string side, string own, string opposite)
    {
        // The side goes into the sprite names, which keeps the art of the two ends apart.
        string art = "Vk5_" + side;
        var belt = Node.Spot(TrayButton, -130, -40, 300, 110).Sprite(package.Sprite(art + "ConveyorBelt", Art.Spot("Belt: tap to put on or take back", 300, 110)))
            .OnClick(Calls.To(conveyor, nameof(Vk5ConveyorPop.OnClickPutInItem)));
        // An empty, zero-size holder 100 left of the belt's centre; the conveyor receives it as
        // the parent for items put on the belt.
        var tray = Node.Spot(Tray, 0, 0, 0, 0);
        belt.Add(Node.Spot("Rail", -100, 0, 0, 0).Add(tray));
        var rest = Node.Spot(Lever, 200, -40, 70, 110).Sprite(package.Sprite(art + "Lever", Art.Spot("Lever", 70, 110)))
            .OnClick(Calls.To(conveyor, nameof(Vk5ConveyorPop.OnClickSwtich)));
        var pulled = Node.Spot("LeverPulled", 200, -40, 70, 110).Sprite(package.Sprite(art + "LeverPulled", Art.Spot("Lever ↓", 70, 110)), raycastTarget: false);
        // The pulled picture lies exactly over the resting lever, transparent and without
        // raycasts, so taps reach the lever below whichever picture shows. The conveyor gets the
        // pair in the order resting, pulled.
        pulled.Get<Image>().Color = Color.White.WithAlpha(0f);
        var arrivals = Node.Spot(Arrivals, -60, 80, 300, 90).Sprite(package.Sprite(art + "ConveyorArrivals", Art.Spot("Arrived: tap to take", 300, 90)))
            .OnClick(Calls.To(conveyor, nameof(Vk5ConveyorPop.OnClickPickup)));
        var holder = Node.Spot(ArrivalHolder, -100, 0, 0, 0);
        arrivals.Add(holder);
        // The two ends find each other through their operation names, so the second end must be
        // built with own and opposite swapped.
        pop.Add(arrivals, belt, rest, pulled);
        (conveyor.m_OperationName, conveyor.m_OppositeOperationName, conveyor.m_putInItemName) = (own, opposite, [.. ConveyorItems]);
        (conveyor.m_itemObject, conveyor.m_pickupObject, conveyor.m_handleImage) = (tray.Object, holder.Object, [rest.Get<Image>(), pulled.Get<Image>()]);
    }
}
