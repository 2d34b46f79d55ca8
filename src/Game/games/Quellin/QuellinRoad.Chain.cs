/*
 * Holds the constants and tables that describe the later missions; no game step runs here. Each
 * nested class groups the strings used where a step is played, so a prefix inside a string can
 * point to another mission: M3 yields "M2Dagger" and M4 yields "M3RedBadge". The tables after the
 * classes join these constants into the order of finds, the hints, the dialogues and the notices.
 * An answer is written out separately in its key, its clue and its hint, so changing one means
 * changing the others by hand.
 */
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>
/// The story chain from mission 2's fire pit to the last room's bedroom: per mission its close-ups,
/// operations (each also its saved flag), items, codes and clues; the chain's texts, dialogues and
/// hints. Each step's item comes before the step that needs it.
/// </summary>
public static partial class QuellinRoad
{
    /// <summary>Matches, water and the shovel are kept: each opens more than one step.</summary>
    public const string Match = "M3Match", Water = "M3Water";

    public static class M2
    {
        /// <summary>
        /// The badge depends on mission 3: hint 1007 burns the wood with the match and then uses
        /// the water, so ChainItems lists both before this badge.
        /// </summary>
        public const string Wood = "Wood", Fire = "Fire", GetBadge = "GetM2BlueBadge", Badge = "M2BlueBadge";
        /// <summary>
        /// ScriptClue is the answer to the phonograph of mission 5, not to a lock in this mission.
        /// </summary>
        public const string StonePop = "M2Stone", GetScript = "GetM2Script", Script = "M2Script", ScriptClue = "→ ← ← →";
        /// <summary>
        /// The player returns here from mission 5: the coffin's necklace goes to the stone and
        /// frees "M5Organ1", which is why ChainItems lists that piece after the other three.
        /// </summary>
        public const string PutNecklace = "PutM5Necklace", GetOrgan1 = "GetM5Organ1";
    }

    public static class M3
    {
        /// <summary>
        /// Hint 1003 names the board, the crank and the matches but carries only GetMatch as its
        /// flag, so taking just the board or the crank does not save it.
        /// </summary>
        public const string HutPop = "M3Hut", GetBoard = "GetM2Board", Board = "M2Board", GetRocker = "GetM3Rocker", Rocker = "M3Rocker", GetMatch = "GetM3Match";
        public const string RiverPop = "M3River", GetPipe = "GetM3Pipe", Pipe = "M3WaterPipe";
        public const string PutPipe = "PutM3WaterPipe", GetWater = "GetWater";
        /// <summary>
        /// PhonePop and Phone share the string "M3Phone", one as a close-up and one as an item.
        /// PhoneClue spells out M5.BoxKey.
        /// </summary>
        public const string PhonePop = "M3Phone", GetPhone = "GetM3Phone", Phone = "M3Phone", PhoneClue = "3 1 4";
        public const string StarsPop = "M3Stars", Stars = "LockM2Dagger", GetDagger = "GetM2Dagger", Dagger = "M2Dagger";
        public const string Bridge = "WoodenBridge";

        /// <summary>The stars tapped in turn, one per picture change (star 2 never counts).</summary>
        public static readonly ImmutableArray<int> StarTaps = [0, 4, 3, 0, 1];
    }

    public static class M4
    {
        public const string ShopPop = "M4Shop", GetOil = "GetM4Oil", Oil = "M4Oil";
        public const string EnginePop = "M4Engine", OilLeft = OnsetAnim.OilLeft, OilRight = OnsetAnim.OilRight, UseRocker = "UseM3Rocker";
        /// <summary>
        /// This badge and M2.Badge must equal the literals "M3RedBadge" and "M2BlueBadge" in
        /// LockSetItemAnim.Badges, which repeats the names instead of using these constants.
        /// </summary>
        public const string WellPop = "M4Well", GetBadge = "GetM3RedBadge", Badge = "M3RedBadge";
        public const string GatePop = "M4Gate", Gate = "OpenM4Gate", GateFailText = "2101";
    }

    public static class M5
    {
        public const string DisksPop = "M5Disks", Disks = "SetM5TaiJi";
        /// <summary>
        /// The key's 2, 5, 1 and 6 are counts of steps, as hint 1010 words them, and all lie below
        /// this number.
        /// </summary>
        public const int DiskSteps = 8;

        /// <summary>The disks' key, drawn as arrows on the mural.</summary>
        public static readonly ImmutableArray<int> DiskKey = [2, 5, 1, 6];

        public const string CoffinPop = "M5Coffin", GetNecklace = "GetM5Necklace", Necklace = "M5Necklace";
        /// <summary>
        /// The box gives pieces 2 and 3; the stone of mission 2 gives piece 1 and the phonograph
        /// piece 4, which makes the four that LockSetSameNameItem counts before it opens.
        /// </summary>
        public const string BoxPop = "M5Box3", Box = "LockM5Box3", GetOrgan23 = "GetM5Organ23";
        public static readonly ImmutableArray<int> BoxKey = [3, 1, 4];
        /// <summary>
        /// The key follows M2.ScriptClue with right as 1 and left as 0: → ← ← → gives 1 0 0 1.
        /// </summary>
        public const string PhonographPop = "M5Phonograph", PhonographKey = "1001", GetOrgan4 = "GetM5Organ4";
        public const string OrganPop = "M5Organ", Organ = LockSetSameNameItem.Flag;
        public static readonly ImmutableArray<string> Organs = LockSetSameNameItem.Pieces;
    }

    public static class M6
    {
        /// <summary>
        /// Board is the item "M9Board", found here and laid over M9.Gap. M9.BoardPop has the same
        /// string for a close-up, while M9.Board is the operation "SetM9Board".
        /// </summary>
        public const string FallenWood = "FallenWood", Board = "M9Board";
        public const float PushSeconds = 2f;
        public const string MapPop = "M6Map", Map = "BreakdownMap";
    }

    public static class M7
    {
        public const string MuralPop = "M7Mural", StonePop = "M7Stone1", GetYang = "GetM7Yang", Yang = "M7Yang", StoneClue = "7 2";
        public const string CabinetPop = "M7Cabinet", LeftLock = "LeftLock", GetSulphur = "GetM7Sulphur", Sulphur = "M7Sulphur";
        /// <summary>
        /// "GetM7Sltpeter" is a saved flag, so its spelling has to stay: a corrected one would not
        /// match progress already saved.
        /// </summary>
        public const string RightLock = "RightLock", GetSaltpetre = "GetM7Sltpeter", Saltpetre = "M7Sltpeter";

        /// <summary>The left lock's three tiles of three looks: they start at 0 0 0; the mural shows the key.</summary>
        public static readonly ImmutableArray<int> TileKey = [2, 0, 1];
        /// <summary>
        /// Looks are numbered 0 to 2, so TileKey must stay below this count. From 0 0 0, the key 2
        /// 0 1 takes two taps, none and one.
        /// </summary>
        public const int TileLooks = 3;
        /// <summary>
        /// These are the numbers of StoneClue, "7 2"; hint 1016 states them together with the left
        /// lock's tiles.
        /// </summary>
        public static readonly ImmutableArray<int> RightKey = [7, 2];

        public const string Threshold = "Threshold", Charcoal = "M7Charcoal";
        public const string ShoesPop = "M7Shoes", GetRecipe = "GetM7Scrip", Recipe = "M7Scrip", RecipeClue = "2 sulphur, 3 saltpetre, 4 charcoal, then the match";
        public const string RockPop = "M7Rock", RockFailText = "2104", GetYin = "GetM7Yin", Yin = "M7Yin";
        /// <summary>
        /// The door takes Yin and Yang, whose strings must equal the literals in
        /// LockSetItemSound.Halves.
        /// </summary>
        public const string DoorPop = "M7Door", Door = "OpenM7Door", DoorFailText = "2102";
    }

    public static class M9
    {
        public const string PastPop = "M9Past", LightRed = "LightRed", GetProp2 = "GetM9Prop2";
        public const string FuturePop = "M9Future", LightYellow = "LightYellow", GetProp3 = "GetM9Prop3";
        public const string Book = "M9Book", Pages = "Pages";
        public const string BoardPop = "M9Board", Board = "SetM9Board", BoardFailText = "2103";
        public const string Gap = "Putboard", ToBedroom = "ToM4", BedroomPop = "M9Bedroom";
        public static readonly ImmutableArray<string> Props = M9SetItem.Props;
    }

    /// <summary>The chain's items in the order the player finds them, with their big pictures' clues (type 2) where they have one.</summary>
    public static readonly (string Item, string? Clue)[] ChainItems =
    [
        (M2.Script, M2.ScriptClue), (M3.Board, null), (M3.Rocker, null), (Match, null), (M3.Pipe, null), (Water, null), (M3.Phone, M3.PhoneClue),
        (M3.Dagger, null), (M2.Badge, null), (M4.Oil, null), (M4.Badge, null), (M5.Necklace, null), ("M5Organ2", null), ("M5Organ3", null),
        ("M5Organ4", null), ("M5Organ1", null), (M6.Board, null), (M7.Yang, null), (M7.Sulphur, null), (M7.Saltpetre, null), (M7.Charcoal, null),
        (M7.Recipe, M7.RecipeClue), (M7.Yin, null), ("M9Prop1", null), ("M9Prop2", null), ("M9Prop3", null),
    ];

    /// <summary>A hint of the chain: its id, the flag its step saves, its price and the answer its picture states.</summary>
    public sealed record ChainHint(int Id, string Flag, int Price, string Answer);

    /// <summary>The chain's hints, 1002 upward in the order of play.</summary>
    public static readonly ImmutableArray<ChainHint> ChainHints =
    [
        new(1002, BreakFence, 1, "Select the shovel and tap the fence"),
        new(1003, M3.GetMatch, 1, "The hut by the river holds a board, a crank and matches"),
        new(1004, M3.GetWater, 1, "Pull the pipe from the reeds, fit it to the pump and pump water"),
        new(1005, M3.Stars, 2, "Tap the stars 0, 4, 3, 0, 1 as the pictures change"),
        new(1006, M3.Bridge, 1, "Lay the board across the stream"),
        new(1007, M2.GetBadge, 1, "Back at the fire pit: wood with the match, then the water"),
        new(1008, M4.UseRocker, 1, "Oil both sides of the engine, then fit the crank"),
        new(1009, M4.Gate, 2, "Red, blue, green, purple into the gate's slots"),
        new(1010, M5.Disks, 2, "Turn the disks 2, 5, 1 and 6 steps"),
        new(1011, M5.Box, 1, "The phone's number opens the box: 3 1 4"),
        new(1012, "PhonographGame", 2, "The script's arrows: right, left, left, right"),
        new(1013, M5.Organ, 1, "The necklace frees a piece at the stone; four pieces open the organ"),
        new(1014, M6.Map, 1, "Push the wood, then cut the map down with the dagger"),
        new(1015, BridgeAnim.Flag, 1, "Cross the bridge"),
        new(1016, M7.LeftLock, 2, "The mural's tiles: 2 0 1; the stone's numbers: 7 2"),
        new(1017, M7MakeExplosive.Flag, 2, "Two sulphur, three saltpetre, four charcoal, then the match"),
        new(1018, M7.Door, 1, "Yin and yang into the door"),
        new(1019, M9.Board, 2, "Light both lamps, read the book and set the three props"),
        new(1020, M9.Gap, 1, "Lay the board over the gap"),
    ];

    /// <summary>
    /// Each read builds a new array. The id "44" has to match LockSetItemAnim.Chat, which is played
    /// once the gate's last wheel has turned.
    /// </summary>
    private static Dialogue[] ChainDialogues =>
    [
        Chat("12", (Hero, "The bridge is falling!"), (Nobody, "Stones crash into the river below.")),
        Chat("19", (Hero, "It only smoulders. The mix must be wrong.")),
        Chat("25", (Hero, "The stars went dark again. Each must be tapped at its own sign.")),
        Chat("26", (Hero, "The dagger came loose.")),
        Chat("27", (Hero, "The engine runs! Something heavy is moving.")),
        Chat("44", (Hero, "The gate turns. The way on is open.")),
    ];

    /// <summary>
    /// Each read builds a new dictionary. Its keys are the constants of the puzzles and missions
    /// that use the notices, so a renumbered id carries its text along; if two constants came to
    /// share an id, the later entry would silently replace the earlier one.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> ChainTexts => new Dictionary<string, string>
    {
        [BridgeAnim.SignText] = "The sign: \"Bridge closed. Do not cross.\"",
        [LockSetSameNameItem.WrongText] = "The organ wants its pieces.",
        [M4.GateFailText] = "Four slots, four colours.",
        [M7.DoorFailText] = "Two halves would fit here.",
        [M9.BoardFailText] = "Three things belong on the board.",
        [M7.RockFailText] = "The mixing place needs powder, or a flame.",
    };
}
