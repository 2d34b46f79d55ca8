using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// An item operation (or a Brasko spot that gives items, or a Veskaro stage step) never tests its own state, so a done spot stops taking taps only through its
/// look: each item spot's own image, the one the player taps, must be in its <c>m_RayCastFalseImages</c>.
/// Otherwise a second tap gives its items again.
/// </summary>
public sealed class ItemSpotsStopTaking : ILintRule
{
    public string Name => "item-spots";

    /// <summary>
    /// The toolkit's item operation (not a flag-only one), a Brasko spot that gives items, and a tappable step of Veskaro's stage kit.
    /// Mirelund's item operation tests its own state: a tap on a done one only logs it.
    /// </summary>
    private static bool IsItemSpot(Component component) => component.GetType().Name == "OperationItem" && component is not Mirelund.OperationItem && !IsFlagOnly(component)
        || component is Game02.GetOrSetItem { m_GetItemName.Length: > 0 } || component is Veskaro.L2OperationItem;

    /// <summary>An operation without a picture that gives nothing: a flag another part's event saves, never tapped.</summary>
    private static bool IsFlagOnly(Component component) => component.GetComponent<Image>() == null
        && component.GetType().GetField("m_GetItemNames")?.GetValue(component) is string[] { Length: 0 } or null;

    public void Check(LintContext context)
    {
        foreach (var package in context.Packages)
            foreach (var entry in package.Index.Entries)
            {
                if (entry.Kind != AssetKind.Template || context.Load(package, entry, out _) is not SceneObject root) continue;
                foreach (var component in root.GetComponentsInChildren<Component>(true))
                {
                    if (component == null || !IsItemSpot(component)) continue;
                    var off = component.GetType().GetField("m_RayCastFalseImages")?.GetValue(component) as Image?[];
                    var own = component.GetComponent<Image>();
                    var where = $"{package.Name}/{entry.Name}: {component.GameObject.Transform.Path}";
                    if (own == null) context.Problem(Name, where, "the item spot has no image to tap");
                    else if (off is null || !off.Contains(own)) context.Problem(Name, where, "the item spot's own image is not in its m_RayCastFalseImages, so a done spot still takes taps");
                }
            }
    }
}
