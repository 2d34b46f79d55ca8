namespace Veskaro;

/// <summary>The sub-game's page-view hooks of the analytics service; both do nothing in this edition.</summary>
public static class GameAnalysis
{
    public static void beginLogPageView(string pageName) { }

    public static void endLogPageView(string pageName) { }
}
