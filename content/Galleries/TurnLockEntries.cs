/*
 * Builds eight lock entries by pairing each lock class with the shared builder for its kind of
 * puzzle. A builder opens the entry through Entry, adds the puzzle's controls to the pop-up,
 * copies the start and key tables below into the lock's puzzle object, adds the clue, and calls
 * the entry's Build last. EquationRow and DialRow take the trigger maker as an argument, so a
 * caller can lay the same controls out in another pop-up. The hexagon stores no start board: it is
 * worked out from the key and the solution, so those two tables and Rings have to stay consistent.
 */
using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's entries of the equation, exchange, dial and hexagon locks, one builder per
/// kind taking the copy: "Veskaro.LockTextSymbolBase" and "Ostrevik.LockTextSymbolBase",
/// "….ExchangeLock", "….LockRotateTriggerBase", "Veskaro.LockRotateNewBase" and
/// "Veskaro.LockRotateHexagon", each with its clue on the backdrop. The how-to-play room
/// (<see cref="HelpRoom"/>) places the equation and the dials again.
/// </summary>
public static class TurnLockEntries
{
    /// <summary>The equation's symbols (entry 0: none chosen), its designer's answer and its clue.</summary>
    public static readonly string[] Symbols = ["?", "+", "-", "*", "/", "="];
    /// <summary>
    /// Indices into Symbols, one per wheel from left to right: 1, 2, 3, 5, 4 reads + - * = /. Index
    /// 0 is the "?" and so never part of an answer.
    /// </summary>
    public static readonly int[] EquationKey = [1, 2, 3, 5, 4];
    public const string EquationClue = "Make it true";

    /// <summary>The exchange lock's pictures' labels, start and key.</summary>
    public static readonly string[] PieceLabels = ["1", "2", "3", "4"];
    /// <summary>
    /// Both are permutations of 0 to 3, one value per entry of PieceLabels. The key is in ascending
    /// order, which is why the clue can simply list the labels as they stand.
    /// </summary>
    public static readonly int[] ExchangeStart = [2, 0, 3, 1], ExchangeKey = [0, 1, 2, 3];

    /// <summary>The dials: positions (a clock face), start and key.</summary>
    public const int DialPositions = 12;
    /// <summary>
    /// One value per name in DialNames, each from 0 to DialPositions - 1. The clue prints the key
    /// values unchanged, so they have to read as hours on the face: 3, 7 and 11.
    /// </summary>
    public static readonly int[] DialStart = [0, 0, 0], DialKey = [3, 7, 11];
    public static readonly string[] DialNames = ["Dial1", "Dial2", "Dial3"];

    /// <summary>The hexagon's rings' dot indices (neighbours 1-2 and 3-4 share two dots) and its solution's shifts.</summary>
    public static readonly int[][] Rings = [[0, 1, 2, 3, 4, 5], [6, 7, 8, 9, 2, 1], [10, 11, 12, 13, 14, 15], [16, 17, 18, 19, 12, 11]];
    /// <summary>
    /// The four rings list 24 indices, but dots 1, 2, 11 and 12 each appear in two rings, which
    /// leaves 20. HexagonKey needs exactly this many entries.
    /// </summary>
    public const int DotCount = 20;

    /// <summary>The key's colour per dot (1 red, 2 yellow, 3 green, 4 blue): each ring mostly its own colour.</summary>
    public static readonly int[] HexagonKey = [1, 3, 4, 1, 1, 1, 2, 2, 2, 2, 3, 1, 2, 3, 3, 3, 4, 4, 4, 4];

    /// <summary>The three shifts that solve the hexagon: (ring from 0, trigger), in order.</summary>
    public static readonly (int Ring, int Shift)[] HexagonSolution = [(0, HexagonRings.ShiftRight), (2, HexagonRings.ShiftLeft), (3, HexagonRings.ShiftRight)];

    /// <summary>
    /// Ordered by the colour numbers of HexagonKey, which count from 1, so colour n is found at
    /// index n - 1.
    /// </summary>
    private static readonly Color[] DotColours = [new(0.90f, 0.25f, 0.25f), new(0.95f, 0.82f, 0.20f), new(0.30f, 0.75f, 0.35f), new(0.25f, 0.50f, 0.95f)];

    /// <summary>
    /// Written by hand, while Entry composes each name from the copy's prefix and the class name. A
    /// builder call added to or removed from Build needs the same change here.
    /// </summary>
    public static readonly string[] Names =
    [
        "Veskaro.LockTextSymbolBase", "Ostrevik.LockTextSymbolBase", "Veskaro.ExchangeLock", "Ostrevik.ExchangeLock",
        "Veskaro.LockRotateTriggerBase", "Ostrevik.LockRotateTriggerBase", "Veskaro.LockRotateNewBase", "Veskaro.LockRotateHexagon",
    ];

    public static void Build(PackageSource package)
    {
        Equation<Veskaro.LockTextSymbolBase>(package, LockGalleryCopy.Veskaro, l => l.m_Puzzle);
        Equation<Ostrevik.LockTextSymbolBase>(package, LockGalleryCopy.Ostrevik, l => l.m_Puzzle);
        Exchange<Veskaro.ExchangeLock>(package, LockGalleryCopy.Veskaro, l => l.m_Puzzle);
        Exchange<Ostrevik.ExchangeLock>(package, LockGalleryCopy.Ostrevik, l => l.m_Puzzle);
        Dials<Veskaro.LockRotateTriggerBase>(package, LockGalleryCopy.Veskaro, l => l.m_Puzzle);
        Dials<Ostrevik.LockRotateTriggerBase>(package, LockGalleryCopy.Ostrevik, l => l.m_Puzzle);
        Dials<Veskaro.LockRotateNewBase>(package, LockGalleryCopy.Veskaro, l => l.m_Puzzle);
        Hexagon(package);
    }

    private static LockEntry<TLock> Entry<TLock>(PackageSource package, LockGalleryCopy copy) where TLock : Behaviour, ILockPop, new()
    {
        // The class name serves as the second half of the entry's name, as the key for its title
        // and as the lock base passed on, so renaming a lock class changes all three.
        string lockBase = typeof(TLock).Name;
        return LockGallery.Lock<TLock>(package, LockEntries.Prefix(copy) + "." + lockBase, copy, LockGallery.Title(lockBase), lockBase);
    }

    /// <summary>Adds a trigger to a pop-up: name, label, x, y, width, height.</summary>
    public delegate Node TriggerMaker(string name, string label, float x, float y, float width, float height);

    // ---- equation ----

    private static void Equation<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, EquationWheels> puzzle) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        // The lambda adapts the entry's own Trigger to TriggerMaker, so the wheels become triggers
        // of this lock's pop-up.
        EquationRow(entry.Pop, (n, l, x, y, w, h) => entry.Trigger(n, l, x, y, w, h), puzzle(entry.Logic), -50);
        entry.Clue(EquationClue);
        entry.Build();
    }

    /// <summary>The number row with a wheel between neighbours ("Wheel1".."Wheel5"), centred at height <paramref name="y"/>.</summary>
    public static void EquationRow(Node pop, TriggerMaker trigger, EquationWheels wheels, float y)
    {
        const float NumberWidth = 52, WheelWidth = 48, Gap = 4;
        // The cap of five wheels matches the length of EquationKey. Six numbers give five wheels,
        // one in each space between neighbours.
        int numbers = wheels.number.Length, count = Math.Min(numbers, Symbols.Length - 1);
        // The total width is found first so that x can start at the left edge of a centred row.
        // With six numbers it is 312 + 240 + 40 = 592, so x starts at -296 and the first number's
        // middle is at -270.
        float width = numbers * NumberWidth + count * WheelWidth + (numbers + count - 1) * Gap, x = -width / 2;
        var labels = new List<Text>();
        for (int i = 0; i < numbers; i++)
        {
            var value = Node.Spot("Number" + Number(i + 1), x + NumberWidth / 2, y, NumberWidth, 64).Label(Number(wheels.number[i]), 34);
            pop.Add(value);
            x += NumberWidth + Gap;
            // Past the last wheel only numbers are placed, so a row of six ends with a number.
            if (i >= count) continue;
            var wheel = trigger("Wheel" + Number(i + 1), Symbols[0], x + WheelWidth / 2, y, WheelWidth, 64);
            // The trigger maker must return a node with a child named "Label" that carries a Text,
            // because this text is what the wheel shows.
            var label = wheel.Find("Label").Get<Text>();
            label.FontSize = 34;
            labels.Add(label);
            x += WheelWidth + Gap;
        }
        wheels.m_Texts = [.. labels];
        wheels.m_textSprite = [.. Symbols];
        // The "?" counts as a position too, so a wheel's values run from 0 to 5.
        wheels.m_MaxKey = Symbols.Length;
        wheels.m_Key = [.. EquationKey];
        // A new array is all zeros, which matches the "?" each wheel was labelled with above.
        wheels.m_MyKey = new int[labels.Count];
    }

    // ---- exchange ----

    private static void Exchange<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, ExchangeCore> puzzle) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        var kit = LockGalleryKit.Of(package);
        var exchange = puzzle(entry.Logic);
        var shade = kit.Sprite("Gallery_PieceShade", () => Art.Plain(new Color(0.2f, 0.2f, 0.2f), 90, 90, PlaceholderShape.RoundedRectangle));
        var pieces = entry.Row(["", "", "", ""], -50, step: 110, width: 90, height: 90);
        var shadows = new List<Image>();
        for (int i = 0; i < pieces.Length; i++)
        {
            // Row was given empty labels, so the pieces get their names here, "Piece1" to
            // "Piece4".
            pieces[i].Object.Name = "Piece" + Number(i + 1);
            var overlay = Node.Make("Shadow").Stretch().Sprite(shade, raycastTarget: false);
            // The overlay starts fully transparent and takes no taps, so at first the piece looks
            // bare and stays pressable beneath it.
            overlay.Get<Image>().Color = Color.White.WithAlpha(0f);
            pieces[i].Add(overlay);
            shadows.Add(overlay.Get<Image>());
        }
        exchange.m_Sprites = [.. PieceLabels.Select(label => kit.Sprite("Gallery_Piece" + label, () => Art.Spot(label, 90, 90)))];
        // Spreading copies the table, so moves made in one lock change neither the shared start
        // nor the other copy's lock.
        exchange.m_MyKey = [.. ExchangeStart];
        exchange.m_Key = [.. ExchangeKey];
        exchange.m_shadow = [.. shadows];
        entry.Clue(string.Join(" ", PieceLabels));
        entry.Build();
    }

    // ---- dials ----

    private static void Dials<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, DialCore> puzzle) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        DialRow(package, (n, l, x, y, w, h) => entry.Trigger(n, l, x, y, w, h), puzzle(entry.Logic), -55);
        entry.Clue(string.Join(" ", DialKey.Select(Number)));
        entry.Build();
    }

    /// <summary>Three clock-face dials ("Dial1".."Dial3"), each turning its arrow "Hand" about its middle, at height <paramref name="y"/>.</summary>
    public static void DialRow(PackageSource package, TriggerMaker trigger, DialCore dials, float y)
    {
        const float Size = 110, Step = 150, Radius = 44;
        var kit = LockGalleryKit.Of(package);
        var face = kit.Sprite("Gallery_DialFace", () => Art.Plain(new Color(0.92f, 0.92f, 0.90f), 110, 110, PlaceholderShape.Ellipse));
        var stem = kit.Sprite("Gallery_DialHand", () => Art.Plain(new Color(0.75f, 0.20f, 0.20f), 8, 40));
        var hands = new List<Transform>();
        for (int i = 0; i < DialNames.Length; i++)
        {
            // Subtracting 1 centres exactly three dials, at x -150, 0 and 150. A different number
            // of names would need another offset.
            var dial = trigger(DialNames[i], "", (i - 1) * Step, y, Size, Size);
            dial.Get<Image>().Sprite = face;
            // Angles run counterclockwise from the right, as Cos and Sin expect, so "12" at 90
            // degrees lands at (0, 44) and "3" at 0 degrees at (44, 0).
            foreach (var (mark, angle) in new[] { ("12", 90), ("3", 0), ("6", 270), ("9", 180) })
            {
                float rad = angle * MathF.PI / 180f;
                var tick = Node.Spot("Mark" + mark, Radius * MathF.Cos(rad), Radius * MathF.Sin(rad), 30, 22).Label(mark, 16);
                tick.Get<Text>().Color = new Color(0.2f, 0.2f, 0.25f);
                dial.Add(tick);
            }
            // The hand is a small pivot on the dial's middle. Its stem is 36 high and centred 18
            // above, so it reaches from the pivot upwards, and turning the pivot swings the stem
            // like a clock hand that rests at 12.
            var hand = Node.Spot("Hand", 0, 0, 10, 10);
            hand.Add(Node.Spot("Stem", 0, 18, 8, 36).Sprite(stem, raycastTarget: false));
            dial.Add(hand);
            hands.Add(hand.Transform);
        }
        dials.m_Trans = [.. hands];
        dials.m_MaxKey = DialPositions;
        dials.m_Key = [.. DialKey];
        // The initial and the current values are separate copies, so turning a dial leaves the
        // stored start as it was.
        dials.m_initKey = [.. DialStart];
        dials.m_MyKey = [.. DialStart];
    }

    // ---- hexagon ----

    /// <summary>The start board: the key with the solution's shifts undone, last first.</summary>
    public static int[] HexagonStart()
    {
        // The board works on a copy of the key because the rotations below change m_myKey in
        // place.
        var board = new HexagonRings { m_myKey = [.. HexagonKey], hexagonDot1 = Rings[0], hexagonDot2 = Rings[1], hexagonDot3 = Rings[2], hexagonDot4 = Rings[3] };
        foreach (var (ring, shift) in HexagonSolution.Reverse())
        {
            // Each shift is undone by the opposite rotation. The order matters because rings 2 and
            // 3 (from 0) share dots 11 and 12: the last shift, on ring 3, has to be taken back
            // before the one on ring 2.
            if (shift == HexagonRings.ShiftRight) board.LeftRotate(Rings[ring]);
            else board.RightRotate(Rings[ring]);
        }
        return board.m_myKey;
    }

    /// <summary>Where each dot sits: two pairs of pointy-topped hexagons side by side, rings 1-2 and 3-4 sharing an edge.</summary>
    private static Vector2[] DotPositions(float radius, Vector2 centre)
    {
        var positions = new Vector2[DotCount];
        // Neighbouring rings' middles lie a hexagon's width apart, the pairs 100 units (at radius 40) each side of the middle.
        float half = radius * MathF.Sqrt(3f) / 2f, pair = 100f * radius / 40f;
        // At radius 40, half is about 34.6, so the first two rings' middles are at about -134.6
        // and -65.4, and their shared edge falls at x = -100.
        float[] ringX = [-pair - half, -pair + half, pair - half, pair + half];
        // The corners go clockwise from the top, so the order of indices within a ring decides
        // where its dots sit. Ring 0 has dots 1 and 2 on its right edge, and ring 1 lists them
        // last, as 2 and 1, which puts them on its left edge.
        int[] angles = [90, 30, -30, -90, -150, 150];
        for (int ring = 0; ring < Rings.Length; ring++)
            for (int k = 0; k < Rings[ring].Length; k++)
            {
                float rad = angles[k] * MathF.PI / 180f;
                // A shared dot is written twice, once by each of its rings, and both give the same
                // place apart from rounding. Reordering a ring in Rings would break this, and the
                // later ring's position would win.
                positions[Rings[ring][k]] = centre + new Vector2(ringX[ring] + radius * MathF.Cos(rad), radius * MathF.Sin(rad));
            }
        return positions;
    }

    private static void Hexagon(PackageSource package)
    {
        var entry = Entry<Veskaro.LockRotateHexagon>(package, LockGalleryCopy.Veskaro);
        var kit = LockGalleryKit.Of(package);
        var rings = entry.Logic.m_Puzzle;
        entry.MoveLid(-220);
        var colours = DotColours.Select((c, i) => kit.Sprite("Gallery_Dot" + Number(i + 1), () => Art.Plain(c, 26, 26, PlaceholderShape.Ellipse))).ToArray();
        var glow = kit.Sprite("Gallery_RingGlow", () => Art.Plain(new Color(1f, 0.95f, 0.6f), 110, 110, PlaceholderShape.Ellipse));
        var centre = new Vector2(120, 20);
        // Around this centre the dots' middles span x from about -49 to 289 and y from -20 to 60,
        // which keeps them above the shift buttons at -120.
        var at = DotPositions(40, centre);

        // The highlights first, so the dots and the ring buttons draw over them.
        var highlights = new List<Image>();
        for (int ring = 0; ring < Rings.Length; ring++)
        {
            var middle = Middle(at, Rings[ring]);
            var light = Node.Spot("Glow" + Number(ring + 1), middle.x, middle.y, 104, 104).Sprite(glow, raycastTarget: false).Hidden();
            light.Get<Image>().Color = Color.White.WithAlpha(0.45f);
            entry.Pop.Add(light);
            highlights.Add(light.Get<Image>());
        }
        var dots = new List<Image>();
        for (int d = 0; d < DotCount; d++)
        {
            // The first colour is only a placeholder picture here; the start colours are handed
            // over as numbers in m_myKey below.
            var dot = Node.Spot("Dot" + Number(d + 1), at[d].x, at[d].y, 26, 26).Sprite(colours[0], raycastTarget: false);
            entry.Pop.Add(dot);
            dots.Add(dot.Get<Image>());
        }
        for (int ring = 0; ring < Rings.Length; ring++)
        {
            var middle = Middle(at, Rings[ring]);
            entry.Trigger("Ring" + Number(ring + 1), Number(ring + 1), middle.x, middle.y, 40, 36);
        }
        entry.Trigger("Btn_Left", "◀", centre.x - 50, -120, 80, 56);
        entry.Trigger("Btn_Right", "▶", centre.x + 50, -120, 80, 56);

        rings.dot = [.. dots];
        rings.hexagon = [.. highlights];
        // The sprites keep the order of DotColours, so the colour numbers in m_Key and m_myKey are
        // one higher than their index here.
        rings.dotSprite = colours;
        rings.m_Key = [.. HexagonKey];
        rings.m_myKey = HexagonStart();
        (rings.hexagonDot1, rings.hexagonDot2, rings.hexagonDot3, rings.hexagonDot4) = ([.. Rings[0]], [.. Rings[1]], [.. Rings[2]], [.. Rings[3]]);

        // The clue: the target board in small, with its caption.
        var clue = entry.Clue("");
        // The caption moves left to make room for the small board, whose dots lie between about x
        // -2 and 142.
        clue.Find("Text").Transform.AnchoredPosition = new Vector2(-140, 0);
        clue.Find("Text").Get<Text>().Content = "Target";
        // DotPositions scales the gap between the pairs with the radius, so at 17 the pairs sit
        // 42.5 from the middle instead of 100 and the small board keeps the large one's
        // proportions.
        var small = DotPositions(17, new Vector2(70, 0));
        for (int d = 0; d < DotCount; d++)
            clue.Add(Node.Spot("Target" + Number(d + 1), small[d].x, small[d].y, 14, 14).Sprite(colours[HexagonKey[d] - 1], raycastTarget: false));
        entry.Build();
    }

    /// <summary>
    /// The six corners are evenly spaced around the ring, so their average is its middle. Taking it
    /// from the dots keeps glows and ring buttons aligned with them if the layout changes.
    /// </summary>
    private static Vector2 Middle(Vector2[] at, int[] ring) => new(ring.Average(d => at[d].x), ring.Average(d => at[d].y));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
