namespace Content.Tests.Lint;

/// <summary>A check over the built content. Later content adds its own (flags read and written, puzzle constraints ...).</summary>
public interface ILintRule
{
    string Name { get; }
    void Check(LintContext context);
}
