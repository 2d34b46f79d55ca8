using tolvann;

namespace GameContent;

/// <summary>
/// The Tolvann route, in one table that every Tolvann builder and the walkthroughs read: a row
/// is a scene, or a spot, door or close-up of one (its object name), with what it needs, what it
/// gives, the flag it saves and the story step it reaches. Each later piece of the story adds its
/// rows in a part of its own and never copies the table.
/// </summary>
public static partial class TolvannStory
{
    /// <summary>The step of a row that reaches none.</summary>
    public const int NoStep = -1;

    /// <summary>A door's object name is this + its target.</summary>
    public const string DoorPrefix = "Door_";

    /// <summary>One row of the route; a scene's own row has no spot.</summary>
    public sealed record Row(MissionName Scene, string Spot = "")
    {
        /// <summary>The flags done or items held that the spot needs first.</summary>
        public string[] Needs { get; init; } = [];

        /// <summary>The needed item is used up.</summary>
        public bool UsesUp { get; init; }

        /// <summary>The items it gives.</summary>
        public string[] Gives { get; init; } = [];

        /// <summary>The operation flag it saves; empty for none.</summary>
        public string Flag { get; init; } = "";

        /// <summary>The story step it reaches; <see cref="NoStep"/> for none.</summary>
        public int Step { get; init; } = NoStep;

        /// <summary>The scene a door leads to (saved as the scene to continue in); null for anything but a door.</summary>
        public MissionName? LeadsTo { get; init; }

        /// <summary>The door is the way back of another.</summary>
        public bool Back { get; init; }

        public bool IsDoor => LeadsTo is not null;
    }

    /// <summary>The whole table: every part's rows.</summary>
    public static readonly Row[] Rows = [.. SceneRows(), .. DoorRows(), .. Place0.Spots.Select(s => s.Row), .. Place1.Spots.Select(s => s.Row),
        .. Place2.Spots.Select(s => s.Row), .. Place3.Spots.Select(s => s.Row), .. Place4.Spots.Select(s => s.Row),
        .. CloseUpPlaces.Spots.Select(s => s.Row), .. CloseUpPlaces.BagSpots, .. CloseUpPlaces.Handlers,
        .. SpellsAndLocks.Spots.Select(s => s.Row), .. SpellsAndLocks.CloseUpRows,
        .. PuzzleCloseUps.Spots.Select(s => s.Row), .. PuzzleCloseUps.BagSpots, .. PuzzleCloseUps.Handlers, .. Box.BagSpots, .. Dials.Spots.Select(s => s.Row), .. Dials.BagSpots];

    /// <summary>One row for each scene: each has its template in "tv_prefabs".</summary>
    private static IEnumerable<Row> SceneRows() => Enum.GetValues<MissionName>().Select(scene => new Row(scene));

    /// <summary>
    /// The doors, each with its way back: the first versions around the courtyard (a new game's
    /// start) and the map room past the study; the rainy second versions around the rainy
    /// courtyard (chapter 2's start). The single scenes after the map room have no door in yet:
    /// the story and the title reach them.
    /// </summary>
    private static IEnumerable<Row> DoorRows() =>
    [
        .. Way(MissionName.Mission2, MissionName.Mission1), .. Way(MissionName.Mission2, MissionName.Mission3),
        .. Way(MissionName.Mission2, MissionName.Mission4), .. Way(MissionName.Mission2, MissionName.Mission5),
        .. Way(MissionName.Mission5, MissionName.Mission11),
        .. Way(MissionName.Mission7, MissionName.Mission6), .. Way(MissionName.Mission7, MissionName.Mission8),
        .. Way(MissionName.Mission7, MissionName.Mission9), .. Way(MissionName.Mission7, MissionName.Mission10),
    ];

    /// <summary>A door from one scene to another and its way back.</summary>
    private static Row[] Way(MissionName from, MissionName to) =>
        [new(from, DoorPrefix + to) { LeadsTo = to }, new(to, DoorPrefix + from) { LeadsTo = from, Back = true }];

    /// <summary>The doors of a scene in table order: its ways out, then its ways back.</summary>
    public static Row[] DoorsOf(MissionName scene) =>
        [.. Rows.Where(r => r.Scene == scene && r.IsDoor && !r.Back), .. Rows.Where(r => r.Scene == scene && r.IsDoor && r.Back)];

    /// <summary>The scene a new game starts in (the controller's default for "LastScene").</summary>
    public const MissionName NewGameScene = GameManager.FirstScene;

    /// <summary>The scene chapter 2 starts in.</summary>
    public const MissionName ChapterTwoScene = MissionName.Mission7;

    /// <summary>The bandage and ointment of Mission13 and the gauze they make.</summary>
    public const string Bandage = "M13Bandage", Ointment = "M13Ointment", Gauze = "M13Gauze";

    /// <summary>The story step the gauze reaches.</summary>
    public const int GauzeStep = 96;

    /// <summary>The fox's note of Mission13: a bag tap opens its close-up (its template is named after it).</summary>
    public const string Note = "M13Note";

    /// <summary>The items whose bag tap opens their close-up.</summary>
    public static readonly string[] CloseUps = [Note, .. CloseUpPlaces.CloseUps, .. SpellsAndLocks.CloseUps, .. PuzzleCloseUps.CloseUps, ShrineBox, .. Dials.CloseUps];

    /// <summary>The items of the route, each a row of "BagItems" with its picture: the broom that chapter 2 takes from the bag, Mission13's combination and its note, place 0's finds (an item two close-ups name, once).</summary>
    public static readonly string[] Items = [.. ((string[])[GameManager.ChapterTwoItem, Bandage, Ointment, Gauze, Note,
        Brush, RicePaper, InkStone, Abacus, PaintBlock3, PaintBlock4, RainyKey, RainyKey2, RightMask, Gear, TableBox,
        CourtyardKey, LeftMask, Spell1, Spell2, Spell3, Spell4, Spell5, CleanInkStone, InkStick, Pen, WindowPen, BeanPowder, Bird, Bow,
        WhiteChess, BroomHook, Fish, Pestle, ChatBook, YellowFlower, BowlWater, Candle, RainyBook, RedBowl, .. Place4.Items, .. CloseUpPlaces.Items, .. SpellsAndLocks.Items, .. PuzzleCloseUps.Items, .. Box.Items, .. Dials.Items])
        .Distinct(StringComparer.Ordinal)];

    /// <summary>The bag's combination rules: the bandage (the host) with the ointment makes the gauze.</summary>
    public static readonly (string Part1, string Part2, string Result, int Step)[] Combinations = [(Bandage, Ointment, Gauze, GauzeStep)];
}
