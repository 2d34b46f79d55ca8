namespace Veskaro;

/// <summary>The slot machine's rules that need no scene: the result line's window and the symbol nearest the stop line.</summary>
public static class SlotReels
{
    /// <summary>The first symbol whose height lies strictly inside (0.5, 1.5) × <paramref name="space"/>; symbol 0 when none does.</summary>
    public static int ResultIndex(IReadOnlyList<float> heights, float space)
    {
        for (int i = 0; i < heights.Count; i++)
            if (heights[i] > 0.5f * space && heights[i] < 1.5f * space) return i;
        return 0;
    }

    /// <summary>The symbol whose height is closest to 0, the first in order on a tie; -1 for an empty reel.</summary>
    public static int Nearest(IReadOnlyList<float> heights)
    {
        int best = -1;
        for (int i = 0; i < heights.Count; i++)
            if (best < 0 || MathF.Abs(heights[i]) < MathF.Abs(heights[best])) best = i;
        return best;
    }
}
