namespace Veskaro;

/// <summary>
/// The ticket machine's sliders: each bounces between 0 and the top (max − 1), and a tap steps the
/// tapped slider and its neighbours.
/// </summary>
public static class TicketSliders
{
    /// <summary>One bounce step of slider <paramref name="i"/>: on in its direction, turning at either end.</summary>
    public static void Step(int[] positions, bool[] up, int i, int maxKey)
    {
        if (up[i])
        {
            if (positions[i] < maxKey - 1) positions[i]++;
            else { up[i] = false; positions[i]--; }
        }
        else
        {
            if (positions[i] > 0) positions[i]--;
            else { up[i] = true; positions[i]++; }
        }
    }

    /// <summary>
    /// A tap on slider <paramref name="index"/>: it steps, then slider 1 (for 0 and 2), or sliders 0
    /// and 2 (for 1); any other index steps only slider 1.
    /// </summary>
    public static void Tap(int[] positions, bool[] up, int index, int maxKey)
    {
        switch (index)
        {
            case 0: Step(positions, up, 0, maxKey); Step(positions, up, 1, maxKey); break;
            case 1: Step(positions, up, 1, maxKey); Step(positions, up, 0, maxKey); Step(positions, up, 2, maxKey); break;
            case 2: Step(positions, up, 2, maxKey); Step(positions, up, 1, maxKey); break;
            default: Step(positions, up, 1, maxKey); break;
        }
    }

    /// <summary>All sliders stand on the same position.</summary>
    public static bool Level(int[] positions)
    {
        for (int i = 1; i < positions.Length; i++)
            if (positions[i] != positions[0]) return false;
        return true;
    }
}
