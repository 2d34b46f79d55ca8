using System.Globalization;

namespace Veskaro;

/// <summary>
/// The numbers of a side-scroller checkpoint as saved text: written in the invariant form, so a
/// position saved on a comma-decimal machine restores the same on any other; read back in that
/// form, a comma taken as the decimal mark too (checkpoints written before this rule).
/// </summary>
public static class CheckpointNumbers
{
    public static string Write(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>The saved number, or <paramref name="fallback"/> when absent or not a number.</summary>
    public static float Read(string? text, float fallback)
    {
        if (string.IsNullOrWhiteSpace(text)) return fallback;
        string invariant = text.Contains('.', StringComparison.Ordinal) ? text : text.Replace(',', '.');
        return float.TryParse(invariant, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;
    }
}
