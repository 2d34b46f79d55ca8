/*
 * Walks the negotiation graph breadth first from the given openings and reports paragraphs the
 * window cannot present properly. Check loads the chat and line tables, indexes both by ID, then
 * follows the targets of answers and the continuation IDs through a queue. A set of visited IDs
 * keeps loops from running forever.
 */
using GameContent;
using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// Every paragraph a Mirelund negotiation reaches (from its openings, through answers and
/// continuations) offers at most three answers, the rows the window has, and one with answers has a
/// line of a role other than the detective's before them, since the rest pose moves that role's figure.
/// </summary>
public sealed class MirelundNegotiationParagraphs(IReadOnlyList<string> openings) : ILintRule
{
    /// <summary>
    /// Lints the game's own openings; the primary constructor lets a caller start the walk
    /// elsewhere.
    /// </summary>
    public MirelundNegotiationParagraphs() : this(MirelundNegotiation.Openings) { }

    public string Name => "mirelund-negotiation";

    public void Check(LintContext context)
    {
        var data = context.Packages.FirstOrDefault(p => p.Name == MirelundAnswerTitles.Package);
        if (data is null) return;
        var chats = BagAndChatNames.ReadTable<Config_ChatData>(context, data, "ChatData", Name);
        var lines = BagAndChatNames.ReadTable<Config_ChatTextData>(context, data, "ChatWord", Name);
        if (chats is null || lines is null) return;
        // Grouping first keeps the first row of a repeated ID, where a plain ToDictionary would
        // throw.
        var paragraphs = chats.chatData.GroupBy(p => p.ID, StringComparer.Ordinal).ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);
        var speakers = lines.chatWord.GroupBy(l => l.ID, StringComparer.Ordinal).ToDictionary(g => g.Key, g => g.First().RoleID, StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var queue = new Queue<string>(openings);
        while (queue.Count > 0)
        {
            string id = queue.Dequeue();
            // Paragraphs may lead back to earlier ones, so a visited ID is skipped; this also
            // limits a missing paragraph to one report.
            if (!seen.Add(id)) continue;
            string where = $"{MirelundAnswerTitles.Package}/ChatData {id}";
            if (!paragraphs.TryGetValue(id, out var row))
            {
                context.Problem(Name, where, "a negotiation reaches this paragraph, which is not in the table");
                continue;
            }
            if (row.OverChoose.Length > Window_Negotiate.AnswerCount)
                context.Problem(Name, where, $"{row.OverChoose.Length} answers: the window shows the first {Window_Negotiate.AnswerCount}");
            // All holds for an empty list, so answers without any line are reported too. A line ID
            // the table lacks reads as "" and does not count as Role01.
            if (row.OverChoose.Length > 0 && row.ChatIDS.All(line => speakers.GetValueOrDefault(line, "") == "Role01"))
                context.Problem(Name, where, "its answers come without a line of another role, whose figure the rest pose moves");
            foreach (var answer in row.OverChoose)
            {
                // The target is what follows the first colon: "Yes:N2" leads to N2, while "Yes",
                // "Yes:" and "Yes:0" lead nowhere. Answers beyond the window's limit are followed
                // as well.
                int colon = answer.IndexOf(':', StringComparison.Ordinal);
                string next = colon < 0 ? "" : answer[(colon + 1)..];
                if (next.Length > 0 && next != "0") queue.Enqueue(next);
            }
            // An empty or one-character ID, such as "0", is taken as no continuation.
            if (row.BreakID.Length > 1) queue.Enqueue(row.BreakID);
        }
    }
}
