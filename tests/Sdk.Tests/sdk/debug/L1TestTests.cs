/*
 * Checks the number helpers of L1Test, which take and return decimal digits as text and so handle
 * values wider than the built-in integers.
 */
namespace Game.Tests.Sdk.Debug;

public class L1TestTests
{
    /// <summary>
    /// Digits are cut, not rounded: 83445 gives 83.44k. Values below 1000 stay as they are, 27
    /// digits still get a suffix, 28 give an empty text, and a negative value gives "0".
    /// </summary>
    [Theory]
    [InlineData("800", "800")]
    [InlineData("999", "999")]
    [InlineData("1000", "1.00k")]
    [InlineData("8000", "8.00k")]
    [InlineData("83445", "83.44k")]
    [InlineData("999999", "999.99k")]
    [InlineData("1234567", "1.23m")]
    [InlineData("3452452345", "3.45b")]
    [InlineData("24523452345235235", "24.52q")]
    [InlineData("123456789012345678901234567", "123.45S")]
    [InlineData("1234567890123456789012345678", "")]
    [InlineData("-5", "0")]
    public void GetValue_abbreviates_without_rounding(string value, string shown) => Assert.Equal(shown, L1Test.GetValue(value));

    /// <summary>
    /// Leading zeros do not count, so "0012" less "12" is "0", without sign or padding.
    /// </summary>
    [Theory]
    [InlineData("2000", "4000", "-2000")]
    [InlineData("1000", "1", "999")]
    [InlineData("4000", "4000", "0")]
    [InlineData("100000", "99999", "1")]
    [InlineData("5", "123", "-118")]
    [InlineData("0012", "12", "0")]
    public void Longsub_gives_the_signed_difference(string a, string b, string difference) => Assert.Equal(difference, L1Test.longsub(a, b));

    /// <summary>
    /// The twenty nines exceed a 64-bit integer, and the carry runs through every digit.
    /// </summary>
    [Theory]
    [InlineData("999", "1", "1000")]
    [InlineData("12", "30", "42")]
    [InlineData("99999999999999999999", "1", "100000000000000000000")]
    public void Longadd_carries_into_a_new_leading_digit(string a, string b, string sum) => Assert.Equal(sum, L1Test.longadd(a, b));

    /// <summary>
    /// Covers a letter in the first operand and a decimal point in the second.
    /// </summary>
    [Fact]
    public void A_non_digit_is_a_format_error()
    {
        Assert.Throws<FormatException>(() => L1Test.longadd("12a", "1"));
        Assert.Throws<FormatException>(() => L1Test.longsub("1", "1.5"));
    }
}
