using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// Every answer a Mirelund paragraph offers ("ChatData" <c>OverChoose</c>) is a title id, ":" and
/// its follow-up, and the title id is a row of "ChatTitleWord": an answer without ":" ends the
/// dialogue whatever follow-up was meant, and a missing title shows the player its id.
/// </summary>
public sealed class MirelundAnswerTitles : ILintRule
{
    public const string Package = "dv_gamedatas";

    public string Name => "mirelund-answers";

    public void Check(LintContext context)
    {
        var data = context.Packages.FirstOrDefault(p => p.Name == Package);
        if (data is null) { context.Problem(Name, Package, "the package is missing"); return; }
        var chats = BagAndChatNames.ReadTable<Config_ChatData>(context, data, "ChatData", Name);
        var titles = BagAndChatNames.ReadTable<Config_ChatTitleTextData>(context, data, "ChatTitleWord", Name);
        if (chats is null || titles is null) return;

        var known = titles.chatTitleWord.Select(t => t.ID).ToHashSet(StringComparer.Ordinal);
        foreach (var paragraph in chats.chatData)
            foreach (var answer in paragraph.OverChoose)
            {
                string where = $"{Package}/ChatData {paragraph.ID}";
                int colon = answer.IndexOf(':', StringComparison.Ordinal);
                if (colon < 0) context.Problem(Name, where, $"the answer \"{answer}\" has no \":\"; it ends the dialogue");
                string title = colon < 0 ? answer : answer[..colon];
                if (!known.Contains(title)) context.Problem(Name, where, $"the answer title {title} is not in ChatTitleWord; its button shows the id");
            }
    }
}
