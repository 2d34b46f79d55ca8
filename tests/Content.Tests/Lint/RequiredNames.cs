using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// Names that code asks packages for (templates named after enumeration values, sounds, sprites,
/// tables, text ids ...) must exist. Each requirement says who needs it, so a failure reads
/// "px_prefabs/Pop_Lock (template): missing, needed by the Quellin lock window".
/// </summary>
public sealed class RequiredNames : ILintRule
{
    private readonly List<(string Package, string Name, AssetKind Kind, string NeededBy)> _names = [];

    public string Name => "names";

    public RequiredNames Require(string package, string name, AssetKind kind, string neededBy)
    {
        _names.Add((package, name, kind, neededBy));
        return this;
    }

    public void Check(LintContext context)
    {
        foreach (var (package, name, kind, neededBy) in _names)
            if (!context.Has(package, name, kind))
                context.Problem(Name, $"{package}/{name} ({AssetKinds.ToName(kind)})", $"missing, needed by {neededBy}");
    }
}
