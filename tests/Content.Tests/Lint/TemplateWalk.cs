using Engine;

namespace Content.Tests.Lint;

/// <summary>Every template of every package, loaded, with a reporter that names the component's package, template and path under the rule.</summary>
internal static class TemplateWalk
{
    public static void Each(LintContext context, string rule, Action<SceneObject, Action<Component, string?>> check)
    {
        foreach (var package in context.Packages)
            foreach (var entry in package.Index.Entries)
            {
                if (entry.Kind != AssetKind.Template || context.Load(package, entry, out _) is not SceneObject root) continue;
                void Report(Component c, string? problem)
                {
                    if (problem != null) context.Problem(rule, $"{package.Name}/{entry.Name}: {c.GameObject.Transform.Path}", problem);
                }
                check(root, Report);
            }
    }
}
