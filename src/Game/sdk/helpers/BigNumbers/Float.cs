using System.Globalization;
using System.Numerics;

namespace C_SDKInt;

#pragma warning disable CS0660, CS0661 // == and != compare numbers; Equals and GetHashCode stay by identity on purpose.

/// <summary>
/// A signed decimal fraction of any length kept as its canonical text: integer digits without
/// leading zeros, and "." with the fraction digits (no trailing zeros) when the fraction is not
/// zero. Immutable. A quotient keeps <see cref="DividResaultPrecision"/> decimal places,
/// truncated. Machine integers, floats and texts convert implicitly.
/// </summary>
public class Float : Int
{
    /// <summary>Decimal places of a quotient.</summary>
    public const int DividResaultPrecision = 50;

    public Float() : this("0", true) { }

    public Float(string? numStr) : this(Trim(numStr), true) { }

    private Float(string canonicalBody, bool canonical) : base(canonicalBody, canonical)
    {
        int first = canonicalBody.AsSpan().IndexOfAnyInRange('1', '9');
        if (first < 0) first = 0;
        int point = canonicalBody.IndexOf('.');
        DotIndex = point < 0 ? canonicalBody.Length - first : point > first ? point - first : point - first + 1;
        BodyNoDotNoSignal = Int.Trim(canonicalBody[first..].Replace(".", "", StringComparison.Ordinal));
    }

    /// <summary>All significant digits, without sign and point ("0" for zero).</summary>
    public string BodyNoDotNoSignal { get; }

    /// <summary>Position of the point counted from the first significant digit (0.05 has -1).</summary>
    public long DotIndex { get; }

    public string IntPart => DotIndex < 1 ? "0" : BodyNoDotNoSignal[..(int)DotIndex];

    public string FloatPart =>
        DotIndex == BodyNoDotNoSignal.Length ? "0"
        : DotIndex == 0 ? BodyNoDotNoSignal
        : DotIndex > 0 ? BodyNoDotNoSignal[(int)DotIndex..]
        : new string('0', (int)-DotIndex) + BodyNoDotNoSignal;

    public int IntPartLength => IntPart.Length;

    public int FloatPartLength => FloatPart == "0" ? 0 : FloatPart.Length;

    public static implicit operator Float(long real) => new(real.ToString(CultureInfo.InvariantCulture));

    public static implicit operator Float(string? real) => new(real);

    /// <summary>Through the float's round-trip text, an exponent written out (1E+20 is 100000000000000000000).</summary>
    public static implicit operator Float(float real) => new(DecimalValue.FromSingle(real));

    public new Float Absolute() => IsPositive ? this : new Float(Body[1..], true);

    /// <summary>The integer part with the sign, truncated toward zero.</summary>
    public Int ToInt() => new((IsPositive ? "" : "-") + IntPart);

    /// <summary>
    /// The canonical fraction text: white space and one "+" dropped, trailing fraction zeros and a
    /// bare point removed, leading zeros skipped except one before the point; "-0" is "0".
    /// </summary>
    public static new string Trim(string? numStr)
    {
        string text = (numStr ?? "").Trim();
        if (text.StartsWith('+')) text = text[1..];
        if (text.Contains('.'))
        {
            text = text.TrimEnd('0');
            if (text.EndsWith('.')) text = text[..^1];
        }
        var result = new System.Text.StringBuilder(text.Length);
        bool significant = false;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (!significant)
            {
                if (c == '-') { result.Append(c); continue; }
                if (c == '0' && i < text.Length - 1 && text[i + 1] != '.') continue;
                significant = true;
            }
            result.Append(c);
        }
        string canonical = result.ToString();
        return canonical is "" or "-0" ? "0" : canonical;
    }

    private protected override string Normalise(string text) => Trim(text);

    public static Float operator +(Float a, Float b) => Add(a, b);

    public static Float operator +(Float a, string b) => Add(a, new Float(b));

    public static Float operator +(string a, Float b) => Add(new Float(a), b);

    public static Float operator -(Float a, Float b) => Subtract(a, b);

    public static Float operator *(Float a, Float b) => Multiply(a, b);

    /// <summary>The quotient to 50 decimal places, truncated; raises "除零错误！" for a zero divisor.</summary>
    public static Float operator /(Float a, Float b) => Divide(a, b);

    public static bool operator >(Float a, Float b) => Compare(a, b) > 0;

    public static bool operator <(Float a, Float b) => Compare(a, b) < 0;

    public static bool operator >=(Float a, Float b) => Compare(a, b) >= 0;

    public static bool operator <=(Float a, Float b) => Compare(a, b) <= 0;

    public static bool operator ==(Float? a, Float? b) => a is null || b is null ? ReferenceEquals(a, b) : Compare(a, b) == 0;

    public static bool operator !=(Float? a, Float? b) => !(a == b);

    /// <summary>The sum; a zero operand gives the other operand.</summary>
    internal static Float Add(Int a, Int b)
    {
        Float x = Of(a), y = Of(b);
        if (IsZero(x)) return y;
        if (IsZero(y)) return x;
        (BigInteger u, BigInteger v, int scale) = Aligned(x, y);
        return Placed(u + v, scale);
    }

    /// <summary>The difference; a zero right operand gives the left one.</summary>
    internal static Float Subtract(Int a, Int b)
    {
        Float x = Of(a), y = Of(b);
        if (IsZero(y)) return x;
        (BigInteger u, BigInteger v, int scale) = Aligned(x, y);
        return Placed(u - v, scale);
    }

    internal static Float Multiply(Int a, Int b)
    {
        (BigInteger u, BigInteger v, int scale) = Aligned(Of(a), Of(b));
        return Placed(u * v, 2 * scale);
    }

    internal static Float Divide(Int a, Int b)
    {
        (BigInteger u, BigInteger v, _) = Aligned(Of(a), Of(b));
        BigInteger divisor = NonZero(v);
        return Placed(BigInteger.Divide(u * BigInteger.Pow(10, DividResaultPrecision), divisor), DividResaultPrecision);
    }

    private static Float Of(Int value) => value as Float ?? new Float(value.Body);

    private static bool IsZero(Float value) => value.Body == "0";

    /// <summary>Both values as integers of the same count of fraction digits.</summary>
    private static (BigInteger, BigInteger, int) Aligned(Float a, Float b)
    {
        DecimalValue x = DecimalValue.Parse(a.Body), y = DecimalValue.Parse(b.Body);
        int scale = Math.Max(x.Scale, y.Scale);
        return (x.WithScale(scale).Unscaled, y.WithScale(scale).Unscaled, scale);
    }

    private static Float Placed(BigInteger unscaled, int scale) => new(DecimalValue.PlacePoint(unscaled, scale));
}
