using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// Every lock of every template has a part for each of its triggers: no empty trigger slot; a text
/// lock a text and an answer digit per trigger, a slider a strip and an answer digit per trigger
/// (unless its answer is empty), a swap lock a text per trigger; an equation lock at least one
/// position and no more than its symbols, a position and a label per wheel between its numbers; an
/// exchange lock a position, key and overlay per piece; a dial lock at least one position and a dial,
/// start and key per trigger; a hexagon lock four rings of six dots on its board and a key of its
/// size; a Hanoi tower's target keys each name one of its discs, or its solved look would leave
/// that disc out. A tap past them is only logged and ignored while playing, so the puzzle could not be solved.
/// </summary>
public sealed class LockLengths : ILintRule
{
    public string Name => "locks";

    public void Check(LintContext context) => EachLock(context, Name, Problems);

    /// <summary>Reports under <paramref name="rule"/> each problem of each lock of every template.</summary>
    public static void EachLock(LintContext context, string rule, Func<ILockPop, IEnumerable<string>> problems) => EachComponent(context, rule, problems);

    /// <summary>Reports under <paramref name="rule"/> each problem of each component of that kind in every template.</summary>
    public static void EachComponent<T>(LintContext context, string rule, Func<T, IEnumerable<string>> problems)
    {
        foreach (var package in context.Packages)
            foreach (var entry in package.Index.Entries.Where(e => e.Kind == AssetKind.Template))
            {
                if (context.Load(package, entry, out _) is not SceneObject root) continue;
                foreach (var found in root.GetComponentsInChildren<Component>(includeInactive: true).OfType<T>())
                    foreach (var problem in problems(found))
                        context.Problem(rule, $"{package.Name}/{entry.Name} {((Component)(object)found!).GameObject.Name}", problem);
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
            case EquationWheels equation:
                int between = Math.Min(equation.number.Length, equation.m_textSprite.Length - 1);
                if (equation.m_MaxKey < 1 || equation.m_MaxKey > equation.m_textSprite.Length) yield return $"m_MaxKey {equation.m_MaxKey} for {equation.m_textSprite.Length} symbols";
                if (equation.m_MyKey.Length < between || equation.m_Texts.Length < between) yield return $"{between} wheels but {equation.m_MyKey.Length} positions (m_MyKey) and {equation.m_Texts.Length} labels (m_Texts)";
                break;
            case ExchangeCore exchange when pop is Ostrevik.EXChanageLock mirrored:
                // It tints the picked piece rather than showing an overlay, and mirrors each piece on its second row.
                if (exchange.m_MyKey.Length < count || exchange.m_Key.Length < count || mirrored.m_FullTriggers.Length < count)
                    yield return $"{count} pieces but {exchange.m_MyKey.Length} positions (m_MyKey), {exchange.m_Key.Length} keys (m_Key), {mirrored.m_FullTriggers.Length} mirrors (m_FullTriggers)";
                break;
            case ExchangeCore exchange:
                if (exchange.m_MyKey.Length < count || exchange.m_Key.Length < count || exchange.m_shadow.Length < count)
                    yield return $"{count} pieces but {exchange.m_MyKey.Length} positions (m_MyKey), {exchange.m_Key.Length} keys (m_Key), {exchange.m_shadow.Length} overlays (m_shadow)";
                break;
            case HexagonRings hexagon:
                int[][] rings = [hexagon.hexagonDot1, hexagon.hexagonDot2, hexagon.hexagonDot3, hexagon.hexagonDot4];
                if (rings.Any(r => r.Length != HexagonRings.RingSize || r.Any(d => d < 0 || d >= hexagon.m_myKey.Length))) yield return "a ring is not six dots of the board (hexagonDot1..4)";
                if (hexagon.m_Key.Length != hexagon.m_myKey.Length) yield return $"{hexagon.m_myKey.Length} dots but a key of {hexagon.m_Key.Length} (m_Key)";
                break;
            case DialCore dials:
                if (dials.m_MaxKey < 1) yield return $"m_MaxKey {dials.m_MaxKey}";
                if (dials.m_Trans.Length < count || dials.m_initKey.Length < count || dials.m_Key.Length < count)
                    yield return $"{count} triggers but {dials.m_Trans.Length} dials (m_Trans), {dials.m_initKey.Length} starts (m_initKey), {dials.m_Key.Length} keys (m_Key)";
                break;
        }
    }
}
