using System.Globalization;
using System.Numerics;

namespace C_SDKInt;

/// <summary>
/// A decimal text read as an integer of digits and a count of fraction digits
/// (<see cref="Scale"/>): "-12.05" is (-1205, 2). The arithmetic of <see cref="Int"/> and
/// <see cref="Float"/> runs on it; their texts stay the values' identity.
/// </summary>
internal readonly record struct DecimalValue(BigInteger Unscaled, int Scale)
{
    /// <summary>Reads a canonical integer or fraction text (".5" and "-.5" included).</summary>
    public static DecimalValue Parse(string body)
    {
        int point = body.IndexOf('.');
        string digits = point < 0 ? body : body.Remove(point, 1);
        if (digits is "" or "-") digits += "0";
        var unscaled = BigInteger.Parse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        return new DecimalValue(unscaled, point < 0 ? 0 : body.Length - point - 1);
    }

    /// <summary>The same number with <paramref name="scale"/> fraction digits (never fewer than it has).</summary>
    public DecimalValue WithScale(int scale) => scale <= Scale ? this : new DecimalValue(Unscaled * BigInteger.Pow(10, scale - Scale), scale);

    public static int Compare(DecimalValue a, DecimalValue b)
    {
        int scale = Math.Max(a.Scale, b.Scale);
        return a.WithScale(scale).Unscaled.CompareTo(b.WithScale(scale).Unscaled);
    }

    /// <summary>
    /// The digits of <paramref name="unscaled"/> with the point <paramref name="scale"/> places from
    /// the right: "0." (or "-0.") in front, zero-padded, when there are no more digits than that.
    /// </summary>
    public static string PlacePoint(BigInteger unscaled, int scale)
    {
        string digits = BigInteger.Abs(unscaled).ToString(CultureInfo.InvariantCulture);
        if (scale == 0) return unscaled.ToString(CultureInfo.InvariantCulture);
        string sign = unscaled.Sign < 0 ? "-" : "";
        if (digits.Length <= scale) return sign + "0." + digits.PadLeft(scale, '0');
        return sign + digits[..^scale] + "." + digits[^scale..];
    }

    /// <summary>The decimal text of a finite float in its invariant round-trip form, any exponent written out.</summary>
    public static string FromSingle(float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentException($"{value} is not a finite number.", nameof(value));
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        int e = text.IndexOfAny(['E', 'e']);
        if (e < 0) return text;
        int exponent = int.Parse(text[(e + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        string mantissa = text[..e];
        string sign = mantissa.StartsWith('-') ? "-" : "";
        mantissa = mantissa.TrimStart('-');
        int point = mantissa.IndexOf('.');
        string digits = point < 0 ? mantissa : mantissa.Remove(point, 1);
        int newPoint = (point < 0 ? mantissa.Length : point) + exponent;
        if (newPoint <= 0) return sign + "0." + new string('0', -newPoint) + digits;
        if (newPoint >= digits.Length) return sign + digits + new string('0', newPoint - digits.Length);
        return sign + digits[..newPoint] + "." + digits[newPoint..];
    }
}
