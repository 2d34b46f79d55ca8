namespace Veskaro;

/// <summary>The letter dial's rules: the pointer's position after a number of steps either way, and the gate before the fifth letter.</summary>
public static class LetterDial
{
    /// <summary>From <paramref name="position"/> by <paramref name="steps"/> on a dial of <paramref name="size"/> letters, clockwise forward.</summary>
    public static int Position(int position, int steps, int size, bool anticlockwise)
    {
        if (size <= 0) return position;
        if (!anticlockwise) return (position + steps) % size;
        int at = position - steps;
        while (at < 0) at += size;
        return at;
    }

    /// <summary>Letters beyond the fourth need the dial wiped clean.</summary>
    public static bool Takes(int lettersSoFar, bool cleaned) => lettersSoFar < 4 || cleaned;
}
