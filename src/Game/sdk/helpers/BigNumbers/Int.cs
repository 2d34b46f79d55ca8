using System.Globalization;
using System.Numerics;

namespace C_SDKInt;

#pragma warning disable CS0660, CS0661 // == and != compare numbers; Equals and GetHashCode stay by identity on purpose.

/// <summary>
/// A signed integer of any length kept as its canonical decimal text (<see cref="Body"/>):
/// an optional "-", digits without leading zeros, "0" for zero. Immutable. Machine integers and
/// texts convert implicitly; + with a text joins the texts. When an operand is a
/// <see cref="Float"/>, the operators compute as fractions.
/// </summary>
public class Int : IComparable
{
    /// <summary>Message of a division or remainder by zero.</summary>
    public const string DivideByZeroMessage = "除零错误！";

    public static readonly Int Zero = new();

    public Int() => Body = "0";

    public Int(string? numStr) => Body = Trim(numStr);

    /// <summary>For <see cref="Float"/>: takes a text already in its canonical form.</summary>
    private protected Int(string canonicalBody, bool _) => Body = canonicalBody;

    /// <summary>The canonical decimal text.</summary>
    public string Body { get; private set; }

    /// <summary>The number of digits, the sign not counted.</summary>
    public int Length => IsPositive ? Body.Length : Body.Length - 1;

    /// <summary>Digit <paramref name="index"/> from the left (0 = most significant), 0-9.</summary>
    public int this[int index] => Body[IsPositive ? index : index + 1] - '0';

    /// <summary>True unless the text starts with "-"; zero counts as positive.</summary>
    public bool IsPositive => !Body.StartsWith('-');

    public static implicit operator Int(long real) => new(real.ToString(CultureInfo.InvariantCulture));

    public static implicit operator Int(string? real) => new(real);

    public static explicit operator string(Int value) => value.Body;

    public override string ToString() => Body;

    /// <summary>The value without its sign (this value when it is already positive).</summary>
    public Int Absolute() => IsPositive ? this : new Int(Body[1..], true);

    public Float ToFloat() => new(Body);

    /// <summary>
    /// The canonical integer text: white space trimmed, one "+" dropped, leading zeros skipped;
    /// empty, sign-only and all-zero texts are "0". Stray characters are not checked.
    /// </summary>
    public static string Trim(string? numStr)
    {
        string text = (numStr ?? "").Trim();
        if (text.StartsWith('+')) text = text[1..];
        bool negative = text.StartsWith('-');
        if (negative) text = text[1..];
        text = text.TrimStart('0');
        if (text.Length == 0) return "0";
        return negative ? "-" + text : text;
    }

    /// <summary>Re-normalises <see cref="Body"/>; a canonical value stays as it is.</summary>
    public void Trim() => Body = Normalise(Body);

    private protected virtual string Normalise(string text) => Trim(text);

    /// <summary>0 when equal, 1 when this value is greater, -1 when smaller; <paramref name="obj"/> must be an <see cref="Int"/>.</summary>
    public int CompareTo(object? obj)
    {
        if (obj is not Int other) throw new InvalidCastException($"Cannot compare a {nameof(Int)} with {obj?.GetType().Name ?? "null"}.");
        return Math.Sign(Compare(this, other));
    }

    public static Int operator +(Int a, Int b) => IsFraction(a, b) ? Float.Add(a, b) : FromInteger(Integer(a) + Integer(b));

    public static string operator +(Int a, string b) => string.Format(CultureInfo.InvariantCulture, "{0}{1}", a.Body, b);

    public static string operator +(string a, Int b) => string.Format(CultureInfo.InvariantCulture, "{0}{1}", a, b.Body);

    public static Int operator -(Int a, Int b) => IsFraction(a, b) ? Float.Subtract(a, b) : FromInteger(Integer(a) - Integer(b));

    public static Int operator *(Int a, Int b) => IsFraction(a, b) ? Float.Multiply(a, b) : FromInteger(Integer(a) * Integer(b));

    /// <summary>The quotient truncated toward zero; raises "除零错误！" for a zero divisor.</summary>
    public static Int operator /(Int a, Int b)
    {
        if (IsFraction(a, b)) return Float.Divide(a, b);
        BigInteger divisor = NonZero(Integer(b));
        return FromInteger(BigInteger.Divide(Integer(a), divisor));
    }

    /// <summary>The remainder with the sign of the dividend; raises "除零错误！" for a zero divisor. Fractions have none.</summary>
    public static Int operator %(Int a, Int b)
    {
        if (IsFraction(a, b)) throw new NotSupportedException("Fractions have no remainder.");
        BigInteger divisor = NonZero(Integer(b));
        return FromInteger(BigInteger.Remainder(Integer(a), divisor));
    }

    public static bool operator >(Int a, Int b) => Compare(a, b) > 0;

    public static bool operator <(Int a, Int b) => Compare(a, b) < 0;

    public static bool operator >=(Int a, Int b) => Compare(a, b) >= 0;

    public static bool operator <=(Int a, Int b) => Compare(a, b) <= 0;

    public static bool operator ==(Int? a, Int? b) => a is null || b is null ? ReferenceEquals(a, b) : Compare(a, b) == 0;

    public static bool operator !=(Int? a, Int? b) => !(a == b);

    /// <summary>Numeric order of two values, integers and fractions alike.</summary>
    private protected static int Compare(Int a, Int b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        return DecimalValue.Compare(DecimalValue.Parse(a.Body), DecimalValue.Parse(b.Body));
    }

    private protected static BigInteger NonZero(BigInteger divisor) =>
        divisor.IsZero ? throw new DivideByZeroException(DivideByZeroMessage) : divisor;

    private static bool IsFraction(Int a, Int b) => a is Float || b is Float;

    private static BigInteger Integer(Int value) => DecimalValue.Parse(value.Body).Unscaled;

    private static Int FromInteger(BigInteger value) => new(value.ToString(CultureInfo.InvariantCulture), true);
}
