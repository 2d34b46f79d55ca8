namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 9, the dark room: the two sliders of the lighting panel (both on step 3) end the
    /// flicker; the chest's screwdriver head and the knob cabinet's handle make the bolt driver,
    /// which opens the loudspeaker on the magnet; the magnet steered through the maze chest drags
    /// out the door key.
    /// </summary>
    public static class M9
    {
        public const string Scene = "G2_Mission9";

        /// <summary>The tool parts (their bag rows with a big view, for combining, stand in the bag table) and what they make.</summary>
        public const string ScrewdriverHead = "M9Screwdriverhead", Handle = "M9Handle", Boltdriver = "M9Boltdriver", Magnet = "M9Magnet", DoorKey = "M9DoorKey";

        public static readonly Item[] Items = [new(Magnet, "Magnet"), new(DoorKey, "Door key")];

        public const string Lighting = "PCM9LightingPanel", ChestPart = "PCM9GetToolPart2", Knobs = "PCM9Locked", GetHandle = "M9GetHandle",
            SpeakerOpen = "OpenTheSpeaker", GetMagnet = "GetMagnet", MagnetIn = "PCM9UseKMagnet", KeyOut = "M9KeyOut", TakeKey = "M9TakeMazeKey",
            OpenDoor = "PCM9OpenDoor";

        /// <summary>Both sliders stand on this step when the switch is pressed.</summary>
        public const int SliderStep = 3;

        /// <summary>The knob cabinet: positions per turn, its key (on its plate), and the taps that open it (knob, times).</summary>
        public const int KnobPositions = 4;
        public static readonly int[] KnobKey = [1, 2, 3];
        public static readonly (int Knob, int Times)[] KnobTaps = [(1, 3), (2, 2)];

        /// <summary>The skips' prices: the lighting panel's and the maze's.</summary>
        public const int LightingSkipGold = 2, MazeSkipGold = 2;

        /// <summary>The maze: its box, its horizontal walls (from x, to x, at y), the magnet's start, radius and speed, the exit's place and size.</summary>
        public const float MazeWidth = 600, MazeHeight = 400, MagnetRadius = 20, MagnetSpeed = 200, ExitSize = 60, WallThickness = 10;
        public static readonly (float From, float To, float Y)[] MazeWalls = [(-300, 180, -70), (-180, 300, 60)];
        public static readonly (float X, float Y) MagnetAt = (-253.8558f, -154), ExitAt = (250, 165);

        /// <summary>The way through the maze, each leg ending against a wall (the last at the exit), with a generous hold.</summary>
        public static readonly (string Button, double Seconds)[] MazeRoad = [("Right", 3.5), ("Up", 1.6), ("Left", 3.5), ("Up", 1.6), ("Right", 3.5)];

        /// <summary>Where the switch box, the chest, the knob cabinet, the loudspeaker, the maze chest and the door stand.</summary>
        public static readonly (float X, float Y) SwitchAt = (-440, 60), ChestAt = (-300, -200), CabinetAt = (-90, 115), SpeakerAt = (110, -180),
            MazeAt = (-60, -60), DoorAt = (370, 60);

        public static readonly Line[] Lines =
        [
            new("220", 0, "It is so dark in here. The lamp keeps failing."),
            new("221", 0, "Each knob turns the others."),
            new("222", 0, "Something could move along this maze. A magnet?"),
            new("223", 0, "The magnet dragged the key out!"),
            new("225", 0, "The back is screwed tight. I need a driver."),
            new("273", 0, "I cannot see a thing. The light must be fixed first."),
            new("276", 0, "The chest is empty now."),
        ];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["2900"] = "A big chest of tools.",
            ["2901"] = "A loudspeaker. Its back is screwed on.",
            ["2902"] = "The light works again.",
            ["2903"] = "A maze under glass.",
            ["2904"] = "Both sliders on 3, then the switch.",
            ["2905"] = "The door is locked.",
            ["2906"] = "Plate: 1 2 3",
        };

        public static readonly HintLine[] Hints =
        [
            new(9001, 2, Lighting, "Set both sliders on 3, then press the switch"),
            new(9002, 2, ChestPart, "A screwdriver head lies in the big chest"),
            new(9003, 2, Knobs, "Knob 2 three times, knob 3 twice"),
            new(9004, 2, SpeakerOpen, "Fit the head to the handle; open the loudspeaker"),
            new(9005, 2, MagnetIn, "Put the magnet in the maze chest"),
            new(9006, 2, KeyOut, "Steer the magnet to the exit, then take the key"),
        ];
    }
}
