namespace Mirelund;

/// <summary>
/// The steps of the step-position puzzles: a tile that wraps round its own positions, and sliders
/// that bounce between 0 and a top with one direction shared by every slider.
/// </summary>
public static class StepRow
{
    /// <summary>One position down; from 0 to the highest of <paramref name="count"/> positions.</summary>
    public static int Down(int value, int count) => count < 1 ? 0 : value < 1 ? count - 1 : value - 1;

    /// <summary>One position up, modulo <paramref name="count"/>.</summary>
    public static int Up(int value, int count) => GridMath.Next(value, count);

    /// <summary>
    /// One bounce step between 0 and <paramref name="top"/> in the shared <paramref name="direction"/>
    /// (+1 or -1), which turns at either end: with a top of 2, 0 goes 1, 2, 1, 0, 1.
    /// </summary>
    public static int Bounce(int value, ref int direction, int top)
    {
        if (direction < 0)
        {
            if (value >= 1) return value - 1;
            direction = 1;
            return value + 1;
        }
        if (value < top) return value + 1;
        direction = -1;
        return value - 1;
    }
}
