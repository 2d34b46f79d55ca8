using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's entries of a copy's joystick, roulette and code box, each a pop-up of the
/// copy: "PREFIX.RockerBase" (a knob on a 3 × 3 grid), "PREFIX.RouletteBase" (a dial filling a row
/// of places) and "PREFIX.BoxLockBase" (a box whose padlock opens a panel of wheels), with the
/// codes and start values of the copy's <see cref="OldGenPuzzleFixture"/>.
/// </summary>
public static class OldGenPuzzleEntries
{
    /// <summary>Distance between the joystick's cells (the base's default).</summary>
    public const int Cell = 100;

    public const int BoxValues = 10;

    /// <summary>Half the distance between two digits of a wheel's strip.</summary>
    public const float BoxSpace = 25f;

    /// <summary>What each wheel's caption shows for its value.</summary>
    public static readonly string[] ValueNames = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    /// <summary>The three entries of one copy, its pop-up of type <typeparamref name="TPop"/> holding the joystick and the roulette.</summary>
    public static void Build<TPop, TRocker, TRoulette, TBox>(PackageSource package, LockGalleryCopy copy, OldGenPuzzleFixture fixture, Func<TBox, CodeBox> codeBox)
        where TPop : Behaviour, new() where TRocker : OldGenRocker, new() where TRoulette : OldGenRoulette, new() where TBox : Behaviour, new()
    {
        RockerRoom<TPop, TRocker>(package, copy, fixture);
        RouletteRoom<TPop, TRoulette>(package, copy, fixture);
        BoxRoom(package, copy, fixture, codeBox);
    }

    private static Sprite Plain(LockGalleryRoom room, string name, Color color, int width, int height, PlaceholderShape shape) =>
        room.Kit.Sprite(name, () => Art.Plain(color, width, height, shape));

    private static Node Digit(string name, string text, float x, float y, float width, float height, int size)
    {
        var label = Node.Spot(name, x, y, width, height).Label(text, size);
        label.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
        label.Get<Text>().RaycastTarget = false;
        return label;
    }

    private static string Spaced(string code) => string.Join(" ", code.ToCharArray());

    /// <summary>The joystick: cells numbered column + 3 × row, the knob on cell 4, a lamp and a reset button.</summary>
    private static void RockerRoom<TPop, TRocker>(PackageSource package, LockGalleryCopy copy, OldGenPuzzleFixture fixture) where TPop : Behaviour, new() where TRocker : OldGenRocker, new()
    {
        var room = LockGallery.Room(package, fixture.Prefix + ".RockerBase", copy);
        var pop = TolvannPuzzleEntries.Pop(room, "Walk the knob: " + Spaced(fixture.RockerCode), out TPop _);
        var grid = Node.Spot("Grid", -60, -30, 3 * Cell, 3 * Cell).Sprite(Plain(room, "Gallery_RockerGrid", new Color(0.22f, 0.24f, 0.30f), 300, 300, PlaceholderShape.RoundedRectangle), raycastTarget: false);
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                string number = RockerKnob.CellNumber(row, col, 3).ToString(CultureInfo.InvariantCulture);
                var cell = Node.Spot("Cell" + number, (col - 1) * Cell, (1 - row) * Cell, Cell - 10, Cell - 10)
                    .Sprite(Plain(room, "Gallery_RockerCell", new Color(0.85f, 0.85f, 0.80f), 90, 90, PlaceholderShape.RoundedRectangle), raycastTarget: false);
                grid.Add(cell.Add(Digit("Number", number, -28, 28, 30, 30, 20)));
            }
        var knob = Node.Spot("Knob", 0, 0, 64, 64).Sprite(Plain(room, "Gallery_RockerKnob", new Color(0.85f, 0.3f, 0.25f), 64, 64, PlaceholderShape.Ellipse)).With(out TRocker rocker);
        grid.Add(knob);
        var lamp = room.Kit.Picture("Lamp", "Lamp", 220, 60, 80, 80);
        var reset = room.Kit.Button("Btn_Reset", "Reset", 220, -60, 140, 56, Calls.To(rocker, nameof(OldGenRocker.Btn_Reset)));
        (rocker.m_TipLightImage, rocker.m_ResetTrigger, rocker.m_CorrectKey) = (lamp.Get<Image>(), reset.Get<Image>(), fixture.RockerCode);
        pop.Add(grid, lamp, reset);
        room.Build();
    }

    /// <summary>The roulette: a dial whose digit marks come under the notch at their angle, a place per digit of the code and a reset button.</summary>
    private static void RouletteRoom<TPop, TRoulette>(PackageSource package, LockGalleryCopy copy, OldGenPuzzleFixture fixture) where TPop : Behaviour, new() where TRoulette : OldGenRoulette, new()
    {
        var room = LockGallery.Room(package, fixture.Prefix + ".RouletteBase", copy);
        var pop = TolvannPuzzleEntries.Pop(room, "Turn the dial: " + Spaced(fixture.RouletteCode), out TPop _);
        var dial = Node.Spot("Dial", -150, -40, 220, 220).Sprite(Plain(room, "Gallery_RouletteDial", new Color(0.9f, 0.82f, 0.55f), 220, 220, PlaceholderShape.Ellipse)).With(out TRoulette roulette);
        int count = roulette.m_Nums.Length;
        float width = 2 * (180 / count);
        for (int k = 1; k < count; k++)
        {
            // Entry k is picked at k × width degrees: its mark sits that far clockwise from the top.
            float angle = k * width * MathF.PI / 180;
            dial.Add(Digit("Mark" + roulette.m_Nums[k], roulette.m_Nums[k], 88 * MathF.Sin(angle), 88 * MathF.Cos(angle), 30, 30, 22));
        }
        // The notch over the dial's top: the mark under it is what a release enters.
        var pointer = Node.Spot("Pointer", -150, 70, 8, 36).Sprite(Plain(room, "Gallery_RouletteNotch", new Color(0.95f, 0.3f, 0.25f), 8, 36, PlaceholderShape.Rectangle), raycastTarget: false);
        var places = new List<Text?>();
        for (int i = 0; i < fixture.RouletteCode.Length; i++)
        {
            var place = Node.Spot("Place" + (i + 1).ToString(CultureInfo.InvariantCulture), 40 + 80 * i, 10, 66, 80)
                .Sprite(Plain(room, "Gallery_RoulettePlace", new Color(0.92f, 0.92f, 0.90f), 66, 80, PlaceholderShape.RoundedRectangle), raycastTarget: false);
            var digit = Digit("Digit", "", 0, 0, 66, 80, 44);
            places.Add(digit.Get<Text>());
            pop.Add(place.Add(digit));
        }
        var reset = room.Kit.Button("Btn_Reset", "Reset", 160, -110, 140, 56, Calls.To(roulette, nameof(OldGenRoulette.Btn_Reset)));
        (roulette.m_ResetTrigger, roulette.m_Texts, roulette.m_CorrectKey) = (reset.Get<Image>(), [.. places], fixture.RouletteCode);
        pop.Add(dial, pointer, reset);
        room.Build();
    }

    /// <summary>The code box: shut, its padlock opening the wheel panel; at the code it opens and its close follows.</summary>
    private static void BoxRoom<TBox>(PackageSource package, LockGalleryCopy copy, OldGenPuzzleFixture fixture, Func<TBox, CodeBox> codeBox) where TBox : Behaviour, new()
    {
        var room = LockGallery.Room(package, fixture.Prefix + ".BoxLockBase", copy);
        int wheelCount = fixture.BoxStart.Length;
        var pop = TolvannPuzzleEntries.Pop(room, "A box with a " + ValueNames[wheelCount] + "-wheel lock", out TBox logic);
        var shut = room.Kit.Picture("BoxShut", "A shut box", -160, 20, 200, 160);
        var open = room.Kit.Picture("BoxOpen", "An open box", -160, 20, 200, 160);
        open.Get<Image>().Color = Color.White.WithAlpha(0f);
        var padlock = room.Kit.Picture("BoxPadlock", "Padlock", -160, -110, 70, 70).OnClick(Calls.To(logic, "Btn_OpenPasswords"));
        padlock.Get<Image>().RaycastTarget = true;
        var panel = Node.Spot("Passwords", 150, -10, 320, 250).Sprite(Plain(room, "Gallery_BoxPanel", new Color(0.22f, 0.24f, 0.30f), 320, 250, PlaceholderShape.RoundedRectangle), raycastTarget: false).Hidden();
        var box = codeBox(logic);
        var (wheels, strips, texts) = (new List<Image?>(), new List<Transform?>(), new List<Text?>());
        float step = wheelCount > 3 ? 75 : 90;
        for (int w = 0; w < wheelCount; w++)
        {
            string n = (w + 1).ToString(CultureInfo.InvariantCulture);
            float x = step * (w - (wheelCount - 1) / 2f);
            var wheel = room.Kit.Plate("Wheel" + n, "", x, 30, 64, 2 * BoxSpace, Color.White).With<RectMask>();
            wheel.OnClick(Calls.To(logic, "Btn_PasswordItemClick", w));
            // Digit k sits where the strip's y for k, space × (count − 2k), brings it to the window's middle.
            var strip = Node.Spot("Strip", 0, BoxSpace * (BoxValues - 2 * fixture.BoxStart[w]), 64, 2 * BoxSpace);
            for (int k = 0; k < BoxValues; k++)
                strip.Add(Digit("Digit" + k.ToString(CultureInfo.InvariantCulture), k.ToString(CultureInfo.InvariantCulture), 0, BoxSpace * (2 * k - BoxValues), 64, 2 * BoxSpace, 36));
            var text = Node.Spot("Value" + n, x, -40, step - 4, 40).Label(ValueNames[fixture.BoxStart[w]], 20);
            panel.Add(wheel.Add(strip), text);
            wheels.Add(wheel.Get<Image>());
            strips.Add(strip.Transform);
            texts.Add(text.Get<Text>());
        }
        if (fixture.BoxOverHandler is { } over) panel.Add(room.Kit.Button(over, "Done", 0, -95, 140, 50, Calls.To(logic, over)));
        (box.m_BoxCloseImage, box.m_BoxOpenImage, box.m_BoxLockImage, box.m_PasswordGo) = (shut.Get<Image>(), open.Get<Image>(), padlock.Get<Image>(), panel.Object);
        (box.m_ItemTriggers, box.m_BoxLockTexts, box.m_ContentTrans, box.m_CorrectKey) = ([.. wheels], [.. texts], [.. strips], fixture.BoxCode);
        (box.m_NumCount, box.m_myKey, box.m_ItemSpace, box.m_ChooseNum) = (BoxValues, [.. fixture.BoxStart], BoxSpace, ValueNames);
        fixture.BoxItem?.Invoke(logic, room.Entry);
        pop.Add(shut, open, padlock, panel);
        room.Build();
    }
}

/// <summary>
/// One copy's joystick, roulette and code-box entries: the entries' prefix, the codes, the box's
/// wheel start values (one wheel each), its "Done" handler where the copy has one, and what sets
/// its bag item on the close-up and the entry.
/// </summary>
public sealed record OldGenPuzzleFixture(string Prefix, string RockerCode, string RouletteCode, string BoxCode, int[] BoxStart, string? BoxOverHandler = null,
    Action<Behaviour, LockGalleryEntry>? BoxItem = null);
