/*
 * Holds this game's own lines for some of its talks, matched by id. Own looks a given talk's id up
 * in Talks and returns the entry found there, or else the given talk itself: "13" is replaced,
 * while "16" has no entry and comes back unchanged.
 */
namespace GameContent;

/// <summary>What ZFQ7's stove, remote, gym machines and ending say.</summary>
public static class ZfqPuzzleTalks
{
    private const string Main = ZfqTexts.Main;

    /// <summary>
    /// Ids are strings and compared exactly. The first match wins, so a second row with the same id
    /// would never be reached.
    /// </summary>
    public static readonly OldGenTalk[] Talks =
    [
        new("13", (Main, "The flame is out, and the napkin is still wet."), (Main, "The timer or the heat must be wrong.")),
        new("14", (Main, "The flame is out. The napkin is dry now."), (Main, "There is writing on it.")),
        new("15", (Main, "Every light is green. Something opened by the door.")),
        new("17", (Main, "A workout, here of all places? The bracelet counts what I burn.")),
        new("18", (Main, "Exactly 2000 calories. The bracelet should show something now.")),
        new("19", (Main, "That is enough. The bracelet has what it needs.")),
        new("20", (Main, "Too much. The counter has gone back to nothing."), (Main, "It has to be exactly 2000.")),
        new("24", (Main, "Fresh air at last. I am out."), (ZfqTexts.Guard, "Out? You never left."), (Main, "What do you mean?")),
    ];

    /// <summary>The talk of that id, where this table has its own; else <paramref name="talk"/>.</summary>
    public static OldGenTalk Own(OldGenTalk talk) => Talks.FirstOrDefault(t => t.Id == talk.Id) ?? talk;
}
