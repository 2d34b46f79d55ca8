/*
 * Holds chapter 0's street as static data, with no state that changes after initialisation. The
 * object-name constants key the name table, so a renamed spot keeps its words, while a repeated
 * key would silently let the later row win. Items refer to each other by id: the broken band names
 * the good band as its partner and the catapult as its result, so those ids must keep matching
 * their own rows. Dialogues are built through three small helpers that fix the speaker and, for
 * one-line talks, the line id. The door dialogue branches by id: its three answers name the house
 * ending and two knife endings, which are separate rows below it.
 */
using System.Collections.Immutable;
using Mirelund;
using K = Mirelund.MrKeys.Street;
using T = GameContent.MirelundTables;

namespace GameContent;

/// <summary>Chapter 0's street: its spots and close-ups with the words a player reads on them, its items, its dialogues and the guide's lines.</summary>
public static partial class MirelundStory
{
    /// <summary>The street's spots and close-ups by object name.</summary>
    public const string Hydrant = "C0_消防栓", Plants = "C0_植物", Flowers = K.FlowersPop, MouseHole = "C0_鼠洞", Mice = "C0_老鼠",
        Door = "C0_门", DoorIn = "C0_进门", Fork = "C0_岔路";

    /// <summary>The street's spots that open the close-ups of the same words.</summary>
    public const string HydrantSpot = "Spot_Hydrant", PlantsSpot = "Spot_Plants", FlowersSpot = "Spot_Flowers", DoorSpot = "Spot_Door";

    /// <summary>The spots inside the close-ups.</summary>
    public const string ScissorsSpot = "Spot_Scissors", VinesSpot = "Spot_Vines", NetBagSpot = "Spot_NetBag", FlowerBunch = "Flower_Bunch", BandSpot = "Spot_Rubberband",
        MiceAgain = "Spot_Mice", LockSpot = "Spot_DoorLock", WalkIn = "Spot_WalkIn", Hand = "Hand";

    /// <summary>What the player reads on each spot and close-up of the street.</summary>
    public static readonly IReadOnlyDictionary<string, string> StreetNames = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Hydrant] = "A fire hydrant",
        [Plants] = "Overgrown plants",
        [Flowers] = "A flower bed",
        [MouseHole] = "A mouse hole",
        [Mice] = "Two mice in the hole",
        [Door] = "The locked front door",
        [DoorIn] = "The open door",
        [Fork] = "A side street",
        [HydrantSpot] = "A fire hydrant",
        [PlantsSpot] = "Overgrown plants",
        [FlowersSpot] = "A flower bed",
        [DoorSpot] = "The locked front door",
        [ScissorsSpot] = "Scissors",
        [VinesSpot] = "Vines round a bag",
        [NetBagSpot] = "A net bag",
        [FlowerBunch] = "Flowers to push aside",
        [BandSpot] = "A rubber band",
        [MiceAgain] = "The mice",
        [LockSpot] = "The keyhole",
        [WalkIn] = "Open the door",
    };

    /// <summary>The street's items: the scissors, the broken band that takes the good one into a catapult, the door key.</summary>
    public static readonly ImmutableArray<T.Item> StreetItems =
    [
        new(K.Scissors, ItemType.Normal, "Scissors"),
        new(K.BadRubberband, ItemType.Combi, "Broken rubber band", Partners: [K.Rubberband], Result: K.Catapult),
        new(K.Rubberband, ItemType.Normal, "Rubber band"),
        new(K.Catapult, ItemType.Normal, "Catapult"),
        new(K.DoorKey, ItemType.Normal, "Door key"),
    ];

    /// <summary>The guide's lines and the skip question.</summary>
    public static readonly IReadOnlyDictionary<string, string> StreetTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["0_004"] = "Tap the fire hydrant to look closer.",
        ["0_005"] = "Tap the scissors to take them.",
        ["0_006"] = "Tap here to close the close-up.",
        ["0_007"] = "Stuck? The hint button shows what to do.",
        ["0_008"] = "Close the hints.",
        ["0_009"] = "Tap the plants.",
        ["0_010"] = "Choose the scissors in your bag.",
        ["0_011"] = "Now tap the vines to cut them.",
        ["0_012"] = "Close the close-up.",
        ["0_013"] = "Tap the flower bed.",
        ["0_015"] = "Tap here to see the street as the cat.",
        ["0_016"] = "Choose the broken rubber band.",
        ["0_017"] = "Choose the good rubber band too.",
        ["0_019"] = "Tap the net bag.",
        ["691"] = "Tap Combine.",
        ["692"] = "Tap OK: the new item goes into your bag.",
        [MrKeys.ClueText] = "Your first clue! Tap the clue book to read it.",
        [MrKeys.ClueAgainText] = "Tap the clue book.",
    };

    /// <summary>
    /// Fixes the speaker to Role01, the same role id that most of chapter 1's talks pass by hand,
    /// so a change here alone would split one speaker across the chapters. The id is used exactly
    /// as given: the openings write theirs out, such as D1_002_2 for the second line of a two-line
    /// talk, whereas Line adds "_1" to the talk's id before calling this. Line comes here unless
    /// narrated is true, so a one-line talk without that argument is Role01's. Keep the numbering
    /// in step when adding a line to a talk that mixes this helper with Told.
    /// </summary>
    private static T.Said Me(string id, string text) => new(id, "Role01", text);

    /// <summary>
    /// Differs from Me in the role alone: Role03 carries the narration, as in the first line of the
    /// opening. Line picks this helper when narrated is true, which is how KnifeEndToo, KnifeEnd
    /// and KnifeChat3 get their speaker; for KnifeEnd the single line's id is K.KnifeEnd plus "_1".
    /// The door dialogue's second line, the figure's quoted words, does not pass through here but
    /// writes "Role03" itself, so changing the role in this helper would leave that line on the old
    /// one. KnifeEndToo also opens with quoted speech, so Role03 covers the figure's words as well
    /// as plain narration.
    /// </summary>
    private static T.Said Told(string id, string text) => new(id, "Role03", text);

    /// <summary>One paragraph of one line.</summary>
    private static T.Talk Line(string id, string text, bool narrated = false) => new(id, [narrated ? Told(id + "_1", text) : Me(id + "_1", text)]);

    /// <summary>Chapter 0's dialogues and chapter 1's few that its mission plays.</summary>
    public static readonly ImmutableArray<T.Talk> StreetTalks =
    [
        new(K.Opening1, [Told("D1_002_1", "Mirelund, late autumn. A letter without a name asked me to come to this street."),
            Me("D1_002_2", "Number seventeen. The house at the end, with the green door.")]),
        Line(K.Opening2, "Quiet. Too quiet for a street in town."),
        Line(K.Opening3, "Every window is dark. Someone wanted me here alone."),
        new(K.OpeningSeen, [Me("D1_004_1", "The door is locked. Let me look around first."),
            Told("D1_004_2", "A stray cat watches from the flower bed.")]),
        Line(K.HydrantChat, "Something glints behind that fire hydrant."),
        Line(K.HintChat, "If I ever get stuck, a hint is never far away."),
        Line(K.ScissorsChat, "Scissors. They may come in handy."),
        Line(K.ChooseScissorsChat, "Those vines are wrapped round something. The scissors should cut them."),
        Line(K.NetBagChat, "An old net bag, and inside it a broken rubber band."),
        Line(K.FlowersChat, "The flowers sway. Something is moving underneath."),
        Line(K.OverturnChat, "The cat! It wants to show me something. Let me see with its eyes."),
        Line(K.BadBandChat, "A broken band alone is useless. Let me look in the bag."),
        Line(K.BandChat, "With the good band too, I could tie a catapult."),
        Line(K.CatapultChat, "A little catapult. Enough to scare a mouse out of its hole."),
        Line(K.LostChat, "This side street only leads round in a circle. Back to the house."),
        Line(K.MouseChat, "When its eyes light up, pull the lever down before it bites!"),
        new(MrKeys.DoorChat, [Told("D1_080_1", "The key turns. Behind the door, a figure waits in the dark."),
            new("D1_080_2", "Role03", "\"Detective. Come in, or leave while you can.\"")],
        [
            new("A1_080_1", "Step inside.", K.HouseEnd),
            new("A1_080_2", "Ask who is there.", K.KnifeEndToo),
            new("A1_080_3", "Reach for the light switch.", K.KnifeEnd),
        ]),
        Line(K.HouseEnd, "I step inside. The door closes softly behind me."),
        Line(K.KnifeEndToo, "\"Too many questions.\" A blade flashes.", narrated: true),
        Line(K.KnifeEnd, "Before my hand finds the switch, a blade flashes.", narrated: true),
        Line(K.KnifeChat1, "A knife... I did not see it coming."),
        Line(K.KnifeChat2, "The street blurs. Drops of red on the step."),
        Line(K.KnifeChat3, "Everything goes dark. Perhaps another way in would have been wiser.", narrated: true),
        Line(MrKeys.RestartChat, "Enough for tonight. The case will wait until morning."),
        Line(MrKeys.ClueChat, "A clue! Every clue goes into my clue book."),
        Line(MrKeys.ClueAgainChat, "Another clue for the book."),
    ];
}
