using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter4;

namespace GameContent;

public static partial class Chapter4Locks
{
    /// <summary>The house's boards and the crystal door: their parts by name, their answers and the clues that give them.</summary>
    public static class House
    {
        public const string Wheel = "Wheel", Slider = "Slider", Light = "Light", Door = "CrystalDoor", Crystal = "Crystal";

        /// <summary>The bedside table: three wheels of the same four symbols, starting on the first.</summary>
        public static readonly string[] Symbols = ["Moon", "Star", "Leaf", "Bell"];

        public static readonly int[] BedsideKey = [1, 0, 3];

        public const int BedsideFreeTaps = 3;

        /// <summary>The railing's scratches: the wheels' answer, left to right.</summary>
        public static string RailingClue => "Scratched into the railing: " + string.Join(" ", BedsideKey.Select(s => Symbols[s]));

        /// <summary>The wardrobe's light sliders: three, four notches each, 46 apart upwards.</summary>
        public const int SliderNotches = 4;

        public static readonly int[] SliderKey = [3, 1, 2];

        public static readonly Vector2 SliderStep = new(0, 46);

        /// <summary>The quilt's stitching: the lights' heights, left to right.</summary>
        public static string QuiltClue => "Stitched inside the quilt: " + string.Join(" ", SliderKey);

        /// <summary>The crystal door's slots, left to right: the red, the green and the one the two shards make.</summary>
        public static readonly string[] Crystals = [K.RedCrystal, K.GreenCrystal, K.IncompleteCrystal];

        public static string WheelName(int wheel) => Wheel + (wheel + 1);

        public static string SliderName(int slider) => Slider + (slider + 1);

        public static string LightName(int slider) => Light + (slider + 1);

        public static string CrystalName(int slot) => Crystal + (slot + 1);
    }

    /// <summary>The bedside table's three wheels (trigger w is wheel w), each showing its symbol.</summary>
    public static void BedsideTable(PackageSource package, Node pop, VkB1BedsideTable table, Action<Image> trigger)
    {
        var picture = package.Sprite("Vk4_BedsideWheel", Art.Plain(new Color(0.78f, 0.70f, 0.56f), 120, 120, PlaceholderShape.Ellipse));
        var texts = new Text?[House.BedsideKey.Length];
        for (int w = 0; w < texts.Length; w++)
        {
            var wheel = Node.Spot(House.WheelName(w), -160 + 160 * w, -20, 120, 120).Sprite(picture).With<Button>()
                .Add(Node.Make("Text").Stretch().Label(House.Symbols[0], 26));
            texts[w] = wheel.Find("Text").Get<Text>();
            texts[w]!.Color = new Color(0.15f, 0.1f, 0.08f);
            pop.Add(wheel);
            trigger(wheel.Get<Image>());
        }
        table.m_text = texts;
        table.m_Key = [.. House.BedsideKey];
        table.m_MyKey = new int[texts.Length];
        table.m_contentStr = [.. Enumerable.Range(0, texts.Length).SelectMany(_ => House.Symbols)];
        table.m_numberMax = House.Symbols.Length;
        (table.m_failCondition, table.m_failChatID, table.m_failCount) = (K.RailingSeen, K.BedsideFailChat, House.BedsideFreeTaps);
    }

    /// <summary>The wardrobe's three sliders (trigger i is slider i) on their tracks, each with its light beside it.</summary>
    public static void SliderWardrobe(PackageSource package, Node pop, VkB2WardrobeLock wardrobe, Action<Image> trigger)
    {
        var track = package.Sprite("Vk4_SliderTrack", Art.Plain(new Color(0.25f, 0.2f, 0.16f), 12, 200));
        var knob = package.Sprite("Vk4_SliderKnob", Art.Plain(new Color(0.82f, 0.78f, 0.70f), 70, 40, PlaceholderShape.RoundedRectangle));
        var lamp = package.Sprite("Vk4_SliderLight", Art.Plain(new Color(1f, 0.9f, 0.4f), 30, 30, PlaceholderShape.Ellipse));
        int count = House.SliderKey.Length;
        var sliders = new Transform?[count];
        var lights = new Transform?[count];
        for (int i = 0; i < count; i++)
        {
            float x = -170 + 150 * i, rest = -100;
            pop.Add(Node.Spot("Track" + (i + 1), x, -30, 12, 200).Sprite(track, raycastTarget: false));
            var light = Node.Spot(House.LightName(i), x + 50, rest, 30, 30).Sprite(lamp, raycastTarget: false);
            var slider = Node.Spot(House.SliderName(i), x, rest, 70, 40).Sprite(knob).With<Button>();
            pop.Add(light, slider);
            (sliders[i], lights[i]) = (slider.Object.Transform, light.Object.Transform);
            trigger(slider.Get<Image>());
        }
        var puzzle = wardrobe.m_Puzzle;
        (puzzle.m_MoveTrans, puzzle.m_MaxKey, puzzle.m_Key, puzzle.m_Distance, puzzle.m_MyKey) = (sliders, House.SliderNotches, [.. House.SliderKey], House.SliderStep, new int[count]);
        wardrobe.m_lightTrans = lights;
    }

    /// <summary>The crystal door: the door (its one trigger) with a slot per crystal, each crystal clear until placed; its pictures shared with a level of the same package.</summary>
    public static void CrystalDoor(PackageSource package, Node pop, VkScene1DoorPop door, Action<Image> trigger)
    {
        var frame = Node.Spot(House.Door, 0, -20, 200, 240).Sprite(Chapter6Locks.Once(package, "Vk4Door_Door", Art.Spot("Crystal door", 200, 240))).With<Button>();
        var crystals = new Image?[House.Crystals.Length];
        for (int i = 0; i < crystals.Length; i++)
        {
            var crystal = Node.Spot(House.CrystalName(i), -60 + 60 * i, 60, 44, 44)
                .Sprite(Chapter6Locks.Once(package, "Vk4Door_" + House.Crystals[i], Art.Spot(ItemNames.Shown(House.Crystals[i]), 44, 44)), raycastTarget: false);
            crystal.Get<Image>().Color = Color.White.WithAlpha(0f);
            crystals[i] = crystal.Get<Image>();
            frame.Add(crystal);
        }
        pop.Add(frame);
        trigger(frame.Get<Image>());
        (door.m_crystalImage, door.m_itemName) = (crystals, [.. House.Crystals]);
    }
}
