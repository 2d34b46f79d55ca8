/*
 * Pins PlainJson, which turns JSON text into plain .NET values and writes them back. The tests
 * check the type chosen for each JSON value, the failure result for bad text, and that parsed text
 * serializes to the same characters.
 */
using Engine.Tests.Platform;

namespace Engine.Tests.Json;

public sealed class PlainJsonTests
{
    /// <summary>
    /// Whole numbers become long while they fit. 9223372036854775808 is one above long.MaxValue and
    /// falls back to double, as does any row with a fraction or exponent.
    /// </summary>
    [Theory]
    [InlineData("1", typeof(long))]
    [InlineData("-0", typeof(long))]
    [InlineData("1.5", typeof(double))]
    [InlineData("1e3", typeof(double))]
    [InlineData("9223372036854775808", typeof(double))]
    [InlineData("\"时间\"", typeof(string))]
    [InlineData("true", typeof(bool))]
    [InlineData("[1,\"a\"]", typeof(List<object?>))]
    [InlineData("{\"a\":null}", typeof(Dictionary<string, object?>))]
    public void Values_map_to_plain_types(string json, Type expected)
    {
        Assert.True(PlainJson.TryParse(json, out object? value));
        Assert.IsType(expected, value);
    }

    /// <summary>
    /// The text 1e400 is well formed but beyond the range of double, and it is rejected rather than
    /// read as infinity.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1,]")]
    [InlineData("{'a':1}")]
    [InlineData("{\"a\":1} trailing")]
    [InlineData("1e400")]
    public void Invalid_input_gives_null_without_throwing(string? json)
    {
        Assert.False(PlainJson.TryParse(json, out _));
        Assert.Null(PlainJson.Parse(json));
    }

    [Fact]
    public void Null_parses_as_a_value()
    {
        // Parse returns null both for the text "null" and for invalid text; only TryParse's result
        // tells them apart.
        Assert.True(PlainJson.TryParse("null", out object? value));
        Assert.Null(value);
    }

    [Fact]
    public void A_time_reply_can_be_read_by_hand()
    {
        var reply = (Dictionary<string, object?>)PlainJson.Parse("""{"code":0,"data":{"t":1700000000123,"zone":"+08:00","list":[1,2.5,null]}}""")!;

        var data = (Dictionary<string, object?>)reply["data"]!;
        // The values are boxed longs, so the expected numbers need the L suffix to match in type.
        Assert.Equal(0L, reply["code"]);
        Assert.Equal(1700000000123L, data["t"]);
        Assert.Equal(new List<object?> { 1L, 2.5, null }, data["list"]);
    }

    /// <summary>
    /// 9007199254740993 is 2^53 + 1, which a double cannot hold, so this row fails if integers ever
    /// pass through floating point.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"b":[true,null,"中"],"c":{"d":-2.5}}""")]
    [InlineData("""[]""")]
    [InlineData("""{"t":9007199254740993}""")]
    public void Serialize_writes_back_what_parse_read(string json)
    {
        Assert.Equal(json, PlainJson.Serialize(PlainJson.Parse(json)));
    }

    [Fact]
    public void Serialize_writes_numbers_invariant_and_other_values_as_text()
    {
        using var culture = new CultureScope("de-DE");
        // The date has no JSON form and is written as invariant text, month first, despite the
        // German culture.
        var value = new Dictionary<string, object?> { ["f"] = 0.5f, ["d"] = 1234.5, ["n"] = null, ["when"] = new DateTime(2024, 1, 2), ["k"] = new[] { 1, 2 } };

        Assert.Equal("""{"f":0.5,"d":1234.5,"n":null,"when":"01/02/2024 00:00:00","k":[1,2]}""", PlainJson.Serialize(value));
    }
}
