/*
 * Sets up nine playable lock puzzles for the gallery, one private method per puzzle class, with
 * the typed word built in two variants. Entry opens a gallery slot and hands back a pop-up (Pop)
 * and a typed lock component (Logic). Each method then places pictures and buttons, copies the
 * answer and start position from VkLockBoards into the logic's fields, adds a clue and ends with
 * the entry's Build, after the logic is filled. Arrays given to the logic are matched by index, so
 * pictures, keys and start values have to keep the same order. Kit, Paint, Plain, Label and TextOf
 * are the shared drawing helpers.
 */
using Engine;
using static VkLockBoards;

namespace GameContent;

/// <summary>
/// The lock gallery's Veskaro-only locks, one entry per class ("Veskaro.VkColorBox"), plus
/// "Veskaro.LockEnglishNumberWordBase.NoFlicker". Their boards, answers and taps are
/// <see cref="VkLockBoards"/>, which the scripts and tests play.
/// </summary>
public static class VeskaroLockEntries
{
    /// <summary>The English titles of the entries and the caught message.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(Veskaro.LockEnglishDifferentBase)] = "Letter wheels",
        [LockGallery.FlagPrefix + nameof(Veskaro.LockEnglishNumberWordBase)] = "Typed answer",
        [LockGallery.FlagPrefix + nameof(Veskaro.LockClickChess)] = "Stone board",
        [LockGallery.FlagPrefix + nameof(Veskaro.LockNewSpriteBase)] = "Picture rows",
        [LockGallery.FlagPrefix + nameof(Veskaro.VkMazeLockBase)] = "Patrolled maze",
        [LockGallery.FlagPrefix + nameof(Veskaro.VkColorBox)] = "Digit box",
        [LockGallery.FlagPrefix + nameof(Veskaro.VkDistributionBox)] = "Distribution box",
        [LockGallery.FlagPrefix + nameof(Veskaro.VkTvColorLock)] = "Television",
    };

    /// <summary>Every entry's name.</summary>
    public static IEnumerable<string> Names() => Texts.Keys.Select(k => "Veskaro." + k[LockGallery.FlagPrefix.Length..]).Append(NoFlicker);

    /// <summary>
    /// Picked by index: Pictures pairs these with GridGalleryBoards.Colours, Television with
    /// TvColours, and Distribution takes 3, 0 and 2 directly. Reordering them recolours all three
    /// boards, and a fifth name in either list would index past the end.
    /// </summary>
    private static readonly Color[] Paints = [new(0.90f, 0.25f, 0.25f), new(0.30f, 0.75f, 0.35f), new(0.25f, 0.45f, 0.95f), new(0.95f, 0.85f, 0.25f)];
    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    public static void Build(PackageSource package)
    {
        Wheels(package);
        // The same lock class is built twice, so the second call relies on its suffix to get an
        // entry name of its own.
        Word(package, flicker: true);
        Word(package, flicker: false);
        Stones(package);
        Pictures(package);
        Maze(package);
        Box(package);
        Distribution(package);
        Television(package);
    }

    /// <summary>
    /// The suffix keeps its dot in the entry name but loses it in the last argument: ".NoFlicker"
    /// gives "Veskaro.LockEnglishNumberWordBase.NoFlicker" and
    /// "LockEnglishNumberWordBaseNoFlicker". The title is looked up by the class name alone, so
    /// both variants share one line in Texts.
    /// </summary>
    private static LockEntry<TLock> Entry<TLock>(PackageSource package, string suffix = "") where TLock : Behaviour, ILockPop, new()
    {
        string lockBase = typeof(TLock).Name;
        return LockGallery.Lock<TLock>(package, "Veskaro." + lockBase + suffix, LockGalleryCopy.Veskaro, LockGallery.Title(lockBase), lockBase + suffix.Replace(".", "", StringComparison.Ordinal));
    }

    private static LockGalleryKit Kit(PackageSource package) => LockGalleryKit.Of(package);

    /// <summary>
    /// The picture is drawn by the delegate and filed under the name, so callers choose a name that
    /// tells colour and shape apart, such as "StoneWhite" and "StoneFixedWhite". Reusing a name for
    /// another look would make the two hard to tell apart.
    /// </summary>
    private static Sprite Paint(PackageSource package, string name, Color colour, PlaceholderShape shape, int size = 64) =>
        Kit(package).Sprite("Gallery_" + name, () => Art.Plain(colour, size, size, shape));

    /// <summary>A picture that takes no taps.</summary>
    private static Node Plain(PackageSource package, string name, float x, float y, float width, float height, Color tint, PlaceholderShape shape = PlaceholderShape.Rectangle)
    {
        // The sprite is white and the colour comes from the Image's tint, so the name needs only
        // the shape and callers can fade the picture through alpha alone.
        var node = Node.Spot(name, x, y, width, height).Sprite(Paint(package, "White" + shape, Color.White, shape), raycastTarget: false);
        node.Get<Image>().Color = tint;
        return node;
    }

    private static Node Label(string name, float x, float y, float width, float height, string text, int size, Color? colour = null)
    {
        var label = Node.Spot(name, x, y, width, height).Label(text, size);
        label.Get<Text>().Color = colour ?? Color.White;
        return label;
    }

    /// <summary>
    /// For the nodes made by Row, whose text sits in a child called "Label". A node from the Label
    /// helper above carries its Text on itself and is read with Get instead.
    /// </summary>
    private static Text TextOf(Node node) => node.Find("Label").Get<Text>();

    // ---- letters ----

    private static void Wheels(PackageSource package)
    {
        var entry = Entry<Veskaro.LockEnglishDifferentBase>(package);
        entry.MoveLid(200);
        var wheels = entry.Row(["Wheel1", "Wheel2", "Wheel3"], -60, step: 140, width: 120, height: 90);
        foreach (var wheel in wheels) TextOf(wheel).FontSize = 38;
        var mirrors = new List<Text>();
        // One mirror fewer than there are wheels: three wheels give two mirrors, at x -140 and 0.
        // They start empty.
        for (int j = 0; j < wheels.Length - 1; j++)
        {
            var mirror = Label("Mirror" + (j + 1), (j - 1) * 140, 40, 120, 44, "", 30);
            entry.Pop.Add(mirror);
            mirrors.Add(mirror.Get<Text>());
        }
        var logic = entry.Logic;
        logic.m_text = [.. wheels.Select(TextOf)];
        logic.m_mainText = [.. mirrors];
        // The wheels' texts are laid end to end, and m_numberMax below holds the length of each
        // run. With lengths 3 and 4, the second wheel would start at index 3 and the third at 7,
        // so both lines must read the same wheels in the same order.
        logic.m_contentStr = [.. VkLockBoards.Wheels.SelectMany(w => w)];
        logic.m_numberMax = [.. VkLockBoards.Wheels.Select(w => w.Length)];
        logic.m_Key = [.. WheelKey];
        // A fresh array of zeros, as long as the answer.
        logic.m_MyKey = new int[WheelKey.Length];
        entry.Clue("Note: C 4 BLUE");
        entry.Build();
    }

    /// <summary>
    /// The flicker flag decides four things: the entry's suffix, isFlicker, whether a fail chat is
    /// set, and the clue's wording. The keys, slots and answer are the same in both variants.
    /// </summary>
    private static void Word(PackageSource package, bool flicker)
    {
        var entry = Entry<Veskaro.LockEnglishNumberWordBase>(package, flicker ? "" : ".NoFlicker");
        entry.MoveLid(200);
        var logic = entry.Logic;
        var keys = entry.Row([.. WordKeys.Select(k => k.Key)], -40, step: 86, width: 76, height: 64);
        for (int i = 0; i < keys.Length; i++)
        {
            // Row was given the key texts, so the nodes are renamed here to their own names, while
            // the click below still passes the key text to the logic.
            keys[i].Object.Name = WordKeys[i].Name;
            keys[i].OnClick(Calls.To(logic, nameof(Veskaro.LockEnglishNumberWordBase.Btn_TriggerClick), WordKeys[i].Key));
        }
        entry.Trigger("Btn_Delete", "Delete", -80, -120, 140, 56).OnClick(Calls.To(logic, nameof(Veskaro.LockEnglishNumberWordBase.Btn_Delete)));
        entry.Trigger("Btn_Clear", "Clear", 80, -120, 140, 56).OnClick(Calls.To(logic, nameof(Veskaro.LockEnglishNumberWordBase.Btn_Clear)));
        var slots = new List<Text>();
        for (int i = 0; i < WordAnswer.Length; i++)
        {
            // The 1.5 centres four slots on x = -60, at -159, -93, -27 and 39. An answer of
            // another length would still get one slot per letter, but off centre.
            float x = (i - 1.5f) * 66 - 60;
            var box = Node.Spot("Slot" + (i + 1), x, 60, 56, 64).Sprite(Kit(package).PlatePicture, raycastTarget: false);
            var text = Node.Make("Text").Stretch().Label("", 36);
            text.Get<Text>().Color = Ink;
            entry.Pop.Add(box.Add(text));
            slots.Add(text.Get<Text>());
        }
        logic.m_ContentText = [.. slots];
        logic.m_Key = WordAnswer;
        logic.m_maxKey = WordAnswer.Length;
        logic.isFlicker = flicker;
        if (flicker) logic.m_failChatId = WrongWordChat;
        entry.Clue(flicker ? "Picture: a door" : "Picture: a door (a wrong word stays)");
        entry.Build();
    }

    // ---- stones ----

    private const float StoneStep = 58, StoneSize = 44;
    private static readonly Vector2 StoneOrigin = new(-250, 110);

    /// <summary>
    /// Turns a cell number, counted row by row, into its position on the pop-up; the board, lines
    /// and stones all take their places from it.
    /// </summary>
    private static Vector2 StoneAt(int cell) => GridMath.Cell(StoneOrigin, new Vector2(StoneStep, StoneStep), Veskaro.StoneLines.Side, cell);

    private static void Stones(PackageSource package)
    {
        var entry = Entry<Veskaro.LockClickChess>(package);
        entry.MoveLid(180);
        var white = new Color(0.95f, 0.95f, 0.92f);
        var black = new Color(0.12f, 0.12f, 0.14f);
        Sprite[] stones =
        [
            Paint(package, "StoneWhite", white, PlaceholderShape.Ellipse),
            Paint(package, "StoneBlack", black, PlaceholderShape.Ellipse),
            Paint(package, "StoneFixedWhite", white, PlaceholderShape.RoundedRectangle),
            Paint(package, "StoneFixedBlack", black, PlaceholderShape.RoundedRectangle),
        ];
        // Cell 12 is the middle only on a side of five (row 2, column 2), and the width of five
        // steps and the clue's offsets of 2 below assume the same side.
        entry.Pop.Add(Plain(package, "Board", StoneAt(12).x, StoneAt(12).y, StoneStep * 5, StoneStep * 5, new Color(0.55f, 0.45f, 0.32f)));
        // Lines are indexed by the cell they start from. A cell in the last column has no
        // neighbour to its right, so its horizontal slot stays null instead of being closed up,
        // which would shift the later indexes.
        var horizontal = new Image?[Veskaro.StoneLines.LineCount];
        var vertical = new Image?[Veskaro.StoneLines.LineCount];
        for (int i = 0; i < Veskaro.StoneLines.LineCount; i++)
        {
            var a = StoneAt(i);
            if (i % Veskaro.StoneLines.Side != Veskaro.StoneLines.Side - 1)
            {
                // Centred half a step to the right of the cell, so it spans the gap to the next
                // one. Alpha 0 keeps it out of sight at the start.
                var line = Plain(package, "HLine" + i, a.x + StoneStep / 2, a.y, StoneStep, 8, Color.White.WithAlpha(0f));
                entry.Pop.Add(line);
                horizontal[i] = line.Get<Image>();
            }
            var down = Plain(package, "VLine" + i, a.x, a.y - StoneStep / 2, 8, StoneStep, Color.White.WithAlpha(0f));
            entry.Pop.Add(down);
            vertical[i] = down.Get<Image>();
        }
        for (int c = 0; c < Veskaro.StoneLines.Cells; c++)
        {
            var at = StoneAt(c);
            var cell = entry.Trigger(GridGalleryBoards.Cell(c), "", at.x, at.y, StoneSize, StoneSize);
            var image = cell.Get<Image>();
            int value = StoneStart[c];
            // The value is the index into stones: 0 white, 1 black, 2 fixed white, 3 fixed black.
            // Larger values fall back to the first picture, so the lookup can't run past the
            // array.
            image.Sprite = value < stones.Length ? stones[value] : stones[0];
            // Holes and fixed stones take no taps.
            if (value > 1) image.RaycastTarget = false;
        }
        var logic = entry.Logic;
        logic.m_Sprites = [.. stones];
        // The spread makes a new collection, so moves made in play don't write back into the
        // shared StoneStart.
        logic.m_myKey = [.. StoneStart];
        logic.m_Key = [.. StoneKey];
        logic.HorizonLine = horizontal;
        logic.VerticalLine = vertical;
        var card = entry.Clue("");
        for (int c = 0; c < Veskaro.StoneLines.Cells; c++)
        {
            // The clue card is a small drawing of the answer with the holes left out. Cell 0 lands
            // at (-32, 32) and cell 12 at (0, 0).
            int value = StoneKey[c];
            if (value == Veskaro.StoneLines.Hole) continue;
            int row = c / Veskaro.StoneLines.Side, column = c % Veskaro.StoneLines.Side;
            // Odd values are black and values above 1 are fixed stones, so 3 gives a black rounded
            // square and 0 a white disc, matching the order of stones.
            card.Add(Plain(package, "Dot" + c, (column - 2) * 16, (2 - row) * 16, 13, 13, value % 2 == 1 ? black : white,
                value > 1 ? PlaceholderShape.RoundedRectangle : PlaceholderShape.Ellipse));
        }
        entry.Build();
    }

    // ---- pictures ----

    private static void Pictures(PackageSource package)
    {
        var entry = Entry<Veskaro.LockNewSpriteBase>(package);
        entry.MoveLid(200);
        // A picture's place in this array is the number that PictureStart and PictureKey use for
        // it.
        var pictures = GridGalleryBoards.Colours.Select((name, i) => Paint(package, "Tile" + name, Paints[i], PlaceholderShape.RoundedRectangle, 90)).ToArray();
        var pieces = entry.Row(["Piece1", "Piece2", "Piece3"], -90, step: 120, width: 90, height: 90);
        for (int i = 0; i < pieces.Length; i++)
        {
            TextOf(pieces[i]).Content = "";
            pieces[i].Get<Image>().Sprite = pictures[PictureStart[i]];
        }
        // Builds a row of untappable copies showing the start arrangement, so they agree with the
        // pieces before the first tap. The count may not exceed PictureStart's length, or the
        // lookup fails; the offset of 1 centres a row of three.
        Image[] Row(string name, float y, int count, float size) => [.. Enumerable.Range(0, count).Select(i =>
        {
            var image = Node.Spot(name + (i + 1), (i - 1) * 120, y, size, size).Sprite(pictures[PictureStart[i]], raycastTarget: false);
            entry.Pop.Add(image);
            return image.Get<Image>();
        })];
        var logic = entry.Logic;
        logic.m_Sprites = [.. pictures];
        logic.m_Key = [.. PictureKey];
        logic.m_MyKey = [.. PictureStart];
        logic.m_spriteTrigger = Row("Shown", 10, PictureStart.Length, 50);
        logic.m_mainTrigger = Row("Mirror", 75, ShortMirror, 36);
        var clue = entry.Clue("");
        for (int i = 0; i < PictureKey.Length; i++)
            clue.Add(Plain(package, "Dot" + (i + 1), (i - 1) * 50, 0, 36, 36, Paints[PictureKey[i]], PlaceholderShape.Ellipse));
        entry.Build();
    }

    // ---- maze ----

    private static void Maze(PackageSource package)
    {
        var entry = Entry<Veskaro.VkMazeLockBase>(package);
        entry.MoveLid(200);
        // Takes the same openings, columns, goal, origin and cell size as FillMaze below. If the
        // two calls differ, the walls on screen no longer match those the logic plays by.
        var board = GridEntries.MazeBoard(package, MazeOpenings, MazeColumns, MazeGoal, MazeOrigin, MazeCell);
        var token = Node.Spot("Token", MazeOrigin.x, MazeOrigin.y, 36, 36)
            .Sprite(Kit(package).Sprite(GridGalleryBoards.Token, () => Art.Item(GridGalleryBoards.Token)), raycastTarget: false)
            .With<BoxCollider2D>(box => { box.IsTrigger = true; box.Size = new Vector2(30, 30); })
            .With(out Veskaro.VkMazePlayer player)
            // A nose on the right shows which way the token faces.
            .Add(Plain(package, "Nose", 16, 0, 10, 10, new Color(0.95f, 0.35f, 0.2f), PlaceholderShape.Ellipse));
        var enemies = new List<Image>();
        for (int i = 0; i < EnemyHome.Length; i++)
        {
            var home = MazeAt(EnemyHome[i]);
            // The guards all share the name held by VkMazePlayer, so change it there and not here.
            var enemy = Node.Spot(Veskaro.VkMazePlayer.EnemyName, home.x, home.y, 34, 34)
                .Sprite(Paint(package, "Enemy", new Color(0.85f, 0.15f, 0.20f), PlaceholderShape.Ellipse), raycastTarget: false)
                .With<CircleCollider2D>(circle => { circle.IsTrigger = true; circle.Radius = 14; });
            enemies.Add(enemy.Get<Image>());
            board.Add(enemy);
        }
        // The caught picture and its message start at alpha 0 and are handed to the logic below as
        // its game-over image and text.
        var picture = Plain(package, "CaughtPicture", -160, 0, 240, 120, new Color(0.55f, 0.08f, 0.10f).WithAlpha(0f), PlaceholderShape.RoundedRectangle);
        var message = Label("CaughtText", -160, 0, 240, 60, CaughtText, 40);
        message.Get<Text>().Color = Color.White.WithAlpha(0f);
        entry.Pop.Add(board, token, picture, message);
        // Button places by direction index: top, bottom, left, right of a cross. The order has to
        // follow GridGalleryBoards.Directions, and a direction beyond the fourth would have no
        // place.
        var pad = new (float X, float Y)[] { (60, -40), (60, -150), (0, -95), (120, -95) };
        for (int d = 0; d < GridGalleryBoards.Directions.Length; d++) entry.Trigger(GridGalleryBoards.Directions[d], GridGalleryBoards.Directions[d], pad[d].X, pad[d].Y, 76, 46);
        var logic = entry.Logic;
        player.m_base = logic;
        GridEntries.FillMaze(logic.m_Puzzle, token.Get<Image>(), MazeOpenings, MazeColumns, MazeGoal, MazeOrigin, MazeCell);
        // The four guard arrays run in parallel: index i is one guard's picture, home, far point
        // and leg time. A guard added to EnemyHome needs a partner in EnemyFar and EnemyLeg.
        logic.m_enemyImage = [.. enemies];
        logic.m_enemyInitVec = [.. EnemyHome.Select(MazeAt)];
        logic.m_enemyMoveVec = [.. EnemyFar.Select(MazeAt)];
        logic.m_enemyMoveTime = [.. EnemyLeg];
        logic.m_gameOverImage = picture.Get<Image>();
        logic.m_gameOverText = message.Get<Text>();
        entry.Clue("Walk to the goal; keep clear of the guards");
        entry.Build();
    }

    // ---- devices ----

    private static void Box(PackageSource package)
    {
        var entry = Entry<Veskaro.VkColorBox>(package);
        entry.MoveLid(200);
        var wheels = entry.Row(["Wheel1", "Wheel2", "Wheel3"], -60, step: 120, width: 96, height: 96);
        foreach (var wheel in wheels)
        {
            TextOf(wheel).Content = "-";
            TextOf(wheel).FontSize = 44;
        }
        var logic = entry.Logic;
        logic.m_Texts = [.. wheels.Select(TextOf)];
        logic.m_Key = [.. BoxKey];
        // Goes with the clue: the blank between 3 and 7 stands for a zero, which the wheel doesn't
        // print.
        logic.m_isShowZero = false;
        entry.Clue("Tag: 3 _ 7 (a zero shows nothing)");
        entry.Build();
    }

    private static void Distribution(PackageSource package)
    {
        var entry = Entry<Veskaro.VkDistributionBox>(package);
        entry.MoveLid(200);
        const float Left = -180, Right = -40, Top = 50, Bottom = -110;
        var wires = new List<Image>();
        // Each crossing has two wire pictures: straight and crossed in a colour of its own.
        (float X, float Angle, Color Tint)[][] pairs =
        [
            [(Left, 0, Paints[3]), (Right, 0, Paints[3])],
            [((Left + Right) / 2, 41, Paints[0]), ((Left + Right) / 2, -41, Paints[0])],
            [(Left + 20, 0, Paints[2]), (Right - 20, 0, Paints[2])],
        ];
        for (int p = 0; p < pairs.Length; p++)
            for (int w = 0; w < 2; w++)
            {
                var (x, angle, tint) = pairs[p][w];
                // Wires names the pair that fits the start rows, so one pair at most is visible at
                // first. The logic gets the same UpStart and DownStart below, which keeps picture
                // and state in step.
                bool lit = Veskaro.ConnectorRows.Wires([.. UpStart], [.. DownStart]) == p;
                // A slanted wire must be longer to cover the same height: 160 / cos 41° is about
                // 212. The 41 degrees follow from the plugs being 140 apart and 160 high, so
                // moving Left, Right, Top or Bottom calls for a new angle.
                float length = angle == 0 ? Top - Bottom : (Top - Bottom) / MathF.Cos(angle * MathF.PI / 180f);
                var wire = Plain(package, "Wire" + (2 * p + w), x, (Top + Bottom) / 2, 8, length, tint.WithAlpha(lit ? 1f : 0f)).Turned(angle);
                entry.Pop.Add(wire);
                // Pair p ends up at indexes 2p and 2p + 1 of m_lineImage.
                wires.Add(wire.Get<Image>());
            }
        var plugs = new List<Image>();
        (float X, float Y)[] at = [(Left, Top), (Right, Top), (Left, Bottom), (Right, Bottom)];
        for (int i = 0; i < at.Length; i++)
        {
            // Plugs 0 and 1 are the top row, 2 and 3 the bottom, so index 2 is labelled "Bottom
            // 1".
            var plug = entry.Trigger("Plug" + (i + 1), (i < 2 ? "Top " : "Bottom ") + (i % 2 + 1), at[i].X, at[i].Y, 110, 50);
            plugs.Add(plug.Get<Image>());
        }
        var logic = entry.Logic;
        logic.m_spliceImage = [.. plugs];
        logic.m_lineImage = [.. wires];
        logic.m_upKey = [.. UpStart];
        logic.m_downKey = [.. DownStart];
        entry.Clue("Pick a plug, then its neighbour");
        entry.Build();
    }

    private static void Television(PackageSource package)
    {
        var entry = Entry<Veskaro.VkTvColorLock>(package);
        entry.MoveLid(200);
        var colours = TvColours.Select((name, i) => Paint(package, "Tv" + name, Paints[i], PlaceholderShape.RoundedRectangle)).ToArray();
        entry.Pop.Add(Plain(package, "Screen", -60, 40, 360, 90, new Color(0.08f, 0.10f, 0.12f)));
        var marks = new List<Image>();
        for (int m = 0; m < TvMarks; m++)
        {
            // Marks are laid out from x -188 in steps of 64, the third at the screen's centre.
            // They carry the first colour's picture but stay hidden at the start.
            var mark = Node.Spot("Mark" + (m + 1), -60 + (m - 2) * 64, 40, 48, 48).Sprite(colours[0], raycastTarget: false).Hidden();
            entry.Pop.Add(mark);
            marks.Add(mark.Get<Image>());
        }
        // Buttons start as squares with TvGrown's height, so only the width differs from the
        // m_maxSize set below.
        var buttons = entry.Row([.. TvColours], -100, step: 120, width: TvGrown.y, height: TvGrown.y);
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].Object.Name = "Btn" + TvColours[i];
            buttons[i].Get<Image>().Sprite = colours[i];
            TextOf(buttons[i]).FontSize = 16;
            // Moves the row left by 60 to sit under the screen, which is centred at x = -60.
            buttons[i].Transform.AnchoredPosition += new Vector2(-60, 0);
        }
        var logic = entry.Logic;
        logic.m_Key = TvKey;
        logic.m_maxSize = [.. TvColours.Select(_ => TvGrown)];
        logic.m_centerImage = [.. marks];
        // Same order as the buttons and their pictures, so a button's index also finds its mark's
        // colour.
        logic.m_centerSprite = [.. colours];
        entry.Clue("Blue, red, yellow");
        entry.Build();
    }
}
