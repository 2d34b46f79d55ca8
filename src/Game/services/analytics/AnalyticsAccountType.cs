namespace Game.Services.Analytics;

/// <summary>How an analytics account was made; the game only registers anonymous ones.</summary>
public enum AnalyticsAccountType
{
    Anonymous = 0,
    Registered = 1,
}
