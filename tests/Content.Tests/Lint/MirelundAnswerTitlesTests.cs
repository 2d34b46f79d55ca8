/*
 * Runs the MirelundAnswerTitles rule through ContentLint over a small package built on disk. The
 * test writes a chat table and a title table to a temporary folder, lints that folder and compares
 * the full list of findings in order; Dispose then removes the folder.
 */
using Engine;
using GameContent;
using Mirelund;

namespace Content.Tests.Lint;

public class MirelundAnswerTitlesTests : IDisposable
{
    /// <summary>
    /// The fresh Guid keeps runs from sharing a folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lint-answers-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, which is the case when the test fails
        // before creating it.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void An_answer_without_a_colon_or_with_an_unknown_title_is_named()
    {
        var set = new ContentSet(BuiltContent.Types);
        var data = set.Package(MirelundAnswerTitles.Package);
        // "A9_1:" passes with an empty follow-up; "A9_3" has a title row and lacks only the colon;
        // "A9_4" has a colon but no title row.
        data.Text("ChatData", Corvane.Core.JsonUtil.ToJson(new Config_ChatData
        {
            chatData = [new ChatDataInfo { ID = "D9_001", OverChoose = ["A9_1:", "A9_2:D9_002", "A9_3", "A9_4:D9_003"] }],
        }));
        data.Text("ChatTitleWord", Corvane.Core.JsonUtil.ToJson(new Config_ChatTitleTextData
        {
            chatTitleWord = [LanguageRows.FourColumn<ChatTitleText>("A9_1", "Leave."), LanguageRows.FourColumn<ChatTitleText>("A9_2", "Ask."), LanguageRows.FourColumn<ChatTitleText>("A9_3", "Insist.")],
        }));
        // LintContext looks for packages in this subfolder of the content folder.
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);

        var problems = new ContentLint(_folder, BuiltContent.Types).With(new MirelundAnswerTitles()).Run().Select(p => p.ToString());

        Assert.Equal(
        [
            "[mirelund-answers] dv_gamedatas/ChatData D9_001: the answer \"A9_3\" has no \":\"; it ends the dialogue",
            "[mirelund-answers] dv_gamedatas/ChatData D9_001: the answer title A9_4 is not in ChatTitleWord; its button shows the id",
        ], problems);
    }
}
