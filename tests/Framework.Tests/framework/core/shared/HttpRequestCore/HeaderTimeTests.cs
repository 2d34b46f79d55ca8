/*
 * Asks a scripted web for the server time through the Mirelund or tolvann manager, and checks both
 * the callback values and the log.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.Http;

/// <summary>The header-based server time of the Mirelund and tolvann copies.</summary>
public sealed class HeaderTimeTests : HostTest
{
    [Theory]
    [InlineData("Mirelund")]
    [InlineData("tolvann")]
    public void A_head_reply_with_a_date_gives_its_unix_seconds_and_one_without_gives_zero(string copy)
    {
        var web = ScriptedWeb.Install(Host);
        web.Map("clock.test/", () =>
        {
            var reply = ScriptedWeb.Reply("");
            // 06:13:20 at +08:00 is 22:13:20 UTC on the day before, which is 1700000000 in Unix
            // seconds.
            reply.Headers.Date = new DateTimeOffset(2023, 11, 15, 6, 13, 20, TimeSpan.FromHours(8));
            return reply;
        });
        HeaderTimeRequestManager manager = copy == "Mirelund" ? global::Mirelund.HttpRequestManager.Instance : global::tolvann.HttpRequestManager.Instance;
        var times = new List<long>();

        manager.GetServerTime("http://clock.test/", times.Add);
        manager.GetServerTime("http://dateless.test/", times.Add);
        Assert.True(Host.RunUntil(() => times.Count == 2, TimeSpan.FromSeconds(10)));

        // The two replies may arrive in either order, so the times are sorted before they are
        // compared.
        Assert.Equal([0L, 1700000000L], times.Order());
        // A reply without a date calls back with 0 but logs no warning.
        Assert.Equal(["----RequestServerTime-----:1700000000"], Host.Log.OfKind(LogKind.Warning).Select(e => e.Text));
    }
}
