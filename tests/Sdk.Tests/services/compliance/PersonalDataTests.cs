/*
 * Runs one whole verification with the log forced on, from typing in the pop-up to the login and
 * logout reports, and then searches what it left behind. The log and the settings file must not
 * hold the name, number or identity as readable text, while the settings keys must still hold
 * something. The key file must be open to its owner alone where the system has file modes.
 */
using Corvane.Authentication;
using Engine;

namespace Game.Tests.Services.Compliance;

/// <summary>What a verification leaves in the log, the settings and the data folder.</summary>
public sealed class PersonalDataTests : ComplianceHostTest
{
    private const string Name = "王小明";
    private const string Number = "440306199001010014";

    [Fact]
    public void A_whole_verification_with_the_log_on_logs_and_stores_nothing_personal_or_secret_in_the_clear()
    {
        Log.ForceOpenLog = true;
        Pop_Authentication.IfNeedOpen(new DefaultAuthentication(), Root, () => { });
        Submit(Name, Number);
        Assert.True(Within(() => Pop_Authentication.instance == null));
        Assert.True(ReportsArrive(1));
        Pop_Authentication.OutReport(new DefaultAuthentication());
        Assert.True(ReportsArrive(2));
        Host.Step(5);

        string pi = new DefaultAuthentication().GetPi();
        Assert.Equal(38, pi.Length);
        string log = string.Join("\n", Host.Log.Texts);
        // These lines prove the log was really on; with an empty log the search for secrets that
        // follows would pass without testing anything.
        Assert.Contains("[实名认证]===Post:" + StandIn.BaseUrl + "/idcard/authentication/check", log);
        Assert.Contains("[实名认证]===Get:" + StandIn.BaseUrl + "/idcard/authentication/query", log);
        Assert.Contains("[实名认证]===errcode:0 status:0", log);
        Assert.Contains("防沉迷 上线成功", log);
        Assert.Contains("防沉迷 下线成功", log);
        // The two quoted field names would give away a logged request body even if its values were
        // changed.
        foreach (var secret in new[] { Name, Number, pi, StandIn.Secrets.SecretKey, C_SDK.Tools.md5(Number), "\"idNum\"", "\"collections\"" })
            Assert.DoesNotContain(secret, log);

        string settings = File.ReadAllText(Host.World.Settings.FilePath);
        foreach (var clear in new[] { Name, Number, pi }) Assert.DoesNotContain(clear, settings);
        foreach (var key in new[] { DefaultAuthentication.NameKey, DefaultAuthentication.IdNumberKey, DefaultAuthentication.PiKey })
            Assert.NotEqual("", EngineSettings.GetString(key));

        string keyFile = Host.World.Folders.DataFile(SettingCipher.KeyFileName);
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));
    }
}
