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
    private readonly List<(string Package, string NeededBy)> _packages = [];

    public string Name => "names";

    public RequiredNames Require(string package, string name, AssetKind kind, string neededBy)
    {
        _names.Add((package, name, kind, neededBy));
        return this;
    }

    /// <summary>A package that code opens by name, whatever it holds.</summary>
    public RequiredNames RequirePackage(string package, string neededBy)
    {
        _packages.Add((package, neededBy));
        return this;
    }

    public void Check(LintContext context)
    {
        foreach (var (package, neededBy) in _packages)
            if (!context.Packages.Any(p => p.Name == package))
                context.Problem(Name, package + " (package)", $"missing, needed by {neededBy}");
        foreach (var (package, name, kind, neededBy) in _names)
            if (!context.Has(package, name, kind))
                context.Problem(Name, $"{package}/{name} ({AssetKinds.ToName(kind)})", $"missing, needed by {neededBy}");
    }
}
