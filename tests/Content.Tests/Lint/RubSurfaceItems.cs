using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// A Veskaro rub surface matches its needed item against the selection, so one with no needed
/// item can never be rubbed (the scratch operation, which needs none then, is the one to use).
/// </summary>
public sealed class RubSurfaceItems : ILintRule
{
    public string Name => "rub-surfaces";

    public static string? Problem(Component component) =>
        component is Veskaro.UIDETB { m_NeedSelectItemName: "" or null }
            ? "the rub surface needs no item, so it can never be rubbed; set m_NeedSelectItemName or use OperationDrawEraser"
            : null;

    public void Check(LintContext context)
    {
        foreach (var package in context.Packages)
            foreach (var entry in package.Index.Entries)
            {
                if (entry.Kind != AssetKind.Template || context.Load(package, entry, out _) is not SceneObject root) continue;
                foreach (var component in root.GetComponentsInChildren<Component>(true))
                    if (component != null && Problem(component) is { } problem)
                        context.Problem(Name, $"{package.Name}/{entry.Name}: {component.GameObject.Transform.Path}", problem);
            }
    }
}
