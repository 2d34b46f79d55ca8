using System.Globalization;

namespace Mirelund;

/// <summary>
/// The text forms of the values Mirelund stores, written and read in the invariant culture: one
/// parser for every whole number (an optional sign and surrounding white space, nothing else),
/// floats with up to 7 significant digits (read with "." or ","), flags as "1"/"0" and int arrays
/// as their numbers joined by ","; the number forms are the shared <see cref="StoredNumbers"/>.
/// </summary>
public static class StoredText
{
    public static bool TryWhole(string? text, out int value) => StoredNumbers.TryWhole(text, out value);

    /// <summary>The text is a whole number greater than 0: a done flag.</summary>
    public static bool IsDone(string? text) => TryWhole(text, out int value) && value > 0;

    public static int Int(string? text, int fallback) => StoredNumbers.Int(text, fallback);

    public static long Long(string? text, long fallback) => StoredNumbers.Long(text, fallback);

    /// <summary>The float of the text; a "," is read as the decimal point, as a comma-decimal locale wrote it.</summary>
    public static float Float(string? text, float fallback) => StoredNumbers.Float(text, fallback);

    /// <summary>Empty or absent: the default; "0": false; any other text true ("false" too).</summary>
    public static bool Bool(string? text, bool fallback) => string.IsNullOrEmpty(text) ? fallback : text != "0";

    /// <summary>The numbers of a comma list; the default for an empty text or a part that is not a whole number.</summary>
    public static int[]? Array(string? text, int[]? fallback)
    {
        if (string.IsNullOrEmpty(text)) return fallback;
        string[] parts = text.Split(',');
        var values = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!TryWhole(parts[i], out values[i])) return fallback;
        }
        return values;
    }

    public static string Of(int value) => StoredNumbers.Of(value);

    public static string Of(long value) => StoredNumbers.Of(value);

    public static string Of(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Of(bool value) => value ? "1" : "0";

    public static string Of(int[] values) => string.Join(",", values.Select(Of));
}
