using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// Every lock of every template has a part for each of its triggers: no empty trigger slot; a text
/// lock a text and an answer digit per trigger, a slider a strip and an answer digit per trigger
/// (unless its answer is empty), a swap lock a text per trigger. A tap past them is only logged
/// and ignored while playing, so the puzzle could not be solved. A Hanoi tower's target keys each
/// name one of its discs, or its solved look would leave that disc out.
/// </summary>
public sealed class LockLengths : ILintRule
{
    public string Name => "locks";

    public void Check(LintContext context) => EachLock(context, Name, Problems);

    /// <summary>Reports under <paramref name="rule"/> each problem of each lock of every template.</summary>
    public static void EachLock(LintContext context, string rule, Func<ILockPop, IEnumerable<string>> problems)
    {
        foreach (var package in context.Packages)
            foreach (var entry in package.Index.Entries.Where(e => e.Kind == AssetKind.Template))
            {
                if (context.Load(package, entry, out _) is not SceneObject root) continue;
                foreach (var pop in root.GetComponentsInChildren<Component>(includeInactive: true).OfType<ILockPop>())
                    foreach (var problem in problems(pop))
                        context.Problem(rule, $"{package.Name}/{entry.Name} {pop.GameObject.Name}", problem);
            }
    }

    /// <summary>What is missing for the lock's triggers.</summary>
    public static IEnumerable<string> Problems(ILockPop pop)
    {
        var triggers = pop.Lock.m_Triggers;
        if (triggers.Any(t => t == null)) yield return "a trigger slot is empty";
        int count = triggers.Length;
        var puzzle = pop.GetType().GetField("m_Puzzle")?.GetValue(pop);
        switch (puzzle)
        {
            case TextWheelLock wheels:
                if (wheels.m_Texts.Length < count) yield return $"{count} triggers but {wheels.m_Texts.Length} texts (m_Texts)";
                if (wheels.m_Key.Length < count) yield return $"{count} triggers but {wheels.m_Key.Length} answer digits (m_Key)";
                break;
            case SliderLock slider:
                if (slider.m_ContentTrans.Length < count) yield return $"{count} triggers but {slider.m_ContentTrans.Length} strips (m_ContentTrans)";
                if (slider.m_Key.Length is > 0 && slider.m_Key.Length < count) yield return $"{count} triggers but {slider.m_Key.Length} answer digits (m_Key)";
                break;
            case SwapLock swap:
                if (swap.m_Texts.Length < count) yield return $"{count} triggers but {swap.m_Texts.Length} texts (m_Texts)";
                break;
            case ITowerKeys tower:
                foreach (var problem in tower.KeyProblems()) yield return problem;
                break;
        }
    }
}
