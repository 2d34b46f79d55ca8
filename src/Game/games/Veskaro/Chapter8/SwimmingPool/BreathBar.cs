namespace Veskaro;

/// <summary>The pool bottom's breath rules: when a dive is timed, and what a physics step starts as the bar empties.</summary>
public static class BreathBar
{
    /// <summary>The bar's low picture from half, its warning blink from a fifth.</summary>
    public const float TurnAt = 0.5f, BlinkAt = 0.2f;

    /// <summary>Timed while one non-empty completion flag is not done.</summary>
    public static bool Timed(IEnumerable<string?> flags, Func<string, bool> done) => flags.Any(f => !string.IsNullOrEmpty(f) && !done(f));

    /// <summary>What this step starts, each once per dive.</summary>
    public static (bool Turn, bool Blink) Step(float fill, bool turned, bool blinking) => (fill <= TurnAt && !turned, fill <= BlinkAt && !blinking);
}
