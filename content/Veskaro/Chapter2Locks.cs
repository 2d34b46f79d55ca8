using System.Collections.Immutable;
using Engine;
using Veskaro;
using R = StageGameRooms;

namespace GameContent;

/// <summary>
/// The stage games as chapter 2's stages place them, and the boards they read (the walkthrough
/// reads the same): the number honeycomb of stage 1, the slider of stage 2, the light columns of
/// stage 3, the counter and the bars of stage 6. The honeycomb's board and the columns' patterns
/// are the gallery's; the slider, counter and bar keys are the stages' own.
/// </summary>
public static class Chapter2Locks
{
    /// <summary>Draws a plain picture for a game's part by its name.</summary>
    public delegate Sprite Paint(string name, Color colour, PlaceholderShape shape, int width, int height);

    /// <summary>The lights' pictures, by the names the light columns load from the chapter's package.</summary>
    public static readonly ImmutableArray<(string Name, Color Colour)> LightPictures = [(L3Game.GreenSprite, new(0.3f, 0.85f, 0.35f)), (L3Game.RedSprite, new(0.9f, 0.25f, 0.2f))];

    public static readonly ImmutableArray<int> HoneycombGiven = R.Given;

    /// <summary>The stage slider's digits, the card's 5, 1, 4.</summary>
    public static readonly ImmutableArray<int> SliderKey = [5, 1, 4];

    /// <summary>The counter's marks per slot, and the bars' key looks (1 red, 2 green, 3 blue) from their start looks.</summary>
    public const string CounterKey = "203";

    public static readonly ImmutableArray<int> BarStart = [0, 1], BarKey = [2, 3];

    public static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    /// <summary>The light pictures in the chapter's texture package (the light columns load them by name).</summary>
    public static void Pictures(PackageSource textures)
    {
        foreach (var (name, colour) in LightPictures) textures.Sprite(name, Art.Plain(colour, 40, 40, PlaceholderShape.Ellipse));
    }

    /// <summary>A painter into <paramref name="package"/>, its sprites named "P2Stage_" + part.</summary>
    public static Paint Painter(PackageSource package)
    {
        // Every stage paints into the chapter's one package; a part drawn twice is drawn once.
        var painted = Painted.GetOrCreateValue(package);
        return (name, colour, shape, width, height) =>
        {
            string sprite = "P2Stage_" + name;
            if (!painted.TryGetValue(sprite, out var made)) painted[sprite] = made = package.Sprite(sprite, Art.Plain(colour, width, height, shape));
            return made;
        };
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<PackageSource, Dictionary<string, Sprite>> Painted = [];

    private static Node Label(Node node, string text, int size)
    {
        var label = Node.Make("Text").Stretch().Label(text, size);
        label.Get<Text>().Color = Ink;
        return node.Add(label);
    }

    /// <summary>The honeycomb's board: three rows of six hexagons, the given ones printed, each with its path mark.</summary>
    public static Node HoneycombBoard(Paint paint, IReadOnlyCollection<int> given)
    {
        var hexagon = paint("HoneyCell", new Color(0.95f, 0.85f, 0.45f), PlaceholderShape.Ellipse, 56, 56);
        var printed = paint("HoneyGiven", new Color(0.85f, 0.70f, 0.30f), PlaceholderShape.Ellipse, 56, 56);
        var mark = paint("HoneyMark", new Color(0.25f, 0.65f, 0.30f), PlaceholderShape.Ellipse, 14, 14);
        var cells = new Dictionary<int, L1GameItem>();
        var board = Node.Spot("Board", -60, 10, 0, 0);
        for (int id = 1; id <= R.Rows * R.Columns; id++)
        {
            var (row, column) = R.Place(id);
            bool isGiven = given.Contains(id);
            // Odd rows sit half a cell right so the hexagons interlock.
            var cell = Node.Spot(R.Cell(id), (column - 2.5f) * 62 + (row % 2) * 31, (1 - row) * 56, 56, 56).Sprite(isGiven ? printed : hexagon)
                .With<Button>().With(out L1GameItem item);
            Label(cell, isGiven ? id.ToString(System.Globalization.CultureInfo.InvariantCulture) : "", 26);
            cell.Add(Node.Spot("Image", 18, -18, 14, 14).Sprite(mark, raycastTarget: false));
            (item.ID, item.CanTouch) = (id, !isGiven);
            cells[id] = item;
            board.Add(cell);
        }
        foreach (var (id, item) in cells) item.m_borderItems = [.. R.Neighbours(id).Select(n => cells[n])];
        return board;
    }

    /// <summary>The taps that solve a honeycomb with <paramref name="given"/> printed: every other cell in path order.</summary>
    public static IEnumerable<int> HoneycombTaps(IReadOnlyCollection<int> given) => Enumerable.Range(1, R.Rows * R.Columns).Where(n => !given.Contains(n));

    /// <summary>The stage slider's three windows (triggers "Window1" to "Window3"), each clipping a strip of the digits.</summary>
    public static void Slider(Node pop, L2LockSliderText logic, Action<Image> trigger, Paint paint, IReadOnlyList<int> key, string endChat)
    {
        const float space = LockEntries.SliderSpace;
        var well = paint("SliderWindow", new Color(0.95f, 0.93f, 0.86f), PlaceholderShape.RoundedRectangle, 90, (int)space);
        var strips = new List<Transform>();
        for (int w = 0; w < key.Count; w++)
        {
            var window = Node.Spot("Window" + (w + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), (w - 1) * 120, -50, 90, space)
                .Sprite(well).With<Button>().With<RectMask>();
            var strip = Node.Spot("Strip", 0, 0, 90, space);
            for (int d = 0; d < 10; d++)
                strip.Add(Label(Node.Spot("Digit" + DigitWheels.Digit(d), 0, -space * d, 90, space), DigitWheels.Digit(d), 40));
            pop.Add(window.Add(strip));
            trigger(window.Get<Image>());
            strips.Add(strip.Transform);
        }
        var slider = logic.m_Puzzle;
        (slider.m_ContentTrans, slider.m_Key, slider.m_ItemSpace, slider.m_EndChatID) = ([.. strips], [.. key], space, endChat);
    }

    /// <summary>The taps that turn the slider from 0, 0, 0 to <paramref name="key"/>: each window once per digit.</summary>
    public static IEnumerable<string> SliderTaps(IReadOnlyList<int> key) =>
        key.SelectMany((digit, w) => Enumerable.Repeat("Window" + (w + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), digit));

    /// <summary>
    /// The light columns: four looped columns of six cells (drawn at 0.6), their buttons through
    /// <paramref name="button"/> (name, x, y, call), and a light per row.
    /// </summary>
    public static void Columns(Node pop, L3Game logic, Paint paint, Action<string, float, float, BoundCall> button)
    {
        var cellSprite = paint("LitCell", Color.White, PlaceholderShape.RoundedRectangle, 48, 48);
        var well = paint("ColumnWell", new Color(0.12f, 0.13f, 0.16f), PlaceholderShape.Rectangle, 56, 290);
        // The board is drawn at 0.6 so the five rows fit under the buttons; the spare slot is clipped off.
        var board = Node.Spot("Board", -180, -75, 0, 0);
        board.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        var columns = new List<L3GameCol>();
        for (int c = 0; c < R.ColumnStarts.Length; c++)
        {
            // Wide enough apart that each column's button reads "Turn".
            float x = (c - 1.5f) * 110;
            var window = Node.Spot("Column" + (c + 1), x, 0, 56, 290).Sprite(well, raycastTarget: false).With<RectMask>().With(out L3GameCol column);
            var start = R.ColumnStarts[c];
            var images = new List<Image>();
            for (int p = 0; p < LightColumn.Cells; p++)
            {
                var cell = Node.Spot("Cell" + p, 0, LightColumn.Y(p), 48, 48).Sprite(cellSprite, raycastTarget: false).With(out L3GameItem item);
                (item.index, item.IsShow) = (p, start[p] >= 1);
                cell.Get<Image>().Color = Color.White.WithAlpha(item.IsShow ? 1f : 0f);
                window.Add(cell);
                images.Add(cell.Get<Image>());
            }
            column.m_initKey = [.. start];
            column.m_Images = [.. images];
            columns.Add(column);
            board.Add(window);
            button(R.ColumnButton(c), -180 + x * 0.6f, 45, Calls.To(logic, nameof(L3Game.Btn_Move), c));
        }
        var red = paint("LightOff", LightPictures[1].Colour, PlaceholderShape.Ellipse, 40, 40);
        var lights = new List<Image>();
        for (int r = 0; r < R.ColumnKey.Length; r++)
        {
            var light = Node.Spot(R.Light(r), 250, LightColumn.Y(r + 1), 40, 40).Sprite(red, raycastTarget: false);
            board.Add(light);
            lights.Add(light.Get<Image>());
        }
        pop.Add(board);
        (logic.m_GameCol, logic.m_Key, logic.m_Lights) = ([.. columns], [.. R.ColumnKey], [.. lights]);
    }

    /// <summary>The counter: three plates (triggers "Slot1" to "Slot3"), each with four marks lit one more by a tap.</summary>
    public static void Counter(Node pop, L6GamePop logic, Action<Image> trigger, Paint paint, string key)
    {
        var dot = paint("CounterMark", new Color(0.95f, 0.80f, 0.25f), PlaceholderShape.Ellipse, 18, 18);
        var plateSprite = paint("CounterPlate", new Color(0.75f, 0.72f, 0.65f), PlaceholderShape.RoundedRectangle, 110, 150);
        var slots = new List<SceneObject>();
        for (int s = 0; s < R.CounterSlots; s++)
        {
            var plate = Node.Spot(R.Slot(s), (s - 1) * 130 - 80, -40, 110, 150).Sprite(plateSprite).With<Button>();
            var marks = Node.Spot("Marks", 0, 0, 0, 0);
            for (int m = 0; m < R.CounterMarks; m++)
                marks.Add(Node.Spot("Mark" + (m + 1), 0, 48 - 32 * m, 20, 20).Sprite(dot, raycastTarget: false).Hidden());
            pop.Add(plate.Add(marks));
            trigger(plate.Get<Image>());
            slots.Add(marks.Object);
        }
        (logic.m_Keys, logic.m_ItemGos) = (key, [.. slots]);
    }

    /// <summary>The taps that light <paramref name="key"/>'s marks from none.</summary>
    public static IEnumerable<string> CounterTaps(string key) => key.SelectMany((digit, s) => Enumerable.Repeat(R.Slot(s), digit - '0'));

    /// <summary>The bar looks: grey (the start look only), red, green, blue.</summary>
    private static readonly Color[] BarColours = [new(0.55f, 0.55f, 0.58f), new(0.90f, 0.25f, 0.25f), new(0.30f, 0.75f, 0.35f), new(0.25f, 0.45f, 0.95f)];

    /// <summary>Two bars (triggers "Bar1", "Bar2") cycling their looks, and a lamp that mirrors the first.</summary>
    public static void Bars(Node pop, VkL6DrawBarLock logic, Action<Image> trigger, Paint paint, IReadOnlyList<int> start, IReadOnlyList<int> key)
    {
        var sprites = BarColours.Select((colour, i) => paint("BarLook" + i, colour, PlaceholderShape.RoundedRectangle, 60, 160)).ToArray();
        var slot = paint("BarSlot", new Color(0.15f, 0.16f, 0.20f), PlaceholderShape.Rectangle, 70, 170);
        for (int b = 0; b < start.Count; b++)
        {
            float x = (b - 0.5f) * 120 - 80;
            pop.Add(Node.Spot("BarSlot" + (b + 1), x, -50, 70, 170).Sprite(slot, raycastTarget: false));
            var bar = Node.Spot(R.Bar(b), x, -50, 60, 160).Sprite(sprites[start[b]]).With<Button>();
            pop.Add(bar);
            trigger(bar.Get<Image>());
        }
        var lamp = Node.Spot("Display1", -140, 100, 50, 50).Sprite(sprites[start[0]], raycastTarget: false);
        pop.Add(lamp);
        (logic.m_Sprites, logic.m_Key, logic.m_MyKey, logic.m_mainTrigger) = (sprites, [.. key], [.. start], [lamp.Get<Image>()]);
    }

    /// <summary>The taps that turn the bars from <paramref name="start"/> to <paramref name="key"/>: looks 1 to 3 in a loop, grey only at the start.</summary>
    public static IEnumerable<string> BarTaps(IReadOnlyList<int> start, IReadOnlyList<int> key) =>
        key.SelectMany((look, b) => Enumerable.Repeat(R.Bar(b), (look - Math.Max(start[b], 1) + R.BarLooks - 1) % (R.BarLooks - 1) + (start[b] == 0 ? 1 : 0)));
}
