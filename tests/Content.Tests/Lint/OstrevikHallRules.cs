using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// Two wirings of the Ostrevik arrival hall without which the game freezes: the signature blocks
/// every touch while the pen writes and only the hall's <c>KeyAnimation</c> frees them, so its
/// completion call must name it; and the washroom tiles close unsolved unless their close-up
/// carries the open flag by which the mission manager keeps it open (in the hall; the lock
/// gallery shows them alone).
/// </summary>
public sealed class OstrevikHallRules : ILintRule
{
    public string Name => "ostrevik-hall";

    public void Check(LintContext context)
    {
        foreach (var (where, root) in context.Templates())
        {
            foreach (var signature in root.GetComponentsInChildren<Ostrevik.MissionInletSignature>(true))
            {
                var calls = signature.m_CompleteCall?.m_CallBackEvent?.BoundCalls ?? [];
                if (!calls.Any(call => call.Method == nameof(Ostrevik.MissionInlet.KeyAnimation) && call.Target is Ostrevik.MissionInlet))
                    context.Problem(Name, $"{where}: {signature.Transform.Path}", "the signature's completion call does not name the hall's KeyAnimation, the only release of its touch block");
            }
            // The gallery shows the tiles alone, free to close; the hall's must not.
            if (root.GetComponent<Ostrevik.MissionInlet>() == null) continue;
            foreach (var tiles in root.GetComponentsInChildren<Ostrevik.InletToothbrushLock>(true))
                if (tiles.m_OpenPopName != MissionManagerRules.ToothbrushPopName)
                    context.Problem(Name, $"{where}: {tiles.Transform.Path}",
                        $"the washroom tiles' open flag is '{tiles.m_OpenPopName}', not '{MissionManagerRules.ToothbrushPopName}', so they close unsolved");
        }
    }
}
