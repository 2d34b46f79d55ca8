/*
 * Pins the behaviour of the arbitrary-length Int and Float types by comparing the decimal text
 * they convert to. Two tables compute their expressions while the rows are being built, and the
 * theories then only compare strings through Gives, which names the failing expression. The
 * remaining tests cover comparison, division by zero and the pieces a Float splits into, which a
 * text comparison alone would not show.
 */
using System.Runtime.CompilerServices;
using C_SDKInt;

namespace Game.Tests.Sdk.Helpers;

public class BigNumberTests
{
    /// <summary>
    /// Expected text of 1 / 3: a quotient keeps fifty decimal places.
    /// </summary>
    private static readonly string FiftyThrees = "0." + new string('3', 50);

    /// <summary>Rows of a computed text and the text expected, each named by the expression that computed it:
    /// rows of equal texts stay apart (xunit skips rows whose arguments repeat).</summary>
    public sealed class Computed : TheoryData<string, string, string>
    {
        /// <summary>
        /// A two-item row in the initializers binds to this method, and the compiler fills the last
        /// parameter with the source text of the first argument. That text is passed on first,
        /// because the theories take their parameters in the order computed, actual, expected.
        /// </summary>
        public new void Add(string actual, string expected, [CallerArgumentExpression(nameof(actual))] string computed = "") => base.Add(computed, actual, expected);
    }

    /// <summary>
    /// Uses Assert.True with its own message so that a failure shows which expression went wrong,
    /// not just two differing strings.
    /// </summary>
    private static void Gives(string computed, string actual, string expected) =>
        Assert.True(actual == expected, $"{computed} gave \"{actual}\", not \"{expected}\"");

    /// <summary>
    /// Null, empty text and a lone minus sign count as zero. Division truncates toward zero and the
    /// remainder takes the sign of the dividend: 7 / -2 is -3, -7 % 3 is -1 and 7 % -3 is 1. Adding
    /// a string to an Int joins texts, so 12 + "ab" is "12ab". As the rows are computed when the
    /// property is read, an operator that throws breaks the whole table, not one case.
    /// </summary>
    public static Computed IntCases => new()
    {
        { (string)new Int("  +007 "), "7" },
        { (string)new Int("-000"), "0" },
        { (string)new Int(""), "0" },
        { (string)new Int(null), "0" },
        { (string)new Int("-"), "0" },
        { (string)(new Int("999") + 1), "1000" },
        { (string)(((Int)(-5)) + 3), "-2" },
        { (string)(((Int)(-5)) - 0), "-5" },
        { (string)(((Int)0) - 7), "-7" },
        { (string)(((Int)12) * -3), "-36" },
        { (string)(((Int)7) / -2), "-3" },
        { (string)(((Int)(-7)) % 3), "-1" },
        { (string)(((Int)7) % -3), "1" },
        { (string)(((Int)100) / 7), "14" },
        { (string)(((Int)12) + 34), "46" },
        { ((Int)12) + "ab", "12ab" },
        { "ab" + ((Int)12), "ab12" },
        { (string)(new Int("123456789012345678901234567890") * new Int("987654321098765432109876543210")), "121932631137021795226185032733622923332237463801111263526900" },
        { (string)((Int)(-42)).Absolute(), "42" },
        { (string)Int.Zero, "0" },
    };

    [Theory]
    [MemberData(nameof(IntCases))]
    public void Integers_are_canonical_texts_computed_exactly(string computed, string actual, string expected) => Gives(computed, actual, expected);

    [Fact]
    public void Integer_comparisons_are_numeric_while_Equals_stays_by_identity()
    {
        // One value is computed and the other converted, giving two objects with the same number:
        // == must match them while Equals must not.
        Int eight = ((Int)5) + 3;
        Int other = 8;

        Assert.True(eight == other);
        Assert.False(eight.Equals(other));
        Assert.True(eight.Equals(eight));
        // 100 > 99 would fail if the digits were compared as plain text, since '1' sorts before
        // '9'.
        Assert.True(((Int)(-10)) < ((Int)(-9)) && ((Int)(-1)) < 0 && ((Int)100) > 99 && ((Int)3) >= 3 && ((Int)3) <= 4 && ((Int)3) != 4);
        Assert.Equal((1, -1, 0), (((Int)5).CompareTo(((Int)3)), ((Int)(-5)).CompareTo(((Int)3)), eight.CompareTo(other)));
        // The plain 8 reaches CompareTo as a boxed int with no conversion to Int, so the cast
        // inside fails.
        Assert.Throws<InvalidCastException>(() => eight.CompareTo(8));
        // Length and the indexer leave out the sign and count from the leading digit: -123 has
        // length 3, with 1 at index 0 and 2 at index 1.
        Assert.Equal((3, 1, 2, false), (((Int)(-123)).Length, ((Int)(-123))[0], ((Int)(-123))[1], ((Int)(-123)).IsPositive));
        Assert.True(Int.Zero.IsPositive);
    }

    [Fact]
    public void Division_and_remainder_by_zero_raise_the_divide_error()
    {
        Assert.Equal("除零错误！", Assert.Throws<DivideByZeroException>(() => ((Int)1) / 0).Message);
        Assert.Equal("除零错误！", Assert.Throws<DivideByZeroException>(() => ((Int)1) % 0).Message);
        Assert.Equal("除零错误！", Assert.Throws<DivideByZeroException>(() => new Float("1.5") / 0).Message);
    }

    /// <summary>
    /// Adding a string to a Float does arithmetic, unlike Int: 1.5 + "0.5" is 2. ToInt drops the
    /// fraction toward zero and leaves no "-0", so -0.5 becomes "0". A float converts through its
    /// short decimal form with the exponent written out: 1E+20f gives a one and twenty zeros,
    /// although the nearest binary value is slightly larger.
    /// </summary>
    public static Computed FloatCases => new()
    {
        { (string)new Float("1.500"), "1.5" },
        { (string)new Float("000.50"), "0.5" },
        { (string)new Float("-0.0"), "0" },
        { (string)new Float("3.0"), "3" },
        { (string)new Float(".5"), ".5" },
        { (string)new Float(" +12.340 "), "12.34" },
        { (string)(((Float)2) + new Float("1.5")), "3.5" },
        { (string)(((Float)5) + 3), "8" },
        { (string)(new Float("0.05") + new Float("0.01")), "0.06" },
        { (string)(new Float("-1.5") + new Float("0.25")), "-1.25" },
        { (string)(new Float("0.25") - new Float("1.5")), "-1.25" },
        { (string)(new Float("0.01") - new Float("0.05")), "-0.04" },
        { (string)(new Float("1.5") * 2), "3" },
        { (string)(new Float("-0.5") * new Float("0.5")), "-0.25" },
        { (string)(((Float)1) / 3), FiftyThrees },
        { (string)(((Float)2) / 4), "0.5" },
        { (string)(new Float("-1") / new Float("0.3")), "-3." + new string('3', 50) },
        { (string)(new Float("1.5") + "0.5"), "2" },
        { (string)(Float)1E+20f, "100000000000000000000" },
        { (string)(Float)1.5E-05f, "0.000015" },
        { (string)(Float)(-2.75f), "-2.75" },
        { (string)new Float("-2.7").ToInt(), "-2" },
        { (string)new Float("-0.5").ToInt(), "0" },
        { (string)new Float("-0.05").Absolute(), "0.05" },
        { (string)((Int)(-12)).ToFloat(), "-12" },
        { (string)(((Int)1) + new Float("0.5")), "1.5" },
    };

    [Theory]
    [MemberData(nameof(FloatCases))]
    public void Fractions_are_canonical_texts_and_quotients_keep_fifty_truncated_places(string computed, string actual, string expected) => Gives(computed, actual, expected);

    /// <summary>
    /// Columns are the input, IntPart, DotIndex, FloatPart and the two part lengths. DotIndex
    /// places the point relative to the first non-zero digit: 2 for 12.5, 0 for 0.5 and -1 for
    /// 0.05, with 1 for zero itself. The parts carry no sign, and a whole number reports FloatPart
    /// "0" with length 0.
    /// </summary>
    public static TheoryData<string, string, long, string, int, int> FloatParts => new()
    {
        { "0.05", "0", -1, "05", 1, 2 },
        { "12.5", "12", 2, "5", 2, 1 },
        { "-12.5", "12", 2, "5", 2, 1 },
        { "100", "100", 3, "0", 3, 0 },
        { "0.5", "0", 0, "5", 1, 1 },
        { "10.05", "10", 2, "05", 2, 2 },
        { "0", "0", 1, "0", 1, 0 },
    };

    [Theory]
    [MemberData(nameof(FloatParts))]
    public void Fraction_parts_follow_the_point_position(string text, string intPart, long dotIndex, string floatPart, int intLength, int floatLength)
    {
        var value = new Float(text);

        Assert.Equal((intPart, dotIndex, floatPart, intLength, floatLength), (value.IntPart, value.DotIndex, value.FloatPart, value.IntPartLength, value.FloatPartLength));
    }

    [Fact]
    public void Fraction_comparisons_are_numeric_while_Equals_stays_by_identity()
    {
        // Fails if the fraction digits decide before the whole part does, as 9 is greater than 1.
        Assert.False(new Float("1.9") > new Float("2.1"));
        Assert.True(new Float("2.1") >= new Float("1.9"));
        Assert.True(new Float("-2.5") < new Float("-1.5"));
        Assert.True(new Float("1.50") == new Float("1.5"));
        Assert.False(new Float("1.5").Equals(new Float("1.5")));
        // Leading zeros of the fraction must count: read as whole numbers, 05 and 5, or 05 and
        // 005, would come out equal.
        Assert.True(new Float("0.05") < new Float("0.5") && new Float("1.05") > new Float("1.005") && new Float("-0.1") < 0);
        // Mixed comparisons must keep the fraction; cutting 2.5 down to an Int would make it equal
        // to 2.
        Assert.True(new Float("2.5") > ((Int)2) && ((Int)3) > new Float("2.5"));
        // NaN has no decimal text, so the conversion has to throw.
        Assert.Throws<ArgumentException>(() => (Float)float.NaN);
    }
}
