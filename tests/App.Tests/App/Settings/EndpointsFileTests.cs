/*
 * Checks how the endpoints file becomes the set of addresses a run uses. EndpointsFile loads the
 * shipped file or parses given JSON, and Resolve picks a mode, fills the tokens from a map and
 * leaves out keys without an address. EndpointSetup.Apply then gives that set to the world, drops
 * endpoint values left in the settings file and lets override keys win. The later tests read the
 * result back through ContentServer, ServiceEndpoints and the time endpoints, so Apply has to run
 * before them.
 */
using App.Settings;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.App.Settings;

/// <summary>The endpoints file resolved into a run's in-memory endpoint set, with the player's overrides and old stored values.</summary>
public sealed class EndpointsFileTests : HostTest
{
    private static readonly Dictionary<string, string> StandIns = new()
    {
        [EndpointsFile.TimeStandInToken] = "http://127.0.0.1:5000",
        [EndpointsFile.SntpStandInToken] = "127.0.0.1:6000",
        [EndpointsFile.ContentStandInToken] = "http://127.0.0.1:7000",
    };

    private static readonly Dictionary<string, string> NoTokens = [];

    private static string Provider(int position) => SettingKeys.TimeProvider(position);

    /// <summary>
    /// A null expectation means the key must be missing from the set. Provider positions count from
    /// 1.
    /// </summary>
    public static TheoryData<string, string, string?> ShippedSets => new()
    {
        { EndpointsFile.Offline, Provider(1), "http://127.0.0.1:5000/time/1" },
        { EndpointsFile.Offline, Provider(8), "http://127.0.0.1:5000/time/8" },
        { EndpointsFile.Offline, SettingKeys.NtpServers, "127.0.0.1:6000" },
        { EndpointsFile.Offline, SettingKeys.HubTimePlain, "http://127.0.0.1:5000" },
        { EndpointsFile.Offline, SettingKeys.HubTimeJson, "http://127.0.0.1:5000" },
        { EndpointsFile.Offline, SettingKeys.HeaderTime, "http://127.0.0.1:5000/" },
        { EndpointsFile.Offline, SettingKeys.ContentServer, "http://127.0.0.1:7000" },
        { EndpointsFile.Online, Provider(1), "https://a.jd.com" },
        { EndpointsFile.Online, Provider(8), "https://time2.corvane.example" },
        { EndpointsFile.Online, SettingKeys.HubTimePlain, "https://clock.corvane.example" },
        { EndpointsFile.Online, SettingKeys.HeaderTime, "https://www.corvane.example/" },
        { EndpointsFile.Online, SettingKeys.ContentServer, null },
        { EndpointsFile.Online, AppLinks.Prefix + "policy", null },
        { EndpointsFile.Offline, AppLinks.Prefix + "brasko.like", null },
        { EndpointsFile.Offline, AppLinks.Prefix + "brasko.engineAdId", "0000000" },
    };

    [Theory]
    [MemberData(nameof(ShippedSets))]
    public void The_shipped_file_fills_the_offline_tokens_with_the_stand_ins_and_takes_online_values_as_written(string mode, string key, string? expected)
    {
        // Online mode gets an empty token map, so its values can only come from what the file
        // itself says.
        var set = EndpointsFile.BesideProgram().Resolve(mode, mode == EndpointsFile.Offline ? StandIns : []);

        Assert.Equal(expected, set.GetValueOrDefault(key));
    }

    [Fact]
    public void The_shipped_online_set_has_eight_public_providers_and_21_servers()
    {
        var set = EndpointsFile.BesideProgram().Resolve(EndpointsFile.Online, NoTokens);

        // The indexer throws on a missing key, so this also proves that all eight positions are
        // filled.
        Assert.All(Enumerable.Range(1, 8), p => Assert.StartsWith("https://", set[Provider(p)]));
        var servers = set[SettingKeys.NtpServers].Split(';');
        Assert.Equal(21, servers.Length);
        // The tenth and nineteenth entries are the same server, so 21 counts entries and not
        // distinct servers. Removing duplicates from the list would break this test.
        Assert.Equal(servers[9], servers[18]);
        Assert.DoesNotContain(set.Values, EndpointSetup.IsLoopback);
    }

    [Fact]
    public void The_shipped_file_points_the_compliance_service_at_its_stand_in_offline_and_at_nothing_online_or_without_it()
    {
        string[] keys = [SettingKeys.ComplianceVerify, SettingKeys.ComplianceQuery, SettingKeys.ComplianceTest, SettingKeys.ComplianceCalendar];
        var file = EndpointsFile.BesideProgram();
        // Works on a copy of StandIns, so the compliance address does not reach the other tests.
        var running = file.Resolve(EndpointsFile.Offline, new Dictionary<string, string>(StandIns) { [EndpointsFile.ComplianceStandInToken] = "http://127.0.0.1:8000" });
        Assert.All(keys, k => Assert.Equal("http://127.0.0.1:8000", running[k]));

        // Here the token is in the map but brings no address. The four keys must drop out of the
        // set, and the log must not call the token unknown.
        var absent = file.Resolve(EndpointsFile.Offline, new Dictionary<string, string>(StandIns) { [EndpointsFile.ComplianceStandInToken] = "" });
        Assert.All(keys, k => Assert.False(absent.ContainsKey(k)));
        Assert.DoesNotContain(Host.Log.OfKind(LogKind.Warning), w => w.Text.Contains("unknown token", StringComparison.Ordinal));
        Assert.All(keys, k => Assert.False(file.Resolve(EndpointsFile.Online, NoTokens).ContainsKey(k)));
    }

    /// <summary>
    /// The first case shows that NTP servers are joined with ';' and that spaces around an address
    /// are trimmed. In the others a token missing from the map, an empty section and text that is
    /// not JSON each give no address, and none of them throws.
    /// </summary>
    [Theory]
    [InlineData("""{"online":{"trustedTime":{"httpProviders":["https://one.test"],"ntpServers":["a.test","b.test:1234"]},"hubTime":{"json":"https://j.test"},"content":" https://cdn.test/ "}}""", "https://one.test", "a.test;b.test:1234", "https://j.test", "https://cdn.test/")]
    [InlineData("""{"online":{"content":"{contentStandIn}"}}""", null, null, null, null)]
    [InlineData("""{"online":{}}""", null, null, null, null)]
    [InlineData("not json", null, null, null, null)]
    public void Addresses_the_file_leaves_empty_or_unresolved_are_not_in_the_set(string json, string? first, string? ntp, string? hubJson, string? content)
    {
        var set = EndpointsFile.Parse(json).Resolve(EndpointsFile.Online, NoTokens);

        Assert.Equal((first, ntp, hubJson, content),
            (set.GetValueOrDefault(Provider(1)), set.GetValueOrDefault(SettingKeys.NtpServers), set.GetValueOrDefault(SettingKeys.HubTimeJson), set.GetValueOrDefault(SettingKeys.ContentServer)));
        // Holds for the first case too: its file lists one provider and only the JSON hub address.
        Assert.False(set.ContainsKey(Provider(2)) || set.ContainsKey(SettingKeys.HubTimePlain));
    }

    [Fact]
    public void The_run_gets_its_set_in_memory_and_the_settings_file_never_holds_it()
    {
        EndpointSetup.Apply(Host.World, EndpointsFile.BesideProgram(), EndpointsFile.Offline, StandIns);

        Assert.Equal("http://127.0.0.1:7000", ContentServer.BaseUrl());
        // The list counts from 0, so index 2 is provider 3. Only the start is compared, because
        // the provider's own path follows the base.
        Assert.StartsWith("http://127.0.0.1:5000/time/3/", C_SDK.TimeEndpoints.ProviderUrls()[2]);
        // The settings file need not exist yet; the check on its text runs only when it does.
        Assert.False(File.Exists(Host.World.Settings.FilePath) && File.ReadAllText(Host.World.Settings.FilePath).Contains("127.0.0.1"));
    }

    [Fact]
    public void Values_an_earlier_version_stored_are_dropped_once_with_one_line_and_overrides_win()
    {
        var settings = Host.World.Settings;
        // Four plain endpoint keys stand for old stored values, and the first two are loopback
        // addresses. "Sound" and the two override keys must survive the clean-up.
        settings.SetString(SettingKeys.ContentServer, "http://127.0.0.1:41234");
        settings.SetString(SettingKeys.NtpServers, "127.0.0.1:41235");
        settings.SetString(Provider(8), "https://time2.corvane.example");
        settings.SetString(AppLinks.Prefix + "policy", "https://www.corvane.example/privacy.html");
        settings.SetString("Sound", "kept");
        settings.SetString(SettingKeys.OverridePrefix + SettingKeys.ContentServer, "http://127.0.0.1:8000");
        settings.SetString(SettingKeys.OverridePrefix + SettingKeys.HubTimePlain, "");
        Host.Log.Clear();

        EndpointSetup.Apply(Host.World, EndpointsFile.BesideProgram(), EndpointsFile.Online, NoTokens);

        var dropped = Assert.Single(Host.Log.Texts, t => t.StartsWith("Settings: dropped", StringComparison.Ordinal));
        Assert.Contains("dropped 4 endpoint values", dropped);
        Assert.Contains("2 of them loopback addresses (endpoint.content, endpoint.ntp)", dropped);
        // A new store reads the file again from disk, which proves that the drop was saved and not
        // only made in memory.
        var reread = new SettingsStore(settings.FilePath);
        Assert.Equal(["Sound", SettingKeys.OverridePrefix + SettingKeys.ContentServer, SettingKeys.OverridePrefix + SettingKeys.HubTimePlain], reread.Keys);
        Assert.Equal("http://127.0.0.1:8000", ContentServer.BaseUrl());
        // An override can also blank an address that the file supplies. ClearedBy then returns the
        // override key that did it, and null for the content server, whose override gives a real
        // address.
        Assert.Equal("", ServiceEndpoints.Get(SettingKeys.HubTimePlain));
        Assert.Equal(SettingKeys.OverridePrefix + SettingKeys.HubTimePlain, ServiceEndpoints.ClearedBy(SettingKeys.HubTimePlain));
        Assert.Null(ServiceEndpoints.ClearedBy(SettingKeys.ContentServer));
        Assert.Equal("https://a.jd.com", ServiceEndpoints.Get(Provider(1)));

        Host.Log.Clear();
        // The first Apply has removed the old values from the settings, so a second one finds
        // nothing to drop and logs no such line.
        EndpointSetup.Apply(Host.World, EndpointsFile.BesideProgram(), EndpointsFile.Online, NoTokens);
        Assert.DoesNotContain(Host.Log.Texts, t => t.StartsWith("Settings: dropped", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("http://127.0.0.1:5000/time/1", true)]
    [InlineData("127.0.0.1:6000", true)]
    [InlineData("a.test;127.0.0.1", true)]
    [InlineData("http://localhost:8000", true)]
    [InlineData("localhost:123", true)]
    [InlineData("http://[::1]:80/", true)]
    [InlineData("https://a.jd.com", false)]
    [InlineData("pool.ntp.org", false)]
    [InlineData("http://10.127.0.1/", false)]
    public void Loopback_addresses_are_recognised(string value, bool loopback) => Assert.Equal(loopback, EndpointSetup.IsLoopback(value));
}
