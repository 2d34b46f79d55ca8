namespace GameContent;

/// <summary>
/// Brasko's designed route, mission by mission: its bag items, the spots of each room (where they
/// stand, the flag each saves, what it needs and gives), its dialogues and texts. The scene
/// builders, the tables and the walkthrough all read this one table; later missions add theirs.
/// </summary>
public static partial class BraskoRoute
{
    /// <summary>A bag item: its key and the name the bag shows; one that <paramref name="Reads"/> something is a note whose big view shows that text; one that <paramref name="OpensCloseUp"/> opens its own close-up template, named after it.</summary>
    public sealed record Item(string Key, string Name, string Reads = "", bool OpensCloseUp = false)
    {
        public bool IsNote => Reads.Length > 0;
    }

    /// <summary>What a spot is built as.</summary>
    public enum SpotKind { Item, LookOnly, MoveBack, Dresser, BrokenFlower, Larder, CopyKey, PutTake }

    /// <summary>
    /// A room spot: its object, label and place (design units from the room's centre, after the
    /// guide's shift), its kind, the flag it saves, the item it needs (used up with
    /// <see cref="Destroy"/>), the flag it needs and that flag's refusal text, what it gives, the
    /// refusal text of a wrong item and its finish text.
    /// </summary>
    public sealed record Spot(string Name, string Label, float X, float Y, SpotKind Kind, string Flag,
        string NeedItem = "", bool Destroy = false, string NeedFlag = "", string NeedFlagText = "", string[]? Gives = null,
        string RefuseText = "", string FinishText = "", float Width = 110, float Height = 100)
    {
        public string[] Items => Gives ?? [];
    }

    /// <summary>A dialogue paragraph of one line: its id, the speaker's number, what it says.</summary>
    public sealed record Line(string Paragraph, int Speaker, string Text)
    {
        /// <summary>The line's own text id.</summary>
        public string LineId => "M" + Paragraph;
    }

    /// <summary>The items, dialogue lines and texts of every built mission, for the tables.</summary>
    public static IEnumerable<Item> Items => M1.Items.Concat(M2.Items).Concat(M3.Items).Concat(M4.Items).Concat(M5.Items).Concat(M6.Items).Concat(M7.Items).Concat(M8.Items).Concat(M9.Items).Concat(M10.Items).Concat(M11.Items).Concat(M12.Items).Concat(M13.Items).Concat(M14.Items).Concat(M15.Items).Concat(M16.Items).Concat(M17.Items).Concat(M18.Items);

    public static IEnumerable<Line> Lines => M1.Lines.Concat(M2.Lines).Concat(M3.Lines).Concat(M4.Lines).Concat(M6.Lines).Concat(M7.Lines).Concat(M8.Lines).Concat(M9.Lines).Concat(M10.Lines).Concat(M11.Lines).Concat(M12.Lines).Concat(M13.Lines).Concat(M14.Lines).Concat(M15.Lines).Concat(M18.Lines);

    public static IEnumerable<KeyValuePair<string, string>> Texts =>
        M1.Texts.Concat(M2.Texts).Concat(M3.Texts).Concat(M4.Texts).Concat(M5.Texts).Concat(M6.Texts).Concat(M7.Texts).Concat(M8.Texts).Concat(M9.Texts).Concat(M10.Texts).Concat(M11.Texts).Concat(M12.Texts).Concat(M13.Texts).Concat(M14.Texts).Concat(M15.Texts).Concat(M16.Texts).Concat(M17.Texts).Concat(M18.Texts);

    /// <summary>The hint rows of every built mission from mission 2 on.</summary>
    public static IEnumerable<HintLine> Hints => M2.Hints.Concat(M3.Hints).Concat(M4.Hints).Concat(M5.Hints).Concat(M6.Hints).Concat(M7.Hints).Concat(M8.Hints).Concat(M9.Hints).Concat(M10.Hints).Concat(M11.Hints).Concat(M12.Hints).Concat(M13.Hints).Concat(M14.Hints).Concat(M15.Hints).Concat(M16.Hints).Concat(M17.Hints).Concat(M18.Hints);

    public static class M1
    {
        public const string Scene = "G2_Mission1";

        public const string Broom = "M1Broom", Key = "M1Key", Knife = "M1Knife", TurnipStamp = "M1TurnipStamp",
            DoorCard = "M1DoorCard", DoorKey = "M1DoorKey", Hat = "M1Hat";

        public static readonly Item[] Items =
        [
            new(Broom, "Broom"), new(Key, "Small key"), new(Knife, "Knife"), new(TurnipStamp, "Turnip stamp"),
            new(DoorCard, "Door card"), new(DoorKey, "Door key"), new(Hat, "Hat"),
        ];

        /// <summary>The flags the spots save.</summary>
        public const string LookClock = "M1LookClock", GetBroom = "M1GetBroom", MoveRug = "M1MoveRug", OpenDresser = "M1OpenDresser",
            BreakPot = "M1BreakPot", OpenTin = "M1OpenTin", CutTurnip = "CutM1Turnip", CutBrand = "CutM1Brand", CopyKey = "M1CopyKey",
            OpenDoor = "M1OpenDoor", Hook = "M1Hook", GetCard = "M1GetCard", LookPoster = "M1LookPoster", LookBin = "M1LookBin",
            OpenCurtain = "M1OpenCurtain";

        /// <summary>The flag the broom saves on the fan, and the ones the tutorial ends on.</summary>
        public const string FanStopped = "UseBroomDoFan", Opening = "PlayIllustration";

        /// <summary>The door's open picture, bound to the exit.</summary>
        public const string DoorOpen = "DoorOpen";

        /// <summary>The fan in the room, its close-up panel, the grille and the card in it.</summary>
        public const string Fan = "Fan", FanPanel = "FanPanel", Grille = "Grille", Card = "Card";

        /// <summary>The room's spots in building order.</summary>
        public static readonly Spot[] Spots =
        [
            new("Clock", "Clock", 373, 200, SpotKind.LookOnly, LookClock, FinishText: "2010", Width: 70, Height: 70),
            new("Broom", "Broom", 25, -87.5f, SpotKind.Item, GetBroom, Gives: [Broom], Height: 60),
            new("Rug", "Rug", 25, -272, SpotKind.MoveBack, MoveRug, Width: 160, Height: 70),
            new("Dresser", "Dresser", 370, -130, SpotKind.Dresser, OpenDresser),
            new("FlowerPot", "Flower pot", 64, -14, SpotKind.BrokenFlower, BreakPot, Gives: [Key], Width: 80, Height: 80),
            new("Poster", "Poster", -261, -163, SpotKind.LookOnly, LookPoster, FinishText: "2011"),
            new("Bin", "Bin", -493, -270, SpotKind.LookOnly, LookBin, FinishText: "2012", Width: 90, Height: 80),
            new("Curtain", "Curtain", 380, 10, SpotKind.Item, OpenCurtain, Width: 90, Height: 110),
            new("Tin", "Tin", 370, -130, SpotKind.Larder, OpenTin, NeedItem: Key, Destroy: true, Gives: [Knife], RefuseText: "2013", Width: 80, Height: 70),
            new("Turnip", "Turnip", -380, -40, SpotKind.Item, CutTurnip, NeedItem: Knife, Gives: [TurnipStamp], RefuseText: "2014"),
            new("InkPad", "Ink pad", -240, 40, SpotKind.Item, CutBrand, NeedItem: TurnipStamp, RefuseText: "2014"),
            new("KeyPress", "Key press", -90, 160, SpotKind.CopyKey, CopyKey, NeedItem: DoorCard, Destroy: true, NeedFlag: CutBrand, NeedFlagText: "2015",
                Gives: [DoorKey], RefuseText: "2014"),
            new("Door", "Door", 240, 120, SpotKind.Item, OpenDoor, NeedItem: DoorKey, Destroy: true, NeedFlag: FanStopped, NeedFlagText: "2016",
                RefuseText: "2014", Width: 120, Height: 150),
            new("HatHook", "Hat hook", -470, 120, SpotKind.PutTake, Hook, NeedItem: Hat, Gives: [Hat], Width: 90, Height: 90),
        ];

        /// <summary>The spot of an object name.</summary>
        public static Spot SpotOf(string name) => Spots.Single(s => s.Name == name);

        /// <summary>The fan in the room (the tutorial's hole), the grille and the card of its close-up (design units from the centre).</summary>
        public static readonly (float X, float Y) FanAt = (60, 172), GrilleAt = (65, 80), CardAt = (25, -78);

        /// <summary>The opening pictures' labels and subtitles.</summary>
        public static readonly (string Label, string Subtitle)[] Pictures =
        [
            ("A locked room at dawn", "1201"), ("A fan spinning in the wall", "1202"), ("A card glinting behind it", "1203"),
        ];

        /// <summary>The dialogues: the opening, the start, then one per tutorial step, each saying what to tap.</summary>
        public static readonly Line[] Lines =
        [
            new("11", 0, "Where am I? The door is locked."),
            new("1", 0, "I have to get out of here."),
            new("100", 0, "First look at the clock up on the wall."),
            new("101", 0, "Here is a little gold to start. Take the broom."),
            new("102", 0, "Something lies under the rug. Tap it."),
            new("103", 0, "The dresser by the window: open it."),
            new("104", 0, "There is a bin in the corner. Tap it."),
            new("105", 0, "The clock again: what time is it?"),
            new("106", 0, "The curtain: look behind it."),
            new("107", 0, "Put the rug back in its place."),
            new("108", 0, "That fan up there: tap it for a closer look."),
            new("109", 0, "Choose the broom in the bag."),
            new("110", 0, "The fan stopped. Take the card."),
            new("111", 0, "Now find a way to open the door."),
        ];

        /// <summary>Brasko's texts of this mission: the subtitles, the top texts and the gift's floating text.</summary>
        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["1201"] = "The morning light came through a locked window.",
            ["1202"] = "A fan turned slowly in the wall.",
            ["1203"] = "Behind its blades, something glinted.",
            ["2001"] = "The fan spins too fast to reach in.",
            ["2010"] = "The clock says ten past six.",
            ["2011"] = "Stop the fan: a card hides behind it",
            ["2012"] = "Only old paper in the bin.",
            ["2013"] = "The tin is locked. A small key would fit.",
            ["2014"] = "That does not work here.",
            ["2015"] = "The press needs a stamped pass first.",
            ["2016"] = "The fan's draught slams the door shut. Stop it first.",
        };

        /// <summary>The hint rows of this mission: id, picture, price, condition, caption.</summary>
        public static readonly (int Id, string Picture, int Gold, string Condition, string Caption)[] Hints =
        [
            (1000, "tip1", 2, "guid14", "Break the flower pot for a small key"),
            (1001, "tip2", 2, FanStopped, "Open the tin with the small key"),
            (1002, "tip3", 2, OpenTin, "Cut a stamp from the turnip, then ink it"),
            (1003, "tip4", 2, CutBrand, "Copy the door key with the card"),
            (1004, "tip5", 2, OpenDoor, "The door opens with the copied key"),
        ];
    }
}
