using System.Globalization;
using Engine;
using Ostrevik;
using K = Ostrevik.OsKeys.Upstairs;

namespace GameContent;

/// <summary>
/// The parts of the upper floor's puzzles, put into a pop-up the scene or the lock gallery gives:
/// the number keypad, the picture keypad and the clock. Each hands its keys to <c>trigger</c> in
/// index order, which the caller makes the lock's triggers.
/// </summary>
public static class UpstairsLocks
{
    public const string Display = "Display", Red = "Red", Delete = "Btn_Delete", Clear = "Btn_Clear";

    public static string NumberKey(int digit) => "Key" + digit.ToString(CultureInfo.InvariantCulture);

    public static string SymbolKey(int index) => "Symbol" + index.ToString(CultureInfo.InvariantCulture);

    public static string HandButton(int hand) => "Btn_Hand" + hand.ToString(CultureInfo.InvariantCulture);

    public const float KeySide = 70, KeyStep = 80;

    /// <summary>Keys 1 .. 9 in three rows (triggers 0 .. 8, each a light over its printed digit), the display and the red light over it all.</summary>
    public static void NumberPad(PackageSource package, Node pop, DoorNumberPasswordLock keypad, Action<Image> trigger, float x = 120, float y = -20)
    {
        var glow = Picture(package, "OsKeypadLight", Art.Plain(new Color(1f, 0.95f, 0.55f), (int)KeySide, (int)KeySide, PlaceholderShape.RoundedRectangle));
        var printed = Picture(package, "OsKeypadKey", Art.Plain(new Color(0.20f, 0.22f, 0.26f), (int)KeySide, (int)KeySide, PlaceholderShape.RoundedRectangle));
        for (int i = 0; i < 9; i++)
        {
            float kx = x + (i % 3 - 1) * KeyStep, ky = y + 60 - (i / 3) * KeyStep;
            pop.Add(Node.Spot("Printed" + (i + 1), kx, ky, KeySide, KeySide).Sprite(printed, raycastTarget: false));
            var key = Node.Spot(NumberKey(i + 1), kx, ky, KeySide, KeySide).Sprite(glow).With<Button>()
                .Add(Node.Make("Digit").Stretch().Label((i + 1).ToString(CultureInfo.InvariantCulture), 32));
            key.Get<Image>().Color = Color.White.WithAlpha(0f);
            key.Find("Digit").Get<Text>().Color = Color.White;
            pop.Add(key);
            trigger(key.Get<Image>());
        }
        var display = Node.Spot(Display, x - 300, y + 60, 220, 70).Sprite(Picture(package, "OsKeypadDisplay", Art.Plain(new Color(0.08f, 0.12f, 0.10f), 220, 70)), raycastTarget: false)
            .Add(Node.Make("Entry").Stretch().Label("", 40));
        display.Find("Entry").Get<Text>().Color = new Color(0.4f, 1f, 0.5f);
        // Below the close-up's title band, which it would cover when it flashes.
        var red = Node.Spot(Red, 0, -20, 640, 300).Sprite(Picture(package, "OsKeypadRed", Art.Plain(new Color(0.95f, 0.1f, 0.1f, 0.45f), 64, 64)), raycastTarget: false);
        red.Get<Image>().Color = new Color(1f, 1f, 1f, 0f);
        pop.Add(display, red);
        keypad.m_text = display.Find("Entry").Get<Text>();
        keypad.m_redImage = red.Get<Image>();
        keypad.m_Key = K.NumberKey;
    }

    /// <summary>The eight symbol keys in two rows (triggers 0 .. 7), delete and clear, and the display.</summary>
    public static void PicturePad(PackageSource package, Node pop, DoorGraphPasswordLock keypad, Action<Image> trigger, float x = 120, float y = -20)
    {
        for (int i = 0; i < K.Symbols.Length; i++)
        {
            float kx = x + (i % 4 - 1.5f) * KeyStep, ky = y + 40 - (i / 4) * KeyStep;
            var key = Node.Spot(SymbolKey(i), kx, ky, KeySide, KeySide).Sprite(Picture(package, "OsSymbol" + K.Symbols[i], Art.Button(K.Symbols[i], (int)KeySide, (int)KeySide))).With<Button>();
            pop.Add(key);
            trigger(key.Get<Image>());
        }
        var delete = Node.Spot(Delete, x - 60, y - 130, 110, 50).Sprite(Picture(package, "OsKeypadDelete", Art.Button("Delete", 110, 50))).OnClick(Calls.To(keypad, nameof(DoorPasswordLock.Btn_Delete)));
        var clear = Node.Spot(Clear, x + 60, y - 130, 110, 50).Sprite(Picture(package, "OsKeypadClear", Art.Button("Clear", 110, 50))).OnClick(Calls.To(keypad, nameof(DoorPasswordLock.Btn_Clear)));
        var display = Node.Spot(Display, x - 330, y + 60, 180, 70).Sprite(Picture(package, "OsKeypadDisplaySmall", Art.Plain(new Color(0.08f, 0.10f, 0.14f), 180, 70)), raycastTarget: false)
            .Add(Node.Make("Entry").Stretch().Label("", 30));
        display.Find("Entry").Get<Text>().Color = new Color(0.6f, 0.8f, 1f);
        pop.Add(delete, clear, display);
        keypad.m_ContentText = display.Find("Entry").Get<Text>();
        keypad.m_Key = K.GraphKey;
    }

    /// <summary>The clock face, its hour and minute hands (turning about the face's middle) and one button per hand (triggers 0, 1).</summary>
    public static void Clock(PackageSource package, Node pop, OsMonitoClockLock clock, Action<Image> trigger, float x = 60, float y = -10)
    {
        var face = Node.Spot("Face", x, y, 260, 260).Sprite(Picture(package, "OsClockFace", Round("12", 260, new Color(0.92f, 0.90f, 0.84f))), raycastTarget: false);
        var hands = new Transform[2];
        for (int h = 0; h < 2; h++)
        {
            float length = h == 0 ? 70 : 110;
            var hand = Node.Spot("Hand" + h, 0, 0, 10, 10)
                .Add(Node.Spot("Bar", 0, length / 2, h == 0 ? 14 : 8, length).Sprite(Picture(package, "OsClockHand" + h, Art.Plain(new Color(0.12f, 0.12f, 0.15f), h == 0 ? 14 : 8, (int)length)), raycastTarget: false));
            face.Add(hand);
            hands[h] = hand.Transform;
        }
        pop.Add(face);
        for (int h = 0; h < 2; h++)
        {
            var button = Node.Spot(HandButton(h), x - 290, y + 50 - 90 * h, 150, 60).Sprite(Picture(package, "OsClock" + HandButton(h), Art.Button(h == 0 ? "Hour hand" : "Minute hand", 150, 60))).With<Button>();
            pop.Add(button);
            trigger(button.Get<Image>());
        }
        clock.m_Trans = hands;
        clock.m_MaxKey = K.ClockSteps;
        clock.m_initKey = [.. K.ClockStart];
        clock.m_Key = [.. K.ClockKey];
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<PackageSource, Dictionary<string, Sprite>> Made = new();

    /// <summary>A picture of the upper floor, made once per package however many parts show it.</summary>
    internal static Sprite Picture(PackageSource package, string name, SpritePlaceholder art)
    {
        var pictures = Made.GetOrCreateValue(package);
        if (!pictures.TryGetValue(name, out var sprite)) pictures[name] = sprite = package.Sprite(name, art);
        return sprite;
    }

    private static SpritePlaceholder Round(string label, int side, Color color)
    {
        var art = Art.Spot(label, side, side);
        art.Shape = PlaceholderShape.Ellipse;
        art.Color = color;
        return art;
    }
}
