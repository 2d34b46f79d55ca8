using Engine;

namespace Veskaro;

/// <summary>The turns of the park's step-turned parts (the wheel's dials, the sewer's gears): a fixed number of degrees per step.</summary>
public static class StepTurns
{
    /// <summary>Each part's running turn completed, then its rotation set to its position's angle.</summary>
    public static void Set(Transform?[] parts, int power, int[] positions)
    {
        for (int i = 0; i < parts.Length && i < positions.Length; i++)
        {
            var part = parts[i];
            if (part == null) continue;
            part.KillTweens(complete: true);
            part.LocalRotationZ = power * positions[i];
        }
    }

    /// <summary>Each part turned from its content rotation by its position's angle (the solved look).</summary>
    public static void TurnFromContent(Transform?[] parts, int power, int[] positions)
    {
        for (int i = 0; i < parts.Length && i < positions.Length; i++)
        {
            var part = parts[i];
            if (part != null) part.LocalRotationZ += power * positions[i];
        }
    }
}
