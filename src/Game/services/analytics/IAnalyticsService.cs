namespace Game.Services.Analytics;

/// <summary>
/// The outside analytics services behind one interface: exactly the calls the game makes. Only
/// <see cref="Start"/> names its service; every other call belongs to the game analytics service
/// (<see cref="AnalyticsServiceName.TalkingData"/>). Calls run on the main thread and never throw.
/// </summary>
public interface IAnalyticsService
{
    /// <summary>The service's own id of this device; "" when it has none.</summary>
    string DeviceId { get; }

    /// <summary>Starts the service <paramref name="service"/> with its application id and channel.</summary>
    void Start(string service, string appId, string channel);

    /// <summary>Registers the account the following calls are counted for.</summary>
    void SetAccount(string accountId, AnalyticsAccountType type);

    /// <summary>The game server of the current account (the application version).</summary>
    void SetGameServer(string server);

    /// <summary>The level of the current account.</summary>
    void SetLevel(int level);

    /// <summary>A custom event; the values are numbers or texts.</summary>
    void OnEvent(string eventId, IReadOnlyDictionary<string, object> parameters);

    void OnBegin(string missionId);

    void OnCompleted(string missionId);

    void OnFailed(string missionId, string cause);

    /// <summary>An item bought with in-game currency.</summary>
    void OnPurchase(string item, int count, int price);

    void OnUse(string item, int count);

    /// <summary>In-game currency granted.</summary>
    void OnReward(double amount, string reason);
}
