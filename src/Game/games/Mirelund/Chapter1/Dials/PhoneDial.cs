namespace Mirelund;

/// <summary>
/// The rotary dial's rules: finger hole i turns the dial 32 × i + 15 degrees over (i + 1) × 0.1 s
/// and back in half that time, and dials the digit i + 1 (0 for hole 9) into the next slot, the
/// last slot taking every digit once the number is full.
/// </summary>
public static class PhoneDial
{
    public const int Holes = 10;

    /// <summary>Degrees the dial turns for finger hole <paramref name="hole"/>.</summary>
    public static float Angle(int hole) => 32f * hole + 15f;

    /// <summary>Seconds of the forward turn; the way back takes half.</summary>
    public static float Seconds(int hole) => (hole + 1) * 0.1f;

    /// <summary>The digit finger hole <paramref name="hole"/> dials.</summary>
    public static int Digit(int hole) => hole == Holes - 1 ? 0 : hole + 1;

    /// <summary>The slot the next digit fills: <paramref name="chosen"/>, held at the last.</summary>
    public static int Slot(int chosen, int length) => Math.Min(chosen, length - 1);

    /// <summary>The dialled digits as the display shows them: those not −1, joined.</summary>
    public static string Shown(IEnumerable<int> digits) =>
        string.Concat(digits.Where(d => d >= 0).Select(d => d.ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
