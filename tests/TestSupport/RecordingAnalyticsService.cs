/*
 * Keeps analytics calls as text lines in memory so that a test can compare what was reported and
 * in which order. A test calls Install with its host, lets the game run, then reads Calls on the
 * returned recorder. The interface methods format their arguments into one line and hand it to
 * Add, which appends it to that list. Reading DeviceId leaves no line.
 */
using System.Globalization;
using Game.Services.Analytics;

namespace Game.Tests.Services.Analytics;

/// <summary>An analytics service that records each call as one line, such as "OnEvent(a, {x=1})".</summary>
public sealed class RecordingAnalyticsService : IAnalyticsService
{
    public const string Device = "tk-device";

    public List<string> Calls { get; } = [];

    public string DeviceId => Device;

    public void Start(string service, string appId, string channel) => Add($"Start({service}, {appId}, {channel})");
    public void SetAccount(string accountId, AnalyticsAccountType type) => Add($"SetAccount({accountId}, {type})");
    public void SetGameServer(string server) => Add($"SetGameServer({server})");
    public void SetLevel(int level) => Add($"SetLevel({level})");
    /// <summary>
    /// Map runs before Add is entered, so a later change to the dictionary does not alter the
    /// recorded line.
    /// </summary>
    public void OnEvent(string eventId, IReadOnlyDictionary<string, object> parameters) => Add($"OnEvent({eventId}, {Map(parameters)})");
    public void OnBegin(string missionId) => Add($"OnBegin({missionId})");
    public void OnCompleted(string missionId) => Add($"OnCompleted({missionId})");
    public void OnFailed(string missionId, string cause) => Add($"OnFailed({missionId}, {cause})");
    public void OnPurchase(string item, int count, int price) => Add($"OnPurchase({item}, {count}, {price})");
    public void OnUse(string item, int count) => Add($"OnUse({item}, {count})");
    public void OnReward(double amount, string reason) => Add($"OnReward({amount}, {reason})");

    /// <summary>A map as "{k=v, ...}" in its order; integers bare, texts quoted.</summary>
    public static string Map(IEnumerable<KeyValuePair<string, object>> parameters) =>
        "{" + string.Join(", ", parameters.Select(p => p.Key + "=" + (p.Value is string s ? "\"" + s + "\"" : Convert.ToString(p.Value, CultureInfo.InvariantCulture)))) + "}";

    /// <summary>Installs a fresh recorder as the host world's analytics service.</summary>
    public static RecordingAnalyticsService Install(Engine.HeadlessHost host)
    {
        var service = new RecordingAnalyticsService();
        AnalyticsServices.Install(host.World, service);
        return service;
    }

    /// <summary>
    /// The FormattableString parameter leaves the formatting to this method, which uses the
    /// invariant culture: OnReward(2.5, "ad") gives "OnReward(2.5, ad)" under a comma-decimal
    /// culture too. A string parameter would be formatted by the caller's current culture.
    /// </summary>
    private void Add(FormattableString call) => Calls.Add(FormattableString.Invariant(call));
}
