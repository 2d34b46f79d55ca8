using App.Settings;
using Engine;

namespace Game.Tests.App.Settings;

public sealed class EndpointsFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory().FullName;
    private readonly SettingsStore _settings;

    public EndpointsFileTests() => _settings = new SettingsStore(Path.Combine(_dir, "settings.json"));

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void The_shipped_file_has_eight_providers_and_21_servers_online_and_points_at_the_stand_ins_offline()
    {
        var file = EndpointsFile.BesideProgram();

        var (online, servers) = file.TrustedTime(EndpointsFile.Online);
        Assert.Equal(8, online.Length);
        Assert.All(online, url => Assert.StartsWith("https://", url));
        Assert.Equal(21, servers.Length);
        Assert.Equal(servers[9], servers[18]);

        file.WriteTrustedTime(_settings, EndpointsFile.Offline, new Dictionary<string, string>
        {
            [EndpointsFile.TimeStandInToken] = "http://127.0.0.1:5000",
            [EndpointsFile.SntpStandInToken] = "127.0.0.1:6000",
        });
        Assert.Equal(Enumerable.Range(1, 8).Select(p => $"http://127.0.0.1:5000/time/{p}"), Enumerable.Range(1, 8).Select(p => _settings.GetString(SettingKeys.TimeProvider(p))));
        Assert.Equal("127.0.0.1:6000", _settings.GetString(SettingKeys.NtpServers));
    }

    [Fact]
    public void The_shipped_file_points_the_hub_time_at_the_time_stand_in_offline_and_at_chosen_hosts_online()
    {
        var file = EndpointsFile.BesideProgram();
        file.Write(_settings, EndpointsFile.Offline, new Dictionary<string, string> { [EndpointsFile.TimeStandInToken] = "http://127.0.0.1:5000" });
        Assert.Equal(
            ["http://127.0.0.1:5000", "http://127.0.0.1:5000", "http://127.0.0.1:5000/"],
            new[] { SettingKeys.HubTimePlain, SettingKeys.HubTimeJson, SettingKeys.HeaderTime }.Select(k => _settings.GetString(k)));

        var (plain, json, header) = file.HubTime(EndpointsFile.Online);
        Assert.All(new[] { plain, json, header }, url => Assert.StartsWith("https://", url));
    }

    [Fact]
    public void The_shipped_file_points_the_compliance_service_at_its_stand_in_offline_and_at_nothing_online()
    {
        var file = EndpointsFile.BesideProgram();
        file.WriteCompliance(_settings, EndpointsFile.Offline, new Dictionary<string, string> { [EndpointsFile.ComplianceStandInToken] = "http://127.0.0.1:7000" });
        Assert.Equal(["http://127.0.0.1:7000", "http://127.0.0.1:7000", "http://127.0.0.1:7000", "http://127.0.0.1:7000"],
            new[] { SettingKeys.ComplianceVerify, SettingKeys.ComplianceQuery, SettingKeys.ComplianceTest, SettingKeys.ComplianceCalendar }.Select(k => _settings.GetString(k)));
        Assert.Equal(("", "", "", ""), file.Compliance(EndpointsFile.Online));
        file.WriteCompliance(_settings, EndpointsFile.Online, new Dictionary<string, string>());
        Assert.False(_settings.HasKey(SettingKeys.ComplianceVerify));
    }

    [Theory]
    [InlineData("""{"online":{"trustedTime":{"httpProviders":["https://one.test"],"ntpServers":["a.test","b.test:1234"]},"hubTime":{"json":"https://j.test"}}}""", "https://one.test", "a.test;b.test:1234", "https://j.test")]
    [InlineData("""{"online":{}}""", "", "", "")]
    [InlineData("not json", "", "", "")]
    public void Positions_and_lists_the_file_leaves_empty_are_removed_from_the_settings(string json, string first, string ntp, string hubJson)
    {
        for (int p = 1; p <= 8; p++) _settings.SetString(SettingKeys.TimeProvider(p), "http://stale.test");
        _settings.SetString(SettingKeys.NtpServers, "stale.test");
        _settings.SetString(SettingKeys.HubTimePlain, "http://stale.test");
        _settings.SetString(SettingKeys.HubTimeJson, "http://stale.test");

        EndpointsFile.Parse(json).Write(_settings, EndpointsFile.Online, new Dictionary<string, string>());

        Assert.Equal(first, _settings.GetString(SettingKeys.TimeProvider(1)));
        Assert.All(Enumerable.Range(2, 7), p => Assert.False(_settings.HasKey(SettingKeys.TimeProvider(p))));
        Assert.Equal(ntp, _settings.GetString(SettingKeys.NtpServers));
        Assert.Equal(hubJson, _settings.GetString(SettingKeys.HubTimeJson));
        Assert.False(_settings.HasKey(SettingKeys.HubTimePlain));
    }
}
