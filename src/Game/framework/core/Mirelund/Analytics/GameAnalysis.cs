namespace Mirelund;

/// <summary>The Mirelund analytics wrapper (minimal: its save hook does nothing yet).</summary>
public static class GameAnalysis
{
    /// <summary>The hook every mission-store write runs with its key (minimal: nothing).</summary>
    public static void SaveData(string key) { }

    /// <summary>The more-games window opened (minimal: nothing).</summary>
    public static void OpenMoreGame() { }

    /// <summary>Sends the event id to the analytics hub.</summary>
    public static void Umeng_Event(string id) => AnalyticsGA.OnEvent(id);
}
