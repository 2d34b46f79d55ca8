/*
 * Builds the boards of two direction locks and fills in the components that run them. Each board
 * method adds its nodes to the caller's pop-up and then gives the lock its lamps, its moving part
 * and its key. Both get their lamps from Arrows, which makes one lamp per key digit, so a longer
 * key also widens the row.
 */
using Engine;
using Veskaro;

namespace GameContent;

/// <summary>The two joystick locks of scene 61: the stick (four buttons and swipes) and the knob (dragged to its end stops).</summary>
public static partial class Chapter7Locks
{
    /// <summary>Up, right, down, left: the arrows the rudder draws.</summary>
    public const string RockerKey = "1423";

    /// <summary>Down, up, left.</summary>
    public const string KnobKey = "213";

    public const float KnobTravel = 100, KnobPx = 5;

    /// <summary>
    /// The order is a contract: a key digit is the index here plus one, so "1423" reads Up, Right,
    /// Down, Left. The positions and arrow signs in Rocker follow the same order.
    /// </summary>
    public static readonly string[] StickButtons = ["Up", "Down", "Left", "Right"];

    public const string RockerClue = "Push the stick the way the rudder points, or swipe it", KnobClue = "Drag the knob to its stops";

    /// <summary>
    /// Takes the index from 0 to 3, not the key digit: 0 gives "StickUp", and 4 throws.
    /// </summary>
    public static string StickButton(int n) => "Stick" + StickButtons[n];

    public static string Arrow(int n) => "Arrow" + Number(n);

    public const string Stick = "Stick", StickArea = "StickArea", Knob = "Knob";

    /// <summary>A row of <paramref name="count"/> arrow lamps at the top, hidden until lit.</summary>
    private static Image?[] Arrows(PackageSource package, Node pop, int count, float x, float y)
    {
        var sprite = Once(package, "Vk7_ArrowLamp", () => Art.Spot("↑", 50, 50));
        // The spread runs the lazy Select at once, so the lamps join the pop-up here, in index
        // order.
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            // Centres the row on x: four lamps stand at x - 90, x - 30, x + 30 and x + 90.
            var lamp = Node.Spot(Arrow(i), x + 60 * (i - (count - 1) / 2f), y, 50, 50).Sprite(sprite, raycastTarget: false).Hidden();
            pop.Add(lamp);
            return lamp.Get<Image>();
        })];
    }

    /// <summary>The stick in its area (swipes), the four direction buttons (the triggers) and four arrow lamps.</summary>
    public static void Rocker(PackageSource package, Node pop, VkA3C1Rocker rocker, Action<Image> trigger)
    {
        rocker.m_arrowsImage = Arrows(package, pop, RockerKey.Length, 0, 88);
        var area = Node.Spot(StickArea, -130, -30, 160, 160).Sprite(Once(package, "Vk7_StickBase", () => Art.Plain(new Color(0.25f, 0.27f, 0.3f), 160, 160, PlaceholderShape.Ellipse)))
            .With<VkA3C1RockerHandler>(out var handler);
        // The stick is a child of the swipe area, so 0, 0 is its rest position there; the handler
        // and the lock both receive this one image.
        var stick = Node.Spot(Stick, 0, 0, 70, 70).Sprite(Once(package, "Vk7_Stick", () => Art.Spot("Stick", 70, 70)));
        area.Add(stick);
        pop.Add(area);
        (handler.m_rocker, handler.m_RockerImage, rocker.m_RockerImage) = (rocker, stick.Get<Image>(), stick.Get<Image>());
        Vector2[] at = [new(150, 40), new(150, -100), new(80, -30), new(220, -30)];
        string[] arrows = ["↑", "↓", "←", "→"];
        // The picture lambda reads i, which all passes of a for loop share, so it has to run
        // within its own pass; after the loop i is 4, past the end of the arrows.
        for (int i = 0; i < 4; i++)
        {
            var button = Node.Spot(StickButton(i), at[i].x, at[i].y, 64, 60).Sprite(Once(package, "Vk7_" + StickButton(i), () => Art.Button(arrows[i], 64, 60))).With<Button>();
            pop.Add(button);
            trigger(button.Get<Image>());
        }
        pop.Add(Node.Spot("Clue", -100, -132, 360, 24).Label(RockerClue, 14));
        rocker.m_Key = RockerKey;
    }

    /// <summary>The knob on its cross-shaped track and three arrow lamps.</summary>
    public static void KnobBoard(PackageSource package, Node pop, VkA3C1RockerLock knob, Action<Image> trigger)
    {
        knob.m_arrowsImage = Arrows(package, pop, KnobKey.Length, 170, 50);
        // The extra 60 leaves room for the 56 wide handle: at a stop of 100 its edge reaches 128,
        // inside the half width of 130.
        var track = Node.Spot("Track", -110, -25, 2 * KnobTravel + 60, 2 * KnobTravel + 60);
        var bar = Once(package, "Vk7_KnobTrack", () => Art.Plain(new Color(0.3f, 0.3f, 0.34f), 8, 8));
        track.Add(Node.Spot("Across", 0, 0, 2 * KnobTravel + 60, 24).Sprite(bar, raycastTarget: false), Node.Spot("Along", 0, 0, 24, 2 * KnobTravel + 60).Sprite(bar, raycastTarget: false));
        // The handle sits inside the track, so its end stops of -100 and 100 are measured from the
        // track's centre, not the pop-up's.
        var handle = Node.Spot(Knob, 0, 0, 56, 56).Sprite(Once(package, "Vk7_KnobHandle", () => Art.Spot("Knob", 56, 56))).With<VkA3C1RockerItem>(out var item);
        track.Add(handle);
        pop.Add(track, Node.Spot("Clue", 170, -40, 200, 60).Label(KnobClue, 16));
        (item.m_trans, item.m_minVector, item.m_maxVector, item.m_px) = (handle.Transform, new Vector2(-KnobTravel, -KnobTravel), new Vector2(KnobTravel, KnobTravel), KnobPx);
        (knob.m_item, knob.m_Key) = (item, KnobKey);
    }
}
