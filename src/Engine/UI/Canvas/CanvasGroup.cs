namespace Engine;

/// <summary>
/// Settings for a subtree: its alpha multiplies the alpha of every graphic below; with blocks
/// raycasts off nothing below takes touches; with interactable off no control below reacts.
/// Ignore-parent-groups starts the chain again at this group.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    [Serialized] private float _alpha = 1f;
    public bool Interactable = true;
    public bool BlocksRaycasts = true;
    public bool IgnoreParentGroups;

    public float Alpha { get => _alpha; set => _alpha = Maths.Clamp01(value); }

    /// <summary>Whether controls on <paramref name="o"/> may react, as the groups above it say.</summary>
    public static bool AllowsInteraction(SceneObject o)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            if (!t.GameObject.MayHave(ComponentKinds.CanvasGroup)) continue;
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
                if (!g.Interactable) return false;
                if (g.IgnoreParentGroups) return true;
            }
        }
        return true;
    }
}
