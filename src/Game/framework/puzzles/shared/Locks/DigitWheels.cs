using System.Globalization;

/// <summary>
/// What the two digit-wheel puzzles (<see cref="TextWheelLock"/>, <see cref="SliderLock"/>) share:
/// one wheel per answer digit, trigger i turning wheel i a step forward, wrapping at the maximum;
/// the entry starts at zeros and is compared only after a tap.
/// </summary>
public static class DigitWheels
{
    /// <summary>The digit after <paramref name="digit"/>: wrapped at <paramref name="max"/>, counting on without end for 0.</summary>
    public static int Step(int digit, int max) => max == 0 ? digit + 1 : (digit + 1) % max;

    /// <summary>The start entry: zeros, as many as the answer has digits.</summary>
    public static int[] Zeros(int[] key) => new int[key.Length];

    /// <summary>True when every wheel shows the answer's digit.</summary>
    public static bool Matches(int[] entry, int[] key) => entry.AsSpan().SequenceEqual(key);

    public static string Digit(int digit) => digit.ToString(CultureInfo.InvariantCulture);

    /// <summary>True when a wheel or dial has positions to step through; otherwise the tap on <paramref name="what"/> is logged as ignored.</summary>
    public static bool HasPositions(int max, string what)
    {
        if (max > 0) return true;
        Engine.EngineLog.Warning("A tap on " + what + " with m_MaxKey " + Digit(max) + " is ignored");
        return false;
    }
}
