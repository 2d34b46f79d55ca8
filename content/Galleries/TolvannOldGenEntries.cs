using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's entries of Tolvann's joystick, roulette and code box, each a pop-up opened
/// through the mission manager: "tolvann.RockerBase" (a knob on a 3 × 3 grid walking "5874"),
/// "tolvann.RouletteBase" (a dial filling four places with "2718") and "tolvann.BoxLockBase" (a
/// box from the bag whose padlock opens a panel of three wheels for "105").
/// </summary>
public static class TolvannOldGenEntries
{
    public const string Rocker = "tolvann.RockerBase", Roulette = "tolvann.RouletteBase", Box = "tolvann.BoxLockBase";

    public const string RockerCode = "5874", RouletteCode = "2718", BoxCode = "105";

    /// <summary>The code box's bag item, a fixture row of the copy's item table.</summary>
    public const string BoxItem = "Gallery_CodeBox";

    /// <summary>Distance between the joystick's cells (the base's default).</summary>
    public const int Cell = 100;

    /// <summary>The code box's wheels start at "093": the middle wheel reaches its 0 by wrapping from 9.</summary>
    public static readonly int[] BoxStart = [0, 9, 3];

    public const int BoxValues = 10;

    /// <summary>What each wheel's caption shows for its value.</summary>
    public static readonly string[] ValueNames = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    /// <summary>Half the distance between two digits of a wheel's strip.</summary>
    public const float BoxSpace = 25f;

    public static void Build(PackageSource package)
    {
        RockerRoom(package);
        RouletteRoom(package);
        BoxRoom(package);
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

    /// <summary>The joystick: cells numbered column + 3 × row, the knob on cell 4, a lamp and a reset button.</summary>
    private static void RockerRoom(PackageSource package)
    {
        var room = LockGallery.Room(package, Rocker, LockGalleryCopy.Tolvann);
        var pop = TolvannPuzzleEntries.Pop(room, "Walk the knob: 5 8 7 4", out tolvann.PopBase _);
        var grid = Node.Spot("Grid", -60, -30, 3 * Cell, 3 * Cell).Sprite(Plain(room, "Gallery_RockerGrid", new Color(0.22f, 0.24f, 0.30f), 300, 300, PlaceholderShape.RoundedRectangle), raycastTarget: false);
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                string number = RockerKnob.CellNumber(row, col, 3).ToString(CultureInfo.InvariantCulture);
                var cell = Node.Spot("Cell" + number, (col - 1) * Cell, (1 - row) * Cell, Cell - 10, Cell - 10)
                    .Sprite(Plain(room, "Gallery_RockerCell", new Color(0.85f, 0.85f, 0.80f), 90, 90, PlaceholderShape.RoundedRectangle), raycastTarget: false);
                grid.Add(cell.Add(Digit("Number", number, -28, 28, 30, 30, 20)));
            }
        var knob = Node.Spot("Knob", 0, 0, 64, 64).Sprite(Plain(room, "Gallery_RockerKnob", new Color(0.85f, 0.3f, 0.25f), 64, 64, PlaceholderShape.Ellipse)).With(out tolvann.RockerBase rocker);
        grid.Add(knob);
        var lamp = room.Kit.Picture("Lamp", "Lamp", 220, 60, 80, 80);
        var reset = room.Kit.Button("Btn_Reset", "Reset", 220, -60, 140, 56, Calls.To(rocker, nameof(OldGenRocker.Btn_Reset)));
        (rocker.m_TipLightImage, rocker.m_ResetTrigger, rocker.m_CorrectKey) = (lamp.Get<Image>(), reset.Get<Image>(), RockerCode);
        pop.Add(grid, lamp, reset);
        room.Build();
    }

    /// <summary>The roulette: a dial whose digit marks come under the pointer at their angle, four places and a reset button.</summary>
    private static void RouletteRoom(PackageSource package)
    {
        var room = LockGallery.Room(package, Roulette, LockGalleryCopy.Tolvann);
        var pop = TolvannPuzzleEntries.Pop(room, "Turn the dial: 2 7 1 8", out tolvann.PopBase _);
        var dial = Node.Spot("Dial", -150, -40, 220, 220).Sprite(Plain(room, "Gallery_RouletteDial", new Color(0.9f, 0.82f, 0.55f), 220, 220, PlaceholderShape.Ellipse)).With(out tolvann.RouletteBase roulette);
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
        for (int i = 0; i < RouletteCode.Length; i++)
        {
            var place = Node.Spot("Place" + (i + 1).ToString(CultureInfo.InvariantCulture), 40 + 80 * i, 10, 66, 80)
                .Sprite(Plain(room, "Gallery_RoulettePlace", new Color(0.92f, 0.92f, 0.90f), 66, 80, PlaceholderShape.RoundedRectangle), raycastTarget: false);
            var digit = Digit("Digit", "", 0, 0, 66, 80, 44);
            places.Add(digit.Get<Text>());
            pop.Add(place.Add(digit));
        }
        var reset = room.Kit.Button("Btn_Reset", "Reset", 160, -110, 140, 56, Calls.To(roulette, nameof(OldGenRoulette.Btn_Reset)));
        (roulette.m_ResetTrigger, roulette.m_Texts, roulette.m_CorrectKey) = (reset.Get<Image>(), [.. places], RouletteCode);
        pop.Add(dial, pointer, reset);
        room.Build();
    }

    /// <summary>The code box: shut, its padlock opening the wheel panel; at "105" it opens and the close-up closes.</summary>
    private static void BoxRoom(PackageSource package)
    {
        var room = LockGallery.Room(package, Box, LockGalleryCopy.Tolvann);
        var pop = TolvannPuzzleEntries.Pop(room, "A box with a three-wheel lock", out tolvann.BoxLockBase logic);
        var shut = room.Kit.Picture("BoxShut", "A shut box", -160, 20, 200, 160);
        var open = room.Kit.Picture("BoxOpen", "An open box", -160, 20, 200, 160);
        open.Get<Image>().Color = Color.White.WithAlpha(0f);
        var padlock = room.Kit.Picture("BoxPadlock", "Padlock", -160, -110, 70, 70).OnClick(Calls.To(logic, nameof(tolvann.BoxLockBase.Btn_OpenPasswords)));
        padlock.Get<Image>().RaycastTarget = true;
        var panel = Node.Spot("Passwords", 150, -10, 300, 250).Sprite(Plain(room, "Gallery_BoxPanel", new Color(0.22f, 0.24f, 0.30f), 300, 250, PlaceholderShape.RoundedRectangle), raycastTarget: false).Hidden();
        var box = logic.m_CodeBox;
        var (wheels, strips, texts) = (new List<Image?>(), new List<Transform?>(), new List<Text?>());
        for (int w = 0; w < BoxStart.Length; w++)
        {
            string n = (w + 1).ToString(CultureInfo.InvariantCulture);
            var wheel = room.Kit.Plate("Wheel" + n, "", -90 + 90 * w, 30, 70, 2 * BoxSpace, Color.White).With<RectMask>();
            wheel.OnClick(Calls.To(logic, nameof(tolvann.BoxLockBase.Btn_PasswordItemClick), w));
            // Digit k sits where the strip's y for k, space × (count − 2k), brings it to the window's middle.
            var strip = Node.Spot("Strip", 0, BoxSpace * (BoxValues - 2 * BoxStart[w]), 70, 2 * BoxSpace);
            for (int k = 0; k < BoxValues; k++)
                strip.Add(Digit("Digit" + k.ToString(CultureInfo.InvariantCulture), k.ToString(CultureInfo.InvariantCulture), 0, BoxSpace * (2 * k - BoxValues), 70, 2 * BoxSpace, 36));
            var text = Node.Spot("Value" + n, -90 + 90 * w, -40, 86, 40).Label(ValueNames[BoxStart[w]], 22);
            panel.Add(wheel.Add(strip), text);
            wheels.Add(wheel.Get<Image>());
            strips.Add(strip.Transform);
            texts.Add(text.Get<Text>());
        }
        panel.Add(room.Kit.Button("Btn_PasswordOver", "Done", 0, -95, 140, 50, Calls.To(logic, nameof(tolvann.BoxLockBase.Btn_PasswordOver))));
        (box.m_BoxCloseImage, box.m_BoxOpenImage, box.m_BoxLockImage, box.m_PasswordGo) = (shut.Get<Image>(), open.Get<Image>(), padlock.Get<Image>(), panel.Object);
        (box.m_ItemTriggers, box.m_BoxLockTexts, box.m_ContentTrans, box.m_CorrectKey) = ([.. wheels], [.. texts], [.. strips], BoxCode);
        (box.m_NumCount, box.m_myKey, box.m_ItemSpace, box.m_ChooseNum) = (BoxValues, [.. BoxStart], BoxSpace, ValueNames);
        logic.m_BagItemName = BoxItem;
        room.Entry.m_StartItems = [BoxItem];
        pop.Add(shut, open, padlock, panel);
        room.Build();
    }
}
