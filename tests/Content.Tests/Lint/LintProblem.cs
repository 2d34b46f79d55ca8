namespace Content.Tests.Lint;

/// <summary>One finding of the content lint: which rule, where, and what is wrong.</summary>
public sealed record LintProblem(string Rule, string Where, string Message)
{
    public override string ToString() => $"[{Rule}] {Where}: {Message}";
}
