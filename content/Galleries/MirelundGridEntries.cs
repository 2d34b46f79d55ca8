/*
 * Builds seven lock rooms of the gallery into a package and keeps their start boards, answers and
 * solving taps as public data. Build calls one builder per lock and runs the slot builder twice,
 * strict and free. Each builder takes a frame from Entry, adds triggers and pictures, copies the
 * board data into the lock component and ends with the frame's Build. What is drawn and what the
 * lock is told come from the same constants, which keeps them in step. The tap strings and the
 * maze route aren't read by the builders, so a changed board or key needs them reworked by hand.
 */
using System.Collections.Immutable;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund grid, step and slot locks of the lock gallery on the shared
/// <see cref="MirelundLockEntry{TLock}"/> frame, named "Mirelund." + class, the flag "Gallery_" +
/// class: a 3 x 3 chess board with two pieces and a blocked centre, a 4 x 4 maze whose token is
/// first placed with "Gallery_Token", three sliders of four notches, three dials with a mirror set
/// in the room behind, four tiles cycling five colours with a random tilt, and three gem slots in
/// strict mode with a free-mode twin. The boards and answers below are what the tests and scripts play.
/// </summary>
public static class MirelundGridEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    /// <summary>
    /// The free slot room uses the same lock class as the strict one, so it needs the ".Free"
    /// ending to have a name of its own.
    /// </summary>
    public const string Chess = Prefix + nameof(LockChessMoveBase), Maze = Prefix + nameof(LockMazeBase), Move = Prefix + nameof(LockMoveBase),
        Rotate = Prefix + nameof(LockRotateBase), Sprite = Prefix + nameof(LockSpriteBase), SetItem = Prefix + nameof(LockSetItemBase), FreeSetItem = SetItem + ".Free";

    /// <summary>
    /// These item names also name the sprites made for the items in the builders below.
    /// </summary>
    public const string Token = GridGalleryBoards.Token, GemRed = "Gallery_GemRed", GemBlue = "Gallery_GemBlue", GemGreen = "Gallery_GemGreen";

    /// <summary>The tip of an empty slot tapped with nothing selected.</summary>
    public const string SlotTip = "M0_DM_SlotTip";

    /// <summary>The sentence shown when another item, or none, is used on the maze's set place.</summary>
    public const string WrongItemSentence = "The token goes here.";

    /// <summary>
    /// The order matters twice: slot i is given Gems[i] as its item, and its caption is read from
    /// Items[i + 1], so both lists must keep the same gem order.
    /// </summary>
    public static readonly ImmutableArray<string> Gems = [GemRed, GemBlue, GemGreen];

    /// <summary>The items of the Mirelund item table with their shown names.</summary>
    public static readonly ImmutableArray<MirelundTables.Item> Items =
    [
        new(Token, ItemType.Normal, "Token"), new(GemRed, ItemType.Normal, "Red gem"), new(GemBlue, ItemType.Normal, "Blue gem"), new(GemGreen, ItemType.Normal, "Green gem"),
    ];

    /// <summary>The texts of the language table.</summary>
    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [SlotTip] = "Pick a gem in the bag first.",
    };

    /// <summary>Chess: 3 columns, the centre blocked; Cell3, Cell0, Cell6 bring both pieces home.</summary>
    public const int ChessColumns = 3;
    /// <summary>
    /// Boards are listed row by row: 0 is empty, -1 blocked, and 1 or 2 a piece. Piece 1 goes from
    /// cell 3 to cell 1, and piece 2 from cell 6 to cell 7.
    /// </summary>
    public static readonly ImmutableArray<int> ChessStart = [0, 0, 0, 1, -1, 0, 2, 0, 0], ChessKey = [0, 1, 0, 0, -1, 0, 0, 2, 0];
    /// <summary>
    /// The first two taps take piece 1 from cell 3 by way of 0 to 1; the last takes piece 2 from 6
    /// to 7.
    /// </summary>
    public const string ChessTaps = "Cell3 Cell0 Cell6";
    /// <summary>
    /// Used both to place the drawn cells and pieces and as the lock's own region and distance, so
    /// pieces land on the cells.
    /// </summary>
    public static readonly Vector2 ChessOrigin = new(-220, 50), ChessStep = new(64, 64);

    /// <summary>Maze: 4 x 4 from cell 0 to the goal 15, each cell's openings (up, down, left, right).</summary>
    public const int MazeColumns = 4, MazeGoal = 15;
    /// <summary>
    /// The cell distance for the drawn board and for the token's steps alike.
    /// </summary>
    public const float MazeCell = 44;
    /// <summary>
    /// One string per cell, row by row, a letter for each open side. An opening has to appear in
    /// both neighbours: cell 1 has D and cell 5 below it has U.
    /// </summary>
    public static readonly ImmutableArray<string> MazeOpenings = ["R", "DL", "R", "L", "D", "UR", "LR", "LD", "UR", "L", "DR", "UL", "R", "L", "UR", "L"];
    /// <summary>
    /// Walks the cells 0, 1, 5, 6, 7, 11, 10, 14, 15.
    /// </summary>
    public const string MazeRoute = "Right Down Right Right Down Left Down Right";
    /// <summary>
    /// The position of cell 0, where the token starts.
    /// </summary>
    public static readonly Vector2 MazeOrigin = new(-230, 60);

    /// <summary>Move: three sliders of four notches, 40 apart upwards.</summary>
    public const int Notches = 4;
    /// <summary>
    /// Notch n lies at MoveRest + n * NotchStep, so notch 0 is at -100 and the top notch, 3, at 20.
    /// </summary>
    public const float NotchStep = 40, MoveRest = -100;
    /// <summary>
    /// Zero-based target notch of each slider; the second is already home at 0.
    /// </summary>
    public static readonly ImmutableArray<int> MoveKey = [2, 0, 3];
    /// <summary>
    /// One tap for each notch to climb: two for the first slider, none for the second, three for
    /// the third.
    /// </summary>
    public const string MoveTaps = "Slider1 Slider1 Slider3 Slider3 Slider3";

    /// <summary>Rotate: three dials of four positions, all up at the start.</summary>
    public static readonly ImmutableArray<int> RotateKey = [1, 3, 2];
    /// <summary>
    /// One tap for each quarter turn, as RotateKey asks: 1, 3 and 2. The clue calls these right,
    /// left and down, so positions count clockwise from up.
    /// </summary>
    public const string RotateTaps = "Dial1 Dial2 Dial2 Dial2 Dial3 Dial3";

    /// <summary>Sprite: four tiles cycling red, green, blue, yellow and purple.</summary>
    public static readonly ImmutableArray<string> Colours = ["Red", "Green", "Blue", "Yellow", "Purple"];
    /// <summary>
    /// Indices into Colours: purple, green, red, blue.
    /// </summary>
    public static readonly ImmutableArray<int> SpriteKey = [4, 1, 0, 2];
    /// <summary>
    /// The tiles start at index 0, red, so each needs as many taps as its key value: 4, 1, 0 and 2.
    /// </summary>
    public const string SpriteTaps = "Tile1 Tile1 Tile1 Tile1 Tile2 Tile4 Tile4";
    public const int SpriteTilts = 4;

    /// <summary>Every entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Chess] = Flag(nameof(LockChessMoveBase)),
        [Maze] = Flag(nameof(LockMazeBase)),
        [Move] = Flag(nameof(LockMoveBase)),
        [Rotate] = Flag(nameof(LockRotateBase)),
        [Sprite] = Flag(nameof(LockSpriteBase)),
        [SetItem] = Flag(nameof(LockSetItemBase)),
        [FreeSetItem] = Flag(nameof(LockSetItemBase) + "Free"),
    };

    private static string Flag(string name) => LockGallery.FlagPrefix + name;

    /// <summary>Every entry's skip price, after the code locks' rows.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 950 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    /// <summary>
    /// Runs parallel to Colours: Paints[i] is the paint of Colours[i]. A colour added to one list
    /// needs its partner in the other at the same index.
    /// </summary>
    private static readonly Color[] Paints = [new(0.90f, 0.25f, 0.25f), new(0.30f, 0.75f, 0.35f), new(0.25f, 0.45f, 0.95f), new(0.95f, 0.85f, 0.25f), new(0.65f, 0.35f, 0.85f)];

    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f), Track = new(0.25f, 0.22f, 0.20f);

    public static void Build(PackageSource package)
    {
        ChessEntry(package);
        MazeEntry(package);
        MoveEntry(package);
        RotateEntry(package);
        SpriteEntry(package);
        SetItemEntry(package, SetItem, free: false);
        SetItemEntry(package, FreeSetItem, free: true);
    }

    /// <summary>
    /// The title comes from the lock's class, so the two slot rooms would share one without
    /// titleTail. A name that isn't in Flags throws KeyNotFoundException.
    /// </summary>
    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name, string titleTail = "") where TLock : LockBase, new() =>
        new(package, name, LockGallery.Title(typeof(TLock).Name) + titleTail, Flags[name]);

    private static Node Plain(PackageSource package, string name, float x, float y, float width, float height, Color tint, PlaceholderShape shape = PlaceholderShape.Rectangle) =>
        GridEntries.Plain(package, name, x, y, width, height, tint, shape);

    private static Node Caption(string name, string text, float x, float y, float width, float height, int size)
    {
        var node = Node.Spot(name, x, y, width, height).Label(text, size);
        node.Get<Text>().Color = Ink;
        return node;
    }

    private static void ChessEntry(PackageSource package)
    {
        var entry = Entry<LockChessMoveBase>(package, Chess);
        for (int c = 0; c < ChessStart.Length; c++)
        {
            var at = GridMath.Cell(ChessOrigin, ChessStep, ChessColumns, c);
            // The blocked centre gets a trigger as well and differs only in its darker colour, so
            // trigger numbers and board indices stay equal.
            var cell = entry.Trigger(GridGalleryBoards.Cell(c), "", at.x, at.y, 58, 58);
            cell.Get<Image>().Color = ChessStart[c] == -1 ? new Color(0.25f, 0.22f, 0.20f) : new Color(0.55f, 0.50f, 0.42f);
        }
        var pieces = new List<Transform>();
        for (int n = 1; n <= 2; n++)
        {
            // Finds the piece's start cell by its number: 1 is at index 3 and 2 at index 6. Each
            // number in this loop must occur in ChessStart, as IndexOf gives -1 otherwise.
            var at = GridMath.Cell(ChessOrigin, ChessStep, ChessColumns, ChessStart.IndexOf(n));
            // Added after the cells so that it draws over them, and with raycasts off so that a
            // tap goes to the cell beneath.
            var piece = Node.Spot("Piece" + n, at.x, at.y, 46, 46).Sprite(LockGalleryKit.Of(package).PlatePicture, raycastTarget: false)
                .Add(Caption("Label", n.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 0, 46, 46, 30));
            entry.Pop.Add(piece);
            // Piece n ends up at index n - 1.
            pieces.Add(piece.Transform);
        }
        var chess = entry.Logic;
        (chess.m_MoveTrans, chess.m_ColCount, chess.m_RegionPos, chess.m_Distance) = ([.. pieces], ChessColumns, ChessOrigin, ChessStep);
        (chess.m_MyKey, chess.m_Key) = ([.. ChessStart], [.. ChessKey]);
        entry.Clue("Card: 1 at the top, 2 at the bottom");
        entry.Build();
    }

    private static void MazeEntry(PackageSource package)
    {
        var entry = Entry<LockMazeBase>(package, Maze);
        var board = GridEntries.MazeBoard(package, MazeOpenings, MazeColumns, MazeGoal, MazeOrigin, MazeCell);
        var token = Node.Spot("Token", MazeOrigin.x, MazeOrigin.y, 32, 32)
            .Sprite(LockGalleryKit.Of(package).Sprite(Token, () => Art.Item(Token)), raycastTarget: false);
        // The token is transparent at first because it still has to be placed from the bag.
        token.Get<Image>().Color = Color.White.WithAlpha(0f);
        entry.Pop.Add(board, token);
        // Positions for up, down, left and right in that order. They are matched to Directions by
        // index, so Directions must run the same way and be no longer.
        var pad = new (float X, float Y)[] { (150, -10), (150, -100), (90, -55), (210, -55) };
        for (int d = 0; d < GridGalleryBoards.Directions.Length; d++)
            entry.Trigger(GridGalleryBoards.Directions[d], GridGalleryBoards.Directions[d], pad[d].X, pad[d].Y, 70, 40);
        var place = LockGalleryKit.Of(package).Plate("SetPlace", "Place token", -15, -40, 110, 40, new Color(0.95f, 0.80f, 0.55f));
        entry.Pop.Add(place);
        var maze = entry.Logic;
        maze.m_ItemImage = token.Get<Image>();
        // Turns the letters into four flags in the order up, down, left, right: "DL" becomes
        // false, true, true, false.
        maze.m_MazeInfos = [.. MazeOpenings.Select(open => new MazePointInfo { m_CanMove = [open.Contains('U'), open.Contains('D'), open.Contains('L'), open.Contains('R')] })];
        (maze.m_ColDount, maze.m_FinishIndex, maze.m_initIndex, maze.m_RegionPos, maze.m_OffsetDis) = (MazeColumns, MazeGoal, 0, MazeOrigin, new Vector2(MazeCell, MazeCell));
        (maze.m_NeedToSet, maze.m_SetTrigger, maze.m_SetItemName, maze.m_SetFloatingTextId) = (true, place.Get<Image>(), Token, WrongItemSentence);
        // Puts the token in the player's hands on entry; without it the set place could not be
        // filled here.
        entry.Entry.m_StartItems = [Token];
        entry.Clue("Place the token, then walk it to the goal");
        entry.Build();
    }

    private static void MoveEntry(PackageSource package)
    {
        var entry = Entry<LockMoveBase>(package, Move);
        var sliders = new List<Transform>();
        for (int i = 0; i < MoveKey.Length; i++)
        {
            // Gives -200, -80 and 40. The slider loop below repeats this formula, and both must
            // change together or the sliders leave their tracks.
            float x = (i - 1) * 120 - 80;
            // Centred between the end notches at y -40 and 140 long: three steps of 40 plus 10 of
            // overhang at each end.
            entry.Pop.Add(Plain(package, "Track" + (i + 1), x, MoveRest + NotchStep * (Notches - 1) / 2, 8, NotchStep * (Notches - 1) + 20, Track));
            for (int n = 0; n < Notches; n++)
            {
                bool target = n == MoveKey[i];
                // The wider red tick marks the answer, for slider 1 at notch 2, y -20.
                entry.Pop.Add(Plain(package, "Tick" + (i + 1) + "_" + n, x - 50, MoveRest + NotchStep * n, target ? 22 : 12, target ? 8 : 4,
                    target ? new Color(0.90f, 0.15f, 0.15f) : Track));
            }
        }
        // A second loop, so that the sliders are added after the tracks and ticks and draw on top
        // of them.
        for (int i = 0; i < MoveKey.Length; i++)
            sliders.Add(entry.Trigger("Slider" + (i + 1), "Slider " + (i + 1), (i - 1) * 120 - 80, MoveRest, 80, 34).Transform);
        // The new int array is all zeros, which matches the sliders standing at MoveRest, notch 0.
        var move = entry.Logic;
        (move.m_MoveTrans, move.m_Distance, move.m_MaxKey, move.m_Key, move.m_MyKey) = ([.. sliders], new Vector2(0, NotchStep), Notches, [.. MoveKey], new int[MoveKey.Length]);
        entry.Clue("Each slider to its red tick");
        entry.Build();
    }

    // A dial face whose hand (needle and tip) turns.
    private static Node Hand(PackageSource package, float size)
    {
        var needle = new Color(0.85f, 0.20f, 0.15f);
        // The node is centred on the dial, so turning it swings the needle round the middle. At
        // size 100 the needle reaches from the centre up to 40, where the tip sits.
        return Node.Spot("Hand", 0, 0, size, size).Add(
            Plain(package, "Needle", 0, size / 5, size / 10, size * 2 / 5, needle),
            Plain(package, "Tip", 0, size * 2 / 5, size / 4.5f, size / 4.5f, needle, PlaceholderShape.Ellipse));
    }

    private static void RotateEntry(PackageSource package)
    {
        var entry = Entry<LockRotateBase>(package, Rotate);
        var face = LockGalleryKit.Of(package).Sprite("Gallery_Dial", () => Art.Plain(new Color(0.92f, 0.92f, 0.90f), 96, 96, PlaceholderShape.Ellipse));
        var dials = entry.Row(["Dial1", "Dial2", "Dial3"], -30, step: 130, width: 100, height: 100);
        var hands = new List<Transform>();
        foreach (var dial in dials)
        {
            dial.Find("Label").Get<Text>().Content = "";
            dial.Get<Image>().Sprite = face;
            var hand = Hand(package, 100);
            dial.Add(hand);
            hands.Add(hand.Transform);
        }
        // The mirror set: small dials on the wall of the room behind the close-up.
        var mirrors = new List<Transform>();
        for (int i = 0; i < dials.Length; i++)
        {
            // Placed at y 110, 0 and -110 in the order of the dials, so mirror i belongs to dial
            // i. It goes on the room's root, not the pop-up, to be part of the room behind.
            var mirror = Node.Spot("Mirror" + (i + 1), -400, 110 - 110 * i, 70, 70).Sprite(face, raycastTarget: false);
            var hand = Hand(package, 70);
            entry.Root.Add(mirror.Add(hand));
            mirrors.Add(hand.Transform);
        }
        // The hands' transforms are handed over, not the dials, so the faces stay still. The 4 is
        // the number of positions, and RotateKey's values must stay below it.
        var rotate = entry.Logic;
        (rotate.m_moveTrans, rotate.m_MainMoveTrans, rotate.m_MaxKey, rotate.m_Key, rotate.m_MyKey) = ([.. hands], [.. mirrors], 4, [.. RotateKey], new int[RotateKey.Length]);
        entry.Clue("Card: right, left, down");
        entry.Build();
    }

    private static void SpriteEntry(PackageSource package)
    {
        var entry = Entry<LockSpriteBase>(package, Sprite);
        var kit = LockGalleryKit.Of(package);
        // Keeps the order of Colours, so a value in SpriteKey picks the right sprite.
        var colours = Colours.Select((name, i) => kit.Sprite("Gallery_Tile" + name, () => Art.Plain(Paints[i], 70, 70, PlaceholderShape.RoundedRectangle))).ToArray();
        var tiles = entry.Row(["Tile1", "Tile2", "Tile3", "Tile4"], -30, step: 110, width: 90, height: 90);
        var pictures = new List<Image>();
        foreach (var tile in tiles)
        {
            tile.Find("Label").Get<Text>().Content = "";
            // The white mark shows which way the picture is tilted.
            var picture = Node.Spot("Picture", 0, 0, 70, 70).Sprite(colours[0], raycastTarget: false)
                .Add(Plain(package, "Mark", 0, 24, 14, 14, Color.White, PlaceholderShape.Ellipse));
            tile.Add(picture);
            // The lock gets the inner picture's image; the mark is a child of that picture and
            // tilts with it, while the tile stays upright.
            pictures.Add(picture.Get<Image>());
        }
        var sprite = entry.Logic;
        (sprite.m_Sprites, sprite.m_SpriteImage, sprite.m_Key, sprite.m_MyKey) = ([.. colours], [.. pictures], [.. SpriteKey], new int[SpriteKey.Length]);
        (sprite.m_IsRotate, sprite.m_MaxRotate) = (true, SpriteTilts);
        // The clue has no text and only serves as a holder for the four dots.
        var clue = entry.Clue("");
        // Dots at x -75, -25, 25 and 75 show the answer from left to right: purple, green, red,
        // blue.
        for (int i = 0; i < SpriteKey.Length; i++)
            clue.Add(Plain(package, "Dot" + (i + 1), (i - 1.5f) * 50, 0, 36, 36, Paints[SpriteKey[i]], PlaceholderShape.Ellipse));
        entry.Build();
    }

    private static void SetItemEntry(PackageSource package, string name, bool free)
    {
        var entry = Entry<LockSetItemBase>(package, name, free ? ", free" : "");
        var kit = LockGalleryKit.Of(package);
        var pictures = Gems.Select(gem => kit.Sprite(gem, () => Art.Item(gem))).ToArray();
        var slots = entry.Row(["Slot1", "Slot2", "Slot3"], -20, step: 140, width: 110, height: 110);
        var images = new List<Image>();
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].Find("Label").Get<Text>().Content = "";
            slots[i].Get<Image>().Color = new Color(0.80f, 0.78f, 0.72f);
            var gem = Node.Spot("Gem", 0, 0, 96, 96).Sprite(pictures[i], raycastTarget: false);
            // Each slot already holds its own gem's picture, transparent while the slot is empty.
            gem.Get<Image>().Color = Color.White.WithAlpha(0f);
            // The + 1 skips the token at the head of Items, so the first slot reads "Red gem".
            slots[i].Add(gem, Caption("Caption", Items[i + 1].Shown, 0, -68, 130, 26, 20));
            images.Add(gem.Get<Image>());
        }
        var slot = entry.Logic;
        (slot.m_ItemNames, slot.m_ItemImages, slot.m_ItemSprites, slot.m_CanGet, slot.m_TipsID) = ([.. Gems], [.. images], [.. pictures], free, SlotTip);
        // The three gems are given on entry, so the room can be solved without visiting another.
        entry.Entry.m_StartItems = [.. Gems];
        entry.Clue(free ? "Any gem in any slot; tap to take it back" : "Red, blue, green");
        entry.Build();
    }
}
