namespace Content.Tests.Lint;

/// <summary>
/// Mirelund chapter 1's dial close-ups whose templates play cannot do without: the electric box's
/// tolerance leaves the third hidden angle room (below 30), the password box's answer is the
/// template's (a drawn one would never match the postcard), and the cabinet has the five positions
/// its start is built from.
/// </summary>
public sealed class MirelundDialTemplates : ILintRule
{
    public string Name => "Mirelund dial locks";

    public void Check(LintContext context) => LockLengths.EachComponent<Mirelund.LockBase>(context, Name, Problems);

    public static IEnumerable<string> Problems(Mirelund.LockBase puzzle) => puzzle switch
    {
        Mirelund.M1BHElectricBoxLock box when box.m_Excursion >= 30 => [$"its tolerance m_Excursion is {box.m_Excursion}; below 30 the third hidden angle has room"],
        Mirelund.M1BBoxPasswordLock wheels when wheels.m_RandomKeyType != 0 => [$"its answer is drawn (m_RandomKeyType {wheels.m_RandomKeyType}); the postcard's answer must stand"],
        Mirelund.M1DRCabinetLock cabinet when cabinet.m_IndexArray.Length < 5 => [$"{cabinet.m_IndexArray.Length} positions (m_IndexArray); a start is built from at least 5"],
        _ => [],
    };
}
