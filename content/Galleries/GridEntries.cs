/*
 * Builds the prefabricated pop-ups for six kinds of grid, step and slot lock in each of four game
 * copies. Build picks the copy's concrete lock types and hands each to one generic method per
 * puzzle kind. That method opens an entry, adds pictures and triggers to its pop-up, fills the
 * puzzle object reached through the lambda, sets the clue and calls the entry's Build last, once
 * all the rest is in place. Boards, keys and starts come from GridGalleryBoards, and the same
 * values draw the picture and fill the puzzle, so the two agree. MazeBoard, FillMaze and Plain are
 * internal, so other gallery code can reuse them.
 */
using Engine;
using static GridGalleryBoards;

namespace GameContent;

/// <summary>
/// The lock gallery's grid, step and slot puzzles: one entry per base and copy, named as the code
/// locks' ("Veskaro.LockRotateBase"), plus "Veskaro.LockSetItemBase.Free" in free mode. The
/// boards, starts, answers and clues below are what the entries' scripts and tests play.
/// </summary>
public static class GridEntries
{
    /// <summary>The English texts of the items, the hint and the bases' titles.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Token] = "Token", [Sun] = "Sun", [Moon] = "Moon", [Star] = "Star", [WrongItem] = "That does not fit.",
        [LockGallery.FlagPrefix + "LockChessMoveBase"] = "Chess move lock",
        [LockGallery.FlagPrefix + "LockMazeBase"] = "Maze lock",
        [LockGallery.FlagPrefix + "LockMoveBase"] = "Move lock",
        [LockGallery.FlagPrefix + "LockRotateBase"] = "Rotate lock",
        [LockGallery.FlagPrefix + "LockSpriteBase"] = "Sprite lock",
        [LockGallery.FlagPrefix + "LockSetItemBase"] = "Set-item lock",
    };

    /// <summary>
    /// Runs parallel to Colours: Paints[i] paints the tile named Colours[i], and the values in
    /// SpriteKey index it too. Reordering one list without the other changes which colour a key
    /// value stands for.
    /// </summary>
    private static readonly Color[] Paints = [new(0.90f, 0.25f, 0.25f), new(0.30f, 0.75f, 0.35f), new(0.25f, 0.45f, 0.95f), new(0.95f, 0.85f, 0.25f)];

    /// <summary>
    /// Drives both Names and Build. A copy added here also needs its own case in Build, or it falls
    /// into the default branch and gets the Scrpts.Game01 types under its own prefix.
    /// </summary>
    private static readonly LockGalleryCopy[] Copies = [LockGalleryCopy.Veskaro, LockGalleryCopy.Ostrevik, LockGalleryCopy.Brasko, LockGalleryCopy.Quellin];

    /// <summary>
    /// These strings must equal the simple names of the lock classes, because Entry names an entry
    /// by typeof(TLock).Name while Names uses this list. Six bases in four copies give 24 names,
    /// and the free set-item entry makes 25.
    /// </summary>
    private static readonly string[] Bases = ["LockChessMoveBase", "LockMazeBase", "LockMoveBase", "LockRotateBase", "LockSpriteBase", "LockSetItemBase"];

    /// <summary>Every entry's name.</summary>
    public static IEnumerable<string> Names() => Copies.SelectMany(c => Bases.Select(b => LockEntries.Prefix(c) + "." + b)).Append(FreeSetItem);

    /// <summary>
    /// Makes the entries that Names lists; the two are kept in step by hand, so a lock added or
    /// dropped here needs the same change in Bases.
    /// </summary>
    public static void Build(PackageSource package)
    {
        foreach (var copy in Copies)
        {
            // The copies hold classes of the same names in different namespaces, and a type
            // argument must be known at compile time, so each copy spells out its calls. The
            // lambda gives the shared method the puzzle object of that concrete lock type.
            switch (copy)
            {
                case LockGalleryCopy.Veskaro:
                    Chess<Veskaro.LockChessMoveBase>(package, copy, l => l.m_Puzzle);
                    Maze<Veskaro.LockMazeBase>(package, copy, l => l.m_Puzzle);
                    Move<Veskaro.LockMoveBase>(package, copy, l => l.m_Puzzle);
                    Rotate<Veskaro.LockRotateBase>(package, copy, l => l.m_Puzzle);
                    Sprite<Veskaro.LockSpriteBase>(package, copy, l => l.m_Puzzle);
                    SetItem<Veskaro.LockSetItemBase>(package, copy, l => l.m_Puzzle, free: false);
                    // The same lock type is built a second time, and only the ".Free" suffix that
                    // SetItem adds keeps the two entry names apart.
                    SetItem<Veskaro.LockSetItemBase>(package, copy, l => l.m_Puzzle, free: true);
                    break;
                case LockGalleryCopy.Ostrevik:
                    Chess<Ostrevik.LockChessMoveBase>(package, copy, l => l.m_Puzzle);
                    Maze<Ostrevik.LockMazeBase>(package, copy, l => l.m_Puzzle);
                    Move<Ostrevik.LockMoveBase>(package, copy, l => l.m_Puzzle);
                    Rotate<Ostrevik.LockRotateBase>(package, copy, l => l.m_Puzzle);
                    Sprite<Ostrevik.LockSpriteBase>(package, copy, l => l.m_Puzzle);
                    SetItem<Ostrevik.LockSetItemBase>(package, copy, l => l.m_Puzzle, free: false);
                    break;
                case LockGalleryCopy.Brasko:
                    Chess<Game02.LockChessMoveBase>(package, copy, l => l.m_Puzzle);
                    Maze<Game02.LockMazeBase>(package, copy, l => l.m_Puzzle);
                    Move<Game02.LockMoveBase>(package, copy, l => l.m_Puzzle);
                    Rotate<Game02.LockRotateBase>(package, copy, l => l.m_Puzzle);
                    Sprite<Game02.LockSpriteBase>(package, copy, l => l.m_Puzzle);
                    SetItem<Game02.LockSetItemBase>(package, copy, l => l.m_Puzzle, free: false);
                    break;
                // Of the values in Copies only Quellin reaches this branch.
                default:
                    Chess<Scrpts.Game01.LockChessMoveBase>(package, copy, l => l.m_Puzzle);
                    Maze<Scrpts.Game01.LockMazeBase>(package, copy, l => l.m_Puzzle);
                    Move<Scrpts.Game01.LockMoveBase>(package, copy, l => l.m_Puzzle);
                    Rotate<Scrpts.Game01.LockRotateBase>(package, copy, l => l.m_Puzzle);
                    Sprite<Scrpts.Game01.LockSpriteBase>(package, copy, l => l.m_Puzzle);
                    SetItem<Scrpts.Game01.LockSetItemBase>(package, copy, l => l.m_Puzzle, free: false);
                    break;
            }
        }
    }

    /// <summary>
    /// Derives the name and title from the lock type: Veskaro.LockRotateBase gives the prefix,
    /// ".LockRotateBase" and the suffix, with the title "Rotate lock". A type whose name has no
    /// FlagPrefix key in Texts throws KeyNotFoundException here. The suffix changes the entry name
    /// only, so the free set-item lock shares the strict one's title.
    /// </summary>
    private static LockEntry<TLock> Entry<TLock>(PackageSource package, LockGalleryCopy copy, string suffix = "") where TLock : Behaviour, ILockPop, new()
    {
        string lockBase = typeof(TLock).Name;
        return LockGallery.Lock<TLock>(package, LockEntries.Prefix(copy) + "." + lockBase + suffix, copy, Texts[LockGallery.FlagPrefix + lockBase], lockBase);
    }

    private static LockGalleryKit Kit(PackageSource package) => LockGalleryKit.Of(package);

    /// <summary>A picture that takes no taps, tinted <paramref name="tint"/>.</summary>
    internal static Node Plain(PackageSource package, string name, float x, float y, float width, float height, Color tint, PlaceholderShape shape = PlaceholderShape.Rectangle)
    {
        // The picture is plain white and the colour is set on the Image, so one sprite name per
        // shape serves every tint.
        var node = Node.Spot(name, x, y, width, height)
            .Sprite(Kit(package).Sprite("Gallery_White" + shape, () => Art.Plain(Color.White, 64, 64, shape)), raycastTarget: false);
        node.Get<Image>().Color = tint;
        return node;
    }

    /// <summary>
    /// Expects the Text on the node itself, not on a child, and returns the same node so that the
    /// call can sit inside an Add.
    /// </summary>
    private static Node Dark(Node node)
    {
        node.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
        return node;
    }

    // ---- chess ----

    private static void Chess<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, ChessLock> puzzle) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        entry.MoveLid(120);
        for (int c = 0; c < ChessStart.Length; c++)
        {
            var at = GridMath.Cell(ChessOrigin, ChessStep, ChessColumns, c);
            // The cells are the triggers, made in index order from 0; the pieces take no taps, so
            // a tap on an occupied cell is left to its trigger.
            entry.Trigger(Cell(c), "", at.x, at.y, 72, 72, new Color(0.55f, 0.50f, 0.42f));
        }
        var pieces = new List<Transform>();
        for (int n = 1; n <= 4; n++)
        {
            // ChessStart lists the piece number standing on each cell, so the search turns piece n
            // into its cell index. All of 1 to 4 must occur, since a missing number gives -1,
            // which is no cell.
            int cell = ChessStart.IndexOf(n);
            var at = GridMath.Cell(ChessOrigin, ChessStep, ChessColumns, cell);
            var piece = Node.Spot("Piece" + n, at.x, at.y, 56, 56).Sprite(Kit(package).PlatePicture, raycastTarget: false)
                .Add(Dark(Node.Make("Label").Stretch().Label(n.ToString(System.Globalization.CultureInfo.InvariantCulture), 34)));
            entry.Pop.Add(piece);
            pieces.Add(piece.Transform);
        }
        var chess = puzzle(entry.Logic);
        // Piece n sits at index n - 1. Column count, origin and step are the ones that placed the
        // cells above, so positions the puzzle works out from them match the drawn grid.
        chess.m_MoveTrans = [.. pieces];
        chess.m_ColCount = ChessColumns;
        chess.m_RegionPos = ChessOrigin;
        chess.m_Distance = ChessStep;
        // The spreads copy the shared boards, so a change to this puzzle's key or state does not
        // reach the other copies' entries. The clue below is typed by hand and has to follow
        // ChessKey.
        chess.m_Key = [.. ChessKey];
        chess.m_MyKey = [.. ChessStart];
        entry.Clue("Card: _ 1 2 / _ 3 4");
        entry.Build();
    }

    // ---- maze ----


    private static void Maze<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, MazeLock> puzzle) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        entry.MoveLid(110);
        // In all copies but Veskaro the token must first be placed from the bag. Veskaro's maze
        // can be walked at once.
        bool itemStage = copy != LockGalleryCopy.Veskaro;
        var board = MazeBoard(package, MazeOpenings, MazeColumns, MazeGoal, MazeOrigin, MazeCell);
        // MazeOrigin is the centre of cell 0, the cell FillMaze starts the puzzle on.
        var token = Node.Spot("Token", MazeOrigin.x, MazeOrigin.y, 36, 36)
            .Sprite(Kit(package).Sprite(Token, () => Art.Item(Token)), raycastTarget: false);
        // The token is made transparent, not left out, because FillMaze needs its Image in either
        // case.
        if (itemStage) token.Get<Image>().Color = Color.White.WithAlpha(0f);
        entry.Pop.Add(board, token);
        // Paired by index with Directions, in the order top, bottom, left, right. That is also the
        // order of m_CanMove in FillMaze, so neither list can be reordered alone.
        var pad = new (float X, float Y)[] { (150, -25), (150, -135), (90, -80), (210, -80) };
        for (int d = 0; d < Directions.Length; d++) entry.Trigger(Directions[d], Directions[d], pad[d].X, pad[d].Y, 76, 46);
        var maze = puzzle(entry.Logic);
        if (itemStage)
        {
            // The plate serves as the place to set the token, and the token is put among the start
            // items below; without it the item stage could not be passed.
            var place = Kit(package).Plate("SetPlace", "Place token", 10, -140, 120, 46, new Color(0.95f, 0.80f, 0.55f));
            entry.Pop.Add(place);
            maze.m_NeedToSet = true;
            maze.m_SetTrigger = place.Get<Image>();
            maze.m_SetItemName = Token;
            maze.m_SetFloatingTextId = WrongItem;
            entry.Entry.m_StartItems = [Token];
        }
        FillMaze(maze, token.Get<Image>(), MazeOpenings, MazeColumns, MazeGoal, MazeOrigin, MazeCell);
        entry.Clue(itemStage ? "Place the token, then walk it to the goal" : "Walk the token to the goal");
        entry.Build();
    }

    /// <summary>
    /// A maze's board: one square per cell (of <paramref name="columns"/> columns from
    /// <paramref name="origin"/>) with a wall on each side it does not open ("U", "D", "L", "R"
    /// of its openings), the goal marked and cells with no opening dark.
    /// </summary>
    internal static Node MazeBoard(PackageSource package, IReadOnlyList<string> openings, int columns, int goal, Vector2 origin, float cell)
    {
        var board = Node.Make("Board").Stretch();
        var wall = new Color(0.15f, 0.12f, 0.10f);
        const float Bar = 6;
        for (int c = 0; c < openings.Count; c++)
        {
            var at = GridMath.Cell(origin, new Vector2(cell, cell), columns, c);
            string open = openings[c];
            // The goal colour is tested first, so a goal cell without openings still shows as the
            // goal.
            var square = Plain(package, Cell(c), at.x, at.y, cell, cell,
                c == goal ? new Color(0.95f, 0.85f, 0.45f) : open.Length == 0 ? new Color(0.45f, 0.40f, 0.35f) : new Color(0.90f, 0.86f, 0.76f));
            // Puts a wall's centre half a bar inside the cell edge: a cell of 40 gives 20 - 3 =
            // 17, so the bar covers 14 to 20 and ends flush with the square. Each cell draws its
            // own walls, so an open passage needs the matching letter in both neighbours, such as
            // "R" on the left cell and "L" on the right one.
            float half = cell / 2 - Bar / 2;
            if (!open.Contains('U')) square.Add(Plain(package, "WallUp", 0, half, cell, Bar, wall));
            if (!open.Contains('D')) square.Add(Plain(package, "WallDown", 0, -half, cell, Bar, wall));
            if (!open.Contains('L')) square.Add(Plain(package, "WallLeft", -half, 0, Bar, cell, wall));
            if (!open.Contains('R')) square.Add(Plain(package, "WallRight", half, 0, Bar, cell, wall));
            if (c == goal) square.Add(Dark(Node.Make("Label").Stretch().Label("Goal", 16)));
            board.Add(square);
        }
        return board;
    }

    /// <summary>The maze puzzle's token, cells, goal and placement as <see cref="MazeBoard"/> draws them; it starts on cell 0.</summary>
    internal static void FillMaze(MazeLock maze, Image token, IReadOnlyList<string> openings, int columns, int goal, Vector2 origin, float cell)
    {
        maze.m_ItemImage = token;
        // Turns the letters into flags in the fixed order up, down, left, right: "UR" becomes
        // true, false, false, true, and an empty string closes all four sides. Letters must be
        // upper case, as the test is case-sensitive.
        maze.m_MazeInfos = [.. openings.Select(open => new MazePointInfo { m_CanMove = [open.Contains('U'), open.Contains('D'), open.Contains('L'), open.Contains('R')] })];
        maze.m_ColDount = columns;
        maze.m_FinishIndex = goal;
        maze.m_RegionPos = origin;
        maze.m_OffsetDis = new Vector2(cell, cell);
        maze.m_initIndex = 0;
    }

    // ---- move ----

    private const float SliderGap = 120;

    private static void Move<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, MoveLock> puzzle) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        entry.MoveLid(200);
        var track = new Color(0.25f, 0.22f, 0.20f);
        var sliders = new List<Transform>();
        for (int i = 0; i < MoveKey.Length; i++)
        {
            // Centres three sliders on x = -80: indexes 0, 1 and 2 give -200, -80 and 40. The
            // slider loop below repeats the formula and must stay equal to it.
            float x = (i - 1) * SliderGap - 80;
            // The track is centred between the first and last notch and runs 10 past each. With
            // five notches 20 apart, its centre is 40 above MoveRest and its length is 80 + 20 =
            // 100.
            entry.Pop.Add(Plain(package, "Track" + (i + 1), x, MoveRest + NotchStep * (Notches - 1) / 2, 8, NotchStep * (Notches - 1) + 20, track));
            for (int n = 0; n < Notches; n++)
            {
                // Key values are notch numbers counted from 0 at MoveRest, so a value outside 0 to
                // Notches - 1 would leave its track without a red tick.
                bool target = n == MoveKey[i];
                entry.Pop.Add(Plain(package, "Tick" + (i + 1) + "_" + n, x - 30, MoveRest + NotchStep * n, target ? 22 : 12, target ? 8 : 4,
                    target ? new Color(0.90f, 0.15f, 0.15f) : track));
            }
        }
        // The sliders are made after all tracks and ticks, and listed in key order, so slider i
        // belongs to MoveKey[i].
        for (int i = 0; i < MoveKey.Length; i++)
            sliders.Add(entry.Trigger("Slider" + (i + 1), "Slider " + (i + 1), (i - 1) * SliderGap - 80, MoveRest, 90, 36).Transform);
        var move = puzzle(entry.Logic);
        move.m_MoveTrans = [.. sliders];
        move.m_MaxKey = Notches;
        move.m_Key = [.. MoveKey];
        move.m_Distance = new Vector2(0, NotchStep);
        // Sliders are built at MoveRest, which is notch 0, so an all-zero state matches the
        // picture. Veskaro starts from its own values instead and sets isMoveInit along with them.
        if (copy == LockGalleryCopy.Veskaro)
        {
            move.m_MyKey = [.. VeskaroMoveStart];
            move.isMoveInit = true;
        }
        else move.m_MyKey = new int[MoveKey.Length];
        move.isInit = copy == LockGalleryCopy.Brasko;
        entry.Clue("Each slider to its red tick");
        entry.Build();
    }

    // ---- rotate ----

    private static void Rotate<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, RotateLock> puzzle) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        var dials = entry.Row(["Dial1", "Dial2", "Dial3"], -75, step: 130, width: 100, height: 100);
        foreach (var dial in dials)
        {
            // Empties the label the row gave the dial, so no text lies over the needle.
            dial.Find("Label").Get<Text>().Content = "";
            dial.Get<Image>().Sprite = Kit(package).Sprite("Gallery_Dial", () => Art.Plain(new Color(0.92f, 0.92f, 0.90f), 96, 96, PlaceholderShape.Ellipse));
            var needle = new Color(0.85f, 0.20f, 0.15f);
            // The needle covers 0 to 40 above the dial's centre with the tip at its end, so an
            // unturned dial points up. As children of the dial, both turn with it.
            dial.Add(Plain(package, "Needle", 0, 20, 10, 40, needle), Plain(package, "Tip", 0, 40, 22, 22, needle, PlaceholderShape.Ellipse));
        }
        var rotate = puzzle(entry.Logic);
        rotate.m_MaxKey = 4;
        rotate.m_Key = [.. RotateKey];
        // Zeros, one per dial, fit the needles as drawn. The clue names directions by hand and has
        // to follow RotateKey.
        rotate.m_MyKey = new int[RotateKey.Length];
        entry.Clue("Card: right, left, down");
        entry.Build();
    }

    // ---- sprite ----

    private static void Sprite<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, SpriteLock> puzzle) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        // The array keeps the order of Colours, so a key value is at once an index into Colours,
        // Paints and m_Sprites.
        var colours = Colours.Select((name, i) => Kit(package).Sprite("Gallery_Tile" + name, () => Art.Plain(Paints[i], 90, 90, PlaceholderShape.RoundedRectangle))).ToArray();
        var tiles = entry.Row(["Tile1", "Tile2", "Tile3"], -80, step: 120, width: 90, height: 90);
        bool veskaro = copy == LockGalleryCopy.Veskaro;
        foreach (var tile in tiles)
        {
            tile.Find("Label").Get<Text>().Content = "";
            tile.Get<Image>().Sprite = colours[veskaro ? VeskaroSpriteStart[0] : 0];
        }
        var sprite = puzzle(entry.Logic);
        sprite.m_Sprites = [.. colours];
        sprite.m_Key = [.. SpriteKey];
        // Outside Veskaro every tile starts at 0, the first colour, which is the sprite given to
        // the tiles above.
        sprite.m_MyKey = veskaro ? [.. VeskaroSpriteStart] : new int[SpriteKey.Length];
        if (copy is LockGalleryCopy.Veskaro or LockGalleryCopy.Ostrevik)
        {
            // Small mirror images above the tiles show what each tile shows.
            var mirrors = new List<Image>();
            for (int i = 0; i < tiles.Length; i++)
            {
                // Mirror i shows the start colour of tile i and uses the row's step of 120, so it
                // stands above its tile. It takes no taps.
                var mirror = Node.Spot("Mirror" + (i + 1), (i - 1) * 120, 0, 36, 36).Sprite(colours[veskaro ? VeskaroSpriteStart[i] : 0], raycastTarget: false);
                entry.Pop.Add(mirror);
                mirrors.Add(mirror.Get<Image>());
            }
            sprite.m_mainTrigger = [.. mirrors];
        }
        if (veskaro) sprite.m_spriteTrigger = [.. tiles.Select(t => t.Get<Image>())];
        // The clue has no text; its dots are painted from SpriteKey, so it follows a changed key
        // by itself.
        var clue = entry.Clue("");
        for (int i = 0; i < SpriteKey.Length; i++)
            clue.Add(Plain(package, "Dot" + (i + 1), (i - 1) * 50, 0, 36, 36, Paints[SpriteKey[i]], PlaceholderShape.Ellipse));
        entry.Build();
    }

    // ---- set item ----

    private static void SetItem<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, SetItemLock> puzzle, bool free) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy, free ? ".Free" : "");
        entry.MoveLid(200);
        // Kept in the order of SlotItems, so one index names a slot, its item and its picture.
        var pictures = SlotItems.Select(item => Kit(package).Sprite(item, () => Art.Item(item))).ToArray();
        var outline = Kit(package).Sprite("Gallery_Outline", () => Art.Plain(new Color(0.85f, 0.85f, 0.80f), 96, 96, PlaceholderShape.Frame));
        for (int i = 0; i < SlotItems.Length; i++)
        {
            float x = (i - 1) * 130 - 80;
            entry.Pop.Add(Node.Spot("Outline" + (i + 1), x, -75, 96, 96).Sprite(outline, raycastTarget: false)
                .Add(Node.Spot("Label", 0, -62, 120, 28).Label(Texts[SlotItems[i]], 20)));
            // An empty slot is clear but still takes taps; strict slots show their own item once filled.
            var slot = entry.Trigger("Slot" + (i + 1), "", x, -75, 80, 80);
            // A strict slot can be given its final picture now, as only one item belongs there. A
            // free slot may hold any item, so it gets a neutral plate.
            slot.Get<Image>().Sprite = free ? Kit(package).PlatePicture : pictures[i];
            slot.Get<Image>().Color = Color.White.WithAlpha(0f);
        }
        var lockPart = puzzle(entry.Logic);
        lockPart.m_ItemNames = [.. SlotItems];
        lockPart.m_CanGet = free;
        // Runs parallel to m_ItemNames, so an item's picture can be found by its index whichever
        // slot it lands in.
        if (free) lockPart.m_ItemSprites = [.. pictures];
        if (copy == LockGalleryCopy.Quellin)
        {
            var door = entry.Pop.Object.AddComponent<AudioSource>();
            door.Clip = package.Tone(nameof(Scrpts.Game01.SoundName.Woodendoor));
            // Keeps the door sound from playing as soon as the pop-up wakes; it waits for an
            // explicit play.
            door.PlayOnAwake = false;
            lockPart.OpenDoor = door;
        }
        // Hands out every item the slots need, so the entry can be solved on its own.
        entry.Entry.m_StartItems = [.. SlotItems];
        entry.Clue(free ? "Any item in any slot; tap to take back" : "Sun, moon and star");
        entry.Build();
    }
}
