using System.Text;
using Engine;

/// <summary>
/// A developer test of number abbreviation and decimal-string arithmetic on non-negative whole
/// numbers written as digit strings of any length.
/// </summary>
public sealed class L1Test : Behaviour
{
    private const string Suffixes = "kmbtqQsS";

    public string str1 = "2000";
    public string str2 = "4000";

    /// <summary>Logs the abbreviations of a few sample values.</summary>
    public void Test()
    {
        foreach (var value in new[] { "800", "8000", "8122", "83445", "3452452345", "24523452345235235" }) Log.i(GetValue(value));
    }

    /// <summary>
    /// "8000" → "8.00k", "83445" → "83.44k": the leading digits, a point, the next two digits and
    /// the suffix of each three digits (k m b t q Q s S), without rounding. Below 4 digits the
    /// value as it is, above 27 "", anything with "-" "0".
    /// </summary>
    public static string GetValue(string value)
    {
        if (value.Contains('-')) return "0";
        int n = value.Length;
        if (n < 4) return value;
        int group = (n - 1) / 3;
        if (group > Suffixes.Length) return "";
        int k = n - 3 * group;
        return value[..k] + "." + value.Substring(k, 2) + Suffixes[group - 1];
    }

    /// <summary>The sum of two digit strings.</summary>
    public static string longadd(string a, string b)
    {
        int length = Math.Max(a.Length, b.Length);
        string x = a.PadLeft(length, '0'), y = b.PadLeft(length, '0');
        var digits = new char[length];
        int carry = 0;
        for (int i = length - 1; i >= 0; i--)
        {
            int sum = Digit(x[i]) + Digit(y[i]) + carry;
            digits[i] = (char)('0' + sum % 10);
            carry = sum / 10;
        }
        return (carry > 0 ? "1" : "") + new string(digits);
    }

    /// <summary>The signed difference str1 − str2 of two digit strings ("-2000" for 2000 − 4000).</summary>
    public static string longsub(string str1, string str2)
    {
        foreach (char c in str1 + str2) Digit(c);
        if (str1 == str2) return "0";
        bool negative = Compare(str1, str2) < 0;
        string larger = negative ? str2 : str1, smaller = (negative ? str1 : str2).PadLeft(larger.Length, '0');
        var digits = new StringBuilder(larger.Length);
        int borrow = 0;
        for (int i = larger.Length - 1; i >= 0; i--)
        {
            int d = Digit(larger[i]) - borrow - Digit(smaller[i]);
            borrow = d < 0 ? 1 : 0;
            digits.Insert(0, (char)('0' + (d + 10) % 10));
        }
        string result = digits.ToString().TrimStart('0');
        if (result.Length == 0) return "0";
        return negative ? "-" + result : result;
    }

    /// <summary>The longer string is larger; at equal length the one with the greater digit where they first differ.</summary>
    private static int Compare(string a, string b) => a.Length != b.Length ? a.Length.CompareTo(b.Length) : string.CompareOrdinal(a, b);

    private static int Digit(char c) => c is >= '0' and <= '9' ? c - '0' : throw new FormatException($"'{c}' is not a decimal digit.");
}
