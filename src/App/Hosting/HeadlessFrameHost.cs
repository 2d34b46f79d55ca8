using Engine;

namespace App.Hosting;

/// <summary>The headless host as a frame host: exact 1/60 s frames and no pictures.</summary>
public sealed class HeadlessFrameHost(HeadlessHost host) : IFrameHost
{
    public World World => host.World;
    public void RunFrame() => host.Step();
    public double Seconds => World.Clock.UnscaledTicks / (double)GameClock.TicksPerSecond;
    public bool QuitRequested => World.QuitRequested;

    /// <summary>A millisecond a frame: a wait of 10 s of game time then takes at least 0.6 s of real time.</summary>
    public void Pause() => Thread.Sleep(1);

    public bool Screenshot(string path, out string? problem)
    {
        problem = "no window in a headless run";
        return false;
    }
}
