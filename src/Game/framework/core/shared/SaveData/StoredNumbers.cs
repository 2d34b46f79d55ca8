using System.Globalization;

/// <summary>
/// The invariant text forms of the numbers a copy's typed store keeps (Mirelund's
/// <c>StoredText</c>, Veskaro's stage store <c>DataMgr</c>): whole numbers with an optional sign and
/// surrounding white space, and floats read with "." or ",", so that a save written under a
/// comma-decimal culture still reads.
/// </summary>
public static class StoredNumbers
{
    public static bool TryWhole(string? text, out int value) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static int Int(string? text, int fallback) => TryWhole(text, out int value) ? value : fallback;

    public static long Long(string? text, long fallback) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value : fallback;

    /// <summary>The float of the text; a "," is read as the decimal point, as a comma-decimal culture wrote it.</summary>
    public static float Float(string? text, float fallback) =>
        text is not null && float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shortest invariant text that reads back as the same float ("1.5", never "1,5").</summary>
    public static string RoundTrip(float value) => value.ToString("R", CultureInfo.InvariantCulture);
}
