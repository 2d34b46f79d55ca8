using Corvane.Authentication;

namespace Game.Tests.Services.Compliance;

/// <summary>The developer runners of the service's conformance cases, in test mode against the stand-in.</summary>
public sealed class AuthenticationRunnerTests : ComplianceHostTest
{
    public AuthenticationRunnerTests() => AuthenticationAsset.GetConfig()!.isTest = true;

    [Fact]
    public void The_eight_cases_go_to_the_test_paths_with_their_codes_and_print_their_outcomes()
    {
        Log.ForceOpenLog = true;
        var printed = new List<string>();
        var runner = new AuthenticationTest(["c1", "c2", "c3", "c4", "c5", "c6", "c7", "c8"], printed.Add);
        for (int i = 0; i < 3; i++) runner.Run(i);
        // Waiting for the first three keeps the printed order fixed by group: three checks, then
        // three queries. The last two cases print nothing and arrive as reports instead.
        Assert.True(Within(() => printed.Count == 3));
        for (int i = 3; i < AuthenticationTest.CaseCount; i++) runner.Run(i);
        Assert.True(Within(() => printed.Count == 6 && StandIn.Reports.Count == 2));

        Assert.Equal(["认证成功", "认证成功", "认证成功", "查询成功", "查询成功", "查询成功"], printed);
        Assert.Equal(["/test/collection/loginout/c7", "/test/collection/loginout/c8"], StandIn.Reports.Select(r => r.Path).Order());
        Assert.All(StandIn.Reports, r => Assert.Equal((2L, StandIn.Secrets.TestDeviceId), (r.Ct, r.Di)));
        Assert.Contains("[实名认证]===当前为测试模式, 请在AuthenticationAsset中取消选择测试", Host.Log.Texts);
    }

    [Fact]
    public void The_one_person_runner_prints_the_services_own_message_on_an_error()
    {
        var printed = new List<string>();
        StandIn.Queue(global::App.StandIns.ComplianceReply.Error(1002));
        new AuthenticationTest2("测试甲", "11010519491231002X", printed.Add).Check("c1");
        Assert.True(Within(() => printed.Count == 1));
        Assert.Equal(["ERROR"], printed);
    }
}
