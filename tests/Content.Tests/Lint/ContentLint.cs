using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// Runs lint rules over a built content folder. <see cref="Standard"/> has the rules every
/// content set must pass; game content adds its own rules and required names.
/// </summary>
public sealed class ContentLint(string contentFolder, ContentTypes types)
{
    private readonly List<ILintRule> _rules = [];

    public ContentLint With(ILintRule rule)
    {
        _rules.Add(rule);
        return this;
    }

    public static ContentLint Standard(string contentFolder, ContentTypes types, RequiredNames? names = null) =>
        new ContentLint(contentFolder, types)
            .With(new AssetsLoadCleanly())
            .With(names ?? new RequiredNames())
            .With(new TextsCoveredByFont());

    public IReadOnlyList<LintProblem> Run()
    {
        var context = new LintContext(contentFolder, types);
        foreach (var rule in _rules) rule.Check(context);
        context.Loader.UnloadAll(true);
        return context.Problems;
    }
}
