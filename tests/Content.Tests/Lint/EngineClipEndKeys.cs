using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// A Mirelund <c>EngineAnimComponent</c> holds the UI blocker until its clip's end key
/// (<c>AnimEnd</c>) runs: each one in a template must play an <c>AnimBase</c> whose default clip
/// carries that key, or the player waits on a fallback.
/// </summary>
public sealed class EngineClipEndKeys : ILintRule
{
    public string Name => "engine-clip-end-keys";

    /// <summary>What is wrong with the clip the component plays; empty when nothing is.</summary>
    public static string Problem(Mirelund.EngineAnimComponent component)
    {
        var anim = component.m_Anim;
        if (anim == null) return "it plays no AnimBase (m_Anim)";
        var clip = anim.m_anim == null ? null : anim.m_anim.Clip;
        if (clip == null) return "its AnimBase has no clip";
        return clip.Events.Any(e => e.Function == nameof(Mirelund.ClipReceiver.AnimEnd)) ? "" : $"the clip {clip.Name} has no {nameof(Mirelund.ClipReceiver.AnimEnd)} key";
    }

    public void Check(LintContext context)
    {
        foreach (var (where, root) in context.Templates())
            foreach (var component in root.GetComponentsInChildren<Mirelund.EngineAnimComponent>(true))
                if (Problem(component) is { Length: > 0 } problem) context.Problem(Name, $"{where}: {component.GameObject.Transform.Path}", problem);
    }
}
