using System.Globalization;
using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The boards of the park's first four puzzles, put into a pop-up the scene or the lock gallery
/// gives: the ticket machine's sliders, the meter box, the Ferris wheel's dials and the sewer's
/// gears. Pictures are named "VkPark1_" + the part and made once per package; the tappable parts
/// go to <c>trigger</c> in index order. Each board's start and solution are here, and its clue
/// card says how it is solved; the parts stay inside the 600 x 340 close-up below its title row.
/// </summary>
public static partial class Chapter1Locks
{
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static Sprite Plain(PackageSource package, string name, Color colour, int width, int height, PlaceholderShape shape = PlaceholderShape.Rectangle) =>
        package.Sprite(name, Art.Plain(colour, width, height, shape));

    // ---- the ticket machine ----

    /// <summary>The sliders' start (all moving up), their positions, and the step between two.</summary>
    public static readonly int[] TicketStart = [0, 1, 2];
    public const int TicketPositions = 4;
    public static readonly Vector2 TicketStep = new(0, 45);
    public const string TicketClue = "Tap each slider once";

    public static string Slider(int n) => "Slider" + Number(n);

    /// <summary>Three tracks side by side, each with its slider (a trigger) at its start.</summary>
    public static void Ticket(PackageSource package, Node pop, VkTicketLock ticket, Action<Image> trigger)
    {
        var track = Plain(package, "VkPark1_SliderTrack", new Color(0.2f, 0.22f, 0.26f), 16, 190);
        var knob = package.Sprite("VkPark1_Slider", Art.Spot("", 70, 34));
        var sliders = new Transform[TicketStart.Length];
        for (int i = 0; i < TicketStart.Length; i++)
        {
            float x = -150 + 150 * i, y0 = -110;
            pop.Add(Node.Spot("Track" + Number(i + 1), x, y0 + 1.5f * TicketStep.y, 16, 190).Sprite(track, raycastTarget: false));
            // The slider stands at its start; the wiring takes position 0 from it, so place it there.
            var slider = Node.Spot(Slider(i + 1), x, y0, 70, 34).Sprite(knob).With<Button>();
            pop.Add(slider);
            sliders[i] = slider.Transform;
            trigger(slider.Get<Image>());
        }
        ticket.m_MoveTrans = sliders;
        ticket.m_MaxKey = TicketPositions;
        ticket.m_Distance = TicketStep;
        ticket.m_MyKey = [.. TicketStart];
        ticket.m_direction = [.. TicketStart.Select(_ => true)];
    }

    // ---- the meter box ----

    /// <summary>Four switches of three pictures: each turns its right-hand neighbour too, the last one itself twice.</summary>
    public static readonly int[] MeterStart = [0, 0, 0, 0], MeterKey = [1, 2, 2, 0];
    public static readonly int[][] MeterLinks = [[1], [2], [3], [3]];
    public const string MeterClue = "Switches 1, 2, 3, 4";

    public static string Switch(int n) => "Switch" + Number(n);

    public static string Lamp(int n) => "Lamp" + Number(n);

    /// <summary>The board's lamps along the top, the switches (triggers) below them.</summary>
    public static void MeterBox(PackageSource package, Node pop, VkControlMeterBoxLock box, Action<Image> trigger)
    {
        Sprite[] pictures =
        [
            package.Sprite("VkPark1_SwitchOff", Art.Spot("Off", 80, 80)),
            package.Sprite("VkPark1_SwitchHalf", Art.Spot("Half", 80, 80)),
            package.Sprite("VkPark1_SwitchOn", Art.Spot("On", 80, 80)),
        ];
        var switches = new Image[MeterStart.Length];
        var lamps = new Image[MeterStart.Length];
        for (int i = 0; i < MeterStart.Length; i++)
        {
            float x = -180 + 120 * i;
            var lamp = Node.Spot(Lamp(i + 1), x, 60, 50, 50).Sprite(pictures[MeterStart[i]], raycastTarget: false);
            var button = Node.Spot(Switch(i + 1), x, -60, 80, 80).Sprite(pictures[MeterStart[i]]).With<Button>();
            pop.Add(lamp, button);
            lamps[i] = lamp.Get<Image>();
            switches[i] = button.Get<Image>();
            trigger(switches[i]);
        }
        box.m_Sprites = pictures;
        box.m_Key = [.. MeterKey];
        box.m_MyKey = [.. MeterStart];
        box.m_mainTrigger = lamps;
        box.m_spriteTrigger = switches;
        box.m_meterBoxInfo = [.. MeterLinks.Select(l => new MeterBoxInfo { m_moveIndex = [.. l] })];
    }

    // ---- the Ferris wheel's dials ----

    /// <summary>Three dials of six steps.</summary>
    public static readonly int[] DialStart = [0, 0, 0], DialKey = [2, 3, 1];
    public const int DialSteps = 6;
    public const string DialClue = "Left dial once, right dial twice";

    public static string Dial(int n) => "Dial" + Number(n);

    public static string PowerLine(int n) => "PowerLine" + Number(n);

    /// <summary>Three dials (triggers) with a pointer each, the power lines above them.</summary>
    public static void Dials(PackageSource package, Node pop, VkFerrisWheelControlLock dials, Action<Image> trigger)
    {
        var face = package.Sprite("VkPark1_Dial", Art.Spot("^", 100, 100));
        var line = Plain(package, "VkPark1_PowerLine", new Color(1f, 0.85f, 0.2f), 120, 6);
        var turns = new Transform[DialStart.Length];
        var lines = new Image[DialStart.Length];
        for (int i = 0; i < DialStart.Length; i++)
        {
            float x = -170 + 170 * i;
            var powerLine = Node.Spot(PowerLine(i + 1), x, 80, 120, 6).Sprite(line, raycastTarget: false);
            var dial = Node.Spot(Dial(i + 1), x, -40, 100, 100).Sprite(face).With<Button>();
            pop.Add(powerLine, dial);
            turns[i] = dial.Transform;
            lines[i] = powerLine.Get<Image>();
            trigger(dial.Get<Image>());
        }
        dials.m_Trans = turns;
        dials.m_MaxKey = DialSteps;
        dials.m_Key = [.. DialKey];
        dials.m_MyKey = [.. DialStart];
        dials.m_lineImage = lines;
    }

    // ---- the sewer's gears ----

    /// <summary>Seven gears of four steps; small gears may not stand on 3, middle ones on 3, big ones on 2.</summary>
    public static readonly int[] GearStart = [0, 1, 0, 0, 1, 0, 1], GearKey = [1, 2, 1, 1, 2, 0, 1];
    public static readonly int[] BlockedSmall = [3], BlockedMiddle = [3], BlockedBig = [2];
    public const int GearSteps = 4;
    public const string GearClue = "Gears 2, 1, 3, 5, 4";

    public static string Gear(int n) => "Gear" + Number(n);

    /// <summary>The seven numbered gears (triggers) in a row, small, middle, big.</summary>
    public static void Gears(PackageSource package, Node pop, VkSwerBoxLock gears, Action<Image> trigger)
    {
        int[] sides = [56, 56, 56, 72, 72, 88, 88];
        float[] xs = [-250, -180, -110, -30, 55, 145, 240];
        var turns = new Transform[sides.Length];
        for (int i = 0; i < sides.Length; i++)
        {
            var picture = package.Sprite("VkPark1_Gear" + Number(i + 1), Art.Spot(Number(i + 1), sides[i], sides[i]));
            var gear = Node.Spot(Gear(i + 1), xs[i], -40, sides[i], sides[i]).Sprite(picture).With<Button>();
            pop.Add(gear);
            turns[i] = gear.Transform;
            trigger(gear.Get<Image>());
        }
        gears.m_Trans = turns;
        gears.m_MaxKey = GearSteps;
        gears.m_Key = [.. GearKey];
        gears.m_MyKey = [.. GearStart];
        gears.m_moveSmall = [.. BlockedSmall];
        gears.m_moveMiddle = [.. BlockedMiddle];
        gears.m_moveBig = [.. BlockedBig];
    }
}
