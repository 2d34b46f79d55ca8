namespace Mirelund;

/// <summary>A number wheel's rules: the step angle of a wheel of <c>max</c> values and the value after a tap.</summary>
public static class WheelStep
{
    /// <summary>Degrees per step: −(360 div max) clockwise when <paramref name="obey"/>, else +; 0 for a wheel of no values.</summary>
    public static int Power(int max, bool obey) => max <= 0 ? 0 : (obey ? -1 : 1) * (360 / max);

    /// <summary>The value after one tap.</summary>
    public static int Next(int value, int max) => max <= 0 ? value : (value + 1) % max;
}
