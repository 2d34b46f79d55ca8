/*
 * Builds four puzzle boards as node trees, then hands the matching lock object the pictures,
 * transforms and answers it works with. Each builder makes a scaled board through Group, places
 * its parts in board coordinates, passes the trigger-driven ones to the callback and sets the
 * lock's members last. A part's index is what ties it to the lock, so loop order, key order and
 * the static tables must agree. Buttons wired with Calls.To reach the lock directly and take up no
 * trigger index. WorkshopScene also reads the tables and names, to caption its cloth picture and
 * to find one locker button.
 */
using Engine;
using Ostrevik;
using static GameContent.OstrevikCloseUps;

namespace GameContent;

/// <summary>
/// The parts of the dining room's and the workshop's puzzles, each in a group "Board" at a centre
/// the caller gives (the scene's close-up or the lock gallery's pop-up): the meal-order lock, the
/// sewing machine, the colour strip and a locker of pins. Each hands its tappable parts to
/// <c>trigger</c> in index order, which the caller makes the lock's triggers.
/// </summary>
public static class WorkshopLocks
{
    /// <summary>
    /// First step of the path to a part inside a pop-up, as in "Board/Btn_XX"; renaming it also
    /// changes the path WorkshopScene looks up.
    /// </summary>
    public const string Board = "Board";

    /// <summary>The palette of the meal order and the strip, by colour index: red, green, blue.</summary>
    public static readonly (string Name, Color Color)[] Palette =
    [
        ("Red", new Color(0.90f, 0.25f, 0.22f)), ("Green", new Color(0.30f, 0.78f, 0.35f)), ("Blue", new Color(0.28f, 0.45f, 0.95f)),
    ];

    /// <summary>
    /// Parts are placed as offsets from the group's middle, so one centre and one scale carry the
    /// whole puzzle. With centre (0, -20), a part at y 112 lands at 92 at scale 1 and at 36 at
    /// scale 0.5.
    /// </summary>
    private static Node Group(Node pop, Vector2 centre, float scale, float width, float height)
    {
        var board = Node.Make(Board).Rect(centre.x, centre.y, width, height).Scaled(scale);
        pop.Add(board);
        return board;
    }

    // ---- meal order ----

    /// <summary>The meal code's rows, colour indices: what the bad meal code's picture shows.</summary>
    public static readonly int[][] MealRows = [[0, 1], [2], [], [1, 1], [0, 2, 1]];

    /// <summary>The meal code's picture: its five rows in words.</summary>
    public static string MealCodeText => "Meal code: " + string.Join(" / ",
        MealRows.Select((row, i) => (i + 1) + ": " + (row.Length == 0 ? "-" : string.Join(" ", row.Select(c => Palette[c].Name)))));

    public static string RowName(int row) => "Row" + row;

    /// <summary>
    /// Takes a palette index, not a trigger index: 0 gives "ColorRed". An index outside 0 .. 2
    /// throws.
    /// </summary>
    public static string ColorName(int color) => "Color" + Palette[color].Name;

    public const string Confirm = "Btn_Confirm";

    /// <summary>Five rows of five slots (triggers 0 .. 4), the three colour buttons with their marks, Confirm.</summary>
    public static void MealOrder(PackageSource package, Node pop, OsDiningOrderLock order, Action<Image> trigger, Vector2 centre, float scale = 1f)
    {
        var board = Group(pop, centre, scale, 420, 300);
        var rowPicture = Picture(package, "OsDiningRow", () => Art.Plain(new Color(0.55f, 0.50f, 0.42f), 250, 46, PlaceholderShape.RoundedRectangle));
        var slotPicture = Picture(package, "OsDiningSlot", () => Art.Plain(Color.White, 40, 36, PlaceholderShape.RoundedRectangle));
        // One flat array for the whole grid, row after row, in the same order as the key built at
        // the end.
        var slots = new Image[OsDiningOrderLock.Rows * OsDiningOrderLock.RowLength];
        for (int r = 0; r < OsDiningOrderLock.Rows; r++)
        {
            // Rows step down by 56 from 112 to -112; at 46 high they leave a gap of 10 between
            // them.
            var row = Node.Spot(RowName(r), -80, 112 - 56 * r, 250, 46).Sprite(rowPicture).With<Button>();
            for (int s = 0; s < OsDiningOrderLock.RowLength; s++)
            {
                // Slots ignore taps, so a tap on a slot reaches the row's button beneath it.
                var slot = Node.Spot("Slot" + s, -96 + 48 * s, 0, 40, 36).Sprite(slotPicture, raycastTarget: false);
                slots[r * OsDiningOrderLock.RowLength + s] = slot.Get<Image>();
                row.Add(slot);
            }
            board.Add(row);
            // Called once per row from the top, so the trigger index equals the row number.
            trigger(row.Get<Image>());
        }
        var mark = Picture(package, "OsDiningChoose", () => Art.Plain(new Color(1f, 0.95f, 0.5f), 100, 60, PlaceholderShape.RoundedRectangle));
        var buttons = new Image[Palette.Length];
        for (int c = 0; c < Palette.Length; c++)
        {
            var chosen = Node.Spot(OsDiningOrderLock.ChooseImage, 0, 0, 100, 60).Sprite(mark, raycastTarget: false);
            // The mark starts fully transparent: it is present on each button but shows nothing
            // until its alpha is raised.
            chosen.Get<Image>().Color = Color.White.WithAlpha(0f);
            var swatch = Node.Spot("Swatch", 0, 0, 84, 44).Sprite(Picture(package, "OsDiningSwatch" + Palette[c].Name, () => Tinted(Palette[c].Name, 84, 44, Palette[c].Color)), raycastTarget: false);
            // The colour index is bound into the click itself, so these buttons stay out of the
            // triggers, which hold rows alone.
            var button = Node.Spot(ColorName(c), 150, 100 - 64 * c, 100, 60).Sprite(Picture(package, "OsDiningColorButton", () => Art.Plain(new Color(0.2f, 0.2f, 0.24f), 100, 60, PlaceholderShape.RoundedRectangle)))
                .OnClick(Calls.To(order, nameof(OsDiningOrderLock.OnClickColorTrigger), c)).Add(chosen, swatch);
            buttons[c] = button.Get<Image>();
            board.Add(button);
        }
        board.Add(Node.Spot(Confirm, 150, -112, 120, 50).Sprite(Picture(package, "OsDiningConfirm", () => Art.Button("Confirm", 120, 50))).OnClick(Calls.To(order, nameof(OsDiningOrderLock.OnClickConfirm))));
        // Flattens the rows and pads each with -1 for empty slots: with five slots, [2] becomes 2,
        // -1, -1, -1, -1 and the empty third row five times -1. A row longer than RowLength would
        // make the repeat count negative and throw, and the number of rows must equal Rows for the
        // key to match the slots.
        order.m_Key = [.. MealRows.SelectMany(row => row.Concat(Enumerable.Repeat(-1, OsDiningOrderLock.RowLength - row.Length)))];
        order.m_colorImage = slots;
        order.m_colorTrigger = buttons;
        order.m_color = [.. Palette.Select(p => p.Color)];
    }

    // ---- sewing machine ----

    public static readonly string[] DotCodes = ["A", "B", "C", "D", "E", "F"];

    /// <summary>
    /// Offsets from the cloth's middle, in the order of DotCodes: A, B, C along the top, then D, E,
    /// F with E lowest. Both arrays are read with the same index, so a dot added to one needs its
    /// entry in the other.
    /// </summary>
    public static readonly Vector2[] DotPositions = [new(-130, 80), new(0, 80), new(130, 80), new(-130, -30), new(0, -110), new(130, -30)];

    /// <summary>The three stitch patterns: a line along the top, the triangle below, the three verticals.</summary>
    public static readonly string[][] Patterns = [["AB", "BC"], ["DE", "EF", "FD"], ["AD", "BE", "CF"]];

    public static string DotName(int dot) => "Dot" + DotCodes[dot];

    /// <summary>
    /// Counts from 1 while the pattern index counts from 0: pattern 0 is "Icon1".
    /// </summary>
    public static string IconName(int pattern) => "Icon" + (pattern + 1);

    public const string Cloth = "Cloth", Stitches = "Stitches", Needle = "Needle";

    /// <summary>The cloth (stitches under the six dots, triggers 0 .. 5, and the needle) and the three pattern icons on its right.</summary>
    public static void SewingMachine(PackageSource package, Node pop, OsWorkshopSewingMachineLock machine, Action<Image> trigger, Vector2 centre, float scale = 1f)
    {
        var board = Group(pop, centre, scale, 440, 300);
        var cloth = Node.Spot(Cloth, -60, 0, 330, 260).Sprite(Picture(package, "OsWorkshopCloth", () => Art.Plain(new Color(0.86f, 0.82f, 0.70f), 330, 260, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        var stitches = Node.Make(Stitches).Stretch();
        // The hidden model for a stitch, given to the lock as m_drawLineImage. Its picture is in
        // use despite its name: it is also the middle entry of m_lineSprite.
        var template = Node.Spot("StitchTemplate", 0, 0, 10, 6).Sprite(Picture(package, "OsWorkshopStitchUnused", () => Art.Plain(new Color(0.6f, 0.6f, 0.6f), 16, 6)), raycastTarget: false);
        // Puts the pivot at the middle of the left edge, so a stitch placed on a dot turns about
        // that dot and, when widened, grows away from it instead of to both sides.
        template.Transform.Pivot = new Vector2(0f, 0.5f);
        stitches.Add(template.Hidden());
        // The stitches join the cloth before the dots do, which keeps them drawn underneath.
        cloth.Add(stitches);
        var dotPicture = Picture(package, "OsWorkshopDot", () => Round("", 34, new Color(0.25f, 0.22f, 0.2f)));
        for (int i = 0; i < DotCodes.Length; i++)
        {
            var at = DotPositions[i];
            var dot = Node.Spot(DotName(i), at.x, at.y, 34, 34).Sprite(dotPicture).With<Button>()
                .Add(Node.Spot("Code", 0, 28, 30, 24).Label(DotCodes[i], 20));
            cloth.Add(dot);
            trigger(dot.Get<Image>());
        }
        // Added after the dots so that it is drawn over them, and closed to taps so that it never
        // blocks the dot below. It starts transparent.
        var needle = Node.Spot(Needle, 0, 0, 14, 40).Sprite(Picture(package, "OsWorkshopNeedle", () => Art.Plain(new Color(0.85f, 0.87f, 0.92f), 14, 40)), raycastTarget: false);
        needle.Get<Image>().Color = Color.White.WithAlpha(0f);
        cloth.Add(needle);
        board.Add(cloth);
        var unlit = Picture(package, "OsWorkshopIconUnlit", () => Art.Plain(new Color(0.3f, 0.3f, 0.32f), 70, 60, PlaceholderShape.RoundedRectangle));
        var icons = new Image[Patterns.Length];
        for (int p = 0; p < Patterns.Length; p++)
        {
            // The lit picture lies over the unlit icon and its number at alpha 0, so a pattern
            // looks unlit at first. The lock gets these overlays, not the icons under them.
            var icon = Node.Spot("Lit", 0, 0, 70, 60).Sprite(Picture(package, "OsWorkshopIcon" + (p + 1), () => Tinted("Pattern " + (p + 1), 70, 60, new Color(1f, 0.85f, 0.3f))), raycastTarget: false);
            icon.Get<Image>().Color = Color.White.WithAlpha(0f);
            icons[p] = icon.Get<Image>();
            board.Add(Node.Spot(IconName(p), 170, 80 - 80 * p, 70, 60).Sprite(unlit, raycastTarget: false).Add(Node.Spot("Label", 0, 0, 70, 60).Label((p + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 22), icon));
        }
        machine.m_hendImage = needle.Get<Image>();
        machine.m_dotObject = stitches.Object;
        machine.m_drawLineImage = template.Get<Image>();
        // The code array itself is passed here and the pattern arrays just below, not copies, so a
        // change to their entries would reach every sewing machine built from them.
        machine.m_dotKey = DotCodes;
        (machine.m_Key1, machine.m_Key2, machine.m_Key3) = (Patterns[0], Patterns[1], Patterns[2]);
        machine.m_iconImage = icons;
        // Order matters, as the lock receives a bare array: 0 is the red wrong stitch, 1 the grey
        // one, 2 the blue right one.
        machine.m_lineSprite =
        [
            Picture(package, "OsWorkshopStitchWrong", () => Art.Plain(new Color(0.9f, 0.15f, 0.15f), 16, 6)),
            template.Get<Image>().Sprite,
            Picture(package, "OsWorkshopStitchRight", () => Art.Plain(new Color(0.15f, 0.35f, 0.85f), 16, 6)),
        ];
        // Equals the height of the template and of the stitch pictures, so stitches keep their
        // drawn thickness.
        machine.lineWidth = 6;
    }

    // ---- colour strip ----

    public static readonly int[] StripStart = [0, 0, 1, 1, 2, 2];

    /// <summary>The accepted colourings: the first (pen 1 on a first cell) gives the green paper.</summary>
    public static readonly int[][] StripKeys = [[1, 1, 1, 1, 2, 2], [0, 0, 2, 2, 2, 2], [0, 0, 0, 0, 2, 2]];

    public static string CellName(int cell) => "Cell" + cell;

    public static string PenName(int pen) => "Pen" + Palette[pen].Name;

    /// <summary>Six cells (triggers 0 .. 5) and three pens under them.</summary>
    public static void Strip(PackageSource package, Node pop, OsWorkshopScrapsOfPaper strip, Action<Image> trigger, Vector2 centre, float scale = 1f)
    {
        var board = Group(pop, centre, scale, 440, 260);
        // Two sets of pictures, both by colour index: square-cornered for the inner cells and
        // rounded for the two ends. From the starting colours, cell 0 shows ends[0], cell 2
        // inner[1] and cell 5 ends[2].
        var inner = Palette.Select(p => Picture(package, "OsWorkshopScrap" + p.Name, () => Art.Plain(p.Color, 60, 70))).ToArray();
        var ends = Palette.Select(p => Picture(package, "OsWorkshopScrapEnd" + p.Name, () => Art.Plain(p.Color, 60, 70, PlaceholderShape.RoundedRectangle))).ToArray();
        for (int c = 0; c < StripStart.Length; c++)
        {
            var cell = Node.Spot(CellName(c), -165 + 66 * c, 50, 60, 70).Sprite(c == 0 || c == StripStart.Length - 1 ? ends[StripStart[c]] : inner[StripStart[c]]).With<Button>();
            board.Add(cell);
            trigger(cell.Get<Image>());
        }
        var pens = new Image[Palette.Length];
        for (int p = 0; p < Palette.Length; p++)
        {
            var pen = Node.Spot(PenName(p), -100 + 100 * p, -70, 60, 90).Sprite(Picture(package, "OsWorkshopPen" + Palette[p].Name, () => Tinted("Pen", 60, 90, Palette[p].Color)))
                .OnClick(Calls.To(strip, nameof(OsWorkshopScrapsOfPaper.SetColorPen), p));
            pens[p] = pen.Get<Image>();
            board.Add(pen);
        }
        // A copy, so that recolouring cells in play leaves StripStart as it was. From 0, 0, 1, 1,
        // 2, 2 the first key is reached by turning cells 0 and 1 green, the second by turning
        // cells 2 and 3 blue, the third by turning those two red.
        strip.m_MyKey = [.. StripStart];
        (strip.m_Key1, strip.m_Key2, strip.m_Key3) = (StripKeys[0], StripKeys[1], StripKeys[2]);
        strip.m_penColor = pens;
        strip.m_colorSprite = inner;
        strip.m_firstColorSprite = ends;
    }

    // ---- locker pins ----

    public static readonly int[] LockerMoves = [0, 2];
    /// <summary>
    /// One step lifts a pin by 30. The slot is 130 high and the pin 60 on the same centre, so a pin
    /// one step up still has 5 to spare at the top.
    /// </summary>
    public static readonly Vector2 PinStep = new(0, 30);
    /// <summary>
    /// One entry per pin, left to right; the length of the key decides how many pins Locker builds.
    /// </summary>
    public static readonly int[] Locker1Key = [0, 1, 0, 1], Locker385Key = [1, 1, 1, 1];

    public static string PinName(int pin) => "Pin" + pin;

    /// <summary>
    /// The order gives the trigger indices and must match the labels in Locker. Entry 1, "Btn_XX",
    /// is the one labelled Push, which WorkshopScene hides in locker 385.
    /// </summary>
    public static readonly string[] LockerButtons = ["Btn_Up", "Btn_XX", "Btn_Next"];

    /// <summary>Four pins, row A on the left and row B on the right, and the buttons Up, Push, Next (triggers 0 .. 2).</summary>
    public static void Locker(PackageSource package, Node pop, MissionWorkshopLockerLock locker, Action<Image> trigger, Vector2 centre, int[] key, float scale = 1f)
    {
        var board = Group(pop, centre, scale, 420, 280);
        var slot = Picture(package, "OsWorkshopPinSlot", () => Art.Plain(new Color(0.2f, 0.2f, 0.22f), 44, 130, PlaceholderShape.RoundedRectangle));
        var pinPicture = Picture(package, "OsWorkshopPin", () => Art.Plain(new Color(0.85f, 0.75f, 0.35f), 36, 60, PlaceholderShape.RoundedRectangle));
        var pins = new Transform[key.Length];
        for (int i = 0; i < key.Length; i++)
        {
            // Pins stand 80 apart, and the second half moves 30 further right to part the rows:
            // four pins land at -150, -70, 40 and 120.
            float x = -150 + 80 * i + (i >= key.Length / 2 ? 30 : 0);
            board.Add(Node.Spot("Slot" + i, x, 40, 44, 130).Sprite(slot, raycastTarget: false));
            var pin = Node.Spot(PinName(i), x, 40, 36, 60).Sprite(pinPicture, raycastTarget: false);
            pins[i] = pin.Transform;
            board.Add(pin);
        }
        string[] labels = ["Up", "Push", "Next"];
        for (int b = 0; b < LockerButtons.Length; b++)
        {
            var button = Node.Spot(LockerButtons[b], -110 + 110 * b, -90, 100, 50).Sprite(Picture(package, "OsWorkshop" + LockerButtons[b], () => Art.Button(labels[b], 100, 50))).With<Button>();
            board.Add(button);
            trigger(button.Get<Image>());
        }
        locker.m_MoveTrans = pins;
        locker.m_MaxKey = 2;
        locker.m_Key = [.. key];
        locker.m_Distance = PinStep;
        // Copied like the key, so each locker has its own array. The values 0 and 2 are the first
        // pins of the left and right rows on a board of four.
        locker.m_moveIndex = [.. LockerMoves];
    }
}
