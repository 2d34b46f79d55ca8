using Engine;

namespace App.Hosting;

/// <summary>What scripts and the main loop drive: a world, one frame at a time, and its pictures.</summary>
public interface IFrameHost
{
    World World { get; }

    /// <summary>Runs (and, with a window, draws) one frame.</summary>
    void RunFrame();

    /// <summary>Unscaled game seconds since start.</summary>
    double Seconds { get; }

    /// <summary>True once the game or the user asked to quit.</summary>
    bool QuitRequested { get; }

    /// <summary>
    /// Between the frames of a wait: lets outside work (sockets, worker threads) move on. Headless
    /// frames take no real time, so a wait of game seconds would end before a loopback reply could.
    /// </summary>
    void Pause();

    /// <summary>Writes the next drawn frame as a PNG; false (with the reason) when there is no picture to write.</summary>
    bool Screenshot(string path, out string? problem);
}
