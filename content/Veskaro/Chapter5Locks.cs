using System.Globalization;
using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The boards of the office tower's puzzles, put into a pop-up the scene or the lock gallery
/// gives: the offices box, the light sequence, the lift's resistor slots and dials, the ninth-floor
/// number box, the laser cube and the room-2 light switches. Pictures are named "Vk5_" + the part;
/// the tappable parts go to <c>trigger</c> in index order. Each board's start and answer are here,
/// read by the scene builders, the gallery and the tests; the parts stay inside the 600 x 340
/// close-up below its title row.
/// </summary>
public static partial class Chapter5Locks
{
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    // ---- the offices box ----

    public static readonly int[] BoxStart = [2, 0, 3, 1], BoxKey = [0, 1, 2, 3];
    public static readonly string[] TileLabels = ["A", "B", "C", "D"];
    public const string BoxClue = "Put the tiles in order: A B C D";

    public static string Tile(int n) => "Tile" + Number(n);

    /// <summary>Four places in a row (triggers), each with its selection highlight behind it.</summary>
    public static void OfficesBox(PackageSource package, Node pop, VkOfficesBoxLock box, Action<Image> trigger)
    {
        var pictures = TileLabels.Select((label, i) => package.Sprite("Vk5_Tile" + label, Art.Spot(label, 100, 100))).ToArray();
        var glow = package.Sprite("Vk5_TileGlow", Art.Plain(new Color(1f, 0.9f, 0.3f), 120, 120));
        var shadows = new Image[BoxStart.Length];
        for (int i = 0; i < BoxStart.Length; i++)
        {
            float x = -195 + 130 * i;
            var shadow = Node.Spot("Glow" + Number(i + 1), x, -30, 120, 120).Sprite(glow, raycastTarget: false);
            shadow.Get<Image>().Color = Color.White.WithAlpha(0f);
            var tile = Node.Spot(Tile(i + 1), x, -30, 100, 100).Sprite(pictures[BoxStart[i]]).With<Button>();
            pop.Add(shadow, tile);
            shadows[i] = shadow.Get<Image>();
            trigger(tile.Get<Image>());
        }
        box.m_Sprites = pictures;
        box.m_Key = [.. BoxKey];
        box.m_MyKey = [.. BoxStart];
        box.m_shadow = shadows;
    }

    // ---- the light sequence ----

    public const string LightClue = "Repeat the lamps' seven flashes on the buttons";

    public static string Lamp(int n) => "Lamp" + Number(n);

    public static string LampButton(int n) => "LampButton" + Number(n);

    /// <summary>Five lamps along the top, their five buttons (triggers) below, the seven entry slots (hidden) along the bottom.</summary>
    public static void DrawLock(PackageSource package, Node pop, VkP5DrawLock draw, Action<Image> trigger)
    {
        var lamps = new Image[LightSequence.Lamps];
        var sprites = new Sprite[LightSequence.Lamps];
        for (int i = 0; i < LightSequence.Lamps; i++)
        {
            float x = -200 + 100 * i;
            var lamp = Node.Spot(Lamp(i + 1), x, 70, 60, 60).Sprite(package.Sprite("Vk5_Lamp" + Number(i + 1), Art.Spot("Lamp " + Number(i + 1), 60, 60)), raycastTarget: false);
            lamp.Get<Image>().Color = Color.White.WithAlpha(0f);
            sprites[i] = package.Sprite("Vk5_LampKey" + Number(i + 1), Art.Spot(Number(i + 1), 50, 50));
            var button = Node.Spot(LampButton(i + 1), x, -20, 70, 60).Sprite(package.Sprite("Vk5_LampButton" + Number(i + 1), Art.Spot(Number(i + 1), 70, 60))).With<Button>();
            pop.Add(lamp, button);
            lamps[i] = lamp.Get<Image>();
            trigger(button.Get<Image>());
        }
        var slots = new Image[LightSequence.Length];
        for (int i = 0; i < slots.Length; i++)
        {
            var slot = Node.Spot("Entry" + Number(i + 1), -210 + 70 * i, -115, 50, 50).Sprite(sprites[0], raycastTarget: false).Hidden();
            pop.Add(slot);
            slots[i] = slot.Get<Image>();
        }
        draw.m_nearLightImage = lamps;
        draw.m_buttonSprite = sprites;
        draw.m_buttonImage = slots;
    }

    // ---- the lift's resistor slots ----

    public static readonly int[] SlotKey = [1, 0, 1];
    public static readonly string[] SlotSuffixes = ["Slot0", "Slot1", "Slot2"];
    public const string SlotClue = "Resistors in the outer slots, then the switch";
    public const string LiftSwitch = "Btn_LiftSwitch";

    public static string Slot(int n) => "ResistorSlot" + Number(n);

    /// <summary>Three slots (triggers) with their resistor pictures (hidden until filled), and the switch; the scene's own slot pictures come in <paramref name="scene"/>.</summary>
    public static void ElevatorSwitch(PackageSource package, Node pop, VkP5ElevatorSwitch slots, Action<Image> trigger, Image[] scene)
    {
        var empty = package.Sprite("Vk5_ResistorSlot", Art.Spot("Empty slot", 100, 120));
        var resistor = package.Sprite("Vk5_ResistorIn", Art.Spot("Resistor", 70, 90));
        var pictures = new Image[SlotKey.Length];
        for (int i = 0; i < SlotKey.Length; i++)
        {
            float x = -200 + 140 * i;
            var slot = Node.Spot(Slot(i + 1), x, -20, 100, 120).Sprite(empty).With<Button>();
            var inside = Node.Spot("Resistor", 0, 0, 70, 90).Sprite(resistor, raycastTarget: false);
            inside.Get<Image>().Color = Color.White.WithAlpha(0f);
            slot.Add(inside);
            pop.Add(slot);
            pictures[i] = inside.Get<Image>();
            trigger(slot.Get<Image>());
        }
        pop.Add(Node.Spot(LiftSwitch, 220, -20, 100, 80).Sprite(package.Sprite("Vk5_LiftSwitch", Art.Spot("Switch", 100, 80)))
            .OnClick(Calls.To(slots, nameof(VkP5ElevatorSwitch.OnClickSwitch))));
        slots.m_Key = [.. SlotKey];
        slots.m_resistancew = pictures;
        slots.m_sceneResistancew = scene;
        slots.m_resistancewName = [VkKeys.Chapter5.Resistor1, VkKeys.Chapter5.Resistor2];
        slots.m_saveButtonName = [.. SlotSuffixes];
    }

    // ---- the lift's dials ----

    public const int DialSteps = 12;
    public static readonly int[] DialStart = [3, 3, 3], DialKey = [5, 2, 6], DialMin = [2, 2, 2], DialMax = [6, 6, 6];

    /// <summary>The taps that take each dial from its start to its key.</summary>
    public static readonly int[] DialTaps = [2, 7, 3];
    public const string DialClue = "Dials: tap 2, 7 and 3 times";

    public static string Dial(int n) => "LiftDial" + Number(n);

    public static void Dials(PackageSource package, Node pop, VkP5EelevatorBallet dials, Action<Image> trigger)
    {
        var face = package.Sprite("Vk5_LiftDial", Art.Spot("^", 100, 100));
        var turns = new Transform[DialStart.Length];
        for (int i = 0; i < DialStart.Length; i++)
        {
            var dial = Node.Spot(Dial(i + 1), -170 + 170 * i, -30, 100, 100).Sprite(face).With<Button>();
            pop.Add(dial);
            turns[i] = dial.Transform;
            trigger(dial.Get<Image>());
        }
        dials.m_Trans = turns;
        dials.m_MaxKey = DialSteps;
        dials.m_MyKey = [.. DialStart];
        dials.m_Key = [.. DialKey];
        dials.m_minAngle = [.. DialMin];
        dials.m_maxAngle = [.. DialMax];
    }

    // ---- the ninth-floor number box ----

    public static readonly int[] GridNumbers = [1, 2, 3, 4, 5, 6, 7, 8, 9];
    public const int GridTarget = 7;

    /// <summary>Moves for up, down, left, right.</summary>
    public static readonly int[] GridMoves = [1, 1, 1, 0];
    public const string GridNote = "↑ ← ↓";
    public static readonly string[] Arrows = ["Btn_Up", "Btn_Down", "Btn_Left", "Btn_Right"];

    /// <summary>The grid of numbers with its marker per cell, the four arrows (triggers) with their counts, the sum and the note.</summary>
    public static void TowerBox(PackageSource package, Node pop, Vk9PBoxLock box, Action<Image> trigger)
    {
        var marker = package.Sprite("Vk5_GridMarker", Art.Plain(new Color(1f, 0.8f, 0.2f), 60, 60));
        var markers = new Image[GridNumbers.Length];
        for (int i = 0; i < GridNumbers.Length; i++)
        {
            float x = -200 + 65 * (i % 3), y = 70 - 65 * (i / 3);
            var mark = Node.Spot("Marker" + Number(i + 1), x, y, 60, 60).Sprite(marker, raycastTarget: false);
            mark.Get<Image>().Color = Color.White.WithAlpha(0f);
            pop.Add(mark, Node.Spot("Cell" + Number(i + 1), x, y, 56, 56).Label(Number(GridNumbers[i]), 28));
            markers[i] = mark.Get<Image>();
        }
        string[] labels = ["↑", "↓", "←", "→"];
        var counts = new Text[Arrows.Length];
        for (int i = 0; i < Arrows.Length; i++)
        {
            float x = 30 + 70 * i;
            var arrow = Node.Spot(Arrows[i], x, 40, 60, 60).Sprite(package.Sprite("Vk5_Arrow" + Number(i), Art.Spot(labels[i], 60, 60))).With<Button>();
            var count = Node.Spot("Count" + Number(i), x, -10, 60, 30).Label("", 22);
            pop.Add(arrow, count);
            counts[i] = count.Get<Text>();
            trigger(arrow.Get<Image>());
        }
        var sum = Node.Spot("Sum", 120, -60, 260, 34).Label("", 24);
        var value = Node.Spot("Total", 120, -95, 260, 34).Label("", 24);
        pop.Add(sum, value, Node.Spot("Note", 120, -135, 260, 30).Label("Note: " + GridNote + " = " + Number(GridTarget), 20));
        box.m_MyKey = [.. GridNumbers];
        box.m_Key = GridTarget;
        box.m_useCount = [.. GridMoves];
        box.m_chooseImage = markers;
        box.m_chooseText = counts;
        box.m_text = [sum.Get<Text>(), value.Get<Text>()];
    }

    // ---- the laser cube ----

    /// <summary>The planar layout, flattened to fit the close-up: the outer square around the inner one.</summary>
    public static readonly Vector2[] SolvedCube =
    [
        new(-180, 110), new(180, 110), new(180, -110), new(-180, -110),
        new(-80, 45), new(80, 45), new(80, -45), new(-80, -45),
    ];

    /// <summary>The start: the solved layout with points 4 and 6 exchanged; their marks show where they belong.</summary>
    public static readonly Vector2[] TangledCube = [.. SolvedCube.Select((_, i) => SolvedCube[i == 4 ? 6 : i == 6 ? 4 : i])];

    public static readonly Vector2 CubeCentre = new(0, -25);
    public const string LaserClue = "Drag points 4 and 6 onto their marks";

    public static string Mark(int node) => "Mark" + Number(node);

    public static void Laser(PackageSource package, Node pop, VkClinicLockLaserIntersect laser, Action<Image> trigger)
    {
        var parts = LaserCubeBoard.Build<VkClinicLockIntersectItem, VkClinicDrawLineUseImage>(package, "Vk5", trigger, TangledCube, CubeCentre, 1f,
            Art.Spot("", LaserCubeBoard.NodeSide, LaserCubeBoard.NodeSide));
        var mark = package.Sprite("Vk5_LaserMark", Art.Spot("", 50, 50));
        foreach (int node in new[] { 4, 6 })
        {
            var at = SolvedCube[node];
            var spot = Node.Spot(Mark(node), at.x, at.y, 50, 50).Sprite(mark, raycastTarget: false)
                .Add(Node.Make("Label").Stretch().Label(Number(node), 16));
            parts.Cube.Add(spot);
            spot.Transform.SetAsFirstSibling();
        }
        parts.Beams.Hidden();
        pop.Add(parts.Cube);
        laser.m_TriggerRect = parts.Nodes;
        laser.TypeLine = parts.Lines;
        laser.m_Sprite = parts.Sprites;
        laser.Type = UntangleCube.CubeType;
        laser.m_ligatureObejct = parts.Beams.Object;
    }

    // ---- the room-2 light switches ----

    public const string LightSwitchKey = "2031";
    public const string LightSwitchClue = "On the wall: 3 1 4 2";

    public static string LightSwitch(int n) => "LightSwitch" + Number(n);

    /// <summary>Four switches (triggers 0 .. 3) in a row.</summary>
    public static void LightSwitches(PackageSource package, Node pop, LockClickBase lights, Action<Image> trigger)
    {
        var picture = package.Sprite("Vk5_LightSwitch", Art.Spot("Switch", 80, 100));
        for (int i = 0; i < 4; i++)
        {
            var button = Node.Spot(LightSwitch(i + 1), -180 + 120 * i, -30, 80, 100).Sprite(picture).With<Button>()
                .Add(Node.Make("Label").Stretch().Label(Number(i + 1), 20));
            pop.Add(button);
            trigger(button.Get<Image>());
        }
        lights.m_Puzzle.m_Key = LightSwitchKey;
    }
}
