namespace Content.Tests.Lint;

/// <summary>
/// The superintendent's room's and the playground's dial and gear locks: at least one position per
/// knob or gear (<c>m_MaxKey</c>), or every step divides by zero, and an answer within those positions
/// for every knob or gear, or the lock can never open.
/// </summary>
public sealed class OstrevikDialTemplates : ILintRule
{
    public string Name => "Ostrevik dial locks";

    public void Check(LintContext context) => LockLengths.EachLock(context, Name, Problems);

    public static IEnumerable<string> Problems(ILockPop pop) => pop switch
    {
        Ostrevik.OsSuperintendentFM radio => Dials(radio.m_MaxKey, radio.m_Key, radio.m_Lock.m_Triggers.Length, "knobs"),
        Ostrevik.SuperintendentRoomSafeBox safe => Dials(safe.m_MaxKey, safe.m_Key, safe.m_roatateTrans.Length, "gears"),
        _ => [],
    };

    private static IEnumerable<string> Dials(int steps, int[] key, int dials, string what)
    {
        if (steps < 1)
        {
            yield return $"{steps} positions (m_MaxKey); at least 1";
            yield break;
        }
        if (key.Length != dials) yield return $"{dials} {what} but an answer of {key.Length} (m_Key)";
        if (key.Any(k => k < 0 || k >= steps)) yield return $"an answer outside the {steps} positions (m_Key)";
    }
}
