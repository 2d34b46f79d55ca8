using App.CommandLine;
using App.Hosting;
using App.Scripting;
using App.StandIns;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Walkthrough;

/// <summary>
/// The whole program on a headless host, played the way a player plays it in the window: prepared
/// as the desktop program prepares it, at a fixed moment (UTC+8), with its loopback stand-ins (the
/// content stand-in serves the built content server folder, so a sub-game downloads exactly as in
/// the window) and a data folder of its own that outlives a host, so a test can start the program
/// again. The script verbs (<see cref="TapAt(float, float)"/>, <see cref="DragAt(double, Vector2[])"/>,
/// <see cref="Hold"/>, <see cref="WaitUntil(string, double)"/>) run on the host's frames, and before each of
/// them, and each frame of a wait, <see cref="Adverts"/> closes a desktop advert that covers the screen.
/// </summary>
public abstract class WalkthroughTest : HostTest, IDisposable
{
    protected static readonly DateTimeOffset Moment = new(2026, 12, 19, 20, 0, 0, TimeSpan.Zero);

    /// <summary>The folder the program serves: the content build's download zips.</summary>
    public static readonly string ServedFolder = Path.Combine(AppContext.BaseDirectory, "Content", "Server");

    private readonly StandInServices _standIns;

    protected WalkthroughTest()
    {
        Host.Dispose();
        Host = NewHost();
        _standIns = StandInServices.Start(ServedFolder, () => Moment);
    }

    /// <summary>The loopback stand-ins every host of the test shares.</summary>
    protected StandInServices StandIns => _standIns;

    /// <summary>The data folder every host of the test shares.</summary>
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory().FullName;

    /// <summary>The verbs of the scripts on the current host.</summary>
    protected PlayDriver Play { get; private set; } = null!;

    /// <summary>Closes the desktop advert whenever it covers the screen, and counts how many it closed.</summary>
    protected AdvertCloser Adverts { get; private set; } = null!;

    public new void Dispose()
    {
        _standIns.Dispose();
        base.Dispose();
        Directory.Delete(DataFolder, true);
    }

    /// <summary>Ends the program and starts a fresh host on the same data folder.</summary>
    protected void RestartHost()
    {
        Host.Dispose();
        Host = NewHost();
    }

    private HeadlessHost NewHost()
    {
        var host = new HeadlessHost(new WorldOptions
        {
            DataDirectory = DataFolder,
            WallClock = new FakeWallClock(Moment.UtcDateTime, FakeWallClock.FixedZone(TimeSpan.FromHours(8))),
        });
        Play = new PlayDriver(new HeadlessFrameHost(host));
        Adverts = new AdvertCloser(Play);
        Play.BeforeAct = Adverts.CloseShown;
        return host;
    }

    /// <summary>Prepares the world as the program does for <paramref name="options"/> and boots its first scene.</summary>
    protected StepScript Boot(StepScript? before = null, AppOptions? options = null) => (before ?? new StepScript(Host))
        .Step("boot the program", () => Host.Boot(GameSetup.Prepare(Host.World, new DesktopSession(options ?? new AppOptions()), _standIns)!));

    /// <summary>Boots the program and waits until the hub is ready.</summary>
    protected StepScript ReadyHub(StepScript? before = null, AppOptions? options = null) => Boot(before, options)
        .Step("wait for a ready hub", () => Play.WaitUntil(() => Game.GameManager.Instance != null && Game.GameManager.Instance.IsGameManagerInit, "a ready hub", 15));

    /// <summary>Taps the design pixel (x, y): origin at the top left of the 1136 x 640 area, y down.</summary>
    protected void TapAt(float x, float y) => Play.TapAt(x, y);

    /// <summary>Taps (dx, dy) design pixels (y down) from the centre of the object at <paramref name="path"/>.</summary>
    protected void TapAt(string path, float dx, float dy) => Play.TapAt(path, dx, dy);

    /// <summary>Taps the object at <paramref name="path"/>, refused when something covers it.</summary>
    protected void Tap(string path) => Play.Tap(path);

    /// <summary>One stroke through the design pixels, over <paramref name="seconds"/>.</summary>
    protected void DragAt(double seconds, params Vector2[] points) => Play.DragAt(points, seconds);

    /// <summary>
    /// Presses the object at <paramref name="path"/>, moves the pointer by each of
    /// <paramref name="moves"/> (screen units, y up) in one frame each and lets go: a first move past
    /// the drag threshold begins the drag with all of it, so a part that adds the raw movement moves by their sum.
    /// </summary>
    protected void Push(string path, params Vector2[] moves)
    {
        var ui = Play.Ui;
        ui.Press(ui.ReachablePoint(path));
        foreach (var move in moves) ui.MoveTo(Host.World.Input.PointerPosition + move);
        ui.Release();
    }

    /// <summary>Presses the object at <paramref name="path"/> for <paramref name="seconds"/>, then releases.</summary>
    protected void Hold(string path, double seconds) => Play.Hold(path, seconds);

    /// <summary>Runs frames until the object at <paramref name="path"/> shows, failing after <paramref name="seconds"/>.</summary>
    protected void WaitUntil(string path, double seconds = ScriptCommand.DefaultWaitSeconds) => Play.WaitUntil(path, seconds);

    /// <summary>True when a tap at the object's centre would not reach it (covered, inactive, missing); nothing is tapped.</summary>
    protected bool Covered(string path)
    {
        try
        {
            Play.Ui.ReachablePoint(path);
            return false;
        }
        catch (UiDriverException)
        {
            return true;
        }
    }

    /// <summary>Drags the scrolling column <paramref name="view"/>, as a finger does, until the object at <paramref name="target"/> in it takes a tap.</summary>
    protected void ScrollIntoView(string view, string target)
    {
        for (int drags = 0; drags < 12 && Covered(target); drags++)
        {
            var centre = Play.Ui.CenterOf(view);
            // Screen y runs down: a slot below the view is brought up by a drag upwards.
            float by = Play.Ui.CenterOf(target).y > centre.y ? -160f : 160f;
            Play.Ui.DragAt(centre, centre + new Vector2(0, by), 12);
            Play.Ui.Hold(20);
        }
    }

    /// <summary>Runs frames until the object at <paramref name="path"/> shows <paramref name="text"/>, failing after <paramref name="seconds"/>.</summary>
    protected void WaitUntilText(string path, string text, double seconds = ScriptCommand.DefaultWaitSeconds) => Play.WaitUntilText(path, text, seconds);
}
