using Engine;
using System.Globalization;
using KWPT;

namespace GameContent;

/// <summary>
/// KWPT's text tables in "kwpt_gamedatas": the root canvas box's texts, the message box's, the
/// top texts "T1001".."T1029", the speakers' names and the paragraphs "C1001".."C1020" (room N
/// opens with its own chat, see <see cref="Opening"/>), spoken by the main role "3001" and two keepers.
/// </summary>
public static class KwptTexts
{
    public const string Main = OldGenChat.MainRoleID, Butler = "3002", Maid = "3003";

    /// <summary>The paragraph room <paramref name="number"/> (from 1) opens with.</summary>
    public static string Opening(int number) => Chat(Openings[number - 1]);

    /// <summary>The rooms' opening chats ("C1002" starts room 2's chain of three).</summary>
    private static readonly int[] Openings = [1, 2, 5, 6, 7, 8, 9, 10, 11, 13];

    private static string Chat(int n) => "C" + (1000 + n).ToString(CultureInfo.InvariantCulture);

    /// <summary>The openings first, each in its room's words, then the rooms' other chats.</summary>
    public static readonly string[] Paragraphs = [.. Openings.Select(Chat), .. Enumerable.Range(1, 20).Except(Openings).Select(Chat)];

    public static readonly string[] Roles = [Main, Butler, Maid];

    public static IEnumerable<(string, string)> Texts() =>
    [
        (Main, "Ren"), (Butler, "The butler"), (Maid, "The maid"),
        .. OldGenBoxTexts.Canvas,
        ("310", "Free hint"), ("311", "Every hint"),
        ("1213", "Yes"), ("1214", "No"), ("1215", "Watch a short video for [num] gold?"), ("1216", "You have watched every video for today. Come back tomorrow."),
        ("1217", "No video is ready yet. Please try again later."), ("1218", "Connection failed. Please check your internet connection."),
        ("1219", "You have escaped every room! Would you rate the game?"), ("1220", "Use [consume] gold for this hint?"),
        ("1221", "You do not have enough gold."), ("1222", "Get gold"), ("1223", "Watch"), ("1224", "You got [num] gold!"),
        ("1225", "Skip this puzzle for [consume] gold?"), ("1226", "Rate the game and get gold?"),
        .. OldGenBagEntries.Texts,
        .. KwptWidgetEntries.Texts,
        .. KwptItemTexts.Texts,
        .. KwptLockTexts.Texts,
        .. KwptSettings.Texts,
        .. KwptTopTexts.Texts,
    ];

    public static void Build(ContentSet set) =>
        OldGenTextTables.Build(set.Package(KwptRooms.DataPackage), Texts(),
            OldGenTextTables.Talks(Paragraphs, [.. KwptNames.Names.InOrder().Select(n => n.Name)], Main, [Butler, Maid]));
}
