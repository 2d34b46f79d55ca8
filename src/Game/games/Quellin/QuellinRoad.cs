using System.Collections.Immutable;
using System.Globalization;
using Engine;

namespace Scrpts.Game01;

/// <summary>
/// Quellin's route, read by its content builders and its walkthrough alike: the dialogues and
/// their speakers, each mission's first-visit rule, the crash scene's spots, items and hint, and
/// what each door records. The tutorial's steps are <see cref="TutorialChain.Steps"/>.
/// </summary>
public static partial class QuellinRoad
{
    /// <summary>Speaker codes: the hero (on the right), the stranger, and a line without a speaker.</summary>
    public const int Hero = 3001, Stranger = 2001, Nobody = 0;

    /// <summary>The speakers' names, under their codes (the dialogue window names a speaker by its code).</summary>
    public static readonly IReadOnlyDictionary<string, string> SpeakerNames = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["3001"] = "Me",
        ["2001"] = "Stranger",
    };

    /// <summary>A line of a dialogue: its text id, speaker code and placeholder text.</summary>
    public sealed record Line(string Id, int Speaker, string Text);

    public sealed record Dialogue(string Id, Line[] Lines);

    public static readonly ImmutableArray<Dialogue> Dialogues =
    [
        Chat("1", (Hero, "The road goes on and on. Nearly there."), (Nobody, "The car skids on the wet bend.")),
        Chat("2", (Hero, "My head... The car rolled over. I have to get out of here.")),
        Chat("3", (Hero, "A path through the woods. Someone walked here before me.")),
        Chat("4", (Hero, "Cold air from the river. Is that a bridge?")),
        Chat("6", (Stranger, "You should not have come this far."), (Hero, "Who are you?")),
        Chat("10", (Hero, "An old hall. The door was left open.")),
        Chat("13", (Hero, "The bridge is gone behind me. Only forward now.")),
        Chat("28", (Hero, "The fence gave way. The road beyond is open.")),
        Chat("50", (Nobody, "The first hint is a gift. Drag the picture to see all of it.")),
        Chat("51", (Nobody, "Open the help button whenever you are stuck.")),
        Chat("52", (Hero, "A shovel. That may get me through the fence.")),
        .. ChainDialogues,
        .. EndingDialogues,
        .. ScriptDialogues,
    ];

    /// <summary>The first-visit rules of the missions that have one (mission 1's is its opening, mission 6's its scene script's).</summary>
    public static readonly IReadOnlyDictionary<MissionName, EntryRule> Entries = new Dictionary<MissionName, EntryRule>
    {
        [MissionName.Mission2] = new("GoMission2", "3", "GoMission2VideoAd"),
        [MissionName.Mission3] = new("GoMission3", "4", "GoMission3VideoAd"),
        [MissionName.Mission4] = new("GoMission4", "6", "GoMission4VideoAd"),
        [MissionName.Mission5] = new("GoMission5", "10", "GoMission5VideoAd"),
        [MissionName.Mission7] = new("GoMission7", "13", "GoMission7VideoAd"),
        [MissionName.Mission8] = new("", "", "GoMission8VideoAd"),
        [MissionName.Mission9] = new("", "", "GoMission9VideoAd"),
    };

    public static EntryRule? Entry(MissionName mission) => Entries.GetValueOrDefault(mission);

    // ---- the crash scene ----

    /// <summary>The car's inside and its road map, the trunk and its shovel.</summary>
    public const string CarPop = "M1Car", TrunkPop = "M1Trunk", Shovel = "M1Shovel", GetShovel = "GetM1Shovel";

    public static Vector2 TrunkSpot => TutorialChain.Step("guide05").Point;

    /// <summary>The shovel's spot in the trunk's close-up.</summary>
    public static Vector2 ShovelSpot => TutorialChain.Step("guide06").Point;

    public static readonly Vector2 CarSpot = new(-430, 40);

    /// <summary>The hint the tutorial buys with the start gift.</summary>
    public const int FirstHint = 1001, FirstHintPrice = 1;
    public const string FirstHintText = "Open the trunk and take the shovel", FirstHintPicture = "tip1001";

    // ---- the story chain ----

    /// <summary>Mission 1's fence: broken with the shovel (kept); without it the top text <see cref="FenceFailText"/>.</summary>
    public const string BreakFence = "BreakM1Fence", FenceFailText = "2005";

    /// <summary>The middle of the fence (both halves and the broken one), clear of the bag column.</summary>
    public static readonly Vector2 FenceSpot = new(225, 40);

    /// <summary>Mission 1's badges: the green one in the car, the purple one in the trunk.</summary>
    public const string GreenBadge = "M1GreenBadge", PurpleBadge = "M1PurpleBadge", GetGreenBadge = "GetM1GreenBadge", GetPurpleBadge = "GetM1PurpleBadge";

    /// <summary>Spots in the car's and the trunk's close-ups (centre origin): the badges and the car's photo.</summary>
    public static readonly Vector2 GreenBadgeSpot = new(-180, -40), PurpleBadgeSpot = new(180, -40), PhotoSpot = new(180, -40);

    /// <summary>Mission 2's cliff and its close-up, whose carving tells story "2028".</summary>
    public const string CliffPop = "M2Cliff";

    public static readonly Vector2 CliffSpot = new(-300, 60);

    /// <summary>The five story panels' texts, by text id ("2027" is the car's photo).</summary>
    public static readonly ImmutableArray<string> Stories =
    [
        "A photo of the family: the same hills behind them, years ago.",
        "A carving on the cliff: a figure crossing a river.",
        "The map shows a bridge that should not hold much longer.",
        "The mural tells of two halves joined to open the way.",
        "The book's last pages: the door opens for the one who brings all three.",
    ];

    /// <summary>The route's own texts, by text id.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [FenceFailText] = "The fence is too strong for bare hands.",
        ["2027"] = Stories[0], ["2028"] = Stories[1], ["2029"] = Stories[2], ["2030"] = Stories[3], ["2031"] = Stories[4],
    }.Concat(ChainTexts).Concat(EndingTexts).Concat(ScriptTexts).ToDictionary(StringComparer.Ordinal);

    // ---- doors ----

    /// <summary>The chapter a door to mission <paramref name="target"/> (from 0) raises "Chapter" to: the target's number.</summary>
    public static int DoorChapter(int target) => target + 1;

    /// <summary>The hint stage a door to mission <paramref name="target"/> sets: the target's first hint.</summary>
    public static string DoorTipIndex(int target) => ((target + 1) * 1000 + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Line ids of the route's dialogues, apart from every other text id: 80000 + ten times the dialogue + the line's number.</summary>
    private const int LineIds = 80000;

    private static Dialogue Chat(string id, params (int Speaker, string Text)[] lines) =>
        new(id, [.. lines.Select((l, i) => new Line((LineIds + int.Parse(id, CultureInfo.InvariantCulture) * 10 + i + 1).ToString(CultureInfo.InvariantCulture), l.Speaker, l.Text))]);
}
