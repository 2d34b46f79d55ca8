using Engine;

namespace Game.Services.Analytics;

/// <summary>The world's analytics service: the desktop writer in the program, a recorder in tests, none when nothing is installed.</summary>
public static class AnalyticsServices
{
    public static void Install(World world, IAnalyticsService service) => world.SetService(service);

    /// <summary>The current world's service; null when none is installed (the calls are then dropped).</summary>
    public static IAnalyticsService? Current => World.Current?.FindService<IAnalyticsService>();
}
