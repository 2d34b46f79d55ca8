using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// The laboratory's mixing desk and its colour locks wait for their smoke's end: it must call the
/// owner's "BombOver" (a bound call on the end of a tween on the smoke picture, replayed by the
/// smoke's player every time it shows). Without it a failed mix locks the desk for good and a
/// wrong beaker leaves every touch blocked.
/// </summary>
public sealed class VeskaroSmokeEnds : ILintRule
{
    public string Name => "Veskaro smoke ends";

    public void Check(LintContext context)
    {
        foreach (var (where, root) in context.Templates())
            foreach (var owner in root.GetComponentsInChildren<Component>(includeInactive: true))
            {
                var smoke = owner switch
                {
                    Veskaro.Vk6LRDesk desk => (true, desk.m_bombImage),
                    Veskaro.Vk6LRPourIntoColorLock colour => (true, colour.m_bombImage),
                    _ => (false, null),
                };
                if (!smoke.Item1) continue;
                foreach (var problem in Problems(owner, smoke.Item2)) context.Problem(Name, where + " " + owner.GameObject.Name, problem);
            }
    }

    public static IEnumerable<string> Problems(Component owner, Image? smoke)
    {
        if (smoke == null)
        {
            yield return "no smoke picture (m_bombImage)";
            yield break;
        }
        var tween = smoke.GetComponent<TweenAnimation>();
        if (tween == null || !tween.Ended.BoundCalls.Any(c => c.Target == owner && c.Method == nameof(Veskaro.Vk6LRDesk.BombOver)))
            yield return "the smoke's tween end does not call BombOver";
        if (smoke.GetComponent<AnimationPlayer>() is not { PlayAutomatically: true }) yield return "the smoke has no player to replay its tween when it shows";
    }
}
