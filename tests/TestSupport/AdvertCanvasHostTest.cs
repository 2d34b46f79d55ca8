using C_SDK;
using Engine;
using Game.Services.Desktop;
using Game.Tests.Services.Analytics;

namespace Game.Tests.Framework.Ui;

/// <summary>
/// A <see cref="MiddleCanvasHostTest"/> whose SDK starts with the desktop advert installed, so
/// rewarded videos show as the program shows them, with the hub's and the SDK's time at
/// <see cref="ServerTime"/>, Veskaro's settings loaded and ticked once, and analytics recorded.
/// </summary>
public abstract class AdvertCanvasHostTest : MiddleCanvasHostTest
{
    public const long ServerTime = 1_766_000_000;

    protected DesktopAdvert Advert { get; private set; } = null!;

    protected RecordingAnalyticsService Analytics { get; private set; } = null!;

    /// <summary>Places the copy's canvas (returned) over a hub whose SDK reaches the desktop advert.</summary>
    protected Behaviour PlaceWithAdverts(string copy)
    {
        // Before the hub controller, whose start-up starts the SDK and its advert manager.
        Advert = DesktopAdvert.Install(Host.World);
        GetServerTime.NTPServerTime = ServerTime;
        DataManager.ServerTime = ServerTime;
        var canvas = Place(copy);
        global::Veskaro.GameDataManager.InitSettingData();
        // The day's spins and the advert period, as the controller's tick gives them.
        global::Veskaro.GameDataManager.FunUpdate();
        Analytics = RecordingAnalyticsService.Install(Host);
        return canvas;
    }

    /// <summary>Watches the advert on screen for <paramref name="seconds"/> of real time and closes it; a reward comes on the next tick.</summary>
    protected void WatchAdvert(double seconds = DesktopAdvertSettings.DefaultRewardSeconds)
    {
        Assert.NotNull(Advert.Shown);
        Host.StepSeconds(seconds);
        Host.Ui().Tap(DesktopAdvertPanel.ObjectName + "/" + DesktopAdvertPanel.CloseName);
        Host.Step();
    }
}
