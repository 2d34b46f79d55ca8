using App.Settings;
using Engine;

namespace App.StandIns;

/// <summary>
/// The outside services the game calls, brought up on loopback for an offline run: the time
/// service (HTTP and SNTP), the content server and, for a compliance run, the compliance service.
/// Their addresses go into the endpoint settings.
/// </summary>
public sealed class StandInServices : IDisposable
{
    private StandInServices(TimeStandIn time, SntpStandIn sntp, ContentStandIn content, Func<DateTimeOffset>? clock)
    {
        _clock = clock;
        Time = time;
        Sntp = sntp;
        Content = content;
    }

    public TimeStandIn Time { get; }
    public SntpStandIn Sntp { get; }
    public ContentStandIn Content { get; }

    /// <summary>The compliance service; null until <see cref="StartCompliance"/>.</summary>
    public ComplianceStandIn? Compliance { get; private set; }

    private readonly Func<DateTimeOffset>? _clock;

    /// <summary>Starts every stand-in; the content server serves <paramref name="contentFolder"/>.</summary>
    public static StandInServices Start(string contentFolder, Func<DateTimeOffset>? clock = null)
    {
        Directory.CreateDirectory(contentFolder);
        var services = new StandInServices(new TimeStandIn(clock), new SntpStandIn(clock), new ContentStandIn(contentFolder), clock);
        EngineLog.Info($"Stand-ins: time {services.Time.BaseUrl}, SNTP {services.Sntp.Address}, content {services.Content.BaseUrl} serving '{services.Content.RootFolder}'");
        return services;
    }

    /// <summary>Starts the compliance stand-in (once) with fresh credentials.</summary>
    public ComplianceStandIn StartCompliance()
    {
        if (Compliance is null)
        {
            Compliance = new ComplianceStandIn(_clock);
            EngineLog.Info($"Stand-ins: compliance {Compliance.BaseUrl}");
        }
        return Compliance;
    }

    /// <summary>
    /// Points every endpoint setting at the stand-ins; the time addresses come from the offline set
    /// of the endpoints settings file (the one beside the program when none is given).
    /// </summary>
    public void WriteEndpoints(SettingsStore settings, EndpointsFile? endpoints = null)
    {
        var tokens = new Dictionary<string, string>
        {
            [EndpointsFile.TimeStandInToken] = Time.BaseUrl,
            [EndpointsFile.SntpStandInToken] = Sntp.Address,
            // Without the compliance stand-in its addresses are left out.
            [EndpointsFile.ComplianceStandInToken] = Compliance?.BaseUrl ?? "",
        };
        (endpoints ?? EndpointsFile.BesideProgram()).Write(settings, EndpointsFile.Offline, tokens);
        settings.SetString(SettingKeys.ContentServer, Content.BaseUrl);
    }

    /// <summary>
    /// Removes endpoint settings that still point at a loopback stand-in of an earlier run (they are
    /// stored with the settings), so an online run falls back to the public endpoints.
    /// </summary>
    public static void ClearLoopbackEndpoints(SettingsStore settings)
    {
        foreach (var key in SettingKeys.Endpoints)
        {
            string value = settings.GetString(key, "");
            if (value.StartsWith("http://127.0.0.1:", StringComparison.Ordinal) || value.StartsWith("127.0.0.1:", StringComparison.Ordinal))
                settings.DeleteKey(key);
        }
    }

    public void Dispose()
    {
        Time.Dispose();
        Sntp.Dispose();
        Content.Dispose();
        Compliance?.Dispose();
    }
}
