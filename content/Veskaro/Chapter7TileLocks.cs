using Engine;
using Veskaro;

namespace GameContent;

/// <summary>Chapter 7's tile and symbol locks: the sliding door of scene 58, the button panel of 61, the star box of 63 and the last door's slots of 64.</summary>
public static partial class Chapter7Locks
{
    private static Sprite[] Pictures(PackageSource package, string prefix, IReadOnlyList<string> labels, int w, int h) =>
        [.. labels.Select((label, i) => Once(package, "Vk7_" + prefix + Number(i), () => Art.Spot(label, w, h)))];

    /// <summary>A row of <paramref name="count"/> tappable tiles (each a trigger) centred at <paramref name="y"/>, named by <paramref name="name"/>; with a frame behind each when <paramref name="frames"/> is given.</summary>
    private static Image[] Row(PackageSource package, Node pop, Action<Image> trigger, int count, float pitch, float y, int side, Func<int, string> name, Sprite first, List<Image>? frames = null)
    {
        var images = new Image[count];
        for (int i = 0; i < count; i++)
        {
            float x = pitch * (i - (count - 1) / 2f);
            var tile = Node.Spot(name(i), x, y, side, side).Sprite(first).With<Button>();
            if (frames != null)
            {
                var frame = Node.Spot("Frame" + Number(i), x, y, side + 14, side + 14).Sprite(Once(package, "Vk7_TileFrame", () => Art.Plain(Color.White, 8, 8)), raycastTarget: false);
                pop.Add(frame);
                frames.Add(frame.Get<Image>());
            }
            pop.Add(tile);
            images[i] = tile.Get<Image>();
            trigger(images[i]);
        }
        return images;
    }

    // ---- the sliding door ----

    public static readonly int[] SlidingStart = [4, 2, 0, 1, 5, 3], SlidingKey = [4, 2, 0, 5, 1, 3];

    /// <summary>The swap that solves it: tiles 3 and 4.</summary>
    public static readonly int[] SlidingSolution = [3, 4];

    public const string SlidingClue = "Swap the tiles until the pairs under each mark add up alike";

    public static string Tile(int n) => "Tile" + Number(n);

    /// <summary>Six number tiles (the triggers) over their highlight frames, with the pair marks under them.</summary>
    public static void SlidingDoor(PackageSource package, Node pop, VkA2C2SlidingDoorLock door, Action<Image> trigger)
    {
        var numbers = Pictures(package, "SlidingNumber", ["0", "1", "2", "3", "4", "5"], 70, 70);
        var frames = new List<Image>();
        Row(package, pop, trigger, SlidingStart.Length, 90, 20, 70, Tile, numbers[0], frames);
        string[] marks = ["A", "B", "C", "C", "A", "B"];
        for (int i = 0; i < marks.Length; i++)
        {
            string mark = marks[i];
            pop.Add(Node.Spot("Mark" + Number(i), 90 * (i - 2.5f), -60, 40, 30).Sprite(Once(package, "Vk7_SlidingMark" + mark, () => Art.Spot(mark, 40, 30)), raycastTarget: false));
        }
        pop.Add(Node.Spot("Clue", 0, -120, 520, 50).Label(SlidingClue, 18));
        (door.m_MyKey, door.m_Key, door.m_Sprites, door.m_shadow) = ([.. SlidingStart], [.. SlidingKey], numbers, [.. frames]);
    }

    // ---- the button panel ----

    public static readonly string[] PanelPictures = ["Sun", "Moon", "Star", "Cloud"];

    public static readonly int[] PanelStart = [0, 0, 0], PanelKey = [1, 0, 2];

    public const string PanelClue = "Each button turns to the next picture";

    public static string PanelButton(int n) => "Button" + Number(n);

    /// <summary>Three picture buttons (the triggers).</summary>
    public static void ButtonPanel(PackageSource package, Node pop, VkA3C1ButtonLock panel, Action<Image> trigger)
    {
        var pictures = Pictures(package, "PanelPicture", PanelPictures, 100, 100);
        var buttons = Row(package, pop, trigger, PanelStart.Length, 140, 10, 100, PanelButton, pictures[0]);
        pop.Add(Node.Spot("Clue", 0, -110, 480, 50).Label(PanelClue, 18));
        (panel.m_MyKey, panel.m_Key, panel.m_Sprites, panel.m_spriteTrigger) = ([.. PanelStart], [.. PanelKey], pictures, buttons);
    }

    // ---- the star box ----

    /// <summary>The symbols by number; 0 is the blank.</summary>
    public static readonly string[] StarSymbols = ["", "Circle", "Star", "Square", "Triangle"];

    public const string StarKey = "2413";

    public const string StarClue = "Four symbols in the right order", StarTip = "Too dark to see, and a button is missing";

    public static string StarButton(int n) => "Symbol" + Number(n);

    public static string StarSlot(int n) => "Slot" + Number(n);

    /// <summary>Five symbol buttons (the triggers; 0, the blank, hidden), four entry slots, the failure light and the tip.</summary>
    public static void StarBox(PackageSource package, Node pop, VkA3C3BoxLock box, Action<Image> trigger)
    {
        var symbols = Pictures(package, "StarSymbol", StarSymbols, 80, 80);
        var buttons = Row(package, pop, trigger, StarSymbols.Length, 100, -60, 80, StarButton, symbols[0]);
        for (int i = 0; i < buttons.Length; i++) buttons[i].Sprite = symbols[i];
        buttons[0].GameObject.SetActive(false);
        var slots = Enumerable.Range(0, StarKey.Length).Select(j =>
        {
            var slot = Node.Spot(StarSlot(j), 80 * (j - 1.5f) - 60, 60, 64, 64).Sprite(symbols[0], raycastTarget: false);
            pop.Add(slot);
            return slot.Get<Image>();
        }).ToArray();
        var light = Picture(package, "StarLight", 220, 60, 50, 50, "!", hidden: true);
        var tip = Node.Spot("Tip", 0, -130, 480, 40).Label(StarTip, 18);
        pop.Add(light, tip);
        (box.m_Key, box.m_maxKey, box.m_Sprites, box.m_spriteTrigger) = (StarKey, StarKey.Length, symbols, slots);
        (box.m_lightObject, box.m_tipsText) = (light.Object, tip.Get<Text>());
    }

    // ---- the last door's slots ----

    public static readonly int[] PegStart = [0, 0, 2, 1, 1], PegKey = [1, 1, 2, 0, 0];

    /// <summary>The taps that solve it.</summary>
    public static readonly int[] PegSolution = [1, 3, 4, 2, 0, 1, 3, 2];

    public const string PegClue = "Each piece moves its own way into the gap, or jumps one piece";

    public static string PegSlot(int n) => "Slot" + Number(n);

    /// <summary>Five slots (the triggers) showing a right-moving piece, a left-moving one or the gap.</summary>
    public static void PegDoor(PackageSource package, Node pop, VkApartment4DoorLock door, Action<Image> trigger)
    {
        var pieces = Pictures(package, "PegPiece", ["Right", "Left", ""], 80, 80);
        var slots = Row(package, pop, trigger, PegStart.Length, 100, 10, 80, PegSlot, pieces[2]);
        pop.Add(Node.Spot("Clue", 0, -100, 500, 50).Label(PegClue, 18));
        (door.m_MyKey, door.m_Key, door.m_Sprites, door.m_spriteTrigger) = ([.. PegStart], [.. PegKey], pieces, slots);
    }
    // ---- the tablet ----

    public static readonly int[] TabletKey = [3, 1, 4, 1, 5, 9, 2];

    public const string TabletClue = "Seven digits";

    public static string Wheel(int n) => "Wheel" + Number(n);

    /// <summary>Seven digit wheels (the triggers), each with its text.</summary>
    public static void Tablet(PackageSource package, Node pop, VkWRTabletPC tablet, Action<Image> trigger)
    {
        var wheels = Row(package, pop, trigger, TabletKey.Length, 72, 10, 60, Wheel, Once(package, "Vk7_TabletWheel", () => Art.Plain(new Color(0.15f, 0.2f, 0.25f), 8, 8)));
        var texts = wheels.Select((_, i) =>
        {
            var text = Node.Spot("Digit" + Number(i), 72 * (i - 3), 10, 60, 60).Label("0", 32);
            pop.Add(text);
            return text.Get<Text>();
        }).ToArray();
        pop.Add(Node.Spot("Clue", 0, -100, 480, 50).Label(TabletClue, 18));
        tablet.m_Key = [.. TabletKey];
        (tablet.m_Texts0, tablet.m_Texts1, tablet.m_Texts2, tablet.m_Texts3, tablet.m_Texts4, tablet.m_Texts5, tablet.m_Texts6) =
            ([texts[0]], [texts[1]], [texts[2]], [texts[3]], [texts[4]], [texts[5]], [texts[6]]);
    }
}
