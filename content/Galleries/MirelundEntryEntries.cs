/*
 * Builds four playable rooms of the lock gallery into a package. Build runs one private builder
 * for each room. The falling-block room is laid out directly on a gallery room and wired to its
 * driver, while the three puzzles take a frame from Entry, hang keys, displays and a clue on it,
 * fill in the fields of the lock component and finish with the frame's own Build. A puzzle's room
 * name leads through Flags to its flag, and the flag leads to its title in Texts and its price in
 * SkipRows.
 */
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The lock gallery's falling-block room "Mirelund.FallingBlock" (the board of 10 × 18 cells from
/// the lower left, masked above row 17, the 6 × 6 preview, Left, Right, Turn, Drop, Start and the
/// lines and state labels, driven by <see cref="FallingBlockGalleryDriver"/>) and the Mirelund entry
/// puzzles on the shared <see cref="MirelundLockEntry{TLock}"/> frame: the keypad (code "4071" on
/// the note), the letter entry ("Moon", the moon picture as clue) and the bells (3rd, 1st, 4th, 2nd).
/// </summary>
public static class MirelundEntryEntries
{
    /// <summary>
    /// The names follow the lock classes through nameof, so renaming a class renames its room.
    /// FallingBlock has no row in Flags and therefore can't be passed to Entry.
    /// </summary>
    public const string FallingBlock = MirelundLockEntries.Prefix + "FallingBlock", Keypad = MirelundLockEntries.Prefix + nameof(LockInputBase),
        Letters = MirelundLockEntries.Prefix + nameof(PasswordTextLock), Bells = MirelundLockEntries.Prefix + nameof(LockSequeseSpriteBase);

    /// <summary>
    /// KeypadCode serves as answer, clue and number of digit plates. BellClue only words BellKey
    /// and has to be changed along with it.
    /// </summary>
    public const string KeypadCode = "4071", LetterAnswer = "Moon", BellClue = "3rd, 1st, 4th, 2nd";

    /// <summary>
    /// Zero-based bell indices in ringing order: 2, 0, 3, 1 means the 3rd, 1st, 4th and 2nd bell.
    /// </summary>
    public static readonly int[] BellKey = [2, 0, 3, 1];

    /// <summary>
    /// Each string is the key's name, its face and the argument of its click. M, O, O, N spells the
    /// answer, and S has no place in it.
    /// </summary>
    public static readonly string[] LetterKeys = ["M", "O", "N", "S"];

    /// <summary>The board's and the preview's cell side.</summary>
    public const float Cell = 24;

    /// <summary>The keypad's trigger names in index order: the ten digits, then delete, clear and enter.</summary>
    public static readonly string[] KeypadKeys = [.. Enumerable.Range(0, 10).Select(d => "Key" + DigitWheels.Digit(d)), "Del", "Clear", "Enter"];

    /// <summary>Each entry with its flag ("Gallery_" + class).</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Keypad] = LockGallery.FlagPrefix + nameof(LockInputBase),
        [Letters] = LockGallery.FlagPrefix + nameof(PasswordTextLock),
        [Bells] = LockGallery.FlagPrefix + nameof(LockSequeseSpriteBase),
    };

    /// <summary>
    /// Keyed by flag, not by room name. Static fields are initialised in the order they are
    /// written, so this table must stay below Flags.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Keypad]] = "Keypad",
        [Flags[Letters]] = "Letter lock",
        [Flags[Bells]] = "Bells",
    };

    /// <summary>Every entry's skip price, numbered after the code locks' rows.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 950 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    public static void Build(PackageSource package)
    {
        FallingBlockRoom(package);
        KeypadEntry(package);
        LetterEntry(package);
        BellEntry(package);
    }

    /// <summary>
    /// Goes from name to flag to title, for example Keypad to its flag to "Keypad". A name missing
    /// from Flags, or a flag missing from Texts, throws KeyNotFoundException.
    /// </summary>
    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new() =>
        new(package, name, Texts[Flags[name]], Flags[name]);

    private static void FallingBlockRoom(PackageSource package)
    {
        var room = LockGallery.Room(package, FallingBlock, LockGalleryCopy.Mirelund);
        var kit = room.Kit;
        var white = kit.Sprite("Gallery_Cell", () => Art.Plain(Color.White, 24, 24, PlaceholderShape.RoundedRectangle));
        // 240 by 432 is 10 by 18 cells of 24, the board's exact size; the square preview reuses
        // the picture.
        var back = kit.Sprite("Gallery_Well", () => Art.Plain(new Color(0.08f, 0.09f, 0.12f), 240, 432));
        var cell = Node.Make("Cell").Sprite(white, raycastTarget: false);
        // The tint carries the block colour with alpha 0, so a cell is in place but unseen until
        // its alpha is raised.
        cell.Get<Image>().Color = new Color(0.35f, 0.75f, 0.95f, 0f);
        var templates = Node.Make("Templates").Add(cell).Hidden();
        // The size is written as 10 columns while the grid takes its column count from MapWidth,
        // so the two have to agree. The mask clips cells stacked above the 18th row.
        var board = Node.Spot("Board", -40, -20, 10 * Cell, 18 * Cell).Sprite(back, raycastTarget: false).With<RectMask>()
            .With<GridLayoutGroup>(g => (g.CellSize, g.StartCorner, g.ChildAlignment, g.Constraint, g.ConstraintCount) =
                (new Vector2(Cell, Cell), GridCorner.LowerLeft, TextAnchor.LowerLeft, GridConstraint.FixedColumnCount, TetrisConstant.MapWidth));
        var preview = Node.Spot("Preview", 200, 110, 6 * Cell, 6 * Cell).Sprite(back, raycastTarget: false)
            .With<GridLayoutGroup>(g => (g.CellSize, g.StartCorner, g.ChildAlignment, g.Constraint, g.ConstraintCount) =
                (new Vector2(Cell, Cell), GridCorner.LowerLeft, TextAnchor.LowerLeft, GridConstraint.FixedColumnCount, TetrisConstant.ShowWidth))
            .With(out TetrisModelTipsPage page);
        // The preview page and the driver share this one template, which stays in the room under
        // the hidden Templates node.
        page.m_ShowTetrisItem = cell.Object;
        var lines = Node.Spot("Lines", 200, 10, 200, 40).Label(FallingBlockGalleryDriver.LinesPrefix + "0", 26);
        var state = Node.Spot("State", 200, -30, 200, 40).Label(FallingBlockGalleryDriver.PressStart, 26);
        // The driver must exist before the buttons below, because their calls are bound to this
        // instance.
        room.Root.With(out FallingBlockGalleryDriver driver);
        (driver.m_Cell, driver.m_Board, driver.m_Preview, driver.m_Lines, driver.m_State) = (cell.Object, board.Transform, page, lines.Get<Text>(), state.Get<Text>());
        room.Root.Add(templates, board, preview, lines, state,
            kit.Button("Btn_Left", "Left", 150, -90, 90, 50, Calls.To(driver, nameof(FallingBlockGalleryDriver.Btn_Left))),
            kit.Button("Btn_Right", "Right", 250, -90, 90, 50, Calls.To(driver, nameof(FallingBlockGalleryDriver.Btn_Right))),
            kit.Button("Btn_Turn", "Turn", 150, -150, 90, 50, Calls.To(driver, nameof(FallingBlockGalleryDriver.Btn_Turn))),
            kit.Button("Btn_Drop", "Drop", 250, -150, 90, 50, Calls.To(driver, nameof(FallingBlockGalleryDriver.Btn_Drop))),
            kit.Button("Btn_Start", "Start", 200, -210, 190, 50, Calls.To(driver, nameof(FallingBlockGalleryDriver.Btn_Start))));
        room.RestartButton();
        room.Build();
    }

    private static void KeypadEntry(PackageSource package)
    {
        var entry = Entry<LockInputBase>(package, Keypad);
        var keypad = entry.Logic;
        for (int d = 0; d < 10; d++)
        {
            // 1 to 5 on the upper row, 6 to 9 and 0 below.
            int place = d == 0 ? 9 : d - 1;
            // Integer division picks the row and the remainder the column. Digit 7 has place 6, so
            // column 1 of the lower row at (-92, -40); digit 0 has place 9 and ends that row at
            // (184, -40).
            entry.Trigger(KeypadKeys[d], DigitWheels.Digit(d), -184 + 92 * (place % 5), 15 - 55 * (place / 5), 80, 46);
        }
        // These three names repeat the last three of KeypadKeys and are added in the same order,
        // after the ten digits.
        entry.Trigger("Del", "Del", -130, -95, 110, 46);
        entry.Trigger("Clear", "Clear", 0, -95, 110, 46);
        entry.Trigger("Enter", "Enter", 130, -95, 110, 46);
        keypad.displayText = Display(entry.Pop, package, "Entry", 200, 85, 140, 50);
        // One plate for each digit of the code, Digit1 to Digit4, at x -250, -212, -174 and -136;
        // a longer code adds plates to the right, towards the Entry plate.
        keypad.displayTexts = [.. Enumerable.Range(0, KeypadCode.Length).Select(i => Display(entry.Pop, package, "Digit" + (i + 1), -250 + 38 * i, 85, 34, 44))];
        keypad.needString = KeypadCode;
        entry.Clue(KeypadCode);
        entry.Build();
    }

    private static void LetterEntry(PackageSource package)
    {
        var entry = Entry<PasswordTextLock>(package, Letters);
        var letters = entry.Logic;
        // The keys stand at x -165, -55, 55 and 165, and each passes its own letter to the same
        // click handler.
        for (int i = 0; i < LetterKeys.Length; i++)
            entry.Button(LetterKeys[i], LetterKeys[i], -165 + 110 * i, -20, Calls.To(letters, nameof(PasswordTextLock.Btn_TriggerClick), LetterKeys[i]), 90, 60);
        entry.Button("Btn_Delete", "Delete", -70, -85, Calls.To(letters, nameof(PasswordTextLock.Btn_Delete)));
        entry.Button("Btn_Clear", "Clear", 70, -85, Calls.To(letters, nameof(PasswordTextLock.Btn_Clear)));
        // The 4 set next to the answer is the length of "Moon" written by hand, so a longer or
        // shorter answer needs it changed too.
        letters.m_ContentText = Display(entry.Pop, package, "Entry", 200, 85, 140, 50);
        (letters.m_Key1, letters.m_maxKey) = (LetterAnswer, 4);
        var kit = LockGalleryKit.Of(package);
        // The clue is a picture, so it is added to the pop-up directly instead of through
        // entry.Clue. Its centre lies 34 above the lower edge, which leaves 6 units below the
        // 56-unit picture.
        entry.Pop.Add(Node.Spot("Clue", 0, -MirelundLockEntry<PasswordTextLock>.Height / 2 + 34, 56, 56)
            .Sprite(kit.Sprite("Gallery_Moon", () => Art.Spot("Moon", 56, 56)), raycastTarget: false));
        entry.Build();
    }

    private static void BellEntry(PackageSource package)
    {
        var entry = Entry<LockSequeseSpriteBase>(package, Bells);
        var bells = entry.Logic;
        var kit = LockGalleryKit.Of(package);
        var normal = kit.Sprite("Gallery_Bell", () => Art.Spot("Bell", 80, 80));
        var rung = kit.Sprite("Gallery_BellRung", () => Art.Spot("Bell rung", 80, 80));
        var row = entry.Row(["Bell1", "Bell2", "Bell3", "Bell4"], -25, step: 110, width: 80, height: 80);
        for (int i = 0; i < row.Length; i++)
        {
            row[i].Get<Image>().Sprite = normal;
            // The row's own label is reused as the bell's number, 1 to 4, so that the clue's "3rd"
            // can be matched to a bell.
            var label = row[i].Find("Label").Get<Text>();
            (label.Content, label.Alignment) = (DigitWheels.Digit(i + 1), TextAnchor.LowerRight);
        }
        // The images keep the row's order, since the values of BellKey are positions in it. The
        // two sprite lists beside it need one element per bell, even though the bells look alike.
        bells.m_SpriteImage = [.. row.Select(b => b.Get<Image>())];
        (bells.m_Sprites, bells.m_ChooseSprites) = ([.. row.Select(_ => normal)], [.. row.Select(_ => rung)]);
        // Spread into a new collection, so the lock doesn't hold the shared static array.
        bells.m_Key = [.. BellKey];
        entry.Clue(BellClue);
        entry.Build();
    }

    // A plate showing an entry, dark text on light.
    private static Text Display(Node pop, PackageSource package, string name, float x, float y, float width, float height)
    {
        var kit = LockGalleryKit.Of(package);
        var plate = Node.Spot(name, x, y, width, height).Sprite(kit.PlatePicture, raycastTarget: false);
        var text = Node.Make("Text").Stretch().Label("", 30);
        text.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
        pop.Add(plate.Add(text));
        // Hands back the inner text, not the plate, because the text is what a lock writes its
        // entry into.
        return text.Get<Text>();
    }
}
