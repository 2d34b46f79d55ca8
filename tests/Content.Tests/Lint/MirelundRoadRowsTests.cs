/*
 * Runs MirelundRoadRows over real package files: two packages are built, written to a temporary
 * folder in the layout ContentLint reads, linted, and the folder is deleted afterwards. The whole
 * problem list is compared, so a false report on a good row fails the test too.
 */
using Engine;
using GameContent;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundRoadRowsTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lint-road-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void A_clue_whose_operation_no_spot_of_its_chapter_carries_is_named()
    {
        var set = new ContentSet(BuiltContent.Types);
        set.Package(MirelundAnswerTitles.Package).Text(ClueData.Resource, Corvane.Core.JsonUtil.ToJson(new ClueData
        {
            clueData = [new ClueInfo { ID = "1_1", CompleteName = "M1Spot" }, new ClueInfo { ID = "1_2", CompleteName = "M1Gone" }, new ClueInfo { ID = "1_3", isFixation = 1 }],
        }));
        set.Package("dv_prefabchapter1").Template("Mission1", Node.Make("Mission1").Add(Node.Make("Spot").With<OperationItem>(op => op.m_OperationName = "M1Spot")));
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        // The rule reads packages through ContentLint, so the bytes must be on disk before Run.
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);

        var problems = new ContentLint(_folder, BuiltContent.Types).With(new MirelundRoadRows()).Run().Select(p => p.ToString());

        Assert.Equal(["[mirelund-road-rows] dv_gamedatas/ClueData 1_2: is found by M1Gone, which no spot or puzzle of dv_prefabchapter1/Mission1 carries; the clue would never be found"], problems);
    }
}
