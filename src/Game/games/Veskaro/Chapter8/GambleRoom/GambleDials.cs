namespace Veskaro;

/// <summary>The gambling machine's dials: a tap turns every dial but the tapped one a step on.</summary>
public static class GambleDials
{
    /// <summary>Advances every dial except <paramref name="tapped"/> by one position, wrapping at <paramref name="positions"/>.</summary>
    public static void AdvanceOthers(int[] dials, int tapped, int positions)
    {
        if (positions <= 0) return;
        for (int j = 0; j < dials.Length; j++)
            if (j != tapped) dials[j] = (dials[j] + 1) % positions;
    }

    /// <summary>The angle of one step: a full turn clockwise split into the positions (0 without positions).</summary>
    public static int Power(int positions) => positions == 0 ? 0 : -360 / positions;
}
