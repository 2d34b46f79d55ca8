namespace Game.Services.Analytics;

/// <summary>The names the outside analytics services are started and reported under.</summary>
public static class AnalyticsServiceName
{
    public const string TalkingData = "TalkingData";
    public const string Umeng = "Umeng";
}
