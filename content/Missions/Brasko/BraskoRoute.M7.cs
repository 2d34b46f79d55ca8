namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 7, the bedroom: pictures and the climb up the outside wall (the four cracked bricks
    /// give way), then the watering can under the bed, the flower that keeps the paper clue, the
    /// truck case with the door key, and the door to mission 8.
    /// </summary>
    public static class M7
    {
        public const string Scene = "G2_Mission7";

        public const string WateringCan = "M7WateringCan", Paper = "M7Paper", Key = "M7Key";

        /// <summary>The truck case's code, written on the paper.</summary>
        public static readonly int[] TruckCode = [3, 8, 2];

        public static string PaperReads => "Truck: " + string.Join(" ", TruckCode);

        /// <summary>What the truck case's clue card says.</summary>
        public const string CardReads = "The flower keeps the code";

        public static readonly Item[] Items = [new(WateringCan, "Watering can"), new(Paper, "Paper", PaperReads), new(Key, "Door key")];

        /// <summary>The flags: the climb's and the pictures' (saved by the code), the spots' and the locks'.</summary>
        public const string GoRoom = "GoRoom", Pictures = "PCM7PlayIllustration", GetCan = "PCM7GetCan", WaterFlower = "M7WaterFlower",
            GetPaper = "M7GetPaper", TruckCase = "PCM7TruckCase", GetKey = "M7GetKey", OpenDoor = "PCM7OpenDoor";

        /// <summary>The climb's bricks, bottom to top, in the wall panel's units (its middle at the bottom of the screen's climb); the cracked ones.</summary>
        public static readonly float[] LeftBrickY = [-150, 380, 760, 1120, 1500], RightBrickY = [80, 380, 760, 1120, 1500];
        public const float BrickX = 200, WindowY = 1890;
        public static readonly int[] CrackedLeft = [1, 3], CrackedRight = [2, 4];

        /// <summary>The good bricks in climbing order, as (side, brick): left 0, right 0, right 1, left 2, right 3, left 4.</summary>
        public static readonly (bool Left, int Brick)[] Climb = [(true, 0), (false, 0), (false, 1), (true, 2), (false, 3), (true, 4)];

        /// <summary>The skip's price.</summary>
        public const int SkipGold = 1;

        /// <summary>Where the bedside, the flower, the truck case and the door stand in the room.</summary>
        public static readonly (float X, float Y) BedAt = (-380, -170), FlowerAt = (-60, 60), TruckAt = (180, -200), DoorAt = (330, 90);

        public static readonly (string Label, string Subtitle)[] Story = [("A wall under a dark window", "2702"), ("The window is far above", "2703")];

        public static readonly Line[] Lines =
        [
            new("200", 0, "The window up there. I will have to climb the wall."),
            new("201", 0, "I am in. Now to find a way through the door."),
            new("202", 0, "The flower drank, and a paper came loose from its pot."),
            new("203", 0, "Nothing there."),
        ];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["2700"] = "The bed is neatly made.",
            ["2701"] = "Something stands under the bed.",
            ["2702"] = "Night fell on the old house.",
            ["2703"] = "Its only open window was high on the wall.",
            ["2704"] = "The flower is dry.",
            ["2705"] = "The door is locked.",
            ["2706"] = "The clue card says where the code is.",
        };

        public static readonly HintLine[] Hints =
        [
            new(7001, 2, GoRoom, "Climb by the whole bricks; the cracked ones give way"),
            new(7002, 2, GetCan, "A watering can stands under the bed"),
            new(7003, 2, WaterFlower, "Water the flower"),
            new(7004, 2, TruckCase, "The paper reads 3 8 2: open the truck case"),
            new(7005, 2, OpenDoor, "The key opens the door"),
        ];
    }
}
