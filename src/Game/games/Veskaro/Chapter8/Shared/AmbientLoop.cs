using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>An ambient loop of a scene: a step, then a pause drawn uniformly from [min, max] seconds, again while the step answers true.</summary>
public static class AmbientLoop
{
    public static IEnumerator Run(Func<bool> step, float min, float max, RandomSource random)
    {
        while (step()) yield return new WaitSeconds(min + random.Value * (max - min));
    }
}
