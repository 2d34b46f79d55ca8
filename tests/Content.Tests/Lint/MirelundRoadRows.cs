using Engine;
using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// Every clue row of the Mirelund road ("ClueData") that a found operation completes names an
/// operation some spot or puzzle of its chapter's template carries: otherwise the clue is never
/// found and its stage's book never fills.
/// </summary>
public sealed class MirelundRoadRows : ILintRule
{
    public string Name => "mirelund-road-rows";

    public void Check(LintContext context)
    {
        var data = context.Packages.FirstOrDefault(p => p.Name == MirelundAnswerTitles.Package);
        if (data is null) { context.Problem(Name, MirelundAnswerTitles.Package, "the package is missing"); return; }
        var table = BagAndChatNames.ReadTable<ClueData>(context, data, ClueData.Resource, Name);
        if (table is null) return;
        foreach (var mission in table.clueData.Where(r => r.CompleteName.Length > 0).GroupBy(r => r.Mission))
        {
            // The chapter's scene and its item close-ups: every template of its package.
            string prefabs = MissionManager.LoadNowChapterAsset(mission.Key), template = "Mission" + StoredText.Of(mission.Key);
            var package = context.Packages.FirstOrDefault(p => p.Name == prefabs);
            var carried = new HashSet<string>(StringComparer.Ordinal);
            foreach (var entry in package?.Index.Entries.Where(e => e.Kind == AssetKind.Template) ?? [])
            {
                if (context.Load(package!, entry, out _) is not SceneObject root) continue;
                foreach (var operation in root.GetComponentsInChildren<OperationBase>(true)) carried.Add(operation.m_OperationName);
                foreach (var puzzle in root.GetComponentsInChildren<LockBase>(true)) carried.Add(puzzle.m_OpreationName);
            }
            foreach (var row in mission.Where(r => !carried.Contains(r.CompleteName)))
                context.Problem(Name, $"{MirelundAnswerTitles.Package}/{ClueData.Resource} {row.ID}",
                    $"is found by {row.CompleteName}, which no spot or puzzle of {prefabs}/{template} carries; the clue would never be found");
        }
    }
}
