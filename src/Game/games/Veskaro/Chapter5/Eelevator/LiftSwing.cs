namespace Veskaro;

/// <summary>The lift dials' swing: each tap one step in the dial's direction, reversing at its two turning steps.</summary>
public static class LiftSwing
{
    /// <summary>A step below 0 becomes this, whatever the steps per turn.</summary>
    public const int BelowZero = 11;

    /// <summary>One tap: moves <paramref name="step"/> and may flip <paramref name="down"/> (true while stepping down).</summary>
    public static void Tap(ref int step, ref bool down, int min, int max, int maxKey)
    {
        if (down)
        {
            if (step == min)
            {
                down = false;
                step = min + 1;
            }
            else if (--step < 0) step = BelowZero;
        }
        else if (step == max)
        {
            down = true;
            step = max - 1;
        }
        else if (++step >= maxKey) step = 0;
    }
}
