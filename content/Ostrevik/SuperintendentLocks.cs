using System.Globalization;
using Engine;
using Ostrevik;
using static GameContent.OstrevikCloseUps;

namespace GameContent;

/// <summary>
/// The parts of the superintendent's and the playground's puzzles, put on a board "Board" in a
/// pop-up the scene or the lock gallery gives: the bookrack's books, a radio's knobs with their
/// back controls, the secretaire's wheels and display, the safe's gears and the computer's keypad.
/// </summary>
public static class SuperintendentLocks
{
    public const string BoardName = "Board", Entry = "Entry", Delete = "Btn_Delete";

    public static string BookName(int i) => "Book" + Number(i);

    public static string KnobName(int i) => "Knob" + Number(i);

    public static string BackName(int i) => "Back" + Number(i);

    public static string WheelName(int i) => "Wheel" + Number(i);

    public static string DisplayName(int i) => "Display" + Number(i);

    public static string GearName(int i) => "Gear" + Number(i);

    public static string KeyName(int digit) => "Key" + Number(digit);

    /// <summary>The board the parts stand on, at <paramref name="at"/> in the pop-up, drawn at <paramref name="scale"/>.</summary>
    private static Node Board(Node pop, Vector2 at, float scale)
    {
        var board = Node.Make(BoardName).Rect(at.x, at.y, 10, 10).Scaled(scale);
        pop.Add(board);
        return board;
    }

    /// <summary>Eight books (triggers 0 .. 7) on a shelf, each labelled with its sign; a pulled book turns pale.</summary>
    public static void Bookrack(PackageSource package, Node pop, OsSuperintendentBookrack rack, Action<Image> trigger, Vector2 at, float scale = 1f)
    {
        var board = Board(pop, at, scale);
        var signs = rack.m_BookSign;
        rack.m_bookSprite = new Sprite?[signs.Length];
        rack.m_bookInsteadSprite = new Sprite?[signs.Length];
        board.Add(Node.Spot("Shelf", 0, -95, 640, 16).Sprite(Picture(package, "OsSuperShelf", () => Art.Plain(new Color(0.40f, 0.28f, 0.18f), 640, 16)), raycastTarget: false));
        for (int i = 0; i < signs.Length; i++)
        {
            var normal = Picture(package, "OsSuperBook" + signs[i], () => Tinted(signs[i], 64, 170, new Color(0.55f, 0.25f + 0.05f * (i % 4), 0.2f)));
            var pulled = Picture(package, "OsSuperBookPulled" + signs[i], () => Tinted(signs[i], 64, 170, new Color(0.85f, 0.8f, 0.65f)));
            var book = Node.Spot(BookName(i), (i - 3.5f) * 76, 0, 64, 170).Sprite(normal).With<Button>();
            board.Add(book);
            rack.m_bookSprite[i] = normal;
            rack.m_bookInsteadSprite[i] = pulled;
            trigger(book.Get<Image>());
        }
    }

    /// <summary>
    /// Four knobs (triggers 0 .. 3: a tap turns one step forward), each inside a ring of its positions
    /// numbered the way it turns, with a back control "Back<i>" under it.
    /// </summary>
    public static void Radio(PackageSource package, Node pop, OsSuperintendentFM radio, Action<Image> trigger, Vector2 at, float scale = 1f, int knobs = 4)
    {
        var board = Board(pop, at, scale);
        int steps = radio.m_MaxKey;
        var knob = Picture(package, "OsSuperKnob", () => Round("", 92, new Color(0.25f, 0.25f, 0.3f)));
        var mark = Picture(package, "OsSuperKnobMark", () => Art.Plain(new Color(0.95f, 0.8f, 0.3f), 10, 40));
        var back = Picture(package, "OsSuperKnobBack", () => Art.Button("Back", 96, 44));
        for (int i = 0; i < knobs; i++)
        {
            float x = (i - 1.5f) * 160;
            for (int p = 0; p < steps; p++)
            {
                // Position p is drawn turned p steps the way the knob turns (clockwise for a negative step).
                double angle = Math.PI / 180 * (-OsSuperintendentFM.PowerOf(steps) * p);
                board.Add(Node.Spot("Mark" + Number(i) + "_" + Number(p), x + (float)(Math.Sin(angle) * 66), 30 + (float)(Math.Cos(angle) * 66), 28, 24).Label(Number(p), 18));
            }
            var spot = Node.Spot(KnobName(i), x, 30, 92, 92).Sprite(knob).With<Button>()
                .Add(Node.Spot("Pointer", 0, 24, 10, 40).Sprite(mark, raycastTarget: false));
            board.Add(spot, Node.Spot(BackName(i), x, -90, 96, 44).Sprite(back).OnClick(Calls.To(radio, nameof(OsSuperintendentFM.Btn_TriggerLeftClick), i)));
            trigger(spot.Get<Image>());
        }
    }

    /// <summary>Three wheels (triggers 0 .. 2) cycling through the four symbols, and a display of two that repeats the first two.</summary>
    public static void Secretaire(PackageSource package, Node pop, OsSuperintendentSecretaireLock secretaire, Action<Image> trigger, Vector2 at, float scale = 1f)
    {
        var board = Board(pop, at, scale);
        var symbols = OstrevikStory.SecretaireSymbols.Select(s => Picture(package, "OsSuperSymbol" + s, () => Tinted(s, 110, 110, new Color(0.75f, 0.65f, 0.35f)))).ToArray();
        var wheels = new Image?[OstrevikStory.SecretaireKey.Length];
        for (int i = 0; i < wheels.Length; i++)
        {
            var wheel = Node.Spot(WheelName(i), (i - 1) * 140, -50, 110, 110).Sprite(symbols[0]).With<Button>();
            board.Add(wheel);
            wheels[i] = wheel.Get<Image>();
            trigger(wheel.Get<Image>());
        }
        var shown = new Image?[2];
        for (int i = 0; i < shown.Length; i++)
        {
            var display = Node.Spot(DisplayName(i), (i - 0.5f) * 80, 90, 64, 64).Sprite(symbols[0], raycastTarget: false);
            board.Add(display);
            shown[i] = display.Get<Image>();
        }
        secretaire.m_Sprites = [.. symbols];
        secretaire.m_spriteTrigger = wheels;
        secretaire.m_mainTrigger = shown;
        secretaire.m_Key = [.. OstrevikStory.SecretaireKey];
    }

    /// <summary>
    /// Four gears (triggers 0 .. 3), each a hold control: pressed, the others turn; released, all
    /// settle. Each stands in a ring of its four steps; the answer is scratched under them.
    /// </summary>
    public static void SafeBox(PackageSource package, Node pop, SuperintendentRoomSafeBox safe, Action<Image> trigger, Vector2 at, float scale = 1f)
    {
        var board = Board(pop, at, scale);
        var gear = Picture(package, "OsSuperGear", () => Round("", 100, new Color(0.55f, 0.55f, 0.6f)));
        var tooth = Picture(package, "OsSuperGearMark", () => Art.Plain(new Color(0.9f, 0.3f, 0.25f), 12, 44));
        var gears = new Transform?[OstrevikStory.GearKey.Length];
        for (int i = 0; i < gears.Length; i++)
        {
            float x = (i - 1.5f) * 160;
            for (int p = 0; p < OstrevikStory.GearSteps; p++)
            {
                double angle = Math.PI / 180 * (SuperintendentRoomSafeBox.PowerOf(OstrevikStory.GearSteps) * p);
                board.Add(Node.Spot("Step" + Number(i) + "_" + Number(p), x - (float)(Math.Sin(angle) * 64), 20 + (float)(Math.Cos(angle) * 64), 28, 24).Label(Number(p), 18));
            }
            var node = Node.Spot(GearName(i), x, 20, 100, 100).Sprite(gear).With(out RepeatButton hold)
                .Add(Node.Spot("Tooth", 0, 26, 12, 40).Sprite(tooth, raycastTarget: false));
            hold.interval = 0f;
            hold.onClickDown.BoundCalls.Add(Calls.To(safe, nameof(SuperintendentRoomSafeBox.TouchGearTurn), i));
            hold.onRelease.BoundCalls.Add(Calls.To(safe, nameof(SuperintendentRoomSafeBox.TouchExitGearTurn), i));
            board.Add(node);
            gears[i] = node.Transform;
            trigger(node.Get<Image>());
        }
        board.Add(Node.Spot("Scratches", 0, -120, 500, 40).Label("Scratched: " + string.Join(" ", OstrevikStory.GearKey), 24));
        safe.m_MaxKey = OstrevikStory.GearSteps;
        safe.m_MyKey = [.. OstrevikStory.GearStart];
        safe.m_Key = [.. OstrevikStory.GearKey];
        safe.m_roatateTrans = gears;
    }

    /// <summary>The start-up screen "Entry" over ten digit keys (triggers 0 .. 9: the digit) and the delete key.</summary>
    public static void Computer(PackageSource package, Node pop, OsComputerStartingUp computer, Action<Image> trigger, Vector2 at, float scale = 1f)
    {
        var board = Board(pop, at, scale);
        var screen = Node.Spot("Screen", 0, 95, 420, 70).Sprite(Picture(package, "OsSuperScreen", () => Art.Plain(new Color(0.08f, 0.16f, 0.12f), 420, 70)), raycastTarget: false)
            .Add(Node.Make(Entry).Stretch().Label("", 40));
        board.Add(screen);
        for (int digit = 0; digit < 10; digit++)
        {
            var key = Node.Spot(KeyName(digit), (digit % 5 - 2) * 90, -(digit / 5) * 80, 76, 64)
                .Sprite(Picture(package, "OsSuperKey" + Number(digit), () => Art.Button(Number(digit), 76, 64))).With<Button>();
            board.Add(key);
            trigger(key.Get<Image>());
        }
        board.Add(Node.Spot(Delete, 0, -150, 150, 50).Sprite(Picture(package, "OsSuperDelete", () => Art.Button("Delete", 150, 50)))
            .OnClick(Calls.To(computer, nameof(OsComputerStartingUp.Btn_Delete))));
        computer.m_ContentText = screen.Find(Entry).Get<Text>();
        computer.m_Key = OstrevikStory.ComputerPassword;
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
