/*
 * Gathers ZFQ7's fixed texts and hands them to OldGenTextTables, which builds them into the
 * package ZfqRooms.DataPackage. Texts joins the pairs of id and text written here with the shared
 * canvas and bag tables and ZfqItemTexts. Build adds the talks for the ids in Paragraphs, after
 * swapping in this game's own versions. Ids are strings throughout and tie the tables together, so
 * changing one means changing it wherever it is used.
 */
using Engine;
using System.Globalization;
using ZFQ7;

namespace GameContent;

/// <summary>
/// ZFQ7's text tables in "zfq7_gamedatas": the root canvas box's texts, the message box's, the
/// top texts "T1001".."T1022", the speakers' names and the paragraphs "1".."25" (room N opens
/// with "N"), spoken by the main role "3001" and two keepers.
/// </summary>
public static class ZfqTexts
{
    /// <summary>
    /// These ids key the names in Texts and the speakers in the talks, so both sides use the
    /// constants; Main follows OldGenChat's value.
    /// </summary>
    public const string Main = OldGenChat.MainRoleID, Guard = "3002", Clerk = "3003";

    /// <summary>The paragraph room <paramref name="number"/> (from 1) opens with.</summary>
    public static string Opening(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Range takes a start and a count, so this gives "1" to "25", both included. The last id is
    /// also Shoe's.
    /// </summary>
    public static readonly string[] Paragraphs = [.. Enumerable.Range(1, 25).Select(Opening)];

    public static readonly string[] Roles = [Main, Guard, Clerk];

    /// <summary>
    /// Builds the sequence anew on each call. A shared bag text is dropped when ZfqItemTexts has
    /// the same id, so the game's own wording stands instead of a second entry under that id. Only
    /// the bag texts are filtered this way; ids added to the other groups have to be kept distinct
    /// by hand.
    /// </summary>
    public static IEnumerable<(string, string)> Texts() =>
    [
        (Main, "Ren"), (Guard, "The guard"), (Clerk, "The clerk"),
        .. OldGenBoxTexts.Canvas,
        ("106", "Watch"), ("107", "Watch a short video for [num] gold?"), ("108", "Rate the game?"), ("109", "You have watched every video for today. Come back tomorrow."),
        ("110", "No video is ready yet. Please try again later."), ("111", "Skip this puzzle for [consume] gold?"), ("112", "Hint"),
        ("113", "Not now"), ("114", "Connection failed. Please check your internet connection."),
        ("115", "You have escaped every room! Well done."), ("116", "You got [num] gold!"),
        ("1220", "Use [consume] gold for this hint?"), ("1221", "You do not have enough gold."), ("1222", "Get gold"),
        .. OldGenBagEntries.Texts.Where(t => !ZfqItemTexts.Texts.Any(own => own.Item1 == t.Item1)),
        .. TopTexts,
        .. ZfqItemTexts.Texts,
    ];

    /// <summary>The top texts "T1001".."T1022" the rooms, doors and close-ups read out.</summary>
    public static readonly (string, string)[] TopTexts =
    [
        ("T1001", "It is locked. Something has to go in first."),
        ("T1002", "The dials do not budge."),
        ("T1003", "Nothing happens."),
        ("T1004", "A clue. Remember it."),
        ("T1005", "The door is locked. It needs a code."),
        ("T1006", "The remote needs batteries."),
        ("T1007", "The door is locked. The reader wants a card first."),
        ("T1008", "It is too wet to use."),
        ("T1009", "It does not fit."),
        ("T1010", "Something sharp would help here."),
        ("T1011", "It is stuck fast."),
        ("T1012", "It is too heavy to lift."),
        ("T1013", "The screen stays dark."),
        ("T1014", "Nothing is written here any more."),
        ("T1015", "The door does not open yet."),
        ("T1016", "The water is too strong."),
        ("T1017", "It will not turn."),
        ("T1018", "The lock holds."),
        ("T1019", "The paper is soaked."),
        ("T1020", "The paper has to dry first."),
        ("T1021", "Only half of it is here."),
        ("T1022", "Bare hands will not do it."),
    ];

    /// <summary>The shoe in the bathroom's cistern.</summary>
    public static readonly OldGenTalk Shoe = new("25", (Main, "A shoe, soaked red, hidden in the cistern."), (Main, "Someone was here before me. I have to hurry."));

    /// <summary>
    /// The talks are first made for the paragraph ids, with the room names in order, then replaced
    /// one by one: the talk with id "25" becomes Shoe, and every other goes through
    /// ZfqPuzzleTalks.Own.
    /// </summary>
    public static void Build(ContentSet set) =>
        OldGenTextTables.Build(set.Package(ZfqRooms.DataPackage), Texts(),
            [.. OldGenTextTables.Talks(Paragraphs, [.. ZfqNames.Names.InOrder().Select(n => n.Name)], Main, [Guard, Clerk]).Select(t => t.Id == Shoe.Id ? Shoe : ZfqPuzzleTalks.Own(t))]);
}
