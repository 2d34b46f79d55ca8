/*
 * Checks how HttpTimeClient turns a provider's reply into Unix seconds. The constructor gives each
 * of the eight provider keys a host of its own, and the theory hands literal replies to
 * RequestParseTime.ParseText together with a URL from Providers. The last test swaps two hosts to
 * show that the URL's place in the configured list picks the parser. A result of 0 stands for a
 * reply that can't be read.
 */
using C_SDK;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.ServerTime;

/// <summary>Replies read by the parser of their URL's position (every base is a different host; no request is sent).</summary>
public class HttpTimeParserTests : HostTest
{
    public HttpTimeParserTests()
    {
        for (int p = 1; p <= 8; p++) Host.World.Endpoints.Set(TimeEndpoints.ProviderKey(p), $"http://p{p}.test/");
    }

    /// <summary>
    /// Ten digits are seconds, so 1700000000123 in milliseconds is cut to 1700000000, while the
    /// nine digits of 170000000 give 0. A minus sign doesn't count as a digit: -170000000 has ten
    /// characters and still gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, "{\"serverTime\":1700000000123}", 1700000000)]
    [InlineData(1, "{\"serverTime\":1700000000}", 1700000000)]
    [InlineData(1, "{\"serverTime\":170000000}", 0)]
    [InlineData(1, "{\"serverTime\":\"2200000000\"}", 2200000000)] // after 2038: 64-bit
    [InlineData(1, "{\"other\":1700000000}", 0)]
    [InlineData(1, "[1700000000]", 0)]
    [InlineData(1, "serverTime=1700000000", 0)]
    [InlineData(2, "<?xml version=\"1.0\"?><root><s>o</s><t>1700000000</t><t>1800000000</t></root>", 1700000000)]
    [InlineData(2, "<root><t>1700000000999</t></root>", 1700000000)]
    [InlineData(2, "<root><t>17000</t></root>", 0)]
    [InlineData(2, "<other><t>1700000000</t></other>", 0)]
    [InlineData(2, "<!DOCTYPE root [<!ENTITY x \"1700000000\">]><root><t>&x;</t></root>", 0)]
    [InlineData(2, "{\"t\":1700000000}", 0)]
    [InlineData(3, "{\"currentTime\":1700000000123,\"code\":\"1\"}", 1700000000)]
    [InlineData(3, "{\"currentTime\":\"x700000000123\"}", 0)]
    [InlineData(4, "{\"api\":\"a\",\"data\":{\"t\":\"1700000000123\"}}", 1700000000)]
    [InlineData(4, "{\"data\":\"1700000000123\"}", 0)]
    [InlineData(5, "x=1700000000", 1700000000)]
    [InlineData(5, "0=1700000000123", 1700000000)]
    [InlineData(5, "1700000000", 0)]
    [InlineData(6, "{\"time\":1700000000}", 1700000000)]
    [InlineData(6, "{\"time\":-170000000}", 0)]
    [InlineData(7, "1700000000123", 1700000000)]
    [InlineData(7, "170000000", 0)]
    [InlineData(7, "<html>1700000000</html>", 0)]
    [InlineData(8, "{\"time\":1700000000}", 1700000000)]
    [InlineData(8, "not json", 0)]
    public void Each_position_reads_its_reply_shape_and_the_first_ten_digits(int position, string reply, long seconds)
    {
        // Positions count from 1 and the Providers array from 0.
        Assert.Equal(seconds, HttpTimeClient.RequestParseTime.ParseText(HttpTimeClient.Providers[position - 1], reply));
    }

    [Fact]
    public void The_parser_follows_the_position_of_the_url_not_its_host()
    {
        // Position 6 reads JSON and position 7 bare digits. With the hosts swapped, a parser
        // chosen by host would read the JSON below as bare digits and answer 0.
        Host.World.Endpoints.Set(TimeEndpoints.ProviderKey(6), "http://p7.test");
        Host.World.Endpoints.Set(TimeEndpoints.ProviderKey(7), "http://p6.test");

        Assert.Equal("http://p7.test/time_json.php", HttpTimeClient.Providers[5]);
        Assert.Equal(1700000000, HttpTimeClient.RequestParseTime.ParseText("http://p7.test/time_json.php", "{\"time\":1700000000}"));
        Assert.Equal(1700000000, HttpTimeClient.RequestParseTime.ParseText("http://p5.test/cgi-bin/gts/time5a.pr?a=42", "0=1700000000"));
        // Position 5 is matched with a number after "a=": 42 is recognised, 4x is not.
        Assert.Equal(0, HttpTimeClient.RequestParseTime.ParseText("http://p5.test/cgi-bin/gts/time5a.pr?a=4x", "0=1700000000"));
        // A URL that belongs to no configured position gives 0, even though its path and reply
        // would suit position 6.
        Assert.Equal(0, HttpTimeClient.RequestParseTime.ParseText("http://elsewhere.test/time_json.php", "{\"time\":1700000000}"));
        Assert.Equal(1, HttpTimeClient.PositionOf("http://p1.test//ajax/queryServerData.html"));
        Assert.Equal(4, HttpTimeClient.PositionOf("http://p4.test/rest/api3.do?api=mtop.common.getTimestamp"));
    }
}
