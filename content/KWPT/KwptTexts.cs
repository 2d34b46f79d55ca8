using Engine;
using System.Globalization;
using KWPT;

namespace GameContent;

/// <summary>
/// KWPT's text tables in "kwpt_gamedatas": the root canvas box's texts, the message box's, the
/// top texts "T1001".."T1029", the speakers' names and the paragraphs "C1001".."C1020" (room N
/// opens with "C100N"), spoken by the main role "3001" and two keepers.
/// </summary>
public static class KwptTexts
{
    public const string Main = OldGenChat.MainRoleID, Butler = "3002", Maid = "3003";

    /// <summary>The paragraph room <paramref name="number"/> (from 1) opens with.</summary>
    public static string Opening(int number) => "C" + (1000 + number).ToString(CultureInfo.InvariantCulture);

    public static readonly string[] Paragraphs = [.. Enumerable.Range(1, 20).Select(Opening)];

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
        .. KwptSettings.Texts,
        .. Enumerable.Range(1001, 29).Select(n => ("T" + n.ToString(CultureInfo.InvariantCulture), "Something here has changed.")),
    ];

    public static void Build(ContentSet set) =>
        OldGenTextTables.Build(set.Package(KwptRooms.DataPackage), Texts(),
            OldGenTextTables.Talks(Paragraphs, [.. KwptNames.Names.InOrder().Select(n => n.Name)], Main, [Butler, Maid]));
}
