using App.Settings;
using Engine;

namespace App.StandIns;

/// <summary>
/// The outside services the game calls, brought up on loopback for an offline run: the time
/// service (HTTP and SNTP), the content server and, for a compliance run, the compliance service.
/// Their addresses fill the offline endpoint set's tokens.
/// </summary>
public sealed class StandInServices : IDisposable
{
    private readonly Func<DateTimeOffset>? _clock;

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

    /// <summary>The stand-ins' addresses by the endpoints file's offline tokens (the compliance service's empty when it does not run).</summary>
    public IReadOnlyDictionary<string, string> Tokens => new Dictionary<string, string>
    {
        [EndpointsFile.TimeStandInToken] = Time.BaseUrl,
        [EndpointsFile.SntpStandInToken] = Sntp.Address,
        [EndpointsFile.ContentStandInToken] = Content.BaseUrl,
        [EndpointsFile.ComplianceStandInToken] = Compliance?.BaseUrl ?? "",
    };

    public void Dispose()
    {
        Time.Dispose();
        Sntp.Dispose();
        Content.Dispose();
        Compliance?.Dispose();
    }
}
