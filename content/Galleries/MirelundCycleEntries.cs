/*
 * Turns the layout and answer tables at the top of the class into ten gallery entries. Build runs
 * one private method per puzzle; each opens a frame with Entry, adds parts to the close-up
 * (entry.Pop) and in some cases to the room behind it (entry.Root), fills the fields of the lock
 * in entry.Logic, adds a clue and ends with entry.Build(). The collections handed to a lock run in
 * parallel: index i means the same part in its pictures, mirrors, key and state. The state,
 * m_MyKey, starts as zeros, so parts are laid out for position 0. Clue sentences are fixed text,
 * so a changed answer needs its sentence changed too.
 */
using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund puzzles whose every tap moves something one step through a fixed cycle, in the
/// lock gallery on the shared <see cref="MirelundLockEntry{TLock}"/> frame ("Mirelund." + class, the
/// flag "Gallery_" + class): floor tiles, bouncing sliders, lanterns, colour patches, letter wheels,
/// linked lights, arrows that light letters, a painting mixed from primaries, a bedside table and a
/// wall of colour filters. Each clue states its answer; the layouts and answers below are what the
/// tests and scripts play.
/// </summary>
public static class MirelundCycleEntries
{
    /// <summary>
    /// ClueId cuts this many characters off an entry name, so the names passed to it must begin
    /// with this prefix.
    /// </summary>
    public const string Prefix = MirelundLockEntries.Prefix;

    /// <summary>
    /// These names are keys into Flags, which is built from Classes with the same prefix and
    /// nameof; a puzzle added here without its class in Classes has no flag to look up.
    /// </summary>
    public const string Tiles = Prefix + nameof(FloorTileLock), Sliders = Prefix + nameof(LockMoveBackBase), Lanterns = Prefix + nameof(LockImageShowBase),
        Patches = Prefix + nameof(LockColorBase), Wheels = Prefix + nameof(LockEnglishDifferentBase), Lights = Prefix + nameof(ToggleLightLockBase),
        Arrows = Prefix + nameof(M2SHDArrowLock), Thangka = Prefix + nameof(M2ThangkaColorLock), Bedside = Prefix + nameof(M3BedsideTableLock), Wall = Prefix + nameof(M3WallLock);

    /// <summary>Floor tiles: four tiles of 3, 4, 3 and 4 heights, 30 apart upwards; Prev, Next, Down, Up.</summary>
    public static readonly ImmutableArray<int> TileCounts = [3, 4, 3, 4], TileKey = [2, 1, 0, 3];
    /// <summary>
    /// TileEntry captions these from a second array in the same order and places them two to a row,
    /// so reordering one alone puts the wrong caption on a button.
    /// </summary>
    public static readonly ImmutableArray<string> TileButtons = ["Btn_Prev", "Btn_Next", "Btn_Down", "Btn_Up"];
    /// <summary>
    /// TileStep is both the gap between the drawn ticks and the distance given to the lock, which
    /// keeps tiles stopping on ticks. Height n stands at TileRest + n * TileStep: height 3 is -110
    /// + 90 = -20.
    /// </summary>
    public const float TileStep = 30, TileRest = -110;

    /// <summary>Sliders: three of positions 0 to 2, 40 apart to the right.</summary>
    public const int SliderTop = 2;
    /// <summary>
    /// The track, the red ticks and the lock's travel are all derived from these two, so position 2
    /// is -170 + 80 = -90 in each of them.
    /// </summary>
    public const float SliderStep = 40, SliderRest = -170;
    /// <summary>
    /// One position per slider, each from 0 to SliderTop. Its length also sets how many sliders are
    /// built.
    /// </summary>
    public static readonly ImmutableArray<int> SliderKey = [2, 0, 1];

    /// <summary>
    /// 1 is lit and 0 is dark, left to right, matching the clue "Lanterns 1, 3 and 4 lit".
    /// </summary>
    public static readonly ImmutableArray<int> LanternKey = [1, 0, 1, 1];

    /// <summary>Patches: red, green, blue, yellow.</summary>
    public static readonly ImmutableArray<string> PatchColours = ["Red", "Green", "Blue", "Yellow"];
    /// <summary>
    /// Indexes into PatchColours, and into PatchPaints, which keeps the same order: 2, 0, 3 reads
    /// blue, red, yellow, as the clue says.
    /// </summary>
    public static readonly ImmutableArray<int> PatchKey = [2, 0, 3];

    /// <summary>
    /// The letters of each wheel in the order of its positions; position 0 is the first letter.
    /// </summary>
    public static readonly ImmutableArray<string> WheelLetters = ["ABCD", "MNOP", "BCDE", "EFGH"];
    /// <summary>
    /// Positions within WheelLetters: "ABCD"[2] = C, "MNOP"[2] = O, "BCDE"[2] = D and "EFGH"[0] =
    /// E, which spells WheelAnswer. Change the letters, this key, the answer and the clue together.
    /// </summary>
    public static readonly ImmutableArray<int> WheelKey = [2, 2, 2, 0];
    public const string WheelAnswer = "CODE";

    /// <summary>Lights: each button's linked lights.</summary>
    public static readonly ImmutableArray<int[]> LightLinks = [[1], [0, 2], [1, 3], [2]];

    /// <summary>Arrows: five, pairs of neighbours, the first letters of each pair, then the mirrored ones.</summary>
    public const int ArrowCount = 5, ArrowPositions = 3;
    /// <summary>
    /// Zero-based arrow indexes. Five arrows in a row give four neighbouring pairs, and ArrowEntry
    /// uses this count to place the letters.
    /// </summary>
    public static readonly ImmutableArray<(int A, int B)> ArrowPairs = [(0, 1), (1, 2), (2, 3), (3, 4)];
    /// <summary>
    /// Letter l belongs to pair l % 4, so A and V share arrows 0 and 1, and N and Y share arrows 3
    /// and 4. The order carries that meaning; keep two letters per pair.
    /// </summary>
    public static readonly ImmutableArray<string> ArrowLetterTexts = ["A", "H", "M", "N", "V", "W", "X", "Y"];

    /// <summary>The painting: three regions; the colours in the order of the painting's codes.</summary>
    public static readonly ImmutableArray<string> PrimaryButtons = ["Btn_Red", "Btn_Yellow", "Btn_Blue"];
    /// <summary>
    /// Red, yellow and blue come first, in the order of PrimaryButtons. The mixes then run purple,
    /// orange, green, brown, which is not the order of WallColours, so the two tables can't be
    /// swapped.
    /// </summary>
    public static readonly ImmutableArray<Color> PaintingColours =
    [
        new(0.90f, 0.20f, 0.20f), new(0.95f, 0.85f, 0.20f), new(0.20f, 0.40f, 0.95f), new(0.60f, 0.25f, 0.80f),
        new(0.98f, 0.55f, 0.15f), new(0.25f, 0.75f, 0.30f), new(0.50f, 0.32f, 0.18f),
    ];

    /// <summary>The bedside table: five positions, three pictures, button b advancing b and b + 1.</summary>
    public const string BedPicturePrefix = "Gallery_Bed";
    /// <summary>
    /// The order gives each picture its number in BedKey: moon 0, star 1, sun 2. The part after the
    /// prefix is also the name of the art to draw.
    /// </summary>
    public static readonly ImmutableArray<string> BedPictures = [BedPicturePrefix + "Moon", BedPicturePrefix + "Star", BedPicturePrefix + "Sun"];
    /// <summary>
    /// From all moons, pressing button 1 twice, button 2 twice and button 5 once adds 3, 4, 2, 0, 1
    /// steps to the five places; over a cycle of three pictures that leaves 0, 1, 2, 0, 1.
    /// </summary>
    public static readonly ImmutableArray<int> BedKey = [0, 1, 2, 0, 1];
    /// <summary>
    /// An odd count lets the overlapping pairs reach every arrangement of three pictures. With an
    /// even count the odd and even places always advance by equal totals, so many keys would have
    /// no solution.
    /// </summary>
    public const int BedPositions = 5;

    /// <summary>The wall: 3 x 3 filters, three beams (two rows and the right column) and their answer codes.</summary>
    public static readonly ImmutableArray<int[]> WallBeams = [[0, 1, 2], [3, 4, 5], [2, 5, 8]];
    /// <summary>
    /// One code per beam in the order of WallBeams. Each decimal digit is a present-or-absent mark:
    /// ones for red, tens for yellow, hundreds for blue. WallFilters puts yellow, yellow, blue in
    /// the top row, which gives 110, not 120, because a repeated colour counts once.
    /// </summary>
    public static readonly ImmutableArray<int> WallKey = [110, 111, 101];

    /// <summary>The filters the wall's answer needs (cells 6 and 7 cross no beam).</summary>
    public static readonly ImmutableArray<int> WallFilters = [1, 1, 2, 0, 1, 2, 0, 0, 0];

    /// <summary>The wall's colours in the order of its codes 1, 10, 100, 11, 110, 101, 111.</summary>
    public static readonly ImmutableArray<Color> WallColours =
    [
        new(0.90f, 0.20f, 0.20f), new(0.95f, 0.85f, 0.20f), new(0.20f, 0.40f, 0.95f), new(0.98f, 0.55f, 0.15f),
        new(0.25f, 0.75f, 0.30f), new(0.60f, 0.25f, 0.80f), Color.White,
    ];

    /// <summary>
    /// Same order as PatchColours. The lock receives it as its colour list and the clue's dots are
    /// picked from it by key.
    /// </summary>
    private static readonly Color[] PatchPaints = [new(0.90f, 0.20f, 0.20f), new(0.25f, 0.75f, 0.30f), new(0.20f, 0.40f, 0.95f), new(0.95f, 0.85f, 0.20f)];

    /// <summary>
    /// Target is red because the slider clue speaks of a red tick; the arrow dials use it for their
    /// needles too.
    /// </summary>
    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f), Track = new(0.25f, 0.22f, 0.20f), Target = new(0.90f, 0.15f, 0.15f);

    /// <summary>
    /// The order fixes the skip row numbers, from 970 for the first class to 979 for the last, so a
    /// new class belongs at the end. It must also stay above Flags and Texts: static fields
    /// initialise in textual order, and Flags reads this array while Texts reads Flags.
    /// </summary>
    private static readonly string[] Classes =
    [
        nameof(FloorTileLock), nameof(LockMoveBackBase), nameof(LockImageShowBase), nameof(LockColorBase), nameof(LockEnglishDifferentBase),
        nameof(ToggleLightLockBase), nameof(M2SHDArrowLock), nameof(M2ThangkaColorLock), nameof(M3BedsideTableLock), nameof(M3WallLock),
    ];

    /// <summary>Every entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = Classes.ToDictionary(c => Prefix + c, c => LockGallery.FlagPrefix + c, StringComparer.Ordinal);

    /// <summary>The entries' titles; the letter wheels share Veskaro's flag name and so its title, "Letter wheels".</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Tiles]] = "Floor tiles",
        [Flags[Sliders]] = "Sliders",
        [Flags[Lanterns]] = "Lanterns",
        [Flags[Patches]] = "Colour patches",
        [Flags[Lights]] = "Linked lights",
        [Flags[Arrows]] = "Arrow letters",
        [Flags[Thangka]] = "Painting",
        [Flags[Bedside]] = "Bedside table",
        [Flags[Wall]] = "Coloured wall",
    };

    /// <summary>The clue of each entry, by text id in the Mirelund language table.</summary>
    public static IReadOnlyDictionary<string, string> ClueTexts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [ClueId(Tiles)] = "Tile heights",
        [ClueId(Sliders)] = "Each slider to its red tick",
        [ClueId(Lanterns)] = "Lanterns 1, 3 and 4 lit",
        [ClueId(Patches)] = "Blue, red, yellow",
        [ClueId(Wheels)] = "The word is CODE",
        [ClueId(Lights)] = "Light all four",
        [ClueId(Arrows)] = "Light alone:",
        [ClueId(Thangka)] = "Mix the colours, then Done",
        [ClueId(Bedside)] = "Moon, star, sun, moon, star",
        [ClueId(Wall)] = "Beams: green, white, purple",
    };

    /// <summary>The text id of an entry's clue.</summary>
    public static string ClueId(string entry) => "MG_Clue_" + entry[Prefix.Length..];

    /// <summary>Every entry's skip price, numbered after the earlier Mirelund sets' rows.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 970 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    /// <summary>
    /// Each call makes its own entry and uses nothing from the one before it; they share only the
    /// package.
    /// </summary>
    public static void Build(PackageSource package)
    {
        TileEntry(package);
        SliderEntry(package);
        LanternEntry(package);
        PatchEntry(package);
        WheelEntry(package);
        LightEntry(package);
        ArrowEntry(package);
        ThangkaEntry(package);
        BedsideEntry(package);
        WallEntry(package);
    }

    /// <summary>
    /// The title comes from LockGallery.Texts and not from this class's own Texts, since the letter
    /// wheels have no title here. Each flag therefore needs a title in that shared table.
    /// </summary>
    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new() =>
        new(package, name, LockGallery.Texts[Flags[name]], Flags[name]);

    /// <summary>
    /// Shared with the grid puzzles so that flat coloured shapes are made in one place; coordinates
    /// are relative to the node the result is added to.
    /// </summary>
    private static Node Plain(PackageSource package, string name, float x, float y, float width, float height, Color tint, PlaceholderShape shape = PlaceholderShape.Rectangle) =>
        GridEntries.Plain(package, name, x, y, width, height, tint, shape);

    /// <summary>
    /// One name serves as both the sprite's key and the art to draw. The drawing is passed as a
    /// function, leaving it to the kit when to run it.
    /// </summary>
    private static Sprite Icon(PackageSource package, string name) => LockGalleryKit.Of(package).Sprite(name, () => Art.Item(name));

    /// <summary>
    /// The invariant culture keeps captions the same whatever the machine's regional settings.
    /// </summary>
    private static string Digit(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The clue note, its line read from the language table by id.
    private static Node Clue<TLock>(MirelundLockEntry<TLock> entry, string name, float pictureRoom = 0) where TLock : LockBase, new()
    {
        // The note first gets the sentence itself; the text id set below ties the same label to
        // the language table. Both come from ClueId, so sentence and id can't drift apart.
        var note = entry.Clue(ClueTexts[ClueId(name)]);
        // Only this label is narrowed for pictures, not the note, so pictures added to the note
        // keep their room. A pictureRoom of zero leaves the label as the frame made it.
        var line = note.Find("Text");
        // The pictures of the clue stand at the note's right end: the line stops short of them.
        if (pictureRoom > 0) line.Transform.OffsetMax = new Vector2(-pictureRoom, line.Transform.OffsetMax.y);
        // The component needs both the label it writes to and the id it looks up, so the two are
        // set together.
        line.With<Mirelund.SetTextId>(out var setText);
        (setText.m_text, setText.textId) = (line.Get<Text>(), ClueId(name));
        // Returned so that a caller can add the answer's bars, dots or blank hints to the note.
        return note;
    }

    // Numbers a row of buttons 1, 2, 3 ... in place of their names.
    private static void Numbered(Node[] row)
    {
        // Captions count from 1 while the lock's indexes count from 0: the button captioned 3 is
        // index 2. Each node must have a "Label" child; node names stay as they were.
        for (int i = 0; i < row.Length; i++) row[i].Find("Label").Get<Text>().Content = Digit(i + 1);
    }

    // Clears a trigger's caption, for parts whose picture says what they are.
    private static Node Bare(Node trigger)
    {
        // The label is emptied and not removed, so later lookups of "Label" still succeed.
        trigger.Find("Label").Get<Text>().Content = "";
        return trigger;
    }

    /// <summary>
    /// Builds four columns of ticks with a movable tile on each, four buttons beside them, and a
    /// clue that draws the answer as bars. TileCounts and TileKey must have equal lengths, and each
    /// key must lie below its count.
    /// </summary>
    private static void TileEntry(PackageSource package)
    {
        var entry = Entry<FloorTileLock>(package, Tiles);
        var stone = Icon(package, "Gallery_FloorTile");
        var tiles = new List<Transform>();
        for (int i = 0; i < TileCounts.Length; i++)
        {
            // Columns stand at -200, -120, -40 and 40, left of the buttons, which begin at x =
            // 150.
            float x = -200 + 80 * i;
            // One tick for each height the tile can take: a count of 3 gives ticks at -110, -80
            // and -50. Tick names number the column from 1 and the height from 0.
            for (int n = 0; n < TileCounts[i]; n++)
                entry.Pop.Add(Plain(package, "Tick" + (i + 1) + "_" + n, x - 34, TileRest + TileStep * n, 10, 3, Track));
            // The tile starts at the lowest tick to agree with its zero in m_MyKey, and ignores
            // raycasts because the buttons do the moving.
            var tile = Node.Spot("Tile" + (i + 1), x, TileRest, 54, 28).Sprite(stone, raycastTarget: false);
            entry.Pop.Add(tile);
            tiles.Add(tile.Transform);
        }
        string[] labels = ["Prev", "Next", "Down", "Up"];
        // The remainder picks the column and the quotient the row: b = 2, Down, lands at x = 150,
        // y = -80, under Prev.
        for (int b = 0; b < TileButtons.Length; b++) entry.Trigger(TileButtons[b], labels[b], 150 + 100 * (b % 2), -20 - 60 * (b / 2), 90, 46);
        // The spreads below copy the tables into new collections, so the lock holds its own and
        // not the shared ones.
        var lockTiles = entry.Logic;
        (lockTiles.m_MoveTrans, lockTiles.m_DifferentMaxKey, lockTiles.m_Distance) = ([.. tiles], [.. TileCounts], new Vector2(0, TileStep));
        (lockTiles.m_Key, lockTiles.m_MyKey) = ([.. TileKey], new int[TileKey.Length]);
        // Bar height is 10 * (key + 1) and its centre rises by half of that, so the bars share a
        // bottom edge at -16. Key 2 is 30 tall around -1; key 0 still shows a bar of 10.
        var clue = Clue(entry, Tiles, 110);
        for (int i = 0; i < TileKey.Length; i++)
            clue.Add(Plain(package, "Bar" + (i + 1), 90 + 22 * i, -16 + 5 * (TileKey[i] + 1), 14, 10 * (TileKey[i] + 1), Track));
        entry.Build();
    }

    /// <summary>
    /// Builds three tracks with a red tick at each answer, then the sliders, which are themselves
    /// the things to tap.
    /// </summary>
    private static void SliderEntry(PackageSource package)
    {
        var entry = Entry<LockMoveBackBase>(package, Sliders);
        var sliders = new List<Transform>();
        for (int i = 0; i < SliderKey.Length; i++)
        {
            float y = 20 - 55 * i;
            // The track is centred on the middle of the travel, -130, and is 120 long: 80 of
            // travel plus 40, just over the width of one slider, so a slider stays on it at both
            // ends.
            entry.Pop.Add(Plain(package, "Track" + (i + 1), SliderRest + SliderStep * SliderTop / 2, y, SliderStep * SliderTop + 40, 6, Track));
            entry.Pop.Add(Plain(package, "Tick" + (i + 1), SliderRest + SliderStep * SliderKey[i], y + 24, 8, 14, Target));
        }
        // A second loop adds the sliders after the tracks and ticks, so they come later among the
        // siblings and are drawn over them.
        for (int i = 0; i < SliderKey.Length; i++)
            sliders.Add(entry.Trigger("Slider" + (i + 1), Digit(i + 1), SliderRest, 20 - 55 * i, 36, 36).Transform);
        // m_MaxKey takes the highest position, 2, whereas the tile lock is given the number of
        // heights for each tile.
        var move = entry.Logic;
        (move.m_MoveTrans, move.m_Distance, move.m_MaxKey, move.m_Key, move.m_MyKey) = ([.. sliders], new Vector2(SliderStep, 0), SliderTop, [.. SliderKey], new int[SliderKey.Length]);
        Clue(entry, Sliders);
        entry.Build();
    }

    /// <summary>
    /// Builds four lanterns to tap, each with a glow in the close-up and a copy in the room. The
    /// row's names are written out, so changing LanternKey's length means changing them as well.
    /// </summary>
    private static void LanternEntry(PackageSource package)
    {
        var entry = Entry<LockImageShowBase>(package, Lanterns);
        var lit = Icon(package, "Gallery_Lantern");
        var row = entry.Row(["Lantern1", "Lantern2", "Lantern3", "Lantern4"], -40, step: 110, width: 90, height: 100);
        var pictures = new List<Image>();
        var mirrors = new List<Image>();
        for (int i = 0; i < row.Length; i++)
        {
            var lantern = row[i];
            // The number moves to the corner because the glow covers the middle of the lantern.
            lantern.Find("Label").Get<Text>().Alignment = TextAnchor.LowerRight;
            lantern.Find("Label").Get<Text>().Content = Digit(i + 1);
            lantern.Get<Image>().Color = new Color(0.55f, 0.50f, 0.42f);
            var glow = Node.Spot("Light", 0, 4, 64, 64).Sprite(lit, raycastTarget: false);
            // Alpha 0 matches the starting state, unlit. The tint is white so that the picture
            // shows its own colours once alpha rises.
            glow.Get<Image>().Color = Color.White.WithAlpha(0f);
            lantern.Add(glow);
            pictures.Add(glow.Get<Image>());
            // The mirror: the same lantern on the wall of the room behind the close-up.
            var mirror = Node.Spot("Mirror" + (i + 1), -400, 120 - 70 * i, 56, 56).Sprite(lit, raycastTarget: false);
            mirror.Get<Image>().Color = Color.White.WithAlpha(0f);
            // Added to the root, not to the close-up, so the copy belongs to the room.
            entry.Root.Add(mirror);
            mirrors.Add(mirror.Get<Image>());
        }
        var show = entry.Logic;
        (show.m_SpriteImage, show.m_MainSpriteImage, show.m_Key, show.m_MyKey) = ([.. pictures], [.. mirrors], [.. LanternKey], new int[LanternKey.Length]);
        Clue(entry, Lanterns);
        entry.Build();
    }

    /// <summary>
    /// Builds three patches whose button pictures are themselves the coloured surfaces, with two
    /// sets of copies in the room: squares and ellipses.
    /// </summary>
    private static void PatchEntry(PackageSource package)
    {
        var entry = Entry<LockColorBase>(package, Patches);
        var row = entry.Row(["Patch1", "Patch2", "Patch3"], -40, step: 130, width: 100, height: 100);
        var mirrors = new List<Image>();
        var seconds = new List<Image>();
        for (int i = 0; i < row.Length; i++)
        {
            row[i].Find("Label").Get<Text>().Content = Digit(i + 1);
            // Both copies begin with paint 0, in step with the zeros in m_MyKey.
            var mirror = Plain(package, "Mirror" + (i + 1), -420, 100 - 70 * i, 50, 50, PatchPaints[0], PlaceholderShape.RoundedRectangle);
            var second = Plain(package, "Mirror2_" + (i + 1), -350, 100 - 70 * i, 50, 50, PatchPaints[0], PlaceholderShape.Ellipse);
            entry.Root.Add(mirror, second);
            mirrors.Add(mirror.Get<Image>());
            seconds.Add(second.Get<Image>());
        }
        var colour = entry.Logic;
        (colour.m_ColorImage, colour.m_MainColorImage, colour.m_Main2ColorImage, colour.m_ColorVaule) = ([.. row.Select(p => p.Get<Image>())], [.. mirrors], [.. seconds], [.. PatchPaints]);
        (colour.m_Key, colour.m_MyKey) = ([.. PatchKey], new int[PatchKey.Length]);
        // The dots look up their paint through PatchKey, so they follow a changed key by
        // themselves; the sentence beside them does not.
        var clue = Clue(entry, Patches, 100);
        for (int i = 0; i < PatchKey.Length; i++)
            clue.Add(Plain(package, "Dot" + (i + 1), 120 + 30 * i, 0, 22, 22, PatchPaints[PatchKey[i]], PlaceholderShape.Ellipse));
        entry.Build();
    }

    /// <summary>
    /// Builds four wheels. Each button's own caption is the letter display handed to the lock, so
    /// these captions must not be numbered or cleared as in other entries.
    /// </summary>
    private static void WheelEntry(PackageSource package)
    {
        var entry = Entry<LockEnglishDifferentBase>(package, Wheels);
        var row = entry.Row(["Wheel1", "Wheel2", "Wheel3", "Wheel4"], -40, step: 100, width: 80, height: 100);
        var mirrors = new List<Text>();
        for (int i = 0; i < row.Length; i++)
        {
            row[i].Find("Label").Get<Text>().FontSize = 48;
            var mirror = Node.Spot("Mirror" + (i + 1), -400, 120 - 60 * i, 50, 50).Sprite(LockGalleryKit.Of(package).PlatePicture, raycastTarget: false);
            // The room copy starts blank; its text is passed to the lock as m_mainText, in the
            // same order as the wheels.
            var letter = Node.Make("Text").Stretch().Label("", 30);
            letter.Get<Text>().Color = Ink;
            entry.Root.Add(mirror.Add(letter));
            mirrors.Add(letter.Get<Text>());
        }
        var wheels = entry.Logic;
        (wheels.m_text, wheels.m_mainText, wheels.m_contentStr) = ([.. row.Select(w => w.Find("Label").Get<Text>())], [.. mirrors], [.. WheelLetters]);
        (wheels.m_Key, wheels.m_MyKey) = ([.. WheelKey], new int[WheelKey.Length]);
        Clue(entry, Wheels);
        entry.Build();
    }

    /// <summary>
    /// Builds four lights with a separate row of buttons at the same spacing of 110. The 1.5 that
    /// centres them, the four button names and the key of four ones are written out, so a longer
    /// LightLinks needs all three changed.
    /// </summary>
    private static void LightEntry(PackageSource package)
    {
        var entry = Entry<ToggleLightLockBase>(package, Lights);
        var bulb = Icon(package, "Gallery_Light");
        var lights = new List<Image>();
        for (int i = 0; i < LightLinks.Length; i++)
        {
            float x = (i - 1.5f) * 110;
            var socket = Plain(package, "Socket" + (i + 1), x, 0, 70, 70, new Color(0.20f, 0.22f, 0.26f), PlaceholderShape.Ellipse);
            var light = Node.Spot("Light", 0, 0, 60, 60).Sprite(bulb, raycastTarget: false);
            // Dark at the start, as the zeros in m_MyKey say; the socket behind stays visible so
            // the place of an unlit light can be seen.
            light.Get<Image>().Color = Color.White.WithAlpha(0f);
            entry.Pop.Add(socket.Add(light));
            lights.Add(light.Get<Image>());
        }
        Numbered(entry.Row(["Button1", "Button2", "Button3", "Button4"], -85, step: 110, width: 90, height: 44));
        var toggle = entry.Logic;
        toggle.m_LightImage = [.. lights];
        // Position in this list is the button's index. Each inner array is copied because
        // LightLinks holds plain, changeable arrays.
        toggle.m_meterBoxInfo = [.. LightLinks.Select(links => new ToggleLightInfo { m_lightIndex = [.. links] })];
        (toggle.m_Key, toggle.m_MyKey) = ([1, 1, 1, 1], new int[LightLinks.Length]);
        Clue(entry, Lights);
        entry.Build();
    }

    /// <summary>
    /// Builds five arrows to tap, a small dial under each, hidden letters between neighbours and a
    /// clue whose last part is left blank. No m_Key is set here, unlike in most of the other
    /// entries.
    /// </summary>
    private static void ArrowEntry(PackageSource package)
    {
        var entry = Entry<M2SHDArrowLock>(package, Arrows);
        var arrow = Icon(package, "Gallery_Arrow");
        var face = LockGalleryKit.Of(package).Sprite("Gallery_Dial", () => Art.Plain(new Color(0.92f, 0.92f, 0.90f), 96, 96, PlaceholderShape.Ellipse));
        var arrows = new List<Transform>();
        var dials = new List<Transform>();
        for (int i = 0; i < ArrowCount; i++)
        {
            float x = (i - 2) * 100;
            var target = Bare(entry.Trigger("Arrow" + (i + 1), "", x, -35, 70, 76));
            target.Get<Image>().Color = new Color(0.55f, 0.50f, 0.42f);
            // The picture is a downward arrow: its holder turns, the picture inside stands upside down.
            var picture = Node.Spot("Picture", 0, 0, 60, 60);
            var drawn = Node.Spot("Arrow", 0, 0, 56, 56).Sprite(arrow, raycastTarget: false);
            drawn.Transform.LocalRotationZ = 180;
            target.Add(picture.Add(drawn));
            // The lock gets the holder, not the drawn arrow: setting the drawn arrow's angle would
            // overwrite its fixed half turn.
            arrows.Add(picture.Transform);
            var dial = Node.Spot("Dial" + (i + 1), x, -97, 34, 34).Sprite(face, raycastTarget: false);
            // The needle is 14 long and centred 7 above the hand's middle, so it reaches from the
            // centre outwards and swings round the dial when the hand turns.
            var hand = Node.Spot("Hand", 0, 0, 34, 34).Add(Plain(package, "Needle", 0, 7, 4, 14, Target));
            entry.Pop.Add(dial.Add(hand));
            dials.Add(hand.Transform);
        }
        var letters = new List<Text>();
        for (int l = 0; l < ArrowLetterTexts.Length; l++)
        {
            // Wraps the second four letters onto the same pairs. W is l = 5, so pair 1; its x is
            // -150 + 100 + 16 = -34, right of the midpoint between arrows 2 and 3, with H at -66.
            int pair = l % ArrowPairs.Length;
            float x = -150 + 100 * pair + (l < ArrowPairs.Length ? -16 : 16);
            var letter = Node.Spot("Letter" + ArrowLetterTexts[l], x, 22, 32, 40).Label(ArrowLetterTexts[l], 28);
            // Alpha 0 hides the letter until it is lit.
            letter.Get<Text>().Color = new Color(1f, 0.92f, 0.40f, 0f);
            entry.Pop.Add(letter);
            letters.Add(letter.Get<Text>());
        }
        var clue = Clue(entry, Arrows, 190);
        var hints = new List<Text>();
        // Five empty labels after "Light alone:", passed to the lock as m_TipsText; their text is
        // not set here.
        for (int h = 0; h < 5; h++)
        {
            var hint = Node.Spot("Hint" + (h + 1), 40 + 34 * h, 0, 30, 36).Label("", 26);
            hint.Get<Text>().Color = Ink;
            clue.Add(hint);
            hints.Add(hint.Get<Text>());
        }
        var lit = entry.Logic;
        (lit.m_moveTrans, lit.m_MainMoveTrans, lit.m_LetterText, lit.m_TipsText) = ([.. arrows], [.. dials], [.. letters], [.. hints]);
        lit.m_LetterIndex = [.. ArrowPairs.Select(p => new CustomArrays { Array = [p.A, p.B] })];
        (lit.m_MaxKey, lit.m_MyKey) = (ArrowPositions, new int[ArrowCount]);
        entry.Build();
    }

    /// <summary>
    /// Builds three regions to choose, a button for each primary and a Done button. As with the
    /// arrows, no m_Key is set here.
    /// </summary>
    private static void ThangkaEntry(PackageSource package)
    {
        var entry = Entry<M2ThangkaColorLock>(package, Thangka);
        var highlights = new List<Image>();
        var paints = new List<Image>();
        // The highlights go in before any region so that they lie behind them. Each is 14 wider
        // and higher than its region, which leaves a rim of 7 showing all round.
        for (int r = 0; r < 3; r++)
        {
            float x = (r - 1) * 150;
            var highlight = Plain(package, "Highlight" + (r + 1), x, -15, 124, 94, Color.White, PlaceholderShape.RoundedRectangle);
            entry.Pop.Add(highlight);
            highlights.Add(highlight.Get<Image>());
        }
        for (int r = 0; r < 3; r++)
        {
            var region = Bare(entry.Trigger("Region" + (r + 1), "", (r - 1) * 150, -15, 110, 80));
            region.Get<Image>().Color = new Color(0.85f, 0.80f, 0.70f);
            var paint = Plain(package, "Paint", 0, 0, 84, 58, new Color(0.96f, 0.94f, 0.88f), PlaceholderShape.Ellipse);
            region.Add(paint);
            paints.Add(paint.Get<Image>());
        }
        var painting = entry.Logic;
        // Captions in the order of PrimaryButtons; the loop index is also the argument of
        // OnClickColor, so 0, 1 and 2 must stay red, yellow and blue.
        string[] labels = ["Red", "Yellow", "Blue"];
        for (int c = 0; c < PrimaryButtons.Length; c++)
            entry.Button(PrimaryButtons[c], labels[c], -190 + 110 * c, -95, Calls.To(painting, nameof(M2ThangkaColorLock.OnClickColor), c), 100, 40);
        // Done calls LockOpen directly, so the player chooses when the mixture is judged.
        entry.Button("Btn_Done", "Done", 190, -95, Calls.To(painting, nameof(LockBase.LockOpen)), 100, 40);
        (painting.m_ChooseBg, painting.m_ColorImage, painting.m_ColourPrimaries) = ([.. highlights], [.. paints], [.. PaintingColours]);
        painting.m_MyKey = new int[3];
        Clue(entry, Thangka);
        entry.Build();
    }

    /// <summary>
    /// Builds five places with a picture in each and a numbered button under each, both 96 apart.
    /// </summary>
    private static void BedsideEntry(PackageSource package)
    {
        var entry = Entry<M3BedsideTableLock>(package, Bedside);
        var kit = LockGalleryKit.Of(package);
        // Cutting the prefix leaves the art's name: "Gallery_BedMoon" draws "Moon".
        var pictures = BedPictures.Select(name => kit.Sprite(name, () => Art.Spot(name[BedPicturePrefix.Length..], 64, 64))).ToArray();
        var images = new List<Image>();
        for (int p = 0; p < BedPositions; p++)
        {
            float x = (p - 2) * 96;
            var place = Plain(package, "Place" + (p + 1), x, -10, 84, 84, new Color(0.55f, 0.45f, 0.35f), PlaceholderShape.RoundedRectangle);
            // Starts on the moon, picture 0, to agree with the zeros in m_MyKey.
            var picture = Node.Spot("Picture", 0, 0, 56, 56).Sprite(pictures[0], raycastTarget: false);
            entry.Pop.Add(place.Add(picture));
            images.Add(picture.Get<Image>());
        }
        Numbered(entry.Row([.. Enumerable.Range(1, BedPositions).Select(b => "Button" + b)], -90, step: 96, width: 76, height: 40));
        var table = entry.Logic;
        (table.m_Sprites, table.m_SpriteImage) = ([.. pictures], [.. images]);
        // The remainder closes the ring: button 5 is b = 4 and advances places 4 and 0.
        table.m_IndexArray = [.. Enumerable.Range(0, BedPositions).Select(b => new CustomArrays { Array = [b, (b + 1) % BedPositions] })];
        (table.m_Key, table.m_MyKey) = ([.. BedKey], new int[BedPositions]);
        Clue(entry, Bedside);
        entry.Build();
    }

    /// <summary>
    /// Builds nine filters to tap, three result lamps and a Test button. Cells count from 0 along
    /// the rows from the top left, which is the numbering WallBeams uses.
    /// </summary>
    private static void WallEntry(PackageSource package)
    {
        var entry = Entry<M3WallLock>(package, Wall);
        const float x0 = -250, y0 = 20, step = 54;
        // Cell 5 is column 2, row 1, at x = -142, y = -34. All begin red, filter 0, as the zeros
        // in m_MyKey say.
        for (int c = 0; c < 9; c++)
            Bare(entry.Trigger("Cell" + (c + 1), "", x0 + step * (c % 3), y0 - step * (c / 3), 48, 48)).Get<Image>().Color = WallColours[0];
        (float X, float Y)[] results = [(x0 + 3 * step, y0), (x0 + 3 * step, y0 - step), (x0 + 2 * step, y0 + 50)];
        var images = new List<Image>();
        // The lamps follow the order of WallBeams: the first two stand right of their rows at x =
        // -88, the third above the right column at y = 70.
        for (int b = 0; b < results.Length; b++)
        {
            var result = Plain(package, "Beam" + (b + 1), results[b].X, results[b].Y, 34, 34, new Color(0.20f, 0.22f, 0.26f), PlaceholderShape.Ellipse);
            var number = Node.Make("Label").Stretch().Label(Digit(b + 1), 20);
            number.Get<Text>().Color = Ink;
            result.Add(number);
            entry.Pop.Add(result);
            images.Add(result.Get<Image>());
        }
        var wall = entry.Logic;
        // The beams are tried through this button, which calls TouchGame.
        entry.Button("Btn_Test", "Test", 170, -40, Calls.To(wall, nameof(M3WallLock.TouchGame)), 120, 50);
        (wall.m_Color, wall.m_ColorImage) = ([.. WallColours], [.. images]);
        wall.m_ColorIndexs = [.. WallBeams.Select(cells => new CustomArrays { Array = [.. cells] })];
        (wall.m_Key, wall.m_MyKey) = ([.. WallKey], new int[9]);
        // IndexOf turns a code into its place in WallColours: 110 gives 4, green; 111 gives 6,
        // white; 101 gives 5, purple. WallColours must therefore keep the order of
        // ColourCode.Wall.
        var clue = Clue(entry, Wall, 100);
        for (int b = 0; b < WallKey.Length; b++)
            clue.Add(Plain(package, "Dot" + (b + 1), 120 + 28 * b, 0, 20, 20, WallColours[ColourCode.IndexOf(ColourCode.Wall, WallKey[b])], PlaceholderShape.Ellipse));
        entry.Build();
    }
}
