using Engine;
using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// Every item a Mirelund operation gives (<see cref="OperationBase.m_GetItemNames"/>) is a row of
/// the item table "BagItem": at the end of a completion an unknown name stops the item step, so
/// the items after it and the removals are never made.
/// </summary>
public sealed class MirelundGivenItems : ILintRule
{
    public string Name => "mirelund-given-items";

    public void Check(LintContext context)
    {
        var data = context.Packages.FirstOrDefault(p => p.Name == MirelundAnswerTitles.Package);
        if (data is null) { context.Problem(Name, MirelundAnswerTitles.Package, "the package is missing"); return; }
        var table = BagAndChatNames.ReadTable<Config_BagData>(context, data, "BagItem", Name);
        if (table is null) return;
        var known = table.bagItem.Select(i => i.Name).ToHashSet(StringComparer.Ordinal);
        foreach (var package in context.Packages)
            foreach (var entry in package.Index.Entries)
            {
                if (entry.Kind != AssetKind.Template || context.Load(package, entry, out _) is not SceneObject root) continue;
                foreach (var operation in root.GetComponentsInChildren<OperationBase>(true))
                    foreach (var item in operation.m_GetItemNames.Where(i => !known.Contains(i)))
                        context.Problem(Name, $"{package.Name}/{entry.Name}: {operation.GameObject.Transform.Path}",
                            $"gives {item}, which the item table lacks; the rest of its item step would be skipped");
            }
    }
}
