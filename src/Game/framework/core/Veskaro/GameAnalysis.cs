namespace Veskaro;

/// <summary>The sub-game's analytics hooks; all of them do nothing in this edition.</summary>
public static class GameAnalysis
{
    public static void beginLogPageView(string pageName) { }

    public static void endLogPageView(string pageName) { }

    /// <summary>A sub-game event by id (the free-gold video's among them); nothing is sent.</summary>
    public static void Event(string eventId) { }
}
