/*
 * Checks how three kinds of reply become a server time in Unix seconds. Plain and Json cut the
 * first ten characters out of a thirteen-digit millisecond text, so 1700000000123 becomes
 * 1700000000, and give null when that fails. DateHeader reads a date text instead and answers 0 on
 * failure, so its callers test for zero and not for null.
 */
namespace Game.Tests.Framework.Core.Http;

public sealed class ServerTimeReplyTests
{
    /// <summary>
    /// Ten characters alone are not enough: "-170000000" parses as a number but is refused, and so
    /// is zero.
    /// </summary>
    [Theory]
    [InlineData("x=1700000000123", 1700000000L)]
    [InlineData("t=1700000000123=rest", 1700000000L)]
    [InlineData("x=170000000", null)] // nine characters
    [InlineData("x=17000abcde1", null)] // ten characters that are not a number
    [InlineData("x=-170000000123", null)]
    [InlineData("x=0000000000000", null)] // the zero time
    [InlineData("1700000000123", null)] // no "="
    [InlineData("", null)]
    public void The_plain_reply_gives_the_first_ten_digits_after_the_equals_sign_or_nothing(string reply, long? seconds) =>
        Assert.Equal(seconds, ServerTimeReply.Plain(reply));

    [Theory]
    [InlineData("""{"api":"a","v":"1","ret":"SUCCESS","data":{"t":"1700000000123"}}""", 1700000000L)]
    [InlineData("""{"data":{"t":"1700000000123"}}""", 1700000000L)]
    [InlineData("""{"api":"a","v":"1","ret":"SUCCESS"}""", null)] // no data
    [InlineData("""{"data":{}}""", null)]
    [InlineData("""{"data":null}""", null)]
    [InlineData("""{"data":{"t":"170000000"}}""", null)]
    [InlineData("""{"data":{"t":1700000000123}}""", null)] // a number, not the decimal text
    [InlineData("""{"data":{"t":"0000000000000"}}""", null)]
    [InlineData("t=1700000000123", null)] // not JSON
    [InlineData("", null)]
    public void The_json_reply_gives_the_first_ten_digits_of_data_t_or_nothing(string reply, long? seconds)
    {
        Assert.Equal(seconds, ServerTimeReply.Json<TBTime>(reply, r => r.data?.t));
        // The same cases run over both reply types, which keeps the two copies' JSON classes in
        // step.
        Assert.Equal(seconds, ServerTimeReply.Json<global::Veskaro.VkTBTime>(reply, r => r.data?.t));
    }

    /// <summary>
    /// The .6 case tells rounding from truncation: 20.6 s ends as second 21.
    /// </summary>
    [Theory]
    [InlineData("Tue, 14 Nov 2023 22:13:20 GMT", 1700000000L)]
    [InlineData("Wed, 15 Nov 2023 06:13:20 +0800", 1700000000L)] // the same instant in UTC+8
    [InlineData("2023-11-14T22:13:20.6Z", 1700000001L)] // rounded to the nearest second
    [InlineData("2023-11-14 22:13:20", 1700000000L)] // no zone: UTC, whatever the machine's zone
    [InlineData("yesterday", 0L)]
    [InlineData("", 0L)]
    [InlineData(null, 0L)]
    public void The_date_header_gives_unix_seconds_of_its_utc_instant_or_zero(string? header, long seconds) =>
        Assert.Equal(seconds, ServerTimeReply.DateHeader(header));
}
