using System.Collections.Immutable;
using Mirelund;
using K = Mirelund.MrKeys.Chapter1;
using T = GameContent.MirelundTables;

namespace GameContent;

/// <summary>
/// Chapter 1's road, in one table: its panels by stage (the ward first), the clue of every stage
/// with the operation that finds it and the panel that carries it, what a player reads on each
/// panel, spot and clue, the chapter's items and its dialogues. The scene builder, the road's
/// clue tables, the seeds and the walkthrough legs all read it.
/// </summary>
public static partial class MirelundStory
{
    /// <summary>A chapter-1 panel: its object name, stage, completion key, script and name in words.</summary>
    public sealed record RoadPanel(string Name, int Stage, string Operation, Type Script, RoomName Words);

    public const string Ward = "C1_病房", Corridor = "C1_走廊", DutyRoom = "C1_值班室", Beach = "C1_海滩", BeachHut = "C1_海边小屋",
        StationPlatform = "C1_火车站台", RiceField = "C1_稻田", StrawHouse = "C1_草屋", GarbageHeap = "C1_垃圾堆", Library = "C1_图书馆",
        DollShop = "C1_洋娃娃玩具店";

    /// <summary>Chapter 1's panels in hierarchy order; each stage's first panel is where its travel arrives.</summary>
    public static readonly ImmutableArray<RoadPanel> RoadPanels =
    [
        new(Ward, 0, K.BedRoom, typeof(C1BedRoom), "Ward"),
        new(Corridor, 0, "C1Corridor", typeof(MPanelBase), "Hospital corridor"),
        new(DutyRoom, 0, "C1DutyRoom", typeof(C1DutyRoom), "Duty room"),
        new(Beach, 1, K.BeachName, typeof(MPanelBase), "Beach"),
        new(BeachHut, 1, "C1BeachHut", typeof(MPanelBase), "Beach hut"),
        new(StationPlatform, 2, K.StationPlatform, typeof(C1StationPlatform), "Station platform"),
        new(RiceField, 3, K.RiceField, typeof(MPanelBase), "Rice field"),
        new(StrawHouse, 3, "C1StrawHouse", typeof(C1StrawHouse), "Straw house"),
        new(GarbageHeap, 3, "C1GarbageHeap", typeof(C1GarbageHeap), "Garbage heap"),
        new(Library, 3, "C1Library", typeof(MPanelBase), "Library"),
        new(DollShop, 4, K.BabyStore, typeof(C1BabyStore), "Doll shop"),
    ];

    public static RoadPanel RoadPanelOf(string name) => RoadPanels.Single(p => p.Name == name);

    /// <summary>The first panel of a stage: where the book's travel arrives.</summary>
    public static RoadPanel StageEntry(int stage) => RoadPanels.First(p => p.Stage == stage);

    public const int StageCount = 5;

    /// <summary>
    /// A clue of the road: its id, stage, the operation that finds it (none for a fixed clue), the
    /// panel whose spot carries that operation, its title, statement line and hint, the picture of
    /// its spot and clue, and what the spot needs and gives. A later puzzle replaces the spot under
    /// the same operation name.
    /// </summary>
    public sealed record Road(string Id, int Stage, string Operation, string Panel, string Title, string Statement, string Hint,
        string Needs = "", string Gives = "")
    {
        public bool IsFixed => Operation.Length == 0;

        /// <summary>The clue's picture, its title's id and its announced flag.</summary>
        public string Picture => "C1Clue_" + Id;
    }

    /// <summary>The road in the book's order of each stage; the ward's fixed clue stands between the cards its tutorial swaps.</summary>
    public static readonly ImmutableArray<Road> RoadRows =
    [
        new("1_2", 0, K.CupboardKeyLock, Ward, "The cupboard's contents", "The bedside cupboard held the clothes of a man brought in from the sea.", "The cupboard key has four dials."),
        new("1_3", 0, "M1LCBedsideTableLock", Ward, "A nurse's note", "A note in the bedside table: the patient in this bed asked for the beach hut.", "Look in the bedside table."),
        new("1_1", 0, "", Ward, "The hospital wristband", "I woke in a ward with a wristband that bears another man's name.", "It is on your wrist from the start."),
        new("1_4", 0, "M1DRKlotskiLock", DutyRoom, "The admission slip", "He was admitted on the night of the storm, found on the beach.", "The duty room's sliding box holds it."),
        new("1_5", 0, "M1DRCabinetLock", DutyRoom, "The duty log", "The night nurse wrote that a second man came asking for him.", "The cabinet in the duty room."),
        new("1_6", 1, "M1BHBedsideTableLock", BeachHut, "A damp letter", "In the beach hut, a letter to Mr. Lin's brother: meet me at the station.", "The hut's bedside table."),
        new("1_7", 1, "M1BHPhoneLock", BeachHut, "The last call", "The hut's phone last called the railway station.", "The phone in the beach hut."),
        new("1_8", 1, K.PaintingsLock, Beach, "The painted coast", "The paintings on the beach show the station at the end of the coast line.", "The decorative paintings on the beach."),
        new("1_9", 1, "M1BCableLineLock", Beach, "A cut cable", "The lifeguard's cable was cut so nobody could call for help.", "The cable on the beach."),
        new("1_10", 2, "M1SPVendingMachineLock", StationPlatform, "A ticket stub", "The vending machine sold a single ticket to the rice fields that night.", "The vending machine on the platform."),
        new("1_11", 2, "M1SPBoxLock", StationPlatform, "The lost-property box", "The lost-property box kept his scarf, handed in by a farmer.", "The box on the platform."),
        new("1_12", 2, "M1SPCargoTankLock", StationPlatform, "Straw in the tank", "The cargo tank was lined with fresh straw from the fields.", "The cargo tank by the track."),
        new("1_13", 3, "M1RFCatchSheepLock", RiceField, "The shepherd's word", "The shepherd saw a stranger walk towards the straw house.", "Catch the sheep in the rice field."),
        new("1_14", 3, "M1RFRabbitHoleLock", RiceField, "A dropped button", "A coat button lay by the rabbit hole, torn off in a struggle.", "The rabbit hole in the field."),
        new("1_15", 3, K.TenThirtyLock, StrawHouse, "The girl's secret", "The girl in the straw house saw him carried to the doll shop.", "Win the girl's card game."),
        new("1_16", 3, "M1SHIoomLock", StrawHouse, "A sketch of a doll", "A sketch in the straw house shows a ballet doll with his face.", "The loom in the straw house."),
        new("1_17", 3, "M1GHSuitcaseLock", GarbageHeap, "An empty suitcase", "His suitcase was thrown away empty, with a bucket beside it.", "The suitcase on the garbage heap.", Gives: K.Bucket),
        new("1_18", 4, "M1MusicBoxLock", DollShop, "The music box tune", "The music box plays the song his brother hummed as a boy.", "The music box in the doll shop."),
        new("1_19", 4, "M1DChineseCheckersLock", DollShop, "The checkers board", "The board's marbles spell the shop keeper's initials.", "The Chinese checkers in the doll shop."),
        new("1_20", 4, "M1BSDartsLock", DollShop, "The dart board", "The dart board hides a key to the cellar.", "The dart board in the doll shop."),
        new("1_21", 4, "M1DBalletBabyLock", DollShop, "The ballet doll", "The ballet doll's dress is sewn from his shirt.", "The ballet doll in the window."),
        new("1_22", 4, "M1DSnuffboxLock", DollShop, "The snuffbox", "The snuffbox holds his ring: he is alive, below the shop.", "The snuffbox on the counter."),
    ];

    /// <summary>The stage's clues in the book's order.</summary>
    public static IEnumerable<Road> StageRows(int stage) => RoadRows.Where(r => r.Stage == stage);

    /// <summary>The stage's "InSection": the stage reached and the next not yet.</summary>
    public static string StageSection(int stage) => Window_Clue.PanelName[stage];

    /// <summary>Chapter 1's own operations besides the road's: the items' spots, the watch's puzzle, the fire.</summary>
    public sealed record Spot(string Operation, string Panel, string Needs = "", string Gives = "");

    public static readonly ImmutableArray<Spot> Chapter1Spots =
    [
        new(K.GetCupboardKey, Ward, Gives: K.CupboardKey),
        new(K.GetGoldPocketWatch, Corridor, Gives: K.GoldPocketWatch),
        new(K.ClockLock, Corridor, Gives: K.Scissors),
        new(K.GetPaperStrips, BeachHut, Gives: K.PaperStrips),
        new(K.Outfire, RiceField, Needs: K.Bucket),
        .. StationLocks.Spots,
        .. Chapter1ClueCloseUps.Spots,
        .. SlotLocks.Spots,
        .. BoardLocks.Spots,
    ];

    /// <summary>What the player reads on chapter 1's spots, by operation name.</summary>
    public static readonly IReadOnlyDictionary<string, string> Chapter1Names = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [K.GetCupboardKey] = "A key on the windowsill",
        [K.CupboardKeyLock] = "The bedside cupboard",
        ["M1LCBedsideTableLock"] = "The bedside table",
        ["M1DRKlotskiLock"] = "A sliding box",
        ["M1DRCabinetLock"] = "The duty cabinet",
        [K.GetGoldPocketWatch] = "A gold pocket watch",
        [K.ClockLock] = "The corridor clock",
        ["M1BHBedsideTableLock"] = "The hut's bedside table",
        ["M1BHPhoneLock"] = "An old telephone",
        [K.GetPaperStrips] = "Paper strips",
        [K.PaintingsLock] = "Decorative paintings",
        ["M1BCableLineLock"] = "A cable in the sand",
        ["M1SPVendingMachineLock"] = "A vending machine",
        ["M1SPBoxLock"] = "The lost-property box",
        ["M1SPCargoTankLock"] = "A cargo tank",
        ["M1RFCatchSheepLock"] = "Sheep in the field",
        ["M1RFRabbitHoleLock"] = "A rabbit hole",
        [K.Outfire] = "A burning haystack",
        [K.TenThirtyLock] = "Cards on the table",
        ["M1SHIoomLock"] = "A weaving loom",
        ["M1GHSuitcaseLock"] = "A battered suitcase",
        ["M1MusicBoxLock"] = "A music box",
        ["M1DChineseCheckersLock"] = "Chinese checkers",
        ["M1BSDartsLock"] = "A dart board",
        ["M1DBalletBabyLock"] = "A ballet doll",
        ["M1DSnuffboxLock"] = "A snuffbox",
        [Girl] = "The girl",
        [StationLocks.GetCoin] = "A coin on the bench",
        [StationLocks.CoinUsed] = "The machine's coin slot",
        [StationLocks.FuseUsed] = "The signal's fuse box",
        [nameof(M1SPTrafficLightPop)] = "A traffic light",
        [nameof(M1SofaTableLock)] = "The sofa table",
        [Chapter1ClueCloseUps.GetFood] = "Chicken feed in the sand",
        [StrawHouseLocks.WoolUsed] = "The loom's empty frame",
        [SlotLocks.Wall] = "Buttons in the wall",
        [SlotLocks.TileItemUsed] = "A gap in the duty roster",
        [SlotLocks.Tiles] = "The duty roster",
        [SlotLocks.Cellar] = "The cellar's book ring",
        [SlotLocks.Jigsaw] = "A torn map",
        [SlotLocks.Glasses] = "Coloured glasses",
        [K.PaintingsLineLock] = "A chalk house",
        [nameof(M1BTetrisLock)] = "A block game machine",
        [MrKeys.MachineBattery] = "The machine's battery slot",
    };

    /// <summary>The girl in the straw house.</summary>
    public const string Girl = "Spot_Girl";

    /// <summary>A door of chapter 1 is this + the panel it opens.</summary>
    public static string RoadDoor(string panel) => DoorPrefix + panel;

    public static readonly ImmutableArray<T.Item> Chapter1Items =
    [
        new(K.CupboardKey, ItemType.BagPop, "Cupboard key", Chapter: 1),
        new(K.GoldPocketWatch, ItemType.BagPop, "Gold pocket watch", Chapter: 1),
        new(K.PaperStrips, ItemType.BagPop, "Paper strips", Chapter: 1),
        new(K.Scissors, ItemType.Normal, "Scissors", Chapter: 1),
        new(K.Bucket, ItemType.Normal, "Bucket", Chapter: 1),
        .. StationLocks.Items,
        .. DodgeLocks.Items,
        .. Chapter1ClueCloseUps.Items,
        .. SlotLocks.Items,
        .. BoardLocks.Items,
        .. DialLocks.Items,
        .. StrawHouseLocks.Items,
    ];

    private static T.Talk Said1(string id, string role, string text) => new(id, [new(id + "_1", role, text)], Section: 1);

    public static readonly ImmutableArray<T.Talk> Chapter1Talks =
    [
        new(K.WardChat, [new("D1_008_1", "Role01", "A hospital ward... The knife, the dark. Someone brought me here."),
            new("D1_008_2", "Role01", "This wristband is not mine. Let me find out whose bed this is.")], Section: 1),
        Said1(K.BackInWardChat, "Role01", "Back in the ward. The sea air still clings to my coat."),
        Said1(K.StationChat1, "Role01", "The coast line ends here. Someone waited on this platform."),
        Said1(K.StationChat2, "Role01", "The vending machine, and the boxes by the track."),
        Said1(K.StationChat3, "Role01", "And a cargo tank, still smelling of straw."),
        Said1(K.StrawHouseChat, "Role01", "A straw house at the edge of the field. Smoke drifts from the haystack."),
        Said1(K.StrawHouseAfterFire, "Role01", "The fire is out. The girl looks at me differently now."),
        Said1(K.GirlChat, "Role07", "The haystack is burning! I won't talk while it burns."),
        new(K.GirlOffer, [new("D1_050_1", "Role07", "You put the fire out. Beat me at ten and a half, and I'll tell you what I saw.")],
        [
            new("A1_050_1", "Deal the cards.", K.GirlDeals),
            new("A1_050_2", "Not now."),
        ], Section: 1),
        new(K.GirlAgain, [new("D1_055_1", "Role07", "Back for another game?")],
        [
            new("A1_055_1", "Deal again.", K.GirlDeals),
            new("A1_055_2", "Not now."),
        ], Section: 1),
        Said1(K.GirlDeals, "Role07", "Ten and a half: go over and you lose. Here are your cards."),
        new(K.LostRoundChat, [new("D1_052_1", "Role07", "I win! Another round?")],
        [
            new("A1_052_1", "Another round.", "D1_054"),
            new("A1_052_2", "Enough for now.", K.LeaveTable),
        ], Section: 1),
        Said1("D1_054", "Role07", "Then I deal again."),
        Said1(K.LeaveTable, "Role01", "Enough cards for today."),
        Said1(K.DollShopChat, "Role01", "The doll shop. Every doll in the window is dressed like someone I know."),
    ];

    /// <summary>Chapter 1's texts: the panels' scene names and the tips the chapter gives.</summary>
    public static IEnumerable<KeyValuePair<string, string>> Chapter1Texts =>
        RoadPanels.Select(p => KeyValuePair.Create(p.Operation, Chapters[MissionName.Mission1].Name + " · " + p.Words.Name));
}
