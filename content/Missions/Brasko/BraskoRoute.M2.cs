namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>Mission 2, the bathroom: the pipes mended, the kettle filled at the sink and boiled, the mirror's code, the keypad door.</summary>
    public static class M2
    {
        public const string Scene = "G2_Mission2";

        /// <summary>The pipes' flag, positions per turn, keys (shown on the wall diagram) and which pipes are straight.</summary>
        public const string PipesFlag = "PCM2UserWaterPipelineLock";
        public const int PipePositions = 4;
        public static readonly int[] PipeKey = [1, 0, 2, 3];
        public static readonly bool[] StraightPipe = [false, true, true, false];

        /// <summary>The wall diagram's text.</summary>
        public static string Diagram => string.Join(" ", PipeKey);

        public const string Kettle = "M2Kettle", PowerLine = "M2PowerLine", KettleWater = "M2KettleWater";

        public static readonly Item[] Items = [new(Kettle, "Electric kettle"), new(PowerLine, "Power cord"), new(KettleWater, "Kettle of water")];

        /// <summary>The flags the room's spots save; the valve's is the one the sink reads.</summary>
        public const string GetKettle = "PCM2GetKettle", GetPowerLine = "PCM2GetPowerLine", LookDiagram = "PCM2LookDiagram",
            Valve = "PCM2TouchHandSinkButton", FillKettle = "PCM2FillKettle", Boil = "PCM2BoilWater", DoorFlag = "PCM2OpenDoor";

        /// <summary>The room's spots in building order; the sink and the kettle's base are built as their own classes.</summary>
        public static readonly Spot[] Spots =
        [
            new("Shelf", "Shelf: kettle", -430, 135, SpotKind.Item, GetKettle, Gives: [Kettle]),
            new("Drawer", "Drawer", -430, -150, SpotKind.Item, GetPowerLine, Gives: [PowerLine]),
            new("Diagram", "Diagram: " + Diagram, -190, 185, SpotKind.LookOnly, LookDiagram, FinishText: "2202", Width: 200, Height: 60),
            new("Valve", "Valve", -60, -60, SpotKind.Item, Valve, NeedFlag: PipesFlag, NeedFlagText: "2201", Width: 80, Height: 80),
            new("Sink", "Sink", 90, -170, SpotKind.Item, FillKettle, NeedItem: Kettle, Destroy: true, Gives: [KettleWater], RefuseText: "2204", Width: 150, Height: 100),
            new("KettleBase", "Kettle base", 270, -170, SpotKind.Item, Boil, NeedItem: KettleWater, Destroy: true, NeedFlag: GetPowerLine, NeedFlagText: "2206",
                RefuseText: "2014", Width: 120, Height: 90),
        ];

        public static Spot SpotOf(string name) => Spots.Single(s => s.Name == name);

        /// <summary>The pipes on the wall (tapped for their close-up), the mirror over the base, the door and its keypad.</summary>
        public static readonly (float X, float Y) PipesAt = (-190, 90), MirrorAt = (270, 90), DoorAt = (70, 140);

        /// <summary>The word the steam leaves on the mirror: the door's code.</summary>
        public const string MirrorWord = "471";
        public static readonly int[] DoorKey = [4, 7, 1];

        /// <summary>The keypad's close-up (close-ups are known by name across the missions).</summary>
        public const string Keypad = "M2DoorKeypad";

        /// <summary>The door's open picture in the room, bound to the exit.</summary>
        public const string DoorOpen = "DoorOpen";

        /// <summary>The first entry's dialogue.</summary>
        public static readonly Line[] Lines = [new("2", 0, "A bathroom. The pipes on the wall are all turned the wrong way.")];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["2200"] = "The handle turns, but the pipes are broken.",
            ["2201"] = "The valve is stuck until the pipes are mended.",
            ["2202"] = "A diagram of the pipes: 1 0 2 3",
            ["2203"] = "The door needs a three-digit code.",
            ["2204"] = "A kettle would fit under the tap.",
            ["2205"] = "No water comes. Open the valve first.",
            ["2206"] = "The kettle's base has no power. Find its cord.",
        };

        /// <summary>The hints, each offered until its step's flag is saved.</summary>
        public static readonly HintLine[] Hints =
        [
            new(2001, 2, PipesFlag, "Turn the pipes as the wall diagram shows"),
            new(2002, 2, Valve, "Open the valve under the pipes"),
            new(2003, 2, Boil, "Fill the kettle at the sink, plug in the base and boil it"),
            new(2004, 2, DoorFlag, "The steam on the mirror shows the door's code"),
        ];
    }
}
