using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund turning puzzles of the lock gallery on the shared <see cref="MirelundLockEntry{TLock}"/>
/// frame, named "Mirelund." + class, the flag "Gallery_" + class: three crossing rings of 22 dots,
/// a box of nine gems in four circles, a 4 × 4 pad of dice seen one row at a time, a chest of
/// drawers of two rows of twelve places and a 4 × 4 bed box. The fixed starts are the answers
/// turned by the puzzles' own turns (<see cref="LineTurn"/>), so each is solvable by construction;
/// the pad, the chest and the bed box draw their starts once and keep them.
/// </summary>
public static class MirelundTurnEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    public const string Rings = Prefix + nameof(LockRotateCircle), Gems = Prefix + nameof(M2ElectricBoxLock), Pad = Prefix + nameof(M3RoomPadLock),
        Chest = Prefix + nameof(M3ChestOfDrawersLock), BedBox = Prefix + nameof(M3BedBoxLock);

    // ---- the rings ----

    public const int DotCount = 22;

    /// <summary>Each ring's dots in rectangle order (the order the pictures travel).</summary>
    public static readonly ImmutableArray<int> Ring1 = [3, 10, 11, 12, 4, 13, 14, 15], Ring2 = [9, 16, 17, 18, 8, 19, 20, 21], Ring3 = [.. Enumerable.Range(0, 10)];

    /// <summary>Slots 0-9 red, 10-15 green, 16-21 blue.</summary>
    public static readonly ImmutableArray<int> RingKey = [.. Enumerable.Range(0, DotCount).Select(i => i < 10 ? 0 : i < 16 ? 1 : 2)];

    /// <summary>The answer after seven turns of ring 1 and nine of ring 3: ring 3, then ring 1, undo it.</summary>
    public static readonly ImmutableArray<int> RingStart = [0, 0, 1, 1, 0, 0, 0, 0, 0, 0, 1, 1, 0, 1, 1, 0, 2, 2, 2, 2, 2, 2];

    public static readonly ImmutableArray<string> RingButtons = ["Ring 1", "Ring 2", "Ring 3"];
    public const string RingTaps = "Ring3 Ring1";
    public const string RingClue = "Middle ring red, left ring green, right ring blue";

    /// <summary>Each ring's slots in ring order: its rectangle order reversed.</summary>
    public static int[] Slots(ImmutableArray<int> ring) => [.. ring.Reverse()];

    // ---- the gems ----

    public static readonly ImmutableArray<ImmutableArray<int>> GemCircles = [[0, 1, 4, 3], [1, 2, 5, 4], [3, 4, 7, 6], [4, 5, 8, 7]];
    public static readonly ImmutableArray<int> GemKey = [0, 1, 0, 1, 2, 1, 0, 1, 0];

    /// <summary>The answer after three turns of circle 0, then three of circle 3: circle 4 then circle 1 undo it.</summary>
    public static readonly ImmutableArray<int> GemStart = [1, 2, 0, 0, 1, 0, 0, 1, 1];

    public const string GemTaps = "Circle4 Circle1";

    // ---- the pad, the chest and the bed box ----

    public static readonly ImmutableArray<Color> DiceColours = [new(0.90f, 0.25f, 0.25f), new(0.95f, 0.85f, 0.25f), new(0.30f, 0.75f, 0.35f), new(0.25f, 0.45f, 0.95f)];

    public static readonly ImmutableArray<string> ChestButtons = ["Top \u2192", "Top \u2190", "Bottom \u2192", "Bottom \u2190"];

    /// <summary>The chest's triggers by index: 0 the top row right, 1 left, 2 the bottom row right, 3 left.</summary>
    public static readonly ImmutableArray<string> ChestTriggers = ["TopRight", "TopLeft", "BottomRight", "BottomLeft"];

    /// <summary>The bed box's line buttons: four rows, then four columns.</summary>
    public static readonly ImmutableArray<string> BedLines = ["Row1", "Row2", "Row3", "Row4", "Column1", "Column2", "Column3", "Column4"];

    public static int[][] BedMoveIndexs() =>
        [.. Enumerable.Range(1, 4).Select(r => LineTurn.Line(r * 5, 5, 1)), .. Enumerable.Range(1, 4).Select(c => LineTurn.Line(c, 5, 5))];

    /// <summary>Every entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Rings] = FlagOf(nameof(LockRotateCircle)),
        [Gems] = FlagOf(nameof(M2ElectricBoxLock)),
        [Pad] = FlagOf(nameof(M3RoomPadLock)),
        [Chest] = FlagOf(nameof(M3ChestOfDrawersLock)),
        [BedBox] = FlagOf(nameof(M3BedBoxLock)),
    };

    private static string FlagOf(string name) => LockGallery.FlagPrefix + name;

    /// <summary>The entries' titles.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Rings]] = "Three rings",
        [Flags[Gems]] = "Gem box",
        [Flags[Pad]] = "Dice pad",
        [Flags[Chest]] = "Chest of drawers",
        [Flags[BedBox]] = "Bed box",
    };

    /// <summary>Every entry's skip price.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1450 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    public static void Build(PackageSource package)
    {
        RingEntry(package);
        GemEntry(package);
        PadEntry(package);
        ChestEntry(package);
        BedBoxEntry(package);
    }

    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new() =>
        new(package, name, Texts[Flags[name]], Flags[name]);

    private static string Digit(int n) => n.ToString(CultureInfo.InvariantCulture);

    // Pictures of the icon table named NAME + each suffix.
    private static Sprite[] Pictures(PackageSource package, string name, string label, IEnumerable<string> suffixes, int size) =>
        [.. suffixes.Select(s => LockGalleryKit.Of(package).Sprite(name + s, () => Art.Spot(label + " " + s.ToLowerInvariant(), size, size)))];

    private static readonly string[] Colours3 = ["Red", "Green", "Blue"];

    // A picture that takes no taps.
    private static Node Still(string name, Sprite sprite, float x, float y, float width, float height) =>
        Node.Spot(name, x, y, width, height).Sprite(sprite, raycastTarget: false);

    private static Sprite White(PackageSource package) =>
        LockGalleryKit.Of(package).Sprite("Gallery_WhiteRoundedRectangle", () => Art.Plain(Color.White, 64, 64, PlaceholderShape.RoundedRectangle));

    // A masked window: what lies outside it is not drawn.
    private static Node Window(string name, float x, float y, float width, float height) => Node.Spot(name, x, y, width, height).With<RectMask>();

    private static void RingEntry(PackageSource package)
    {
        var entry = Entry<LockRotateCircle>(package, Rings);
        var dots = Pictures(package, "Gallery_Dot", "Dot", Colours3, 24);
        var places = RingPlaces(new Vector2(-75, -40), 68, 52, 85);
        var images = new Image[DotCount];
        for (int i = 0; i < DotCount; i++)
        {
            var node = Still("Dot" + Digit(i), dots[RingStart[i]], places[i].x, places[i].y, 20, 20);
            entry.Pop.Add(node);
            images[i] = node.Get<Image>();
        }
        for (int i = 0; i < RingButtons.Length; i++) entry.Trigger(RingButtons[i].Replace(" ", "", StringComparison.Ordinal), RingButtons[i], 190, 20 - 55 * i, 110, 46);
        var rings = entry.Logic;
        Transform?[] Rects(ImmutableArray<int> ring) => [.. ring.Select(s => images[s].Transform)];
        (rings.dot, rings.dotSprite, rings.FirstKey, rings.TrueKey, rings.ResetKey) = ([.. images], dots, [.. RingStart], [.. RingKey], [.. RingStart]);
        (rings.circleDot1, rings.circleDot2, rings.circleDot3) = (Slots(Ring1), Slots(Ring2), Slots(Ring3));
        (rings.circleDotRotate1, rings.circleDotRotate2, rings.circleDotRotate3) = (Rects(Ring1), Rects(Ring2), Rects(Ring3));
        entry.Clue(RingClue);
        entry.Build();
    }

    /// <summary>
    /// Where each dot stands: ring 3 a circle of <paramref name="big"/> about the centre, rings 1
    /// and 2 circles of <paramref name="small"/> <paramref name="d"/> left and right of it,
    /// crossing it at slots 3, 4 and 9, 8. Every ring runs counter-clockwise in rectangle order.
    /// </summary>
    public static Vector2[] RingPlaces(Vector2 centre, float big, float small, float d)
    {
        float x = (small * small - big * big - d * d) / (2 * d);
        float y = MathF.Sqrt(big * big - x * x);
        float cross = MathF.Atan2(y, x) * 180 / MathF.PI; // slot 3 on ring 3
        float side = MathF.Atan2(y, x + d) * 180 / MathF.PI; // slot 3 on ring 1
        var at = new Vector2[DotCount];
        Vector2 On(Vector2 c, float r, float deg) => c + new Vector2(r * MathF.Cos(deg * MathF.PI / 180), r * MathF.Sin(deg * MathF.PI / 180));
        void Arc(Vector2 c, float r, float from, float to, params int[] slots)
        {
            for (int k = 0; k < slots.Length; k++) at[slots[k]] = On(c, r, from + (to - from) * (k + 1) / (slots.Length + 1));
        }
        var left = centre - new Vector2(d, 0);
        var right = centre + new Vector2(d, 0);
        at[3] = On(centre, big, cross);
        at[4] = On(centre, big, 360 - cross);
        at[9] = On(centre, big, 180 - cross);
        at[8] = On(centre, big, 180 + cross);
        Arc(centre, big, 180 - cross, cross, 0, 1, 2);
        Arc(centre, big, 360 - cross, 180 + cross, 5, 6, 7);
        Arc(left, small, side, 360 - side, 10, 11, 12);
        Arc(left, small, 360 - side, 360 + side, 13, 14, 15);
        Arc(right, small, 180 - side, 180 + side, 16, 17, 18);
        Arc(right, small, 180 + side, 540 - side, 19, 20, 21);
        return at;
    }

    private static void GemEntry(PackageSource package)
    {
        var entry = Entry<M2ElectricBoxLock>(package, Gems);
        var gems = Pictures(package, "Gallery_Gem", "Gem", Colours3, 48);
        var gemNodes = new List<Transform>();
        for (int i = 0; i < GemStart.Length; i++)
        {
            var gem = Still("Gem" + Digit(i), gems[GemStart[i]], -100 + 60 * (i % 3), 20 - 60 * (i / 3), 44, 44);
            entry.Pop.Add(gem);
            gemNodes.Add(gem.Transform);
        }
        for (int c = 0; c < GemCircles.Length; c++) entry.Trigger("Circle" + Digit(c + 1), "Circle " + Digit(c + 1), 115 + 110 * (c % 2), 5 - 60 * (c / 2), 100, 46);
        var box = entry.Logic;
        (box.m_Gem, box.m_GridSprite, box.m_MyKey, box.m_Key) = ([.. gemNodes], gems, [.. GemStart], [.. GemKey]);
        box.m_RotateArrays = [.. GemCircles.Select(row => new CustomArrays { Array = [.. row] })];
        var note = entry.Clue("");
        for (int i = 0; i < GemKey.Length; i++)
            note.Add(Still("Answer" + Digit(i + 1), gems[GemKey[i]], (i % 3 - 1) * 15 + 16, 15 - 15 * (i / 3), 14, 14));
        entry.Build();
    }

    private static void PadEntry(PackageSource package)
    {
        var entry = Entry<M3RoomPadLock>(package, Pad);
        var white = White(package);
        var window = Window("Dice", -40, -40, 330, 76);
        var upper = new List<Image>();
        for (int i = 0; i < 4; i++)
        {
            var die = entry.Trigger("Die" + Digit(i + 1), "", (i - 1.5f) * 80, 0, 64, 64);
            (die.Get<Image>().Sprite, die.Get<Image>().Color) = (white, DiceColours[M3RoomPadLock.Answer[i]]);
            window.Add(die);
            upper.Add(die.Get<Image>());
        }
        var lower = new List<Image>();
        for (int i = 0; i < 4; i++)
        {
            var die = Still("Below" + Digit(i + 1), white, (i - 1.5f) * 80, -M3RoomPadLock.Rise, 64, 64);
            die.Get<Image>().Color = DiceColours[M3RoomPadLock.Answer[4 + i]];
            window.Add(die);
            lower.Add(die.Get<Image>());
        }
        entry.Pop.Add(window);
        entry.Button("Btn_Turn", "Turn", 205, -40, Calls.To(entry.Logic, nameof(M3RoomPadLock.BtnTurn)), 90, 50);
        var pad = entry.Logic;
        (pad.m_DiceImage, pad.m_DiceColor) = ([.. upper, .. lower], [.. DiceColours]);
        var note = entry.Clue("");
        for (int i = 0; i < M3RoomPadLock.Answer.Length; i++)
        {
            var cell = Still("Answer" + Digit(i + 1), white, (i % 4 - 1.5f) * 11 + 16, 16.5f - 11 * (i / 4), 10, 10);
            cell.Get<Image>().Color = DiceColours[M3RoomPadLock.Answer[i]];
            note.Add(cell);
        }
        entry.Build();
    }

    private static void ChestEntry(PackageSource package)
    {
        var entry = Entry<M3ChestOfDrawersLock>(package, Chest);
        var kit = LockGalleryKit.Of(package);
        var objects = new[] { kit.Sprite("Gallery_Cup", () => Art.Spot("Cup", 26, 26)), kit.Sprite("Gallery_Book", () => Art.Spot("Book", 26, 26)) };
        var cells = new List<Image>();
        for (int row = 0; row < 2; row++)
        {
            float y = -10 - 60 * row;
            var drawer = Window(row == 0 ? "TopDrawer" : "BottomDrawer", -10, y, 12 * M3ChestOfDrawersLock.Step, 30)
                .Sprite(kit.Sprite("Gallery_Drawer", () => Art.Plain(new Color(0.55f, 0.40f, 0.28f), 96, 24)), raycastTarget: false);
            for (int c = 0; c < M3ChestOfDrawersLock.RowCells; c++)
            {
                int cell = row * M3ChestOfDrawersLock.RowCells + c;
                int value = M3ChestOfDrawersLock.Key[cell];
                var image = Still("Cell" + Digit(cell), objects[Math.Max(0, value - 1)], (c - 6.5f) * M3ChestOfDrawersLock.Step, 0, 26, 26);
                if (value < 1) image.Get<Image>().Color = Color.White.WithAlpha(0f);
                drawer.Add(image);
                cells.Add(image.Get<Image>());
            }
            entry.Pop.Add(drawer);
        }
        for (int i = 0; i < ChestTriggers.Length; i++)
        {
            // A smaller label, so "Bottom →" fits beside the drawer.
            var button = entry.Trigger(ChestTriggers[i], ChestButtons[i], i % 2 == 0 ? 228 : -233, -10 - 60 * (i / 2), 92, 40);
            button.Find("Label").Get<Text>().FontSize = 18;
        }
        var chest = entry.Logic;
        (chest.m_Sprites, chest.m_SpriteImage) = (objects, [.. cells]);
        var note = entry.Clue("");
        var white = White(package);
        for (int row = 0; row < 2; row++)
            for (int p = 1; p <= 12; p++)
            {
                int value = M3ChestOfDrawersLock.Key[row * M3ChestOfDrawersLock.RowCells + p];
                var at = new Vector2((p - 6.5f) * 24 + 16, 11 - 22 * row);
                var mark = value < 1 ? Still("Answer" + Digit(row) + "_" + Digit(p), white, at.x, at.y, 6, 6) : Still("Answer" + Digit(row) + "_" + Digit(p), objects[value - 1], at.x, at.y, 18, 18);
                if (value < 1) mark.Get<Image>().Color = new Color(0.6f, 0.55f, 0.45f);
                note.Add(mark);
            }
        entry.Build();
    }

    private static void BedBoxEntry(PackageSource package)
    {
        var entry = Entry<M3BedBoxLock>(package, BedBox);
        var tiles = Pictures(package, "Gallery_BedTile", "Tile", ["0", "1", "2"], 56);
        const float scale = 0.6f, step = M3BedBoxLock.Step * scale;
        var centre = new Vector2(-10, -62);
        // The board's window covers rows and columns 1 to 4; row 0 and column 0 lie beyond it, masked.
        var board = Window("Board", centre.x, centre.y, 4 * M3BedBoxLock.Step, 4 * M3BedBoxLock.Step).Scaled(scale)
            .Sprite(LockGalleryKit.Of(package).Sprite("Gallery_BedBoard", () => Art.Plain(new Color(0.42f, 0.32f, 0.26f), 96, 96)), raycastTarget: false);
        var cells = new List<Image>();
        for (int cell = 0; cell < 25; cell++)
        {
            int r = cell / 5, c = cell % 5, value = M3BedBoxLock.Key[cell];
            var image = Still("Cell" + Digit(cell), tiles[Math.Max(0, value)], (c - 2.5f) * M3BedBoxLock.Step, (2.5f - r) * M3BedBoxLock.Step, 54, 54);
            board.Add(image);
            cells.Add(image.Get<Image>());
        }
        entry.Pop.Add(board);
        for (int i = 0; i < 4; i++) entry.Trigger(BedLines[i], "\u2192", centre.x - 2 * step - 26, centre.y + (1.5f - i) * step, 34, 30);
        for (int i = 0; i < 4; i++) entry.Trigger(BedLines[4 + i], "\u2193", centre.x + (i - 1.5f) * step, centre.y + 2 * step + 20, 30, 30);
        entry.Button("Btn_Done", "Done", 200, -62, Calls.To(entry.Logic, nameof(M3BedBoxLock.LockOpen)), 100, 50);
        var bed = entry.Logic;
        (bed.m_Sprites, bed.m_SpriteImage) = (tiles, [.. cells]);
        bed.m_MoveIndexs = [.. BedMoveIndexs().Select(line => new CustomArrays { Array = line })];
        entry.Build();
    }
}
