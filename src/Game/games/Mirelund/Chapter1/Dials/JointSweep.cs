namespace Mirelund;

/// <summary>
/// The ballet figure's joint rules: a tap steps a joint up or down by one, a joint turns back down
/// at its highest step and back up below 1, so it sweeps 0 … max … 0; a pose is matched when all
/// its steps equal the joints'.
/// </summary>
public static class JointSweep
{
    /// <summary>The step a tap gives: −1 heading down, else +1.</summary>
    public static int Step(bool down) => down ? -1 : 1;

    /// <summary>The direction after a turn ends at <paramref name="step"/>: down from <paramref name="max"/> on, up below 1, else as it was.</summary>
    public static bool Flip(int step, int max, bool down) => step >= max || (step >= 1 && down);

    /// <summary>The first pose whose values all equal <paramref name="steps"/>, or −1.</summary>
    public static int FirstPose(IReadOnlyList<int[]> poses, int[] steps)
    {
        for (int p = 0; p < poses.Count; p++)
            if (poses[p].Length == steps.Length && poses[p].SequenceEqual(steps)) return p;
        return -1;
    }
}
