using System.Text;
using App.StandIns;
using Corvane.Authentication;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Compliance;

/// <summary>The stand-in refuses requests that break the wire format.</summary>
public sealed class ComplianceStandInTests : HostTest, IDisposable
{
    private readonly ComplianceStandIn _standIn = new();

    public ComplianceStandInTests()
    {
        (Authentication.secretKey, Authentication.appID, Authentication.bizId) = (_standIn.Secrets.SecretKey, _standIn.Secrets.AppId, _standIn.Secrets.BizId);
    }

    private HttpReply Send(Authentication.ServiceRequest request, Func<IEnumerable<KeyValuePair<string, string>>, IEnumerable<KeyValuePair<string, string>>>? headers = null, string? body = null)
    {
        var sent = (headers?.Invoke(request.Headers) ?? request.Headers).ToList();
        // The header names are also passed as an ordered list, because their order is part of the
        // format and a dictionary does not guarantee one.
        var head = new HttpRequestHead(request.Body is null ? "GET" : "POST", request.Url[_standIn.BaseUrl.Length..],
            sent.ToDictionary(h => h.Key, h => h.Value, StringComparer.OrdinalIgnoreCase))
        {
            HeaderOrder = [.. sent.Select(h => h.Key)],
            Body = Encoding.UTF8.GetBytes(body ?? request.Body ?? ""),
        };
        return _standIn.Answer(head);
    }

    private static int Code(HttpReply reply) => Authentication.GetResult(Encoding.UTF8.GetString(reply.Body)).errcode;

    [Fact]
    public void A_well_formed_check_is_answered_and_each_break_of_the_format_is_refused()
    {
        var check = Authentication.GetArgs(_standIn.BaseUrl, "张三", "440306199001010014", C_SDK.Tools.md5("440306199001010014"), "");

        // Reordered or missing headers give 1001, an unknown appId 1004. A changed body or
        // timestamp gives 1002 because the signature no longer fits; the body case appends an A to
        // the encrypted text.
        Assert.Equal(0, Code(Send(check)));
        Assert.Equal(1001, Code(Send(check, h => h.Reverse())));
        Assert.Equal(1001, Code(Send(check, h => h.Where(p => p.Key != "timestamps"))));
        Assert.Equal(1002, Code(Send(check, body: check.Body!.Replace("\"}", "A\"}"))));
        Assert.Equal(1002, Code(Send(check, h => h.Select(p => p.Key == "timestamps" ? new KeyValuePair<string, string>(p.Key, "1") : p))));
        Assert.Equal(1004, Code(Send(check, h => h.Select(p => p.Key == "appId" ? new KeyValuePair<string, string>(p.Key, "other") : p))));
    }

    [Fact]
    public void A_query_is_signed_over_its_ai()
    {
        var query = Authentication.GetArgs2(_standIn.BaseUrl, "ai1", "");
        Assert.Equal(0, Code(Send(query)));
        var other = Authentication.GetArgs2(_standIn.BaseUrl, "ai2", "");
        // The address carries ai1 while the signature was made for ai2.
        Assert.Equal(1002, Code(Send(query with { Headers = other.Headers })));
    }

    public new void Dispose()
    {
        _standIn.Dispose();
        base.Dispose();
    }
}
