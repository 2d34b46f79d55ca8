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
    public const string Main = OldGenChat.MainRoleID, Guard = "3002", Clerk = "3003";

    /// <summary>The paragraph room <paramref name="number"/> (from 1) opens with.</summary>
    public static string Opening(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static readonly string[] Paragraphs = [.. Enumerable.Range(1, 25).Select(Opening)];

    public static readonly string[] Roles = [Main, Guard, Clerk];

    public static IEnumerable<(string, string)> Texts() =>
    [
        (Main, "Ren"), (Guard, "The guard"), (Clerk, "The clerk"),
        .. OldGenBoxTexts.Canvas,
        ("106", "Watch"), ("107", "Watch a short video for [num] gold?"), ("108", "Rate the game?"), ("109", "You have watched every video for today. Come back tomorrow."),
        ("110", "No video is ready yet. Please try again later."), ("111", "Skip this puzzle for [consume] gold?"), ("112", "Hint"),
        ("113", "Not now"), ("114", "Connection failed. Please check your internet connection."),
        ("115", "You have escaped every room! Well done."), ("116", "You got [num] gold!"),
        ("1220", "Use [consume] gold for this hint?"), ("1221", "You do not have enough gold."), ("1222", "Get gold"),
        .. OldGenBagEntries.Texts,
        .. Enumerable.Range(1001, 22).Select(n => ("T" + n.ToString(CultureInfo.InvariantCulture), "Something here has changed.")),
    ];

    public static void Build(ContentSet set) =>
        OldGenTextTables.Build(set.Package(ZfqRooms.DataPackage), Texts(),
            OldGenTextTables.Talks(Paragraphs, [.. ZfqNames.Names.InOrder().Select(n => n.Name)], Main, [Guard, Clerk]));
}
