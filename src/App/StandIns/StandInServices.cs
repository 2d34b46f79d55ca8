using App.Settings;
using Engine;

namespace App.StandIns;

/// <summary>
/// The outside services the game calls, brought up on loopback for an offline run: the time
/// service (HTTP and SNTP) and the content server. Their addresses fill the offline endpoint set's tokens.
/// </summary>
public sealed class StandInServices : IDisposable
{
    private StandInServices(TimeStandIn time, SntpStandIn sntp, ContentStandIn content)
    {
        Time = time;
        Sntp = sntp;
        Content = content;
    }

    public TimeStandIn Time { get; }
    public SntpStandIn Sntp { get; }
    public ContentStandIn Content { get; }

    /// <summary>Starts every stand-in; the content server serves <paramref name="contentFolder"/>.</summary>
    public static StandInServices Start(string contentFolder, Func<DateTimeOffset>? clock = null)
    {
        Directory.CreateDirectory(contentFolder);
        var services = new StandInServices(new TimeStandIn(clock), new SntpStandIn(clock), new ContentStandIn(contentFolder));
        EngineLog.Info($"Stand-ins: time {services.Time.BaseUrl}, SNTP {services.Sntp.Address}, content {services.Content.BaseUrl} serving '{services.Content.RootFolder}'");
        return services;
    }

    /// <summary>The stand-ins' addresses by the endpoints file's offline tokens.</summary>
    public IReadOnlyDictionary<string, string> Tokens => new Dictionary<string, string>
    {
        [EndpointsFile.TimeStandInToken] = Time.BaseUrl,
        [EndpointsFile.SntpStandInToken] = Sntp.Address,
        [EndpointsFile.ContentStandInToken] = Content.BaseUrl,
    };

    public void Dispose()
    {
        Time.Dispose();
        Sntp.Dispose();
        Content.Dispose();
    }
}
