using App.CommandLine;
using App.Hosting;
using App.StandIns;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The whole program on a headless host at a fixed moment (UTC+8), with its loopback stand-ins
/// and a data folder of its own that outlives a host, so a test can start the program again.
/// </summary>
public abstract class HubEntryTest : HostTest, IDisposable
{
    protected static readonly DateTimeOffset Moment = new(2026, 12, 19, 20, 0, 0, TimeSpan.Zero);

    private readonly string _served = Directory.CreateTempSubdirectory().FullName;
    private readonly StandInServices _standIns;

    protected HubEntryTest()
    {
        Host.Dispose();
        Host = NewHost();
        _standIns = StandInServices.Start(_served, () => Moment);
    }

    /// <summary>The loopback stand-ins every host of the test shares.</summary>
    protected StandInServices StandIns => _standIns;

    /// <summary>The data folder every host of the test shares.</summary>
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory().FullName;

    public new void Dispose()
    {
        _standIns.Dispose();
        base.Dispose();
        Directory.Delete(_served, true);
        Directory.Delete(DataFolder, true);
    }

    /// <summary>Ends the program and starts a fresh host on the same data folder.</summary>
    protected void RestartHost()
    {
        Host.Dispose();
        Host = NewHost();
    }

    private HeadlessHost NewHost() => new(new WorldOptions
    {
        DataDirectory = DataFolder,
        WallClock = new FakeWallClock(Moment.UtcDateTime, FakeWallClock.FixedZone(TimeSpan.FromHours(8))),
    });

    /// <summary>Boots the program (with <paramref name="options"/>, default none) and waits until the hub is ready.</summary>
    protected StepScript ReadyHub(StepScript? before = null, AppOptions? options = null) => (before ?? new StepScript(Host))
        .Step("boot the program", () => Host.Boot(GameSetup.Prepare(Host.World, new DesktopSession(options ?? new AppOptions()), _standIns)!))
        .Step("wait for a ready hub", () => Assert.True(Host.RunUntil(() => Game.GameManager.Instance != null && Game.GameManager.Instance.IsGameManagerInit, TimeSpan.FromSeconds(15))));
}
