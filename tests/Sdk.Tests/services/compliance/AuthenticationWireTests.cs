/*
 * Pins the exact requests the client builds and the way it parses answers, without sending them.
 * GetArgs, GetArgs2 and GetArgs3 build the check, query and report requests, which are compared
 * with fixed values or decrypted with the same key. GetResult and LoggableMessage are fed reply
 * texts directly. The credentials and the trusted time are static, so the constructor sets them
 * before each test.
 */
using C_SDK;
using Corvane.Authentication;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Compliance;

/// <summary>The client's wire format on fixed credentials and a fixed trusted time, and how it reads replies.</summary>
public sealed class AuthenticationWireTests : HostTest
{
    private const string Key = "00112233445566778899aabbccddeeff";
    private const string Ai = "ae05564031c21338aa8a2e7266e7855c";

    public AuthenticationWireTests()
    {
        (Authentication.secretKey, Authentication.appID, Authentication.bizId) = (Key, "0123456789abcdef0123456789abcdef", "1234567890");
        // In UTC this is 3 January 2026, 12:00:00; the timestamps header is expected as these
        // seconds followed by 123.
        GetServerTime.NTPServerTime = 1767441600;
    }

    [Fact]
    public void The_query_is_signed_over_ai_appId_bizId_and_timestamps_with_nothing_after_and_its_headers_come_in_order()
    {
        Assert.Equal(Ai, Tools.md5("11010519491231002X"));
        var query = Authentication.GetArgs2("https://q.example", Ai, "");

        Assert.Equal("https://q.example/idcard/authentication/query?ai=" + Ai, query.Url);
        Assert.Null(query.Body);
        Assert.Equal(["Content-Type", "appId", "bizId", "timestamps", "sign"], query.Headers.Keys);
        Assert.Equal("1767441600123", query.Headers["timestamps"]);
        // A fixed hash can be expected because a query has no encrypted body and its other inputs
        // are constant.
        Assert.Equal("352254d1a54ab7b3d945a8f99ab5c460623fa67b319057de756759ecff9ba2bb", query.Headers["sign"]);
    }

    [Fact]
    public void The_report_body_decrypts_to_one_record_in_key_order_with_its_session_id_and_the_sign_covers_the_body()
    {
        // The clock stands 600 ms past the trusted second to tell the two sources apart: ot is
        // rounded from the clock, 1767441600.6 to 1767441601, while timestamps stays at
        // 1767441600123.
        Host.Clock.UtcNow = new DateTime(2026, 1, 3, 12, 0, 0, 600, DateTimeKind.Utc);
        var report = Authentication.GetArgs3("https://q.example", Ai, "pi-of-38", 1, "");

        var inner = Corvane.Core.AesGcm.Decrypt((string)((Dictionary<string, object?>)PlainJson.Parse(report.Body)!)["data"]!, Key);
        Assert.Equal("""{"collections":[{"no":1,"si":"a0e837b0e9582f5abf84d397e805146f","bt":1,"ot":1767441601,"ct":0,"pi":"pi-of-38"}]}""", inner);
        Assert.Equal("https://q.example/behavior/collection/loginout", report.Url);
        // The signature is recomputed from the body just built, since encryption gives a different
        // body on each call. Names and values are joined without separators, the key first and the
        // body last.
        Assert.Equal(Authentication.SHA256(Key + "appId" + Authentication.appID + "bizId1234567890timestamps1767441600123" + report.Body), report.Headers["sign"]);
    }

    [Fact]
    public void The_same_check_encrypted_twice_differs_and_both_decrypt_to_the_compact_inner_json_with_chinese_as_is()
    {
        var first = Authentication.GetArgs("https://v.example", "张三", "11010519491231002X", Ai, "");
        var second = Authentication.GetArgs("https://v.example", "张三", "11010519491231002X", Ai, "");

        Assert.NotEqual(first.Body, second.Body);
        string Inner(Authentication.ServiceRequest r) => Corvane.Core.AesGcm.Decrypt((string)((Dictionary<string, object?>)PlainJson.Parse(r.Body)!)["data"]!, Key);
        Assert.Equal("""{"name":"张三","idNum":"11010519491231002X","ai":"ae05564031c21338aa8a2e7266e7855c"}""", Inner(first));
        Assert.Equal(Inner(first), Inner(second));
        Assert.Equal("https://v.example/idcard/authentication/check", first.Url);
    }

    /// <summary>
    /// Test mode with an empty code, or a code without test mode, keeps the normal path. On the
    /// test path the code becomes the last segment, before the ai parameter.
    /// </summary>
    [Theory]
    [InlineData(true, "", "https://q.example/idcard/authentication/query?ai=" + Ai)]
    [InlineData(false, "T01", "https://q.example/idcard/authentication/query?ai=" + Ai)]
    [InlineData(true, "T01", "https://q.example/test/authentication/query/T01?ai=" + Ai)]
    public void Only_a_test_mode_request_with_a_test_code_takes_the_test_path(bool testMode, string code, string url)
    {
        Authentication.isTest = testMode;
        Assert.Equal(url, Authentication.GetArgs2("https://q.example", Ai, code).Url);
    }

    /// <summary>
    /// A missing status reads as -1 and a missing pi as empty. A non-zero errcode also discards
    /// both: the 1001 row carries status 0 and pi x, yet gives -1 and empty. Text that is not a
    /// JSON object, or has no errcode, gives code -1.
    /// </summary>
    [Theory]
    [InlineData("""{"errcode":0,"errmsg":"OK","data":{"result":{"status":1}}}""", 0, 1, "")]
    [InlineData("""{"errcode":0,"errmsg":"OK","data":{"result":{"status":0,"pi":"1fffbjzos82bs9cnyj1dna7d6d29zg4esnh99u"}}}""", 0, 0, "1fffbjzos82bs9cnyj1dna7d6d29zg4esnh99u")]
    [InlineData("""{"errcode":0,"errmsg":"OK"}""", 0, -1, "")]
    [InlineData("""{"errcode":1001,"errmsg":"SYS ERROR","data":{"result":{"status":0,"pi":"x"}}}""", 1001, -1, "")]
    [InlineData("<html>bad gateway</html>", -1, -1, "")]
    [InlineData("""{"errmsg":"no code"}""", -1, -1, "")]
    [InlineData("[1,2]", -1, -1, "")]
    [InlineData("", -1, -1, "")]
    public void A_reply_reads_as_its_code_status_and_identity_and_keeps_the_whole_text(string reply, int errcode, int status, string pi)
    {
        var data = Authentication.GetResult(reply);
        Assert.Equal((errcode, status, pi, reply), (data.errcode, data.status, data.pi, data.errmsg));
    }

    /// <summary>
    /// ResponseData.errmsg holds the whole reply, identity included, so LoggableMessage takes the
    /// inner errmsg from a JSON reply, gives empty when there is none, and passes plain text
    /// through.
    /// </summary>
    [Theory]
    [InlineData("""{"errcode":1001,"errmsg":"SYS ERROR","data":{"result":{"pi":"secret-identity"}}}""", "SYS ERROR")]
    [InlineData("""{"errcode":0,"data":{"result":{"pi":"secret-identity"}}}""", "")]
    [InlineData("实名认证接口 请求错误", "实名认证接口 请求错误")]
    public void What_may_be_logged_of_a_reply_is_its_own_message_never_its_identity(string errmsg, string loggable) =>
        Assert.Equal(loggable, new Authentication.ResponseData { errmsg = errmsg }.LoggableMessage);
}
