using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// The wood's key chain completes on touching any collider, so its close-up may hold no collider
/// but the chain's own and the fingerprint's: another would take the chain there.
/// </summary>
public sealed class VeskaroKeyChainColliders : ILintRule
{
    public string Name => "Veskaro key chain";

    public void Check(LintContext context)
    {
        foreach (var (where, root) in context.Templates())
            foreach (var pop in root.GetComponentsInChildren<Veskaro.VkWoodAWP>(includeInactive: true))
                foreach (var problem in Problems(pop)) context.Problem(Name, where + " " + pop.GameObject.Name, problem);
    }

    public static IEnumerable<string> Problems(Veskaro.VkWoodAWP pop)
    {
        var chain = pop.m_woodKeyChain;
        if (chain == null)
        {
            yield return "no key chain (m_woodKeyChain)";
            yield break;
        }
        int others = pop.GetComponentsInChildren<Collider2D>(includeInactive: true).Count(c => c.GameObject != chain.GameObject);
        if (others != 1) yield return $"{others} colliders beside the chain's; only the fingerprint's may be there";
    }
}
