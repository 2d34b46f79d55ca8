using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// Every asset of every package loads, and loading reports nothing: no unknown component type or
/// field, no binding to a handler that is not declared bindable, no reference to a missing object,
/// template, sprite, sound or table.
/// </summary>
public sealed class AssetsLoadCleanly : ILintRule
{
    public string Name => "assets";

    public void Check(LintContext context)
    {
        foreach (var package in context.Packages)
            foreach (var entry in package.Index.Entries)
            {
                var asset = context.Load(package, entry, out var reports);
                var where = $"{package.Name}/{entry.Name}";
                if (asset == null) context.Problem(Name, where, $"the {AssetKinds.ToName(entry.Kind)} does not load");
                foreach (var report in reports) context.Problem(Name, where, report);
            }
    }
}
