using Game02;

namespace Content.Tests.Lint;

/// <summary>
/// Brasko's own lock bases as templates set them up: a tap machine has a count per button, each at
/// least 1, and at most one count of 1, on its last button (a run of 1 ends only on a later tap of
/// its own, so a 1 elsewhere leaves its run open and the next button's tap fails); a six-digit dial
/// has six labels and a six-digit key within its values; picture dials have a group per dial, each
/// with its right picture among its pictures.
/// </summary>
public sealed class BraskoLockTemplates : ILintRule
{
    public string Name => "Brasko locks";

    public void Check(LintContext context) => LockLengths.EachLock(context, Name, Problems);

    public static IEnumerable<string> Problems(ILockPop pop)
    {
        int triggers = pop.Lock.m_Triggers.Length;
        switch (pop)
        {
            case LockClickFixedOrder machine:
                var key = machine.m_Key;
                if (key.Length != triggers) yield return $"{triggers} buttons but {key.Length} counts (m_Key)";
                if (key.Any(k => k < 1)) yield return $"a count below 1 in {string.Join(", ", key)}";
                int ones = key.Count(k => k == 1);
                if (ones > 1 || (ones == 1 && key[^1] != 1)) yield return $"the counts {string.Join(", ", key)} hold a 1 that is not the last one alone";
                break;
            case LockClickSwitchNumber dial:
                if (dial.m_Texts.Length != LockClickSwitchNumber.Digits) yield return $"{dial.m_Texts.Length} digit labels (m_Texts); a dial shows {LockClickSwitchNumber.Digits}";
                if (dial.m_Key.Length != LockClickSwitchNumber.Digits || dial.m_Key.Any(d => d < 0 || d >= dial.m_MaxKey))
                    yield return $"the key {string.Join(" ", dial.m_Key)} is not {LockClickSwitchNumber.Digits} digits below {dial.m_MaxKey}";
                break;
            case LockSpriteGroupAnimaion dials:
                if (dials.m_SpriteGroup.Length != triggers) yield return $"{triggers} dials but {dials.m_SpriteGroup.Length} picture groups (m_SpriteGroup)";
                for (int i = 0; i < dials.m_SpriteGroup.Length; i++)
                    if (dials.m_SpriteGroup[i] is var group && (group.m_Key < 0 || group.m_Key >= group.m_Sprites.Length))
                        yield return $"group {i}'s right picture {group.m_Key} is not among its {group.m_Sprites.Length}";
                break;
        }
    }
}
