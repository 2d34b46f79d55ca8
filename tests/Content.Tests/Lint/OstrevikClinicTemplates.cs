using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// The clinic's locks whose templates play cannot do without: the microscope's knobs have at least
/// one step, the reagent's mix and tube have their five layers, the laser cube wires its eight nodes
/// (a cube short of one never opens) and every beam joins the two nodes of its edge (a beam drawn
/// elsewhere would show crossings the rule never tests).
/// </summary>
public sealed class OstrevikClinicTemplates : ILintRule
{
    public string Name => "Ostrevik clinic locks";

    public void Check(LintContext context) => LockLengths.EachLock(context, Name, Problems);

    public static IEnumerable<string> Problems(ILockPop pop) => pop switch
    {
        Ostrevik.OsClinicMicroscopeLock scope when scope.m_MaxKey < 1 => [$"{scope.m_MaxKey} steps per knob (m_MaxKey); at least 1"],
        Ostrevik.OsCliniReagent tube => Tube(tube),
        Ostrevik.OsClinicLockLaserIntersect cube => Beams(cube),
        _ => [],
    };

    private static IEnumerable<string> Tube(Ostrevik.OsCliniReagent tube)
    {
        if (tube.m_Key.Length != Ostrevik.OsCliniReagent.Layers) yield return $"a mix of {tube.m_Key.Length} layers (m_Key); the tube holds {Ostrevik.OsCliniReagent.Layers}";
        if (tube.m_colorTrigger.Length != Ostrevik.OsCliniReagent.Layers) yield return $"{tube.m_colorTrigger.Length} layers in the tube (m_colorTrigger); {Ostrevik.OsCliniReagent.Layers} wanted";
    }

    private static IEnumerable<string> Beams(Ostrevik.OsClinicLockLaserIntersect cube) =>
        UntangleCube.Problems(cube, cube.GetComponentsInChildren<Ostrevik.OsClinicDrawLineUseImage>(true));
}
