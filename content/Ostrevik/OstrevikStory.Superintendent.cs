using Ostrevik;
using S = Ostrevik.OsKeys.Superintendent;

namespace GameContent;

/// <summary>The superintendent's room's and the playground's rows of the route: their items, paragraphs and puzzle answers.</summary>
public static partial class OstrevikStory
{
    /// <summary>The bookrack's one chain (its reverse also finishes): each sign shares a character with the one before.</summary>
    public static readonly int[] BookChain = [0, 6, 1, 4, 5, 3, 7, 2];

    /// <summary>The secretaire's four symbols, its three wheels' answer and its clue.</summary>
    public static readonly string[] SecretaireSymbols = ["Sun", "Moon", "Star", "Cross"];
    public static readonly int[] SecretaireKey = [2, 0, 3];

    public static string SecretaireClue => string.Join(" - ", SecretaireKey.Select(k => SecretaireSymbols[k]));

    /// <summary>The safe's gears: steps a turn, start and answer; holding the last gear about 2.1 s turns the others onto it.</summary>
    public const int GearSteps = 4;
    public static readonly int[] GearStart = [0, 0, 0, 0], GearKey = [1, 2, 0, 0];

    /// <summary>Positions per knob of both radios.</summary>
    public const int RadioSteps = 8;

    /// <summary>The playground's notice board: the superintendent's frequency, dial by dial.</summary>
    public static string RadioClue => string.Join(" ", S.RadioAnswer);

    public static readonly BagTables.Item[] SuperintendentItems =
    [
        new(S.OppositeRoomKeyItem, 0),
        new(S.Diary, 2, Big: true, BigText: "The superintendent's diary: \"The warden's key strings open more than one door.\""),
    ];

    public static readonly ChatLine[] SuperintendentChats =
    [
        new("ov" + S.EnterChat, "OsAda", 0, "9101", "The superintendent's room. Books, a radio, a secretaire, a safe and a computer."),
        new("ov" + S.EscapeChat, "OsAda", 0, "9101", "The alarm is out and the music is loud. Now, while they are busy: out!"),
        new("ov" + S.PlaygroundChat, "OsAda", 0, "9101", "The playground. A radio on the bench, a notice board and the fence."),
    ];

    public static readonly IReadOnlyDictionary<string, string> SuperintendentTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [PlaygroundScene.FenceShutText] = "The fence is too high to climb with bare hands.",
    };
}
