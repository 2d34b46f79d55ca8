using Mirelund;

namespace Content.Tests.Lint;

/// <summary>The walk the Mirelund puzzle lints share: every puzzle of every template, each problem named by template and path.</summary>
internal static class MirelundLockProblems
{
    public static void Report(LintContext context, string rule, Func<LockBase, IEnumerable<string>> problems)
    {
        foreach (var (where, root) in context.Templates())
            foreach (var puzzle in root.GetComponentsInChildren<LockBase>(true))
                foreach (var problem in problems(puzzle))
                    context.Problem(rule, $"{where}: {puzzle.GameObject.Transform.Path}", problem);
    }
}
