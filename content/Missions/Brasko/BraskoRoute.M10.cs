namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 10, the kitchen: the drawer's match lights the stove (and lights the table), the
    /// refrigerator gives egg and beef, the match burns the feather for the file and the box code,
    /// the file saws the sewer grating, the box gives soy powder and spoon, the cups measure 5 units
    /// of water, the pan cooks the dish, the spoon pushes the beef aside for the bird seed, the bird
    /// gives the pliers and the pliers cut the door. Behind it the stealth game: twelve points (0-5
    /// along the bottom, 6-11 along the top, 9 the door), each with its reach list (where the player
    /// walks on) and its hearing list (where a bottle can be thrown, and who hears it land), and the
    /// winning taps.
    /// </summary>
    public static class M10
    {
        public const string Scene = "G2_Mission10";

        /// <summary>The board's points in the panel's units.</summary>
        public static readonly (float X, float Y)[] Points =
            [.. Enumerable.Range(0, 6).Select(i => (-450f + 150 * i, -200f)), .. Enumerable.Range(0, 6).Select(i => (-375f + 150 * i, 150f))];

        public static readonly int[][] Reach = [[1], [0, 2], [1, 3], [2, 4], [3, 5], [4, 9], [7], [6, 8], [7], [5], [], []];

        public static readonly int[][] Hearing = [[1], [0, 2], [1, 3], [1, 6, 10], [3, 5], [0, 6], [5, 7], [6, 8], [7, 9], [8, 10], [9], [10]];

        /// <summary>A tap on the board: a point (a step, or a throw while a bottle lies under the player).</summary>
        public static readonly int[] WinningTaps = [3, 10, 4, 5, 0, 9];

        /// <summary>The taps that come back after a throw, and after a step.</summary>
        public const float ThrowPause = 2.5f, StepPause = 0.6f;

        public const string HintDialogue = "231", LostDialogue = "272", CupsDoneDialogue = "277";

        /// <summary>The measured water (its key is the code's spelling).</summary>
        public const string Water = "M1050mlwater";

        /// <summary>The kitchen's items.</summary>
        public const string Match = "M10Match", Egg = "M10Egg", Beef = "M10Beefshredded", Soy = "M10Soyabeanpowder", Spoon = "M10Spoon",
            File = "M10File", BirdSeed = "M10BirdSeed", Pliers = "M10Pliers";

        public static readonly Item[] Items =
        [
            new(Water, "5 units of water"), new(Match, "Match"), new(Egg, "Egg"), new(Beef, "Shredded beef"), new(Soy, "Soy powder"),
            new(Spoon, "Spoon"), new(File, "File"), new(BirdSeed, "Bird seed"), new(Pliers, "Pliers"),
        ];

        /// <summary>The flags of the kitchen's spots (the scripts' own flags stand in their classes).</summary>
        public const string OpenDrawer = "M10OpenDrawer", Fired = "M10Fired", LightTable = "M10LightTable", GetFile = "M10GetFile",
            SewerBox = "PCM10SewerBox", GetSoy = "M10GetSoy", GetSpoon = "M10GetSpoon", WaterLock = "PCM10WaterLock", WaterInPan = "M10GetRightWater",
            GetSeed = "M10GetBirdSeed", FeedBird = "M10FeedBird";

        /// <summary>The sewer box's dials (0 to 3) in the order the secret gives.</summary>
        public const string BoxKey = "312";
        public const int BoxDials = 4;

        /// <summary>The paid skips: the water cups' (the HUD's) and the stealth game's.</summary>
        public const int CupsSkipGold = 2, GameSkipGold = 2;

        /// <summary>The recipe's four pages.</summary>
        public static readonly string[] RecipePages = ["Water ×1 first", "Egg ×3", "Soy ×4", "Beef ×2; push 2-4-1-5-3"];

        /// <summary>The ingredients in the order the walkthrough adds them, with their taps.</summary>
        public static readonly (string Item, int Taps)[] Dish = [(Water, 1), (Egg, 3), (Soy, 4), (Beef, 2)];

        /// <summary>The beef pieces in the order the spoon pushes them.</summary>
        public static readonly int[] BeefOrder = [2, 4, 1, 5, 3];

        /// <summary>The eight pours that measure 5 units, as (from, to) cups: 0 big, 1 medium, 2 small.</summary>
        public static readonly (int From, int To)[] Pours = [(0, 1), (1, 2), (2, 0), (1, 2), (2, 0), (1, 2), (0, 1), (1, 2)];

        /// <summary>Where the kitchen's spots stand.</summary>
        public static readonly (float X, float Y) FridgeAt = (-440, 30), DrawerAt = (-440, -200), StoveAt = (-250, -185), PanAt = (-250, -80),
            RecipeAt = (-250, 140), CabinetAt = (-60, 140), SewerAt = (-60, -200), TableAt = (130, -170), CageAt = (130, 120), DoorAt = (340, 10);

        public static readonly Line[] Lines =
        [
            new("230", 0, "A kitchen. The only door out is chained shut."),
            new(HintDialogue, 0, "Lure the door guard far to the right."),
            new("232", 0, "I need something to light the stove with."),
            new("233", 0, "The door is chained. Something must cut the chain."),
            new(LostDialogue, 0, "A light fell on me. They saw me!"),
            new(CupsDoneDialogue, 0, "I have the water I need already."),
            new("278", 0, "The shelves are empty now."),
            new("281", 0, "Too much! The pan spilled over; I have to start again."),
            new("282", 0, "The powder needs water in the pan first."),
        ];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["21001"] = "The grating will not move. A file could saw through it.",
            ["21002"] = "The bird looks hungry.",
            ["21003"] = "A box of matches lies in the drawer.",
            ["21004"] = "The feather will not burn without a flame.",
            ["21005"] = "The bird dropped a pair of pliers!",
            ["21006"] = "A small box with four dials.",
            ["21007"] = "A recipe, four pages long.",
            ["21008"] = "An old table. A feather lies on it.",
            ["21009"] = "It is too dark at the table. Light the stove first.",
        };

        /// <summary>The hints, each done with a flag the kitchen's spots save.</summary>
        public static readonly HintLine[] Hints =
        [
            new(10001, 2, OpenDrawer, "A match lies in the drawer"),
            new(10002, 2, Fired, "Light the stove with the match"),
            new(10003, 2, GetFile, "Burn the table's feather with the match; take the file"),
            new(10004, 2, SewerBox, "Saw the sewer grating with the file; its box opens on 3, 1, 2"),
            new(10005, 2, WaterInPan, "Pour the cabinet's cups until one holds 5 units; put it in the pan"),
            new(10006, 2, GetSeed, "Cook egg x3, soy x4, beef x2; push the beef 2-4-1-5-3"),
            new(10007, 2, FeedBird, "Feed the bird seed to the bird"),
            new(10008, 2, Game02.Mission10.CutDoor, "Cut the door's chain with the pliers"),
        ];
    }
}
